namespace Engine.Audio;

/// <summary>
/// Keeps the audio sources and their voices, advances them in real time each frame (sound ignores the game's
/// time scale), and hands them to the host's device when there is one. Without a device the game runs silent:
/// the sources keep their state and time, so play can be observed headless.
/// </summary>
public sealed class AudioSystem : EngineModule
{
    readonly List<AudioSource> sources = new();
    readonly List<AudioVoice> voices = new();
    readonly List<AudioSource> pass = new();
    bool reportedSilent;

    /// <summary>The device in use, or null when silent.</summary>
    public IAudioBackend? Backend { get; private set; }
    /// <summary>Scales every voice (0..1).</summary>
    public float MasterVolume { get; set; } = 1f;
    /// <summary>The voices handed to the device in the last frame.</summary>
    public IReadOnlyList<AudioVoice> Voices => voices;
    /// <summary>Sources on active objects, in the order they were enabled.</summary>
    public IReadOnlyList<AudioSource> Sources => sources;

    /// <summary>Plugs in the device; the previous one is shut down.</summary>
    public void AttachBackend(IAudioBackend backend)
    {
        Backend?.Shutdown();
        Backend = backend;
    }

    /// <summary>Says once, in the log, that there is no sound device and why; later calls say nothing.</summary>
    public void ReportSilent(string reason)
    {
        if (reportedSilent) return;
        reportedSilent = true;
        Debug.LogWarning($"Audio: no sound device ({reason}); the game runs silent");
    }

    internal void Register(AudioSource s) { if (!sources.Contains(s)) sources.Add(s); }
    internal void Unregister(AudioSource s) => sources.Remove(s);

    protected internal override void OnAnimate(float dt, float unscaledDt)
    {
        voices.Clear();
        // A source may stop or go away while the pass runs: the pass walks a snapshot, kept between frames.
        pass.Clear();
        pass.AddRange(sources);
        foreach (var s in pass)
        {
            s.Advance(unscaledDt);
            s.CollectVoices(voices);
        }
        pass.Clear();
        Backend?.Sync(voices);
    }

    protected internal override void OnShutdown()
    {
        Backend?.Shutdown();
        Backend = null;
    }
}
