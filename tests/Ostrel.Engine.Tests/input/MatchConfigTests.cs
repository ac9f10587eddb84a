/*
 * Checks how MatchConfig fills its static fields from a configuration document, which values it
 * tolerates and which it refuses with a ConfigLoadException. Tests start from the Shipped
 * document, alter it with With and Without, and pass it to Load, or call Cof_SetConfigData with a
 * path or reader. As the fields are static, they are reset before and after each test.
 */
using System.Text;
using System.Text.RegularExpressions;
using Ostrel.Input;
using static Ostrel.Input.MatchConfig;
using static Ostrel.Tests.Input.ConfigDocument;

namespace Ostrel.Tests.Input;

public sealed class MatchConfigTests : IDisposable
{
    public MatchConfigTests() => resetToDefaults();

    public void Dispose() => resetToDefaults();

    [Fact]
    public void Every_value_has_a_key_of_its_own_and_can_be_reset()
    {
        var fields = typeof(MatchConfig).GetFields();
        var scalars = fields.Where(field => field.FieldType.IsValueType).ToList();
        object?[] Values() => [.. scalars.Select(field => field.GetValue(null))];
        object?[] builtIn = Values();
        // Counted down, so that the falling speeds, written above the row's height, make more than a row a second.
        int next = 30_000;
        // Gives each plain number in the document a value of its own, so that two fields reading
        // the same key would show as a repeated number. The model is set back to 1 afterwards,
        // since its line was numbered too.
        string numbered = Regex.Replace(Shipped, @"(?m)(?<=^ *\w+: )[\d.]+$", _ => $"{next--}")
            .With("Option_GameModel", "1");

        numbered.Replace(": false", ": true").Load();
        var numbers = Values().Where(value => value is not bool).Select(Convert.ToInt32).ToList();
        // Numbers below 20,000 were not handed out above and are skipped. A field that shares a
        // key, or reads none, lowers the count.
        Assert.Equal(215, numbers.Where(number => number >= 20_000).Distinct().Count());
        Assert.Equal(Enumerable.Repeat(true, 15), Values().OfType<bool>());
        // The flags are loaded once as true and once as false, so a flag that ignores its key
        // fails one of the two checks.
        numbered.Replace(": true", ": false").Load();
        Assert.DoesNotContain(true, Values().OfType<bool>());

        resetToDefaults();
        Assert.Equal(builtIn, Values());
        // Guards the counts above: a new field changes this number and reminds whoever adds it to
        // update them.
        Assert.Equal(235, fields.Length);
    }

    /// <summary>
    /// "1.0" does not parse as an int and so is not 1, which selects model 2.
    /// </summary>
    [Theory]
    [InlineData("1", 1, 9f)]
    [InlineData("2", 2, 3.32f)]
    [InlineData("1.0", 2, 3.32f)]
    public void Only_the_selected_model_is_read(string model, int dropModel, float slantSpeed)
    {
        // The section of the other model is removed, so the load succeeds only if that section is
        // never required.
        Shipped.With("Option_GameModel", model).With("Base_SlantDropSpeed", "9")
            .Without(dropModel == 1 ? "Option_Model_B" : "Option_Model_A").Load();

        Assert.Equal((dropModel, slantSpeed), (Cof_DropModel, Cof_SlantDropSpeed));
    }

    /// <summary>
    /// One text is read as int, float and bool. 2.0 is no int but a good float, and 3000000000 is
    /// too large for an int only. A comma is not a decimal point, and 1e99, too large for a float,
    /// gives 0 and not infinity. Spaces and case do not matter for true.
    /// </summary>
    [Theory]
    [InlineData("' +7 '", 7, 7f, false)]
    [InlineData("2.0", 0, 2f, false)]
    [InlineData("0x10", 0, 0f, false)]
    [InlineData("0,5", 0, 0f, false)]
    [InlineData("-1e-1", 0, -0.1f, false)]
    [InlineData("3000000000", 0, 3e9f, false)]
    [InlineData("NaN", 0, 0f, false)]
    [InlineData("1e99", 0, 0f, false)]
    [InlineData("' TRUE '", 0, 0f, true)]
    [InlineData("yes", 0, 0f, false)]
    [InlineData("", 0, 0f, false)]
    public void A_value_that_does_not_parse_reads_as_zero(string text, int asInt, float asFloat, bool asBool)
    {
        Shipped.With("Score_Common", text).With("Time_SwapPieces", text).With("Option_FenceMatchEnable", text).Load();

        Assert.Equal((asInt, asFloat, asBool), (Cof_Score_Common, Cof_SwapPiecesTime, Cof_FenceMatchEnable));
    }

