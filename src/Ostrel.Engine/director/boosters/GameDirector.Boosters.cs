using Ostrel.Board;
using Ostrel.Messages;
using static Ostrel.Input.MatchConfig;

namespace Ostrel.Director;

// Boosters. None uses a move, and all but the last two are ignored unless the game waits for one.
public sealed partial class GameDirector
{
    private EliminatePropUseControl Props => _matchControler.getEliminatePropUseControl();

    private bool IsWaitingForMove => m_MatchState == GameState.GameState_WaitSwap;

    /// <summary>Whether the cell holds something the hammer can hit.</summary>
    /// <param name="column">The column, counting from 0 at the left.</param>
    /// <param name="row">The row, counting from 0 at the bottom.</param>
    public bool checkUseHammerEnable(int column, int row) =>
        hasBoard && Props.checkHammerEnableAtColumnRow(column, row);

    /// <summary>The piece the hammer would break here; null if there is none, or an element takes the hit.</summary>
    /// <param name="column">The column, counting from 0 at the left.</param>
    /// <param name="row">The row, counting from 0 at the bottom.</param>
    public Pieces? checkHammerItemMatchPieces(int column, int row) =>
        checkUseHammerEnable(column, row) && !_level._items[column, row].isHaveNeedEffectMatchItem()
            ? piecesAtColumnRow(column, row)
            : null;

    /// <summary>Whether the cross booster can be aimed at this cell.</summary>
    /// <param name="column">The column, counting from 0 at the left.</param>
    /// <param name="row">The row, counting from 0 at the bottom.</param>
    public bool checkUseCrossMatchEnable(int column, int row) =>
        hasBoard && Props.checkCrossMatchEnableAtColumnRow(column, row);

    /// <summary>Whether the bomb booster can be aimed at this cell.</summary>
    /// <param name="column">The column, counting from 0 at the left.</param>
    /// <param name="row">The row, counting from 0 at the bottom.</param>
    public bool checkBombPropEnableAtColumnRow(int column, int row) =>
        hasBoard && Props.checkBombPropEnableAtColumnRow(column, row);

    /// <summary>Whether the row holds something the row booster can hit.</summary>
    /// <param name="row">The row, counting from 0 at the bottom.</param>
    public bool checkUseHorPropEnableAtRow(int row) => hasBoard && Props.checkHorPropEnalbeAtRow(row);

    /// <summary>Whether the column holds something the column booster can hit.</summary>
    /// <param name="column">The column, counting from 0 at the left.</param>
    public bool checkUseVerPropEnableAtColumn(int column) => hasBoard && Props.checkVerPropEnalbeAtColumn(column);

    /// <summary>Hits one cell once; ignored unless a move is awaited and the cell can be hit.</summary>
    /// <param name="column">The column, counting from 0 at the left.</param>
    /// <param name="row">The row, counting from 0 at the bottom.</param>
    /// <exception cref="InvalidOperationException">Called from inside a receiver, during a delivery.</exception>
    public void useHammerItem(int column, int row)
    {
        refuseDuringDelivery();
        if (tryWindUp(checkUseHammerEnable(column, row), Cof_UsePropSingleMatchWaitTime))
            Props.useHammerMatchAtColumnRow(column, row);
    }

    /// <summary>Hits a cell's row and column; ignored unless a move is awaited and the cell can be hit.</summary>
    /// <param name="column">The column of the cell whose row and column it hits, counting from 0 at the left.</param>
    /// <param name="row">That cell's row, counting from 0 at the bottom.</param>
    /// <exception cref="InvalidOperationException">Called from inside a receiver, during a delivery.</exception>
    public void useCrossMatchItem(int column, int row)
    {
        refuseDuringDelivery();
        if (tryWindUp(checkUseCrossMatchEnable(column, row), Cof_UsePropCrossMatchWaitTime))
            Props.useCrossMatchAtColumnRow(column, row);
    }

    /// <summary>Blasts the area round a cell; ignored unless a move is awaited and the cell can be hit.</summary>
    /// <param name="column">The column of the blast's centre, counting from 0 at the left.</param>
    /// <param name="row">The row of the blast's centre, counting from 0 at the bottom.</param>
    /// <exception cref="InvalidOperationException">Called from inside a receiver, during a delivery.</exception>
    public void useBombPropAtColumnRow(int column, int row)
    {
        refuseDuringDelivery();
        if (tryWindUp(checkBombPropEnableAtColumnRow(column, row), Cof_UsePropBombMatchWaitTime))
            Props.useBombPropAtColumnRow(column, row);
    }

    /// <summary>Sweeps a row from the left; ignored unless a move is awaited and the row can be hit.</summary>
    /// <param name="row">The row, counting from 0 at the bottom.</param>
    /// <exception cref="InvalidOperationException">Called from inside a receiver, during a delivery.</exception>
    public void useHorPropAtRow(int row)
    {
        refuseDuringDelivery();
        if (tryWindUp(checkUseHorPropEnableAtRow(row), Cof_UsePropHorMatchWaitTime))
            Props.useHorPropAtRow(row);
    }

    /// <summary>Sweeps a column up or down; ignored unless a move is awaited and the column can be hit.</summary>
    /// <param name="column">The column, counting from 0 at the left.</param>
    /// <param name="upward">
    /// True to start at the bottom row of the zone in play and sweep up; false to start at its top row and sweep down.
    /// </param>
    /// <exception cref="InvalidOperationException">Called from inside a receiver, during a delivery.</exception>
    public void useVerPropAtColumn(int column, bool upward)
    {
        refuseDuringDelivery();
        if (tryWindUp(checkUseVerPropEnableAtColumn(column), Cof_UsePropVerMatchWaitTime))
            Props.useVerPropAtColumn(column, upward);
    }

