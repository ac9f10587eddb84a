/*
 * Shows a level's progress as a stack of panels: a plaque with the title and the moves or seconds
 * left, then goals, score and one panel for each skill. Arrange must run before the first Draw and
 * again when the layout changes, as it sets the boxes that Draw uses and the anchors that the play
 * view reads. Tick compares the limit with the one it saw last and sets the bump, which Draw turns
 * into the size of the number.
 */
using System.Drawing;
using Ostrel.Desktop.Graphics;
using Ostrel.Desktop.Play;

namespace Ostrel.Desktop.Screens;

/// <summary>
/// The level's title and its moves or time, then goals, score and skills: a column beside the board, or columns above
/// it.
/// </summary>
public sealed class StatusColumn(Playthrough play, int number)
{
    /// <summary>In units.</summary>
    public const float PlaqueHeight = 164;
    private const int FewMoves = 5;
    private const int FewSeconds = 10;

    private readonly string title = play.Session.Level.Title;
    private readonly string caption = number > 0 ? $"Level {number}" : "Ostrel";
    private readonly ScorePanel score = new(play.Director);
    private RectangleF plaque;
    /// <summary>
    /// The limit at the last tick; -1 until the first, so that the opening number does not bump.
    /// </summary>
    private int shownLimit = -1;
    private float bump;

    public GoalsPanel Goals { get; } = new(play, mostRows: play.Session.Level.Host.Skills.Count > 1 ? 3 : 5);

    public SkillPanel[] Skills { get; } = SkillPanel.For(play.Session);

    /// <summary>
    /// Seconds are rounded up, so 0.2 s left still counts as 1 and zero appears only when the time
    /// has run out.
    /// </summary>
    private int Limit =>
        play.IsTimed ? (int)MathF.Ceiling(play.Director.getRemainTime()) : play.Director.getRemainStep();

    private bool IsLow => Limit <= (play.IsTimed ? FewSeconds : FewMoves) && !Goals.AllMet;

    /// <summary>The heights of its panels from the top, in units.</summary>
    public IReadOnlyList<float> Heights =>
        [PlaqueHeight, Goals.Height, ScorePanel.Height, .. Skills.Select(_ => SkillPanel.Height)];

    /// <summary>Where its panels are.</summary>
    public IEnumerable<RectangleF> Boxes => [plaque, Goals.Box, score.Box, .. Skills.Select(skill => skill.Box)];

    /// <summary>Fills the places with its panels one after another, each from the top, as wide as its place.</summary>
    public void Arrange(Theme theme, IReadOnlyList<RectangleF> places)
    {
        // Boxes come back in the order of Heights, so the indices here must change with it:
        // plaque, goals, score, then skills from 3.
        var boxes = GameLayout.Stack(Heights, places, theme.Unit);
        plaque = boxes[0];
        Goals.Arrange(theme, boxes[1]);
        score.Box = boxes[2];
        for (int i = 0; i < Skills.Length; i++)
            Skills[i].Arrange(theme, boxes[3 + i]);

        play.View.GoalAnchor = Goals.AnchorOf;
        // The same 98 units down at which Draw writes the number; move both together.
        play.View.MovesAnchor = theme.At(plaque.TopMiddle, 0, 98);
        play.View.SkillAnchor = Skills.FirstOrDefault()?.PictureAt;
    }

    public void Tick()
    {
        // An ordinary second passing does not bump. A timed limit bumps only when it is low or has
        // grown, while a count of moves bumps at each change.
        bool justTicking = play.IsTimed && !IsLow && Limit < shownLimit;
        bump = Limit != shownLimit && shownLimit >= 0 && !justTicking ? 1 : Ease.Follow(bump, 0, 0.12f);
        // Only after both comparisons above, which need the previous value.
        shownLimit = Limit;
        Goals.Tick();
        score.Tick();
        foreach (var skill in Skills)
            skill.Tick();
    }

    public void Draw(Canvas canvas, Theme theme)
    {
        var top = plaque.TopMiddle;
        theme.Panel(canvas, "ui/skin/plaque", plaque);
        canvas.Write(caption, theme.At(top, 0, 22), theme.Small with { Colour = Tint.Hex(0xFFE3A3) });
        canvas.WriteWithin(title, theme.At(top, 0, 45), theme.Label, plaque.Width - 32 * theme.Unit);
        theme.Panel(canvas, "ui/skin/slot", theme.Box(top, -100, 66, 200, 82));

        // With 125 seconds left, "2" and ":" are written first, then "05" after them; a count of
        // moves starts at the front, with length still 0.
        Span<char> text = stackalloc char[16];
        int length = 0;
        if (play.IsTimed)
        {
            (Limit / 60).TryFormat(text, out length);
            text[length++] = ':';
        }

        (play.IsTimed ? Limit % 60 : Limit).TryFormat(text[length..], out int rest, play.IsTimed ? "00" : "0");
        var style = theme.Huge with { Colour = IsLow ? Tint.Hex(0xFF7A85) : Palette.Cream, Outline = null };
        canvas.Write(text[..(length + rest)], theme.At(top, 0, 98), style, 1 + 0.25f * bump);
        string unit = play.IsTimed ? "time left" : Limit == 1 ? "move left" : "moves left";
        canvas.Write(unit, theme.At(top, 0, 133), theme.Small with { Colour = Tint.Hex(0xC9C6F0) });

        Goals.Draw(canvas, theme);
        score.Draw(canvas, theme);
        foreach (var skill in Skills)
            skill.Draw(canvas, theme);
    }
}
