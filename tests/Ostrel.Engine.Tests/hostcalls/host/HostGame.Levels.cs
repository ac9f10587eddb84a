// Loading, starting and leaving levels, the set-up around a load, the host's adjustments and its continues.

using Ostrel.Board;
using Ostrel.Director;
using Ostrel.Input;
using Ostrel.Messages;
using static Ostrel.Board.GameState;
using static Ostrel.Board.SkillTypeEnum;

namespace Ostrel.Tests.HostCalls;

public sealed partial class HostGame
{
    /// <summary>
    /// LevelCall passes these both to loadLevelData() and to the two scanning calls, and
    /// LevelLoadException is the documented answer to them in both places.
    /// </summary>
    private static readonly string[] Garbage = ["", "   ", "{", "[1, 2]", "{\"eVersion\": 4}", "{\"row\": nine}"];

    // The message types that this host's own checks follow, so a filter of its own keeps them.
    private static readonly MsgDispatchType[] Followed =
    [
        MsgDispatchType.Msg_GameStateChange, MsgDispatchType.Msg_GameOver, MsgDispatchType.Msg_ScoreUpdate,
        MsgDispatchType.Msg_StepConsume,
    ];

    /// <summary>
    /// Holds the director last left through exitGame(), so that LevelCall can go on calling it. It
    /// is null until the first exit, and a roll of 8 then falls through to the scanning branch.
    /// </summary>
    private GameDirector? exited;

    /// <summary>
    /// Counts the loads that returned and those refused with LevelLoadException; LoadsRefused is
    /// the share of the latter. A load made inside a receiver, or cut short by the receiver's own
    /// error, enters neither count.
    /// </summary>
    public int Loads { get; private set; }

    /// <summary>The file of the level loaded last, and how it was changed.</summary>
    public string LevelName { get; private set; } = "";

    public int LoadsRefused { get; private set; }

    /// <summary>Draws levels until one loads, as a host whose designer sent a faulty one would.</summary>
    private void LoadSomeLevel()
    {
        // The load sits in the condition, so the empty body is intended. A faulty draw is followed
        // by at most four more, five loads in all. Inside a receiver one attempt is enough,
        // because Run expects every load there to be refused.
        for (int tries = 0; !LoadLevel(Draw()) && tries < 4 && !InReceiver; tries++)
        {
        }
    }

    /// <summary>
    /// The name carries the verdict: a level that was not varied keeps its bare file name, while a
    /// varied one gets a comma and the change after it. LoadLevel reads that comma to decide
    /// whether a refusal is acceptable, so the two formats must stay in step.
    /// </summary>
    private (string Text, string Changed) Draw()
    {
        string file = levels.Among(LevelVariation.Shipped);
        var (text, changed) = LevelVariation.Draw(file, levels);
        return (text, changed == "" ? file : $"{file}, {changed}");
    }

    /// <summary>Loads a level; a shipped level as it stands must load, and a refused one leaves no level behind.</summary>
    private bool LoadLevel((string Text, string Changed) level)
    {
        var centre = new MatchVec2(dice.OneOf(0, 0, 3.5f, -200), dice.OneOf(0, 0, 1, 1e6f));
        // A level counts as shipped only with an unvaried name from the list and some text. This
        // also works when LevelCall loads Level again, since LevelName was stored in the same
        // form.
        bool shipped = !level.Changed.Contains(',') && level.Text.Length > 0 && LevelVariation.Shipped.Contains(level.Changed);
        // Set inside the error filter below, because Run answers false for a documented refusal,
        // for the receiver's own error and for a call made in a receiver alike. For a shipped
        // level the filter says no, so Run turns its LevelLoadException into a HostFault.
        bool refused = false;
        bool loaded;
        // The flag covers just the engine's call. The finally block clears it even when Run leaves
        // with a HostFault.
        watch.Loading = true;
        try
        {
            loaded = Run($"loadLevelData({level.Changed}, {centre})", Change,
                () => director.loadLevelData(level.Text, centre), error => refused = error is LevelLoadException && !shipped);
        }
        finally
        {
            watch.Loading = false;
        }

        // Neither outcome is known here: the receiver's own error cut the load short, or the call
        // was made inside a receiver. Nothing is counted, and nothing is asserted about the level.
        if (!loaded && !refused)
            return false;

        Loads++;
        // Only a load that returned replaces the remembered text and name, so after a refusal
        // LevelCall can still reload the last good level.
        if (loaded)
        {
            (Level, LevelName) = (level.Text, level.Changed);
            StateWatch.Require(level.Text.Trim().Length > 0, Broken.Exception, "loadLevelData took a blank text");
            return true;
        }

        LoadsRefused++;
        // Three signs together show that no level is left: the state is None, cell (0, 0) is not
        // valid and it holds no pieces. They must hold even if a level was loaded before the
        // refused call.
        StateWatch.Require(InReceiver || (director.MatchState == GameState_None && !director.isValidColumnRow(0, 0)
            && director.piecesAtColumnRow(0, 0) == null), Broken.Refusal, "a refused load left a level behind");
        return false;
    }

