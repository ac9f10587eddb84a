/*
 * Draws a look gliding from one spot to another under turning rays, with a flickering beam and a
 * ring on each held piece. Hold adds pieces, Tick prunes them and keeps them shivering, and Draw
 * only reads what is left.
 */
using System.Numerics;
using Ostrel.Board;
using Ostrel.Desktop.Graphics;
using Ostrel.Desktop.Pictures;

namespace Ostrel.Desktop.Effects;

/// <summary>A colour bomb at work: it hovers in a wheel of light, and holds the pieces it has reached.</summary>
public sealed class Orb(ulong id, Look look, Vector2 from, Vector2 at, float seconds) : Effect(Depth.Air, seconds)
{
    private const float RiseSeconds = 0.22f;
    private const float ShiverSeconds = 0.16f;

    private readonly List<(Pieces Piece, Tint Colour)> held = [];

    /// <summary>The id of the bomb, which may leave the board long before its work is done.</summary>
    public ulong Id => id;

    public Vector2 At => at;

    /// <summary>
    /// Counts from now, not from the start: at Age 0.5, LastFor(1) ends it at 1.5.
    /// </summary>
    public void LastFor(float seconds) => Seconds = Age + seconds;

    public void Hold(Pieces target, Tint colour) => held.Add((target, colour));

    public override void Tick(Stage stage)
    {
        // Pieces whose match state is no longer none are let go first, so they get no new shiver
        // and no beam.
        held.RemoveAll(static target => !target.Piece.isMatchStateNone());
        foreach (var (piece, _) in held)
        {
            // Moves of one block add up, so a shiver starts only when the piece has none running;
            // otherwise they would pile up each tick.
            if (!stage.Poses.IsMoving(piece))
                stage.Poses.Play(piece, Moves.Shiver, ShiverSeconds);
        }
    }

    public override void Draw(Brush brush)
    {
        float risen = Ease.Part(Age, 0, RiseSeconds);
        var place = Vector2.Lerp(from, at, Ease.InOut(risen));
        foreach (var (piece, colour) in held)
        {
            var target = Spot.Of(piece.Cell);
            // Swings between 0.3 and 0.7; the column shifts the phase, so neighbouring beams
            // flicker out of step.
            float flicker = 0.5f + 0.2f * MathF.Sin(Age * 30 + target.X);
            brush.Stretch(Shape.Beam, place, target, 0.16f, colour.Glowing * flicker);
            brush.Draw(Shape.Ring, target, 1.15f, colour.Glowing * 0.8f);
        }

        brush.Draw(Shape.Rays, place, 3.2f * risen, Palette.Gold.Glowing * 0.8f, Age * 2);
        brush.Draw(Shape.Rays, place, 2.4f * risen, Palette.Cream.Glowing * 0.6f, -Age * 3);
        float size = 1 + 0.4f * Ease.Overshoot(risen) + 0.05f * MathF.Sin(Age * 35);
        // The turn speeds up with age: 6 radians after one second, 18 after two.
        brush.Draw(look, place, size, rotation: Age * (3 + 3 * Age));
    }
}
