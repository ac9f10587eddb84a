// The lock counters of cells and of the whole board. Rules raise and lower them in pairs; nothing clamps them.

namespace Ostrel.Board;

public sealed partial class MatchDataPool
{
    private CellCounters[,] _stateInChessBoard = new CellCounters[0, 0];

    internal int globalLockDropTimes { get; private set; }

    internal int globalLockSwapTimes { get; private set; }

    /// <summary>Raises one of the cell's lock counters by so many.</summary>
    public void increaseStateAtColumnRow(int column, int row, ChessBoardStateEnum state, int times)
    {
        ref int? counter = ref counterAt(column, row, state);
        counter = counter.GetValueOrDefault() + times;
    }

    /// <summary>Does nothing to a counter that was never raised.</summary>
    public void decreaseStateAtColumnRow(int column, int row, ChessBoardStateEnum state, int times) =>
        counterAt(column, row, state) -= times;

    /// <summary>Whether that lock counter of the cell is above 0.</summary>
    public bool getExistStateAtColumnRow(int column, int row, ChessBoardStateEnum state) =>
        getStateCountAtColumnRow(column, row, state) > 0;

    /// <summary>
    /// Whether no piece may come into the cell now, by any rule: while a swap in flight or an effect keeps it shut to
    /// the refill, and for the moment the refill keeps it shut behind a piece that has just left. A piece already in
    /// the cell may still change there.
    /// </summary>
    public bool isShutToPiecesAtColumnRow(int column, int row) =>
        getExistStateAtColumnRow(column, row, ChessBoardStateEnum.ChessBoardState_ForbidFill);

    /// <summary>Refuses the player's swaps while something plays that must not be interrupted.</summary>
    public void increaseGlobalSwapLock() => globalLockSwapTimes++;

    /// <summary>Releases one hold of <see cref="increaseGlobalSwapLock"/>.</summary>
    public void decreaseGlobalSwapLock() => globalLockSwapTimes--;

    /// <summary>Whether the player's swaps are refused for now.</summary>
    public bool isGlobalSwapLocked() => globalLockSwapTimes > 0;

    /// <summary>Holds the refill, and with it the turn. No rule of the engine takes this lock.</summary>
    public void increaseGlobalDropLock() => globalLockDropTimes++;

    /// <summary>Releases one hold of <see cref="increaseGlobalDropLock"/>.</summary>
    public void decreaseGlobalDropLock() => globalLockDropTimes--;

    /// <summary>Whether the refill is held.</summary>
    public bool isGlobalDropLocked() => globalLockDropTimes > 0;

    internal int getStateCountAtColumnRow(int column, int row, ChessBoardStateEnum state) =>
        counterAt(column, row, state).GetValueOrDefault();

    private ref int? counterAt(int column, int row, ChessBoardStateEnum state)
    {
        ref var counters = ref _stateInChessBoard[column, row];
        if (state == ChessBoardStateEnum.ChessBoardState_ForbidFill)
            return ref counters.forbidFill;
        if (state == ChessBoardStateEnum.ChessBoardState_SingleMatch)
            return ref counters.singleMatch;
        return ref counters.none;
    }

    /// <summary>A counter is null until it is first raised.</summary>
    private struct CellCounters
    {
        public int? none;
        public int? forbidFill;
        public int? singleMatch;
    }
}
