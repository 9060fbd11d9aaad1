using Engine;
using Game.Framework;
using Game.Services;

namespace Game.Level;

/// <summary>
/// The one way from play code (level objects, characters, liquids) to the sound service. A listener set here (tests,
/// tools) hears the name of every sound asked for instead, and the service is not called.
/// </summary>
public static class LevelSound
{
    /// <summary>What a listener hears for the hero's footstep, an attack and a break; a named effect is heard by its name.</summary>
    public const string Step = "MoveStep", Attack = "Attack", Break = "Brock";

    static LevelSound() => StaticReset.Register(() => Sink = null);

    /// <summary>When set, receives the name of every sound play code asks for, and the service is not called.</summary>
    public static Action<string>? Sink { get; set; }

    /// <summary>Plays a named effect, cutting off the one sounding.</summary>
    public static void Play(AudioClipDefine clip) => Play(clip, SoundManager.PlaySoundType.Override);

    /// <summary>Plays a named effect the way <paramref name="type"/> says (a duplicate sounds beside the one playing).</summary>
    public static void Play(AudioClipDefine clip, SoundManager.PlaySoundType type)
    {
        if (Sink != null) Sink(clip.ToString());
        else Service?.PlayAudioClip(clip, type);
    }

    public static void PlayStep()
    {
        if (Sink != null) Sink(Step);
        else Service?.PlayMoveStep();
    }

    public static void PlayAttack()
    {
        if (Sink != null) Sink(Attack);
        else Service?.PlayAttack();
    }

    /// <summary>The break of an opened chest or a wrecked gadget.</summary>
    public static void PlayBreak()
    {
        if (Sink != null) Sink(Break);
        else Service?.PlayBrock();
    }

    /// <summary>The sound service, made on first use where its template is known; none in bare test scenes.</summary>
    static SoundManager? Service =>
        SoundManager.Registered ?? (Resources.HasTemplate(SoundManager.PrefabPath) ? SoundManager.Instance : null);
}
