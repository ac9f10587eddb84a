// Builders for the colour-bomb sequences.

using Ostrel.Board;

namespace Ostrel.Messages;

public static partial class MsgFactory
{
    /// <summary>
    /// The first five fields serve the sequences that list their targets up front, the other ten
    /// those that pick targets one at a time. There is one field per message type, not per colour
    /// bomb, so messages of sequences running at once can pass through the same object; only the id
    /// in them tells the sequences apart.
    /// </summary>
    private static MsgColorMatch? s_MsgColorMatch;
    private static MsgColorMatchInProcess? s_MsgColorMatchInProcess;
    private static MsgColorMatchEnd? s_MsgColorMatchEnd;
    private static MsgColorWithNormalEffectMatch? s_MsgColorWithNormalEffectMatch;
    private static MsgColorWithNormalEffectMatchInProcess? s_MsgColorWithNormalEffectMatchInProcess;
    private static MsgColorMatchLaunch? s_MsgColorMatchLaunch;
    private static MsgColorMatchJoinEmit? s_MsgColorMatchJoinEmit;
    private static MsgColorMatchJoinReach? s_MsgColorMatchJoinReach;
    private static MsgColorMatchJoinOver? s_MsgColorMatchJoinOver;
    private static MsgColorMatchOver? s_MsgColorMatchOver;
    private static MsgColorWithEffectMatchLaunch? s_MsgColorWithEffectMatchLaunch;
    private static MsgColorWithEffectMatchJoinEmit? s_MsgColorWithEffectMatchJoinEmit;
    private static MsgColorWithEffectMatchJoinReach? s_MsgColorWithEffectMatchJoinReach;
    private static MsgColorWithEffectMatchJoinOver? s_MsgColorWithEffectMatchJoinOver;
    private static MsgColorWithEffectMatchOver? s_MsgColorWithEffectMatchOver;

    /// <summary>
    /// targetPiecesType is not a parameter, and neither init nor Reset touches it. Assign it after
    /// every call, because a refilled message still carries the colour of the previous one.
    /// </summary>
    public static MsgColorMatch NewMsgColorMatch(Pieces colorPieces, List<RecordColorMatch> willMatchRecordList) =>
        idle(s_MsgColorMatch)?.init(colorPieces, willMatchRecordList)
        ?? (s_MsgColorMatch = new(colorPieces, willMatchRecordList));

    /// <summary>
    /// init sets colorPiecesID to 0 and isTheLastOne to false, so a reused message cannot carry
    /// them over from another target. Assign the id on the returned message before posting, or
    /// receivers cannot match it to its sequence, and set isTheLastOne for the final entry of the
    /// list.
    /// </summary>
    public static MsgColorMatchInProcess NewMsgColorMatchInProcess(Pieces pieces, bool beCovered) =>
        idle(s_MsgColorMatchInProcess)?.init(pieces, beCovered) ?? (s_MsgColorMatchInProcess = new(pieces, beCovered));

    public static MsgColorMatchEnd NewMsgColorMatchEnd(ulong colorPiecesID, List<ulong> targetPiecesIDList) =>
        idle(s_MsgColorMatchEnd)?.init(colorPiecesID, targetPiecesIDList)
        ?? (s_MsgColorMatchEnd = new(colorPiecesID, targetPiecesIDList));

    /// <summary>
    /// As with NewMsgColorMatch, targetPiecesType keeps its earlier value until the caller assigns
    /// it. The first two parameters share a type, so the compiler will not notice if the colour
    /// bomb and its partner are exchanged.
    /// </summary>
    public static MsgColorWithNormalEffectMatch NewMsgColorWithNormalEffectMatch(
        Pieces colorPieces, Pieces effectPieces, List<Pieces> piecesRecordList) =>
        idle(s_MsgColorWithNormalEffectMatch)?.init(colorPieces, effectPieces, piecesRecordList)
        ?? (s_MsgColorWithNormalEffectMatch = new(colorPieces, effectPieces, piecesRecordList));

    /// <summary>
    /// colorPiecesID and isTheLastOne start at 0 and false here too. Setting isTheLastOne matters
    /// more in this sequence, since it has no closing message and the flag is what announces the
    /// end.
    /// </summary>
    public static MsgColorWithNormalEffectMatchInProcess NewMsgColorWithNormalEffectMatchInProcess(
        Pieces pieces, bool willAutoMatch) =>
        idle(s_MsgColorWithNormalEffectMatchInProcess)?.init(pieces, willAutoMatch)
        ?? (s_MsgColorWithNormalEffectMatchInProcess = new(pieces, willAutoMatch));

