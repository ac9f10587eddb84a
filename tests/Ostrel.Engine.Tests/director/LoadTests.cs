/*
 * Checks that loading a level replaces the whole of the one before it, whether the old level was
 * running, failed to load or had been left by its director. The tests build a Game, often disturb
 * it first, and then load the small level in Plain over it. PlayPlain turns a short seeded game
 * into one string, so that two directors can be compared by equality. AssertHoldsNoLevel describes
 * a director without a level and relies on AssertNoCell for the answers about single cells.
 * ElementControls shows which rules a level brought along, in the order in which the director
 * holds them.
 */
using Ostrel.Board;
using Ostrel.Director;
using Ostrel.Elements;
using Ostrel.Input;
using Ostrel.Messages;
using static Ostrel.Board.GameState;
using static Ostrel.Board.MyElement;
using static Ostrel.Board.SkillTypeEnum;

namespace Ostrel.Tests.Director;

public class LoadTests
{
    /// <summary>
    /// The number of controls at the head of controlerList that ElementControls skips. The expected
    /// names in these tests hold only while the element controls come after exactly this many
    /// others.
    /// </summary>
    private const int FixedControls = 13;

    /// <summary>
    /// A valid level of six columns and four rows. It is loaded over other levels, so what remains
    /// of those shows up as a difference from a clean start.
    /// </summary>
    private const string Plain = """
        {"eVersion":4, "column":6, "row":4, "colorEnable":[1,1,1,1], "mission":[1,999], "missionLimit":[0,9,1,2,3],
         "element":[[[14,1]], [], [], [[1,1],[1,1],[1,1],[1,1],[1,1],[1,1]]]}
        """;

    /// <summary>
    /// The rows fail at different depths: no JSON at all, a JSON null, a board without columns, a
    /// value of the wrong kind, and text that is well formed but describes a level that is refused.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("""{"column":0}""")]
    [InlineData("""{"column":12, "row":3, "mission":[1,5], "missionLimit":"soon"}""")]
    [InlineData("""{"column":3, "row":1, "colorEnable":[1,1], "color":[[1,0, 1,0, 1,0]], "mission":[1,5]}""")]
    public void A_failed_load_leaves_no_level_and_the_next_load_works(string faulty)
    {
        // The load strikes half a second after a swap, so there is a level in progress to be
        // dropped and not just an idle board.
        using var game = Game.WithRows("@ A").Swap((0, 0), (1, 0)).RunFor(0.5f);

        Assert.Throws<LevelLoadException>(() => game.Director.loadLevelData(faulty, default));

        // This comes before the good load, because a successful load would hide what the failed
        // one left behind.
        AssertHoldsNoLevel(game.Director);
        game.Director.loadLevelData(Plain, default);
        game.Start().Director.operateWithAI();
        Assert.Equal(1, game.Settle().Director.getMoveStep());
    }

    [Fact]
    public void A_director_can_be_asked_before_its_first_load_and_after_its_exit()
    {
        // The director is taken from getInstance and not from game.Director, since it has to be
        // asked before a level is in it.
        using var game = Game.WithRows();
        AssertHoldsNoLevel(GameDirector.getInstance());

        GameDirector old = game.Director;
        old.exitGame();
        GameDirector next = GameDirector.getInstance();
        next.loadLevelData(Plain, default);
        // The second exit comes from a director that has already been replaced. It must not take
        // the new instance down with it, which the Same and NotNull assertions below confirm.
        old.exitGame();

        Assert.Throws<InvalidOperationException>(() => old.loadLevelData(Plain, default));
        Assert.Null(old.piecesAtColumnRow(0, 0));
        Assert.Same(next, GameDirector.getInstance());
        Assert.NotNull(next.piecesAtColumnRow(0, 0));
    }

    [Theory]
    [InlineData(Model.A)]
    [InlineData(Model.B)]
    public void A_level_loaded_at_any_moment_plays_as_it_would_in_a_new_director(Model model)
    {
        // The reference game is played and disposed before the loop opens its own games, as
        // getInstance hands out one current director at a time.
        string expected;
        using (var fresh = Game.WithLevel(Plain).Under(model).Load())
            expected = PlayPlain(fresh);

        // The steps of seven frames give 22 moments, from 0 to 147, so the load falls at different
        // points of the swap and of what follows it.
        for (int frames = 0; frames < 150; frames += 7)
        {
            using var game = Game.WithRows("@ A*", "A B A").Under(model)
                .Put((5, 5), Ele_Lamp, 2).Put((6, 0), Ele_Egg, 3);
            game.Swap((0, 1), (1, 1)).Tick(frames);

            Assert.Equal(expected, PlayPlain(game));
        }
    }

