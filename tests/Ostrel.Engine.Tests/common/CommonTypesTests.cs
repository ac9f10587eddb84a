/*
 * Checks the small shared types on their edge cases: masked numbers at overflow and over long
 * countdowns, map order after a removal, sort stability and timed releases that fall due together.
 */
namespace Ostrel.Tests.Common;

public class CommonTypesTests
{
    [Theory]
    [InlineData(int.MaxValue)]
    [InlineData(int.MinValue)]
    public void A_masked_int_survives_the_wrap_of_its_sum(int value) => Assert.Equal(value, new SafeInt(value).Value);

    [Theory]
    [InlineData(60)]
    [InlineData(240)]
    public void A_masked_clock_runs_exactly_like_a_plain_one(int framesPerSecond)
    {
        var masked = new SafeFloat(60);
        // The comparison is exact, so a rounding error in any of the thousands of steps fails the
        // test.
        for (float plain = 60; plain > 0; plain -= 1f / framesPerSecond, masked -= 1f / framesPerSecond)
            Assert.Equal(plain, masked.Value);
    }

    [Fact]
    public void A_map_keeps_insertion_order_through_updates_and_removals()
    {
        var map = new OrderedMap<char, int> { ['a'] = 1, ['b'] = 2, ['c'] = 3 };

        // A plain Dictionary would reuse the freed slot and list d first.
        map.Remove('a');
        map['d'] = 4;
        map['b'] = 5;

        Assert.Equal("b5 c3 d4", string.Join(' ', map.Select(entry => $"{entry.Key}{map[entry.Key]}")));
    }

    [Theory]
    [InlineData(5)]
    [InlineData(33)]
    [InlineData(200)]
    [InlineData(4097)]
    public void Sorting_keeps_equal_entries_in_order(int count)
    {
        var random = new Random(count);
        // Place tells equal keys apart, and OrderBy, which is stable, supplies the expected order.
        var list = Enumerable.Range(0, count).Select(place => (Key: random.Next(8), Place: place)).ToList();
        var expected = list.OrderBy(entry => entry.Key).ToList();

        list.stableSort((a, b) => a.Key - b.Key);

        Assert.Equal(expected, list);
    }

    [Fact]
    public void Releases_that_fall_due_together_all_go_in_order()
    {
        var released = new List<char>();
        var releases = new TimedReleases<char>(released.Add);
        releases.add('a', 0);
        releases.add('b', 0.5f);
        releases.add('c', 1);
        releases.add('d', 0.25f);

        // Entry d is due before b but leaves after it, in order of adding; b, due exactly now,
        // also goes.
        releases.advance(0.5f);

        Assert.Equal(['a', 'b', 'd'], released);
        Assert.False(releases.IsEmpty);
    }
}
