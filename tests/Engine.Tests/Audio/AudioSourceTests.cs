/*
 * Checks how AudioSource plays, pauses, loops and ends clips, and what the audio system passes to
 * a device. Tests start sounds on a source, step a host with fixed frames of 1/8 s, and then read
 * the source's state or the lines FakeDevice wrote, one per frame. Clips are silent buffers whose
 * length alone matters. Playback starts on the first step after Play, so after n steps a clip has
 * moved n - 1 frames.
 */
using Engine.Audio;

namespace Engine.Tests.Audio;

public class AudioSourceTests
{
    /// <summary>A host whose frames last 1/8 s, so clip times are exact.</summary>
    static HeadlessHost Host() { LogSink.Reset(); return new HeadlessHost(frameTime: 0.125f); }

    /// <summary>
    /// One channel at 8000 samples a second, so 0.25 s becomes 2000 samples.
    /// </summary>
    static AudioClip Clip(string name, float seconds, bool streamed = false) =>
        AudioClip.Create(name, new float[(int)(seconds * 8000)], 1, 8000, streamed);

    static AudioSource Source() => new GameObject("speaker").AddComponent<AudioSource>();

    sealed class FakeDevice : IAudioBackend
    {
        public readonly List<string> Frames = new();
        public bool Shut;
        /// <summary>
        /// Turns the voices of one frame into text such as "blip:1 boom:0.5", with "(p)" after a
        /// paused clip; a silent frame gives an empty string.
        /// </summary>
        public void Sync(IReadOnlyList<AudioVoice> voices) =>
            Frames.Add(string.Join(" ", voices.Select(v => $"{v.Clip.Name}{(v.Paused ? "(p)" : "")}:{v.Volume:0.##}")));
        public void Shutdown() => Shut = true;
    }

    [Fact]
    public void OneShotsOverlapOnOneSourceAndEachEndsAtItsOwnLength()
    {
        using var host = Host();
        var device = new FakeDevice();
        host.Loop.Audio.AttachBackend(device);
        var s = Source();
        var blip = Clip("blip", 0.25f);
        var boom = Clip("boom", 0.5f);

        s.PlayOneShot(blip);
        host.Step();
        s.PlayOneShot(boom, 0.5f);
        s.PlayOneShot(blip);
        host.StepFrames(6);

        // A blip of 0.25 s lasts two frames and a boom of 0.5 s four. The first blip sounds in
        // frames 1 and 2, the second in 2 and 3, the boom from 2 to 5, and the last two frames are
        // empty.
        Assert.Equal(new[]
        {
            "blip:1",
            "blip:1 boom:0.5 blip:1",
            "boom:0.5 blip:1",
            "boom:0.5",
            "boom:0.5",
            "",
            "",
        }, device.Frames);
        Assert.False(s.IsPlaying);
    }

    [Fact]
    public void StopSilencesTheClipAndEveryOneShot()
    {
        using var host = Host();
        var s = Source();
        s.Clip = Clip("music", 4f, streamed: true);
        s.Play();
        s.PlayOneShot(Clip("blip", 1f));
        s.PlayOneShot(Clip("blip", 1f));
        host.Step();
        // The main clip is not part of OneShotCount, so two is right although three sounds are
        // running.
        Assert.Equal(2, s.OneShotCount);
        s.Stop();
        Assert.False(s.IsPlaying);
        Assert.Equal(0, s.OneShotCount);
        Assert.Equal(0f, s.Time);
    }

    [Fact]
    public void PauseHoldsTimeAndUnPauseGoesOnWhileAStoppedSourceStaysSilent()
    {
        using var host = Host();
        var s = Source();
        s.Clip = Clip("music", 4f, streamed: true);
        s.Loop = true;
        s.Play();
        host.StepFrames(5);
        // Five steps move the clip four frames, 4 * 0.125 = 0.5 s.
        Assert.Equal(0.5f, s.Time);

        s.Pause();
        host.StepFrames(8);
        Assert.Equal((false, true, 0.5f), (s.IsPlaying, s.IsPaused, s.Time));

        s.UnPause();
        // Resuming loses no frame: four more steps add a full 0.5 s.
        host.StepFrames(4);
        Assert.Equal((true, false, 1f), (s.IsPlaying, s.IsPaused, s.Time));

        s.Stop();
        // UnPause continues only a paused source; after Stop it must not start the clip again.
        s.UnPause();
        host.Step();
        Assert.Equal((false, 0f), (s.IsPlaying, s.Time));
    }