    [Fact]
    public void The_shipped_blasts_are_a_diamond_and_a_square_without_their_centre()
    {
        Cof_SetConfigData(ConfigDocument.Path);
        // The second load must replace the lists; if it appended to them, each cell would appear
        // twice.
        Cof_SetConfigData(ConfigDocument.Path);

        // Runs through x and y from -3 to 3, which is 49 cells, and drops the centre. The cells
        // come out by x and then y, the order in which Cells sorts the flat x, y pairs. The
        // diamond keeps the 12 cells at most 2 steps away.
        var square = Enumerable.Range(0, 49).Select(i => (X: i / 7 - 3, Y: i % 7 - 3)).Where(cell => cell != (0, 0));
        Assert.Equal(square, Cells(Cof_Match_BombWithBomb_Range));
        Assert.Equal(square.Where(cell => Math.Abs(cell.X) + Math.Abs(cell.Y) <= 2), Cells(Cof_Match_Bomb_Range));

        static IEnumerable<(int, int)> Cells(List<int> flat) => flat.Chunk(2).Select(xy => (xy[0], xy[1])).Order();
    }

    [Fact]
    public void Finale_weights_keep_their_order_and_are_rebuilt_only_by_a_complete_load()
    {
        Shipped.With("Option_StepToEffectHorizontal", "7").Load();
        Cof_SetEffectCreateRatio(5, 3);
        Cof_SetEffectCreateRatio(2, 0);
        string faulty = Shipped.With("ExcludePiecesType", "[4, 6]").Without("CompleteMissionDelayTimeInfo");

        // The failed load has already stored the excluded types when it meets the missing key, but
        // the weights are not touched: 7 from the first load and both changes made by hand are
        // still there.
        Assert.Throws<ConfigLoadException>(faulty.Load);
        Assert.Equal([4, 6], Cof_ExcludePiecesType);
        Assert.Equal([(1, 10), (2, 0), (3, 7), (4, 10), (5, 3)], Weights());

        Shipped.Load();
        // The complete load starts the weights afresh, so key 5, added by hand, is gone and 2 and
        // 3 are back at 5.
        Assert.Equal([(1, 10), (2, 5), (3, 5), (4, 10)], Weights());

        static IEnumerable<(int, int)> Weights() => Enumerable.Range(0, Cof_StepToEffectWeight.Count)
            .Select(i => (Cof_StepToEffectWeight.keyAt(i), Cof_StepToEffectWeight.valueAt(i)));
    }

    /// <summary>
    /// A null removes the key; any other text takes the place of its value. The text with a line
    /// break writes the key twice, and 7 and +7 are the same number, so both are duplicates.
    /// </summary>
    [Theory]
    [InlineData("Option_GameModel", null)]
    [InlineData("Option_Model_B", null)]
    [InlineData("Option_ChameleonType", null)]
    [InlineData("Time_SwapPieces", "[1]")]
    [InlineData("Time_SwapPieces", "1\nTime_SwapPieces: 2")]
    [InlineData("ExcludePiecesType", "3")]
    [InlineData("Match_Bomb_Range", "[[1, 0]]")]
    [InlineData("CompleteMissionDelayTimeInfo", "[]")]
    [InlineData("CompleteMissionDelayTimeInfo", "{ 7: 1, +7: 2 }")]
    public void A_missing_or_misshapen_key_is_named(string key, string? value)
    {
        string document = value == null ? Shipped.Without(key) : Shipped.With(key, value);

        var error = Assert.Throws<ConfigLoadException>(document.Load);

        Assert.Equal(key, error.Key);
        Assert.Contains($"\"{key}\"", error.Message);
    }

