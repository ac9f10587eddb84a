// Everything a host does besides moving pieces: boosters, rewards, help, adjustments and skills.

using Ostrel.Board;
using static Ostrel.Board.SkillTypeEnum;

namespace Ostrel.Tests.Simulation;

public sealed partial class RestlessHost
{
    public void AddSkills()
    {
        // Repeated entries weight the draw: three of the six are 0, and then no skill is added.
        for (int skills = dice.OneOf(0, 0, 0, 1, 1, 3); skills > 0; skills--)
        {
            var skill = dice.OneOf(Enum.GetValues<SkillTypeEnum>());
            // The order of the enum decides the arguments. Skills from this one on get a colour
            // and no list, those before it a number and a list of one text, so a new skill must
            // stand on the right side of it.
            if (skill >= SkillType_Create_HorVerEffect)
                director.increaseSkill(skill, AnyColour(), dice.Between(1, 12), null);
            else
                director.increaseSkill(skill, dice.Between(1, 3), dice.Between(1, 4), [$"{dice.Between(1, 3)}"]);
        }
    }

    private void UseBooster()
    {
        var (column, row) = AnyCell();
        // The cell and its neighbour are drawn before the call is chosen, so they use up draws
        // even for calls that take neither. Both may lie off the board.
        var next = NextTo(new CoordinateInt(column, row));
        // OneOf hands back one action and the last brackets run it. Dice inside the other actions
        // are not rolled.
        dice.OneOf<Action>(
            () => director.useHammerItem(column, row),
            () => director.useCrossMatchItem(column, row),
            () => director.useBombPropAtColumnRow(column, row),
            () => director.useHorPropAtRow(row),
            () => director.useVerPropAtColumn(column, dice.Toss()),
            () => director.useRandomMatchProp(),
            () => director.useShuffleItem(),
            () => director.useForceSwapItem(column, row, next.column, next.row),
            () => director.randomChangeToEffectPieces(Specials(), dice.Toss() ? null : dice.Several(0, 5, AnyCell)),
            () => director.fixedPosChangeToEffectPieces(Specials(), dice.Several(0, 5, AnyCell)),
            () => director.useDoubleFishProp())();
    }

    private void GrantReward() => director.useProfitItem(Rewards(), dice.Toss(), dice.Between(0, 2));

    private void AskForHelp()
    {
        var (column, row) = AnyCell();
        // The answers are dropped, so a faulty query shows only by throwing or by upsetting the
        // game for a later check. The tuples merely join several queries into one action, run from
        // left to right.
        dice.OneOf<Action>(
            () => director.getSwapMatchInfoMsg(),
            () => director.startMoveLineTips(),
            () => director.findPosToCompleteMission(),
            () => director.getAllSwapEnableData().ForEach(swap => director.getMatchChainOfSwap(swap)),
            () => _ = (director.randomSwapOnce(), director.fixedMatchSwap(column, row, column + 1, row)),
            () => _ = (director.getTwinBlackCandyList(), director.getCouldChangeToEffectPiecesCount()),
            () => _ = (director.checkHammerItemMatchPieces(column, row), director.getMoveDiretionAtTile(column, row),
                director.getClickRespondItemAtColumnRow(column, row), director.isExistSwapEnablePieces(column, row),
                director.isPiecesCouldDoubleClickMatch(column, row)))();
    }

    /// <summary>
    /// Continue is among these, so more moves or time can be granted in the middle of a game that
    /// has not run out.
    /// </summary>
    private void Adjust() => dice.OneOf<Action>(
        () => director.increaseStep(dice.Between(1, 3)),
        () => director.increaseTime(dice.Between(1, 3)),
        () => director.increaseCurrentStateTime(0.3f),
        () => director.setSwapEnableInMatching(dice.Toss()),
        () => director.increasePosNeverBeFishTarget(dice.Several(1, 6, AnyCell)),
        () => director.setStepChangeFirstPiecesType(AnyColour()),
        director.setStepFixedChangeToFly,
        director.setStepFixedChangeToLine,
        AddSkills,
        Continue)();

    /// <summary>
    /// The cast is unchecked, so the enum has to number its colours from 1 without a gap.
    /// </summary>
    private PiecesType AnyColour() => (PiecesType)dice.Between(1, MatchDefine.BaseTinctPiecesType);

    /// <summary>
    /// Pairs are drawn independently, so one kind can appear twice.
    /// </summary>
    private List<(PiecesEffectType, int)> Specials() =>
        dice.Several(1, 3, () => ((PiecesEffectType)dice.Between(1, 5), dice.Between(1, 3)));

    /// <summary>
    /// The list can be empty, and GrantReward and Continue pass it on as it is.
    /// </summary>
    private List<(ProfitItemEnum, int)> Rewards() =>
        dice.Several(0, 3, () => (dice.OneOf(Enum.GetValues<ProfitItemEnum>()), dice.Between(1, 2)));
}
