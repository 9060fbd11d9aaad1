/*
 * Checks the shell through which a level reaches the sound, analytics and interface services, by
 * calling it and reading the effect on each service. Sound is observed through the sound kit, and
 * analytics through the recorded events of the fake.
 */
using Game.Tests.services.sound;
using Game.Tests.framework;

namespace Game.Tests.startup;

public class AppLevelShellTests
{
    [Fact]
    public void LevelMusicStopsTheMenuTrackStartsTheInGameTrackAndPlaysTheStartEffect()
    {
        using var kit = new SoundTestKit();
        var shell = new AppLevelShell();
        kit.Sound.PlayBackgroundMusic();
        shell.PlayLevelMusic();
        Assert.Equal((false, true, "Roundstart_MAIN"), (kit.Menu.IsPlaying, kit.Ingame.IsPlaying, kit.Sounding(kit.Effect)));
        LevelSound.Play(AudioClipDefine.DrawKey);
        Assert.Equal("drawKey", kit.Sounding(kit.Effect));
    }

    [Fact]
    public void LevelStartsAreTrackedAndTheInputLockFollowsTheLevelFlow()
    {
        using var game = new GameHost();
        FirebaseService.Instance!.Preload();
        services.ServiceFakes.Analytics.Answer(DependencyStatus.Available);
        var shell = new AppLevelShell();
        shell.TrackStartLevel("7");
        shell.SetInputLock(true);
        // Read now, because the next call clears the lock again.
        bool locked = UIManagerSystem.IsLock;
        shell.SetInputLock(false);
        Assert.Equal((true, false), (locked, UIManagerSystem.IsLock));
        // The open event comes first, and the level is sent as text, hence its quotes.
        Assert.Equal(["app_open()", "level_start(version=1, level=\"7\")"], services.ServiceFakes.Analytics.Events);
    }
}
