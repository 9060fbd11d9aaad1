using Engine;
using Engine.Audio;
using Game.Content.Sounds;

namespace Game.Services;

/// <summary>Builds the sound service's template: its three players on children of their own, and every clip.</summary>
public static class SoundManagerTemplate
{
    public static string Path => SoundManager.PrefabPath;

    public static void Register() => Resources.RegisterTemplate(Path, () => Build(GameSounds.Get));

    /// <summary>The template with each clip field set to <paramref name="clipNamed"/>(field name); the tunes under their own names.</summary>
    public static GameObject Build(Func<string, AudioClip?> clipNamed)
    {
        var root = new GameObject(nameof(SoundManager));
        var service = root.AddComponent<SoundManager>();
        foreach (var name in GameSounds.EffectNames)
            typeof(SoundManager).GetField(name)?.SetValue(service, clipNamed(name));
        service.backgroundMusic = Player(root, "BackgroundMusic", clipNamed(GameSounds.MenuMusic), loop: true);
        service.backgroundIngame = Player(root, "BackgroundIngame", clipNamed(GameSounds.InGameMusic), loop: true);
        service.soundEffect = Player(root, "SoundEffect", null, loop: false);
        return root;
    }

    static AudioSource Player(GameObject root, string name, AudioClip? clip, bool loop)
    {
        var go = new GameObject(name);
        go.Transform.SetParent(root.Transform, false);
        var source = go.AddComponent<AudioSource>();
        source.Clip = clip;
        source.Loop = loop;
        return source;
    }
}
