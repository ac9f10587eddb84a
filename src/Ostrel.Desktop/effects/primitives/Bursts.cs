/*
 * Builds the particles for the hits, blasts, trails and sparkles that other effects ask for. Small
 * recipes such as Glow, Ring, Scatter and Sparks are combined into larger ones such as Pop, Impact
 * and Blast, and all of them end in Add, which passes the particle to the shared Particles. Sizes
 * and distances are in cells and times in seconds, and a negative Age makes a particle wait its
 * turn. Blast, Scatter, Sparks and Trail give less when Particles reports that it is crowded.
 */
using System.Numerics;
using Ostrel.Desktop.Graphics;

namespace Ostrel.Desktop.Effects;

/// <summary>Recipes of particles.</summary>
public sealed class Bursts(Particles particles)
{
    /// <summary>
    /// Caps the base size of a bit in Scatter, which then varies it by 0.65 to 1.1, so the largest
    /// is about 0.53 cells.
    /// </summary>
    private const float LargestBit = 0.48f;

    /// <summary>
    /// Confetti draws an index below 6 to pick from these, so a colour added here needs a higher
    /// bound there.
    /// </summary>
    private static readonly Tint[] Colours =
        [Palette.Red, Palette.Orange, Palette.Yellow, Palette.Green, Palette.Blue, Palette.Purple];

    private static readonly Tint Smoke = Tint.Hex(0xD9CFF0);

    // Its own, since a draw from the engine's generators would change the game.
    private readonly Random random = new(1);

    /// <summary>
    /// Wraps round, so 7 gives orange like 1 does. The index must not be negative.
    /// </summary>
    public static Tint Rainbow(int index) => Colours[index % Colours.Length];

    public void Add(in Particle particle) => particles.Add(particle);

    public void Glow(Vector2 at, Tint colour, float size, float seconds = 0.3f) =>
        Add(new(Shape.Glow, at, colour.Glowing, size * 0.7f, size, seconds));

    /// <summary>
    /// Opens from a quarter of its size to the whole. Above 3 cells it switches to the Shock shape.
    /// </summary>
    public void Ring(Vector2 at, Tint colour, float size, float seconds = 0.35f, float delay = 0) =>
        Add(new(size > 3 ? Shape.Shock : Shape.Ring, at, colour.Glowing, size * 0.25f, size, seconds)
        {
            Hold = 0.15f,
            Age = -delay,
        });

    /// <summary>Lights a cell's tile.</summary>
    public void Light(Vector2 at, Tint colour, float seconds = 0.4f, float delay = 0) =>
        Add(new(Shape.Cell, at, colour * 0.75f, 1, 0.9f, seconds) { OnFloor = true, Hold = 0.2f, Age = -delay });

    /// <summary>A piece goes. It gives little light, since a blast takes dozens at once.</summary>
    public void Pop(Vector2 at, Debris debris)
    {
        // The glow comes first and the bits 0.06 s later, so they seem to fly out of the flash.
        Glow(at, debris.Tint * 0.35f, 1.5f);
        Scatter(at, debris, 6, delay: 0.06f);
    }

    /// <summary>Something has been made, or changed for the better or the worse.</summary>
    public void Twinkle(Vector2 at, Tint colour)
    {
        Glow(at, colour * 0.8f, 2);
        Ring(at, colour, 1.7f);
        Sparks(at, Palette.Cream, 6, 0.95f);
    }

    /// <summary>Something lands hard on one cell.</summary>
    public void Impact(Vector2 at, Tint colour)
    {
        // A white flare inside a larger coloured one, each at its own random angle, so that hits
        // in a row don't look alike.
        Add(new(Shape.Flare, at, colour, 1, 2.3f, 0.22f) { Rotation = AnyAngle(), Hold = 0.2f });
        Add(new(Shape.Flare, at, Tint.White, 0.7f, 1.5f, 0.18f) { Rotation = AnyAngle(), Hold = 0.2f });
        Ring(at, colour, 2.6f);
        Sparks(at, Palette.Cream, 8, 1.4f);
    }

    /// <param name="radius">In cells.</param>
    public void Blast(Vector2 at, Tint colour, float radius)
    {
        // A radius of 2 gives 11 puffs, or 6 when crowded. The count is settled before the loop
        // because the angles are divided by it.
        int puffs = Thinned((int)(5 + 3 * radius));
        for (int i = 0; i < puffs; i++)
        {
            // Each puff has its own sector and strays by at most 0.6 of it, which looks random but
            // leaves no side empty. The way already includes the radius, so the throws below grow
            // with the blast.
            var way = Spot.Towards((i + Between(0, 0.6f)) * MathF.Tau / puffs) * radius;
            Add(new(Shape.Puff, at + way * 0.2f, Smoke * 0.8f, Between(0.7f, 1.1f), 0.2f, Between(0.4f, 0.6f))
            {
                Throw = way * Between(0.45f, 0.7f),
                Spin = Between(-2, 2),
                Hold = 0.4f,
            });
        }

        Glow(at, colour * 0.7f, radius * 3, 0.4f);
        Add(new(Shape.Flare, at, colour, radius, radius * 2.1f, 0.26f) { Rotation = AnyAngle(), Hold = 0.25f });
        Add(new(Shape.Flare, at, Palette.Cream, radius * 0.7f, radius * 1.4f, 0.22f) { Hold = 0.3f });
        Ring(at, Palette.Cream * 0.8f, radius * 2.2f, 0.38f);
        Ring(at, colour, radius * 1.8f, 0.42f, delay: 0.07f);
        // Sparks thins this count itself, so it is passed on whole.
        Sparks(at, Palette.Gold, (int)(6 * radius), radius * 1.2f);
    }

