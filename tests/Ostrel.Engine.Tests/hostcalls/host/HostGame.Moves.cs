// The player's moves, the boosters and the rewards, aimed well, badly and at nothing.

using Ostrel.Board;

namespace Ostrel.Tests.HostCalls;

public sealed partial class HostGame
{
    private static readonly (int Column, int Row)[] Steps = [(1, 0), (-1, 0), (0, 1), (0, -1)];

    private void PlayPossibleMove()
    {
        // This first query bypasses Run, so it is neither logged nor checked. If it yields no
        // usable move, the branch below repeats it through Run, which does both.
        var possible = director.getAllSwapEnableData();
        if (possible.Count == 0 || possible[dice.Between(0, possible.Count - 1)] is not { PiecesA: { } a } move)
        {
            Run("getAllSwapEnableData()", Query, () => director.getAllSwapEnableData());
            return;
        }

        // A move without a second piece is a tap on the first one's cell. With two, a toss decides
        // the direction, so that swaps are tried from either side.
        if (move.PiecesB is not { } b)
            TapAt(a.Column, a.Row);
        else if (dice.Toss())
            SwapBetween((a.Column, a.Row), (b.Column, b.Row));
        else
            SwapBetween((b.Column, b.Row), (a.Column, a.Row));
    }

    private void SwapAnywhere()
    {
        var from = AnyCell();
        // The neighbour may lie off the board, and the other tenth may pick a distant cell or the
        // same one again.
        SwapBetween(from, dice.Chance(90) ? NextTo(from) : AnyCell());
    }

    private void Tap()
    {
        var (column, row) = AnyCell();
        TapAt(column, row);
    }

    private void SwapBetween((int Column, int Row) from, (int Column, int Row) to)
    {
        // Must be read before the swap, because a swap that is taken can change the answer.
        bool refused = !director.isCurrrentSwapPiecesEnable();
        bool taken = false;
        _ = RunRefusable($"trySwapPieces({from.Column}, {from.Row}, {to.Column}, {to.Row})", refused,
            () => taken = director.trySwapPieces(from.Column, from.Row, to.Column, to.Row));
        // RunRefusable compares only state and messages, so the returned value needs its own
        // check. The rule runs one way: while moves are accepted, a badly aimed swap may still be
        // turned down.
        StateWatch.Require(!(refused && taken), Broken.Refusal, "a swap was taken while moves were not accepted");
    }

    private void TapAt(int column, int row)
    {
        // No question is asked beforehand here; the engine's own answer decides. If it returns
        // false, the state and message count taken now must still hold, while a tap that was taken
        // may change anything.
        var (state, delivered) = (watch.State, watch.Delivered);
        bool taken = false;
        bool returned = Run($"tryClickEffectPiecesMatch({column}, {row})", Change,
            () => taken = director.tryClickEffectPiecesMatch(column, row));
        if (returned && !taken)
            ExpectNothingChanged($"a refused tryClickEffectPiecesMatch({column}, {row})", state, delivered);
    }

    private void Ai() =>
        RunRefusable("operateWithAI()", !director.isCurrrentSwapPiecesEnable(), director.operateWithAI);

    private void UseBooster()
    {
        // All targets are drawn before the roll, even those that the chosen booster does not use.
        var (column, row) = AnyCell();
        var next = dice.Chance(90) ? NextTo((column, row)) : AnyCell();
        bool upward = dice.Toss();
        switch (dice.Between(0, 10))
        {
            case 0:
                // The engine's own check is an argument, so it is evaluated before Aimed makes the
                // call. The same holds for the next four boosters, where a row or column check may
                // take only part of the cell.
                Aimed($"useHammerItem({column}, {row})", director.checkUseHammerEnable(column, row),
                    () => director.useHammerItem(column, row));
                break;
            case 1:
                Aimed($"useCrossMatchItem({column}, {row})", director.checkUseCrossMatchEnable(column, row),
                    () => director.useCrossMatchItem(column, row));
                break;
            case 2:
                Aimed($"useBombPropAtColumnRow({column}, {row})", director.checkBombPropEnableAtColumnRow(column, row),
                    () => director.useBombPropAtColumnRow(column, row));
                break;
            case 3:
                Aimed($"useHorPropAtRow({row})", director.checkUseHorPropEnableAtRow(row), () => director.useHorPropAtRow(row));
                break;
            case 4:
                Aimed($"useVerPropAtColumn({column}, {upward})", director.checkUseVerPropEnableAtColumn(column),
                    () => director.useVerPropAtColumn(column, upward));
                break;
            case 5:
                List<CoordinateInt>? cells = null;
                // Kept from before the call, because using the prop may end the waiting. Cells
                // must come back exactly when the game was waiting, and null otherwise.
                bool waiting = Waiting;
                bool returned = RunRefusable("useRandomMatchProp()", !waiting, () => cells = director.useRandomMatchProp());
                StateWatch.Require(InReceiver || !returned || (cells != null) == waiting, Broken.Refusal,
                    $"useRandomMatchProp() answered {(cells == null ? "null" : "its cells")} in {watch.State}");
                break;
            case 6:
                RunRefusable("useShuffleItem()", !Waiting, director.useShuffleItem);
                break;
            case 7:
                // Refused unless the game waits and also accepts swaps. When both hold, nothing is
                // demanded of the result, as the two cells may be unsuitable.
                RunRefusable($"useForceSwapItem({column}, {row}, {next.Column}, {next.Row})",
                    !Waiting || !director.isCurrrentSwapPiecesEnable(),
                    () => director.useForceSwapItem(column, row, next.Column, next.Row));
                break;
            case 8:
                var specials = Specials();
                // The spared cells are null half the time and otherwise a list, possibly empty;
                // neither may make the call throw.
                List<CoordinateInt>? spared = dice.Toss() ? null : Cells();
                RunRefusable($"randomChangeToEffectPieces({Show(specials)}, {Show(spared)})", !Waiting,
                    () => director.randomChangeToEffectPieces(specials, spared));
                break;
            case 9:
                var more = Specials();
                var fixedCells = Cells();
                RunRefusable($"fixedPosChangeToEffectPieces({Show(more)}, {Show(fixedCells)})", !Waiting,
                    () => director.fixedPosChangeToEffectPieces(more, fixedCells));
                break;
            default:
                // The one booster here run as Adjust: inside a receiver it goes the ordinary way,
                // where Run expects the others to be refused with InvalidOperationException.
                Run("useDoubleFishProp()", Adjust, director.useDoubleFishProp);
                break;
        }
    }

