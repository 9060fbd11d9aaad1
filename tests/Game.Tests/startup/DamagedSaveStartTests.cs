/*
 * Boots the whole game on damaged saves, refused saves or a broken first level, and checks that
 * the player still arrives somewhere usable and is told what matters. Each test prepares the
 * stored state first, then calls GameStart.Boot and steps frames until the awaited scene or notice
 * appears, with a limit of 10 seconds. The log is part of the result: a damaged record must be
 * named there, and no exception may show up.
 */
using Engine;
using Game.Tests.framework;

namespace Game.Tests.startup;

/// <summary>Saved texts that once stopped the start on a black screen: the game must arrive home with the progress it could read.</summary>
public class DamagedSaveStartTests
{
    /// <summary>
    /// In these rows a number out of range is only logged, while a null in place of an object or a
    /// list entry also has the whole text kept aside. Some rows carry both kinds of damage, and
    /// there the null decides.
    /// </summary>
    public static TheoryData<string, string, string, bool> Damaged => new()
    {
        // key, text, a word the log must name, whether the text is kept aside
        { "PD", "{\"firstTime\":false,\"levelUnlocked\":4,\"lws\":{\"amountAds\":2,\"timeAds\":9223372036854775807}}", "timeAds", false },
        { "PD", "{\"firstTime\":false,\"levelUnlocked\":4,\"lws\":{\"amountAds\":2,\"timeAds\":-3}}", "timeAds", false },
        { "PD", "{\"firstTime\":false,\"levelUnlocked\":4,\"hr\":null}", "hr (null)", true },
        { "PD", "{\"firstTime\":false,\"levelUnlocked\":4,\"hr\":{\"ch\":0,\"hr\":[null]}}", "hr.hr[0]", true },
        { "PD", "{\"firstTime\":false,\"levelUnlocked\":4,\"pcs\":{\"lstPetCageMemberS\":[null]}}", "lstPetCageMemberS[0]", true },
        { "PD", "{\"firstTime\":false,\"levelUnlocked\":4,\"drs\":{\"index\":9,\"time\":-1}}", "drs.time", false },
        { "PD", "{\"firstTime\":false,\"levelUnlocked\":4,\"updateHeartTime\":9223372036854775807,\"heart\":2}", "updateHeartTime", false },
        { "CG", "{\"ldpg\":9223372036854775807,\"gsi\":[null,\"h00\"]}", "gsi[0]", true },
        { "itemData", "{\"datastage\":[null,{\"id\":1,\"amount\":-40,\"level\":0}]}", "datastage[0]", true },
        { "weapondData", "{\"datastage\":[null],\"weaponEquipped\":0}", "datastage[0]", true },
        { "Noti", "{\"Type\":\"Null\",\"LstIndex\":null,\"LstNoteSaveChild\":[null]}", "LstNoteSaveChild[0]", true },
    };

    [Theory]
    [MemberData(nameof(Damaged))]
    public void ADamagedRecordStartsTheGameHomeKeepingWhatCouldBeRead(string key, string text, string named, bool keptAside)
    {
        using var kit = new StartupKit();
        // A damaged record other than the player's gets a healthy player record beside it. Without
        // it the game would take this for a first launch, go into a level instead of home, and not
        // have level 4 unlocked.
        if (key != SaverData.KeyPlayer) PlayerPrefs.SetString(SaverData.KeyPlayer, "{\"firstTime\":false,\"levelUnlocked\":4}");
        PlayerPrefs.SetString(key, text);

        GameStart.Boot(kit.Game.Loop);
        // The home scene can be active while the loader is still finishing, so both are waited
        // for.
        kit.Game.Host.StepUntil(() => SceneManager.GetActiveScene().BuildIndex == 1 && !SceneLoader.Instance!.IsLoading, 10f, "the home scene");
        kit.Game.Host.StepFrames(2);

        Assert.IsType<HomePanel>(UIManagerSystem.Instance.GetPanelOnTop());
        Assert.Equal(4, SaverData.LevelUnlocked);
        Assert.Contains(kit.Game.Lines, l => l.Type is LogType.Error or LogType.Warning && l.Message.Contains($"'{key}'") && l.Message.Contains(named));
        // Where no copy was kept, the key is missing and reads as an empty string.
        Assert.Equal(keptAside ? text : "", PlayerPrefs.GetString(key + SavedRecordText.CorruptSuffix));
        Assert.DoesNotContain(kit.Game.Lines, l => l.Type == LogType.Exception);

        // The quit saves every record and store without a fault.
        kit.Game.Loop.NotifyFocus(false);
        Assert.DoesNotContain(kit.Game.Lines, l => l.Type == LogType.Exception);
    }