    /// <summary>Light is drawn in, before something goes off.</summary>
    /// <param name="within">How far from the spot, in cells, any of its light may reach.</param>
    public void Inhale(Vector2 at, Tint colour, float radius, float seconds, float within = float.PositiveInfinity)
    {
        const float FarthestStart = 1.1f, SparkSize = 0.45f;
        // Keeps the farthest spark, half its size included, inside the limit: within 1.5 gives
        // (1.5 - 0.225) / 1.1, or about 1.16 cells at most. The default of infinity leaves the
        // radius as it is.
        radius = Math.Min(radius, (within - SparkSize / 2) / FarthestStart);
        Add(new(Shape.Ring, at, colour.Glowing * 0.8f, radius * 2, 0.3f, seconds) { Hold = 0.8f });
        for (int i = 0; i < 12; i++)
        {
            // Each spark is thrown back by exactly its own offset, so it ends on the spot. It
            // waits up to 0.4 of the time and flies for 0.6, so the last arrives as the time runs
            // out.
            var way = Spot.Towards(AnyAngle()) * radius * Between(0.7f, FarthestStart);
            Add(new(Shape.Spark, at + way, Palette.Cream, SparkSize, 0.15f, seconds * 0.6f)
            {
                Throw = -way,
                Hold = 0.6f,
                Age = -Between(0, seconds * 0.4f),
            });
        }
    }

    /// <summary>Bits fly off, and fall.</summary>
    public void Scatter(Vector2 at, Debris debris, int count, float delay = 0)
    {
        // Must be thinned before the angles are shared out, or a crowded burst would cover only
        // half the circle.
        count = Thinned(count);
        float first = AnyAngle();
        for (int i = 0; i < count; i++)
        {
            var way = Spot.Towards(first + (i + Between(0, 0.7f)) * MathF.Tau / count);
            // Wide shapes are cut down to LargestBit, while narrow ones keep their own width as
            // the base.
            float size = Math.Min(debris.Shape.Width, LargestBit) * Between(0.65f, 1.1f);
            Add(new(debris.Shape, at + way * 0.2f, debris.Tint, size, size * 0.35f, Between(0.4f, 0.62f))
            {
                Throw = way * Between(0.4f, 0.95f) + Spot.Up * 0.3f,
                Fall = debris.Shape == Shape.Puff ? 0.2f : 0.9f,
                Rotation = AnyAngle(),
                Spin = Between(-5, 5),
                Hold = 0.7f,
                Age = -delay,
            });
        }
    }

    public void Sparks(Vector2 at, Tint colour, int count, float reach)
    {
        // The crowding is checked once, before the first spark, so the sparks added here don't
        // change their own count.
        for (int i = Thinned(count); i > 0; i--)
        {
            Add(new(Shape.Spark, at, colour, Between(0.28f, 0.55f), 0, Between(0.35f, 0.6f))
            {
                Throw = Spot.Towards(AnyAngle()) * reach * Between(0.55f, 1),
                Spin = Between(-2, 2),
                Hold = 0.7f,
            });
        }
    }

    /// <summary>Small lights wander off upwards.</summary>
    public void Swarm(Vector2 at, Tint colour)
    {
        for (int i = 0; i < 7; i++)
        {
            // A negative fall makes the light rise. The bead is a copy with the same throw, fall
            // and life, so it stays in the middle of its halo.
            var halo = new Particle(Shape.Glow, at, colour.Glowing, 0.75f, 0.45f, Between(0.8f, 1.3f))
            {
                Throw = Spot.Towards(AnyAngle()) * Between(0.4f, 1.1f),
                Fall = -Between(0.5f, 1.3f),
                Hold = 0.6f,
            };
            Add(halo);
            Add(halo with { Shape = Shape.Bead, Tint = colour, Size = 0.17f, EndSize = 0.12f });
        }
    }

    /// <summary>One speck, left behind by something that flies.</summary>
    public void Trail(Vector2 at, Tint colour)
    {
        // Flights call this at every tick, so when it is crowded a speck is left out altogether
        // and not merely made smaller.
        if (particles.IsCrowded)
            return;

        var drift = Spot.Towards(AnyAngle()) * Between(0.05f, 0.3f);
        Add(new(Shape.Spark, at, colour, Between(0.2f, 0.42f), 0, 0.35f) { Throw = drift, Hold = 0.5f, Roams = true });
    }

    /// <summary>Petals of every colour, thrown one way.</summary>
    public void Confetti(Vector2 at, Vector2 way, int count)
    {
        // The count is not thinned here, so the caller gets as many as it asks for: every third
        // one a spark, the others petals.
        for (int i = 0; i < count; i++)
        {
            float size = Between(0.25f, 0.45f);
            var shape = i % 3 == 0 ? Shape.Spark : Shape.Petal;
            Add(new(shape, at, Rainbow(random.Next(6)), size, size, Between(1.1f, 1.7f))
            {
                // The sideways part is at most 0.35 of the way, which keeps the shower pointing
                // where it was thrown.
                Throw = way * Between(0.35f, 1) + Spot.Across(way) * Between(-0.35f, 0.35f),
                Fall = Between(2, 4),
                Rotation = AnyAngle(),
                Spin = Between(-9, 9),
                Hold = 0.7f,
                Age = -Between(0, 0.25f),
                Roams = true,
            });
        }
    }

    public float Between(float least, float most) => float.Lerp(least, most, random.NextSingle());

    private float AnyAngle() => Between(0, MathF.Tau);

    /// <summary>When much goes off at once each burst gives less, so that the board stays readable.</summary>
    private int Thinned(int count) => particles.IsCrowded ? (count + 1) / 2 : count;
}
