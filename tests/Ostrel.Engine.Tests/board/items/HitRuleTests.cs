/*
 * Checks how single board elements take hits, with no game loop running. Bench places an element
 * and strikes it, and the tests read back its level and state as a short text or ask through
 * WhatReaches which kinds of hit it wants. Two tables carry most of the expectations, and the
 * smaller tests cover regrowth, freezing and timers. A state that play would end, such as
 * recovery, lasts here until a test clears it.
 */
using Ostrel.Board;
using static Ostrel.Board.MatchTypeEnum;
using static Ostrel.Board.MyElement;
using static Ostrel.Board.PiecesType;
using static Ostrel.Tests.Board.Bench;

namespace Ostrel.Tests.Board;

public class HitRuleTests
{
    private readonly Bench bench = new();

    [Theory]
    [InlineData("effect chain colour any", Ele_Chocolate, Ele_WhiteChoc, Ele_Mushroom, Ele_Honey)]
    [InlineData("effect chain colour", Ele_Snow, Ele_WoodBox, Ele_PoppingCandy, Ele_BlackCandy, Ele_Lamp, Ele_Egg)]
    [InlineData("effect chain colour", Ele_CupHolder, Ele_DogFood, Ele_MailBox, Ele_CatNest, Ele_IceBrick, Ele_Fly)]
    [InlineData("effect chain colour", Ele_Butter, Ele_JellyCake, Ele_FruitDish, Ele_Gopher, Ele_PenguinHouse)]
    [InlineData("effect chain colour", Ele_IceCrusher, Ele_ColourStone, Ele_Potion)]
    [InlineData("effect chain", Ele_MagicBox, Ele_RocketShell, Ele_MagicStone, Ele_JellyBomb, Ele_CollectionCreator)]
    [InlineData("effect", Ele_HardStone, Ele_Vine, Ele_Marshmallow_Net, Ele_RoofTile, Ele_IceBox, Ele_SafeBox)]
    [InlineData("effect", Ele_Ice, Ele_Marshmallow_Lump, Ele_CeramicTile, Ele_Bowling)]
    [InlineData("", Ele_ChocMachine, Ele_BearInHoney, Ele_Cat, Ele_Jam, Ele_BearBottomIce, Ele_Drill, Ele_Fence)]
    public void Each_element_is_reached_by_its_own_kinds_of_hit(string expected, params MyElement[] types)
    {
        // The option 1 is PiecesType_A, the colour WhatReaches asks about. Ele_ColourStone needs
        // it: a stone of colour B would answer to "effect" alone.
        Assert.All(types, type => Assert.Equal(expected, WhatReaches(bench.Place<ItemBase>(type, 1, 1))));
    }

    [Fact]
    public void What_reaches_an_element_follows_its_colour_and_its_state()
    {
        Assert.Equal("effect", WhatReaches(bench.Place<ItemBase>(Ele_ColourStone, 1, (int)PiecesType_B)));
        Assert.Equal("effect", WhatReaches(bench.Place<ItemBase>(Ele_Fly, 2)));

        var cake = bench.Place<ItemBase>(Ele_JellyCake);
        Hit(cake, 2);
        Assert.Equal("", WhatReaches(cake));
        Assert.False(cake.isFishFirstMatchTarget());

        // An untouched bowling element answers only to effects. The hit lands on the placed cell,
        // yet a linked cell gives the wider answer, so the cells share the change.
        var bowling = bench.Place<ItemBowling>(Ele_Bowling);
        Hit(bowling);
        Assert.Equal("effect chain colour", WhatReaches(bowling.getLinkedObject()[0]));
    }

