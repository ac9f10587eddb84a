/*
 * Sets pieces with effects, obstacles and gifts on cells whose middle is still free, and draws the
 * keys for gift contents, random elements and skills. Most groups go through Scatter, which tries
 * random cells and offers a mission for each piece that lands. Specials walks over the board
 * instead, so that pieces with effects often become neighbours. It all needs the level's colours
 * and should follow the terrain and elements, since whatever claims a cell's middle first keeps
 * it.
 */
using Ostrel.Board;
using static Ostrel.Board.MissionTypeEnum;
using static Ostrel.Board.MyElement;
using static Ostrel.Board.PiecesEffectType;
using static Ostrel.Board.PiecesType;

namespace Ostrel.Tests.Simulation;

/// <summary>The pieces that a drawn level sets down itself, and what its gifts hold.</summary>
public static class PieceDraw
{
    private static readonly (PiecesType Type, int MostLevels, MissionTypeEnum Mission)[] Obstacles =
    [
        (PiecesType_Liquorice, 2, Mission_Liquorice),
        (PiecesType_Walnut, 3, Mission_Walnut),
        (PiecesType_Shell, 3, Mission_Pearl),
        (PiecesType_Coin, 1, Mission_Coin),
        (PiecesType_JadeRock, 3, Mission_JadeRock),
    ];

    private static readonly MyElement[] GiftPieces =
    [
        Ele_Horizontal, Ele_Vectical, Ele_Bomb, Ele_Color, Ele_Fish,
        Ele_Chameleon, Ele_Liquorice, Ele_Waltnut, Ele_Coin,
    ];

    public static void Apply(LevelDraft level)
    {
        var dice = level.Dice;
        Specials(level, dice.OneOf(0, 2, 5, 12, 30));
        // The filter rolls separately for each obstacle, so a level can have none, one or several
        // kinds.
        foreach (var (type, mostLevels, mission) in Obstacles.Where(_ => dice.Chance(10)))
            Scatter(level, mission, () => [(int)type, dice.Between(1, mostLevels)]);

        if (dice.Chance(10))
            Scatter(level, Mission_Dice, () => [Colour(level), (int)PiecesEffect_Dice, dice.Between(1, 3)]);
        if (dice.Chance(10))
            Scatter(level, Mission_None, () => [Colour(level), (int)PiecesEffect_Chameleon]);
        // Three of the four choices are 0, so a nonzero second number is the less common case.
        if (dice.Chance(8))
            Scatter(level, Mission_Balloon, () => [(int)PiecesType_Balloon, dice.OneOf(0, 0, 0, dice.Between(1, 4))]);
        if (dice.Chance(20))
            Gifts(level);

        level.SetList("randomElement", dice.Several(0, 2, () => $"{dice.Between(10, 13)},{dice.Between(0, 2)}"));
        level.SetList("skillFixedPos", dice.Several(0, 2, level.AnyCell).Select(cell => $"{cell.column},{cell.row}"));
        level.Set("skillStartCollectedPieces", dice.OneOf(0, 0, 3, 20));
    }

    /// <summary>
    /// Makes one to six attempts, not a fixed number of pieces: a hole or an occupied cell uses up
    /// its attempt. Supply grows only for pieces that were placed, and Mission_None skips the
    /// offer.
    /// </summary>
    public static void Scatter(LevelDraft level, MissionTypeEnum mission, Func<int[]> piece)
    {
        for (int left = level.Dice.Between(1, 6); left > 0; left--)
        {
            if (level.PutPiece(level.AnyCell(), piece()) && mission != Mission_None)
                level.Offer(mission);
        }
    }

    // Half of them stand next to the one before, for the combinations.
    private static void Specials(LevelDraft level, int count)
    {
        var dice = level.Dice;
        var fishTargets = new List<string>();
        for (var cell = level.AnyCell(); count > 0; count--)
        {
            // A step can leave the board or reach a taken cell. PutPiece then refuses, but the
            // walk goes on from there until a toss picks a new cell.
            cell = dice.Toss() ? level.AnyCell() : cell + TerrainDraw.AnyDirection(dice).toStep();
            int effect = dice.Between((int)PiecesEffect_Fish, (int)PiecesEffect_Color);
            // The target is recorded only once the fish is really on the board, as a pair of cell
            // codes: the fish's own, then any cell at all.
            if (level.PutPiece(cell, Colour(level), effect) && effect == (int)PiecesEffect_Fish && dice.Chance(20))
                fishTargets.Add($"[{level.CodeOf(cell)},{level.CodeOf(level.AnyCell())}]");
        }

        level.SetList("fishFixedTarget", fishTargets);
    }

    private static void Gifts(LevelDraft level)
    {
        var dice = level.Dice;
        Scatter(level, Mission_None, () => [Colour(level), (int)PiecesEffect_Gift]);
        level.SetList("giftRandomEle", dice.Several(0, 5, () =>
        {
            // All three candidates are drawn before one is chosen, so each entry uses the same
            // draws whichever wins. The last is a bare number that need not match a named element.
            var code = dice.OneOf(
                dice.Among(GiftPieces), dice.Among(ElementKind.All).Code, (MyElement)dice.Between(-5, 78));
            return $"{(int)code},{dice.OneOf(0, 1, 1, 1, 2, 2, 3)},{dice.Between(0, 5)}";
        }));
    }

    // Mostly left to the deal, which keeps them out of chains.
    private static int Colour(LevelDraft level) => level.Dice.Chance(75) ? 0 : level.AnyColour();
}
