/*
 * Runs the controls beside or under the board: it builds the buttons once, places them in Arrange,
 * refreshes them in Tick and paints them in Draw and DrawBubbles. Slot i stands for Booster.All[i]
 * throughout, and the slots come first in Buttons, so the other buttons start at slots.Length.
 * Arrange stores the panel and the direction that drawing relies on, so it must come before the
 * first draw. Tick reads the hand, the coach and the play, and keeps the clock and the opacity
 * that animate the hammer hint and its slot.
 */
using System.Drawing;
using System.Numerics;
using Ostrel.Desktop.Graphics;
using Ostrel.Desktop.Play;
using Ostrel.Desktop.PlayerInput;

namespace Ostrel.Desktop.Screens;

/// <summary>
/// The boosters, and the buttons for hint, automatic play, pause, restart and back: a column beside the board, or a
/// row under it, with the buttons beside the boosters.
/// </summary>
public sealed class ControlColumn
{
    /// <summary>In units.</summary>
    public const float ColumnHeight = PanelHeight + 72 + ButtonHeight;

    /// <summary>The size of the row, in units.</summary>
    public static readonly Vector2 StripSize = new(StripPanelWidth + GameLayout.Gap + GameLayout.StripPanelWidth, 244);

    private const int SlotsAcross = 3;
    private const int SlotsAcrossStrip = 6;
    private const float Slot = 68;
    private const float SlotStep = 72;
    private const float RowStep = 90;
    private const float PanelHeight = 424;
    private const float StripPanelWidth = 456;
    private const float ButtonHeight = 56;

    private static readonly string TwinFishInForce = $"In force. {Booster.Of(BoosterKind.DoubleFish).Does}";

    /// <summary>
    /// In order of hits, from one up: Tick reads entry hits - 1, so two hits give the second text.
    /// </summary>
    private static readonly string[] HammerHints =
    [
        "One hammer hit would win this level.",
        "Two hammer hits would win this level.",
        "Three hammer hits would win this level.",
        "Four hammer hits would win this level.",
    ];

    private readonly GameScreen game;
    private readonly Button[] slots;
    private readonly Button hint;
    private readonly Button auto;
    private readonly Button[] small;
    private RectangleF panel;
    private bool across;
    private float seconds;
    private float hintOpacity;
    /// <summary>
    /// Keeps its last text while the bubble fades out, when there is no count left to word.
    /// </summary>
    private string hammerHint = "";

    public ControlColumn(GameScreen game)
    {
        this.game = game;
        slots = [.. Booster.All.Select(booster => new Button(booster.Name, () => Pick(booster)) { Tip = booster.Tip })];
        hint = new Button("Hint", game.Coach.AskForTip)
        {
            Icon = "ui/icons/hint",
            Keys = [Key.H],
            Tip = "Shows a good move. Key: H",
        };
        auto = new Button("Auto", () => game.Play.Automatic = !game.Play.Automatic)
        {
            Icon = "ui/icons/auto",
            Keys = [Key.A],
            Tip = "Lets the game play itself, until you touch the board. Key: A",
        };
        small =
        [
            Small("Pause", "pause", "Stops the game for a while. Key: P", game.Pause, Key.P, Key.Space),
            Small("Restart", "restart", "Starts this level again. Key: R", game.Restart, Key.R),
            Small("Back", "levels", "Returns to the list of levels. Key: B", game.Leave, Key.B),
        ];
        // The slots must stay first: Boxes and Draw skip them by their number to reach the rest.
        Buttons = new ButtonGroup([.. slots, hint, auto, .. small]);
    }

    public ButtonGroup Buttons { get; }

    /// <summary>Where the boosters' panel and the buttons are.</summary>
    public IEnumerable<RectangleF> Boxes => [panel, .. Buttons.All[slots.Length..].Select(button => button.Box)];

    /// <param name="across">In a row under the board, rather than in a column beside it.</param>
    public void Arrange(Theme theme, Vector2 corner, bool across)
    {
        this.across = across;
        float width = across ? StripPanelWidth : GameLayout.ColumnWidth;
        int slotsAcross = across ? SlotsAcrossStrip : SlotsAcross;
        panel = theme.Box(corner, 0, 0, width, across ? StripSize.Y : PanelHeight);
        for (int i = 0; i < slots.Length; i++)
        {
            // Centres each row on the panel. In a strip of 456 the six slots are offset by -2.5 to
            // 2.5 steps: the first starts at 194 - 180 = 14 and the last ends at 374 + 68 = 442,
            // so both margins are 14.
            float x = (width - Slot) / 2 + (i % slotsAcross - (slotsAcross - 1) / 2f) * SlotStep;
            slots[i].Box = theme.Box(corner, x, 46 + i / slotsAcross * RowStep, Slot, Slot);
        }

        // Beside the boosters in a row, under them in a column.
        var (buttons, buttonsWidth) = across
            ? (theme.At(corner, StripPanelWidth + GameLayout.Gap, 0), GameLayout.StripPanelWidth)
            : (theme.At(corner, 0, PanelHeight + 10), GameLayout.ColumnWidth);
        float half = (buttonsWidth - 6) / 2, third = (buttonsWidth - 12) / 3;
        hint.Box = theme.Box(buttons, 0, 0, half, ButtonHeight);
        auto.Box = theme.Box(buttons, buttonsWidth - half, 0, half, ButtonHeight);
        // The second line starts at 62, the height of a button and a gap of 6. With the 10 above
        // the buttons in a column, that makes the 72 in ColumnHeight.
        for (int i = 0; i < small.Length; i++)
            small[i].Box = theme.Box(buttons, i * (third + 6), 62, third, ButtonHeight);
    }

