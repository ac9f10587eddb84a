/*
 * Checks two kinds of wrong call by a host: acting on a director that has exited, and passing null
 * for a required reference. Two dictionaries pair a label with the call to make, and the theories
 * run one case per key. For an exited director, the same short game is played with and without the
 * stray call, and the two summaries must be equal. For a null, the board, state, moves and
 * messages of a live game must stay as they were.
 */
using Ostrel.Board;
using Ostrel.Director;
using Ostrel.Input;
using Ostrel.Messages;
using static Ostrel.Board.MissionTypeEnum;
using static Ostrel.Board.PiecesEffectType;
using static Ostrel.Board.ProfitItemEnum;

namespace Ostrel.Tests.Director;

/// <summary>What a host's call does on a director that has exited, and with a null where none belongs.</summary>
public class CallGuardTests
{
    /// <summary>
    /// Each entry must throw on an exited director, whatever its arguments. Many arguments would
    /// take effect on a running game: trySwapPieces(2, 1, 2, 0), for example, is the very swap that
    /// PlayBesideAnExitedDirector makes later. A call that slipped through to the current game
    /// would therefore tend to change the summary. A new method that acts on the game needs an
    /// entry here to be covered, and overloads need labels of their own, as the two for
    /// increaseSkill show.
    /// </summary>
    private static readonly Dictionary<string, Action<GameDirector>> CallsThatAct = new()
    {
        ["setChessBoardSeed"] = director => director.setChessBoardSeed(5, true),
        ["setMoveAiSeed"] = director => director.setMoveAiSeed(5),
        ["setMsgDispatchLimit"] = director => director.setMsgDispatchLimit([MsgDispatchType.Msg_GameOver]),
        ["setSwapEnableInMatching"] = director => director.setSwapEnableInMatching(false),
        ["loadLevelData"] = director => director.loadLevelData("{}", default),
        ["gameStart"] = director => director.gameStart(),
        ["matchGameLoop"] = director => director.matchGameLoop(Game.Frame),
        ["MatchState"] = director => director.MatchState = GameState.GameState_WaitSwap,
        ["intoDelayToNextState"] = director => director.intoDelayToNextState(GameState.GameState_WaitSwap, 1, null),
        ["setCurrentStateTime"] = director => director.setCurrentStateTime(3),
        ["increaseCurrentStateTime"] = director => director.increaseCurrentStateTime(3),
        ["trySwapPieces"] = director => director.trySwapPieces(2, 1, 2, 0),
        ["tryClickEffectPiecesMatch"] = director => director.tryClickEffectPiecesMatch(0, 0),
        ["operateWithAI"] = director => director.operateWithAI(),
        ["operatePiecesStrikeMatch"] = director => director.operatePiecesStrikeMatch(false),
        ["useHammerItem"] = director => director.useHammerItem(4, 4),
        ["useCrossMatchItem"] = director => director.useCrossMatchItem(4, 4),
        ["useBombPropAtColumnRow"] = director => director.useBombPropAtColumnRow(4, 4),
        ["useHorPropAtRow"] = director => director.useHorPropAtRow(4),
        ["useVerPropAtColumn"] = director => director.useVerPropAtColumn(4, true),
        ["useRandomMatchProp"] = director => director.useRandomMatchProp(),
        ["useShuffleItem"] = director => director.useShuffleItem(),
        ["useForceSwapItem"] = director => director.useForceSwapItem(2, 1, 2, 0),
        ["randomChangeToEffectPieces"] = director =>
            director.randomChangeToEffectPieces([(PiecesEffect_Bomb, 2)], null),
        ["fixedPosChangeToEffectPieces"] = director =>
            director.fixedPosChangeToEffectPieces([(PiecesEffect_Bomb, 1)], [new(4, 4)]),
        ["useDoubleFishProp"] = director => director.useDoubleFishProp(),
        ["useProfitItem"] = director =>
            director.useProfitItem([(ProfitItem_AddStep3, 1), (ProfitItem_Bomb, 1)], true, 0),
        ["reborn"] = director => director.reborn([(ProfitItem_AddStep3, 1)]),
        ["increaseStepToContinue"] = director => director.increaseStepToContinue(3),
        ["increaseTimeToContinue"] = director => director.increaseTimeToContinue(3),
        ["increaseStep"] = director => director.increaseStep(3),
        ["increaseTime"] = director => director.increaseTime(3),
        ["resetStarScore"] = director => director.resetStarScore(1, 2, 3),
        ["resetStepLimit"] = director => director.resetStepLimit(3),
        ["addMissionTargetNum"] = director => director.addMissionTargetNum(Mission_ColorF, 3),
        ["increaseSkill by moves"] = director =>
            director.increaseSkill(SkillTypeEnum.SkillType_Create_Chocolate, 1, 1, null),
        ["increaseSkill by pieces"] = director =>
            director.increaseSkill(SkillTypeEnum.SkillType_Create_BombEffect, PiecesType.PiecesType_A, 1, null),
        ["setCustomMarkInfo"] = director => director.setCustomMarkInfo(1),
        ["createControlWithElement"] = director => director.createControlWithElement(MyElement.Ele_Chocolate),
        ["increaseAllCompleteTime"] = director => director.increaseAllCompleteTime(3),
        ["setStepFixedChangeToFly"] = director => director.setStepFixedChangeToFly(),
        ["setStepFixedChangeToLine"] = director => director.setStepFixedChangeToLine(),
        ["setStepChangeFirstPiecesType"] = director => director.setStepChangeFirstPiecesType(PiecesType.PiecesType_B),
        ["completeCurtainDestroy"] = director => director.completeCurtainDestroy(1),
        ["drillStartStrike"] = director => director.drillStartStrike(1),
        ["updatePiecesMoveComplete"] = director => director.updatePiecesMoveComplete(),
        ["completeMatchCollectPieces"] = director =>
            director.completeMatchCollectPieces(new Pieces { PiecesType = PiecesType.PiecesType_A }),
        ["triggerAfterHandleComplete"] = director => director.triggerAfterHandleComplete(),
        ["checkHandleElementWhenCompleteMissionOrBeforeChangeFocus"] = director =>
            director.checkHandleElementWhenCompleteMissionOrBeforeChangeFocus(),
        ["increasePosNeverBeFishTarget"] = director => director.increasePosNeverBeFishTarget([new(1, 1)]),
        ["getSwapMatchInfoMsg"] = director => director.getSwapMatchInfoMsg(),
        ["startMoveLineTips"] = director => director.startMoveLineTips(),
        ["findPosToCompleteMission"] = director => director.findPosToCompleteMission(),
        ["randomSwapOnceAI"] = director => director.randomSwapOnceAI(),
        ["pointForColumnRow"] = director => director.pointForColumnRow(1, 1),
    };