    /// <summary>An aimed booster is taken, and pauses for its strike, exactly when the game waits and it has a target.</summary>
    private void Aimed(string call, bool hasTarget, Action use)
    {
        // Settled before the booster runs, since using it ends the waiting. If it is false,
        // RunRefusable demands that nothing changes; if it is true, the check below demands
        // GameState_DelayToNext.
        bool taken = Waiting && hasTarget;
        bool returned = RunRefusable(call, !taken, use);
        StateWatch.Require(InReceiver || !returned || !taken || watch.State == GameState.GameState_DelayToNext, Broken.Refusal,
            $"{call} was to be taken, and left the game in {watch.State}");
    }

    private void GrantReward()
    {
        var rewards = Rewards();
        bool directly = dice.Toss();
        int rounds = dice.OneOf(0, 0, 1, 2, -1);
        // The result is not judged, because the rewards may be empty or have counts of 0 or -1.
        // Run still checks that nothing unexpected is thrown, and that the call is refused inside
        // a receiver.
        Run($"useProfitItem({Show(rewards)}, {directly}, {rounds})", Change,
            () => director.useProfitItem(rewards, directly, rounds));
    }

    /// <summary>Mostly a cell of the board, but also one just off it, or far away.</summary>
    private (int Column, int Row) AnyCell()
    {
        // A total below 1 counts as 1, so that the range from 0 to columns - 1 does not end before
        // it starts when there is no board.
        int columns = Math.Max(1, MatchDataPool.TotalNumColumns);
        int rows = Math.Max(1, MatchDataPool.TotalNumRows);
        // Of twenty rolls, 17 stay on the board, 2 may reach one cell past an edge and 1 uses
        // extreme values. With 9 columns these are 0 to 8, then -1 to 9, then numbers such as
        // int.MinValue.
        return dice.Between(0, 19) switch
        {
            < 17 => (dice.Between(0, columns - 1), dice.Between(0, rows - 1)),
            < 19 => (dice.Between(-1, columns), dice.Between(-1, rows)),
            _ => (dice.OneOf(int.MinValue, -1000, int.MaxValue, 0), dice.OneOf(int.MinValue, 5, int.MaxValue)),
        };
    }

    private (int Column, int Row) NextTo((int Column, int Row) cell)
    {
        var (column, row) = dice.OneOf(Steps);
        // AnyCell can return int.MaxValue, and one step further wraps to int.MinValue even where
        // the build checks arithmetic, so the host itself does not throw.
        return (unchecked(cell.Column + column), unchecked(cell.Row + row));
    }

    /// <summary>
    /// Cells may repeat or lie off the board, as AnyCell draws each one independently.
    /// </summary>
    private List<CoordinateInt> Cells() =>
        dice.Several(0, 5, () => AnyCell()).Select(cell => new CoordinateInt(cell.Column, cell.Row)).ToList();

    /// <summary>
    /// Counts of 0 and -1 are included, and no caller documents an error for them, so the engine
    /// has to cope with them without throwing.
    /// </summary>
    private List<(PiecesEffectType, int)> Specials() =>
        dice.Several(0, 3, () => ((PiecesEffectType)dice.Between(0, 9), dice.OneOf(1, 1, 2, 3, 0, -1, 100)));

    private List<(ProfitItemEnum, int)> Rewards() =>
        dice.Several(0, 3, () => ((ProfitItemEnum)dice.Between(-1, 12), dice.OneOf(1, 1, 2, 0, -1, 50)));

    /// <summary>
    /// Keeps null apart from an empty list, "null" against "[]", so that a logged call can be told
    /// from its neighbour.
    /// </summary>
    private static string Show<T>(IEnumerable<T>? items) => items == null ? "null" : $"[{string.Join(", ", items)}]";
}
