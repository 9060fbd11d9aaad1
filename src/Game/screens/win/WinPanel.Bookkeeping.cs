using System.Collections;
using System.Globalization;
using System.Numerics;
using Engine;
using Engine.UI;
using Game.Framework;
using Game.Data;
using Game.Services;
using Game.Level;
using Game.Meta;

namespace Game.Screens;

public partial class WinPanel
{
    static LevelManager? Levels => LevelManager.Registered;

    static string Text(int value) => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>A counted win of a level never won before earns progress points and a key.</summary>
    static bool IsNewWin(EventKey.ShowResult result) => result.isWin && !result.IgnoreForStory && !result.isOldLevel;

    /// <summary>
    /// The bookkeeping of a win, all at once: the play counted, the next level unlocked after the newest one (to the
    /// won level's number, never further), IQ, the level's first win, and the analytics record.
    /// </summary>
    void CountWin(EventKey.ShowResult result)
    {
        SelectLevelPanel.lastLevelPicker += 1;
        var levels = Levels;
        int index = levels?.CurLevelPlay ?? 0;
        if (result.isOldLevel) SaverData.NumberTimePlay += 1;
        else
        {
            SaverData.NumberTimePlay = 0;
            SaverData.NumberTimePlayOnDay += 1;
            if (levels?.CurGameMode == GameMode.Treasure) SaverData.LevelUnlockedTreasure = Math.Max(SaverData.LevelUnlockedTreasure, index + 1);
            else SaverData.LevelUnlocked = Math.Max(SaverData.LevelUnlocked, index + 1);
            SaverData.IQ += 5;
        }
        var row = SaverData.PlayerData.LevelDatastage.GetItemData(index);
        row.SetFirstWinned();
        double seconds = levels?.TimeFinishLevel() ?? 0;
        Tracking.FinishLevel(new LevelFinishLog(Text(index), "win", Text(row.FirstWinCount), seconds.ToString(CultureInfo.InvariantCulture)));
    }

    /// <summary>The reward part: the level's reward paid and shown, the bonus offered, the prize on offer, the keys held before this win.</summary>
    void ShowRewardPart(EventKey.ShowResult result)
    {
        winGroup.SetActiveObject(false);
        panelGroup.SetActiveObject(true);
        continueButton.SetActiveObject(false);
        queueInvoker.Stop();
        queueInvoker.Clear();
        reward = result.Reward;
        reward?.Take();
        ShowLevelReward(reward);
        bonusButton?.SetState(true);
        progressReward = GetOrRandomProgressReward();
        ignoreReward.Add(progressReward.id);
        ShowStack(progressRewardView, progressReward);
        adsWatched = 0;
        if (IsNewWin(result))
        {
            SaverData.LevelProgress += Constants.GetBonusLevelProgress((Levels?.CurLevelPlay ?? 0) + 1);
            LevelGifts.AddProgress();
        }
        keyAnimation.SetActiveObject(false);
        ShowKey(Mod(KeyTotal() - (IsNewWin(result) ? 1 : 0)));
        PanelEntrance();
    }

    static int KeyTotal() => SaverData.LevelUnlocked + SaverData.LevelUnlockedTreasure;

    static int Mod(int total) => ((total % KeyRequire) + KeyRequire) % KeyRequire;

    public void ShowLevelReward(ItemStack? stack)
    {
        if (stack == null) return;
        ShowStack(itemRewardView, stack);
        itemRewardView.SetActiveObject(true);
    }

    static void ShowStack(ItemStackView? view, ItemStack stack)
    {
        if (view == null) return;
        view.SetModel(stack);
        view.Show();
    }

    /// <summary>The strip shows <paramref name="amount"/> of its five keys; the flying key hides.</summary>
    public void ShowKey(int amount)
    {
        keyAnimation.SetActiveObject(false);
        if (keyHighlightImage == null || keyHighlightImage.Transform.Parent is not RectTransform strip) return;
        var rect = (RectTransform)keyHighlightImage.Transform;
        rect.SizeDelta = new Vector2(strip.Rect.Width / KeyRequire * amount, strip.Rect.Height);
    }

    /// <summary>A new win flies its key into the next slot; the fifth key of a strip queues the lucky box.</summary>
    public IEnumerator ShowKeyTake(EventKey.ShowResult result)
    {
        bool earned = IsNewWin(result);
        int curKey = Mod(KeyTotal() - (earned ? 1 : 0));
        ShowKey(curKey);
        if (!earned) yield break;
        if (curKey == KeyRequire - 1) queueInvoker.Add(new OpenLuckyBoxAction());
        curKey += 1;
        if (keyAnimation != null && curKey - 1 < keyPositions.Length)
        {
            keyAnimation.GameObject.SetActive(true);
            keyAnimation.Position = keyPositions[curKey - 1].Position;
            SoundManager.Instance?.PlaySoundEffect(SoundManager.Instance.UI_Select, SoundManager.PlaySoundType.Override);
            yield return IEInScale(keyAnimation, 10f, 1f, 50f);
        }
        ShowKey(curKey);
    }

    /// <summary>Every seventh showing of this screen brings the knife mini game.</summary>
    public void CheckShowKnifeHit(EventKey.ShowResult result)
    {
        if (!SaverData.MiniGameSave.CanShowMiniGame) return;
        SaverData.MiniGameSave.Reset();
        queueInvoker.Add(new OpenMiniGamePanelAction());
    }

    /// <summary>
    /// The rate-us popup, at most once a calendar day and never after a rating: with the first win of the seventh
    /// campaign level, or once three new levels were won or skipped today.
    /// </summary>
    public void CheckShowRate(EventKey.ShowResult result)
    {
        if (SaverData.LastTimeShowPopupRate == SaverData.DayStamp(Clock.Now) || SaverData.WasRate || SaverData.LevelUnlocked <= 6) return;
        bool seventh = !result.isOldLevel && SaverData.LevelUnlocked == 7;
        if (seventh || (result.isWin && SaverData.NumberTimePlayOnDay > 2)) queueInvoker.Add(new OpenRatePopupAction());
    }

    public void AddReward(EventKey.ShowResult result) => result.Reward?.Take();

    public void OpenKnifeHit() => UIManagerSystem.Instance.Show<MiniGamePanel>(null, UIManagerSystem.ShowType.KeepCurrent);

    /// <summary>Developer aid: a random key count on the strip.</summary>
    public void TestShowKey()
    {
        int keys = Rand.Range(0, KeyRequire + 1);
        Debug.Log("[WinPanel] keys " + keys);
        ShowKey(keys);
    }

    public void OnContinueButtonClicked()
    {
        SoundManager.Instance?.PlayClickEffect();
        Hide(null);
        var levels = Levels;
        if (levels == null) return;
        levels.CheckShowInterstitial(nameof(WinPanel), () =>
        {
            if (levels.CurLevelPlay == 5)
            {
                GoHome();
                UIManagerSystem.Instance.Show<LuckyWheelPanel>(null, UIManagerSystem.ShowType.KeepCurrent);
            }
            else if (levels.CurLevelPlay > 118) GoHome();
            else levels.NextLevel();
        });
    }

    public static void GoHome()
    {
        Levels?.Clear();
        HeroCamera.Instance?.ResetZoom();
        UIManagerSystem.Instance.Show<HomePanel>(null, UIManagerSystem.ShowType.DissmissCurrent);
    }
}
