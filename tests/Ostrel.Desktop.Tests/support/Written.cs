using System.Drawing;
using System.Numerics;
using Ostrel.Desktop.Graphics;
using Ostrel.Desktop.Screens;

namespace Ostrel.Desktop.Tests;

/// <summary>A line of text as a frame shows it, read back from the quads of its letters.</summary>
/// <param name="Pixels">The size of its letters as drawn.</param>
/// <param name="Clipped">A clip hides part of a letter.</param>
public sealed record WrittenLine(string Text, RectangleF Box, float Pixels, bool Clipped);

/// <summary>Reads the words of a frame back from its letters, to hold what a player sees against what was meant.</summary>
public static class Written
{
    // Every letter that the game's texts use, and more.
    private static readonly string Alphabet =
        string.Concat(Enumerable.Range(32, 95).Select(code => (char)code)) + "×–—‘’“”…é";

    /// <summary>
    /// The lines of a frame, in the order they were drawn. A line is what one call wrote: letters that follow one
    /// another on one baseline, at one size.
    /// </summary>
    /// <param name="leaveOut">Quads to pass over, such as the board's own pictures.</param>
    public static List<WrittenLine> Lines(Canvas frame, IReadOnlySet<Quad>? leaveOut = null)
    {
        var letters = LettersOf(frame);
        var lines = new List<WrittenLine>();
        var text = new System.Text.StringBuilder();
        var (box, pixels, clipped) = (RectangleF.Empty, 0f, false);
        (Lettering Letters, float Scale, Vector2 Next)? previous = null;
        foreach (var quad in frame.Quads)
        {
            if (leaveOut?.Contains(quad) == true || !letters.TryGetValue(quad.Raster, out var letter))
            {
                previous = null;
                continue;
            }

            // A letter's rim is drawn under its face, as a text of its own, and says nothing that the face does not.
            if (letter.IsRim)
                continue;

            float scale = quad.Size.Y / quad.Raster.Size.Y;
            var pen = quad.Centre - letter.Glyph.Centre * scale;
            bool goesOn = previous is { } last && last.Letters == letter.Letters && last.Scale == scale
                && Vector2.Distance(last.Next, pen) < 0.01f;
            if (!goesOn)
                EndLine();

            var drawn = Drawn.BoxOf(quad);
            box = text.Length == 0 ? drawn : RectangleF.Union(box, drawn);
            pixels = letter.Size * scale;
            clipped |= Drawn.Shown(quad).Width < drawn.Width - 0.5f || Drawn.Shown(quad).Height < drawn.Height - 0.5f;
            text.Append(letter.Character);
            previous = (letter.Letters, scale, pen + new Vector2(letter.Glyph.Advance * scale, 0));
        }

        EndLine();
        return lines;

        void EndLine()
        {
            if (text.Length > 0)
                lines.Add(new WrittenLine(text.ToString(), box, pixels, clipped));
            text.Clear();
            clipped = false;
        }
    }

    /// <summary>
    /// The lines, one after another, that hold the text whole: a text broken into lines loses only the spaces where
    /// it breaks, and a word broken after a hyphen loses nothing. Fails if it is not there, cut short, clipped, smaller
    /// than the least letters, outside the frame or, if a skin is named, outside every box of that skin that the frame
    /// stretches.
    /// </summary>
    public static List<WrittenLine> AssertWhole(
        Canvas frame, Theme theme, IReadOnlyList<WrittenLine> lines, string text, string where, string? skin = null)
    {
        var found = FindAll(lines, text);
        Assert.True(found.Count > 0, $"In {where}, \"{text}\" is not written whole. What is: {Nearest(lines, text)}");
        var window = new RectangleF(0, 0, frame.Size.X, frame.Size.Y);
        var boxes = skin is null ? [] : Drawn.Stretched(frame, skin, theme).Select(each => each.Box).ToList();

        // The same words may be written elsewhere too, as a button's name is in its tooltip's heading.
        var placed = found.FirstOrDefault(each => skin is null || each.All(line => boxes.Any(box => box.Contains(line.Box))));
        Assert.True(placed is not null, $"In {where}, \"{text}\" at {found[0][0].Box} leaves its {skin}.");
        foreach (var line in placed)
        {
            Assert.False(line.Clipped, $"In {where}, \"{line.Text}\" is clipped.");
            Assert.True(line.Pixels >= Theme.LeastTextPixels - 0.5f, $"In {where}, \"{line.Text}\" is {line.Pixels} px.");
            Assert.True(window.Contains(line.Box), $"In {where}, \"{line.Text}\" at {line.Box} leaves the window.");
        }

        return placed;
    }

    /// <summary>Fails if a line anywhere in the frame is cut short or smaller than the least letters.</summary>
    public static void AssertNoneCut(IEnumerable<WrittenLine> lines, string where)
    {
        foreach (var line in lines)
        {
            Assert.False(line.Text.Contains("...") || line.Text.Contains('…'), $"In {where}, \"{line.Text}\" is cut.");
            Assert.True(line.Pixels >= Theme.LeastTextPixels - 0.5f, $"In {where}, \"{line.Text}\" is {line.Pixels} px.");
        }
    }

    private static List<List<WrittenLine>> FindAll(IReadOnlyList<WrittenLine> lines, string text)
    {
        var found = new List<List<WrittenLine>>();
        for (int first = 0; first < lines.Count; first++)
        {
            string joined = lines[first].Text;
            for (int last = first; text.StartsWith(joined, StringComparison.Ordinal); joined = Join(joined, lines[++last].Text))
            {
                if (joined == text)
                    found.Add([.. lines.Skip(first).Take(last - first + 1)]);
                if (joined == text || last + 1 == lines.Count)
                    break;
            }
        }

        return found;

        // A word broken after its hyphen goes on without a space.
        string Join(string joined, string next) =>
            joined.EndsWith('-') && text.StartsWith(joined + next, StringComparison.Ordinal) ? joined + next : joined + " " + next;
    }

    // The lines that begin as the text does, to say what became of it.
    private static string Nearest(IReadOnlyList<WrittenLine> lines, string text)
    {
        int start = lines.ToList().FindIndex(line => line.Text.Length > 0 && text.StartsWith(line.Text[..Math.Min(line.Text.Length, 6)], StringComparison.Ordinal));
        return start < 0 ? "nothing like it"
            : string.Join(" | ", lines.Skip(start).Take(4).Select(line => $"\"{line.Text}\" ({line.Pixels} px)"));
    }

    // Each raster of a letter that the frame's alphabets hold, with the letter it shows.
    private static Dictionary<Raster, Letter> LettersOf(Canvas frame)
    {
        var letters = new Dictionary<Raster, Letter>();
        for (int size = 1; size <= 120; size++)
        {
            foreach (bool bold in (bool[])[true, false])
            {
                var alphabet = frame.Rasters.Letters(new TextStyle(size, Tint.White, Bold: bold));
                if (!alphabet.Rasters.Any())
                    continue;

                foreach (char character in Alphabet)
                {
                    var glyph = alphabet[character];
                    letters[glyph.Face] = new Letter(character, alphabet, glyph, size, IsRim: false);
                    letters[glyph.Rim] = new Letter(character, alphabet, glyph, size, IsRim: true);
                }
            }
        }

        return letters;
    }

    private sealed record Letter(char Character, Lettering Letters, Lettering.Glyph Glyph, int Size, bool IsRim);
}
