/*
 * Holds a long as a key and a masked word, and lets it be used like a plain number. Operators
 * unwrap both operands through Value, compute on plain longs and mask the result under staticKey.
 * Comparisons, equality and hashing also work on Value, so the keys of the operands never affect a
 * result.
 */
using System.Globalization;

namespace Game.Data;

/// <summary>
/// A 64-bit integer that never sits in memory in plain form: it is kept as (key, value XOR key).
/// Arithmetic results carry the class-wide default key.
/// </summary>
public readonly struct SecuredLong : IEquatable<SecuredLong>
{
    const long DefaultKey = 0x3C6E_F372_FE94_F82BL;
    /// <summary>
    /// Read when a value is built without a key of its own. Each value keeps the key it was masked
    /// with, so SetNewKey leaves existing values readable.
    /// </summary>
    static long staticKey = DefaultKey;

    readonly long key;
    readonly long masked;

    public SecuredLong(long value) : this(staticKey, value) { }
    public SecuredLong(long key, long value) { this.key = key; masked = key ^ value; }

    /// <summary>
    /// XOR with the same key twice cancels out: key 5 and value 3 give masked 6, and 5 ^ 6 is 3
    /// again. A default instance has both words 0 and so reads as 0.
    /// </summary>
    public long Value => (long)(key ^ masked);
    public long Key => key;
    public long Masked => masked;

    /// <summary>The same value masked under <paramref name="newKey"/>; the plain value is never formed.</summary>
    public SecuredLong ApplyNewKey(long newKey) => FromWords(newKey, (long)(newKey ^ masked ^ key));

    /// <summary>Replaces the class-wide default key; 0 is ignored.</summary>
    public static void SetNewKey(long newKey) { if (newKey != 0) staticKey = newKey; }

    /// <summary>
    /// The constructor masks its second argument, so it is given key ^ masked to make the stored
    /// word come out as masked.
    /// </summary>
    static SecuredLong FromWords(long key, long masked) => new SecuredLong(key, (long)(key ^ masked));

    /// <summary>
    /// Uses the class-wide key, whereas SecuredInt's conversion from int draws a random one.
    /// </summary>
    public static implicit operator SecuredLong(long value) => new(value);
    public static implicit operator SecuredLong(int value) => new((long)value);
    public static implicit operator SecuredLong(SecuredInt value) => new((long)value.Value);

    public static implicit operator long(SecuredLong v) => v.Value;

    public static SecuredLong operator ++(SecuredLong a) => new((long)(a.Value + 1));
    public static SecuredLong operator --(SecuredLong a) => new((long)(a.Value - 1));
    public static SecuredLong operator +(SecuredLong a, SecuredLong b) => new((long)(a.Value + b.Value));
    public static SecuredLong operator -(SecuredLong a, SecuredLong b) => new((long)(a.Value - b.Value));
    public static SecuredLong operator *(SecuredLong a, SecuredLong b) => new((long)(a.Value * b.Value));
    /// <summary>
    /// Truncates toward zero, so -7 / 2 is -3; a zero divisor throws DivideByZeroException.
    /// </summary>
    public static SecuredLong operator /(SecuredLong a, SecuredLong b) => new((long)(a.Value / b.Value));
    public static bool operator >(SecuredLong a, SecuredLong b) => a.Value > b.Value;
    public static bool operator >=(SecuredLong a, SecuredLong b) => a.Value >= b.Value;
    public static bool operator <(SecuredLong a, SecuredLong b) => a.Value < b.Value;
    public static bool operator <=(SecuredLong a, SecuredLong b) => a.Value <= b.Value;
    public static bool operator ==(SecuredLong a, SecuredLong b) => a.Value == b.Value;
    public static bool operator !=(SecuredLong a, SecuredLong b) => a.Value != b.Value;

    public bool Equals(SecuredLong other) => Value == other.Value;
    public override bool Equals(object? obj) => obj is SecuredLong other && Equals(other);
    /// <summary>
    /// Hashes the plain value, because equal values under different keys must share a hash code.
    /// </summary>
    public override int GetHashCode() => Value.GetHashCode();
    public override string ToString() => Value.ToString(CultureInfo.CurrentCulture);
    public string ToString(string? format) => Value.ToString(format, CultureInfo.CurrentCulture);
    public string ToString(IFormatProvider? provider) => Value.ToString(provider);
    public string ToString(string? format, IFormatProvider? provider) => Value.ToString(format, provider);

    /// <summary>The first operand unless the second is strictly greater (each returned whole, key included).</summary>
    public static SecuredLong Max(SecuredLong a, SecuredLong b) => b.Value < a.Value ? a : b;
    public static SecuredLong Min(SecuredLong a, SecuredLong b) => b.Value < a.Value ? b : a;
    /// <summary>
    /// The lower bound is tested first and the bounds are not checked against each other: Clamp(5,
    /// 10, 3) gives 10. A returned bound keeps its own key.
    /// </summary>
    public static SecuredLong Clamp(SecuredLong value, SecuredLong min, SecuredLong max) => value.Value < min.Value ? min : max.Value < value.Value ? max : value;
}