    /// <summary>
    /// The reference game, played with no stray call. It is played once, when first needed, and
    /// compared with every case, so the summary must hold nothing that varies between runs.
    /// </summary>
    private static readonly Lazy<string> Undisturbed = new(() => PlayBesideAnExitedDirector(null));

    /// <summary>
    /// Only the labels are handed to the test runner; the test looks the delegate up again by its
    /// key. This gives each case a readable name.
    /// </summary>
    public static TheoryData<string> ActingCalls() => [.. CallsThatAct.Keys];

    [Theory]
    [MemberData(nameof(ActingCalls))]
    public void A_call_that_acts_on_an_exited_director_throws_and_leaves_the_current_game_alone(string call)
    {
        string played = PlayBesideAnExitedDirector(exited =>
        {
            // The exception is caught inside the callback, so the current game plays on
            // afterwards. Its summary then shows whether the call changed anything before it
            // threw.
            var refusal = Assert.Throws<InvalidOperationException>(() => CallsThatAct[call](exited));
            Assert.Equal("This director has exited; getInstance() gives the current one.", refusal.Message);
        });

        Assert.Equal(Undisturbed.Value, played);
    }

    [Fact]
    public void An_exited_director_answers_from_what_it_still_holds_and_exits_once()
    {
        using var game =
            Game.WithRows().Put((1, 1), MyElement.Ele_CupHolder, 1, 7).Put((4, 5), MyElement.Ele_JellyBomb);
        var director = game.Director;
        // The holders must be there before the exit, or the null expected afterwards would prove
        // nothing.
        Assert.NotNull(director.getAllCupHolders());

        director.exitGame();
        // A second exit must pass quietly, unlike the acting calls, which throw.
        director.exitGame();

        Assert.Null(director.getAllCupHolders());
        Assert.Null(director.getJellyBombControl());
        // Reading does not throw either. Score and moves keep their last values, 0 and 20, while
        // (0, 0) is no longer a valid cell because the board is gone.
        Assert.Equal(
            (0, 20, false), (director.getCurrentScore(), director.getRemainStep(), director.isValidColumnRow(0, 0)));
    }