    [Theory]
    [InlineData(true, 0.25f, true)]
    [InlineData(false, 1f, false)]
    public void LoopingWrapsAndOtherwiseTheClipEnds(bool loop, float time, bool playing)
    {
        using var host = Host();
        var s = Source();
        s.Clip = Clip("tune", 1f);
        s.Loop = loop;
        s.Play();
        // Eleven steps move ten frames, or 1.25 s. The looping clip of 1 s wraps to 0.25, and the
        // other has ended and reports time 0.
        host.StepFrames(11);
        Assert.Equal((playing, playing ? time : 0f), (s.IsPlaying, s.Time));
    }

    [Fact]
    public void SoundRunsInRealTimeAndPitchSpeedsItUp()
    {
        using var host = Host();
        // A stopped game clock does not hold sound back. Four moved frames at pitch 2 give 4 *
        // 0.125 * 2 = 1 s.
        host.Loop.Time.TimeScale = 0f;
        var s = Source();
        s.Clip = Clip("tune", 4f);
        s.Pitch = 2f;
        s.Play();
        host.StepFrames(5);
        Assert.Equal(1f, s.Time);
    }

    [Fact]
    public void MuteVolumeAndMasterReachTheDevice()
    {
        using var host = Host();
        var device = new FakeDevice();
        host.Loop.Audio.AttachBackend(device);
        var s = Source();
        s.Clip = Clip("tune", 4f);
        // A volume above 1 reaches the device as 1.
        s.Volume = 1.5f;
        s.Play();
        host.Step();
        s.Volume = 0.5f;
        host.Loop.Audio.MasterVolume = 0.5f;
        host.Step();
        s.Mute = true;
        host.Step();
        s.Pause();
        host.Step();
        // Source and master volume multiply, 0.5 * 0.5 = 0.25. A muted or paused voice stays in
        // the device's list with volume 0, and muting does not stop the clip's time.
        Assert.Equal(new[] { "tune:1", "tune:0.25", "tune:0", "tune(p):0" }, device.Frames);
        Assert.True(s.Time > 0f);
    }

    [Fact]
    public void ADisabledSourceStopsAndRefusesToPlay()
    {
        using var host = Host();
        var lines = new List<string>();
        LogSink.LineWritten += l => lines.Add(l.Message);
        var s = Source();
        s.Clip = Clip("tune", 4f);
        s.Play();
        s.GameObject.SetActive(false);
        Assert.False(s.IsPlaying);
        // Play on an inactive object logs a message naming the object and does nothing, rather
        // than throwing.
        s.Play();
        host.Step();
        Assert.False(s.IsPlaying);
        Assert.Contains(lines, l => l.Contains("AudioSource.Play on 'speaker'"));
        Assert.DoesNotContain(s, host.Loop.Audio.Sources);
    }

    [Fact]
    public void SilenceIsReportedOnceAndTheDeviceShutsDownWithTheLoop()
    {
        // There is no using here, because disposing the host is the step under test: it must shut
        // the attached device down.
        var host = Host();
        var lines = new List<string>();
        LogSink.LineWritten += l => lines.Add(l.Message);
        host.Loop.Audio.ReportSilent("no card");
        host.Loop.Audio.ReportSilent("no card");
        Assert.Single(lines, l => l.Contains("no sound device (no card)"));

        var device = new FakeDevice();
        host.Loop.Audio.AttachBackend(device);
        host.Dispose();
        Assert.True(device.Shut);
    }

    [Fact]
    public void ClipsDescribeTheirSamples()
    {
        var c = AudioClip.Create("stereo", new float[44100 * 2], 2, 44100);
        // Length counts frames, not samples: 88200 samples over 2 channels make 44100 frames, or 1
        // s. Three samples cannot fill whole stereo frames, so Create refuses them.
        Assert.Equal((44100, 1f), (c.FrameCount, c.Length));
        Assert.Throws<ArgumentException>(() => AudioClip.Create("odd", new float[3], 2, 44100));
    }
}
