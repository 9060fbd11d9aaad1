using System.Numerics;
using Engine;
using Game.Tests.services;

namespace Game.Tests.screens;

/// <summary>
/// The game started headless up to its home screen, over the real levels and catalogues, with fake advert networks
/// whose video the test makes ready, analytics recorded, an in-memory store and a manual clock. Buttons are pressed
/// through the pointer, at their place on the screen.
/// </summary>
public abstract class ScreenTestBase : IDisposable
{
    protected readonly HeadlessHost host;
    protected readonly ManualClock clock = new(new DateTime(2026, 12, 20, 10, 0, 0));
    readonly IClock previousClock = Clock.Current;
    protected readonly UIManagerSystem ui;
    protected readonly LevelManager flow;
    FakeAd? video;

    protected ScreenTestBase()
    {
        StaticReset.All();
        LogSink.Reset();
        Clock.Current = clock;
        ServiceFakes.Install();
        host = new HeadlessHost(new PreferencesStore(null));
        host.Loop.MakeCurrent();
        Resources.RegisterAsset(AdmobConfig.Path, () =>
        {
            var config = ScriptableObject.CreateInstance<AdmobConfig>();
            config.useBannerAd = false;
            config.useInterstitialAd = false;
            config.rewardID_android = config.rewardID_iOS = "reward-unit";
            return config;
        });
        // Not the first launch, so start-up ends on the home screen rather than in a level.
        host.Loop.Prefs.SetString(SaverData.KeyPlayer, "{\"firstTime\":false,\"heart\":5,\"updateHeartTime\":-1}");
        GameStart.Boot(host.Loop);
        host.StepUntil(() => ServiceFakes.Analytics.WaitingChecks > 0, 5f, "the analytics check");
        ServiceFakes.Analytics.Answer(DependencyStatus.Available);
        host.StepUntil(() => UIManagerSystem.HasInstance && UIManagerSystem.Instance.IsPanelOnTop<HomePanel>(), 20f, "the home screen");
        ui = UIManagerSystem.Instance;
        flow = LevelManager.Registered!;
        Analytics.Clear();
    }

    protected void Tap(Vector2 at)
    {
        host.Step(i => { i.SetPointer(at); i.SetButton(0, true); });
        host.Step(i => i.SetPointer(at));
        host.Step(i => { i.SetPointer(at); i.SetButton(0, false); });
    }

    /// <summary>What analytics was sent, in order, as name(parameters).</summary>
    protected static List<string> Analytics => ServiceFakes.Analytics.Events;

    /// <summary>The rewarded-video records sent, as "location status".</summary>
    protected static List<string> VideoRecords => Analytics.Where(e => e.Contains("adsStatus")).Select(e =>
        Between(e, "location=\"") + " " + Between(e, "adsStatus=\"")).ToList();

    static string Between(string text, string start)
    {
        int i = text.IndexOf(start, StringComparison.Ordinal) + start.Length;
        return text[i..text.IndexOf('"', i)];
    }

    /// <summary>The primary network has a rewarded video loaded.</summary>
    protected void VideoReady()
    {
        var ads = AdsManager.Instance!;
        if (video == null)
        {
            ServiceFakes.Ads.FinishStart();
            host.Step();
        }
        video = ServiceFakes.Ads.Last("rewarded");
        if (!video.Loaded) video.RaiseLoaded();
        host.Step();
        Assert.True(ads.HasRewardVideo);
    }

    /// <summary>The video playing is watched to the end (it pays, then closes).</summary>
    protected void WatchVideo()
    {
        var playing = ServiceFakes.Ads.Last("rewarded");
        playing.RaiseEarned();
        playing.RaiseClosed();
        host.StepFrames(2);
    }

    /// <summary>The video playing is closed before it pays.</summary>
    protected void CloseVideoEarly()
    {
        ServiceFakes.Ads.Last("rewarded").RaiseClosed();
        host.StepFrames(3);
    }

    /// <summary>A tap on the middle of <paramref name="target"/>, through the pointer.</summary>
    protected void Press(Component? target)
    {
        Assert.NotNull(target);
        Assert.True(target!.GameObject.ActiveInHierarchy, $"{target.Name} is not on screen");
        var p = target.Transform.Position;
        Tap(new Vector2(p.X, p.Y));
    }

    protected static string Toast => TextNotify.Registered?.notify?.GetComponent<Engine.UI.Label>()?.Text ?? "";

    protected static int Coins => new ItemStack(ItemId.Coin, 0).SaveAmount;

    public virtual void Dispose()
    {
        host.Dispose();
        Clock.Current = previousClock;
        Resources.RegisterAsset(AdmobConfig.Path, () => ScriptableObject.CreateInstance<AdmobConfig>());
        LogSink.Reset();
        StaticReset.All();
        GC.SuppressFinalize(this);
    }
}
