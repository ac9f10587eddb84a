namespace Ostrel.Board;

/// <summary>
/// A position or a speed in world units, the units of the configured tile sizes. The y axis points upwards, like the
/// rows. A value type: it is copied on assignment, and the methods that change it change that copy only.
/// </summary>
public struct MatchVec2(float x, float y) : IEquatable<MatchVec2>
{
    private const float Tolerance = 0.00001f;

    /// <summary>Across, growing to the right.</summary>
    public float x = x;

    /// <summary>Up, growing upwards.</summary>
    public float y = y;

    /// <summary>A copy of another vector.</summary>
    public MatchVec2(MatchVec2 other) : this(other.x, other.y) { }

    /// <summary>Across, growing to the right.</summary>
    public readonly float X => x;

    /// <summary>Up, growing upwards.</summary>
    public readonly float Y => y;

    /// <summary>Overwrites both parts.</summary>
    public void set(float x, float y) => this = new MatchVec2(x, y);

    /// <summary>Overwrites both parts.</summary>
    public void set(MatchVec2 v) => this = v;

    /// <summary>Adds another vector to this one.</summary>
    public void add(MatchVec2 v) => this += v;

    /// <summary>Subtracts another vector from this one.</summary>
    public void subtract(MatchVec2 v) => this -= v;

    /// <summary>Turns this vector round.</summary>
    public void negate() => set(-x, -y);

    /// <summary>Multiplies both parts by <paramref name="s"/>.</summary>
    public void scale(float s) => this *= s;

    /// <summary>The straight distance to another position.</summary>
    public readonly float distance(MatchVec2 v) => MathF.Sqrt((v.y - y) * (v.y - y) + (v.x - x) * (v.x - x));

    /// <summary>True when both components differ by less than 0.00001.</summary>
    public readonly bool Equals(MatchVec2 other) =>
        MathF.Abs(x - other.x) < Tolerance && MathF.Abs(y - other.y) < Tolerance;

    /// <summary>Whether the object is a vector within 0.00001 of this one in both parts.</summary>
    public override readonly bool Equals(object? obj) => obj is MatchVec2 other && Equals(other);

    /// <summary>Hashes the exact parts, so two vectors that count as equal may hash apart: key no map by them.</summary>
    public override readonly int GetHashCode() => x.GetHashCode() ^ y.GetHashCode();

    /// <summary>The vector as "(x, y)".</summary>
    public override readonly string ToString() => FormattableString.Invariant($"({x}, {y})");

    /// <summary>True when both parts differ by less than 0.00001.</summary>
    public static bool operator ==(MatchVec2 a, MatchVec2 b) => a.Equals(b);

    /// <summary>True when either part differs by 0.00001 or more.</summary>
    public static bool operator !=(MatchVec2 a, MatchVec2 b) => !a.Equals(b);

    /// <summary>The sum, part by part.</summary>
    public static MatchVec2 operator +(MatchVec2 a, MatchVec2 b) => new(a.x + b.x, a.y + b.y);

    /// <summary>The difference, part by part: the way from <paramref name="b"/> to <paramref name="a"/>.</summary>
    public static MatchVec2 operator -(MatchVec2 a, MatchVec2 b) => new(a.x - b.x, a.y - b.y);

    /// <summary>Both parts multiplied by <paramref name="s"/>.</summary>
    public static MatchVec2 operator *(MatchVec2 v, float s) => new(v.x * s, v.y * s);

    /// <summary>Both parts multiplied by <paramref name="s"/>.</summary>
    public static MatchVec2 operator *(float s, MatchVec2 v) => v * s;

    /// <summary>Both parts divided by <paramref name="s"/>.</summary>
    public static MatchVec2 operator /(MatchVec2 v, float s) => new(v.x / s, v.y / s);
}
