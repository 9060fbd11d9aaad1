using Engine;
using Engine.Audio;

using Game.Tests.framework;

namespace Game.Tests.services.sound;

/// <summary>A headless game with the sound service built from short silent clips named after their fields.</summary>
public sealed class SoundTestKit : IDisposable
{
    public readonly GameHost Game = new();

    public SoundTestKit()
    {
        Game.Loop.MakeCurrent();
        Resources.RegisterTemplate(SoundManagerTemplate.Path, () => SoundManagerTemplate.Build(Clip));
        SaverData.LoadSettingInfo();
    }

    /// <summary>A 2-second silent clip called <paramref name="name"/>.</summary>
    public static AudioClip Clip(string name) => AudioClip.Create(name, new float[2 * 100], 1, 100);

    public SoundManager Sound => SoundManager.Instance!;
    public AudioSource Effect => Sound.soundEffect!;
    public AudioSource Menu => Sound.backgroundMusic!;
    public AudioSource Ingame => Sound.backgroundIngame!;

    /// <summary>Names of the clips sounding on <paramref name="source"/> after one more frame, as "a + b".</summary>
    public string Sounding(AudioSource source)
    {
        Game.Host.Step();
        return string.Join(" + ", Game.Loop.Audio.Voices.Where(v => v.Source == source).Select(v => v.Clip.Name));
    }

    public void Dispose() => Game.Dispose();
}
