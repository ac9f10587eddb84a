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

    /// <summary>Holds the value under a new key.</summary>
    public SafeInt(int value) => SetValue(value);

    /// <summary>The plain value; every int reads back exactly.</summary>
    public readonly int Value => unchecked(m_Value - m_EncryptKey);

    /// <summary>The plain value, as <see cref="Value"/>.</summary>
    public readonly int GetValue() => Value;

    /// <summary>Stores the value under a new key.</summary>
    public void SetValue(int value)
    {
        m_EncryptKey = ran.Next(MinKey, KeyLimit);
        m_Value = unchecked(value + m_EncryptKey);
    }

    /// <summary>Whether the plain values are the same, whatever the keys.</summary>
    public readonly bool Equals(SafeInt other) => Value == other.Value;

    /// <summary>Whether the object is a <see cref="SafeInt"/> of the same plain value.</summary>
    public override readonly bool Equals(object? obj) => obj is SafeInt other && Equals(other);

    /// <summary>The hash of the plain value, so that equal values hash alike.</summary>
    public override readonly int GetHashCode() => Value.GetHashCode();

    /// <summary>A new number, under a new key, holding the sum.</summary>
    public static SafeInt operator +(SafeInt number, int amount) => new(number.Value + amount);

    /// <summary>A new number, under a new key, holding the difference.</summary>
    public static SafeInt operator -(SafeInt number, int amount) => new(number.Value - amount);
}

/// <summary>A float kept under a random key. It reads back exactly the value stored.</summary>
public struct SafeFloat : IEquatable<SafeFloat>
{
    private const float Tolerance = 0.00001f;

    // The key masks the bits. Added to the number, it would round it differently on every run.
    private SafeInt m_Value;

    /// <summary>Holds the value under a new key.</summary>
    public SafeFloat(float value) => SetValue(value);

    /// <summary>The plain value, exactly as stored.</summary>
    public readonly float Value => BitConverter.Int32BitsToSingle(m_Value.Value);

    /// <summary>The plain value, as <see cref="Value"/>.</summary>
    public readonly float GetValue() => Value;

    /// <summary>Stores the value under a new key.</summary>
    public void SetValue(float value) => m_Value.SetValue(BitConverter.SingleToInt32Bits(value));

    /// <summary>Whether the plain values differ by less than 0.00001.</summary>
    public readonly bool Equals(SafeFloat other) => MathF.Abs(Value - other.Value) < Tolerance;

    /// <summary>Whether the object is a <see cref="SafeFloat"/> within 0.00001 of this one.</summary>
    public override readonly bool Equals(object? obj) => obj is SafeFloat other && Equals(other);

    /// <summary>The hash of the exact plain value: two numbers that count as equal may hash apart.</summary>
    public override readonly int GetHashCode() => Value.GetHashCode();

    /// <summary>A new number, under a new key, holding the difference.</summary>
    public static SafeFloat operator -(SafeFloat number, float amount) => new(number.Value - amount);
}
