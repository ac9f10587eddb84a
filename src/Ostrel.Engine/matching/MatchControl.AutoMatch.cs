using Ostrel.Board;
using static Ostrel.Input.MatchConfig;

namespace Ostrel.Matching;

// Special pieces that fire by themselves, one after the other: those a colour bomb made, and the finale's.
public sealed partial class MatchControl
{
    private const int QueuedTag = 1;

    /// <summary>
    /// A finale fires every special piece that it finds, and the chains that its blasts make bring new ones. With few
    /// colours each blast can make more than one, and the finale would feed itself for ever: once it has fired this
    /// many, its chains make no more, so that what is left only dwindles. Every special piece on the board and every
    /// move left over still fires.
    /// </summary>
    private const int MostFinaleFirings = 200;

    /// <summary>Queues a piece to fire by itself. Refused if it is queued already, matching or gone.</summary>
    public bool piecesIntoAutoMatch(Pieces pieces)
    {
        if (pieces.Tag == QueuedTag || !couldStillFire(pieces))
            return false;

        pieces.Tag = QueuedTag;
        _autoMatchList.Add(pieces);
        return true;
    }

    /// <summary>How many special pieces wait to fire by themselves; swaps are refused while any does.</summary>
    public int getAutoMatchCount() => _autoMatchList.Count;

    /// <summary>Finds the idle special pieces, for <see cref="startMatchCouldAutoMatchPieces"/> to queue.</summary>
    public void checkCouldAutoMatchPiecesIntoWait()
    {
        couldIntoAutoMatchList.Clear();
        var board = level._chessBoard;
        foreach (var (column, row) in MatchDataPool.MatchZone.byRowsFromTop())
        {
            if (board[column, row] is { Tag: not QueuedTag, MatchState: MatchState.MatchState_None } pieces
                && pieces.couldSwapMatchDirectly()
                && !level._items[column, row].isHaveForbidPiecesNormalMatch(true)
                && level.isMatchValidAtColumnRow(column, row))
            {
                couldIntoAutoMatchList.Add(pieces);
            }
        }
    }

    /// <summary>Queues the special pieces last found; false when there were none.</summary>
    public bool startMatchCouldAutoMatchPieces(bool resetDelayTime)
    {
        if (couldIntoAutoMatchList.Count == 0)
            return false;

        foreach (var pieces in couldIntoAutoMatchList)
            piecesIntoAutoMatch(pieces);
        couldIntoAutoMatchList.Clear();

        if (resetDelayTime)
            _autoMatchTimeGap = 0;
        return true;
    }

    // A finale has no move and no turn's end, so the turn's tally spans the whole of it.
    private bool FinaleMakesNoMore => intoFinalMatching && level.turnTally.hasReached(this, MostFinaleFirings);

    /// <summary>Whether a won level has special pieces or moves left to spend in a finale.</summary>
    public bool checkNeedIntoShowTime()
    {
        if (level.MissionLimitType == MissionLimitTypeEnum.MissionLimit_Time)
            return false;

        checkCouldAutoMatchPiecesIntoWait();
        return couldIntoAutoMatchList.Count > 0
            || (level.MissionLimitType == MissionLimitTypeEnum.MissionLimit_Step && level.RemainStep.GetValue() > 0);
    }

    private void updateWaitMatchPieces(float dTime)
    {
        dropSpentAutoMatches();

        if (_autoMatchTimeGap > 0)
        {
            _autoMatchTimeGap -= dTime;
            if (_autoMatchTimeGap > 0)
                return;
            _autoMatchTimeGap = 0;
        }

        if (nextAutoMatch() is not { } pieces)
            return;

        if (intoFinalMatching)
            level.turnTally.count(this);
        tryMakePiecesMatch(pieces, new MatchInfoDef(pieces.getMatchTypeWhenStriked(), MatchWayEnum.MatchWay_Auto));
        _autoMatchTimeGap = Cof_AutoMatchTimeGap;
    }

    private Pieces? nextAutoMatch()
    {
        _autoMatchList.stableSort(static (a, b) => firingRank(b) - firingRank(a));
        foreach (var pieces in _autoMatchList)
        {
            if (pieces.isDropStateNone() && !pieces.BeInCombining)
                return pieces;
        }

        return null;
    }

    /// <summary>The highest rank fires first: fish, then from the top row down and from left to right.</summary>
    private static int firingRank(Pieces pieces)
    {
        const int FishLead = 1000, RowWeight = 100;
        int lead = pieces.EffectType == PiecesEffectType.PiecesEffect_Fish ? FishLead : 0;
        return lead + (pieces.Row * RowWeight) - pieces.Column;
    }

    private void leaveAutoMatchQueue(Pieces pieces)
    {
        if (pieces.Tag == QueuedTag && _autoMatchList.Remove(pieces))
            pieces.Tag = 0;
    }

    // An element rule may take a queued piece off the board. Left in the queue, it would hold the turn for ever.
    private void dropSpentAutoMatches()
    {
        for (int i = _autoMatchList.Count - 1; i >= 0; i--)
        {
            if (!couldStillFire(_autoMatchList[i]))
            {
                _autoMatchList[i].Tag = 0;
                _autoMatchList.RemoveAt(i);
            }
        }
    }

    private bool couldStillFire(Pieces pieces) =>
        pieces.isMatchStateNone() && level.getPiecesWithID(pieces.ObjUUID) == pieces;
}
