/*
 * Covers elements whose fate is tied to others of their kind: black candies, cats and nests,
 * mailboxes, dog food, cup holders and mushrooms. Each test places a few of them apart from or
 * next to each other, wears one down, and checks what happens to those that were not hit. Large
 * targets or an extra mission keep the level from ending, since a finished level would hide what
 * follows the last hit.
 */
using Ostrel.Board;
using Ostrel.Input;
using Ostrel.Messages;
using static Ostrel.Board.MissionTypeEnum;
using static Ostrel.Board.MyElement;

namespace Ostrel.Tests.Elements;

public class GroupTests
{
    /// <summary>
    /// Options for a nest, which decide whether a cat sits in it at the start.
    /// </summary>
    private const int WithCat = 1;
    private const int Vacant = 0;

    /// <summary>
    /// The hit candy at (1, 0) starts the chain, and its neighbours go with it whatever their
    /// level. Mode 1 reports one batch that follows (1, 1) on to (2, 1) before it returns to (0,
    /// 0). Mode 2 sends one batch for each step of distance.
    /// </summary>
    [Theory]
    [InlineData(1, "10 11 21 00")]
    [InlineData(2, "10 | 11 00 | 21")]
    public void A_broken_black_candy_takes_its_group_depth_first_or_ring_by_ring(int mode, string order)
    {
        using var game = Game.WithRows().Configured(() => MatchConfig.Cof_BlackCandyMatchMode = mode)
            .Put((0, 0), Ele_BlackCandy, 3).Put((1, 0), Ele_BlackCandy).Put((1, 1), Ele_BlackCandy, 3)
            .Put((2, 1), Ele_BlackCandy, 3).Put((7, 0), Ele_BlackCandy, 9);

        // Writes each message as column and row digits, so that the order within a batch and the
        // split into batches can be compared as one text.
        var batches = game.Wear(1, 0).Seen<MsgBlackCandyMatch>()
            .Select(each => string.Join(' ', each.blackCandyMatchList.Select(candy => $"{candy.Column}{candy.Row}")));

        Assert.Equal(order, string.Join(" | ", batches));
        // The candy at (7, 0) touches none of the others and must remain.
        Assert.Equal(1, game.Count(Ele_BlackCandy));
    }

    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(3, 1, 2)]
    [InlineData(2, 2, 4)]
    public void Each_pair_of_neighbouring_black_candies_is_listed_once(int columns, int rows, int pairs)
    {
        using var game = Game.WithRows();
        // With no columns the loop does not run, so the division by columns is never reached.
        for (int i = 0; i < columns * rows; i++)
            game.Put((i % columns, i / columns), Ele_BlackCandy);

        // A row of three has 2 pairs and a 2 x 2 block has 4. Counting from both sides would
        // double them.
        Assert.Equal(pairs, game.Director.getTwinBlackCandyList().Count);
    }

    [Fact]
    public void A_cat_moves_next_door_then_keeps_to_its_last_nest_and_is_caught_when_that_breaks()
    {
        using var game = Game.WithRows().WithMissions((Mission_Cat, 5))
            .Put((0, 0), Ele_CatNest, 1, WithCat).Put((1, 0), Ele_CatNest, 2, Vacant);
        var cat = game.ItemAt<ItemCat>(0, 0)!;
        var lastNest = game.ItemAt<ItemCatNest>(1, 0)!;

        // The first nest has one level and breaks, so the cat flees to its neighbour. It must be
        // the same object, not a new cat.
        Assert.Same(cat, game.Wear(0, 0).ItemAt<ItemCat>(1, 0));
        Assert.Null(game.ItemAt<ItemCat>(0, 0));

        // The nest has a level left and there is no other to flee to, so the cat shows itself
        // again in the same nest and is not yet caught.
        game.Wear(1, 0);
        Assert.Equal([lastNest, lastNest], game.Seen<MsgCatAppear>().Select(each => each.itemCatNest));
        Assert.Equal(0, game.Progress(Mission_Cat));

        game.Wear(1, 0);
        Assert.Equal((1, 0), (game.Progress(Mission_Cat), game.Count(Ele_Cat)));
        // A caught cat no longer counts but can still be found at its cell, which is why its state
        // must say that it is over.
        Assert.Equal(MatchState.MatchState_MatchOver, game.ItemAt<ItemCat>(1, 0)?.MatchState);
    }

    [Fact]
    public void A_nest_that_comes_to_stand_where_a_cat_was_caught_works_like_any_other()
    {
        using var game = Game.WithRows().WithMissions((Mission_Cat, 5))
            .Put((0, 0), Ele_CatNest, 1, WithCat).Put((2, 0), Ele_CatNest, 1, WithCat).Put((1, 0), Ele_HardStone, 9);
        // No nest is next door, so the first cat is caught here and its cell is the one used again
        // below.
        game.Wear(0, 0);

        // Two nests arrive, as if out of gifts, and the second cat flees through both.
        foreach (int column in (int[])[0, 1])
        {
            // The cell's piece has to go before a nest is created in its place.
            game.Pool.deletePieces(game.Pool.getPiecesWithPos(column, 0));
            game.Pool.createElementAtColumnRow(column, 0, Ele_CatNest, 1, Vacant, 0, 0, 0);
        }

        // The second cat flees to column 1 and then to column 0, where the first was caught. What
        // is left of that cat must not stop it from entering or from being caught there.
        Assert.Equal([1, 0], game.Wear(2, 0).Wear(1, 0).Seen<MsgCatAppear>().Select(each => each.itemCatNest.Column));
        Assert.Equal(2, game.Wear(0, 0).Progress(Mission_Cat));
    }

    [Fact]
    public void The_last_letter_closes_every_mailbox_at_once_and_the_host_hears_of_it_later()
    {
        using var game = Game.WithRows().Put((0, 0), Ele_MailBox).Put((5, 0), Ele_MailBox)
            .WithMissions((Mission_Mail, 2), (Mission_ColorF, 9999));
        // Fetched before the last letter, so that the closing of a box that was never hit can be
        // watched.
        var other = game.Wear(0, 0).ItemAt<ItemMailBox>(5, 0)!;
        Assert.False(other.IsClosed);

        // Stops in the frame in which the other box closes, before the turn has gone on to send
        // the message.
        game.Strike(0, 0).RunUntil(() => other.IsClosed);
        Assert.Empty(game.Seen<MsgMailBoxClose>());

        Assert.Equal(2, Assert.Single(game.Settle().MoveElsewhere().Seen<MsgMailBoxClose>()).mailBoxList.Count);
    }

    [Fact]
    public void The_last_helping_takes_all_dog_food_off_the_board()
    {
        using var game = Game.WithRows().Put((0, 0), Ele_DogFood).Put((5, 0), Ele_DogFood)
            .WithMissions((Mission_DogFood, 2), (Mission_ColorF, 9999));

        // The first helping removes nothing. The second meets the target of 2 and takes both, also
        // the one at (5, 0) that was not hit.
        Assert.Equal(2, game.Wear(0, 0).Count(Ele_DogFood));
        Assert.Equal(0, game.Wear(0, 0).Count(Ele_DogFood));
        Assert.Equal(2, Assert.Single(game.Seen<MsgDogFoodEliminate>()).dogFoodList.Count);
        Assert.Null(game.ItemAt<ItemDogFood>(5, 0));
    }

    [Fact]
    public void A_group_of_cup_holders_breaks_with_its_last_cup_and_a_reload_brings_it_back()
    {
        using var game = Game.WithRows()
            .Put((0, 0), Ele_CupHolder, 1, 7).Put((4, 0), Ele_CupHolder, 1, 7).Put((8, 0), Ele_CupHolder, 9, 3);

        // The emptied holder at (0, 0) stays, because its group still has a cup at (4, 0).
        Assert.Equal(3, game.Wear(0, 0).Count(Ele_CupHolder));
        Assert.Equal(7, Assert.Single(game.Wear(4, 0).Seen<MsgCupHolderBroken>()).groupID);
        Assert.Null(game.ItemAt<ItemCupHolder>(0, 0));
        Assert.Equal([3], game.Director.getAllCupHolders()!.Keys);

        // Loading again must rebuild both groups from the level, with group 7 back at two holders.
        Assert.Equal([(7, 2), (3, 1)], game.Load().Director.getAllCupHolders()!.Select(g => (g.Key, g.Value.Count)));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Mushrooms_go_together_when_the_last_is_worn_down(bool immediately)
    {
        using var game = Game.WithRows().Put((0, 0), Ele_Mushroom, 3).Put((5, 0), Ele_Mushroom)
            .Configured(() => MatchConfig.Cof_MushroomCollectImmediately = immediately);

        Assert.Equal(2, game.Wear(0, 0).Count(Ele_Mushroom));
        // Level 1 counts as worn down, so two hits take the first mushroom from 3 to 1. The other
        // starts there, and both then leave in one message.
        Assert.Equal(2, Assert.Single(game.Wear(0, 0).Seen<MsgMushroomWholeMatch>()).itemMushroomList.Count);
        Assert.Null(game.ItemAt<ItemMushroom>(5, 0));
    }
}
