/*
 * Shows one daily reward cell by comparing its model's index with the saved reward index, and
 * passes clicks on. Show reads the save afresh on each call, so the owner must call it again after
 * a collection or a day change. The cell grants nothing itself: Collect hands the view to the
 * callback set through OnCollect.
 */
using System.Globalization;
using Engine;
using Game.Data;
using Game.Framework;
using Game.Screens;

namespace Game.Meta;

/// <summary>One day of the daily reward: its number, its reward, and the locked, collectable or collected look.</summary>
public class DailyRewardView : View<DailyRewardData>
{
    public RichTextElement dayText = new();
    public ButtonBase? collectButton;
    public ItemStackView? rewardView;
    public GameObject? lockGraphic;
    public GameObject? collectGraphic;
    public GameObject? noteDisplay;
    /// <summary>Shown on today's cell while it waits for the next midnight.</summary>
    public GameObject? waitGraphic;
    /// <summary>The card behind the cell, lit while it is today's.</summary>
    public ObjectsDisplay? todayGlow;
    [NonCopied] Action<DailyRewardView>? onCollect;

    /// <summary>
    /// Assigns instead of adding, so registering again each time the panel opens still gives one
    /// call per click.
    /// </summary>
    public void OnCollect(Action<DailyRewardView>? action) => onCollect = action;

    protected override void Awake() => collectButton?.onClick.AddListener(Collect);

    protected override void OnDestroy() => collectButton?.onClick.RemoveListener(Collect);

    void Collect()
    {
        // Stops only for a button that exists and is not interactable.
        if (collectButton is { Interactable: false }) return;
        onCollect?.Invoke(this);
    }

    public override void Show()
    {
        if (Model == null) return;
        dayText.SetText(string.Format(CultureInfo.InvariantCulture, "DAY {0}", Model.Index + 1));
        var save = SaverData.DailyRewardSave;
        int slot = save.IndexReward;
        // With IndexReward 2, cells 0 and 1 show the tick, 3 and 4 the lock, and cell 2 the button
        // or, until its time comes, the wait text.
        bool today = Model.Index == slot;
        bool can = today && save.CanGetRewardToday();
        SetButton(can);
        noteDisplay.SetActiveObject(can);
        lockGraphic.SetActiveObject(!today && Model.Index > slot);
        collectGraphic.SetActiveObject(!today && Model.Index < slot);
        collectButton.SetActiveObject(today && can);
        waitGraphic.SetActiveObject(today && !can);
        todayGlow?.SetIndexSelect(today ? 1 : 0);
        if (rewardView == null) return;
        rewardView.SetModel(Model.Reward);
        rewardView.Show();
    }

    void SetButton(bool on)
    {
        if (collectButton == null) return;
        collectButton.SetState(on);
        if (collectButton.imgIcon != null) collectButton.imgIcon.Color = on ? Color.White : new Color(0.6f, 0.6f, 0.65f, 1f);
    }
}
