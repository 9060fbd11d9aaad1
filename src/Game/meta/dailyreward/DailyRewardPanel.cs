using Engine;
using Game.Data;
using Game.Framework;
using Game.Screens;
using Game.Services;

namespace Game.Meta;

/// <summary>
/// Five days of rewards, one a calendar day in order, then day 1 again. The next day's reward can be collected
/// from the next local midnight; a missed day only waits.
/// </summary>
public partial class DailyRewardPanel : Panel
{
    public DailyRewardView[] dailyRewardViews = [];
    /// <summary>Counts down to the next collection while today's is taken.</summary>
    public Screens.Widgets.Clock? clockNext;
    public GameObject? nextLine;
    public Transform? frame;

    public override void Show(object? data, bool duplicated)
    {
        base.Show(data, duplicated);
        WallClock.MendDailyReward(SaverData.DailyRewardSave);
        var rows = ResourcesData.Instance?.DailyRewardDatas?.LstDailyRewardData ?? [];
        for (int i = 0; i < dailyRewardViews.Length; i++)
        {
            var view = dailyRewardViews[i];
            view.GameObject.SetActive(i < rows.Count);
            if (i >= rows.Count) continue;
            view.SetModel(rows[i]);
            view.OnCollect(OnCollectDailyReward);
            view.Show();
        }
        ShowNext();
        if (frame != null) ScreenKit.PopIn(frame);
    }

    public void OnCollectDailyReward(DailyRewardView view)
    {
        var row = view.Model;
        var save = SaverData.DailyRewardSave;
        if (row == null || row.Index != save.IndexReward || !save.CanGetRewardToday()) return;
        SoundManager.Instance?.PlayClickEffect();
        row.Reward.Take();
        save.NextDailyReward();
        view.Show();
        ShowNext();
        UIManagerSystem.Instance.Show<GetRewardPopup>(row.Reward, UIManagerSystem.ShowType.KeepCurrent);
    }

    /// <summary>The countdown line, shown while the next reward waits for its day.</summary>
    void ShowNext()
    {
        var save = SaverData.DailyRewardSave;
        bool waiting = !save.CanGetRewardToday();
        nextLine.SetActiveObject(waiting);
        if (!waiting || clockNext == null) return;
        var now = Engine.Clock.Now;
        clockNext.StartRun(now, save.RewardTime - now, Refresh);
    }

    /// <summary>Midnight came while the panel was open: the day's cell lights up.</summary>
    void Refresh()
    {
        foreach (var view in dailyRewardViews) if (view.GameObject.ActiveSelf) view.Show();
        ShowNext();
    }
}
