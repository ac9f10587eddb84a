/*
 * Pins down what LenientJson accepts, what it refuses and how its nodes answer. Sloppy text is
 * compared through the compact form that ToString writes, while text beyond repair must raise a
 * FormatException whose inner exception names the cause. The last tests read values from the
 * nodes, where a wrong kind, key or index must throw instead of giving a default.
 */
using System.Globalization;
using Ostrel.Input;

namespace Ostrel.Tests.Input;

public sealed class LenientJsonTests
{
    /// <summary>
    /// A space ends a number but a line break inside it is skipped, so "3 4" is two numbers and
    /// "1\n2" is 12. Entries whose key is unquoted, empty or "NULL" are dropped, and brackets still
    /// open at the end are closed. A backslash is an ordinary character in a key, while in a value
    /// it only makes the next character literal, so \n gives n.
    /// </summary>
    [Theory]
    [InlineData("""{ "b": [1, -2.5e1, "x"], "a": {"c": null} }""", """{"b":[1,-25,"x"],"a":{"c":null}}""")]
    [InlineData("42 and more", "42")]
    [InlineData("[1, 2,,3 4]", "[1,2,3,4]")]
    [InlineData("""["a" "b",""]""", """["a","b",""]""")]
    [InlineData("[true, FALSE, Null]", "[true,false,null]")]
    [InlineData("{\r\n\t\"a\": true\r\n}", """{"a":true}""")]
    [InlineData("[1\n2,3\r\n]", "[12,3]")]
    [InlineData("{a:1}", "{}")]
    [InlineData("""{"a" 1,, "b"::2}""", """{"a":1,"b":2}""")]
    [InlineData("""{"":1, "NULL":[2], "a":3}""", """{"a":3}""")]
    [InlineData("""[{"a":}, {"b}, 2]""", "[{},{},2]")]
    [InlineData("""{"a\":"q\"\n\\"}""", """{"a\":"q\"n\\"}""")]
    [InlineData("[1,[2", "[1,[2]]")]
    [InlineData("""{"a":1,"b":"cut""", """{"a":1,"b":"cut"}""")]
    [InlineData("""{"a":1,"b":""", """{"a":1}""")]
    public void A_text_is_read_leniently_and_written_back_compactly(string text, string written)
    {
        Assert.Equal(written, LenientJson.Parse(text)!.ToString());
        // Reading the written form again must change nothing.
        Assert.Equal(written, LenientJson.Parse(written)!.ToString());
    }

    [Theory]
    [InlineData("")]
    [InlineData(" \t\r\n")]
    public void A_blank_text_has_no_value(string text) => Assert.Null(LenientJson.Parse(text));

    /// <summary>
    /// Leniency stops at a wrong closing bracket, a bare word, a byte order mark, a backslash at
    /// the end and a repeated key. NaN and -Infinity are refused too, although .NET's own number
    /// parsing knows them.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("[1}]")]
    [InlineData("[word]")]
    [InlineData("[NaN]")]
    [InlineData("[-Infinity]")]
    [InlineData("\uFEFF{}")]
    [InlineData("\"a\\")]
    [InlineData("""{"a":1,"a":2}""")]
    public void A_broken_text_fails_with_the_whole_text_and_a_cause(string? text)
    {
        var error = Assert.Throws<FormatException>(() => LenientJson.Parse(text));

        // A null text adds nothing to the prefix, so its message is just "parse err:".
        Assert.Equal("parse err:" + text, error.Message);
        Assert.NotNull(error.InnerException);
    }

    /// <summary>
    /// Characters are counted from 0 and the place is where the faulty token starts: 11 is the
    /// opening quote of the second "row", and "2x" is placed at its 2, not at the x.
    /// </summary>
    [Theory]
    [InlineData("""{"row": 6, "row": 7, "column": 3}""", "The key \"row\" is given twice (at character 11).")]
    [InlineData("""{"a": {"b": 1, "b": [2, 3]}}""", "The key \"b\" is given twice (at character 15).")]
    [InlineData("""{"row": nine, "column": 3}""", "\"nine\" is not a number (at character 8).")]
    [InlineData("[1, 2x]", "\"2x\" is not a number (at character 4).")]
    [InlineData("[\"a\\", "The text ends in a backslash (at character 3).")]
    public void A_fault_is_placed_where_what_is_wrong_begins(string text, string fault)
    {
        var error = Assert.Throws<FormatException>(() => LenientJson.Parse(text));

        Assert.Equal(fault, error.InnerException!.Message);
    }

    /// <summary>
    /// A stack overflow would end the whole test process and could not be caught, so depth has to
    /// fail as an ordinary FormatException. The 200 levels show that reasonable nesting still
    /// passes, even unclosed.
    /// </summary>
    [Theory]
    [InlineData("[")]
    [InlineData("{\"a\":")]
    public void Endless_nesting_fails_instead_of_overflowing_the_stack(string opening)
    {
        Assert.NotNull(LenientJson.Parse(string.Concat(Enumerable.Repeat(opening, 200))));
        Assert.Throws<FormatException>(() => LenientJson.Parse(string.Concat(Enumerable.Repeat(opening, 500_000))));
    }

    /// <summary>
    /// Values too large for an int stop at its limits. Booleans and null all read as -1, and only
    /// IsNull tells null from the rest.
    /// </summary>
    [Theory]
    [InlineData("1.5", 1, false)]
    [InlineData("-2.7", -2, false)]
    [InlineData("1e999", int.MaxValue, false)]
    [InlineData("-3e9", int.MinValue, false)]
    [InlineData("true", -1, false)]
    [InlineData("false", -1, false)]
    [InlineData("null", -1, true)]
    public void Numbers_are_cut_toward_zero_under_any_locale(string text, int number, bool isNull)
    {
        // In this culture the point groups digits, so a parse that followed it would read 1.5 as
        // 15, and a write that followed it would put in a comma.
        var before = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = new CultureInfo("")
        {
            NumberFormat = { NumberDecimalSeparator = ",", NumberGroupSeparator = "." },
        };
        try
        {
            var node = LenientJson.Parse(text)!;
            Assert.Equal((number, isNull), (node.AsInt(), node.IsNull()));
            Assert.DoesNotContain(",", node.ToString());
        }
        finally
        {
            CultureInfo.CurrentCulture = before;
        }
    }

    [Fact]
    public void Nodes_answer_only_what_their_kind_has()
    {
        var root = LenientJson.Parse("""{"list":[" ", " NULL ", "0"]}""")!;
        var list = root.GetDictItem("list");

        // Strings that are blank or say NULL, whatever the spaces around it, count as null, but
        // "0" does not.
        Assert.Equal([true, true, false], ((JsonNode_Array)list).Select(item => item.IsNull()));
        Assert.Throws<KeyNotFoundException>(() => root.GetDictItem("List"));
        Assert.Throws<ArgumentOutOfRangeException>(() => list.GetArrayItem(3));
        // A string gives no number even when it holds a digit. ThrowsAny also lets subclasses of
        // the exception pass.
        Assert.ThrowsAny<NotImplementedException>(() => list.GetArrayItem(2).AsInt());
        Assert.ThrowsAny<NotImplementedException>(() => root.GetListCount());
    }
}