    public static MsgColorMatchLaunch NewMsgColorMatchLaunch(Pieces colorPieces) =>
        idle(s_MsgColorMatchLaunch)?.init(colorPieces) ?? (s_MsgColorMatchLaunch = new(colorPieces));

    /// <summary>
    /// From here on the sequence is known by the id, which comes first in the parameter list, and
    /// pieces is the target, not the colour bomb.
    /// </summary>
    public static MsgColorMatchJoinEmit NewMsgColorMatchJoinEmit(ulong colorPiecesID, Pieces pieces) =>
        idle(s_MsgColorMatchJoinEmit)?.init(colorPiecesID, pieces)
        ?? (s_MsgColorMatchJoinEmit = new(colorPiecesID, pieces));

    public static MsgColorMatchJoinReach NewMsgColorMatchJoinReach(
        ulong colorPiecesID, Pieces pieces, bool beCovered) =>
        idle(s_MsgColorMatchJoinReach)?.init(colorPiecesID, pieces, beCovered)
        ?? (s_MsgColorMatchJoinReach = new(colorPiecesID, pieces, beCovered));

    /// <summary>
    /// Only numbers are stored, so there is no reference to let go of and the message has no Reset
    /// of its own.
    /// </summary>
    public static MsgColorMatchJoinOver NewMsgColorMatchJoinOver(ulong colorPiecesID, int joinNum) =>
        idle(s_MsgColorMatchJoinOver)?.init(colorPiecesID, joinNum)
        ?? (s_MsgColorMatchJoinOver = new(colorPiecesID, joinNum));

    /// <summary>
    /// The targets travel as ids rather than as pieces, and the list is stored by reference, so it
    /// must stay unchanged while receivers read it.
    /// </summary>
    public static MsgColorMatchOver NewMsgColorMatchOver(ulong colorPiecesID, List<ulong> targetPiecesIDList) =>
        idle(s_MsgColorMatchOver)?.init(colorPiecesID, targetPiecesIDList)
        ?? (s_MsgColorMatchOver = new(colorPiecesID, targetPiecesIDList));

    public static MsgColorWithEffectMatchLaunch NewMsgColorWithEffectMatchLaunch(
        Pieces colorPieces, Pieces effectPieces) =>
        idle(s_MsgColorWithEffectMatchLaunch)?.init(colorPieces, effectPieces)
        ?? (s_MsgColorWithEffectMatchLaunch = new(colorPieces, effectPieces));

    public static MsgColorWithEffectMatchJoinEmit NewMsgColorWithEffectMatchJoinEmit(
        ulong colorPiecesID, Pieces pieces) =>
        idle(s_MsgColorWithEffectMatchJoinEmit)?.init(colorPiecesID, pieces)
        ?? (s_MsgColorWithEffectMatchJoinEmit = new(colorPiecesID, pieces));

    /// <summary>
    /// willAutoMatch runs opposite to the beCovered of NewMsgColorMatchJoinReach: when a cover
    /// takes the hit, this one is false, while a target still under a cover has beCovered true
    /// there.
    /// </summary>
    public static MsgColorWithEffectMatchJoinReach NewMsgColorWithEffectMatchJoinReach(
        ulong colorPiecesID, Pieces pieces, bool willAutoMatch) =>
        idle(s_MsgColorWithEffectMatchJoinReach)?.init(colorPiecesID, pieces, willAutoMatch)
        ?? (s_MsgColorWithEffectMatchJoinReach = new(colorPiecesID, pieces, willAutoMatch));

    /// <summary>
    /// The partner piece is passed again because this message otherwise has only the id and the
    /// count, and the colour bomb itself has left the board by then.
    /// </summary>
    public static MsgColorWithEffectMatchJoinOver NewMsgColorWithEffectMatchJoinOver(
        ulong colorPiecesID, int joinNum, Pieces swapEffectPieces) =>
        idle(s_MsgColorWithEffectMatchJoinOver)?.init(colorPiecesID, joinNum, swapEffectPieces)
        ?? (s_MsgColorWithEffectMatchJoinOver = new(colorPiecesID, joinNum, swapEffectPieces));

    /// <summary>
    /// Unlike NewMsgColorMatchOver this takes no target list, so a receiver that needs the
    /// converted pieces has to gather them from the reach messages with the same id.
    /// </summary>
    public static MsgColorWithEffectMatchOver NewMsgColorWithEffectMatchOver(ulong colorPiecesID) =>
        idle(s_MsgColorWithEffectMatchOver)?.init(colorPiecesID)
        ?? (s_MsgColorWithEffectMatchOver = new(colorPiecesID));
}
