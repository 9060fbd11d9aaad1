namespace Engine.Audio;

/// <summary>
/// Plays sound from an object: its own <see cref="Clip"/> (restarted by <see cref="Play"/>) and any number of
/// overlapping one-shots. Volume, pitch and mute apply to all of them at once. Disabling the source stops it.
/// </summary>
public sealed class AudioSource : Behaviour
{
    [NonCopied] AudioVoice? main;
    [NonCopied] readonly List<AudioVoice> oneShots = new();
    [NonCopied] AudioSystem? system;
    float volume = 1f;
    bool loop;

    public AudioClip? Clip { get; set; }
    /// <summary>0..1.</summary>
    public float Volume { get => volume; set => volume = Mathf.Clamp01(value); }
    /// <summary>Playback speed (1: normal); changes the pitch too.</summary>
    public float Pitch { get; set; } = 1f;
    /// <summary>Whether the source's own clip starts again at its end (one-shots never loop).</summary>
    public bool Loop { get => loop; set { loop = value; if (main != null) main.Loop = value; } }
    /// <summary>Silences the source without stopping it; time goes on.</summary>
    public bool Mute { get; set; }
    /// <summary>Play the clip as soon as the source wakes on an active object.</summary>
    public bool PlayOnAwake { get; set; }

    /// <summary>True while the clip or any one-shot sounds (paused voices do not count).</summary>
    public bool IsPlaying => (main != null && !main.Paused) || oneShots.Exists(v => !v.Paused);
    /// <summary>True after <see cref="Pause"/> until <see cref="UnPause"/>, <see cref="Play"/> or <see cref="Stop"/>.</summary>
    public bool IsPaused { get; private set; }
    /// <summary>Seconds into the source's own clip (0 when it is not playing).</summary>
    public float Time => main?.Time ?? 0f;
    /// <summary>One-shots still sounding.</summary>
    public int OneShotCount => oneShots.Count;
    internal AudioSystem System => system ?? EngineLoop.Current.Audio;

    /// <summary>Starts <see cref="Clip"/> from its beginning (one-shots keep playing). Nothing happens without a clip.</summary>
    public void Play()
    {
        if (!CanPlay("Play") || Clip == null) return;
        IsPaused = false;
        foreach (var v in oneShots) v.Paused = false;
        main = new AudioVoice(this, Clip, Loop, 1f, oneShot: false);
    }

    /// <summary>Plays <paramref name="clip"/> once over whatever sounds, at <paramref name="volumeScale"/> times the volume.</summary>
    public void PlayOneShot(AudioClip? clip, float volumeScale = 1f)
    {
        if (!CanPlay("PlayOneShot") || clip == null) return;
        oneShots.Add(new AudioVoice(this, clip, false, MathF.Max(0f, volumeScale), oneShot: true));
    }

    /// <summary>Holds every voice where it is.</summary>
    public void Pause()
    {
        if (main == null && oneShots.Count == 0) return;
        IsPaused = true;
        if (main != null) main.Paused = true;
        foreach (var v in oneShots) v.Paused = true;
    }

    /// <summary>Continues what <see cref="Pause"/> held; a stopped source stays silent.</summary>
    public void UnPause()
    {
        IsPaused = false;
        if (main != null) main.Paused = false;
        foreach (var v in oneShots) v.Paused = false;
    }

    /// <summary>Silences the clip and every one-shot.</summary>
    public void Stop()
    {
        IsPaused = false;
        main = null;
        oneShots.Clear();
    }

    bool CanPlay(string call)
    {
        if (IsActiveAndEnabled) return true;
        Debug.LogWarning($"AudioSource.{call} on '{Name}': the source is disabled or its object inactive");
        return false;
    }

    internal void Advance(float dt)
    {
        if (main != null && !main.Advance(dt)) main = null;
        // Kept in place by hand: a predicate capturing dt was an allocation a frame per source.
        int kept = 0;
        for (int i = 0; i < oneShots.Count; i++)
            if (oneShots[i].Advance(dt)) oneShots[kept++] = oneShots[i];
        oneShots.RemoveRange(kept, oneShots.Count - kept);
        if (main == null && oneShots.Count == 0) IsPaused = false;
    }

    internal void CollectVoices(List<AudioVoice> into)
    {
        if (main != null) into.Add(main);
        into.AddRange(oneShots);
    }

    internal override void CallAwake()
    {
        system = EngineLoop.Current.Audio;
    }

    internal override void CallOnEnable()
    {
        System.Register(this);
        if (PlayOnAwake && main == null) Play();
    }

    internal override void CallOnDisable()
    {
        Stop();
        System.Unregister(this);
    }

    internal override void CallOnDestroy() => System.Unregister(this);
}
