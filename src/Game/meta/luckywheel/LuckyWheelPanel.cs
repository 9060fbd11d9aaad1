/*
 * Holds the wheel panel's state and draws it from the save record. Awake spawns the slices and
 * hooks up the buttons, and Show then takes the current record, lets WallClock.MendWheel work on
 * it and calls UpdateView. UpdateView is the one redraw for slices, both buttons and the milestone
 * marker, and the spin code calls it again when a spin starts and when it has paid. Two flags
 * track a spin: statusLuckyWheel spans it from start to payout, and isSpinning covers the part
 * from RunSpin to Pay.
 */
using System.Globalization;
using System.Numerics;
using Engine;
using Engine.Tweening;
using Engine.UI;
using Game.Data;
using Game.Framework;
using Game.Screens;
using Game.Services;

namespace Game.Meta;

/// <summary>
/// The lucky wheel: a free spin every two hours and five more a day for a video. The slice is drawn by weight
/// before the wheel moves; two tweens land it under the marker, it flashes and pays through the reward popup.
/// Spins count towards three milestones (3, 8 and 20) paid as the spin starts.
/// </summary>
public partial class LuckyWheelPanel : Panel, IHideGuard
{
    public enum StatusLuckyWheel { Normal = 0, Rolling = 1, GetReward = 2 }

    public const string location = "luckywheelpage";
    /// <summary>
    /// Spin counts in rising order, matched by index with lstReward; a change in length or order
    /// here needs the same change in the rewards.
    /// </summary>
    public static readonly int[] Milestones = [3, 8, 20];

    public Transform? spin;
    public LuckyWheelItem? itemPrefab;
    public Transform? contents;
    public Image? imgSelect;
    public ButtonBase? btnSpin;
    public ObjectsDisplay? BG_BtnSpin;
    public Screens.Widgets.Clock? clockFreeSpin;
    public ButtonBase? btnAds;
    public ObjectsDisplay? BG_BtnSpinAds;
    public Label? txtAmountSpinAds;
    public ProcessNotes? processNotes;
    public Transform? positionPoint;
    public Transform? point;
    public Label? amoutTurnWheel;
    public List<ItemStack> lstReward = new();
    /// <summary>
    /// Turns true later than statusLuckyWheel on a video spin, because the delay before the wheel
    /// moves comes in between.
    /// </summary>
    [NonCopied] bool isSpinning;
    [NonCopied] Tween? tweenSpin;
    /// <summary>
    /// Slices in data order; the index drawn in RunSpin is an index into this list.
    /// </summary>
    [NonCopied] readonly List<LuckyWheelItem> listItem = new();
    /// <summary>
    /// Show replaces this with SaverData.LuckyWheelSave, so spins are booked on the player's record
    /// once the panel has been shown.
    /// </summary>
    [NonCopied] LuckyWheelDatastageSave luckyWheelDataSave = new();
    [NonCopied] LuckyWheelDatastageBase? luckyWheelDataBase;
    [NonCopied] StatusLuckyWheel statusLuckyWheel;

    public StatusLuckyWheel Status => statusLuckyWheel;
    public bool IsSpinning => isSpinning;
    public IReadOnlyList<LuckyWheelItem> Slices => listItem;
    public string RefuseNotice => "Is Spining ...";
    public override bool PhysicBackEnable => base.PhysicBackEnable && CanHide();

    /// <summary>
    /// False from the start of a spin until Pay, so the panel can't be backed out of before the
    /// drawn slice has paid.
    /// </summary>
    public bool CanHide() => statusLuckyWheel == StatusLuckyWheel.Normal;

    protected override void Awake()
    {
        luckyWheelDataBase = ResourcesData.Instance?.LuckyWheelDatastage;
        // Missing wheel data counts as an empty list, which leaves the wheel bare instead of
        // failing.
        var slices = luckyWheelDataBase?.ListItem.datastage ?? [];
        float d = slices.Count == 0 ? 0f : 360f / slices.Count;
        for (int i = 0; i < slices.Count && itemPrefab != null && contents != null; i++)
        {
            var item = itemPrefab.Spawn(contents);
            item.GameObject.SetActive(true);
            item.Transform.LocalScale = Vector3.One;
            item.Transform.LocalPosition = Vector3.One;
            // With 8 slices d is 45, so the slices stand at 22.5, -22.5, -67.5 and so on. RunSpin
            // ends on the opposite angle to bring a slice to the top, so the two formulas must
            // change together.
            item.Transform.LocalEulerAngles = new Vector3(0, 0, d / 2f - i * d);
            listItem.Add(item);
        }
        isSpinning = false;
        btnSpin?.onClick.AddListener(ButtonSpin);
        btnAds?.onClick.AddListener(ButtonSpinAds);
    }

    protected override void OnDestroy()
    {
        btnSpin?.onClick.RemoveListener(ButtonSpin);
        btnAds?.onClick.RemoveListener(ButtonSpinAds);
    }