    private void LevelCall()
    {
        // Both ends of the roll count: 0 to 2 load, 3 loads a faulty text, 4 and 5 start, 6 exits,
        // 7 reseeds, 8 calls an exited director, and 9 scans.
        switch (dice.Between(0, 9))
        {
            case < 3:
                if (Level.Length > 0 && dice.Toss())
                    LoadLevel((Level, LevelName));
                else
                    LoadSomeLevel();
                break;
            case 3:
                // The alternative to Garbage is the last loaded level cut at a random length. A
                // cut at 0 gives an empty text and one at the full length gives the whole level,
                // which may well load; LoadLevel accepts either result under this name.
                string text = dice.Chance(60) ? dice.Among(Garbage) : Level[..dice.Between(0, Level.Length)];
                LoadLevel((text, "a faulty text"));
                break;
            // This case only filters: when the start is to be avoided it ends the call, otherwise
            // the same roll of 4 or 5 goes on to the next case.
            case < 6 when Avoided(director.MatchState == GameState_GameOver ? "starting in the game-over tick" : "starting"):
                break;
            case < 6:
                // An invalid cell (0, 0) is the sign that no level is loaded, as in LoadLevel. A
                // start without a level may return, but must post nothing and leave the state
                // alone.
                RunRefusable("gameStart()", !director.isValidColumnRow(0, 0), director.gameStart);
                break;
            case 6:
                // The director is replaced only if its exit returned. After a refusal in a
                // receiver or the receiver's own error, the host keeps the one it has.
                if (!Run("exitGame()", Change, director.exitGame))
                    break;
                exited = director;
                NewDirector();
                // If no level has loaded so far, this passes an empty text under an empty name,
                // whose refusal LoadLevel accepts.
                if (!InReceiver && dice.Chance(70))
                    LoadLevel((Level, LevelName));
                break;
            case 7:
                Reseed();
                break;
            case 8 when exited is { } old:
                var (column, row) = AnyCell();
                // Reading from an exited director must still work: no error is documented for
                // these queries, so one that throws becomes a HostFault.
                Run($"an exited director's queries at ({column}, {row})", Query,
                    () => _ = (old.piecesAtColumnRow(column, row), old.getRemainStep(), old.MatchState));
                ExpectRefusedAfterExit("matchGameLoop", () => old.matchGameLoop(frameTime));
                ExpectRefusedAfterExit($"trySwapPieces({column}, {row}, {column + 1}, {row})",
                    () => old.trySwapPieces(column, row, column + 1, row));
                ExpectRefusedAfterExit($"useHammerItem({column}, {row})", () => old.useHammerItem(column, row));
                ExpectRefusedAfterExit($"pointForColumnRow({column}, {row})", () => old.pointForColumnRow(column, row));
                // Unlike the calls above, a second exit must return without an error, and as a
                // Query it must post nothing and change no state.
                Run("an exited director's exitGame()", Query, old.exitGame);
                break;
            default:
                // The dictionary only receives the scan's result and is not read afterwards. What
                // is checked is that a scan that returns leaves the running game untouched; a
                // LevelLoadException from the first scan skips the second.
                var scanned = new Dictionary<MyElement, int>();
                string scan = dice.Toss() ? Level : dice.Among(Garbage);
                Run("loadElementTypeWithData() and loadMissionWithData()", Query, () =>
                {
                    director.loadElementTypeWithData(scan, scanned);
                    director.loadMissionWithData(scan);
                }, error => error is LevelLoadException);
                break;
        }
    }

