using Game.Framework;
using Game.Services;
namespace Game.Level;

/// <summary>
/// The level objects' way to the sound service. A listener set here (tests, tools) hears the sounds instead.
/// </summary>
public static class LevelSound
{
    /// <summary>The metal impact of a falling chest or gadget.</summary>
    public const string MetalImpact = "metalImpact";
    /// <summary>The break sound of an opened chest or a wrecked gadget.</summary>
    public const string Brock = "brock";

    static LevelSound() => StaticReset.Register(() => Sink = null);

    /// <summary>When set, receives the name of every sound a level object asks for, and the service is not called.</summary>
    public static Action<string>? Sink { get; set; }

    public static void Play(string sound)
    {
        if (Sink != null)
        {
            Sink(sound);
            return;
        }
        var service = SoundManager.Instance;
        if (service == null) return;
        if (sound == MetalImpact) service.PlayAudioClip(AudioClipDefine.MetalImpact, SoundManager.PlaySoundType.Override);
        else service.PlayBrock();
    }
}