    /// <summary>
    /// Only the folder being in use by another holder has a notice of its own; the other reason
    /// gets the general one.
    /// </summary>
    [Theory]
    [InlineData(DataFolderLock.InUseReason, HomeSceneEntry.FolderInUseNotice)]
    [InlineData("'prefs.json' is a folder, not a file", HomeSceneEntry.NotSavedNotice)]
    public void WhenSavesAreRefusedTheHomeScreenSaysSo(string reason, string notice)
    {
        using var kit = new StartupKit();
        PlayerPrefs.SetString(SaverData.KeyPlayer, "{\"firstTime\":false}");
        // Set before the boot, so the refusal already holds when the home scene opens.
        kit.Game.Loop.Prefs.RefuseSaves(reason);

        GameStart.Boot(kit.Game.Loop);
        kit.Game.Host.StepUntil(() => SceneManager.GetActiveScene().BuildIndex == 1 && !SceneLoader.Instance!.IsLoading, 10f, "the home scene");
        kit.Game.Host.StepFrames(2);

        var toast = TextNotify.Instance!;
        Assert.True(toast.GameObject.ActiveInHierarchy);
        Assert.Equal(notice, toast.notify!.GetComponent<Engine.UI.Label>()!.Text);
    }

    /// <summary>
    /// The first text is well formed but names "cdw" twice, the second is not JSON at all; both
    /// must end in the same notice.
    /// </summary>
    [Theory]
    [InlineData("{\"cdw\":\"Coin\",\"cdw\":\"Coin\",\"dat\":[]}")]
    [InlineData("{ not a level")]
    public void AFirstLevelThatCannotBeReadShowsItsNoticeInTheGame(string text)
    {
        var resources = Resources.Root;
        // The level is damaged in a temporary copy, so the real resources stay intact for the
        // other tests.
        var copy = Directory.CreateTempSubdirectory("resources-").FullName;
        try
        {
            foreach (var file in Directory.GetFiles(resources, "*", SearchOption.AllDirectories))
            {
                // Keeps the folder layout: a/b.json under the root becomes a/b.json under the
                // copy.
                var to = Path.Combine(copy, Path.GetRelativePath(resources, file));
                Directory.CreateDirectory(Path.GetDirectoryName(to)!);
                File.Copy(file, to);
            }
            // Level numbers start at 0 in the path, so this is the level the player sees as 1. The
            // path comes without its extension.
            File.WriteAllText(Path.Combine(copy, ResourcesData.LevelPath(0, GameMode.Campaign) + ".json"), text);
            Resources.Root = copy;
            // Created after the root was switched, so the game loads from the copy. Declared
            // inside the try, it is disposed before the finally block deletes that folder.
            using var kit = new StartupKit();

            // A first launch goes straight into level 1.
            GameStart.Boot(kit.Game.Loop);
            kit.Game.Host.StepUntil(() => TextNotify.Instance is { } t && t.notify!.GetComponent<Engine.UI.Label>()!.Text.Length > 0, 10f, "a notice");

            Assert.Equal(LevelManager.UnreadableLevelNotice, TextNotify.Instance!.notify!.GetComponent<Engine.UI.Label>()!.Text);
            Assert.True(TextNotify.Instance.GameObject.ActiveInHierarchy);
            Assert.DoesNotContain(kit.Game.Lines, l => l.Type == LogType.Exception);
        }
        finally
        {
            // Resources.Root is shared by the whole process, so it is put back before its folder
            // goes, even when an assertion fails.
            Resources.Root = resources;
            Directory.Delete(copy, true);
        }
    }
}
