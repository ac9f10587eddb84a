using System.Drawing;
using Ostrel.Board;
using Ostrel.Desktop.Content;
using Ostrel.Desktop.Graphics;
using Ostrel.Desktop.Pictures;

namespace Ostrel.Desktop.Screens;

/// <summary>One level in the list: its number, limit, title and goals, or that it is broken.</summary>
public sealed class LevelCard(LevelEntry level, int number, RectangleF box)
{
    /// <summary>In units; a card may be wider, where the list has room.</summary>
    public const float Width = 168;

    /// <summary>In units, with a title of one line; a card is taller by a line for each line more that a title takes.</summary>
    public const float Height = 130;

    private const float GoalStep = 52;

    private readonly string title = level.Title;
    private readonly string limit = level.Moves > 0 ? $"{level.Moves} moves"
        : level.Seconds > 0 ? $"{level.Seconds} seconds"
        : "";

    private readonly (MissionTypeEnum Mission, int Count)[] goals = GoalsOf(level);

    public LevelEntry Level => level;

    public RectangleF Box => box;

    public string Notice { get; } = NoticeOf(level);

    /// <summary>From 0 to 1 as the card takes the focus.</summary>
    public float Lift { get; set; }

    public static string NoticeOf(LevelEntry level) => level.File is null
        ? $"{level.Title}: {level.Problem}"
        : $"{level.Title}:  " + string.Join(",  ", GoalsOf(level).Select(goal => goal.Mission switch
        {
            MissionTypeEnum.Mission_None => $"Score {goal.Count:N0}",
            MissionTypeEnum.Mission_Coin => $"{GoalLooks.Name(goal.Mission)}, as many as you can",
            _ => $"{GoalLooks.Name(goal.Mission, level.Kinds)} × {goal.Count}",
        }));

    public void Draw(Canvas canvas, Theme theme)
    {
        var card = box with { Y = box.Y - 4 * Lift * theme.Unit };
        var top = card.TopMiddle;
        bool broken = level.File is null;
        theme.Panel(canvas, "ui/skin/card", card, broken ? Tint.Hex(0xC9BFCB) : Tint.White);
        theme.Panel(canvas, "ui/skin/card-focus", card, Tint.White * Lift);
        theme.Picture(canvas, "ui/skin/badge", theme.At(card.Corner, 19, 17));
        canvas.WriteNumber(number, theme.At(card.Corner, 19, 16), theme.Body with { Colour = Palette.Ink });
        float width = card.Width / theme.Unit;
        canvas.Write(limit, theme.At(top, width / 2 - 14, 19), theme.Small with { Align = Align.Right });

        // What a title takes beyond one line, the card has beyond its usual height.
        float more = card.Height / theme.Unit - Height;
        canvas.WriteFitted(title, theme.At(top, 0, 46 + more / 2), theme.Body, TitleRoom(theme, card.Width));
        top = theme.At(top, 0, more);
        if (broken)
        {
            theme.Icon(canvas, "ui/icons/warning", theme.At(top, 0, 77));
            canvas.Write("Cannot be played", theme.At(top, 0, 105), theme.Small with { Colour = Tint.Hex(0x9C1F35) });
            return;
        }

        float step = Math.Min(GoalStep, (width - 18) / goals.Length);
        float scale = step / GoalStep;
        var count = theme.Body with { Colour = Palette.Cream, Outline = Palette.Ink };
        for (int i = 0; i < goals.Length; i++)
        {
            var at = theme.At(top, (i - (goals.Length - 1) / 2f) * step, 85);
            theme.Goal(canvas, goals[i].Mission, at, scale, kinds: level.Kinds);
            if (goals[i].Mission != MissionTypeEnum.Mission_Coin)
            {
                float shrink = scale < 0.6f ? Math.Max(0.75f, Theme.LeastTextPixels / count.Size) : 1;
                canvas.WriteNumber(goals[i].Count, theme.At(at, 0, 24), count, Math.Min(shrink, 1));
            }
        }
    }

    /// <summary>The lines that a title takes on a card so wide, in pixels.</summary>
    public static int TitleLines(Theme theme, string title, float width) =>
        theme.Typeset.Fit(title, theme.Body, TitleRoom(theme, width)).Lines;

    /// <summary>In units, how much taller a title of so many lines makes a card.</summary>
    public static float HeightFor(Theme theme, int titleLines) =>
        Height + Typesetting.LinesHeight(theme.Body, titleLines - 1) / theme.Unit;

    private static float TitleRoom(Theme theme, float width) => width - 20 * theme.Unit;

    private static (MissionTypeEnum Mission, int Count)[] GoalsOf(LevelEntry level) => level.Goals.Count > 0
        ? [.. level.Goals.Select(goal => (goal.Key, goal.Value))]
        : [(MissionTypeEnum.Mission_None, level.OneStarScore)];
}
