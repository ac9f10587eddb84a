// Builders for lines, blasts, fish and their combinations.

using Ostrel.Board;

namespace Ostrel.Messages;

public static partial class MsgFactory
{
    /// <summary>
    /// Each field keeps the latest message built of its type, so the matching builder can refill it
    /// instead of allocating. It starts null and is filled by the first build.
    /// </summary>
    private static MsgHorizontalMatch? s_MsgHorizontalMatch;
    private static MsgVerticalMatch? s_MsgVerticalMatch;
    private static MsgLineMatchBroken? s_MsgLineMatchBroken;
    private static MsgLineWithLineMatch? s_MsgLineWithLineMatch;
    private static MsgBombWithLineMatch? s_MsgBombWithLineMatch;
    private static MsgBombMatch? s_MsgBombMatch;
    private static MsgBombWithBombMatch? s_MsgBombWithBombMatch;
    private static MsgBombPropMatch? s_MsgBombPropMatch;
    private static MsgBalloonBombMatch? s_MsgBalloonBombMatch;
    private static MsgColorWithColorMatch? s_MsgColorWithColorMatch;
    private static MsgFishStartFly? s_MsgFishStartFly;
    private static MsgFishWithLineMatch? s_MsgFishWithLineMatch;
    private static MsgFishWithFishMatch? s_MsgFishWithFishMatch;
    private static MsgFishWithBombMatch? s_MsgFishWithBombMatch;

    /// <summary>
    /// Since init returns its own object, the right side of ?? runs only when idle yields null; the
    /// new message then replaces the cached one. If a message for column 3 is cached and idle
    /// yields null, a call for column 5 builds a second object and leaves the first untouched, no
    /// longer cached. The other builders work alike. left_id and right_id are not parameters: they
    /// are set on the returned message.
    /// </summary>
    public static MsgHorizontalMatch NewMsgHorizontalMatch(int centerColumn, int centerRow, MatchWayEnum matchWay) =>
        idle(s_MsgHorizontalMatch)?.init(centerColumn, centerRow, matchWay)
        ?? (s_MsgHorizontalMatch = new(centerColumn, centerRow, matchWay));

    /// <summary>
    /// As with the row version, init leaves top_id and bottom_id alone, while Reset zeroes them.
    /// </summary>
    public static MsgVerticalMatch NewMsgVerticalMatch(int centerColumn, int centerRow, MatchWayEnum matchWay) =>
        idle(s_MsgVerticalMatch)?.init(centerColumn, centerRow, matchWay)
        ?? (s_MsgVerticalMatch = new(centerColumn, centerRow, matchWay));

    /// <summary>
    /// matchId has to equal a half-line id carried by the message that started the line, or the
    /// stop cannot be paired with it.
    /// </summary>
    public static MsgLineMatchBroken NewMsgLineMatchBroken(ulong matchId, int column, int row) =>
        idle(s_MsgLineMatchBroken)?.init(matchId, column, row) ?? (s_MsgLineMatchBroken = new(matchId, column, row));

    /// <summary>
    /// Neither init nor Reset touches the four arm ids, so a reused message still holds those of
    /// the previous cross until they are assigned again.
    /// </summary>
    public static MsgLineWithLineMatch NewMsgLineWithLineMatch(
        Pieces piecesA, Pieces piecesB, int centerColumn, int centerRow) =>
        idle(s_MsgLineWithLineMatch)?.init(piecesA, piecesB, centerColumn, centerRow)
        ?? (s_MsgLineWithLineMatch = new(piecesA, piecesB, centerColumn, centerRow));

    /// <summary>
    /// Only the three pieces are filled in here. centerColumn, centerRow and the twelve half-line
    /// ids keep their earlier values on a reused message, so set them on the result.
    /// </summary>
    public static MsgBombWithLineMatch NewMsgBombWithLineMatch(
        Pieces bombPieces, Pieces linePieces, Pieces centerPieces) =>
        idle(s_MsgBombWithLineMatch)?.init(bombPieces, linePieces, centerPieces)
        ?? (s_MsgBombWithLineMatch = new(bombPieces, linePieces, centerPieces));

    /// <summary>
    /// The list is stored by reference, and Reset drops that reference without emptying the list.
    /// </summary>
    public static MsgBombMatch NewMsgBombMatch(int centerColumn, int centerRow, List<CoordinateInt> bombMatchList) =>
        idle(s_MsgBombMatch)?.init(centerColumn, centerRow, bombMatchList)
        ?? (s_MsgBombMatch = new(centerColumn, centerRow, bombMatchList));

    public static MsgBombWithBombMatch NewMsgBombWithBombMatch(
        Pieces piecesA, Pieces piecesB, int centerColumn, int centerRow, List<CoordinateInt> bombMatchList) =>
        idle(s_MsgBombWithBombMatch)?.init(piecesA, piecesB, centerColumn, centerRow, bombMatchList)
        ?? (s_MsgBombWithBombMatch = new(piecesA, piecesB, centerColumn, centerRow, bombMatchList));

    public static MsgBombPropMatch NewMsgBombPropMatch(List<CoordinateInt> bombPropMatchPosList) =>
        idle(s_MsgBombPropMatch)?.init(bombPropMatchPosList) ?? (s_MsgBombPropMatch = new(bombPropMatchPosList));

    /// <summary>
    /// The type has no Reset of its own; init overwrites both coordinates, so no old position
    /// survives reuse.
    /// </summary>
    public static MsgBalloonBombMatch NewMsgBalloonBombMatch(float posX, float posY) =>
        idle(s_MsgBalloonBombMatch)?.init(posX, posY) ?? (s_MsgBalloonBombMatch = new(posX, posY));

    public static MsgColorWithColorMatch NewMsgColorWithColorMatch(Pieces piecesA, Pieces piecesB) =>
        idle(s_MsgColorWithColorMatch)?.init(piecesA, piecesB) ?? (s_MsgColorWithColorMatch = new(piecesA, piecesB));

    public static MsgFishStartFly NewMsgFishStartFly(
        List<FishFlyInfo> fishList, List<CoordinateInt> fishRoundMatchPosList) =>
        idle(s_MsgFishStartFly)?.init(fishList, fishRoundMatchPosList)
        ?? (s_MsgFishStartFly = new(fishList, fishRoundMatchPosList));

    /// <summary>
    /// matchStep is not cleared by Reset, but init sets it on each build, so the second post needs
    /// its own call with 2.
    /// </summary>
    public static MsgFishWithLineMatch NewMsgFishWithLineMatch(Pieces fishPieces, Pieces linePieces, int matchStep) =>
        idle(s_MsgFishWithLineMatch)?.init(fishPieces, linePieces, matchStep)
        ?? (s_MsgFishWithLineMatch = new(fishPieces, linePieces, matchStep));

    public static MsgFishWithFishMatch NewMsgFishWithFishMatch(Pieces fishPiecesA, Pieces fishPiecesB, int matchStep) =>
        idle(s_MsgFishWithFishMatch)?.init(fishPiecesA, fishPiecesB, matchStep)
        ?? (s_MsgFishWithFishMatch = new(fishPiecesA, fishPiecesB, matchStep));

    public static MsgFishWithBombMatch NewMsgFishWithBombMatch(Pieces fishPieces, Pieces bombPieces, int matchStep) =>
        idle(s_MsgFishWithBombMatch)?.init(fishPieces, bombPieces, matchStep)
        ?? (s_MsgFishWithBombMatch = new(fishPieces, bombPieces, matchStep));
}
