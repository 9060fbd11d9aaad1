/*
 * Checks the encrypted layer over Prefs, in which both entry names and values are ciphertext and a
 * leading digit on the value tells its type. The key comes from GameIdentity.Identifier, and
 * Encryption holds on to the provider built with it, so ResetProvider has to follow every change
 * of identifier. That state is static, which is why the constructor and Dispose reset it around
 * each test. Dates, spans, enums and the unsigned numbers of PersitenData are stored as text on
 * top of the string entries.
 */
using Engine;
using Game;

namespace Game.Tests.data.secure;

/// <summary>
/// The stored form is pinned by answers computed outside .NET (openssl, AES-256-ECB, PKCS#7) from the game's own
/// identifier, so files written before still read the same.
/// </summary>
public class SecurePlayerPrefsTests : DataTestBase
{
    const string MusicKey = "ENC-BWRLEx5gx+DfJwG9RQsBKT11q2AAku95y+jSkJ+UcEA=";
    const string EffectKey = "ENC-Xz+GWUPGc9ZjoD6SbCss4QH7b95voQH6cn8qk+GMSWs=";

    /// <summary>
    /// Read before the test body runs, so Dispose can put it back whatever the test sets.
    /// </summary>
    readonly string identifier = GameIdentity.Identifier;

    public SecurePlayerPrefsTests() => Encryption.ResetProvider();

    public override void Dispose()
    {
        // The identifier goes back before the reset, so that the next provider is built from it
        // and not from the one a test left behind.
        GameIdentity.Identifier = identifier;
        Encryption.ResetProvider();
        base.Dispose();
    }

    /// <summary>
    /// The key is always 32 characters. An 18-character identifier gives 17 plus 15 stars, "a"
    /// gives stars alone, and the 39-character one is cut to 31 plus one star.
    /// </summary>
    [Theory]
    [InlineData("com.pinfall.rescue", "com.pinfall.rescu***************")]
    [InlineData("a", "********************************")]
    [InlineData("org.example.a.very.long.identifier.name", "org.example.a.very.long.identif*")]
    public void TheKeyIsTheIdentifierLessItsLastCharacterPadded(string identifier, string key) =>
        Assert.Equal(key, Encryption.KeyFor(identifier));

    [Fact]
    public void TheVolumeEntriesHaveTheirKnownStoredForm()
    {
        SecurePlayerPrefs.SetFloat("BackgroundMusicVolume", 1f);
        SecurePlayerPrefs.SetFloat("SoundEffectVolume", 0.25f);
        SecurePlayerPrefs.SetInt("Count", 2);
        SecurePlayerPrefs.SetString("Empty", "");

        // The digit before the Base64 text is the type tag: 0 for a float, 1 for an int, 2 for a
        // string.
        Assert.Equal("0fQZ7O/HmXeJkS0A+ENrGPQ==", Prefs.GetString(MusicKey));
        Assert.Equal("0mbD66CydOjt8jAaZ34oGJA==", Prefs.GetString(EffectKey));
        Assert.Equal("10eELHKjb3ngJn6G0SO99qA==", Prefs.GetString(SecurePlayerPrefs.StoredKey("Count")));
        Assert.Equal("22u+k3rr9J4yOHV+91U60Ig==", Prefs.GetString(SecurePlayerPrefs.StoredKey("Empty")));
        // A name of 21 or 17 characters pads to 32 bytes, which is 44 in Base64, plus 4 for "ENC-"
        // makes 48. A float pads to 16 bytes, which is 24, plus the tag makes 25.
        Assert.Equal((48, 48, 25), (MusicKey.Length, EffectKey.Length, Prefs.GetString(MusicKey).Length));
        Assert.Equal((1f, 0.25f, 2, ""), (SecurePlayerPrefs.GetFloat("BackgroundMusicVolume", 0f), SecurePlayerPrefs.GetFloat("SoundEffectVolume", 1f),
            SecurePlayerPrefs.GetInt("Count", 0), SecurePlayerPrefs.GetString("Empty", "d")));
    }

    [Fact]
    public void MissingEntriesGiveTheDefault()
    {
        Assert.Equal(1f, SecurePlayerPrefs.GetFloat("SoundEffectVolume", 1f));
        Assert.Equal("x", SecurePlayerPrefs.GetString("Nothing", "x"));
        // Reading with a default must not create the entry.
        Assert.Equal(0, Prefs.Count);
    }

    /// <summary>
    /// In order: not Base64, too short for a cipher block, one character of the real music entry
    /// changed, and the ciphertext of a string entry under the int tag.
    /// </summary>
    [Theory]
    [InlineData("0not base64!")]
    [InlineData("0AAAA")]
    [InlineData("0fQZ7O/HmXeJkS0B+ENrGPQ==")]
    [InlineData("1" + "2u+k3rr9J4yOHV+91U60Ig==")]
    public void AnEntryThatCannotBeDecipheredReadsAsTheDefaultAndStays(string stored)
    {
        Prefs.SetString(MusicKey, stored);
        Assert.Equal(0.5f, SecurePlayerPrefs.GetFloat("BackgroundMusicVolume", 0.5f));
        // The entry must stay as it was; a failed read neither deletes nor overwrites it.
        Assert.Equal(stored, Prefs.GetString(MusicKey));
    }

