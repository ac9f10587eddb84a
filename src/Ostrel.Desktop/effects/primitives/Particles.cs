using System.Numerics;
using System.Runtime.InteropServices;
using Ostrel.Desktop.Graphics;
using Ostrel.Desktop.Play;

namespace Ostrel.Desktop.Effects;

/// <summary>A shape that drifts, changes size and fades. Its whole life is settled when it starts.</summary>
public record struct Particle(Shape Shape, Vector2 At, Tint Tint, float Size, float EndSize, float Seconds)
{
    /// <summary>How far it is thrown, fast at first.</summary>
    public Vector2 Throw { get; init; }

    /// <summary>How many cells it falls besides, slowly at first.</summary>
    public float Fall { get; init; }

    public float Rotation { get; init; }

    /// <summary>How far it turns in all.</summary>
    public float Spin { get; init; }

    /// <summary>The share of its life before it starts to fade.</summary>
    public float Hold { get; init; }

    public bool OnFloor { get; init; }

    /// <summary>It is not kept within the board, as a flight's trail and the joy of a won level are not.</summary>
    public bool Roams { get; init; }

    /// <summary>Start it below 0 for a delay.</summary>
    public float Age { get; set; }
}

public sealed class Particles
{
    // Bounds the cost of a frame. A board this full of sparks does not miss the rest.
    private const int Most = 1200;

    private readonly List<Particle> live = [];

    public int Count => live.Count;

    public bool IsCrowded => live.Count > Most / 3;

    public void Add(in Particle particle)
    {
        if (live.Count < Most)
            live.Add(particle);
    }

    public void Tick()
    {
        foreach (ref var particle in CollectionsMarshal.AsSpan(live))
            particle.Age += GameSession.TickSeconds;
        live.RemoveAll(static particle => particle.Age >= particle.Seconds);
    }

    /// <param name="board">The region that all but those that roam are kept within.</param>
    public void Draw(Brush brush, IReadOnlyList<RegionPart> board, bool onFloor)
    {
        // Those that roam come last, and not among the others: each change of clip costs the GPU a batch.
        using (brush.KeepWithin(board))
            Draw(brush, onFloor, roaming: false);
        Draw(brush, onFloor, roaming: true);
    }

    private void Draw(Brush brush, bool onFloor, bool roaming)
    {
        foreach (ref var particle in CollectionsMarshal.AsSpan(live))
        {
            if (particle.Age < 0 || particle.OnFloor != onFloor || particle.Roams != roaming)
                continue;

            float t = particle.Age / particle.Seconds;
            var at = particle.At + particle.Throw * Ease.Out(t) + new Vector2(0, particle.Fall * Ease.In(t));
            float growth = particle.EndSize > particle.Size ? Ease.Out(t) : Ease.In(t);
            var tint = particle.Tint * (1 - Ease.InOut(Ease.Part(t, particle.Hold, 1)));
            float size = float.Lerp(particle.Size, particle.EndSize, growth);
            brush.Draw(particle.Shape, at, size, tint, particle.Rotation + particle.Spin * t);
        }
    }
}
