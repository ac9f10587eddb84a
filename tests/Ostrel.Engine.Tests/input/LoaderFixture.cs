/*
 * Gives each loader test a new pool with a loader bound to it, and resets the static MatchConfig
 * before and after the test, so that settings changed by one test do not reach the next. Derived
 * tests call Load and then look at Pool and Loader. FullLevel holds odd values on purpose, such as
 * a repeated mission, a 2 among the flags and a key " +29", and tests expect exact results from
 * them, so a change to it has to be followed there.
 */
using Ostrel.Board;
using Ostrel.Input;

namespace Ostrel.Tests.Input;

/// <summary>A loader on a bare pool. Level texts may be written with single quotes.</summary>
public abstract class LoaderFixture : IDisposable
{
    /// <summary>Uses every key of the current format.</summary>
    protected const string FullLevel = """
        {"host":{"title":"Everything"}, "eVersion":4, "column":5, "row":6, "colorEnable":[1,1,1,0,1,2,1],
         "color":[[1,0, 0,0, 2,4], [11,3, 3,8,2, 8,0, 0,7]],
         "colorProbability":[[0,1,1,1,1,1,1,0], [20,0,1,1,1,1,1,0], [5,2,1,1]], "fishFixedTarget":[[3,4,99]],
         "coinMinCount":4, "coinMinGap":1, "coinMaxGap":2, "liqMinCount":1, "liqMinGap":2, "liqMaxGap":3,
         "walMinCount":2, "walMinGap":4, "walMaxGap":5, "walPro_1":6, "walPro_2":0, "walPro_3":7,
         "iBoxMinCount":3, "iBoxMinGap":6, "iBoxMaxGap":7, "iBoxPro_1":8, "iBoxPro_2":9,
         "chameleon":[3,2], "eggNum":6,
         "element":[[[14,2, 49,1,2], [16,1,1], [46,0], [2,0], [19,0]], [[], [], [], [], [72,2,1]],
                    [[29,0], [28,1,1], [45,0,2], [30,1,3,2]], [[64,1,2,1,5,0], [], [63,0], [77,0,1]],
                    [[], [], [3,0], [], [38,2]], [[60,1,1,2,3,5], [], [76,3,1], [], [1,255]]],
         "transmit":[[1,0,2,3], [2,0,0,3,0], [1,2,1], [0,0,4,2,1]],
         "curtain":[{"x":0, "y":1, "w":3, "h":2, "t":5, "c":9}],
         "mission":[11,999, 7,10, 44,1, 7,12, 26,999], "focus":[2,1, 2,4], "randomElement":[10,2, 14,3, 13,1],
         "collectExpect":[3,8], "collectMin":2, "randomBear":[2,1, 1,0], "giftRandomEle":[15,2,30, 47,1,50],
         "multiCBRandomEle":[[[28,1,0]], [[41,1,2], [28,2,1]]], "magicboxPriority":[15,2, 22,1, 14,2],
         "magicboxMatchNum":3, "fenceMatchEnable":2, "fenceBreakMatch":0, "misMaxPrio":7,
         "fixedDrop":{" +29":[1,0, 2,4]}, "dropEffect":{"29":[1,2,3,4,5,6,7,8,9], "5":[1,2,3,4,5,6,7]},
         "missionLimit":[60,25,100,200,300], "skillStartCollectedPieces":7, "skillFixedPos":[1,2]}
        """;

    protected LoaderFixture()
    {
        MatchConfig.resetToDefaults();
        // Pool is set by its initialiser, which runs before this body, so it already exists here.
        Loader = new LevelDataLoader(Pool);
    }

    protected MatchDataPool Pool { get; } = new();

    protected LevelDataLoader Loader { get; }

    public void Dispose() => MatchConfig.resetToDefaults();

    /// <summary>
    /// Replaces every single quote, so a level text cannot contain an apostrophe. FullLevel has
    /// none and passes through unchanged.
    /// </summary>
    protected static string Json(string text) => text.Replace('\'', '"');

    protected static List<CoordinateInt> Cells(params (int Column, int Row)[] cells) =>
        [.. cells.Select(cell => new CoordinateInt(cell.Column, cell.Row))];

    /// <summary>
    /// Works on the same Pool at each call, so a test can load several levels in a row and see what
    /// one leaves to the next.
    /// </summary>
    protected void Load(string text) => Loader.loadLevelFromDataString(Json(text));
}
