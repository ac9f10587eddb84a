namespace Ostrel.Board;

/// <summary>A position or a speed in world units. The y axis points upwards, like the rows.</summary>
public struct MatchVec2(float x, float y) : IEquatable<MatchVec2>
{
    private const float Tolerance = 0.00001f;

    public float x = x;
    public float y = y;

    public MatchVec2(MatchVec2 other) : this(other.x, other.y) { }

    public readonly float X => x;

    public readonly float Y => y;

    public void set(float x, float y) => this = new MatchVec2(x, y);

    public void set(MatchVec2 v) => this = v;

    public void add(MatchVec2 v) => this += v;

    public void subtract(MatchVec2 v) => this -= v;

    public void negate() => set(-x, -y);

    public void scale(float s) => this *= s;

    public readonly float distance(MatchVec2 v) => MathF.Sqrt((v.y - y) * (v.y - y) + (v.x - x) * (v.x - x));

    /// <summary>True when both components differ by less than 0.00001.</summary>
    public readonly bool Equals(MatchVec2 other) =>
        MathF.Abs(x - other.x) < Tolerance && MathF.Abs(y - other.y) < Tolerance;

    public override readonly bool Equals(object? obj) => obj is MatchVec2 other && Equals(other);

    public override readonly int GetHashCode() => x.GetHashCode() ^ y.GetHashCode();

    public override readonly string ToString() => FormattableString.Invariant($"({x}, {y})");

    public static bool operator ==(MatchVec2 a, MatchVec2 b) => a.Equals(b);

    public static bool operator !=(MatchVec2 a, MatchVec2 b) => !a.Equals(b);

    public static MatchVec2 operator +(MatchVec2 a, MatchVec2 b) => new(a.x + b.x, a.y + b.y);

    public static MatchVec2 operator -(MatchVec2 a, MatchVec2 b) => new(a.x - b.x, a.y - b.y);

    public static MatchVec2 operator *(MatchVec2 v, float s) => new(v.x * s, v.y * s);

    public static MatchVec2 operator *(float s, MatchVec2 v) => v * s;

    public static MatchVec2 operator /(MatchVec2 v, float s) => new(v.x / s, v.y / s);
}