    public override void Show(object? data, bool duplicated)
    {
        base.Show(data, duplicated);
        statusLuckyWheel = StatusLuckyWheel.Normal;
        luckyWheelDataSave = SaverData.LuckyWheelSave;
        // Comes before UpdateView so that the buttons and the countdown are drawn from the record
        // as this call leaves it.
        WallClock.MendWheel(luckyWheelDataSave);
        VideoOffer.Prepare();
        UpdateView();
    }

    public override void Hide(object? data)
    {
        base.Hide(data);
        SaverData.SavePlayerInfo();
    }

    public void ButtonBack()
    {
        SoundManager.Instance?.PlayClickEffect();
        Hide(null);
    }

    public void ActiveSpin(bool active) => isSpinning = active;

    /// <summary>
    /// Can be called repeatedly, as each part sets its view afresh from the record. It also hides
    /// the landing glow.
    /// </summary>
    public void UpdateView()
    {
        SetUpSpin();
        SetupButtonSpinFree();
        SetupButtonAds();
        SetUpPoint();
    }

    /// <summary>The slice whose band of the cumulative weights holds a draw of 0 to 99; past the total, the last.</summary>
    public static int GetRandomIndex(int[] percent)
    {
        if (percent.Length == 0) return -1;
        // With weights 20, 30 and 50, a draw of 45 fails against 20 and becomes 25, which is below
        // 30, so index 1 wins. With weights adding up to 90, a draw of 95 passes them all and
        // falls to the last slice.
        int r = Rand.Range(0, 100);
        for (int i = 0; i < percent.Length; i++)
        {
            if (r < percent[i]) return i;
            r -= percent[i];
        }
        return percent.Length - 1;
    }

    void SetUpSpin()
    {
        var slices = luckyWheelDataBase?.ListItem.datastage ?? [];
        // Stops at the shorter of the two lists, so a slice without data is left as it is.
        for (int i = 0; i < listItem.Count && i < slices.Count; i++) listItem[i].Initialize(slices[i], slices[i]);
        imgSelect.SetActiveObject(false);
    }

    void SetupButtonSpinFree()
    {
        bool free = luckyWheelDataSave.CanSpinFree;
        BG_BtnSpin?.SetIndexSelect(free ? 1 : 0);
        // A free spin alone is not enough: with no slices on the wheel the button stays off.
        btnSpin?.SetState(free && listItem.Count > 0);
        clockFreeSpin.SetActiveObject(!free);
        // TimeFree holds ticks. The countdown runs for one period from that moment and then calls
        // ResetSpinFree, so the button comes on while the panel is open.
        if (!free) clockFreeSpin?.StartRun(new DateTime(luckyWheelDataSave.TimeFree), WallClock.FreeSpinPeriod, ResetSpinFree);
    }

    /// <summary>
    /// Restores the spin on the record first, because the button is then redrawn from it.
    /// </summary>
    void ResetSpinFree()
    {
        luckyWheelDataSave.ResetSpinFree();
        SetupButtonSpinFree();
    }

    void SetupButtonAds()
    {
        int left = luckyWheelDataSave.AmountAds;
        txtAmountSpinAds.SetText(string.Format(CultureInfo.InvariantCulture, "Daily: {0}", left));
        BG_BtnSpinAds?.SetIndexSelect(left > 0 ? 1 : 0);
        btnAds?.SetState(left > 0 && listItem.Count > 0);
    }

    void SetUpPoint()
    {
        int spins = luckyWheelDataSave.AmountWheel;
        for (int i = 0; i < lstReward.Count; i++) processNotes?.GetProcessNoteByIndex(i)?.SetView(lstReward[i], ShowType.Normal);
        processNotes?.Show(spins);
        amoutTurnWheel.SetText(spins.ToString(CultureInfo.InvariantCulture));
        if (point == null || positionPoint == null || processNotes == null) return;
        // The marker stands where the bar's fill ends.
        float fraction = Math.Clamp(spins / (float)Math.Max(1, processNotes.totalAmount), 0f, 1f);
        var bar = (RectTransform?)processNotes.barprocessui?.Transform;
        float width = bar?.SizeDelta.X ?? 0f;
        var target = (RectTransform)positionPoint;
        // With a bar 460 wide and a total of 20, 8 spins give a fraction of 0.4 and x = -230 + 184
        // = -46. Spins past the total are held at the right end, and with no bar the width is 0
        // and x is 0.
        target.AnchoredPosition = new Vector2(-width / 2f + width * fraction, target.AnchoredPosition.Y);
        var marker = point;
        // The target's position is read when the half second is over, not now, and the marker then
        // takes another half second to slide there.
        Tweens.DelayedCall(0.5f, () => marker.DOMove(target.Position, 0.5f)).SetLink(GameObject);
    }
}
