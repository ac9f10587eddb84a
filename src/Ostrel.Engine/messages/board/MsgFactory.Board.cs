// Builders for swaps, chains, hits and changes to pieces.

using Ostrel.Board;
using Ostrel.Matching;

namespace Ostrel.Messages;

public static partial class MsgFactory
{
    /// <summary>
    /// Each field keeps the last message of its type that its builder made. The builder passes it
    /// through idle: a non-null result is refilled by init and returned as the same object, while
    /// null makes the builder create a message that replaces the field. A later call may therefore
    /// rewrite a message handed out earlier, so a receiver should copy out what it needs instead of
    /// keeping the message.
    /// </summary>
    private static MsgSwapPieces? s_MsgSwapPieces;
    private static MsgPiecesSwapBeObstruct? s_MsgPiecesSwapBeObstruct;
    private static MsgShuffle? s_MsgShuffle;
    private static MsgNormalMatchChain? s_MsgNormalMatchChain;
    private static MsgPiecesMatch? s_MsgPiecesMatch;
    private static MsgItemMatch? s_MsgItemMatch;
    private static MsgMatchPosHighLight? s_MsgMatchPosHighLight;
    private static MsgPiecesDrop? s_MsgPiecesDrop;
    private static MsgStepToEffect? s_MsgStepToEffect;
    private static MsgChameleonEffect? s_MsgChameleonEffect;
    private static MsgRandomChangeToEffectPieces? s_MsgRandomChangeToEffectPieces;
    private static MsgCustomMarkCollect? s_MsgCustomMarkCollect;

    /// <summary>
    /// The from cell becomes posA and the to cell posB, and posA means where piecesA stands after
    /// the exchange. For a piece dragged from (2, 3) to (3, 3), the starting swap thus passes (3,
    /// 3) as from and (2, 3) as to. init clears all five flags, swapBack included, so set those
    /// that apply after this call and before posting.
    /// </summary>
    public static MsgSwapPieces NewMsgSwapPieces(
        Pieces piecesA, Pieces? piecesB, int fromColumn, int fromRow, int toColumn, int toRow) =>
        idle(s_MsgSwapPieces)?.init(piecesA, piecesB, fromColumn, fromRow, toColumn, toRow)
        ?? (s_MsgSwapPieces = new(piecesA, piecesB, fromColumn, fromRow, toColumn, toRow));

    public static MsgPiecesSwapBeObstruct NewMsgPiecesSwapBeObstruct(
        Pieces targetPieces, CoordinateInt moveDirection) =>
        idle(s_MsgPiecesSwapBeObstruct)?.init(targetPieces, moveDirection)
        ?? (s_MsgPiecesSwapBeObstruct = new(targetPieces, moveDirection));

    public static MsgShuffle NewMsgShuffle(List<Pieces> shuffleList, bool useItem) =>
        idle(s_MsgShuffle)?.init(shuffleList, useItem) ?? (s_MsgShuffle = new(shuffleList, useItem));

    /// <summary>
    /// The message holds the caller's list itself, not a copy, so emptying that list also empties
    /// what the message shows.
    /// </summary>
    public static MsgNormalMatchChain NewMsgNormalMatchChain(List<MatchChain> piecesList) =>
        idle(s_MsgNormalMatchChain)?.init(piecesList) ?? (s_MsgNormalMatchChain = new(piecesList));

    public static MsgPiecesMatch NewMsgPiecesMatch(
        Pieces matchedPieces, MatchTypeEnum matchType, MatchWayEnum matchWay) =>
        idle(s_MsgPiecesMatch)?.init(matchedPieces, matchType, matchWay)
        ?? (s_MsgPiecesMatch = new(matchedPieces, matchType, matchWay));

    public static MsgItemMatch NewMsgItemMatch(ItemBase matchItem, MatchTypeEnum matchType) =>
        idle(s_MsgItemMatch)?.init(matchItem, matchType) ?? (s_MsgItemMatch = new(matchItem, matchType));

    /// <summary>
    /// This message holds only plain values, so it has no Reset of its own; init overwrites all
    /// three on reuse.
    /// </summary>
    public static MsgMatchPosHighLight NewMsgMatchPosHighLight(int column, int row, MatchTypeEnum matchType) =>
        idle(s_MsgMatchPosHighLight)?.init(column, row, matchType)
        ?? (s_MsgMatchPosHighLight = new(column, row, matchType));

    public static MsgPiecesDrop NewMsgPiecesDrop(List<Pieces> piecesList) =>
        idle(s_MsgPiecesDrop)?.init(piecesList) ?? (s_MsgPiecesDrop = new(piecesList));

    public static MsgStepToEffect NewMsgStepToEffect(Pieces toPieces) =>
        idle(s_MsgStepToEffect)?.init(toPieces) ?? (s_MsgStepToEffect = new(toPieces));

    public static MsgChameleonEffect NewMsgChameleonEffect(List<Pieces> chameleonList) =>
        idle(s_MsgChameleonEffect)?.init(chameleonList) ?? (s_MsgChameleonEffect = new(chameleonList));

    public static MsgRandomChangeToEffectPieces NewMsgRandomChangeToEffectPieces(List<Pieces> effectPiecesList) =>
        idle(s_MsgRandomChangeToEffectPieces)?.init(effectPiecesList)
        ?? (s_MsgRandomChangeToEffectPieces = new(effectPiecesList));

    /// <summary>
    /// init sets isPiecesCombine to false and piecesCombineTargetPos to (0, 0). When the chain made
    /// a special piece, fill in both on the returned message before posting it.
    /// </summary>
    public static MsgCustomMarkCollect NewMsgCustomMarkCollect(
        List<Pieces> collectMarkPiecesList, CustomMarkCollectTypeEnum collectType) =>
        idle(s_MsgCustomMarkCollect)?.init(collectMarkPiecesList, collectType)
        ?? (s_MsgCustomMarkCollect = new(collectMarkPiecesList, collectType));
}
