using Engine;
using Game.Framework;
using Game.Services;
using Game.Level;

namespace Game.Liquid;

/// <summary>
/// Liquid reactions' sounds. Hundreds of droplets can react in one step, so plays
/// are capped: at most <see cref="MaxVoices"/> start within any <see cref="VoiceSeconds"/> of unscaled time, which
/// keeps the service's effect sources free for everything else.
/// </summary>
public static class ReactionSound
{
    public const AudioClipDefine MagmaCollision = AudioClipDefine.MagmaCollision;
    public const int MaxVoices = 4;
    /// <summary>Seconds a duplicated sound keeps its effect source.</summary>
    public const float VoiceSeconds = SoundManager.DuplicateLifetime;

    static readonly float[] starts = new float[MaxVoices];
    static int next;
    static EngineLoop? loop;

    static ReactionSound() => StaticReset.Register(Reset);

    /// <summary>Plays <paramref name="clip"/> unless the cap is reached; true when it was played.</summary>
    public static bool Play(AudioClipDefine clip)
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
        LevelSound.Play(clip, SoundManager.PlaySoundType.Duplicate);
        return true;
    }

    internal static void Reset()
    {
        loop = null;
    }
}
