namespace Ostrel.Desktop.Effects;

/// <summary>A picture that effects are made of. All but the mallet and the hand are white, to be tinted.</summary>
/// <param name="Width">The picture's own size, in cells.</param>
public sealed record Shape(string Picture, float Width, float Height)
{
    public static readonly Shape Glow = Square("glow", 1);
    public static readonly Shape Ring = Square("ring", 2);
    public static readonly Shape Shock = Square("shock", 5);
    public static readonly Shape Flare = Square("flare", 3);
    public static readonly Shape Rays = Square("rays", 3);
    public static readonly Shape Spark = Square("spark", 0.6f);
    public static readonly Shape Beam = Square("beam", 1);
    public static readonly Shape Comet = new("effects/comet", 2, 1);

    public static readonly Shape Bead = Square("bead", 0.3f);
    public static readonly Shape Droplet = Square("droplet", 0.4f);
    public static readonly Shape Petal = Square("petal", 0.4f);
    public static readonly Shape Shard = Square("shard", 0.4f);
    public static readonly Shape Chip = Square("chip", 0.4f);
    public static readonly Shape Splinter = Square("splinter", 0.5f);
    public static readonly Shape Puff = Square("puff", 0.8f);

    public static readonly Shape Cell = Square("cell", 1);
    public static readonly Shape Brackets = Square("brackets", 1.1f);
    public static readonly Shape Chevron = Square("chevron", 0.7f);
    public static readonly Shape Reticle = Square("reticle", 1.2f);
    public static readonly Shape Mallet = Square("mallet", 2);

    /// <summary>A pointing hand, with its fingertip in the middle.</summary>
    public static readonly Shape Hand = Square("tap", 2);

    private static Shape Square(string name, float cells) => new("effects/" + name, cells, cells);
}
