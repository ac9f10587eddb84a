/*
 * Damages a text through a few seeded random edits, so that the same seed and the same sequence of
 * calls give the same result. Mutate draws a place, a length and a kind of edit for each round.
 * Edits to numbers go through ReplaceNumber, which like the edits to whole lines relies on
 * EditLines to split and rejoin the text. The draws share one Random, so a call to Pick from
 * outside also shifts what later calls produce.
 */
using System.Text.RegularExpressions;

namespace Ostrel.Tests.Input;

/// <summary>Damages a text in one to three places. Most changes keep the syntax, so that they get past the reader.</summary>
public sealed partial class Mutator(int seed)
{
    private static readonly string[] OddValues =
    [
        "-1", "-999", "100", "999", "10001", "2147483647", "-2147483648", "99999999999999999999", "1e308", "0.5", "NaN",
        "true", "null", "\"text\"", "\"\\u12\"", "[]", "{}", "[[0]]", "", "*missing", "&loop [*loop]", "!!binary",
    ];

    private readonly Random random = new(seed);

    public T Pick<T>(IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];

    /// <param name="donor">Another text of the same kind, to graft lines from.</param>
    public string Mutate(string text, string donor)
    {
        // Next(1, 4) gives one to three rounds. An edit may leave nothing behind, and the loop
        // then stops, because Remove(at, 1) would throw on an empty text.
        for (int changes = random.Next(1, 4); changes > 0 && text.Length > 0; changes--)
        {
            int at = random.Next(text.Length);
            int length = Math.Min(random.Next(1, 40), text.Length - at);
            // Thirteen of the twenty draws replace a number: 0 to 11, and 19, which puts up to
            // 19,999 opening brackets in its place to test deep nesting.
            text = random.Next(20) switch
            {
                < 5 => ReplaceNumber(text, $"{random.Next(0, 10)}"),
                < 8 => ReplaceNumber(text, $"{random.Next(-6, 80)}"),
                < 12 => ReplaceNumber(text, Pick(OddValues)),
                < 14 => EditLines(text, lines => lines.Insert(random.Next(lines.Count), Pick(donor.Split('\n')))),
                14 => EditLines(text, lines => lines.RemoveAt(random.Next(lines.Count))),
                15 => text.Remove(at, length),
                16 => text.Insert(at, text.Substring(at, length)),
                17 => text.Remove(at, 1).Insert(at, $"{(char)random.Next(random.Next(2) == 0 ? 128 : 65536)}"),
                18 => text[..at],
                _ => ReplaceNumber(text, string.Concat(Enumerable.Repeat(Pick(["[", "{\"a\":"]), random.Next(20_000)))),
            };
        }

        return text;
    }

    private string ReplaceNumber(string text, string value)
    {
        // From a random line rather than a random number, or the grids would get nearly every change.
        return EditLines(text, lines =>
        {
            var numbered = Enumerable.Range(0, lines.Count).Where(i => Number().IsMatch(lines[i])).ToList();
            if (numbered.Count == 0)
                return;

            int line = Pick(numbered);
            var number = Pick(Number().Matches(lines[line]));
            lines[line] = lines[line].Remove(number.Index, number.Length).Insert(number.Index, value);
        });
    }

    /// <summary>
    /// Split returns at least one line even for an empty text, so the edits can draw an index
    /// without checking for an empty list.
    /// </summary>
    private static string EditLines(string text, Action<List<string>> edit)
    {
        List<string> lines = [.. text.Split('\n')];
        edit(lines);
        return string.Join('\n', lines);
    }

    [GeneratedRegex(@"-?\d+(\.\d+)?")]
    private static partial Regex Number();
}
