using Ostrel.Desktop.Graphics;

namespace Ostrel.Desktop.Effects;

/// <summary>What an effect is drawn over, lowest first.</summary>
public enum Depth
{
    Floor,

    /// <summary>With the pieces and blockers, and so under covers and fences.</summary>
    Standing,
    OverBoard,
    Light,
    Air,
    Labels,
}

/// <summary>Something shown for a while. It needs no message to end: its time runs out.</summary>
public abstract class Effect(Depth depth, float seconds, float delay = 0)
{
    public Depth Depth => depth;

    /// <summary>Below 0 while it waits to start.</summary>
    public float Age { get; set; } = -delay;

    public float Seconds { get; set; } = seconds;

    /// <summary>Runs once, when the time is up.</summary>
    public Action? Then { get; init; }

    public bool IsOver => Age >= Seconds;

    /// <summary>
    /// Whether it is kept within the board's tiles and frame, as what happens on the board is. What travels to or from
    /// elsewhere on the screen, or labels the board, is not.
    /// </summary>
    public virtual bool StaysOnBoard => true;

    protected float Progress => Ease.Part(Age, 0, Seconds);

    public virtual void Tick(Stage stage)
    {
    }

    /// <summary>Called while it waits, too.</summary>
    public virtual void Draw(Brush brush)
    {
    }
}
