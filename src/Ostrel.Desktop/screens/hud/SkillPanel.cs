using System.Drawing;
using System.Numerics;
using Ostrel.Board;
using Ostrel.Desktop.Content;
using Ostrel.Desktop.Graphics;
using Ostrel.Desktop.Play;
using Ostrel.Messages;
using static Ostrel.Board.SkillTypeEnum;

namespace Ostrel.Desktop.Screens;

/// <summary>What one of the level's skills does, and how near it is to striking.</summary>
public sealed class SkillPanel
{
    public const float Height = 100;

    private const int MostShown = 2;

    private readonly GameSession session;
    private readonly SkillSettings skill;
    private readonly string? every;
    private string counted = "";
    private int countedPieces = -1;
    private float reported;
    private float shown;

    private SkillPanel(GameSession session, SkillSettings skill)
    {
        this.session = session;
        this.skill = skill;
        every = skill.Colour is not null ? null
            : skill.Every > 1 ? $"Every {skill.Every} moves"
            : "After every move";
        shown = Charge;
        session.Message += message => reported = message is MsgUpdateSkillProgress update ? update.progress : reported;
    }

    public RectangleF Box { get; private set; }

    /// <summary>What the skill does, as its panel names it.</summary>
    public string Name => NameOf(skill.Type);

    /// <summary>
    /// Under the gauge: how many pieces a collecting skill has counted, a level's head start included, or how often a
    /// skill of moves strikes.
    /// </summary>
    public string Caption => every ?? Counted();

    public Vector2 PictureAt { get; private set; }

    /// <summary>
    /// From 0 to 1. The engine's progress message serves only a lone skill that moves charge: it gives one figure for
    /// all skills, and a collecting skill's runs backwards and comes late.
    /// </summary>
    public float Charge =>
        skill.Colour is not null ? (float)session.Director.getSkillPiecesCollectedCount() / Math.Max(skill.Count, 1)
        : session.Level.Host.Skills.Count == 1 ? reported
        : (float)session.Director.getMoveStep() / Math.Max(skill.Every, 1) % 1;

    /// <summary>The engine tells how many pieces a skill has collected only for its first.</summary>
    public static SkillPanel[] For(GameSession session) =>
    [
        .. session.Level.Host.Skills
            .Where((skill, index) => index == 0 || skill.Colour is null)
            .Take(MostShown)
            .Select(skill => new SkillPanel(session, skill)),
    ];

    public void Arrange(Theme theme, RectangleF box) => (Box, PictureAt) = (box, theme.At(box.Corner, 44, 48));

    public void Tick() => shown = Ease.Follow(shown, Charge, 0.12f);

    public void Draw(Canvas canvas, Theme theme)
    {
        theme.Panel(canvas, "ui/skin/panel", Box);
        if (skill.Colour is { } colour)
            theme.Goal(canvas, MissionOf(colour), PictureAt);
        else
            theme.Picture(canvas, "ui/skin/imp", PictureAt, 1 + 0.12f * shown, turn: 0.1f * MathF.Sin(shown * 20));

        // From beside the picture to the panel's inner edge.
        float room = Box.Width / theme.Unit - 92;
        var name = theme.Body with { Align = Align.Left };
        canvas.WriteWithin(Name, theme.At(Box.Corner, 78, 27), name, room * theme.Unit);
        var tint = skill.Colour is { } charging ? Palette.Of(charging) : Palette.Purple;
        theme.Gauge(canvas, theme.Box(Box.Corner, 77, 40, room, 20), shown, tint);
        var caption = theme.Small with { Align = Align.Left };
        canvas.WriteWithin(Caption, theme.At(Box.Corner, 78, 72), caption, room * theme.Unit);
    }

    private string Counted()
    {
        int pieces = session.Director.getSkillPiecesCollectedCount();
        if (pieces != countedPieces)
            (countedPieces, counted) = (pieces, $"{pieces} of {skill.Count} collected");
        return counted;
    }

    private static MissionTypeEnum MissionOf(PiecesType colour) =>
        colour is >= PiecesType.PiecesType_A and <= PiecesType.PiecesType_F
            ? MissionTypeEnum.Mission_ColorA + (colour - PiecesType.PiecesType_A)
            : MissionTypeEnum.Mission_Balloon;

    private static string NameOf(SkillTypeEnum type) => type switch
    {
        SkillType_Create_Vine => "Vines grow",
        SkillType_Upgrade_Snow => "Snow falls",
        SkillType_Upgrade_IceBrick => "Frost bites",
        SkillType_Create_Chocolate => "Chocolate spills",
        SkillType_Create_ColourStone => "Stones appear",
        SkillType_Upgrade_Mushroom => "Mushrooms grow",
        SkillType_Upgrade_HardStone => "Stones harden",
        SkillType_Upgrade_Honey => "Honey drips",
        SkillType_Steal_Pieces => "Pieces vanish",
        SkillType_Repair_Fence => "Fences mend",
        SkillType_Freeze_Egg => "Eggs freeze",
        SkillType_Upgrade_Lamp => "Lamps recover",
        SkillType_WipeOff_Jam => "Jam is wiped",
        SkillType_Swap_Collection => "Goals move back",
        SkillType_Create_HorVerEffect => "Free lines",
        SkillType_Create_BombEffect => "Free bomb",
        SkillType_Create_ColorEffect => "Free colour bomb",
        SkillType_Create_BombLineEffect => "Bomb and line",
        SkillType_Create_FishEffect => "Free fish",
        _ => "Skill",
    };
}