    /// <summary>The guide: a call that acts, made on an exited director, throws and changes nothing.</summary>
    private void ExpectRefusedAfterExit(string call, Action action)
    {
        // Run compares state and messages only after a call that returned. These calls should
        // throw, so the values are taken here and compared separately at the end.
        var (state, delivered) = (watch.State, watch.Delivered);
        // Query is used although the calls act: as a Change made in a receiver, the call would go
        // to RefusedInDelivery and bypass the filter given here.
        bool returned = Run($"an exited director's {call}", Query, action, error => error is InvalidOperationException);
        StateWatch.Require(!returned, Broken.Exception, $"an exited director's {call} did not throw");
        ExpectNothingChanged($"an exited director's {call}", state, delivered);
    }

    private void Reseed()
    {
        // The values are drawn ahead of Run, so that the logged text names exactly those the
        // engine receives.
        ulong seed = dice.Next();
        bool fixedSeed = dice.Chance(20);
        ulong aiSeed = dice.Next();
        Run($"setChessBoardSeed({seed}, {fixedSeed}), setMoveAiSeed({aiSeed})", Adjust, () =>
        {
            director.setChessBoardSeed(seed, fixedSeed);
            director.setMoveAiSeed(aiSeed);
        });
    }

    /// <summary>What a host sets up around a load: skills, cells that fish spare, a filter, the swap option.</summary>
    private void SetUpCall()
    {
        switch (dice.Between(0, 5))
        {
            case < 2:
                AddSkill();
                break;
            case 2:
                var cells = Cells();
                Run($"increasePosNeverBeFishTarget({Show(cells)})", Adjust, () => director.increasePosNeverBeFishTarget(cells));
                break;
            case 3:
                // Half the time the filter is empty; otherwise it is Followed plus some random
                // types, which may repeat those already in it.
                var filter = dice.Toss() ? [] : Followed.Concat(dice.Several(0, 8,
                    () => (MsgDispatchType)dice.Between(0, 113))).ToList();
                Run($"setMsgDispatchLimit({Show(filter)})", Adjust, () => director.setMsgDispatchLimit(filter));
                break;
            case 4:
                bool enable = dice.Toss();
                Run($"setSwapEnableInMatching({enable})", Adjust, () => director.setSwapEnableInMatching(enable));
                break;
            default:
                var (column, row) = AnyCell();
                // AnyCell may point off the board, so a null answer counts as no items and the id
                // is then a random number. The same id goes to both calls, whatever item it
                // belongs to.
                var items = director.itemsAtColumnRow(column, row)?.getWholeItems() ?? [];
                ulong id = items.Count > 0 && dice.Chance(70) ? dice.Among(items).ObjUUID : (ulong)dice.Between(0, 300);
                Run($"completeCurtainDestroy({id}), drillStartStrike({id})", Adjust, () =>
                {
                    director.completeCurtainDestroy(id);
                    director.drillStartStrike(id);
                });
                break;
        }
    }

