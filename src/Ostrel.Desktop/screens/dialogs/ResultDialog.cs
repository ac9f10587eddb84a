/*
 * Builds and paints the dialog that closes a level, in three forms: won, lost with an offer to
 * continue, and lost for good. The static helpers choose heading, body height and buttons from the
 * playthrough before the base constructor runs, so the result must already be set by then. The
 * fields keep the outcome and its texts as they stood at that moment. While drawing, the outcome
 * picks the branch, and the star, score and sparkle animations are all worked out from Seconds,
 * with no state of their own.
 */
using System.Numerics;
using Ostrel.Board;
using Ostrel.Desktop.Graphics;
using Ostrel.Desktop.Pictures;
using Ostrel.Desktop.Play;
using Ostrel.Desktop.PlayerInput;
using static Ostrel.Board.PiecesEffectType;

namespace Ostrel.Desktop.Screens;

/// <summary>The end of a level: stars after a win; after a loss, what was left and the offer to continue.</summary>
public sealed class ResultDialog(App app, Playthrough play, Action continuePlaying)
    : Dialog(HeadingOf(play), BodyHeightOf(play), ButtonsOf(app, play, continuePlaying))
{
    private const float StarSeconds = 0.3f;
    private const int Sparkles = 40;

    private static readonly PiecesEffectType[] Rewards =
        [PiecesEffect_Horizontal, PiecesEffect_Bomb, PiecesEffect_Color];

    /// <summary>
    /// Matched to Rewards by index, so both arrays must keep the same order and length.
    /// </summary>
    private static readonly string[] RewardNames = ["line", "bomb", "colour bomb"];
    private static readonly Tint[] SparkleColours =
        [Palette.Gold, Palette.Pink, Palette.Blue, Palette.Green, Palette.Cream];

    private readonly LevelResult result = play.Result!;
    private readonly List<MissionTypeEnum> missions = GoalsPanel.MissionsOf(play.Director);
    /// <summary>
    /// Read once, so that the body drawn keeps to the height and buttons chosen at construction.
    /// </summary>
    private readonly bool offersMore = play.CanContinue;
    private readonly string extra = $"+{(play.IsTimed ? Playthrough.ExtraSeconds : Playthrough.ExtraMoves)}";
    private readonly string scoreLine = $"Score {play.Result!.Score:N0}";
    private readonly string movesLine = $"points in {play.Result!.Moves} move{(play.Result.Moves == 1 ? "" : "s")}";
    private readonly Look look = new();

    protected override void DrawBehind(Canvas canvas, Theme theme, Vector2 top)
    {
        for (int i = 0; result.Won && i < Sparkles; i++)
        {
            // Counted in screen heights: a speed of 0.12 to 0.24 a second, less a head start of up
            // to 0.6 that staggers the sparkles. Sparkle 1 falls at about 0.208 and starts 0.248
            // behind, so it comes to zero after some 1.2 seconds.
            float fall = Seconds * (0.12f + 0.12f * (i * 0.732f % 1)) - i * 0.414f % 1 * 0.6f;
            float sway = 0.015f * MathF.Sin(Seconds * 2 + i);
            // The remainder keeps the sign of a negative fall, so a sparkle that is still waiting
            // stays above the screen. After that the height runs from -0.05 to 1.05 and wraps,
            // which hides the jump beyond the edges.
            var at = new Vector2(i * 0.618f % 1 + sway, fall % 1.1f - 0.05f) * theme.Size;
            var colour = SparkleColours[i % SparkleColours.Length];
            float twinkle = 0.5f + 0.5f * Ease.Wave(Seconds + i * 0.3f, 0.7f);
            theme.Picture(canvas, "ui/skin/sparkle", at, twinkle, colour, fall * 9);
        }
    }

    protected override void DrawBody(Canvas canvas, Theme theme, Vector2 top, float opacity)
    {
        if (result.Won)
        {
            DrawStars(canvas, theme, top, opacity);
            // The score counts up as the easing runs over 1.2 seconds. The product is taken in
            // double, since a float cannot hold every whole number above 16,777,216.
            int counted = (int)Math.Round(result.Score * (double)Ease.Out(Seconds / 1.2f));
            var golden = theme.Heading with { Colour = Palette.Gold };
            canvas.WriteNumber(counted, theme.At(top, 0, 226), golden, 1, opacity);
            canvas.Write(movesLine, theme.At(top, 0, 262), theme.Body with { Colour = Theme.Brown }, 1, opacity);
            return;
        }

        DrawGoalsLeft(canvas, theme, top, opacity);
        canvas.Write(scoreLine, theme.At(top, 0, 188), theme.Body, 1, opacity);
        if (offersMore)
        {
            DrawOffer(canvas, theme, theme.At(top, 0, 212), opacity);
            return;
        }

        const string Reason = "No move can win this level any more.";
        canvas.Write(Reason, theme.At(top, 0, 230), theme.Body with { Colour = Theme.Alarm }, 1, opacity);
    }

    /// <summary>
    /// The offer's slot starts at 212 and is 124 high, so it ends at 336, inside the 350 allowed
    /// for it. A change to what DrawBody places has to be matched here.
    /// </summary>
    private static float BodyHeightOf(Playthrough play) => play.Result!.Won ? 290 : play.CanContinue ? 350 : 270;

    private static string HeadingOf(Playthrough play) =>
        play.Result!.Won ? "Well done!"
        : !play.CanContinue ? "Level lost"
        : play.IsTimed ? "Time is up" : "Out of moves";

    private static List<Button> ButtonsOf(App app, Playthrough play, Action continuePlaying)
    {
        var level = play.Session.Level;
        var retry = new Button("Retry", () => app.Play(level)) { Icon = "ui/icons/restart", Keys = [Key.R] };
        var back = new Button("Levels", app.ShowLevels) { Icon = "ui/icons/levels", Keys = [Key.B, Key.Escape] };
        // The order decides the layout, as the base makes the first button the wide one: the list
        // of levels after a win, another try after a loss. An offer to continue, or a next level
        // after a win, then takes that place and moves these two to the row below.
        List<Button> buttons = play.Result!.Won ? [back, retry] : [retry, back];
        if (play.CanContinue)
            buttons.Insert(0, new Button("Continue", continuePlaying) { Icon = "ui/icons/play" });
        else if (play.Result.Won && app.After(level) is { } next)
            buttons = [new Button("Next level", () => app.Play(next)) { Icon = "ui/icons/play" }, retry, back];

        buttons[0].Skin = Button.Green;
        // Enter is added to the leading button's own keys, so a Retry in first place answers to
        // both R and Enter.
        buttons[0].Keys = [.. buttons[0].Keys, Key.Enter];
        return buttons;
    }

    private void DrawStars(Canvas canvas, Theme theme, Vector2 top, float opacity)
    {
        for (int star = 0; star < 3; star++)
        {
            // The middle star stands 18 units higher than its neighbours and is drawn larger.
            var at = theme.At(top, (star - 1) * 122, star == 1 ? 118 : 136);
            float size = star == 1 ? 1 : 0.82f;
            float turn = (star - 1) * 0.22f;
            theme.Picture(canvas, "ui/skin/star-empty", at, size, Tint.White * opacity, turn);
            // Measured in star lengths since this star's turn: the stars begin at 0.3, 0.6 and 0.9
            // seconds. At 0.75 seconds the second has an age of 0.5 and the third, at -0.5, still
            // shows only its empty place.
            float age = Seconds / StarSeconds - 1 - star;
            if (star >= result.Stars || age <= 0)
                continue;

            // What is left of the landing: at 0.5 the star is 1.6 times its size and turned back
            // by 0.5, and at 0 it sits exactly on its empty place. An overshoot makes this
            // negative, which shrinks the star a little below full size.
            float landing = 1 - Ease.Overshoot(age);
            size *= 1 + 1.2f * landing;
            theme.Picture(canvas, "ui/skin/star", at, size, Tint.White * (age * 3), turn - landing);
        }
    }

    private void DrawGoalsLeft(Canvas canvas, Theme theme, Vector2 top, float opacity)
    {
        canvas.Write("Still to do", theme.At(top, 0, 70), theme.Body with { Colour = Theme.Brown }, 1, opacity);
        var count = theme.Label with { Colour = Theme.Alarm, Outline = null };
        // Up to four goals stand 84 units apart; five close up to 410 / 5 = 82 to stay within the
        // panel.
        float step = Math.Min(84, (Width - 60) / missions.Count);
        for (int i = 0; i < missions.Count; i++)
        {
            // Centres the row on the panel: three goals fall at -84, 0 and 84, two at -42 and 42.
            var at = theme.At(top, (i - (missions.Count - 1) / 2f) * step, 114);
            theme.Goal(canvas, missions[i], at, 1, opacity, play.Session.Kinds);
            if (GoalsPanel.Left(play.Director, missions[i]) is > 0 and int left)
                canvas.WriteNumber(left, theme.At(at, 0, 40), count, 1, opacity);
            else
                theme.Icon(canvas, "ui/icons/check", theme.At(at, 0, 38), 1, Tint.White * opacity);
        }
    }

    private void DrawOffer(Canvas canvas, Theme theme, Vector2 top, float opacity)
    {
        theme.Panel(canvas, "ui/skin/slot", theme.Box(top, -201, 0, 402, 124), Tint.White * opacity);
        var lead = theme.Body with { Colour = Palette.Cream };
        canvas.Write("Continue for free, with", theme.At(top, 0, 24), lead, 1, opacity);
        canvas.Write(extra, theme.At(top, -126, 68), theme.Heading with { Colour = Palette.Gold }, 1, opacity);
        var unit = theme.Small with { Colour = Palette.Cream };
        canvas.Write(play.IsTimed ? "seconds" : "moves", theme.At(top, -126, 105), unit, 1, opacity);
        for (int i = 0; i < Rewards.Length; i++)
        {
            // A colour bomb is described without a colour even where the rules give the other
            // specials one.
            bool coloured = PlayedRules.SpecialsHaveColour && Rewards[i] != PiecesEffect_Color;
            var colour = coloured ? PiecesType.PiecesType_A : PiecesType.PiecesType_None;
            // One Look serves all the rewards, so each has to be drawn before the next clears it.
            PieceLooks.Describe(colour, Rewards[i], 1, look.Clear());
            var at = theme.At(top, -34 + i * 84, 68 - 4 * Ease.Wave(Seconds + i * 0.2f, 0.6f));
            look.Draw(canvas, at, theme.GoalPixels, Pose.Rest with { Opacity = opacity });
            canvas.Write(RewardNames[i], theme.At(top, -34 + i * 84, 105), unit, 1, opacity);
        }
    }
}
