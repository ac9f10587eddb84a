using System.Drawing;
using System.Numerics;
using Ostrel.Desktop.Graphics;

namespace Ostrel.Desktop.Screens;

/// <summary>Text that has to fit, whatever font the system has. Nothing here allocates.</summary>
public static class Typesetting
{
    public const float LineSpacing = 1.3f;

    private const float SmallestScale = 0.62f;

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
            // A smaller size, not a scale, which would blur the letters; and never an unreadable one.
            float smallest = Math.Max(style.Size * SmallestScale, Math.Min(style.Size, Theme.LeastTextPixels));
            while (canvas.Measure(text, style) > width + 1 && style.Size - 1 >= smallest)
                style = style with { Size = style.Size - 1 };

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
        /// Breaks a text into lines around the anchor's height. The last line takes whatever is left.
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

    private static int FirstLineLength(Canvas canvas, ReadOnlySpan<char> text, TextStyle style, float width)
    {
        int length = text.Length;
        while (canvas.Measure(text[..length], style) > width && text[..length].LastIndexOf(' ') is > 0 and int gap)
            length = gap;
        return length;
    }
}