    private void AddSkill()
    {
        // The number is drawn from one of two ranges, and the comparison below then picks the
        // overload: colour and count for the upper skills, two numbers and parameters for the
        // rest.
        var skill = (SkillTypeEnum)dice.OneOf(dice.Between(0, 15), dice.Between(100, 105));
        if (skill >= SkillType_Create_HorVerEffect)
        {
            var colour = (PiecesType)dice.Between(0, 8);
            int count = dice.OneOf(1, 4, 12, 0, -1);
            Run($"increaseSkill({skill}, {colour}, {count}, null)", Adjust,
                () => director.increaseSkill(skill, colour, count, null));
            return;
        }

        int every = dice.OneOf(1, 2, 3, 0, -1);
        int most = dice.OneOf(1, 2, 4, 0, -1);
        string[]? parameters = dice.OneOf<string[]?>(null, [], ["x"], ["1"], ["2"], ["0"], ["-1"], ["3", "x"]);
        // Only the first parameter matters: ["3", "x"] gives 3, while null, [] and ["x"] give
        // null.
        int? number = parameters is [var first, ..] && int.TryParse(first, out int parsed) ? parsed : null;
        // The patterns "is not >= n" also hold for null, so a missing number is unusable too. For
        // example, ["0"] is unusable for the three upgrades but fine for SkillType_Freeze_Egg, and
        // ["-1"] suits only SkillType_Swap_Collection among the skills that need a number.
        bool unusable = skill switch
        {
            SkillType_Upgrade_Snow or SkillType_Upgrade_IceBrick or SkillType_Upgrade_Honey => number is not >= 1,
            SkillType_Freeze_Egg => number is not >= 0,
            SkillType_Swap_Collection => number is null,
            _ => false,
        };
        bool threw = false;
        Run($"increaseSkill({skill}, {every}, {most}, {Show(parameters)})", Adjust,
            () => director.increaseSkill(skill, every, most, parameters), error => threw = unusable && error is ArgumentException);
        // Catches an unusable number that was accepted in silence. The opposite case, an
        // ArgumentException for usable parameters, has already become a HostFault in Run.
        StateWatch.Require(threw == unusable, Broken.Exception,
            $"increaseSkill({skill}, {every}, {most}, {Show(parameters)}) did not throw the ArgumentException of a skill "
            + "whose number is missing or unusable");
    }

    /// <summary>Adjustments that the guide allows in any state, with values a careless host might pass.</summary>
    private void AdjustLimits()
    {
        // The extremes probe sums that could overflow. The calls that take an amount document no
        // error, so whatever they throw is a fault; only those taking seconds may refuse, and only
        // for NaN.
        int amount = dice.OneOf(1, 2, 3, 5, 15, 0, -1, -3, -15, 100, int.MaxValue, int.MinValue);
        float seconds = dice.OneOf(0.3f, 1, 5, 0, -1, -30, float.NaN, 20);
        switch (dice.Between(0, 11))
        {
            case 0:
                Run($"increaseStep({amount})", Adjust, () => director.increaseStep(amount));
                break;
            case 1:
                Run($"increaseTime({amount})", Adjust, () => director.increaseTime(amount));
                break;
            case 2:
                int star = dice.OneOf(0, 1, 100, -1, int.MaxValue);
                // 100 gives 100, 50 and 25, but -1 gives -1, 0 and 0, because integer division
                // rounds towards zero, so the scores also arrive out of order.
                Run($"resetStarScore({star}, {star / 2}, {star / 4})", Adjust,
                    () => director.resetStarScore(star, star / 2, star / 4));
                break;
            case 3:
                int limit = dice.OneOf(0, -1, 1, 5, 30, int.MaxValue);
                Run($"resetStepLimit({limit})", Adjust, () => director.resetStepLimit(limit));
                break;
            case 4:
                // This adjustment must show no effect at once, which Run checks only for a Query.
                // Hence the values taken before the call and the comparison after it, skipped when
                // NaN was refused.
                var (state, delivered) = (watch.State, watch.Delivered);
                if (Run($"increaseAllCompleteTime({seconds})", Adjust, () => director.increaseAllCompleteTime(seconds),
                    NotFinite(seconds)))
                    ExpectNothingChanged($"increaseAllCompleteTime({seconds})", state, delivered);
                break;
            case 5:
                Run($"setCurrentStateTime({seconds})", Adjust, () => director.setCurrentStateTime(seconds),
                    NotFinite(seconds));
                break;
            case 6:
                Run($"increaseCurrentStateTime({seconds})", Adjust, () => director.increaseCurrentStateTime(seconds),
                    NotFinite(seconds));
                break;
            case 7:
                var missions = director.getMissionTarget().Keys.ToList();
                // Mostly a mission the level has; otherwise, or when it has none, any mission
                // type, which may not be among its targets.
                var mission = missions.Count > 0 && dice.Chance(80)
                    ? dice.Among(missions) : dice.OneOf(Enum.GetValues<MissionTypeEnum>());
                Run($"addMissionTargetNum({mission}, {amount})", Adjust, () => director.addMissionTargetNum(mission, amount));
                break;
            case 8:
                Run("setStepFixedChangeToFly()", Adjust, director.setStepFixedChangeToFly);
                break;
            case 9:
                Run("setStepFixedChangeToLine()", Adjust, director.setStepFixedChangeToLine);
                break;
            case 10:
                var colour = (PiecesType)dice.Between(0, 13);
                Run($"setStepChangeFirstPiecesType({colour})", Adjust, () => director.setStepChangeFirstPiecesType(colour));
                break;
            default:
                float probability = dice.OneOf(0.5f, 1, 0, -1);
                // Rare on purpose: one roll in twelve, then one in five, so about one call in
                // sixty.
                if (dice.Chance(20))
                    Run($"setCustomMarkInfo({probability})", Adjust, () => director.setCustomMarkInfo(probability));
                break;
        }
    }

