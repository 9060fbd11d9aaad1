namespace Engine.Audio;

/// <summary>
/// One sound playing from a source: the source's own clip or one of its one-shots. The audio system keeps
/// its time and level; a backend mirrors the list of voices onto the device.
/// </summary>
public sealed class AudioVoice
{
    static int nextId;

    internal AudioVoice(AudioSource source, AudioClip clip, bool loop, float volumeScale, bool oneShot)
    {
        Id = Interlocked.Increment(ref nextId);
        Source = source; Clip = clip; Loop = loop; VolumeScale = volumeScale; OneShot = oneShot;
    }

    /// <summary>Unique for each play: a new play of the same clip is a new voice.</summary>
    public int Id { get; }
    public AudioSource Source { get; }
    public AudioClip Clip { get; }
    public bool Loop { get; internal set; }
    public bool OneShot { get; }
    /// <summary>The one-shot's own volume factor (1 for the source's clip).</summary>
    public float VolumeScale { get; }
    /// <summary>Seconds into the clip.</summary>
    public float Time { get; internal set; }
    public bool Paused { get; internal set; }
    /// <summary>The level the device should play at now: source volume × one-shot scale × master, 0 when muted.</summary>
    public float Volume => Source.Mute ? 0f : Mathf.Clamp01(Source.Volume * VolumeScale * Source.System.MasterVolume);
    public float Pitch => Source.Pitch;

    bool fresh = true;

    /// <summary>Moves on by <paramref name="dt"/> real seconds; false once a clip that does not loop has ended.</summary>
    internal bool Advance(float dt)
    {
        // A voice started this frame has not sounded yet: its time starts counting next frame.
        if (fresh) { fresh = false; return true; }
        if (Paused) return true;
        Time += dt * MathF.Max(0f, Pitch);
        var length = Clip.Length;
        if (Time < length) return true;
        if (!Loop || length <= 0f) { Time = length; return false; }
        Time %= length;
        return true;
    }
}