    /// <summary>Hits up to four useful cells; copy them before the next tick. Null unless a move is awaited.</summary>
    /// <exception cref="InvalidOperationException">Called from inside a receiver, during a delivery.</exception>
    public List<CoordinateInt>? useRandomMatchProp()
    {
        refuseDuringDelivery();
        if (!IsWaitingForMove)
            return null;

        MsgFactory.NewMsgChessBoardWillChange().post();
        MatchState = GameState.GameState_Matching;
        return Props.useRandomMatchProp();
    }

    /// <summary>Shuffles the board while a move is awaited; <c>MsgShuffle</c> follows only if that worked.</summary>
    /// <exception cref="InvalidOperationException">Called from inside a receiver, during a delivery.</exception>
    public void useShuffleItem()
    {
        refuseDuringDelivery();
        if (!IsWaitingForMove)
            return;

        MsgFactory.NewMsgChessBoardWillChange().post();
        shuffleAndPause(Cof_UseItemShuffleWaitTime, useItem: true);
    }

    /// <summary>
    /// Swaps two neighbours even without a match, using no move; ignored unless a move is awaited and accepted. A swap
    /// that the board blocks posts what <see cref="trySwapPieces"/> posts.
    /// </summary>
    /// <param name="fromColumn">The column of the piece to move, counting from 0 at the left.</param>
    /// <param name="fromRow">Its row, counting from 0 at the bottom.</param>
    /// <param name="toColumn">The column of the neighbouring cell it moves to.</param>
    /// <param name="toRow">The row of that cell.</param>
    /// <exception cref="InvalidOperationException">Called from inside a receiver, during a delivery.</exception>
    public void useForceSwapItem(int fromColumn, int fromRow, int toColumn, int toRow)
    {
        refuseDuringDelivery();
        if (IsWaitingForMove)
            _piecesOperateControl.trySwapPieces(fromColumn, fromRow, toColumn, toRow, forceSwap: true);
    }

    /// <summary>How many pieces could be made special; 0 unless a move is awaited.</summary>
    public int getCouldChangeToEffectPiecesCount() => IsWaitingForMove ? _matchControler.getCouldAddPiecesCount() : 0;

    /// <summary>Makes random pieces special; false if none changed, or no move is awaited.</summary>
    /// <param name="tempList">How many of each kind to make. It is used up: only what found no piece stays.</param>
    /// <param name="disableRandomEffectPiecesList">Cells to leave alone, if any.</param>
    /// <exception cref="InvalidOperationException">Called from inside a receiver, during a delivery.</exception>
    public bool randomChangeToEffectPieces(
        List<(PiecesEffectType, int)> tempList, List<CoordinateInt>? disableRandomEffectPiecesList)
    {
        refuseDuringDelivery();
        return convertRandomPieces(tempList, disableRandomEffectPiecesList);
    }

    /// <summary>Makes these cells' pieces special; false if none changed, or no move is awaited.</summary>
    /// <param name="tempList">How many of each kind to make. It is used up: only what found no piece stays.</param>
    /// <param name="fixedPosList">The cells, in order: each one's piece takes the next kind, unless it is in a swap.</param>
    /// <exception cref="InvalidOperationException">Called from inside a receiver, during a delivery.</exception>
    public bool fixedPosChangeToEffectPieces(
        List<(PiecesEffectType, int)> tempList, List<CoordinateInt> fixedPosList)
    {
        refuseDuringDelivery();
        return IsWaitingForMove && showConverted(_matchControler.fixedPosAddPiecesEffect(tempList, fixedPosList));
    }

    /// <summary>Makes every fish send two for the rest of the loaded level; works in any state.</summary>
    public void useDoubleFishProp() => _level.DoubleAmountFish = true;

    /// <summary>Grants (kind, count) rewards in any state; special pieces appear once a move is awaited.</summary>
    /// <param name="tempList">The rewards as (kind, count) pairs; read in this call, so the list may be reused.</param>
    /// <param name="takeEffectDirectly">
    /// True to grant them now, false to wait for a turn opening: each entry into <c>GameState_WaitSwap</c> counts one.
    /// </param>
    /// <param name="putInWaitRound">Unless they take effect directly: turn openings to let pass first.</param>
    /// <exception cref="InvalidOperationException">Called from inside a receiver, during a delivery.</exception>
    public void useProfitItem(List<(ProfitItemEnum, int)> tempList, bool takeEffectDirectly, int putInWaitRound)
    {
        refuseDuringDelivery();
        _profitItemControl.addProfitItem(tempList, takeEffectDirectly, putInWaitRound);
    }

    // The rewards' own way to the board, which a continue may take from inside the delivery of the result.
    internal bool convertRandomPieces(
        List<(PiecesEffectType, int)> tempList, List<CoordinateInt>? disableRandomEffectPiecesList) =>
        IsWaitingForMove
        && showConverted(_matchControler.randomAddPiecesEffect(tempList, disableRandomEffectPiecesList));

    // Announces an aimed booster and gives the host time to animate it before it strikes.
    private bool tryWindUp(bool hasTarget, float seconds)
    {
        if (!IsWaitingForMove || !hasTarget)
            return false;

        MsgFactory.NewMsgChessBoardWillChange().post();
        pauseBeforeMatching(seconds);
        return true;
    }

    private bool showConverted(List<Pieces> converted)
    {
        if (converted.Count == 0)
            return false;

        MsgFactory.NewMsgRandomChangeToEffectPieces(converted).post();
        pauseBeforeMatching(Cof_RandomChangeToEffectWaitTime);
        return true;
    }
}
