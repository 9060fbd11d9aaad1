/*
 * Checks the two background tracks, menu and in-game, through the music switch, focus changes,
 * fades and loops. Each test steps the host by hand, so a fade or a clip advances only by the
 * seconds the test gives it, and the result is read from the players' time, volume and playing
 * state. The timings are chosen against the kit's 2-second clips: a track's position tells whether
 * it went on, stood still or began again.
 */
using Engine;

namespace Game.Tests.services.sound;

public class MusicTests
{
    [Fact]
    public void SwitchingMusicToItsCurrentValueChangesNothing()
    {
        using var kit = new SoundTestKit();
        kit.Sound.PlayBackgroundMusic();
        kit.Game.Host.StepSeconds(0.5f);
        kit.Sound.BackgroundMusicEnable = true;
        kit.Game.Host.Step();
        // A restart would have put the position back near 0 instead of leaving it at about 0.5 s.
        Assert.True(kit.Menu.Time > 0.45f);
    }

    [Fact]
    public void MusicOffSilencesBothTracksAndOnRestartsTheSilencedOneAtFullVolumeWithoutAFade()
    {
        using var kit = new SoundTestKit();
        kit.Sound.BackgroundVolume = 0.8f;
        kit.Sound.PlayBackgroundIngameMusic();
        kit.Game.Host.StepSeconds(0.5f);
        kit.Sound.BackgroundMusicEnable = false;
        // Asked for while the switch is off, the menu track stays silent, and switching back on
        // brings back the in-game track that was cut off, not this one.
        kit.Sound.PlayBackgroundMusic();
        Assert.Equal((false, false), (kit.Menu.IsPlaying, kit.Ingame.IsPlaying));

        kit.Sound.BackgroundMusicEnable = true;
        kit.Game.Host.Step();
        Assert.Equal((false, true, 0.8f), (kit.Menu.IsPlaying, kit.Ingame.IsPlaying, kit.Ingame.Volume));
        // The track had reached about 0.5 s before the switch, so a position under 0.1 s shows a
        // restart and not a resume.
        Assert.True(kit.Ingame.Time < 0.1f);
    }

    [Fact]
    public void LosingFocusPausesTheMenuMusicAndRegainingItResumesWithAOneSecondFadeIn()
    {
        using var kit = new SoundTestKit();
        kit.Sound.PlayBackgroundMusic();
        kit.Game.Host.StepSeconds(0.5f);
        kit.Game.Loop.NotifyFocus(false);
        float pausedAt = kit.Menu.Time;
        kit.Game.Host.StepSeconds(0.5f);
        Assert.Equal((false, pausedAt), (kit.Menu.IsPlaying, kit.Menu.Time));

        kit.Game.Loop.NotifyFocus(true);
        var volumes = new List<float> { kit.Menu.Volume };
        for (int i = 0; i < 4; i++) { kit.Game.Host.StepSeconds(0.25f); volumes.Add(kit.Menu.Volume); }
        Assert.True(kit.Menu.IsPlaying);
        // Rounding to steps of 0.05 absorbs the frame that a fade may be ahead or behind: 0.26 *
        // 20 = 5.2, rounded to 5, gives 0.25.
        Assert.Equal([0f, 0.25f, 0.5f, 0.75f, 1f], volumes.Select(v => MathF.Round(v * 20) / 20));
    }

