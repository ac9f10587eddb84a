using static Ostrel.Board.GameState;
using static Ostrel.Input.MatchConfig;

namespace Ostrel.Director;

// The player's moves: when they are accepted, and what using one sets off.
public sealed partial class GameDirector
{
    private const int SwapsOnlyAtRest = 1;
    private const int SwapsAlsoWhileMatching = 2;

    private AutoPlayAiControl? _autoPlayAiControl;

    /// <summary>
    /// Swaps the player's piece at (<paramref name="fromColumn"/>, <paramref name="fromRow"/>) with the neighbouring
    /// cell it is moved to; true once the swap is under way. Without a match it swaps back and uses no move.
    /// </summary>
    /// <param name="fromColumn">The column of the piece to move, counting from 0 at the left.</param>
    /// <param name="fromRow">Its row, counting from 0 at the bottom.</param>
    /// <param name="toColumn">The column of the neighbouring cell it moves to.</param>
    /// <param name="toRow">The row of that cell.</param>
    /// <returns>
    /// False, with nothing posted, when moves are not accepted now (<see cref="isCurrrentSwapPiecesEnable"/>), the
    /// cells are not neighbours or the piece cannot move; false after <c>Msg_ChessBoardWillChange</c> and
    /// <c>MsgPiecesSwapBeObstruct</c> when the board blocks the swap, or no move or time is left.
    /// </returns>
    /// <exception cref="InvalidOperationException">Called from inside a receiver, during a delivery.</exception>
    public bool trySwapPieces(int fromColumn, int fromRow, int toColumn, int toRow)
    {
        refuseDuringDelivery();
        return _piecesOperateControl.trySwapPieces(fromColumn, fromRow, toColumn, toRow, forceSwap: false);
    }

    /// <summary>
    /// Fires the line, bomb or fish in this cell for one move. False, with nothing posted, when moves are not accepted
    /// now, no move is left, or the piece cannot fire by a tap: a colour bomb, a covered piece, or any special piece
    /// where specials keep their colour.
    /// </summary>
    /// <param name="column">The column, counting from 0 at the left.</param>
    /// <param name="row">The row, counting from 0 at the bottom.</param>
    /// <exception cref="InvalidOperationException">Called from inside a receiver, during a delivery.</exception>
    public bool tryClickEffectPiecesMatch(int column, int row)
    {
        refuseDuringDelivery();
        return _piecesOperateControl.tryClickEffectPiecesMatch(column, row);
    }

    /// <summary>Makes the move the automatic player likes best; does nothing when no move is accepted now.</summary>
    /// <exception cref="InvalidOperationException">Called from inside a receiver, during a delivery.</exception>
    public void operateWithAI()
    {
        refuseDuringDelivery();
        if (!isCurrrentSwapPiecesEnable())
            return;

        _autoPlayAiControl ??= new AutoPlayAiControl(_level, _missionControl);
        if (_autoPlayAiControl.getCommendOperate() is not { } move)
            return;

        if (move.douleClickMatch)
            _piecesOperateControl.tryClickEffectPiecesMatch(move.startColumn, move.startRow);
        else
            _piecesOperateControl.trySwapPieces(move.startColumn, move.startRow, move.endColumn, move.endRow, false);
    }

    /// <summary>Whether swaps and taps are accepted right now, wherever they aim.</summary>
    public bool isCurrrentSwapPiecesEnable()
    {
        bool stateAllows = Cof_SwapInMatching switch
        {
            SwapsOnlyAtRest => m_MatchState == GameState_WaitSwap && !isCurrentSwapHandling(),
            SwapsAlsoWhileMatching => m_MatchState is GameState_WaitSwap or GameState_Matching,
            _ => hasBoard,
        };
        return stateAllows && !isSwapBarred() && _matchControler.getAutoMatchCount() <= 0;
    }

    /// <summary>Whether two pieces are on their way to each other's cell, or back.</summary>
    public bool isCurrentSwapHandling() => !_piecesOperateControl.handleComplete();

    /// <summary>Called by the engine when a move lands: uses the move, unless it was forced, and plays it.</summary>
    /// <param name="forceSwap">The move came from the forced-swap booster, and uses no move.</param>
    public void operatePiecesStrikeMatch(bool forceSwap)
    {
        if (!forceSwap)
            consumeStep();

        if (m_MatchState == GameState_WaitSwap)
            MatchState = GameState_Matching;
    }

    private void consumeStep()
    {
        startTurnTally();
        _level.consumeStep();
        for (int i = 0; i < controlerList.Count; i++)
            controlerList[i].happenConsumeStep();
        haveConsumeStepThisTurn = true;
    }

    private bool isSwapBarred() => _level.isGlobalSwapLocked() || checkAllMissionComplete();
}
