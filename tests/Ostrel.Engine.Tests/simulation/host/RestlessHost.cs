using Ostrel.Board;
using Ostrel.Director;
using static Ostrel.Board.GameState;
using static Ostrel.Board.MyElement;

namespace Ostrel.Tests.Simulation;

/// <summary>A host that makes any call at any moment: at rest, in mid-cascade and with swaps in flight.</summary>
public sealed partial class RestlessHost
{
    private readonly GameDirector director;
    private readonly Dice dice;
    private readonly double impatience;
    private readonly double promptness;
    private readonly List<Action> calls = [];

    public RestlessHost(GameDirector director, Dice dice)
    {
        (this.director, this.dice) = (director, dice);
        impatience = dice.OneOf(0, 0.5, 3, 12, 35);
        promptness = dice.OneOf(1, 5, 30);

        // Most calls in mid-cascade are refused, so an impatient host needs more of them to get as far.
        CallsLeft = dice.Between(10, 45) * (impatience > 10 ? 4 : 1);

        (int Weight, Action Call)[] habits =
        [
            (10, PlayPossibleMove), (5, director.operateWithAI), (4, SwapAnywhere), (4, MoveSpecialPiece),
            (dice.OneOf(0, 4, 12), UseBooster), (dice.OneOf(0, 2), GrantReward), (3, AskForHelp), (1, Adjust),
        ];
        foreach (var (weight, call) in habits)
            calls.AddRange(Enumerable.Repeat(call, weight));
    }

    /// <summary>Once this is 0 the host only answers the engine, so the turn has to end by itself.</summary>
    public int CallsLeft { get; private set; }

    /// <summary>Takes the host's part in one frame, and says whether it made a call of its own accord.</summary>
    public bool Act()
    {
        if (dice.Chance(promptness))
            FinishAnimations();

        double urge = director.isCurrentSwapHandling() ? 2 * impatience
            : director.MatchState is GameState_WaitSwap ? 70 : impatience;
        if (CallsLeft == 0 || !dice.Chance(urge))
            return false;

        do
            dice.Among(calls)();
        while (--CallsLeft > 0 && dice.Chance(impatience));
        return true;
    }

    public void Continue()
    {
        if (dice.Chance(25))
            director.reborn(Rewards());
        else if (director.getMissionLimitType() == MissionLimitTypeEnum.MissionLimit_Time)
            director.increaseTimeToContinue(dice.Between(1, 8));
        else
            director.increaseStepToContinue(dice.Between(1, 5));
    }

    // A real host calls back once, for an element that told it to. This one also calls early, late and twice.
    private void FinishAnimations()
    {
        foreach (var (column, row) in MatchDataPool.StoredBoard.byColumns())
        {
            var items = director._level._items[column, row];
            if (items.piecesOrderItem is ItemDrill drill)
                director.drillStartStrike(drill.ObjUUID);
        }

        var curtains = director._level.getElementList(Ele_Curtain)!;
        if (curtains.Count > 0)
            director.completeCurtainDestroy(dice.Among(curtains).ObjUUID);
    }

    private void PlayPossibleMove()
    {
        if (director.randomSwapOnceAI() is not { PiecesA: { } a } move)
            return;

        if (move.PiecesB is not { } b)
            director.tryClickEffectPiecesMatch(a.Column, a.Row);
        else if (dice.Toss())
            director.trySwapPieces(a.Column, a.Row, b.Column, b.Row);
        else
            director.trySwapPieces(b.Column, b.Row, a.Column, a.Row);
    }

    private void SwapAnywhere() => SwapFrom(AnyCell());

    private void MoveSpecialPiece()
    {
        var specials = new List<CoordinateInt>();
        foreach (var cell in MatchDataPool.StoredBoard.byColumns())
        {
            if (director.piecesAtColumnRow(cell.column, cell.row)?.couldSwapMatchDirectly() == true)
                specials.Add(cell);
        }

        var chosen = specials.Count > 0 ? dice.Among(specials) : AnyCell();
        if (dice.Chance(30))
            director.tryClickEffectPiecesMatch(chosen.column, chosen.row);
        else
            SwapFrom(chosen);
    }

    private void SwapFrom(CoordinateInt from)
    {
        var to = NextTo(from);
        director.trySwapPieces(from.column, from.row, to.column, to.row);
    }

    private CoordinateInt NextTo(CoordinateInt cell) => cell + dice.Among(MatchDefine.FourCoorDirectionList);

    /// <summary>Mostly a cell in play, but also one outside the zone or off the board.</summary>
    private CoordinateInt AnyCell()
    {
        var (left, right, bottom, top) = dice.Chance(90)
            ? MatchDataPool.MatchZone
            : new CellArea(-1, MatchDataPool.TotalNumColumns, -1, MatchDataPool.TotalNumRows);
        return new CoordinateInt(dice.Between(left, right), dice.Between(bottom, top));
    }
}