    [Fact]
    public void Loading_over_a_running_level_first_says_that_it_stopped()
    {
        using var game = Game.WithRows();

        // The level is running and waits for a swap, so the first message has to report the change
        // from GameState_WaitSwap to GameState_None before anything about the new level.
        game.Director.loadLevelData(Plain, default);

        var change = Assert.IsType<MsgGameStateChange>(game.Messages[0]);
        Assert.Equal((GameState_WaitSwap, GameState_None), (change.lastState, change.nowState));
    }

    [Fact]
    public void A_level_gets_the_controls_of_what_it_holds_or_its_gifts_may_bring_and_keeps_only_the_hosts()
    {
        // Three sources ask for controls here: elements on the board, the gift list, which names
        // the jelly bomb though none is put on the board, and the calls of the host below.
        using var game = Game.WithRows()
            .Put((0, 0), Ele_Lamp, 2).Put((1, 0), Ele_Ice).With("giftRandomEle", $"[{(int)Ele_JellyBomb},1,5]");
        game.Director.increaseSkill(SkillType_Create_Chocolate, 3, 1, null);
        game.Director.setCustomMarkInfo(0.5f);
        // The second call must reuse the control of the first, as CustomMarkControl is expected
        // once.
        game.Director.setCustomMarkInfo(0);

        Assert.Equal(
            [
                nameof(JellyBombControl), nameof(BearBottomIceControl), nameof(LampControl), nameof(ChocolateControl),
                nameof(CustomMarkControl),
            ],
            ElementControls(game));

        // Loading twice shows that the controls added by the host are neither lost nor doubled.
        // They now stand ahead of the control that the new level brings, while those for the lamp
        // and the jelly bomb are gone.
        game.Director.loadLevelData(Plain, default);
        game.Director.loadLevelData(Plain, default);

        Assert.Equal(
            [nameof(ChocolateControl), nameof(CustomMarkControl), nameof(BearBottomIceControl)], ElementControls(game));
        Assert.Null(game.Director.getJellyBombControl());
    }

    [Fact]
    public void Every_element_rule_comes_once_whatever_asks_for_it_and_leaves_with_its_level()
    {
        // The names are in alphabetical order because they are compared with a sorted list. A
        // control created twice would make that list longer and fail the test.
        string[] everyRule =
        [
            nameof(BearBottomIceControl), nameof(BearInHoneyControl), nameof(BlackCandyControl), nameof(CatControl),
            nameof(ChocolateControl), nameof(CollectionCreatorControl), nameof(CupHolderControl),
            nameof(DogFoodControl), nameof(DrillControl), nameof(EggControl), nameof(GopherControl),
            nameof(IceCrusherControl), nameof(ItemCurtainControl), nameof(JellyBombControl), nameof(JellyCakeControl),
            nameof(LampControl), nameof(MailBoxControl), nameof(MarshmallowControl), nameof(MushroomControl),
            nameof(PenguinHouseControl),
        ];
        using var game = Game.WithRows();

        // The second round starts with the full set from the first, so its opening assertions show
        // that a load removes those controls, and the rest shows that they can be created again.
        for (int level = 0; level < 2; level++)
        {
            game.Director.loadLevelData(Plain, default);
            Assert.Equal([nameof(BearBottomIceControl)], ElementControls(game));
            Assert.Null(game.Director.getJellyBombControl());

            foreach (var code in Enum.GetValues<MyElement>())
                game.Director.createControlWithElement(code);

            Assert.Equal(everyRule, ElementControls(game).Order());
            Assert.NotNull(game.Director.getJellyBombControl());
        }
    }

    /// <summary>
    /// The row without arguments passes an empty paramList. The other two pass text that is not a
    /// number and a number that is out of range.
    /// </summary>
    [Theory]
    [InlineData]
    [InlineData("two")]
    [InlineData("0")]
    public void A_skill_with_an_unusable_parameter_is_not_added(params string[] paramList)
    {
        using var game = Game.WithRows();

        // ThrowsAny also accepts types derived from ArgumentException, so the three cases need not
        // throw the same one.
        Assert.ThrowsAny<ArgumentException>(() => game.Director.increaseSkill(SkillType_Upgrade_Snow, 1, 1, paramList));

        Assert.Empty(game.PassTurn().Seen<MsgUpdateSkillProgress>());
    }

