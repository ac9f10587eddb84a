using System.Numerics;
using Ostrel.Desktop.Pictures;
using static Ostrel.Desktop.Graphics.Ease;

namespace Ostrel.Desktop.Effects;

/// <summary>A pose over a progress from 0 to 1. A move that waits for its turn holds the pose of 0.</summary>
/// <param name="way">An offset or a direction in cells; each move says what it makes of it.</param>
public delegate Pose Move(float t, Vector2 way);

/// <summary>The repertoire of blocks and their ghosts.</summary>
public static class Moves
{
    public static Pose Stay(float t, Vector2 way) => Pose.Rest;

    // Arriving. The engine has moved the block already: the way leads back to where it came from.

    public static Pose Slide(float t, Vector2 way) => Posed(offset: way * (1 - InOut(t)));

    public static Pose SlideIn(float t, Vector2 way) => Slide(t, way) + Posed(InOut(t), opacity: Part(t, 0.2f, 0.7f));

    /// <summary>The piece that the player moved: it swells as it passes over the other.</summary>
    public static Pose SwapOver(float t, Vector2 way) =>
        Posed(1 + 0.2f * Bell(t), way * (1 - Overshoot(InOut(t) * 0.5f + t * t * 0.5f)));

    public static Pose SwapUnder(float t, Vector2 way) => SwapOver(t, way) with { Scale = new(1 - 0.2f * Bell(t)) };

    /// <summary>Shakes its head, and goes home.</summary>
    public static Pose SwapBack(float t, Vector2 way) =>
        Slide(Part(t, 0.3f, 1), way) + Posed(rotation: 0.45f * Spring(t, 3));

    public static Pose Leap(float t, Vector2 way) =>
        Slide(t, way) + Posed(1 + 0.3f * Bell(t), Spot.Up * (0.45f * Bell(t)), -0.3f * Math.Sign(way.X) * Bell(t));

    /// <summary>Along a curve, so that a shuffled board turns like a whirlpool.</summary>
    public static Pose Swirl(float t, Vector2 way)
    {
        float gone = InOut(t);
        return Posed(1 - 0.3f * Bell(t), way * (1 - gone) + Spot.Across(way) * (0.3f * Bell(gone)), MathF.Tau * gone);
    }

    /// <summary>Creeps out of its neighbour, stretched along the way.</summary>
    public static Pose Ooze(float t, Vector2 way) =>
        Posed(0.45f + 0.55f * Overshoot(t), way * (0.7f * (1 - Out(t))), opacity: Part(t, 0, 0.2f))
        + Stretched(way, 0.3f * Bell(t));

    public static Pose Grow(float t, Vector2 way) => Posed(Overshoot(t), opacity: Part(t, 0, 0.2f));

    /// <summary>Hidden while it waits; then there at once, in a flash.</summary>
    public static Pose Emerge(float t, Vector2 way) =>
        Posed(1 + 0.75f * Spring(t, 1), opacity: t > 0 ? 1 : 0, flash: 1 - t);

    // Staying.

    /// <summary>Runs into whatever lies that way, and bounces off.</summary>
    public static Pose Nudge(float t, Vector2 way) =>
        Posed(offset: way * (0.34f * Spring(t, 1.5f))) + Stretched(way, -0.16f * Spring(t, 1.5f));

    /// <summary>Flattens against what stopped its fall.</summary>
    public static Pose Land(float t, Vector2 way) =>
        Posed(offset: way * (0.13f * Spring(t, 1))) + Stretched(way, -0.24f * Spring(t, 1));

    public static Pose Flinch(float t, Vector2 way) =>
        Posed(1 - 0.2f * Spring(t, 1.5f), rotation: 0.2f * Spring(t, 2.5f), flash: 0.7f * In(1 - t));

    /// <summary>The flinch of a large element, whose far ends would swing too wide.</summary>
    public static Pose Shudder(float t, Vector2 way) =>
        Posed(1 - 0.1f * Spring(t, 1.5f), rotation: 0.07f * Spring(t, 2.5f), flash: 0.5f * In(1 - t));

    public static Pose Bump(float t, Vector2 way) => Posed(1 + 0.3f * Spring(t, 1), flash: 0.5f * In(1 - t));

    public static Pose Hop(float t, Vector2 way) =>
        Posed(offset: Spot.Up * (0.22f * Bell(t))) + Stretched(Spot.Up, 0.12f * Bell(t));