    /// <summary>
    /// A step reward is worth its distance from ProfitItem_AddStep1 plus one: the next kind with a
    /// count of 50 adds 100 moves, and with a count of -1 takes away 2. Other kinds add none.
    /// </summary>
    private static long StepsIn(List<(ProfitItemEnum Kind, int Count)> rewards) => rewards
        .Where(reward => reward.Kind is >= ProfitItemEnum.ProfitItem_AddStep1 and <= ProfitItemEnum.ProfitItem_AddStep5)
        .Sum(reward => (long)reward.Count * (reward.Kind - ProfitItemEnum.ProfitItem_AddStep1 + 1));

    /// <summary>
    /// A continue, at any moment: after a loss, after a win, in play and in the game-over tick. It acts exactly when
    /// <c>checkHaveRebornCondition()</c> said it would.
    /// </summary>
    private void TryContinue()
    {
        if (Avoided(director.MatchState == GameState_GameOver ? "continuing in the game-over tick" : "continuing"))
            return;

        // Asked before the continue, since one that acts changes the state on which the answer
        // depends.
        bool mayContinue = director.checkHaveRebornCondition();
        var (state, delivered) = (watch.State, watch.Delivered);
        int amount = dice.OneOf(1, 3, 5, 15, 0, -3);
        var rewards = Rewards();
        int kind = dice.Between(0, 3);
        // Kinds 2 and 3 both continue with time. The kind need not suit the level: 5 moves offered
        // in a time level leave seconds at 0, so the remaining time alone decides. With 2 moves
        // left, -3 leaves -1, and the continue must do nothing.
        var (moves, seconds) = kind switch
        {
            0 => (StepsIn(rewards), 0L),
            1 => (amount, 0L),
            _ => (0L, amount),
        };
        // The guide: a continue acts when checkHaveRebornCondition() allows it and it leaves something to play with.
        bool leavesPlay = director.getMissionLimitType() switch
        {
            MissionLimitTypeEnum.MissionLimit_Step => director.getRemainStep() + moves > 0,
            MissionLimitTypeEnum.MissionLimit_Time => director.getRemainTime() + seconds > 0,
            _ => false,
        };
        bool returned = kind switch
        {
            0 => Run($"reborn({Show(rewards)})", Adjust, () => director.reborn(rewards)),
            1 => Run($"increaseStepToContinue({amount})", Adjust, () => director.increaseStepToContinue(amount)),
            _ => Run($"increaseTimeToContinue({amount})", Adjust, () => director.increaseTimeToContinue(amount)),
        };
        // A continue cut short by the receiver's own error has no definite result, and one made
        // inside a receiver is checked only for what it throws.
        if (InReceiver || !returned)
            return;

        bool acted = watch.State != state;
        // Works both ways: a continue that should act must change the state, and one that should
        // not must leave it.
        StateWatch.Require(acted == (mayContinue && leavesPlay), Broken.Continue,
            $"checkHaveRebornCondition() said {mayContinue} in {state}, the continue would leave "
            + $"{(leavesPlay ? "something" : "nothing")} to play with, and it {(acted ? "acted" : "did nothing")}");
        // Outside None and GameOver even a message is a fault, and so is a continue that acted
        // with the consent of checkHaveRebornCondition().
        if (state is not (GameState_None or GameState_GameOver))
            ExpectNothingChanged("a continue in play", state, delivered);
    }
}
