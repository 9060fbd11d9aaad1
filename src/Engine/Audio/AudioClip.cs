namespace Engine.Audio;

/// <summary>
/// A sound held in memory as float samples in -1..1, interleaved by channel. Made by code
/// (<see cref="Create"/>); a streamed clip (music) is fed to the device a little at a time instead of all at once.
/// </summary>
public sealed class AudioClip : EngineObject
{
    AudioClip(string name, float[] samples, int channels, int sampleRate, bool streamed)
    {
        Name = name; Samples = samples; Channels = channels; SampleRate = sampleRate; Streamed = streamed;
    }

    /// <summary>Makes a clip of <paramref name="samples"/> (interleaved when <paramref name="channels"/> is 2).</summary>
    public static AudioClip Create(string name, float[] samples, int channels, int sampleRate, bool streamed = false)
    {
        ArgumentNullException.ThrowIfNull(samples);
        if (channels is < 1 or > 2) throw new ArgumentOutOfRangeException(nameof(channels), $"AudioClip.Create: '{name}' has {channels} channels; use 1 or 2");
        if (sampleRate <= 0) throw new ArgumentOutOfRangeException(nameof(sampleRate), $"AudioClip.Create: '{name}' needs a positive sample rate");
        if (samples.Length % channels != 0) throw new ArgumentException($"AudioClip.Create: '{name}' has {samples.Length} samples, not a whole number of {channels}-channel frames");
        return new AudioClip(name, samples, channels, sampleRate, streamed);
    }

    public float[] Samples { get; }
    public int Channels { get; }
    /// <summary>Frames per second.</summary>
    public int SampleRate { get; }
    /// <summary>Frames (one sample per channel each).</summary>
    public int FrameCount => Samples.Length / Channels;
    /// <summary>Length in seconds.</summary>
    public float Length => FrameCount / (float)SampleRate;
    /// <summary>Streamed to the device as it plays (music) rather than loaded whole (effects).</summary>
    public bool Streamed { get; }
}
