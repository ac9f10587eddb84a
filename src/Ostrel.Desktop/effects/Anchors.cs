using System.Numerics;
using Ostrel.Board;

namespace Ostrel.Desktop.Effects;

/// <summary>The points of the screen, outside the board, that things fly to and from.</summary>
public sealed class Anchors
{
    public Func<MissionTypeEnum, Vector2?>? Goal { get; set; }

    /// <summary>The count of moves, which the finale throws onto the board.</summary>
    public Vector2? Moves { get; set; }

    /// <summary>The skill's charge, from which its strikes come.</summary>
    public Vector2? Skill { get; set; }
}
