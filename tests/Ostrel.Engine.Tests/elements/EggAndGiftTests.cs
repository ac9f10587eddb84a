/*
 * Covers eggs, which recolour plain pieces when they hatch, and gifts, which turn into an entry
 * drawn from the level's table. Egg tests crack an egg with a hit or set NeedBrood directly, then
 * read the replaceList of each brood message. Gift tests go through WithGift, Open and Describe
 * where one gift is enough, and draw their own board where the neighbours matter. Many stop at the
 * message, in the middle of a turn, and settle only to check what is left afterwards.
 */
using Ostrel.Board;
using Ostrel.Elements;
using Ostrel.Input;
using Ostrel.Messages;
using static Ostrel.Board.MissionTypeEnum;
using static Ostrel.Board.MyElement;

namespace Ostrel.Tests.Elements;

public class EggAndGiftTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_egg_turns_plain_pieces_to_colour_B_holds_them_for_a_while_and_is_whole_again(bool immediately)
    {
        using var game = Game.WithRows().Put((0, 0), Ele_Egg).With("eggNum", "2")
            .Configured(() => MatchConfig.Cof_EggBroodImmediately = immediately);

        // Stops shortly after the brood message, while the new B pieces are still held. Settling
        // first would release them and miss the lock.
        var brood = game.Strike(0, 0).RunUntil<MsgItemEggBrood>().RunFor(0.3f).Seen<MsgItemEggBrood>()[0].replaceList;
        // Distinct makes sure that the egg did not pick one piece twice.
        Assert.Equal(2, brood.Distinct().Count(piece => piece.PiecesType == PiecesType.PiecesType_B));
        Assert.All(brood, piece => Assert.True(piece.isSwapLocked() && !piece.NormalMatchEnable));

        game.Settle();
        Assert.All(brood, piece => Assert.True(game.Pool.isPiecesCouldSwap(piece) && piece.NormalMatchEnable));
        // The egg starts at level 1, so one hit hatches it. Afterwards it stands at its full level
        // of 3.
        Assert.Equal(3, game.ItemAt<ItemEgg>(0, 0)!.ItemLevel);
    }

    [Fact]
    public void Eggs_that_hatch_together_share_what_pieces_there_are()
    {
        // Four pieces can be bred: the A, C, A, C of the middle row. The B already has the colour,
        // and the special piece and the L pieces do not qualify.
        using var game = Game.WithRows("* L L L L", "A C A C B", ". . L L L").Sized(5, 3)
            .Put((0, 0), Ele_Egg).Put((1, 0), Ele_Egg).Put((4, 0), Ele_HardStone).With("eggNum", "3");
        // Set by hand so that both eggs are due in the same check.
        game.ItemAt<ItemEgg>(0, 0)!.NeedBrood = game.ItemAt<ItemEgg>(1, 0)!.NeedBrood = true;
        // The strike below needs something to hit that does not use up one of the few plain
        // pieces.
        game.ItemAt<ItemHardStone>(4, 0)!.ItemLevel = 2;

        game.Strike(4, 0).RunUntil<MsgItemEggBrood>();

        // The first egg takes its three, which leaves one for the second.
        Assert.Equal([3, 1], game.Seen<MsgItemEggBrood>().Select(each => each.replaceList.Count));
    }

    [Fact]
    public void A_hatching_egg_draws_for_every_piece_it_is_to_breed_also_when_none_is_left()
    {
        using var game = Game.WithRows("* L L L L", "A C A C B", ". . L L L").Sized(5, 3)
            .Put((0, 0), Ele_Egg).Put((1, 0), Ele_Egg).With("eggNum", "3");
        game.ItemAt<ItemEgg>(0, 0)!.NeedBrood = game.ItemAt<ItemEgg>(1, 0)!.NeedBrood = true;

        // Two eggs of three make six draws, though only four pieces can be had. The random
        // sequence thus does not depend on how many pieces were left.
        Assert.Equal(6, game.DrawsDuring(() => Assert.True(new EggControl(game.Pool).checkEggBrood())));
        Assert.Equal([3, 1], game.Seen<MsgItemEggBrood>().Select(each => each.replaceList.Count));
    }

    [Fact]
    public void An_absurd_brood_takes_what_there_is_without_stalling_the_tick()
    {
        using var game = Game.WithRows().Put((0, 0), Ele_Egg).With("eggNum", $"{int.MaxValue}");

        game.Strike(0, 0).RunUntil<MsgItemEggBrood>();

        // The 81 cells less the egg's own leave 80, and the brood is cut to that. One loop round
        // for each requested piece would keep the tick busy far too long.
        Assert.Equal(80, game.Seen<MsgItemEggBrood>()[0].replaceList.Count);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_egg_hatches_once_at_most_in_a_finale_that_cracks_it_again(bool immediately)
    {
        using var game = Game.WithRows("*").Put((1, 0), Ele_Egg).With("eggNum", "5")
            .WithMissions((Mission_ColorC, 3)).Configured(() => MatchConfig.Cof_EggBroodImmediately = immediately);
        var egg = game.ItemAt<ItemEgg>(1, 0)!;

        // The move clears three C pieces and meets the mission, so the finale sets off the bomb at
        // (0, 0), which cracks the egg beside it.
        game.Swap((6, 7), (6, 8)).RunUntil<MsgItemEggBrood>();
        Assert.Contains(game.Messages, message => message.MsgType == MsgDispatchType.Msg_AllComplete);
        // Takes off all levels at once, so the egg is due again while the finale is still running.
        egg.itemMatchDecreaseLevel(egg.ItemLevel, new MatchInfoDef(MatchTypeEnum.MatchType_Bomb));

        Assert.True(game.Settle().Seen<MsgGameOver>().Single().victory);
        Assert.Single(game.Seen<MsgItemEggBrood>());
        // The second crack was noted but not acted on, so the single brood message is due to the
        // limit and not to a missed hit.
        Assert.True(egg.NeedBrood);
    }

    [Fact]
    public void Eggs_whose_broods_crack_them_again_hatch_eight_times_at_most_in_a_turn()
    {
        // Forty pieces to a hatching: their chains crack the eggs again and again, for minutes without a limit.
        using var game = Game.WithRows().Under(Model.A).Seeded(201).With("eggNum", "40")
            .Put((1, 7), Ele_Egg).Put((3, 6), Ele_Egg).Put((7, 4), Ele_Egg).Put((6, 3), Ele_Egg);

        game.Strike(1, 7);
        // The bound of 36,000 frames makes a turn that never ends fail in the last assertion
        // instead of hanging the run.
        for (int frames = 0; frames < 60 * 600 && game.State != GameState.GameState_WaitSwap; frames++)
            game.Tick();

        var hatchings = game.Seen<MsgItemEggBrood>().CountBy(message => message.itemEgg).Select(each => each.Value);
        // Counted for each egg by itself. Equality with 8 shows that the limit was really reached,
        // which a mere upper bound would not.
        Assert.Equal(8, hatchings.Max());
        Assert.Equal(GameState.GameState_WaitSwap, game.State);
    }

    [Fact]
    public void Queued_egg_reactions_are_shown_one_after_the_other_before_the_turn_ends()
    {
        using var game = Game.WithRows().Put((0, 0), Ele_Egg, 3);
        // Each entry is a level to show and the seconds to wait. After 2.9 seconds the first still
        // holds back the second.
        game.ItemAt<ItemEgg>(0, 0)!.waitTimeList.AddRange([(2, 3f), (1, 3f)]);

        Assert.Single(game.Strike(8, 0).RunUntil<MsgItemEggMatch>().RunFor(2.9f).Seen<MsgItemEggMatch>());
        Assert.Equal([2, 1], game.Settle().Seen<MsgItemEggMatch>().Select(each => each.level));
    }

    /// <summary>
    /// Level and code go into the table as given. Level 0, a code without a meaning, and elements
    /// that cannot work in a single gift's cell must all end as a plain piece. Some entries yield
    /// more than one block, such as an ice box with a plain piece in it.
    /// </summary>
    [Theory]
    [InlineData(Ele_Bomb, 1, "*")]
    [InlineData(Ele_Chameleon, 1, "?~")]
    [InlineData(Ele_Waltnut, 2, "W2")]
    [InlineData(Ele_Coin, 2, "N")]
    [InlineData(Ele_IceBox, 2, "?, Ele_IceBox2")]
    [InlineData(Ele_Marshmallow_Lump, 2, "Ele_Marshmallow_Lump1, ?, Ele_Marshmallow_Net1")]
    [InlineData(Ele_ColourStone, 2, "Ele_ColourStone2")]
    [InlineData(Ele_Snow, 3, "Ele_Snow3")]
    [InlineData(Ele_Snow, 0, "?")]
    [InlineData(Ele_JellyBomb, 1, "?")]
    [InlineData(Ele_Hole, 1, "?")]
    [InlineData(Ele_Drill, 1, "?")]
    [InlineData(Ele_CupHolder, 1, "?")]
    [InlineData(Ele_BearBottomIce, 2, "?")]
    [InlineData((MyElement)500, 1, "?")]
    public void A_gift_becomes_what_its_table_says_or_a_plain_piece_where_that_cannot_work(
        MyElement entry, int level, string expected)
    {
        using var game = WithGift(entry, level);

        Assert.Equal(expected, string.Join(", ", Open(game).Select(Describe)));
        // The cell itself must survive, also when the entry was a hole.
        Assert.NotNull(game.Settle().Pool._tiles[0, 0]);
    }

    [Fact]
    public void A_square_element_out_of_a_gift_does_not_wait_for_matching_pieces_to_leave()
    {
        // A bomb clears the cells around the gift in the very frame in which it opens it.
        using var game = Game.WithRows("A+ .", ". *").With("giftRandomEle", $"[{(int)Ele_JellyBomb},1,1]");

        game.Wear(1, 0);

        var jelly = Assert.IsType<ItemJellyBomb>(game.ItemAt<ItemJellyBomb>(0, 1));
        // The element covers four cells, and none of them may still hold a piece.
        Assert.Equal(4, jelly.getAllObject().Count(part => game.Pool.getPiecesWithPos(part.Column, part.Row) == null));
    }

    /// <summary>
    /// The element needs the gift's cell and three neighbours, and the case varies the one at (1,
    /// 0). A plain piece there may go, even with ice under it. Anything else blocks the whole
    /// placement.
    /// </summary>
    [Theory]
    [InlineData(Model.A, "B", null, true)]
    [InlineData(Model.B, "B", null, true)]
    [InlineData(Model.B, "B", Ele_Ice, true)]
    [InlineData(Model.B, "B", Ele_Vine, false)]
    [InlineData(Model.B, "B", Ele_HardStone, false)]
    [InlineData(Model.B, "*", null, false)]
    [InlineData(Model.B, "a", null, false)]
    [InlineData(Model.B, "B+", null, false)]
    [InlineData(Model.B, "#", null, false)]
    public void A_square_element_out_of_a_gift_takes_the_place_of_plain_pieces_and_of_nothing_else(
        Model model, string corner, MyElement? element, bool placed)
    {
        using var game = Game.WithRows("A+ .", $". {corner}").Under(model)
            .With("giftRandomEle", $"[{(int)Ele_JellyBomb},1,1]");
        if (element is { } code)
            game.Put((1, 0), code, 1, code == Ele_Vine ? [0] : []);
        // The ID is read before the gift opens, because the piece at (0, 0) must vanish together
        // with a placement and stay without one.
        ulong below = game.PieceAt(0, 0).ObjUUID;

        game.Strike(0, 1).RunUntil<MsgGiftPiecesMatch>();

        Assert.Equal((placed, placed), (game.Count(Ele_JellyBomb) == 1, game.Pool.getPiecesWithID(below) == null));
        // Settling shows that no piece falls into the covered cells later.
        if (placed)
            game.Settle().Shows("x x", "x x");
    }

    [Theory]
    [InlineData(Ele_Marshmallow_Lump)]
    [InlineData(Ele_CeramicTile)]
    public void A_gift_leaves_the_ice_under_it_alone(MyElement floor)
    {
        using var game = WithGift(floor).Put((0, 0), Ele_Ice, 3);

        // The entry cannot share its cell with ice, so the gift falls back to a plain piece rather
        // than replace the ice.
        Assert.IsType<Pieces>(Assert.Single(Open(game)));
        Assert.NotNull(game.ItemAt<ItemIceCake>(0, 0));
    }

    [Fact]
    public void Chocolate_out_of_a_gift_raises_a_remove_all_target_and_stands_in_for_that_moves_spread()
    {
        // The last number of each entry is its weight. The bomb has 0 and is never drawn, so the
        // chocolate is certain.
        using var game = Game.WithRows(". . A", "A+ A B").Put((7, 0), Ele_Chocolate)
            .With("giftRandomEle", $"[{(int)Ele_Bomb},1,0,{(int)Ele_Chocolate},1,5]")
            .WithMissions((Mission_Chocolate, 999));

        game.Swap((2, 1), (2, 0)).RunUntil<MsgGiftPiecesMatch>();
        // The target of 999 stands for whatever is on the board: one chocolate at the start, two
        // after the gift has opened.
        Assert.Equal(2, game.Director.getMissionTarget()[Mission_Chocolate]);
        Assert.Contains(game.Seen<MsgMissionUpdate>(), each => each.recordList == null);

        // The first chocolate had room to spread, but the new one counts as this move's growth.
        Assert.Empty(game.Settle().Seen<MsgChocolateSpread>());
    }

    [Fact]
    public void Jam_out_of_a_gift_counts_for_the_mission()
    {
        using var game = WithGift(Ele_Jam).WithMissions((Mission_Jam, 81));

        Open(game);

        Assert.Equal(1, game.Progress(Mission_Jam));
    }

    [Fact]
    public void Without_a_table_a_gift_just_disappears()
    {
        using var game = Game.WithRows("A+");

        Assert.Empty(game.Wear(0, 0).Seen<MsgGiftPiecesMatch>());
        // The hit has settled, so this is the piece that came to lie in the cell after the gift
        // had gone.
        Assert.True(game.PieceAt(0, 0).isEffectNone());
    }

    [Fact]
    public void A_custom_mark_does_not_change_what_a_gift_becomes()
    {
        using var game = Game.WithRows("A+", ".").With("giftRandomEle", $"[{(int)Ele_JellyBomb},1,1]")
            .BeforeLoad(director => director.setCustomMarkInfo(0));
        game.PieceAt(0, 0).CustomMark = 1;

        game.Strike(0, 1).RunUntil<MsgGiftPiecesMatch>();

        Assert.Equal(1, game.Count(Ele_JellyBomb));
        // The mark is still handed in once, although its piece became an element.
        Assert.Single(game.Seen<MsgCustomMarkCollect>());
    }

    /// <summary>
    /// With a single entry in the table, the draw can have one result only.
    /// </summary>
    private static Game WithGift(MyElement entry, int level = 1) =>
        Game.WithRows("A+").With("giftRandomEle", $"[{(int)entry},{level},1]");

    /// <summary>
    /// Returns in mid-turn, so a caller that needs the board at rest must settle it. Single fails
    /// if more than one gift opened.
    /// </summary>
    private static List<BlockBase> Open(Game game) =>
        game.Strike(0, 0).RunUntil<MsgGiftPiecesMatch>().Seen<MsgGiftPiecesMatch>().Single().newCreateList;

    /// <summary>A piece in the board's notation, with ? for its random colour; an item by its code and level.</summary>
    private static string Describe(BlockBase block)
    {
        if (block is not Pieces piece)
            return $"{block.ElementType}{block.ItemLevel}";

        string sign = BoardNotation.SignOf(piece);
        // A plain colour is random, so its letter, the first character, is replaced and the rest
        // is kept. A level above 0 is added, which gives W2 for a W of level 2.
        return (piece.isBaseColorTypePieces() ? $"?{sign[1..]}" : sign) + (piece.ItemLevel > 0 ? piece.ItemLevel : "");
    }
}