    [Fact]
    public void Cells_off_the_board_and_missions_the_level_lacks_answer_none()
    {
        using var game = Game.WithRows("#").Put((1, 0), Ele_Vine, 2, 0);
        GameDirector director = game.Director;

        // The last pair uses the extremes of int, where a bounds check that first adds or
        // multiplies could overflow and let the cell through.
        foreach (var (column, row) in new[] { (-1, 0), (0, 9), (int.MaxValue, int.MinValue) })
            AssertNoCell(director, column, row);
        // Adding to a mission that the level does not have must not create it; getMissionTarget
        // still holds a single entry below.
        director.addMissionTargetNum(MissionTypeEnum.Mission_Chocolate, 1);

        Assert.Equal(CoordinateInt.None, director.getMoveDiretionAtTile(0, 0));
        Assert.Equal(new CoordinateInt(0, -1), director.getMoveDiretionAtTile(1, 0));
        Assert.Equal(80, director.getCurChessboardTileCount());
        Assert.True(director.isExistFixedElement(Ele_Vine, 1, 0, 2));
        Assert.False(director.isExistFixedElement(Ele_Vine, 1, 0, 3));
        Assert.Single(director.getMissionTarget());
        Assert.Empty(director.getTwinBlackCandyList());
    }

    /// <summary>
    /// Keeps the order of the list, on which the assertions about hosts and levels depend.
    /// </summary>
    private static IEnumerable<string> ElementControls(Game game) =>
        game.Director.controlerList.Skip(FixedControls).Select(control => control.GetType().Name);

    /// <summary>
    /// The seed is set before the load so that the board filled by the load depends on it. The
    /// result joins the picture of the board, the score and the message types, so a difference in
    /// any of them breaks the equality.
    /// </summary>
    private static string PlayPlain(Game game)
    {
        game.Director.setChessBoardSeed(5, false);
        game.Director.loadLevelData(Plain, default);
        game.Start();
        for (int move = 0; move < 4; move++)
        {
            game.Director.operateWithAI();
            game.Settle();
        }

        string messages = string.Join(' ', game.Messages.Select(m => m.MsgType));
        return $"{game.Picture()}{game.Director.getCurrentScore()} {messages}";
    }

    /// <summary>
    /// The calls at the top need only return without throwing. They come first so that the
    /// assertions after them also prove that none of them started a level or changed a count.
    /// </summary>
    private static void AssertHoldsNoLevel(GameDirector director)
    {
        director.gameStart();
        director.increaseStepToContinue(5);
        director.operateWithAI();
        director.getSwapMatchInfoMsg();
        director.getTransBoardList([]);
        director.matchGameLoop(1);

        Assert.Equal(GameState_None, director.MatchState);
        AssertNoCell(director, 0, 0);
        Assert.Empty(director.getMissionTarget());
        Assert.Null(director.randomSwapOnce());
        Assert.Equal((0, 0), (director.getRemainStep(), director.getCurrentScore()));
        Assert.Equal((0, 0), (director.getCurChessboardTileCount(), director.findPosToCompleteMission()));
        Assert.False(director.checkAllMissionComplete() || director.startMoveLineTips());
        Assert.False(director.isExistFixedElementWholeChessboard(Ele_Ice) || director.checkUseHorPropEnableAtRow(0));
    }

    /// <summary>
    /// Covers lookups, which answer null or a none value, and actions, which answer false. It
    /// serves both for a cell off a loaded board and for a director without a level.
    /// </summary>
    private static void AssertNoCell(GameDirector director, int column, int row)
    {
        Assert.Null(director.piecesAtColumnRow(column, row));
        Assert.Null(director.getFixedElement(Ele_Ice, column, row));
        Assert.Null(director.getClickRespondItemAtColumnRow(column, row));
        Assert.Null(director.checkHammerItemMatchPieces(column, row));
        Assert.Equal(Ele_None, director.getTopOrderElementTypeAtColumnRow(column, row));
        Assert.Equal(CoordinateInt.None, director.getMoveDiretionAtTile(column, row));
        Assert.False(director.isExistSwapEnablePieces(column, row));
        Assert.False(director.trySwapPieces(column, row, 1, 0) || director.tryClickEffectPiecesMatch(column, row));
    }
}
