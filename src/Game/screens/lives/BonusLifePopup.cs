using System.Numerics;
using Engine;
using Engine.UI;
using Game.Framework;
using Game.Data;
using Game.Services;
using Game.Level;
using Game.Meta;

namespace Game.Screens;

/// <summary>One heart for a video: the offer, then a thanks view until it is closed.</summary>
public partial class BonusLifePopup : HeroPanel
{
    public const string Location = "bonusLifePopup";
    /// <summary>Seconds between the video's reward and the heart.</summary>
    public const float PayDelay = 0.5f;

    public ButtonBase? btnAddHeart;
    public ButtonBase? btnOke;
    public ButtonBase? btnClose;
    public GameObject? thanks;
    public GameObject? content;
    public Label? header;
    public Label? message;
    public LifeRemainInfor? lives;

    protected override void Awake()
    {
        btnAddHeart?.onClick.AddListener(ButtonAddHeart);
        btnOke?.onClick.AddListener(Close);
        btnClose?.onClick.AddListener(Close);
    }

    void Close() => Hide(null);

    public override void Show(object? data, bool duplicated)
    {
        base.Show(data, duplicated);
        VideoOffer.Prepare();
        // The row shows the saved count from the moment the popup opens.
        lives?.UpdateUI();
        header?.SetText(Localization.Get(SaverData.Heart <= 0 ? "OUT_OF_LIFE" : "Life"));
        ShowContent(true);
    }

    /// <summary>The offer view (true) or the thanks view.</summary>
    public void ShowContent(bool isNormalContent)
    {
        content.SetActiveObject(isNormalContent);
        thanks.SetActiveObject(!isNormalContent);
    }

    public void ButtonAddHeart()
    {
        SoundManager.Instance?.PlayClickEffect();
        VideoOffer.Show(Location, () =>
        {
            Tracking.AdWatch(SaverData.LevelUnlocked, ContentVideo.FreeLife);
            SaverData.Heart += 1;
            ShowContent(false);
        }, VideoAdsLog.BonusReward, PayDelay);
    }
}
