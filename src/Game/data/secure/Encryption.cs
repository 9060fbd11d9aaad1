using System.Security.Cryptography;
using System.Text;
using Game.Framework;

namespace Game.Data;

/// <summary>
/// The cipher of the enciphered preferences: AES-256 in ECB mode with PKCS#7 padding, Base64 text. It is
/// deterministic on purpose: a stored key is found by enciphering the name again. The key comes from the
/// game's identifier (<see cref="GameIdentity.Identifier"/>) and is never stored; changing either breaks every stored entry.
/// </summary>
public static class Encryption
{
    /// <summary>Pads the identifier to the 32 key characters.</summary>
    public const char KeyFiller = '*';
    const int KeyLength = 32;

    static Aes? provider;

    static Encryption() => StaticReset.Register(ResetProvider);

    /// <summary>The 32 key characters derived from <paramref name="identifier"/>: all but its last character, at most 31.</summary>
    public static string KeyFor(string identifier)
    {
        int take = Math.Min(Math.Max(identifier.Length - 1, 0), KeyLength - 1);
        return identifier[..take].PadRight(KeyLength, KeyFiller);
    }

    public static void SetupProvider()
    {
        var aes = Aes.Create();
        aes.Key = Encoding.ASCII.GetBytes(KeyFor(GameIdentity.Identifier));
        aes.Mode = CipherMode.ECB;
        aes.Padding = PaddingMode.PKCS7;
        provider = aes;
    }

    /// <summary>Forgets the cipher, so the next call derives it again (after the identifier changed).</summary>
    internal static void ResetProvider() { provider?.Dispose(); provider = null; }

    static Aes Provider { get { if (provider == null) SetupProvider(); return provider!; } }

    public static string EncryptString(string text) =>
        Convert.ToBase64String(Provider.EncryptEcb(Encoding.UTF8.GetBytes(text), PaddingMode.PKCS7));

    /// <summary>Throws <see cref="FormatException"/> or <see cref="CryptographicException"/> for text this key did not write.</summary>
    public static string DecryptString(string cipherText) =>
        Encoding.UTF8.GetString(Provider.DecryptEcb(Convert.FromBase64String(cipherText), PaddingMode.PKCS7));

    public static string EncryptInt(int value) => EncryptString(Convert.ToBase64String(BitConverter.GetBytes(LittleEndian(value))));
    public static string EncryptFloat(float value) => EncryptString(Convert.ToBase64String(FloatBytes(value)));

    public static int DecryptInt(string cipherText) => LittleEndian(BitConverter.ToInt32(FourBytes(cipherText)));

    public static float DecryptFloat(string cipherText)
    {
        var bytes = FourBytes(cipherText);
        if (!BitConverter.IsLittleEndian) Array.Reverse(bytes, 0, 4);
        return BitConverter.ToSingle(bytes);
    }

    static byte[] FourBytes(string cipherText)
    {
        var bytes = Convert.FromBase64String(DecryptString(cipherText));
        if (bytes.Length < 4) throw new FormatException("an enciphered number holds fewer than 4 bytes");
        return bytes;
    }

    static byte[] FloatBytes(float value)
    {
        var bytes = BitConverter.GetBytes(value);
        if (!BitConverter.IsLittleEndian) Array.Reverse(bytes);
        return bytes;
    }

    static int LittleEndian(int value) => BitConverter.IsLittleEndian ? value : System.Buffers.Binary.BinaryPrimitives.ReverseEndianness(value);
}
