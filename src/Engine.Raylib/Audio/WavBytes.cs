/*
 * Converts a clip's float samples to 16-bit PCM behind a 44-byte header, in one array sized up
 * front.
 */
using Engine.Audio;

namespace Engine.RaylibHost.Audio;

/// <summary>Writes a clip as a 16-bit PCM WAV file image, the form the device's music streamer reads.</summary>
internal static class WavBytes
{
    public static byte[] Encode(AudioClip clip)
    {
        var samples = clip.Samples;
        int dataBytes = samples.Length * 2;
        var bytes = new byte[44 + dataBytes];
        using var w = new BinaryWriter(new MemoryStream(bytes));
        w.Write("RIFF"u8);
        w.Write(36 + dataBytes);
        w.Write("WAVEfmt "u8);
        w.Write(16);
        w.Write((short)1);
        w.Write((short)clip.Channels);
        w.Write(clip.SampleRate);
        // Bytes per second: stereo at 48000 Hz gives 48000 * 2 * 2 = 192000.
        w.Write(clip.SampleRate * clip.Channels * 2);
        w.Write((short)(clip.Channels * 2));
        w.Write((short)16);
        w.Write("data"u8);
        w.Write(dataBytes);
        // Clamping precedes the cast because a sample beyond 1 would not fit a short: 1.5 becomes
        // 32767, -1 becomes -32767.
        foreach (var s in samples) w.Write((short)MathF.Round(Math.Clamp(s, -1f, 1f) * 32767f));
        return bytes;
    }
}