    [Fact]
    public void FocusChangesLeaveAStoppedMenuTrackSilent()
    {
        using var kit = new SoundTestKit();
        kit.Sound.PlayBackgroundMusic();
        kit.Sound.StopBackgroundMusic();
        kit.Sound.PlayBackgroundIngameMusic();
        kit.Game.Loop.NotifyFocus(false);
        kit.Game.Loop.NotifyFocus(true);
        // Longer than the one-second fade-in, so a wrongly resumed menu track would be heard by
        // now.
        kit.Game.Host.StepSeconds(1.2f);
        Assert.Equal((false, true), (kit.Menu.IsPlaying, kit.Ingame.IsPlaying));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ANewPlayOrFadeCancelsTheFadeRunningOnTheTrack(bool newFade)
    {
        using var kit = new SoundTestKit();
        var ends = new List<string>();
        kit.Sound.PlayBackgroundMusic();
        kit.Sound.FadeOutBackgroundMusic(1f, () => ends.Add("out"));
        // Half of the fade-out is left. The 1.5 s stepped below run past its end, so a fade that
        // was not cancelled would add "out" and pull the volume to 0.
        kit.Game.Host.StepSeconds(0.5f);
        if (newFade) kit.Sound.FadeInBackgroundMusic(0.5f, () => ends.Add("in"));
        else
        {
            kit.Sound.PauseBackgroundMusic();
            kit.Sound.PlayBackgroundMusic(resume: true);
        }
        kit.Game.Host.StepSeconds(1.5f);
        Assert.Equal((newFade ? "in" : "", 1f, true), (string.Join(",", ends), kit.Menu.Volume, kit.Menu.IsPlaying));
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(false, true)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void PlayingTheMusicAgainWhileItFadesOutKeepsItPlaying(bool stop, bool fadein)
    {
        using var kit = new SoundTestKit();
        kit.Sound.PlayBackgroundMusic();
        kit.Game.Host.StepSeconds(0.5f);
        // Both ways of ending the music are taken back halfway through their one-second fade, at
        // about 1.0 s into the clip.
        if (stop) kit.Sound.StopBackgroundMusic(fadeout: true, fadeDuration: 1f);
        else kit.Sound.PauseBackgroundMusic(fadeout: true, fadeDuration: 1f);
        kit.Game.Host.StepSeconds(0.5f);
        float at = kit.Menu.Time;

        kit.Sound.PlayBackgroundMusic(fadein: fadein, fadeDuration: 0.5f);
        // Past the end of the fade-out it was taken back from, and short of the clip's 2 s end.
        kit.Game.Host.StepSeconds(0.9f);

        Assert.Equal((true, 1f), (kit.Menu.IsPlaying, kit.Menu.Volume));
        // The track goes on from about 1.0 s to 1.9 s. One that had started over would stand at
        // about 0.9 s and fail, and one stopped by the old fade would not be playing.
        Assert.True(kit.Menu.Time > at + 0.85f, $"the track went on from {at}, now at {kit.Menu.Time}");
    }

    [Fact]
    public void AFadeOutPauseKeepsTheTrackSilentUntilPlayedAgain()
    {
        using var kit = new SoundTestKit();
        kit.Sound.PlayBackgroundMusic();
        kit.Sound.PauseBackgroundMusic(fadeout: true, fadeDuration: 0.5f);
        kit.Game.Host.StepSeconds(0.6f);
        Assert.Equal((false, true, 0f), (kit.Menu.IsPlaying, kit.Menu.IsPaused, kit.Menu.Volume));
    }

    [Fact]
    public void AFadeOfAMissingPlayerWarnsAndNeverCallsBack()
    {
        using var kit = new SoundTestKit();
        bool called = false;
        // Even with a duration of 0 the callback is not run, so a caller cannot count on it when
        // the player is missing.
        kit.Sound.FadeOutSound(null, 0f, () => called = true);
        Assert.False(called);
        Assert.Contains("Warning: [SoundManager] Fade Sound Fall! Null audio ", kit.Game.Written);
    }

    [Fact]
    public void ALoopPlaysACopyOfTheMusicPlayerUntilStopped()
    {
        using var kit = new SoundTestKit();
        var loop = kit.Sound.Loop(SoundTestKit.Clip("wind"))!;
        Assert.Equal("wind", kit.Sounding(loop));
        Assert.Equal([loop], kit.Sound.loopAudios!);
        kit.Sound.StopLoop(loop);
        // The loop leaves the list and its object is gone once this frame has passed.
        kit.Game.Host.Step();
        Assert.Equal((0, false), (kit.Sound.loopAudios!.Count, loop.Exists()));
    }
}