    /// <summary>
    /// The values are judged together. A maximum of 0 alone is accepted, and so is a start of 0
    /// alone, but not a start and a speed-up that both read as 0, as 0,049 and 0,284 do because of
    /// their commas. The three speeds also have to suit the drop model: changing only
    /// Option_DropModel to 2 is refused, and changing the speeds with it is accepted.
    /// </summary>
    [Theory]
    [InlineData("1", "Option_DropModel: 2", "Base_VerticalDropMaxSpeed")]
    [InlineData("2", "Base_VerticalDropSpeedStart: 0.049; Base_VerticalDropSpeedUp: 0.284; Base_VerticalDropMaxSpeed: 0.1775",
        "Base_VerticalDropMaxSpeed")]
    [InlineData("2", "Base_VerticalDropSpeedStart: 2,94; Base_VerticalDropMaxSpeed: 10,65", "Base_VerticalDropSpeedStart")]
    [InlineData("1", "Base_VerticalDropSpeedStart: 0,049; Base_VerticalDropSpeedUp: 0,284", "Base_VerticalDropSpeedStart")]
    [InlineData("1", "Option_DropModel: 2; Base_VerticalDropSpeedStart: 2.94; Base_VerticalDropSpeedUp: 17.04; "
        + "Base_VerticalDropMaxSpeed: 10.65", null)]
    [InlineData("2", "Base_VerticalDropMaxSpeed: 0", null)]
    [InlineData("1", "Base_VerticalDropSpeedStart: 0", null)]
    public void Falling_speeds_that_the_refill_would_crawl_or_stand_still_with_are_refused(
        string model, string values, string? refusedKey)
    {
        // Applies the "key: value" pairs one after another, each to the document that the one
        // before produced.
        string document = values.Split("; ").Select(value => value.Split(": "))
            .Aggregate(Shipped.With("Option_GameModel", model), (text, pair) => text.With(pair[0], pair[1]));

        var error = Record.Exception(document.Load);

        if (refusedKey == null)
        {
            Assert.Null(error);
            return;
        }

        var refusal = Assert.IsType<ConfigLoadException>(error);
        Assert.Equal(refusedKey, refusal.Key);
        Assert.Contains($"\"{(model == "1" ? "Option_Model_A" : "Option_Model_B")}\"", refusal.Message);
        Assert.Contains("\"Base_VerticalDropSpeedStart\", \"Base_VerticalDropSpeedUp\" and \"Base_VerticalDropMaxSpeed\"",
            refusal.Message);
    }

    /// <summary>
    /// Key is null because no single key is to blame. The 100,000 brackets or dashes nest that
    /// deep; the load has to refuse them before recursion uses up the stack, which would end the
    /// process and not just the test.
    /// </summary>
    [Theory]
    [InlineData("", 1)]
    [InlineData("- a list", 1)]
    [InlineData("a: 'open", 1)]
    [InlineData("a: &self [*self]", 1)]
    [InlineData("a: [\nb: 0", 1)]
    [InlineData("[", 100_000)]
    [InlineData("- ", 100_000)]
    public void A_text_that_is_no_configuration_fails_as_a_whole(string text, int times) =>
        Assert.Null(Assert.Throws<ConfigLoadException>(string.Concat(Enumerable.Repeat(text, times)).Load).Key);

    [Fact]
    public void A_reader_that_fails_is_the_host_s_fault_and_reaches_it_as_it_is()
    {
        var reader = new StringReader(Shipped);
        reader.Dispose();

        // An exception of the reader itself is not turned into a ConfigLoadException, unlike a
        // path that cannot be opened, which is tried in the next test.
        Assert.IsType<ObjectDisposedException>(Record.Exception(() => Cof_SetConfigData(reader)));
    }

    [Fact]
    public void A_file_may_use_a_byte_order_mark_anchors_and_further_documents()
    {
        string path = System.IO.Path.GetTempFileName();
        string document = Shipped.With("Time_SwapPieces", "&swap 0.75")
            .With("CompleteMissionDelayTimeInfo", "{ 24: *swap }") + "---\nScore_Common: 1";
        // Encoding.Unicode writes UTF-16 with a byte order mark, from which the load has to
        // recognise the encoding.
        File.WriteAllText(path, document, Encoding.Unicode);

        Cof_SetConfigData(path);
        File.Delete(path);

        // The alias under 24 gives the anchored 0.75. Score_Common is still 100, not 1, because
        // the second document is not read.
        Assert.Equal((0.75f, 100), (Cof_CompleteMissionDelayTimeInfo[24], Cof_Score_Common));
        Assert.Throws<ConfigLoadException>(() => Cof_SetConfigData(path));
    }
}