    /// <summary>Leans twice the way it could go; without a way, it just swells twice.</summary>
    public static Pose Beckon(float t, Vector2 way)
    {
        float urge = In(MathF.Sin(t * MathF.Tau));
        return Posed(1 + 0.1f * urge, way * (0.2f * urge), flash: 0.2f * urge);
    }

    /// <summary>Gives a little under a finger, half way through.</summary>
    public static Pose Press(float t, Vector2 way)
    {
        float pressed = Bell(Part(t, 0.35f, 0.75f));
        return Posed(1 - 0.12f * pressed, flash: 0.35f * pressed);
    }

    /// <summary>Turns over like a card.</summary>
    public static Pose Flip(float t, Vector2 way) =>
        Posed(flash: 0.6f * (1 - t)) with { Scale = new Vector2(Overshoot(t), 1) };

    /// <summary>One shiver; it can be repeated without a seam.</summary>
    public static Pose Shiver(float t, Vector2 way) =>
        Posed(1.06f, rotation: 0.13f * MathF.Sin(t * MathF.Tau), flash: 0.25f);

    /// <summary>Swells and rattles ever harder, before it goes off.</summary>
    public static Pose Charge(float t, Vector2 way) => Posed(
        1 + 0.2f * In(t), Spot.Towards(t * 60) * (0.05f * t), 0.05f * t * MathF.Sin(t * 45), flash: 0.45f * In(t));

    /// <summary>Circles its partner ever closer. The way leads to the point between them.</summary>
    public static Pose Orbit(float t, Vector2 way)
    {
        var arm = Vector2.Transform(-way, Matrix3x2.CreateRotation(1.5f * MathF.Tau * In(t))) * (1 - In(t) * t);
        return Posed(1 + 0.25f * Out(t), way + arm, flash: 0.6f * In(t));
    }

    // Leaving. These end unseen; the way leads to where the ghost goes.

    public static Pose Pop(float t, Vector2 way) =>
        Posed((1 + 0.28f * Out(Part(t, 0, 0.35f))) * (1 - In(Part(t, 0.35f, 1))), flash: Part(t, 0, 0.5f) * 0.55f);

    public static Pose Shatter(float t, Vector2 way) =>
        Posed(1 + 0.22f * Out(t), opacity: 1 - InOut(t), flash: 0.8f * (1 - t));

    public static Pose Shrink(float t, Vector2 way) => Posed(1 - In(t), way * In(t));

    public static Pose SlideOut(float t, Vector2 way) => SlideIn(1 - t, way);

    public static Pose Bore(float t, Vector2 way) =>
        Posed(offset: way * t, rotation: 0.05f * MathF.Sin(t * 70), opacity: 1 - Part(t, 0.85f, 1));

    public static Pose FlipAway(float t, Vector2 way) => Pose.Rest with { Scale = new Vector2(1 - In(t), 1) };

    public static Pose Inflate(float t, Vector2 way) => Posed(0.8f + 1.2f * Out(t), flash: 0.6f * In(t));

    public static Pose Gather(float t, Vector2 way) =>
        Posed(1 - 0.35f * In(t), way * In(t), opacity: 1 - Part(t, 0.9f, 1), flash: 0.7f * t);

    public static Pose Snatch(float t, Vector2 way) =>
        Posed(1 + 0.3f * Bell(t) - 0.7f * In(t), way * WindUp(t), 4 * In(t), 1 - Part(t, 0.8f, 1));

    /// <summary>Rises out of its hiding place with a wiggle of joy.</summary>
    public static Pose Rejoice(float t, Vector2 way) => Posed(
        (1 + 0.25f * Overshoot(Part(t, 0, 0.4f))) * (1 - In(Part(t, 0.7f, 1))),
        Spot.Up * (0.3f * Out(t)),
        0.25f * Spring(t, 2.5f),
        flash: 0.6f * In(1 - t));

    private static Pose Posed(
        float scale = 1, Vector2 offset = default, float rotation = 0, float opacity = 1, float flash = 0) =>
        new(offset, new Vector2(scale), rotation, opacity, flash);

    /// <summary>Longer along the way and thinner across it; the reverse for a negative amount.</summary>
    private static Pose Stretched(Vector2 way, float amount)
    {
        float wider = Math.Abs(way.X) > Math.Abs(way.Y) ? amount : -amount;
        return Pose.Rest with { Scale = new Vector2(1 + wider, 1 - wider) };
    }
}
