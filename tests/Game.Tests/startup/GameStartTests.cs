/*
 * Checks the real entry point from boot to the home screen, the links that registration makes
 * between services, and the saving on loss of focus. Boot only begins the start: scenes change and
 * services settle while the tests step frames. Register can be called alone when just the links
 * are of interest.
 */
using Engine;
using Engine.UI;

namespace Game.Tests.startup;

public class GameStartTests
{
    [Fact]
    public void TheGameEntersThroughTheFirstSceneAndArrivesHomeWithTheMenuMusic()
    {
        using var kit = new StartupKit();
        // A returning player: the very first launch goes straight into a level instead.
        PlayerPrefs.SetString(SaverData.KeyPlayer, "{\"firstTime\":false}");
        GameStart.Boot(kit.Game.Loop);
        // Taken before a frame is stepped, since the first scene is soon replaced by the home
        // scene.
        string first = SceneManager.GetActiveScene().Name;
        kit.Game.Host.StepUntil(() => SceneManager.GetActiveScene().BuildIndex == 1 && !SceneLoader.Instance!.IsLoading, 10f, "the home scene");
        kit.Game.Host.StepFrames(2);

        var sound = SoundManager.Instance!;
        Assert.Equal((SceneDefined.Name.Logo, SceneDefined.Name.Home), (first, SceneManager.GetActiveScene().Name));
        Assert.Equal((true, true, true), (GameManager.Instance!.Entered, sound.backgroundMusic!.IsPlaying, UIManagerSystem.Instance.GetPanelOnTop() is HomePanel));
        // Root objects of the persistent scene outlive scene changes, so these three must be found
        // there after the move home.
        var survivors = kit.Game.Loop.Scenes.PersistentScene.RootObjects.Select(r => r.Name).ToList();
        Assert.Contains(nameof(GameManager), survivors);
        Assert.Contains(nameof(SceneLoader), survivors);
        Assert.Contains(nameof(Config), survivors);
        Assert.Same(UiMaterial.Grey, Config.Instance!.GetMatActive(false));
    }

    [Fact]
    public void TheWiringJoinsTheFloorToTheAdvertsAndTheDataToTheHeartCountdowns()
    {
        using var kit = new StartupKit();
        GameStart.Register();
        AdsManager.Instance!.OnShowAdStart();
        // The floor learns of the advert only through the link made by Register; nothing here sets
        // AdvertSpace directly.
        Assert.True(AdvertSpace.IsAdShowing());
        AdsManager.Instance.OnShowAdFinished();
        Assert.False(AdvertSpace.IsAdShowing());
        Assert.Same(CountDownManager.Instance, HeartCountdowns.Current);
    }

    [Fact]
    public void LosingFocusAfterStartUpWritesTheFourRecordsAndTheThreeStores()
    {
        using var kit = new StartupKit();
        // No player record is stored, so this also covers a first launch, where the records do not
        // exist until they are written.
        GameStart.Boot(kit.Game.Loop);
        kit.Game.Host.StepFrames(3);
        kit.Game.Loop.NotifyFocus(false);

        string[] keys = [SaverData.KeyPlayer, SaverData.KeySetting, SaverData.KeyConfig, SaverData.KeyNotify,
            GamePrefData.Key.itemData, GamePrefData.Key.equipmentData, GamePrefData.Key.weapondData];
        // Where keeps the order, so the lists match only if all seven keys exist, and a failure
        // shows which one is missing.
        Assert.Equal(keys, keys.Where(PlayerPrefs.HasKey));
    }
}
