using System.Drawing;
using Ostrel.Board;
using Ostrel.Desktop.Content;
using Ostrel.Desktop.Graphics;
using Ostrel.Desktop.Play;
using Ostrel.Messages;
using static Ostrel.Board.SkillTypeEnum;

namespace Ostrel.Desktop.Screens;

/// <summary>What the level's skill does, and how near it is to striking. Of several, the first is shown.</summary>
public sealed class SkillPanel
{
    public const float Height = 100;

    private readonly GameSession session;
    private readonly SkillSettings? skill;
    private readonly string caption = "";
    private readonly bool allChargedByMoves;
    private float reported;
    private float shown;

    public SkillPanel(GameSession session)
    {
        this.session = session;
        var skills = session.Level.Host.Skills;
        if (skills.Count == 0)
            return;

        skill = skills[0];
        allChargedByMoves = skills.All(each => each.Colour is null);
        caption = skill.Colour is not null ? $"Collect {skill.Count} to charge"
            : skill.Every > 1 ? $"Every {skill.Every} moves"
            : "After every move";
        shown = Charge;
        session.Message += message => reported = message is MsgUpdateSkillProgress update ? update.progress : reported;
    }

    public RectangleF Box { get; set; }

    /// <summary>From 0 to 1.</summary>
    // The engine reports one figure for all skills, and a collecting skill's runs backwards and only once a move.
    public float Charge => skill switch
    {
        null => 0,
        { Colour: not null } => (float)session.Director.getSkillPiecesCollectedCount() / Math.Max(skill.Count, 1),
        _ when allChargedByMoves => reported,
        _ => (float)session.Director.getMoveStep() / Math.Max(skill.Every, 1) % 1,
    };

    public void Tick() => shown = Ease.Follow(shown, Charge, 0.12f);

    public void Draw(Canvas canvas, Theme theme)
    {
        if (skill is null)
            return;

        theme.Panel(canvas, "ui/skin/panel", Box);
        var picture = theme.At(Box.Corner, 44, 48);
        if (skill.Colour is { } colour)
            theme.Goal(canvas, MissionOf(colour), picture);
        else
            theme.Picture(canvas, "ui/skin/imp", picture, 1 + 0.12f * shown, turn: 0.1f * MathF.Sin(shown * 20));

        float room = 152 * theme.Unit;
        canvas.WriteWithin(NameOf(skill.Type), theme.At(Box.Corner, 78, 27), theme.Body with { Align = Align.Left }, room);
        var tint = skill.Colour is { } charging ? Palette.Of(charging) : Palette.Purple;
        theme.Gauge(canvas, theme.Box(Box.Corner, 77, 40, 152, 20), shown, tint);
        canvas.WriteWithin(caption, theme.At(Box.Corner, 78, 72), theme.Small with { Align = Align.Left }, room);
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
