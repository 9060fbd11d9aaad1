/*
 * Stores uint and ulong values as culture-independent decimal text through the inherited string
 * entries, and reads them back through ReadText, which falls back to the caller's default.
 */
using System.Globalization;

namespace Game.Data;

/// <summary>Unsigned numbers kept as decimal text in the enciphered preferences.</summary>
public sealed class PersitenData : SecurePlayerPrefs
{
    PersitenData() { }

    public static void SetUInt(string key, uint value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));
    public static uint GetUInt(string key, uint defaultValue) => ReadText(key, defaultValue, ToUInt);
    public static void SetULong(string key, ulong value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));
    public static ulong GetULong(string key, ulong defaultValue) => ReadText(key, defaultValue, ToULong);

    /// <summary>
    /// Digits only: "42" parses, while "+42" or "4294967296" throws, which ReadText turns into the
    /// default.
    /// </summary>
    public static uint ToUInt(string text) => uint.Parse(text, NumberStyles.None, CultureInfo.InvariantCulture);
    public static ulong ToULong(string text) => ulong.Parse(text, NumberStyles.None, CultureInfo.InvariantCulture);
}
