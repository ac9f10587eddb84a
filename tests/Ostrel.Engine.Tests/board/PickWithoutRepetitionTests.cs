using Ostrel.Board;

namespace Ostrel.Tests.Board;

// From this seed the board generator draws 20960, 2480, 8375, 3050, 4653 and 7746.
public sealed class PickWithoutRepetitionTests
{
    public PickWithoutRepetitionTests() => new MatchDataPool().setChessBoardSeed(1102448343);

    [Fact]
    public void Each_pick_draws_once_takes_an_entry_only_once_and_counts_a_place_used_up_in_its_range()
    {
        var pick = new PickWithoutRepetition<char>(['a']);
        pick.addUsedUp();
        pick.add('b');
        pick.add('c');

        // 20960 and 2480 start at 0, 8375 at 3; 3050 finds everything taken, and is spent all the same.
        Assert.Equal(['a', 'b', 'c', '-'], Enumerable.Range(0, 4).Select(_ => pick.tryTake(out char c) ? c : '-'));
        Assert.False(new PickWithoutRepetition<char>().tryTake(out _));
        Assert.Equal(4653, MatchDataPool.Random());
    }

    [Fact]
    public void An_entry_that_may_not_be_taken_now_is_passed_over_by_the_same_draw_and_stays_for_later()
    {
        var pick = new PickWithoutRepetition<char>(['a', 'b', 'c', 'd']);

        // 20960 starts at 'a', which may not be taken yet, 2480 there again and 8375 at 'd'. 3050 finds only 'c' left,
        // which may not be taken, and is spent; 4653 takes it.
        var picks = new[] { 'a', '-', '-', 'c', '-' }.Select(shut => pick.tryTake(entry => entry != shut, out char c) ? c : '-');

        Assert.Equal(['b', 'a', 'd', '-', 'c'], picks);
        Assert.Equal(7746, MatchDataPool.Random());
    }

    [Fact]
    public void A_group_found_used_up_spends_one_draw_and_is_passed_over_from_then_on()
    {
        var first = new PickWithoutRepetition<char>(['x']);
        var second = new PickWithoutRepetition<char>(['y', 'z']);

        // x by 20960; the first group used up by 2480; z by 8375, y by 3050; the second used up by 4653.
        var picks = Enumerable.Range(0, 5).Select(_ =>
            PickWithoutRepetition<char>.tryTakeFromFirst(first, second, out char c) ? c : '-');

        Assert.Equal(['x', 'z', 'y', '-', '-'], picks);
        Assert.Equal(7746, MatchDataPool.Random());
    }

    [Fact]
    public void Known_by_value_an_entry_is_taken_once_however_often_and_in_whatever_list_it_is_listed()
    {
        List<char> entries = ['a', 'a'];
        HashSet<char> taken = [];
        var pick = new PickWithoutRepetition<char>(entries, taken);

        Assert.True(pick.tryTake(out char first));
        Assert.False(pick.tryTake(out _));
        entries.Clear();
        entries.AddRange(['b', 'a']);

        // 8375 starts at the 'a' taken before, so the scan goes round to 'b'.
        Assert.True(pick.tryTake(out char second));
        Assert.False(pick.tryTake(out _));
        Assert.Equal(('a', 'b', 4653), (first, second, MatchDataPool.Random()));
    }
}
