using Engine;

namespace Game;

/// <summary>
/// The one door from liquid reactions to the sound service. Hundreds of droplets can react in one step, so plays
/// are capped: at most <see cref="MaxVoices"/> start within any <see cref="VoiceSeconds"/> of unscaled time, which
/// keeps the service's effect sources free for everything else.
/// </summary>
public static class ReactionSound
{
    public const string MagmaCollision = "magmaCollision";
    public const int MaxVoices = 4;
    /// <summary>Seconds a reaction sound is taken to last.</summary>
    public const float VoiceSeconds = 0.6f;

    static readonly float[] starts = new float[MaxVoices];
    static int next;
    static EngineLoop? loop;

    static ReactionSound() => StaticReset.Register(Reset);

    /// <summary>Plays a named effect, duplicated over any copy already playing; set by the sound service.</summary>
    public static Action<string>? Player { get; set; }

    /// <summary>Plays <paramref name="clip"/> unless the cap is reached; true when it was played.</summary>
    public static bool Play(string clip)
    {
        var current = EngineLoop.Current;
        if (loop != current)
        {
            loop = current;
            Array.Fill(starts, float.NegativeInfinity);
            next = 0;
        }
        float now = current.Time.UnscaledTime;
        // The oldest of the last few plays must have ended before another may start.
        if (now - starts[next] < VoiceSeconds) return false;
        starts[next] = now;
        next = (next + 1) % MaxVoices;
        Player?.Invoke(clip);
        return true;
    }

    internal static void Reset()
    {
        Player = null;
        loop = null;
    }
}
