using System.Numerics;
using Engine;
using Engine.Tweening;
using Engine.UI;
using Game.Framework;
using Game.Data;
using Game.Services;
using Game.Meta;

namespace Game.Screens;

/// <summary>
/// Unlimited hearts for a video: 600 s when opened with true (no heart left in the level list), else 300 s (the
/// unlimited-hearts level gift). Without a video the no-internet view offers to try again or leave.
/// </summary>
public partial class ImmuneLifePopup : HeroPanel
{
    public const string Location = "ImmuneLife";
    public const float PayDelay = 0.5f;
    public const long LongImmune = 600, ShortImmune = 300;

    public RippleButton? okButton;
    public RippleButton? cancelButton;
    public NoInternetPanel? noInternetPanel;
    public GameObject? content;
    public Label? txtMinutes;
    public bool IsFollowIndia;
    /// <summary>Opened for the unlimited-hearts gift, whose pending mark the payout clears.</summary>
    [NonCopied] bool forGift;

    protected override void Awake()
    {
        okButton?.onClick.AddListener(OnButtonDongYClick);
        cancelButton?.onClick.AddListener(Close);
    }

    void Close() => Hide(null);

    public override void Show(object? data, bool duplicated)
    {
        base.Show(data, duplicated);
        VideoOffer.Prepare();
        IsFollowIndia = data is true;
        forGift = data is false;
        long seconds = IsFollowIndia ? LongImmune : ShortImmune;
        txtMinutes?.SetText(string.Format(System.Globalization.CultureInfo.InvariantCulture, Localization.Get("Unlimited lives for {0} minutes"), seconds / 60));
        content.SetActiveObject(true);
        noInternetPanel?.Close();
        Transform.DOKill();
        Transform.LocalScale = Vector3.Zero;
        Transform.DOScale(1f, 0.3f).SetEase(Ease.OutBack).SetUpdate(true);
    }

    public void OnButtonDongYClick()
    {
        SoundManager.Instance?.PlayClickEffect();
        long seconds = IsFollowIndia ? LongImmune : ShortImmune;
        bool gift = forGift;
        bool offered = VideoOffer.Show(Location, () =>
        {
            if (gift) SaverData.GiftHaveNotGot.Remove(0);
            SaverData.TimeImmune = seconds;
            CountDownManager.Instance?.HeartImmuneCountDown(true);
            if (GameObject.ActiveSelf) Hide(null);
        }, payDelay: PayDelay);
        if (offered) return;
        content.SetActiveObject(false);
        noInternetPanel?.Open(OnButtonDongYClick, Close);
    }
}