    /// <summary>Each step is the state after one more hit, or "-" for a hit that is refused.</summary>
    [Theory]
    [InlineData(Ele_Snow, 2, 1, "1r 0m -")]
    [InlineData(Ele_IceBox, 2, 1, "1 0m -")]
    [InlineData(Ele_Fence, 2, 1, "1 0m -")]
    [InlineData(Ele_Lamp, 2, 1, "1r 0m -")]
    [InlineData(Ele_BlackCandy, 2, 1, "1r 0 -")]
    [InlineData(Ele_BlackCandy, 2, Everything, "0 -")]
    [InlineData(Ele_Mushroom, 3, Everything, "2r 1r -")]
    [InlineData(Ele_CupHolder, 2, Everything, "1r 0r -")]
    [InlineData(Ele_DogFood, 1, Everything, "1r 1r")]
    [InlineData(Ele_MailBox, 1, Everything, "1r 1r")]
    [InlineData(Ele_Fly, 1, Everything, "0m")]
    [InlineData(Ele_Fly, 3, Everything, "3 -")]
    [InlineData(Ele_BearBottomIce, 2, 1, "2 -")]
    [InlineData(Ele_MagicBox, 3, Everything, "2r 1r 1 -")]
    [InlineData(Ele_RocketShell, 2, Everything, "1r 1 -")]
    [InlineData(Ele_MagicStone, 2, Everything, "1r 1r -")]
    [InlineData(Ele_Egg, 3, 1, "2r 1r 1 -")]
    [InlineData(Ele_Egg, 3, 3, "1 -")]
    [InlineData(Ele_JellyCake, 0, 1, "1r 0r -")]
    [InlineData(Ele_FruitDish, 0, 5, "3r 0m -")]
    [InlineData(Ele_JellyBomb, 0, 5, "3r 0 -")]
    [InlineData(Ele_SafeBox, 3, 2, "1r 0m -")]
    [InlineData(Ele_Potion, 0, 1, "3 2 1 0m -")]
    [InlineData(Ele_Bowling, 0, 1, "6r 5 4 3 2 1 0m -")]
    [InlineData(Ele_Bowling, 0, 3, "4 1 0m")]
    [InlineData(Ele_Gopher, 0, 3, "1 0m -")]
    [InlineData(Ele_PenguinHouse, 3, 2, "1 0 -")]
    [InlineData(Ele_PenguinHouse, 0, 1, "-")]
    [InlineData(Ele_IceCrusher, 2, 1, "1 0 -")]
    [InlineData(Ele_CollectionCreator, 5, 1, "3r 2r 1r -")]
    [InlineData(Ele_CollectionCreator, 5, Everything, "1r -")]
    public void Hits_wear_each_element_down_in_its_own_way(MyElement type, int level, int strength, string expected)
    {
        var element = bench.Place<ItemBase>(type, level, 1);
        // A multi-cell element is struck on its last cell, so the table also shows that a hit on a
        // part wears the element down.
        var target = (element as ItemMultiLink)?.getAllObject()[^1] ?? element;

        var steps = new List<string>();
        // The expected text also sets the number of hits. SafeBox at level 3 with strength 2 reads
        // "1r 0m -": 3 - 2 = 1, then the level stops at 0 and the match starts, and the third hit
        // is refused.
        foreach (string _ in expected.Split(' '))
        {
            steps.Add(Hit(target, strength) ? StateOf(target) : "-");
            // Nothing on the bench ends a recovery, so it is cleared by hand once the state has
            // been noted. An "r" in the next step then comes from that step's own hit.
            element.MatchRecoverState = target.MatchRecoverState = MatchRecoverState.MatchRecover_None;
        }

        Assert.Equal(expected, string.Join(' ', steps));
    }

    [Fact]
    public void A_lamp_that_was_hit_waits_a_move_longer_and_regrows_to_level_two_only()
    {
        var lamp = bench.Place<ItemLamp>(Ele_Lamp, 2);
        Assert.False(lamp.tryUpgrade());

        Hit(lamp);

        // tryUpgrade succeeds below although the countdown still reads 2, so it does not enforce
        // the wait itself.
        Assert.Equal(2, lamp.getRecoverCountDown());
        Assert.True(lamp.tryUpgrade());
        Assert.Equal(2, lamp.ItemLevel);
    }

    [Fact]
    public void A_closed_mailbox_and_a_frozen_egg_refuse_hits()
    {
        Assert.False(Hit(new ItemMailBox(1) { IsClosed = true }));
        Assert.False(Hit(new ItemEgg(0, 0, 3) { FreezeRound = 1 }));
    }

    [Fact]
    public void A_cracked_egg_hatches_only_once_it_is_calm_and_thawed()
    {
        var egg = bench.Place<ItemEgg>(Ele_Egg, 2);
        Hit(egg);
        // The first hit takes the egg from 2 to 1. This one cracks it and leaves the level at 1,
        // and the recovery still running holds back the hatching.
        Hit(egg);
        Assert.False(egg.isBroodEnable());

        egg.MatchRecoverState = MatchRecoverState.MatchRecover_None;
        Assert.True(egg.isBroodEnable());

        egg.FreezeRound = 1;
        Assert.False(egg.isBroodEnable());
    }

    [Fact]
    public void A_countdown_reports_its_end_one_frame_after_running_out()
    {
        // The first step overshoots, 0.05 - 0.1 < 0, and still returns true; only the next call
        // returns false.
        var box = new ItemMagicBox(1) { CutDownTime = 0.05f };

        Assert.True(box.decreaseCDTime(0.1f));
        Assert.False(box.decreaseCDTime(0.1f));
    }

    [Fact]
    public void Scaring_a_hidden_cat_does_not_keep_it_away_longer()
    {
        var cat = new ItemCat();
        cat.intoHide();
        // A step of 100 outlasts the hiding time and leaves it negative. A second intoHide that
        // restarted the clock would make it positive again.
        cat.decreaseHideRemainTime(100);

        cat.intoHide();

        Assert.True(cat.getHideRemainTime() < 0);
    }

    /// <summary>
    /// Kinds that do not apply become null and are dropped by OfType, so an expected text must list
    /// its words in the order of this array.
    /// </summary>
    private static string WhatReaches(ItemBase item) => string.Join(' ', new[]
    {
        item.itemNeedEffectMatch() ? "effect" : null,
        item.itemNeedPiecesRoundMatch(PiecesType_A) ? "chain" : null,
        item.itemNeedEffectRoundMatch(MatchType_Color, PiecesType_A) ? "colour" : null,
        item.itemNeedEffectRoundMatch(MatchType_Bomb, PiecesType_A) ? "any" : null,
    }.OfType<string>());
}