    public void Tick()
    {
        seconds += GameSession.TickSeconds;
        for (int i = 0; i < slots.Length; i++)
        {
            slots[i].Enabled = game.IsInPlay && game.Hand.CanPick(Booster.All[i]);
            slots[i].Tip = IsLasting(Booster.All[i]) ? TwinFishInForce : Booster.All[i].Tip;
        }

        hint.Enabled = game.IsInPlay && !game.Play.Automatic;
        auto.Enabled = game.IsInPlay;
        auto.Skin = game.Play.Automatic ? Button.Green : Button.Wood;
        // Comes after the flags above, so the group ticks with this tick's state, and before the
        // hint below asks what is hovered.
        Buttons.Tick();

        // A held booster or a hovered button counts as no hits, so the hint fades out rather than
        // compete with a tooltip or a booster in use.
        int hits = game.Hand.Held is null && Buttons.Hovered is null ? game.Coach.HammerHitsToWin : 0;
        hintOpacity = Ease.Follow(hintOpacity, hits > 0 ? 1 : 0);
        if (hits > 0)
            hammerHint = HammerHints[Math.Min(hits, HammerHints.Length) - 1];
    }

    public void Draw(Canvas canvas, Theme theme)
    {
        theme.Panel(canvas, "ui/skin/panel", panel);
        canvas.Write("Free boosters", theme.At(panel.TopMiddle, 0, 28), theme.Body with { Colour = Theme.Brown });
        for (int i = 0; i < slots.Length; i++)
            DrawSlot(canvas, theme, slots[i], Booster.All[i]);
        for (int i = slots.Length; i < Buttons.All.Length; i++)
            Buttons.All[i].Draw(canvas, theme);
    }

    /// <summary>The tooltip and the booster hint, which reach over the board.</summary>
    public void DrawBubbles(Canvas canvas, Theme theme)
    {
        // In a row the bubble sits above the panel and bobs up and down; in a column it points at
        // the panel's left edge and bobs sideways. Both line up with the first slot.
        if (hintOpacity > 0 && across)
        {
            var tip = new Vector2(slots[0].Box.Centre.X, panel.Y - 8 * Ease.Wave(seconds) * theme.Unit);
            Tooltip.DrawAbove(canvas, theme, "So close!", hammerHint, tip, hintOpacity);
        }
        else if (hintOpacity > 0)
        {
            var tip = new Vector2(panel.X + 8 * Ease.Wave(seconds) * theme.Unit, slots[0].Box.Centre.Y);
            Tooltip.Draw(canvas, theme, "So close!", hammerHint, tip, hintOpacity);
        }

        if (across)
            Buttons.DrawTooltipAbove(canvas, theme, panel.Y);
        else
            Buttons.DrawTooltip(canvas, theme, panel.X);
    }

    private static Button Small(string name, string icon, string tip, Action action, params Key[] keys) =>
        new(name, action) { Icon = "ui/icons/" + icon, ShowsName = false, Keys = keys, Tip = tip };

    /// <summary>
    /// Ends automatic play before the hand takes the booster. Whether a slot can be used is settled
    /// in Tick, through Enabled.
    /// </summary>
    private void Pick(Booster booster)
    {
        game.Play.Automatic = false;
        game.Hand.Pick(booster);
    }

    /// <summary>
    /// True only for double fish already in force: its slot then changes its tip, shows a check and
    /// stays bright even when disabled.
    /// </summary>
    private bool IsLasting(Booster booster) => booster.Kind == BoosterKind.DoubleFish && game.Hand.FishAreDoubled;

    private void DrawSlot(Canvas canvas, Theme theme, Button slot, Booster booster)
    {
        bool held = game.Hand.Held == booster;
        bool lasting = IsLasting(booster);
        // Only the hammer's slot pulses, and through hintOpacity it fades in and out with the
        // bubble.
        float beckon = booster.Kind == BoosterKind.Hammer ? hintOpacity * Ease.Wave(seconds) : 0;
        var centre = slot.Box.Centre;
        theme.Panel(canvas, "ui/skin/slot", slot.Box);
        float lit = held ? 1 : Math.Max(beckon, 0.3f * slot.Hover);
        theme.Panel(canvas, "ui/skin/slot-lit", slot.Box, Tint.White * lit);

        float scale = slot.IsDown ? 0.92f : 1 + 0.1f * Math.Max(slot.Hover, beckon);
        float turn = held ? 0.12f * MathF.Sin(seconds * 6) : 0;
        theme.Booster(canvas, booster.Picture, centre, scale, Tint.White * (slot.Enabled || lasting ? 1 : 0.35f), turn);
        if (lasting)
            theme.Icon(canvas, "ui/icons/check", theme.At(centre, 22, 20));
        // One unit narrower than the step between slots, so neighbouring names do not touch.
        canvas.WriteWithin(booster.Name, theme.At(centre, 0, Slot / 2 + 9), theme.Small, (SlotStep - 1) * theme.Unit);
    }
}