    /// <summary>
    /// The second half of each key is also the expected ParamName, so it must match the parameter's
    /// name in the called method. The pair has to be unique, which is why the dispatcher's
    /// setMsgDispatchLimit carries a longer label. Where a call takes other arguments, they are
    /// usable ones, so the null alone is to blame: loadElementTypeWithData gets well-formed data
    /// when its list is null. The casts on null choose between the two Cof_SetConfigData overloads.
    /// </summary>
    private static readonly Dictionary<(string Call, string Parameter), Action<GameDirector>> CallsWithNull = new()
    {
        [("setMsgDispatchLimit", "msgDispatchLimit")] = director => director.setMsgDispatchLimit(null!),
        [("loadElementTypeWithData", "dataString")] = director => director.loadElementTypeWithData(null!, []),
        [("loadElementTypeWithData", "elementTypeList")] = director =>
            director.loadElementTypeWithData("{\"eVersion\":4, \"element\":[[[14,1]]]}", null!),
        [("loadMissionWithData", "dataString")] = director => director.loadMissionWithData(null!),
        [("loadLevelData", "dataString")] = director => director.loadLevelData(null!, default),
        [("reborn", "profitItemList")] = director => director.reborn(null!),
        [("getMatchChainOfSwap", "swap")] = director => director.getMatchChainOfSwap(null!),
        [("increasePosNeverBeFishTarget", "posList")] = director => director.increasePosNeverBeFishTarget(null!),
        [("getTransBoardList", "transBoardList")] = director => director.getTransBoardList(null!),
        [("completeMatchCollectPiecesWithChain", "chain")] = director =>
            director.completeMatchCollectPiecesWithChain(null!),
        [("completeMatchCollectPieces", "pieces")] = director => director.completeMatchCollectPieces(null!),
        [("randomChangeToEffectPieces", "tempList")] = director => director.randomChangeToEffectPieces(null!, null),
        [("fixedPosChangeToEffectPieces", "tempList")] = director =>
            director.fixedPosChangeToEffectPieces(null!, [new(4, 4)]),
        [("fixedPosChangeToEffectPieces", "fixedPosList")] = director =>
            director.fixedPosChangeToEffectPieces([(PiecesEffect_Bomb, 1)], null!),
        [("useProfitItem", "tempList")] = director => director.useProfitItem(null!, true, 0),
        [("registMsgReceive", "receiver")] = _ => MsgDispatch.getInstance().registMsgReceive(null!),
        [("removeMsgReceive", "receiver")] = _ => MsgDispatch.getInstance().removeMsgReceive(null!),
        [("setMsgDispatchLimit of the dispatcher", "msgDispatchLimit")] = _ =>
            MsgDispatch.getInstance().setMsgDispatchLimit(null!),
        [("postMsg", "msgData")] = _ => MsgDispatch.getInstance().postMsg(MsgDispatchType.Msg_IntoNextTurn, null!),
        [("Cof_SetConfigData from a file", "path")] = _ => MatchConfig.Cof_SetConfigData((string)null!),
        [("Cof_SetConfigData from a reader", "input")] = _ => MatchConfig.Cof_SetConfigData((TextReader)null!),
    };

    public static TheoryData<string, string> NullArguments()
    {
        // The tuple key is split into two strings, which the test joins again to find its
        // delegate.
        var cases = new TheoryData<string, string>();
        foreach (var (call, parameter) in CallsWithNull.Keys)
            cases.Add(call, parameter);
        return cases;
    }

    [Theory]
    [MemberData(nameof(NullArguments))]
    public void A_null_where_a_reference_belongs_is_refused_by_name_and_changes_nothing(string call, string parameter)
    {
        using var game = Game.WithRows(". . A", "A A B A").WithMoves(9);
        // The picture is taken before the call, since a method that checks its argument too late
        // could already have altered the board.
        string before = game.Picture();

        var refusal = Assert.Throws<ArgumentNullException>(() => CallsWithNull[(call, parameter)](game.Director));

        Assert.Equal(parameter, refusal.ParamName);
        Assert.Equal(
            (before, GameState.GameState_WaitSwap, 9), (game.Picture(), game.State, game.Director.getRemainStep()));
        // No message may go out either, not even from the calls made directly on the dispatcher.
        Assert.Empty(game.Messages);
    }

    /// <summary>
    /// Plays a level, exits it, plays the next in a new director, and lets <paramref name="meanwhile"/> call the old
    /// one.
    /// </summary>
    private static string PlayBesideAnExitedDirector(Action<GameDirector>? meanwhile)
    {
        using var game = Game.WithRows(". . A", "A A B A").WithMoves(9);
        // This director plays the first level and is then closed. The reference is kept on
        // purpose, as getInstance() gives a different director afterwards.
        var exited = GameDirector.getInstance();
        exited.loadLevelData(game.LevelText(), default);
        exited.gameStart();
        exited.matchGameLoop(10);
        exited.exitGame();

        // The game's own director is first read here, after the exit, so that it is the new one
        // and not the one just closed.
        var current = game.Director;
        meanwhile?.Invoke(exited);
        // This is noted right after the stray call, before play can cover its traces. The values
        // are ones the listed calls could alter: state, moves, the swap setting, the seed, the
        // number of controllers, double fish and the messages sent.
        string seen = $"{current.MatchState} {current.getRemainStep()} {MatchConfig.Cof_SwapInMatching} "
            + $"{MatchDataPool.getFixedSeed()} {current.controlerList.Count} {current._level.DoubleAmountFish} "
            + string.Join(",", game.Messages.Select(message => message.MsgType));
        // The swap brings the A at (2, 1) down into "A A B A", which makes a row of four. The game
        // thus goes through a real match and refill before it is summed up.
        game.Forget().Swap((2, 1), (2, 0)).Settle();
        // Drawing the next number from both generators shows whether either was seeded anew or
        // used a different number of times, even if the board looks the same.
        return $"{seen} | {game.Picture()} {current.getCurrentScore()} {game.Messages.Count} "
            + $"{MatchDataPool.Random()} {MatchDataPool.Random_Ai()}";
    }
}
