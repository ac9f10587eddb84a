/*
 * Turns the special pieces recorded as matching into running effects, and holds the helpers
 * through which effects hit the board. Each recorded piece is sent by its effect type to a method
 * that builds a delay object, and startEffect puts that object in the shared list of running
 * effects. The strike helpers below pass the effect's match info on to the cell, the fences or the
 * host.
 */
using Ostrel.Board;
using Ostrel.Director;
using Ostrel.Messages;
using static Ostrel.Board.EffectSwapEnum;
using static Ostrel.Board.MatchWayEnum;
using static Ostrel.Board.PiecesEffectType;

namespace Ostrel.Matching;

// Firing the special pieces that began to match, and the steps that all running effects share.
public sealed partial class MatchControl
{
    /// <summary>Starts the effect of each special piece that began matching since the last call.</summary>
    public void handleEffectPiecesMatchRecord()
    {
        // The count is read once and the whole list is cleared afterwards, so starting an effect
        // must not record further pieces.
        for (int i = 0, count = effectPiecesMatchRecordList.Count; i < count; i++)
            fireSpecialPiece(effectPiecesMatchRecordList[i]);
        effectPiecesMatchRecordList.Clear();
    }

    private void fireSpecialPiece(Pieces pieces)
    {
        switch (pieces.EffectType)
        {
            case PiecesEffect_Fish:
                effectFishPiecesMatch(pieces.PiecesType, pieces.Column, pieces.Row, pieces.ObjUUID);
                break;
            case PiecesEffect_Vertical:
                // With both arguments at none, the line posts its own start message and keeps the
                // match way it was built with.
                effectVerticalPiecesMatch(pieces.Column, pieces.Row, EffectSwap_None, MatchWay_None);
                break;
            case PiecesEffect_Horizontal:
                effectHorizontalPiecesMatch(pieces.Column, pieces.Row, EffectSwap_None, MatchWay_None);
                break;
            case PiecesEffect_Bomb:
                effectBombPiecesMatch(pieces.Column, pieces.Row);
                break;
            case PiecesEffect_Color:
                fireColorBomb(pieces);
                break;
        }
    }

    /// <summary>
    /// Hands the effect back under its own type, so callers can go on filling in cells, ids and jam
    /// after it has been listed.
    /// </summary>
    private T startEffect<T>(T effect) where T : MatchEffectDelay
    {
        _effectMatchDelayList.Add(effect);
        return effect;
    }

    /// <summary>An effect's hit, which also takes a piece that is still falling.</summary>
    private BlockBase? strikeCell(MatchInfoDef matchInfo, CoordinateInt cell) =>
        fixedPosHappenEffectMatch(matchInfo, cell.column, cell.row, ignoreDrop: true);

    internal void strikeCellAndFences(MatchInfoDef matchInfo, CoordinateInt cell)
    {
        strikeCell(matchInfo, cell);
        strikeFencesRound(matchInfo, cell);
    }

    /// <summary>
    /// The cell and the side together name one edge. A spreading line passes the side it came from,
    /// so it hits the fence it has just crossed.
    /// </summary>
    private static void strikeFence(MatchInfoDef matchInfo, CoordinateInt cell, CoordinateInt side) =>
        GameDirector.getInstance().getItemFenceControl().tryMatchItemFence(matchInfo, cell.column, cell.row, side);

    private static void strikeFencesRound(MatchInfoDef matchInfo, CoordinateInt cell) =>
        GameDirector.getInstance().getItemFenceControl()
            .tryMatchItemFence(matchInfo, cell.column, cell.row, MatchDefine.FourCoorDirectionList);

    private static void highlightCell(MatchInfoDef matchInfo, CoordinateInt cell) =>
        MsgFactory.NewMsgMatchPosHighLight(cell.column, cell.row, matchInfo.matchType).post();
}
