// Builders for progress, hints and the flow of a level.

using Ostrel.Board;
using Ostrel.Matching;

namespace Ostrel.Messages;

public static partial class MsgFactory
{
    /// <summary>
    /// Each builder below has its own slot here, null until the first call. A slot is replaced only
    /// when idle returns null for it; otherwise the same object is refilled, so a reader that keeps
    /// a message may later see another event's values in it.
    /// </summary>
    private static MsgScoreUpdate? s_MsgScoreUpdate;
    private static MsgMissionUpdate? s_MsgMissionUpdate;
    private static MsgStatisticUpdate? s_MsgStatisticUpdate;
    private static MsgStepConsume? s_MsgStepConsume;
    private static MsgEncourageMatchCombo? s_MsgEncourageMatchCombo;
    private static MsgProfitItemTakeEffect? s_MsgProfitItemTakeEffect;
    private static MsgGameStateChange? s_MsgGameStateChange;
    private static MsgGameOver? s_MsgGameOver;
    private static MsgChessboardFocusChange? s_MsgChessboardFocusChange;
    private static MsgSwapTipsInfo? s_MsgSwapTipsInfo;
    private static MsgMoveLineTipsInfo? s_MsgMoveLineTipsInfo;

    public static MsgScoreUpdate NewMsgScoreUpdate(int currentScore, List<RecordScore> recordList) =>
        idle(s_MsgScoreUpdate)?.init(currentScore, recordList) ?? (s_MsgScoreUpdate = new(currentScore, recordList));

    /// <summary>
    /// Null is a valid argument and is passed on as it is, whether the message is refilled or new.
    /// </summary>
    public static MsgMissionUpdate NewMsgMissionUpdate(List<RecordMission>? recordList) =>
        idle(s_MsgMissionUpdate)?.init(recordList) ?? (s_MsgMissionUpdate = new(recordList));

    public static MsgStatisticUpdate NewMsgStatisticUpdate(OrderedMap<StatisticTypeEnum, int> statisticList) =>
        idle(s_MsgStatisticUpdate)?.init(statisticList) ?? (s_MsgStatisticUpdate = new(statisticList));

    /// <summary>
    /// Three ints in a row: the compiler cannot catch a wrong order, so keep this one in the
    /// builder, init and the constructor alike.
    /// </summary>
    public static MsgStepConsume NewMsgStepConsume(int consumeStep, int totalConsumeStep, int remainStep) =>
        idle(s_MsgStepConsume)?.init(consumeStep, totalConsumeStep, remainStep)
        ?? (s_MsgStepConsume = new(consumeStep, totalConsumeStep, remainStep));

    public static MsgEncourageMatchCombo NewMsgEncourageMatchCombo(int comboNum) =>
        idle(s_MsgEncourageMatchCombo)?.init(comboNum) ?? (s_MsgEncourageMatchCombo = new(comboNum));

    public static MsgProfitItemTakeEffect NewMsgProfitItemTakeEffect(bool doubleFishEnable, int addStepNum) =>
        idle(s_MsgProfitItemTakeEffect)?.init(doubleFishEnable, addStepNum)
        ?? (s_MsgProfitItemTakeEffect = new(doubleFishEnable, addStepNum));

    /// <summary>
    /// The state left comes first, then the one entered; both share a type, so a swap would go
    /// unnoticed.
    /// </summary>
    public static MsgGameStateChange NewMsgGameStateChange(GameState lastState, GameState nowState) =>
        idle(s_MsgGameStateChange)?.init(lastState, nowState) ?? (s_MsgGameStateChange = new(lastState, nowState));

    /// <summary>
    /// Five ints follow the flag, so order matters. If one star needs 1000 and a win reaches 800,
    /// the caller passes finalScore 1000 and notGetOneStarScore 800; nothing is worked out or
    /// checked here.
    /// </summary>
    public static MsgGameOver NewMsgGameOver(
        bool victory,
        int getStar,
        int finalScore,
        int useStep,
        int remainStepCompleteMission,
        int notGetOneStarScore) =>
        idle(s_MsgGameOver)?.init(victory, getStar, finalScore, useStep, remainStepCompleteMission, notGetOneStarScore)
        ?? (s_MsgGameOver = new(victory, getStar, finalScore, useStep, remainStepCompleteMission, notGetOneStarScore));

    public static MsgChessboardFocusChange NewMsgChessboardFocusChange(int nextColumn, int nextRow) =>
        idle(s_MsgChessboardFocusChange)?.init(nextColumn, nextRow)
        ?? (s_MsgChessboardFocusChange = new(nextColumn, nextRow));

    /// <summary>
    /// A null matchChain replaces the chain of an earlier hint, so a reused message never pairs a
    /// new swap with an old chain. The swap is the engine's own record, so readers should not
    /// change it.
    /// </summary>
    public static MsgSwapTipsInfo NewMsgSwapTipsInfo(MatchSwap matchSwap, MatchChain? matchChain) =>
        idle(s_MsgSwapTipsInfo)?.init(matchSwap, matchChain) ?? (s_MsgSwapTipsInfo = new(matchSwap, matchChain));

    public static MsgMoveLineTipsInfo NewMsgMoveLineTipsInfo(MatchTile matchTile, Pieces? pieces) =>
        idle(s_MsgMoveLineTipsInfo)?.init(matchTile, pieces) ?? (s_MsgMoveLineTipsInfo = new(matchTile, pieces));
}
