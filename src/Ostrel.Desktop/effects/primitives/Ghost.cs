using System.Numerics;
using Ostrel.Desktop.Pictures;

namespace Ostrel.Desktop.Effects;

/// <summary>A look that the board no longer holds, making one last move.</summary>
public sealed class Ghost(Depth depth, Look look, Vector2 at, Move move, Vector2 way, float seconds, float delay = 0)
    : Effect(depth, seconds, delay)
{
    /// <summary>It goes off the board, as a stolen piece does.</summary>
    public bool Roams { get; init; }

    public override bool StaysOnBoard => !Roams;

    public override void Draw(Brush brush) => brush.Draw(look, at, move(Progress, way));
}
