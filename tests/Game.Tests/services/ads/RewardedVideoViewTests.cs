/*
 * Plays the desktop rewarded video from loading to closing, with real pointer clicks sent through
 * the host. The constructor puts one DesktopAdNetwork behind the primary, backup and reachability
 * roles, with a countdown of 2 seconds. Show waits for a loaded video, starts it and returns the
 * view; the callbacks append to heard, so its order shows whether the reward came before the
 * close.
 */
using Engine;
using Engine.UI;

namespace Game.Tests.services.ads;

public sealed class RewardedVideoViewTests : IDisposable
{
    readonly AdKit kit = new();
    readonly DesktopAdNetwork network = new(new VideoSetting { CountdownSeconds = 2f });
    readonly List<string> heard = new();

    public RewardedVideoViewTests()
    {
        // Field initialisers run before this body, so AdKit is already built and these assignments
        // replace whatever platform was set. They must come before Show first reads
        // AdsManager.Instance.
        ServicePlatform.PrimaryAds = network;
        ServicePlatform.BackupAds = network;
        ServicePlatform.Reachability = network;
    }

    public void Dispose() => kit.Dispose();

    RewardedVideoView Show()
    {
        var ads = AdsManager.Instance!;
        kit.Until(() => ads.HasRewardVideo, 2f, "a loaded video");
        ads.ShowRewardVideo(() => heard.Add("reward"), () => heard.Add("closed"));
        // The view is picked up from its static Current one frame after the request.
        kit.Frames();
        return RewardedVideoView.Current!;
    }

    void Click(ButtonBase button)
    {
        var at = ((RectTransform)button.Transform).WorldRect.Center;
        // Press and release go into separate steps, so the button sees a down and then an up at
        // its centre, as with a real click.
        kit.Game.Host.Step(i => { i.SetPointer(at); i.SetButton(0, true); });
        kit.Game.Host.Step(i => i.SetButton(0, false));
    }

    [Theory]
    [InlineData("watched", "reward,closed")]
    [InlineData("closed early", "closed")]
    [InlineData("failed", "closed")]
    public void AVideoWatchedToTheEndPaysAndOneClosedEarlyOrFailingDoesNot(string how, string expected)
    {
        var view = Show();
        Assert.True(AdsManager.Instance!.IsAdShowing);
        switch (how)
        {
            case "watched":
                // 2.1 seconds is just past the 2 second countdown. Completion alone does not end
                // the ad: IsAdShowing stays true until the collect button is clicked. The early
                // close comes after 1 second, halfway through.
                kit.Seconds(2.1f);
                Assert.True(view.IsCompleted);
                Assert.True(AdsManager.Instance.IsAdShowing);
                Click(view.btnCollect!);
                break;
            case "closed early":
                kit.Seconds(1f);
                Click(view.btnClose!);
                break;
            default:
                Click(view.btnFail!);
                break;
        }
        kit.Frames(3);
        Assert.Equal(expected, string.Join(",", heard));
        Assert.Null(RewardedVideoView.Current);
        Assert.False(AdsManager.Instance.IsAdShowing);
    }

    [Fact]
    public void TheCountdownRunsOnRealTimeEvenWithTheGamePaused()
    {
        var view = Show();
        kit.Game.Loop.Time.TimeScale = 0f;
        // With TimeScale at 0, 60 frames still bring the countdown from 2 to about 1 second, so it
        // cannot be reading scaled time.
        kit.Frames(60);
        Assert.InRange(view.Remaining, 0.9f, 1.1f);
        Assert.Equal("1", view.txtCountdown!.Text);
    }

    [Fact]
    public void WhileTheVideoShowsTheGameHearsNoPointerOrKeyAndAfterwardsItDoes()
    {
        var view = Show();
        bool pressedUnder = false, escapeUnder = false;
        // The press and the Escape key go to the host while the video is up, and the game's Input
        // must report neither. After the close the same mouse press is heard, so the block ends
        // with the view.
        kit.Game.Host.Step(i => { i.SetPointer(new System.Numerics.Vector2(10, 10)); i.SetButton(0, true); i.SetKey(KeyCode.Escape, true); });
        pressedUnder |= Input.GetMouseButton(0);
        escapeUnder |= Input.GetKey(KeyCode.Escape);
        kit.Game.Host.Step(i => { i.SetButton(0, false); i.SetKey(KeyCode.Escape, false); });
        Assert.Equal((false, false), (pressedUnder, escapeUnder));
        Click(view.btnClose!);
        kit.Game.Host.Step(i => i.SetButton(0, true));
        Assert.True(Input.GetMouseButton(0));
    }

    [Fact]
    public void EachAdIsShownOnceAndTheNextOneLoadsAfterTheClose()
    {
        var view = Show();
        Click(view.btnClose!);
        kit.Frames(3);
        Assert.True(AdsManager.Instance!.HasRewardVideo);
    }
}
