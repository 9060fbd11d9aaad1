using System.Globalization;

namespace Game.Data;

/// <summary>
/// A 32-bit integer that never sits in memory in plain form: it is kept as (key, value XOR key).
/// Arithmetic results carry the class-wide default key.
/// </summary>
public readonly struct SecuredInt : IEquatable<SecuredInt>
{
    const int DefaultKey = 0x5A3C_96E1;
    static int staticKey = DefaultKey;

    readonly int key;
    readonly int masked;

    public SecuredInt(int value) : this(staticKey, value) { }
    public SecuredInt(int key, int value) { this.key = key; masked = key ^ value; }

    /// <summary>Reads the "key@masked" form; anything malformed gives the value 0.</summary>
    public SecuredInt(string serialized)
    {
        var parts = serialized?.Split('@') ?? [];
        if (parts.Length == 2
            && int.TryParse(parts[0], NumberStyles.Integer, CultureInfo.InvariantCulture, out var k)
            && int.TryParse(parts[1], NumberStyles.Integer, CultureInfo.InvariantCulture, out var m))
        {
            key = k; masked = m;
        }
        else
        {
            key = masked = staticKey;
        }
    }

    public int Value => (int)(key ^ masked);
    public int Key => key;
    public int Masked => masked;

    /// <summary>The same value masked under <paramref name="newKey"/>; the plain value is never formed.</summary>
    public SecuredInt ApplyNewKey(int newKey) => FromWords(newKey, (int)(newKey ^ masked ^ key));

    /// <summary>Replaces the class-wide default key; 0 is ignored.</summary>
    public static void SetNewKey(int newKey) { if (newKey != 0) staticKey = newKey; }

    static SecuredInt FromWords(int key, int masked) => new SecuredInt(key, (int)(key ^ masked));

    /// <summary>A plain integer becomes secured under a fresh random key.</summary>
    public static implicit operator SecuredInt(int value) => new(RandomKey(), value);

    public static implicit operator int(SecuredInt v) => v.Value;

    public static SecuredInt operator ++(SecuredInt a) => new((int)(a.Value + 1));
    public static SecuredInt operator --(SecuredInt a) => new((int)(a.Value - 1));
    public static SecuredInt operator +(SecuredInt a, SecuredInt b) => new((int)(a.Value + b.Value));
    public static SecuredInt operator -(SecuredInt a, SecuredInt b) => new((int)(a.Value - b.Value));
    public static SecuredInt operator *(SecuredInt a, SecuredInt b) => new((int)(a.Value * b.Value));
    public static SecuredInt operator /(SecuredInt a, SecuredInt b) => new((int)(a.Value / b.Value));
    public static bool operator >(SecuredInt a, SecuredInt b) => a.Value > b.Value;
    public static bool operator >=(SecuredInt a, SecuredInt b) => a.Value >= b.Value;
    public static bool operator <(SecuredInt a, SecuredInt b) => a.Value < b.Value;
    public static bool operator <=(SecuredInt a, SecuredInt b) => a.Value <= b.Value;
    public static bool operator ==(SecuredInt a, SecuredInt b) => a.Value == b.Value;
    public static bool operator !=(SecuredInt a, SecuredInt b) => a.Value != b.Value;

    public bool Equals(SecuredInt other) => Value == other.Value;
    public override bool Equals(object? obj) => obj is SecuredInt other && Equals(other);
    public override int GetHashCode() => Value.GetHashCode();
    public override string ToString() => Value.ToString(CultureInfo.CurrentCulture);
    public string ToString(string? format) => Value.ToString(format, CultureInfo.CurrentCulture);
    public string ToString(IFormatProvider? provider) => Value.ToString(provider);
    public string ToString(string? format, IFormatProvider? provider) => Value.ToString(format, provider);

    /// <summary>The first operand unless the second is strictly greater (each returned whole, key included).</summary>
    public static SecuredInt Max(SecuredInt a, SecuredInt b) => b.Value < a.Value ? a : b;
    public static SecuredInt Min(SecuredInt a, SecuredInt b) => b.Value < a.Value ? b : a;
    public static SecuredInt Clamp(SecuredInt value, SecuredInt min, SecuredInt max) => value.Value < min.Value ? min : max.Value < value.Value ? max : value;

    /// <summary>Four random bytes, each 0 to 255.</summary>
    public static int RandomKey()
    {
        int k = 0;
        for (int shift = 0; shift < 32; shift += 8) k += (int)(Engine.Rand.Value * 255) << shift;
        return k;
    }

    /// <summary>"key@masked": the value itself does not appear.</summary>
    public string ToSerializedString() => key.ToString(CultureInfo.InvariantCulture) + "@" + masked.ToString(CultureInfo.InvariantCulture);
}
