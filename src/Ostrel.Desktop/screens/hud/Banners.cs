using System.Drawing;
using System.Numerics;
using Ostrel.Desktop.Graphics;
using Ostrel.Desktop.Play;
using Ostrel.Messages;

namespace Ostrel.Desktop.Screens;

/// <summary>
/// News that crosses the board on a ribbon, a word of praise for a long cascade, and the move to the next zone, told
/// under the board.
/// </summary>
public sealed class Banners
{
    private const float RibbonSeconds = 1.5f;
    private const float PraiseSeconds = 1.1f;
    private const float SlideSeconds = 0.3f;

    // In units. A bubble of praise rises from the middle of the board, unless a note is in its way.
    private const float PraiseHeight = 70;
    private const float PraisePadding = 56;
    private const float RisePerSecond = 40;
    private const float Clearance = 8;
    private const float MostOvershoot = 1.1f;

    private static readonly (int Chains, string Word)[] Praise = [(12, "Dazzling!"), (8, "Splendid!"), (5, "Lovely!")];

    private readonly Playthrough play;
    private string? text;
    private bool onRibbon;
    private bool underBoard;
    private float age;
    private Vector2? risingFrom;

    public Banners(Playthrough play, BoosterHand hand)
    {
        this.play = play;
        play.Session.Message += Hear;
        hand.Used += booster =>
        {
            if (booster.Kind == BoosterKind.DoubleFish)
                Show("Twin fish!", ribbon: false);
            else if (booster.Kind == BoosterKind.Extra)
                Show(play.IsTimed ? $"+{Playthrough.ExtraSeconds} seconds" : $"+{Playthrough.ExtraMoves} moves", false);
        };
    }

    /// <summary>Whether the strip under the board is telling news, which the advice then makes way for.</summary>
    public bool TakesStrip => text is not null && underBoard;

    private float Life => onRibbon ? RibbonSeconds : PraiseSeconds;

    public void Tick()
    {
        if ((age += GameSession.TickSeconds) > Life)
            text = null;
    }

    /// <param name="strip">The strip under the board, where the advice is.</param>
    /// <param name="note">A note over the board, which praise rises clear of.</param>
    public void Draw(Canvas canvas, Theme theme, RectangleF strip, RectangleF? note = null)
    {
        if (text is null)
            return;

        var centre = play.View.Layout.View.Centre;
        float coming = age / SlideSeconds;
        float going = Math.Max(1 - (Life - age) / SlideSeconds, 0);
        float opacity = Math.Min(coming * 2, 1 - going);
        if (!onRibbon)
        {
            var style = theme.Heading with { Colour = Palette.Gold };
            float widest = canvas.Measure(text, style) / theme.Unit + PraisePadding;
            var middle = underBoard ? strip.Centre : theme.At(RisingFrom(theme, widest, note), 0, -RisePerSecond * age);
            float scale = Ease.Overshoot(coming);
            float width = widest * scale;
            var bubble = underBoard
                ? strip with { X = strip.Centre.X - width * theme.Unit / 2, Width = width * theme.Unit }
                : theme.Box(middle, -width / 2, -PraiseHeight / 2, width, PraiseHeight);
            theme.Panel(canvas, "ui/skin/bubble", bubble, Tint.White * opacity);
            canvas.Write(text, middle, style, scale, opacity);
            return;
        }

        var at = theme.At(centre, 220 * (Ease.Overshoot(coming) - 1 + going * going), 0);
        Ribbon(canvas, theme, text, at, opacity);
    }

    public static void Ribbon(Canvas canvas, Theme theme, string text, Vector2 at, float opacity, float least = 0)
    {
        float width = Math.Max(canvas.Measure(text, theme.Heading) / theme.Unit + 190, least);
        theme.Panel(canvas, "ui/skin/ribbon", theme.Box(at, -width / 2, -40, width, 100), Tint.White * opacity);
        canvas.Write(text, at, theme.Heading, 1, opacity);
    }

    // The move to the next zone is told under the board, so that the player can watch the new zone come.
    private void Show(string news, bool ribbon, bool underBoard = false) =>
        (text, onRibbon, this.underBoard, age, risingFrom) = (news, ribbon, underBoard, 0, null);

    // From the middle of the board; where a note is in the way, from just above it or far enough below it, whichever
    // is nearer the middle and keeps the whole rise on the board. Once moved, it stays, so that it does not jump.
    private Vector2 RisingFrom(Theme theme, float width, RectangleF? note)
    {
        var board = play.View.Layout.View;
        float half = (PraiseHeight / 2 + Clearance) * theme.Unit;
        float rise = RisePerSecond * PraiseSeconds * theme.Unit;
        if (risingFrom is not { } from || IsInWay(from))
            risingFrom = from = note is { } box && IsInWay(board.Centre) ? ClearOf(box) : board.Centre;
        return from;

        // The whole rise, as wide as the bubble grows.
        bool IsInWay(Vector2 start)
        {
            float across = width * MostOvershoot * theme.Unit / 2 + Clearance * theme.Unit;
            var path = RectangleF.FromLTRB(start.X - across, start.Y - rise - half, start.X + across, start.Y + half);
            return note is { } shown && path.IntersectsWith(shown);
        }

        Vector2 ClearOf(RectangleF box)
        {
            Vector2[] starts = [new(board.Centre.X, box.Top - half), new(board.Centre.X, box.Bottom + half + rise)];
            return starts
                .OrderBy(start => start.Y - rise - half < board.Top || start.Y + half > board.Bottom)
                .ThenBy(start => Math.Abs(start.Y - board.Centre.Y))
                .First();
        }
    }

    private void Hear(MsgBase message)
    {
        switch (message)
        {
            case { MsgType: MsgDispatchType.Msg_AllComplete }:
                Show("Level complete!", ribbon: true);
                break;
            case MsgShuffle { useItem: false }:
                Show("No moves: shuffling", ribbon: true);
                break;
            case MsgChessboardFocusChange:
                Show("Onwards!", ribbon: false, underBoard: true);
                break;
            case MsgProfitItemTakeEffect { addStepNum: > 0 } reward:
                Show($"+{reward.addStepNum} moves", ribbon: false);
                break;
            case MsgEncourageMatchCombo combo when text is null:
                foreach (var (chains, word) in Praise)
                {
                    if (combo.maxBonus >= chains && text is null)
                        Show(word, ribbon: false);
                }

                break;
        }
    }
}
