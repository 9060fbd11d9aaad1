using System.Runtime.InteropServices;
using Engine.Audio;
using Raylib_cs;

namespace Engine.RaylibHost.Audio;

/// <summary>
/// Plays the engine's audio voices through Raylib's audio device. Effects load once per clip and play on
/// aliases, so one clip can overlap itself; music streams from a WAV image in memory.
/// </summary>
public sealed unsafe class RaylibAudioBackend : IAudioBackend, IDisposable
{
    sealed class Playing
    {
        public Sound Alias;
        public Music Music;
        public byte* MusicData;
        public bool IsMusic, Paused;
    }

    readonly Dictionary<AudioClip, Sound> sounds = new();
    readonly Dictionary<int, Playing> playing = new();
    readonly HashSet<int> seen = new();
    readonly List<int> gone = new();
    bool open = true;

    RaylibAudioBackend() { }

    /// <summary>
    /// Opens the audio device and attaches it to <paramref name="loop"/>. Without a device (no sound card) the
    /// game runs silent: the loop logs that once and this returns null.
    /// </summary>
    public static RaylibAudioBackend? TryAttach(EngineLoop loop)
    {
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady())
        {
            loop.Audio.ReportSilent("the audio device did not open");
            return null;
        }
        var backend = new RaylibAudioBackend();
        loop.Audio.AttachBackend(backend);
        return backend;
    }

    /// <summary>Voices the device is playing now.</summary>
    public int VoiceCount => playing.Count;
    /// <summary>Effect clips loaded into the device.</summary>
    public int LoadedClipCount => sounds.Count;

    /// <summary>Whether the device is sounding voice <paramref name="id"/> (false when paused or unknown).</summary>
    public bool IsSounding(int id) =>
        playing.TryGetValue(id, out var p) && (p.IsMusic ? Raylib.IsMusicStreamPlaying(p.Music) : Raylib.IsSoundPlaying(p.Alias));

    /// <summary>Whether the device accepted voice <paramref name="id"/>: its sound or stream loaded.</summary>
    public bool IsLoaded(int id) =>
        playing.TryGetValue(id, out var p) && (p.IsMusic ? Raylib.IsMusicValid(p.Music) : Raylib.IsSoundValid(p.Alias));

    public void Sync(IReadOnlyList<AudioVoice> voices)
    {
        if (!open) return;
        seen.Clear();
        foreach (var v in voices)
        {
            seen.Add(v.Id);
            if (!playing.TryGetValue(v.Id, out var p)) playing[v.Id] = p = Start(v);
            Update(v, p);
        }
        gone.Clear();
        foreach (var id in playing.Keys) if (!seen.Contains(id)) gone.Add(id);
        foreach (var id in gone) { Release(playing[id]); playing.Remove(id); }
    }

    Playing Start(AudioVoice v)
    {
        var p = new Playing { IsMusic = v.Clip.Streamed };
        if (p.IsMusic)
        {
            var wav = WavBytes.Encode(v.Clip);
            p.MusicData = (byte*)NativeMemory.Alloc((nuint)wav.Length);
            wav.CopyTo(new Span<byte>(p.MusicData, wav.Length));
            fixed (byte* type = ".wav\0"u8) p.Music = Raylib.LoadMusicStreamFromMemory((sbyte*)type, p.MusicData, wav.Length);
            p.Music.Looping = v.Loop;
            Raylib.PlayMusicStream(p.Music);
            if (v.Time > 0f) Raylib.SeekMusicStream(p.Music, v.Time);
        }
        else
        {
            p.Alias = Raylib.LoadSoundAlias(SoundOf(v.Clip));
            Raylib.PlaySound(p.Alias);
        }
        return p;
    }

    void Update(AudioVoice v, Playing p)
    {
        if (p.IsMusic)
        {
            Raylib.SetMusicVolume(p.Music, v.Volume);
            Raylib.SetMusicPitch(p.Music, MathF.Max(0.01f, v.Pitch));
            if (v.Paused != p.Paused)
            {
                if (v.Paused) Raylib.PauseMusicStream(p.Music); else Raylib.ResumeMusicStream(p.Music);
                p.Paused = v.Paused;
            }
            Raylib.UpdateMusicStream(p.Music);
            return;
        }
        Raylib.SetSoundVolume(p.Alias, v.Volume);
        Raylib.SetSoundPitch(p.Alias, MathF.Max(0.01f, v.Pitch));
        if (v.Paused != p.Paused)
        {
            if (v.Paused) Raylib.PauseSound(p.Alias); else Raylib.ResumeSound(p.Alias);
            p.Paused = v.Paused;
        }
        // Effects cannot loop on the device; a looping one starts again when it runs out.
        if (v.Loop && !p.Paused && !Raylib.IsSoundPlaying(p.Alias)) Raylib.PlaySound(p.Alias);
    }

    Sound SoundOf(AudioClip clip)
    {
        if (sounds.TryGetValue(clip, out var s)) return s;
        fixed (float* data = clip.Samples)
        {
            var wave = new Wave
            {
                SampleCount = (uint)clip.FrameCount,
                SampleRate = (uint)clip.SampleRate,
                SampleSize = 32,
                Channels = (uint)clip.Channels,
                Data = data,
            };
            s = Raylib.LoadSoundFromWave(wave);
        }
        sounds[clip] = s;
        return s;
    }

    static void Release(Playing p)
    {
        if (p.IsMusic)
        {
            Raylib.StopMusicStream(p.Music);
            Raylib.UnloadMusicStream(p.Music);
            NativeMemory.Free(p.MusicData);
        }
        else
        {
            Raylib.StopSound(p.Alias);
            Raylib.UnloadSoundAlias(p.Alias);
        }
    }

    public void Shutdown()
    {
        if (!open) return;
        open = false;
        foreach (var p in playing.Values) Release(p);
        playing.Clear();
        foreach (var s in sounds.Values) Raylib.UnloadSound(s);
        sounds.Clear();
        Raylib.CloseAudioDevice();
    }

    public void Dispose() => Shutdown();
}
