namespace Ostrel;

/// <summary>An int kept under a random key, so that a memory scanner does not find the plain score.</summary>
public struct SafeInt : IEquatable<SafeInt>
{
    private const int MinKey = 100;
    private const int KeyLimit = 100_000;

    // Seeded from the clock, and apart from the board's generator: keys must never shape a game.
    private static readonly Random ran = new();

    private int m_EncryptKey;
    private int m_Value;

    public SafeInt(int value) => SetValue(value);

    public readonly int Value => unchecked(m_Value - m_EncryptKey);

    public readonly int GetValue() => Value;

    public void SetValue(int value)
    {
        m_EncryptKey = ran.Next(MinKey, KeyLimit);
        m_Value = unchecked(value + m_EncryptKey);
    }

    public readonly bool Equals(SafeInt other) => Value == other.Value;

    public override readonly bool Equals(object? obj) => obj is SafeInt other && Equals(other);

    public override readonly int GetHashCode() => Value.GetHashCode();

    public static SafeInt operator +(SafeInt number, int amount) => new(number.Value + amount);

    public static SafeInt operator -(SafeInt number, int amount) => new(number.Value - amount);
}

/// <summary>A float kept under a random key. It reads back exactly the value stored.</summary>
public struct SafeFloat : IEquatable<SafeFloat>
{
    private const float Tolerance = 0.00001f;

    // The key masks the bits. Added to the number, it would round it differently on every run.
    private SafeInt m_Value;

    public SafeFloat(float value) => SetValue(value);

    public readonly float Value => BitConverter.Int32BitsToSingle(m_Value.Value);

    public readonly float GetValue() => Value;

    public void SetValue(float value) => m_Value.SetValue(BitConverter.SingleToInt32Bits(value));

    public readonly bool Equals(SafeFloat other) => MathF.Abs(Value - other.Value) < Tolerance;

    public override readonly bool Equals(object? obj) => obj is SafeFloat other && Equals(other);

    public override readonly int GetHashCode() => Value.GetHashCode();

    public static SafeFloat operator -(SafeFloat number, float amount) => new(number.Value - amount);
}
