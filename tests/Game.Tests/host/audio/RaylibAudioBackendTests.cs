using System.Runtime.InteropServices;
using Engine;
using Engine.Audio;
using Engine.RaylibHost.Audio;

namespace Game.Tests.host.audio;

/// <summary>
/// Runs the real device path against ALSA's null sound card: no speakers needed, no window opened.
/// The variable must reach the native library, so it is set with libc rather than the managed environment.
/// </summary>
public class RaylibAudioBackendTests
{
    [DllImport("libc", EntryPoint = "setenv")]
    static extern int SetNativeEnv(string name, string value, int overwrite);

    static string NullCardConfig()
    {
        var path = Path.Combine(Path.GetTempPath(), $"null-card-{Environment.ProcessId}.conf");
        File.WriteAllText(path, "</usr/share/alsa/alsa.conf>\npcm.!default { type null }\nctl.!default { type hw card 0 }\n");
        return path;
    }

    [Fact]
    public void EffectsOverlapAndMusicStreamsOnANullCard()
    {
        var config = NullCardConfig();
        Assert.Equal(0, SetNativeEnv("ALSA_CONFIG_PATH", config, 1));
        LogSink.Reset();
        using var host = new HeadlessHost();
        var backend = RaylibAudioBackend.TryAttach(host.Loop);
        try
        {
            Assert.NotNull(backend);
            var blip = AudioClip.Create("blip", new float[4410], 1, 44100);
            var tune = AudioClip.Create("tune", new float[44100 * 2], 2, 44100, streamed: true);
            var source = new GameObject("speaker").AddComponent<AudioSource>();
            source.Clip = tune;
            source.Loop = true;
            source.Play();
            source.PlayOneShot(blip);
            source.PlayOneShot(blip);
            host.Step();

            var voices = host.Loop.Audio.Voices.ToList();
            Assert.Equal((3, 3, 1), (voices.Count, backend!.VoiceCount, backend.LoadedClipCount));
            Assert.All(voices, v => Assert.True(backend.IsLoaded(v.Id), $"{v.Clip.Name} did not load"));
            // The null card takes samples as fast as they come, so short effects are over at once; the stream keeps going.
            var music = voices.Single(v => v.Clip == tune).Id;
            Assert.True(backend.IsSounding(music));

            source.Pause();
            host.Step();
            Assert.False(backend.IsSounding(music));
            source.UnPause();
            host.Step();
            Assert.True(backend.IsSounding(music));

            source.Stop();
            host.Step();
            Assert.Equal(0, backend.VoiceCount);
        }
        finally
        {
            backend?.Dispose();
            File.Delete(config);
        }
    }
}
