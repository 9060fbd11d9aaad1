/*
 * Wraps the preferences store so that both names and values are kept as cipher text. Setters
 * encipher the value, put a type tag in front and hand it to Write; getters go through Read, which
 * enciphers the name again to find the entry. Enums, dates and time spans travel as strings, so
 * ReadText first gets the text with GetString and then parses it.
 */
using System.Globalization;
using System.Security.Cryptography;
using Engine;

namespace Game.Data;

/// <summary>
/// Typed values kept in the preferences store under an enciphered name ("ENC-" + cipher text) with an
/// enciphered value (a one-character type tag + cipher text). An entry that cannot be deciphered reads as
/// the caller's default and is left as it is.
/// </summary>
public class SecurePlayerPrefs
{
    public const string KeyPrefix = "ENC-";
    /// <summary>
    /// The tags are part of the stored format. GetValue repeats them as character literals and Read
    /// skips exactly one character, so a tag must stay one character long and change in both
    /// places.
    /// </summary>
    public const string ValueFloatPrefix = "0";
    public const string ValueIntPrefix = "1";
    public const string ValueStringPrefix = "2";
    const string NoMatch = "Could not decrypt item, no match found in known encrypted key prefixes";

    /// <summary>
    /// Protected so that PersitenData can derive and reach ReadText, while other code uses the
    /// static methods only.
    /// </summary>
    protected SecurePlayerPrefs() { }

    public static string StoredKey(string key) => KeyPrefix + Encryption.EncryptString(key);

    public static void SetString(string key, string value) => Write(key, ValueStringPrefix + Encryption.EncryptString(value));
    public static void SetInt(string key, int value) => Write(key, ValueIntPrefix + Encryption.EncryptInt(value));
    public static void SetFloat(string key, float value) => Write(key, ValueFloatPrefix + Encryption.EncryptFloat(value));
    public static void SetBool(string key, bool value) => SetInt(key, value ? 1 : 0);
    public static void SetEnum<T>(string key, T value) where T : struct, Enum => SetString(key, value.ToString());
    public static void SetDateTime(string key, DateTime value) => SetString(key, value.ToString("o", CultureInfo.InvariantCulture));
    public static void SetTimeSpan(string key, TimeSpan value) => SetString(key, value.ToString("c", CultureInfo.InvariantCulture));

    public static string GetString(string key, string defaultValue) => Read(key, defaultValue, Encryption.DecryptString);
    public static int GetInt(string key, int defaultValue) => Read(key, defaultValue, Encryption.DecryptInt);
    public static float GetFloat(string key, float defaultValue) => Read(key, defaultValue, Encryption.DecryptFloat);
    /// <summary>
    /// Only a stored 1 counts as true; any other number reads as false.
    /// </summary>
    public static bool GetBool(string key, bool defaultValue) => GetInt(key, defaultValue ? 1 : 0) == 1;

    /// <summary>
    /// Enums are stored by name, so renaming a member makes older entries read as the default.
    /// TryParse also accepts numbers, hence IsDefined: "99" is refused when no member has that
    /// value.
    /// </summary>
    public static T GetEnum<T>(string key, T defaultValue) where T : struct, Enum =>
        ReadText(key, defaultValue, text => Enum.TryParse<T>(text, ignoreCase: false, out var v) && Enum.IsDefined(v)
            ? v : throw new FormatException($"'{text}' is not a {typeof(T).Name}"));

    /// <summary>
    /// RoundtripKind pairs with the "o" format of SetDateTime, so a UTC time comes back as UTC and
    /// is not converted to local time.
    /// </summary>
    public static DateTime GetDateTime(string key, DateTime defaultValue) =>
        ReadText(key, defaultValue, text => DateTime.Parse(text, CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind));

    public static TimeSpan GetTimeSpan(string key, TimeSpan defaultValue) =>
        ReadText(key, defaultValue, text => TimeSpan.ParseExact(text, "c", CultureInfo.InvariantCulture));

    public static bool IsEncryptedKey(string storedKey) => storedKey.StartsWith(KeyPrefix, StringComparison.Ordinal);

    /// <summary>
    /// Unlike the getters, this lets failures out: a missing prefix throws
    /// InvalidOperationException, and a bad cipher text throws what DecryptString throws.
    /// </summary>
    public static string DecryptKey(string storedKey) =>
        IsEncryptedKey(storedKey) ? Encryption.DecryptString(storedKey[KeyPrefix.Length..]) : throw new InvalidOperationException(NoMatch);

    /// <summary>The value of a stored entry, typed by its tag alone.</summary>
    public static object GetValue(string storedKey, string storedValue)
    {
        var name = DecryptKey(storedKey);
        // Only the tag of storedValue is used. The chosen getter looks the name up again, so the
        // result is what the store holds now.
        return storedValue.Length == 0 ? throw new InvalidOperationException(NoMatch) : storedValue[0] switch
        {
            '0' => GetFloat(name, 0f),
            '1' => GetInt(name, 0),
            '2' => GetString(name, ""),
            _ => throw new InvalidOperationException(NoMatch),
        };
    }

    static void Write(string key, string storedValue) => PlayerPrefs.SetString(StoredKey(key), storedValue);

    /// <summary>Reads the string form, then parses it; an empty text gives the default.</summary>
    protected static T ReadText<T>(string key, T defaultValue, Func<string, T> parse)
    {
        var text = GetString(key, "");
        if (text.Length == 0) return defaultValue;
        try { return parse(text); }
        catch (Exception e) when (IsUnreadable(e)) { return Unreadable(key, defaultValue, e); }
    }

    static T Read<T>(string key, T defaultValue, Func<string, T> decipher)
    {
        var stored = PlayerPrefs.GetString(StoredKey(key), "");
        if (stored.Length == 0) return defaultValue;
        // The tag is dropped without being compared, so the getter must match the setter: after
        // SetInt(key, 1), GetString returns the inner Base64 text "AQAAAA==".
        try { return decipher(stored[1..]); }
        catch (Exception e) when (IsUnreadable(e)) { return Unreadable(key, defaultValue, e); }
    }

    /// <summary>
    /// Covers bad Base64 or number text, wrong padding, a failed slice and numbers out of range;
    /// other exceptions reach the caller.
    /// </summary>
    static bool IsUnreadable(Exception e) => e is FormatException or CryptographicException or ArgumentException or OverflowException;

    static T Unreadable<T>(string key, T defaultValue, Exception e)
    {
        Debug.LogWarning($"[DATA] Enciphered setting '{key}' could not be read ({e.Message}); using its default");
        return defaultValue;
    }
}
