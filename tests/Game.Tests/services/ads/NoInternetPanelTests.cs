/*
 * Checks the panel offered when no video can be played: its button wiring and whether the watch
 * button can be pressed. Open builds a canvas with the panel under it and returns the kit too,
 * which each test must dispose.
 */
using System.Numerics;
using Engine;
using Engine.UI;

namespace Game.Tests.services.ads;

public class NoInternetPanelTests
{
    static (AdKit Kit, NoInternetPanel View) Open()
    {
        var kit = new AdKit();
        var canvas = new GameObject("Canvas", typeof(RectTransform));
        canvas.AddComponent<Canvas>();
        return (kit, NoInternetPanel.Build(canvas.Transform, Vector2.Zero));
    }

    [Fact]
    public void OpeningTwiceWiresEachButtonToTheLatestActionsOnly()
    {
        var (kit, view) = Open();
        using var _ = kit;
        var heard = new List<string>();
        view.Open(() => heard.Add("watch 1"), () => heard.Add("later 1"));
        // Opening again without closing must replace the first pair of listeners; if they piled
        // up, one click would run both actions.
        view.Open(() => heard.Add("watch 2"), () => heard.Add("later 2"));
        view.btnWatchVideo!.onClick.Invoke();
        view.btnWatchLater!.onClick.Invoke();
        Assert.Equal(["watch 2", "later 2"], heard);
        Assert.True(view.GameObject.ActiveSelf);
        view.Close();
        Assert.False(view.GameObject.ActiveSelf);
    }

    [Fact]
    public void TheWatchButtonFollowsWhetherAVideoIsReady()
    {
        var (kit, view) = Open();
        using var _ = kit;
        // Null actions are accepted. The button starts disabled and turns on by itself once the
        // rewarded unit has loaded, without the panel being reopened.
        view.Open(null, null);
        kit.Frames();
        Assert.False(view.btnWatchVideo!.interactable);
        kit.Ads.FinishStart();
        kit.Frames();
        kit.Ads.Last("rewarded").RaiseLoaded();
        kit.Frames(2);
        Assert.True(view.btnWatchVideo.interactable);
    }
}
