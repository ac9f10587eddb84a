using System.Drawing;
using System.Numerics;
using Ostrel.Desktop.Graphics;

namespace Ostrel.Desktop.Screens;

/// <summary>Text that has to fit, whatever font the system has. Nothing here allocates.</summary>
public static class Typesetting
{
    public const float LineSpacing = 1.3f;

    private const float SmallestScale = 0.62f;

    /// <summary>The height, in pixels, of so many lines written in a style.</summary>
    public static float LinesHeight(TextStyle style, int lines) => style.Size * LineSpacing * lines;

    extension(RectangleF box)
    {
        public Vector2 Centre => new(box.X + box.Width / 2, box.Y + box.Height / 2);

        public Vector2 Corner => new(box.X, box.Y);

        public Vector2 TopMiddle => new(box.X + box.Width / 2, box.Y);

        public bool Holds(Vector2 point) => box.Contains(point.X, point.Y);
    }

    extension(Canvas canvas)
    {
        /// <summary>One line, shrunk to the width; what is still too long is cut short.</summary>
        public void WriteWithin(
            ReadOnlySpan<char> text, Vector2 anchor, TextStyle style, float width, float opacity = 1)
        {
            style = Shrunk(canvas, text, style, width);
            Span<char> shortened = stackalloc char[Math.Min(text.Length, 256) + 3];
            int length = shortened.Length - 3;
            scoped var shown = text;
            while (length > 1 && canvas.Measure(shown, style) > width + 1)
            {
                text[..--length].CopyTo(shortened);
                "...".CopyTo(shortened[length..]);
                shown = shortened[..(length + 3)];
            }

            canvas.Write(shown, anchor, style, 1, opacity);
        }

        /// <summary>
        /// Breaks a text into lines around the anchor's height. Past the most lines, the last takes whatever is left.
        /// </summary>
        public void WriteWrapped(
            ReadOnlySpan<char> text, Vector2 anchor, TextStyle style, float width, int mostLines, float opacity = 1)
        {
            int lines = Math.Min(canvas.CountLines(text, style, width), mostLines);
            float step = style.Size * LineSpacing;
            for (int line = 0; line < lines; line++)
            {
                int length = line == lines - 1 ? text.Length : FirstLineLength(canvas, text, style, width);
                var at = anchor + new Vector2(0, (line - (lines - 1) / 2f) * step);
                canvas.WriteWithin(text[..length], at, style, width, opacity);
                text = text[length..].TrimStart();
            }
        }

        /// <summary>
        /// Writes a text whole around the anchor's height, as <see cref="Fit"/> sets it: on one line, or on more.
        /// </summary>
        public void WriteFitted(ReadOnlySpan<char> text, Vector2 anchor, TextStyle style, float width, float opacity = 1)
        {
            var (fitted, lines) = canvas.Fit(text, style, width);
            canvas.WriteWrapped(text, anchor, fitted, width, lines, opacity);
        }

        /// <summary>
        /// How a text is set in a width: on as few lines as it can be, each as large as it can be on so few, but never
        /// in letters below the least.
        /// </summary>
        public (TextStyle Style, int Lines) Fit(ReadOnlySpan<char> text, TextStyle style, float width)
        {
            var smallest = style with { Size = Smallest(style) };
            int most = canvas.CountLines(text, smallest, width);
            for (int lines = 1; lines <= most; lines++)
            {
                for (var tried = style; ; tried = tried with { Size = Math.Max(tried.Size - 1, smallest.Size) })
                {
                    if (lines == 1 ? canvas.Measure(text, tried) <= width + 1 : canvas.CountLines(text, tried, width) <= lines)
                        return (tried, lines);
                    if (tried.Size <= smallest.Size)
                        break;
                }
            }

            return (smallest, most);
        }

        /// <summary>
        /// The least width at which a text takes no more lines than at the given one, so none is left short.
        /// </summary>
        public float BalancedWidth(ReadOnlySpan<char> text, TextStyle style, float width)
        {
            float whole = canvas.Measure(text, style);
            if (whole <= width)
                return whole;

            int lines = canvas.CountLines(text, style, width);
            float tried = whole / lines;
            while (tried < width && canvas.CountLines(text, style, tried) > lines)
                tried += style.Size;
            return Math.Min(tried, width);
        }

        public int CountLines(ReadOnlySpan<char> text, TextStyle style, float width)
        {
            int lines = 0;
            for (; !text.IsEmpty; lines++)
                text = text[FirstLineLength(canvas, text, style, width)..].TrimStart();
            return lines;
        }

        /// <summary>A number with its thousands set apart.</summary>
        public void WriteNumber(int number, Vector2 anchor, TextStyle style, float scale = 1, float opacity = 1)
        {
            Span<char> digits = stackalloc char[16];
            number.TryFormat(digits, out int length, "N0");
            canvas.Write(digits[..length], anchor, style, scale, opacity);
        }
    }

    // A smaller size, not a scale, which would blur the letters; and never an unreadable one.
    private static TextStyle Shrunk(Canvas canvas, ReadOnlySpan<char> text, TextStyle style, float width)
    {
        float smallest = Smallest(style);
        while (canvas.Measure(text, style) > width + 1 && style.Size > smallest)
            style = style with { Size = Math.Max(style.Size - 1, smallest) };
        return style;
    }

    private static float Smallest(TextStyle style) =>
        Math.Max(style.Size * SmallestScale, Math.Min(style.Size, Theme.LeastTextPixels));

    // A line ends before a space; only a word too long for a line of its own, such as a file's name, is broken, after
    // a hyphen.
    private static int FirstLineLength(Canvas canvas, ReadOnlySpan<char> text, TextStyle style, float width)
    {
        int length = text.Length;
        while (canvas.Measure(text[..length], style) > width && text[..length].LastIndexOf(' ') is > 0 and int gap)
            length = gap;
        while (canvas.Measure(text[..length], style) > width && text[..(length - 1)].LastIndexOf('-') is > 0 and int hyphen)
            length = hyphen + 1;
        return length;
    }
}
