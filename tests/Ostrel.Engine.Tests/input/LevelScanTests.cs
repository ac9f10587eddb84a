/*
 * Checks the two scans of LevelDataLoader, which read a level text and add what they find to a
 * dictionary of the caller. loadElementTypeWithData collects the elements a level needs, and
 * loadMissionWithData the amount left to do per mission. Neither loads the level. The tests
 * compare the filled dictionary, or the key named in the LevelLoadException.
 */
using Ostrel.Board;
using Ostrel.Input;

namespace Ostrel.Tests.Input;

public sealed class LevelScanTests : LoaderFixture
{
    /// <summary>
    /// Results are written as element:count in key order. Three transmits and two curtains give 1
    /// each, as they only flag a kind, while empty lists give nothing. The balloon, 55, needs the
    /// seventh colour. Version 2 reads walnutMinNum but not liqMinCount, and version 4 does not
    /// read PO_MinNum.
    /// </summary>
    [Theory]
    [InlineData("'color':[[0,6, 12,6, 12,0, 0,2, 3,8,2, 1,7, 10,6, 11,1, 13,1, 14,1, 15,1]]",
        "20:1 21:2 32:1 48:1 55:1 58:1 61:1 71:1 73:1")]
    [InlineData("'colorEnable':[1,1,1,1,1,1,1]", "55:1")]
    [InlineData("'colorEnable':[1,1,1,1,1,1], 'transmit':[], 'curtain':[], 'coinMinCount':1, 'PO_MinNum':1", "")]
    [InlineData("'element':[[[16,1,1, 2,0], [26,1]], [[16,1,0]]]", "2:1 16:2 22:1 26:1")]
    [InlineData("'transmit':[[],[],[]], 'curtain':[{},{}], 'chameleon':[], 'randomBear':[]",
        "-5:1 -2:1 -1:1 21:1 28:1")]
    [InlineData("'liqMinCount':0, 'walMinCount':1, 'iBoxMinCount':1, 'giftRandomEle':[20,1,1]", "20:2 48:1 53:1")]
    [InlineData("'randomBear':[1,0], 'mission':[7,12, 8,2, 24,5, 28,3, 44,9, 1,30]", "17:12 18:2 28:5 41:3 61:1")]
    [InlineData("'walnutMinNum_1':1, 'walnutMinNum_3':1, 'liqMinCount':1", "48:1", 2)]
    public void The_element_scan_reports_what_a_level_needs(string keys, string expected, int version = 4)
    {
        var kinds = new SortedDictionary<MyElement, int>();

        Loader.loadElementTypeWithData(Json($"{{'eVersion':{version}, {keys}}}"), kinds);

        Assert.Equal(expected, string.Join(" ", kinds.Select(kind => $"{(int)kind.Key}:{kind.Value}")));
        // The scan must leave loader and pool untouched: no version is noted and no board is made.
        Assert.Equal((0, 0), (Loader.dataVersion, Pool._tiles.Length));
    }

    [Fact]
    public void A_second_scan_adds_to_counts_but_not_to_flags_or_targets()
    {
        var kinds = new SortedDictionary<MyElement, int>();
        string level = Json("{'eVersion':4, 'element':[[[26,1]]], 'colorEnable':[0,0,0,0,0,0,1], 'mission':[7,5]}");

        Loader.loadElementTypeWithData(level, kinds);
        Loader.loadElementTypeWithData(level, kinds);

        // In key order these are 17, 22, 26 and 55. Only 26, counted on the board, doubles to 2;
        // the mission target stays 5 and the flags stay 1.
        Assert.Equal([5, 1, 2, 1], kinds.Values);
    }

    /// <summary>
    /// For missions 11 and 26 a target of 999 is replaced by what the board holds, here 3 and 1,
    /// while 11 with 7 stays 7. Mission 1 keeps its 999, and repeated missions are added up: 30 +
    /// 999 = 1029.
    /// </summary>
    [Theory]
    [InlineData("25,20", 18)]
    [InlineData("11,999", 3)]
    [InlineData("11,7", 7)]
    [InlineData("26,999", 1)]
    [InlineData("1,30, 1,999", 1029)]
    public void The_mission_scan_reports_what_is_left_to_do(string missions, int total)
    {
        var totals = new Dictionary<MissionTypeEnum, int>();
        const string Board = "[[[34,1, 22,1], [34,1, 22,1], [31,1], [38,2]]]";

        Loader.loadMissionWithData(Json($"{{'eVersion':4, 'element':{Board}, 'mission':[{missions}]}}"), totals);

        Assert.Equal(total, Assert.Single(totals).Value);
    }

    [Fact]
    public void A_scan_names_the_key_that_is_missing_or_wrong()
    {
        var totals = new Dictionary<MissionTypeEnum, int>();

        // An empty text is skipped without an exception, and an empty mission list needs no
        // version as long as there is no element key.
        Loader.loadMissionWithData("", totals);
        Loader.loadMissionWithData(Json("{'mission':[]}"), totals);
        AssertMisses("mission", () => Loader.loadMissionWithData("{}", totals));
        // With an element key present the version is required, even though there is nothing to
        // count.
        AssertMisses("eVersion", () => Loader.loadMissionWithData(Json("{'mission':[], 'element':[]}"), totals));
        AssertMisses("eVersion", () => Loader.loadElementTypeWithData("{}", new Dictionary<MyElement, int>()));
        AssertMisses("mission", () => Loader.loadMissionWithData(Json("{'mission':[1,-3]}"), totals));
        AssertMisses("mission", () => Loader.loadElementTypeWithData(
            Json("{'eVersion':4, 'mission':[7,-3]}"), new Dictionary<MyElement, int>()));

        static void AssertMisses(string key, Action scan) =>
            Assert.Contains(key, Assert.Throws<LevelLoadException>(scan).Message);
    }
}
