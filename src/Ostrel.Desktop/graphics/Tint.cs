namespace Ostrel.Desktop.Graphics;

/// <summary>A colour that multiplies a picture. It is premultiplied, so a tint without alpha adds light.</summary>
public readonly record struct Tint(float R, float G, float B, float A)
{
    public static readonly Tint White = new(1, 1, 1, 1);

    public static Tint Hex(int rgb) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f, 1);

    /// <summary>The same colour, adding to what is behind it instead of covering it.</summary>
    public Tint Glowing => this with { A = 0 };

    /// <summary>Fades the tint: 1 leaves it, 0 makes it invisible.</summary>
    public static Tint operator *(Tint tint, float opacity)
    {
        float by = Math.Clamp(opacity, 0, 1);
        return new Tint(tint.R * by, tint.G * by, tint.B * by, tint.A * by);
    }

    public static Tint operator *(Tint a, Tint b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    // The generated one would print Glowing, itself a tint, without end.
    public override string ToString() => $"({R}, {G}, {B}, {A})";
}