    [Fact]
    public void BoolsAreIntegersAndOnlyOneIsTrue()
    {
        SecurePlayerPrefs.SetBool("On", true);
        SecurePlayerPrefs.SetInt("Two", 2);
        Assert.StartsWith("1", Prefs.GetString(SecurePlayerPrefs.StoredKey("On")));
        // "Two" reads as false even with a default of true, because the entry exists and only 1
        // counts as true.
        Assert.Equal((true, false), (SecurePlayerPrefs.GetBool("On", false), SecurePlayerPrefs.GetBool("Two", true)));
        // Read as a string, an int entry gives the Base64 of its four bytes, low byte first.
        Assert.Equal("AgAAAA==", SecurePlayerPrefs.GetString("Two", ""));
    }

    [Fact]
    public void TypedTextFormsRoundTrip()
    {
        // The extra ticks add a fraction finer than a millisecond, which a shorter text form would
        // lose.
        var utc = new DateTime(2026, 12, 20, 8, 30, 15, DateTimeKind.Utc).AddTicks(1234567);
        var local = new DateTime(2026, 6, 1, 23, 0, 0, DateTimeKind.Local);
        SecurePlayerPrefs.SetDateTime("Utc", utc);
        SecurePlayerPrefs.SetDateTime("Local", local);
        SecurePlayerPrefs.SetTimeSpan("Span", new TimeSpan(-1, -2, -3, -4, -5));
        SecurePlayerPrefs.SetEnum("Mode", GameMode.Treasure);
        PersitenData.SetUInt("U", uint.MaxValue);
        PersitenData.SetULong("UL", ulong.MaxValue);

        var utcBack = SecurePlayerPrefs.GetDateTime("Utc", default);
        var localBack = SecurePlayerPrefs.GetDateTime("Local", default);
        // Ticks and Kind are compared one by one because DateTime equality ignores Kind.
        Assert.Equal((utc.Ticks, DateTimeKind.Utc), (utcBack.Ticks, utcBack.Kind));
        Assert.Equal((local.Ticks, DateTimeKind.Local), (localBack.Ticks, localBack.Kind));
        Assert.Equal(new TimeSpan(-1, -2, -3, -4, -5), SecurePlayerPrefs.GetTimeSpan("Span", default));
        Assert.Equal(GameMode.Treasure, SecurePlayerPrefs.GetEnum("Mode", GameMode.Campaign));
        Assert.Equal((uint.MaxValue, ulong.MaxValue), (PersitenData.GetUInt("U", 0), PersitenData.GetULong("UL", 0)));
        Assert.Equal("-1.02:03:04.0050000", SecurePlayerPrefs.GetString("Span", ""));
    }

    [Fact]
    public void TextFormsOfAnEmptyOrForeignEntryGiveTheirDefaults()
    {
        // Empty or unparsable text has to give the caller's default instead of throwing.
        SecurePlayerPrefs.SetString("E", "");
        SecurePlayerPrefs.SetString("Bad", "Sideways");
        var fallback = new DateTime(2000, 1, 1);
        Assert.Equal((GameMode.Treasure, fallback, TimeSpan.FromSeconds(3), 7u, 9ul),
            (SecurePlayerPrefs.GetEnum("E", GameMode.Treasure), SecurePlayerPrefs.GetDateTime("E", fallback),
             SecurePlayerPrefs.GetTimeSpan("E", TimeSpan.FromSeconds(3)), PersitenData.GetUInt("E", 7), PersitenData.GetULong("E", 9)));
        Assert.Equal(GameMode.Campaign, SecurePlayerPrefs.GetEnum("Bad", GameMode.Campaign));
        Assert.Equal(4u, PersitenData.GetUInt("Bad", 4));
    }

    [Fact]
    public void StoredKeysAndValuesAreReadBackByTheirTag()
    {
        SecurePlayerPrefs.SetFloat("F", 1f);
        SecurePlayerPrefs.SetString("S", "hello");
        var fKey = SecurePlayerPrefs.StoredKey("F");
        Assert.True(SecurePlayerPrefs.IsEncryptedKey(fKey));
        Assert.False(SecurePlayerPrefs.IsEncryptedKey("BackgroundMusicVolume"));
        Assert.Equal("F", SecurePlayerPrefs.DecryptKey(fKey));
        Assert.Equal(1f, SecurePlayerPrefs.GetValue(fKey, Prefs.GetString(fKey)));
        // The passed value supplies only its tag "2"; "hello" is read from the stored entry by
        // key. A tag outside the known ones throws, as the "3abc" case shows.
        Assert.Equal("hello", SecurePlayerPrefs.GetValue(SecurePlayerPrefs.StoredKey("S"), "2..."));
        var e = Assert.Throws<InvalidOperationException>(() => SecurePlayerPrefs.GetValue(fKey, "3abc"));
        Assert.Equal("Could not decrypt item, no match found in known encrypted key prefixes", e.Message);
        Assert.Throws<InvalidOperationException>(() => SecurePlayerPrefs.DecryptKey("BackgroundMusicVolume"));
    }

    [Fact]
    public void AnotherIdentifierGivesAnotherKey()
    {
        GameIdentity.Identifier = "org.other.game";
        Encryption.ResetProvider();
        SecurePlayerPrefs.SetFloat("BackgroundMusicVolume", 1f);
        // Entry names are encrypted as well, so under another identifier the same setting has
        // another name, and entries written before are no longer found.
        Assert.False(Prefs.HasKey(MusicKey));
        Assert.Equal(1f, SecurePlayerPrefs.GetFloat("BackgroundMusicVolume", 0f));
    }
}
