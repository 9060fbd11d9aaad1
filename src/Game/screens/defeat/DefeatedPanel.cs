using System.Globalization;
using System.Numerics;
using Engine;
using Engine.Tweening;
using Engine.UI;
using Game.Framework;
using Game.Data;
using Game.Services;
using Game.Level;

namespace Game.Screens;

/// <summary>
/// The screen of a lost level. Each opening with the level's result counts the failed try and records it; the
/// player can try again, skip the level for a video, or go home (and, with no heart left, get one for a video).
/// A "reported" badge shows for 3 s when a crewmate reported the hero.
/// </summary>
public partial class DefeatedPanel : Panel
{
    public const string Location = "defeatedPanel";
    /// <summary>The toast of this screen when no video is ready.</summary>
    public const string NotReadyToast = "Video Not Readdy, Please Check Your Internet Collection";
    /// <summary>Seconds the "reported" badge stays.</summary>
    public const float ReportedSeconds = 3f;

    public ButtonBase? btnHome;
    public ButtonBase? btnSkip;
    public ButtonBase? btnReplay;
    public ButtonBase? btnAddHeart;
    public GameObject? goReported;
    public Label? txtLevel;
    public RectTransform? title;
    public Transform? card;
    public RectTransform? buttons;

    static LevelManager? Levels => LevelManager.Registered;

    protected override void Awake()
    {
        // Wired at once, so a tap in the frame the screen opens is not lost.
        btnHome?.onClick.AddListener(ButtonHome);
        btnSkip?.onClick.AddListener(ButtonSkip);
        btnReplay?.onClick.AddListener(ButtonReplay);
        btnAddHeart?.onClick.AddListener(ButtonAddHeart);
    }

    public override void Show(object? data, bool duplicated)
    {
        base.Show(data, duplicated);
        VideoOffer.Prepare();
        var levels = Levels;
        if (data is EventKey.ShowResult && levels != null)
        {
            var row = SaverData.PlayerData.LevelDatastage.GetItemData(levels.CurLevelPlay);
            int tries = row.AddFirstWin(1);
            Tracking.FinishLevel(new LevelFinishLog(Text(levels.CurLevelPlay), "failed", Text(tries),
                levels.TimeFinishLevel().ToString(CultureInfo.InvariantCulture)));
        }
        txtLevel?.SetText(Localization.Get("Level") + " " + Text((levels?.CurLevelPlay ?? 0) + 1));
        btnSkip.SetActiveObject(SaverData.Heart > 0);
        btnReplay.SetActiveObject(SaverData.Heart > 0);
        btnAddHeart.SetActiveObject(SaverData.Heart <= 0);
        bool reported = levels?.IsReported ?? false;
        goReported.SetActiveObject(reported);
        if (reported)
        {
            var badge = goReported;
            Callback.CallSchedule(() => badge.SetActiveObject(false), ReportedSeconds);
        }
        PoseHero();
        Entrance(reported);
    }

    static string Text(int value) => value.ToString(CultureInfo.InvariantCulture);

    public void ButtonReplay()
    {
        SoundManager.Instance?.PlayClickEffect();
        Levels?.CheckShowInterstitial(nameof(DefeatedPanel), () => Levels?.LoadLevel(Levels.CurGameMode, Levels.CurLevelPlay, false));
    }

    public void ButtonSkip()
    {
        SoundManager.Instance?.PlayClickEffect();
        if (!VideoOffer.Show(Location, () => Levels?.SkipLevel())) TextNotify.Notice(Localization.Get(NotReadyToast));
    }

    public void ButtonAddHeart()
    {
        SoundManager.Instance?.PlayClickEffect();
        bool offered = VideoOffer.Show(Location, () =>
        {
            SaverData.Heart += 1;
            Levels?.LoadLevel(Levels.CurGameMode, Levels.CurLevelPlay, false);
        });
        if (!offered) TextNotify.Notice(Localization.Get(NotReadyToast));
    }

    public void ButtonHome()
    {
        SoundManager.Instance?.PlayClickEffect();
        var panels = UIManagerSystem.Instance;
        panels.HideAll();
        panels.Show<HomePanel>(null, UIManagerSystem.ShowType.DissmissCurrent);
        EventDispatcher.Instance.Dispatch(new EventKey.TurnOff());
        Levels?.Clear();
    }

    /// <summary>The back step leaves for home, as the home button does, rather than leaving the lost level bare.</summary>
    public override void Back()
    {
        if (PhysicBackEnable) ButtonHome();
    }

    /// <summary>The title drops in, the card settles, the buttons rise; a report shakes its badge.</summary>
    void Entrance(bool reported)
    {
        if (title != null)
        {
            title.DOKill();
            var at = title.AnchoredPosition with { Y = TitleY };
            title.AnchoredPosition = at + new Vector2(0, 260);
            title.DOAnchorPos(at, 0.45f).SetEase(Ease.OutBack).SetUpdate(true);
        }
        if (card != null) ScreenKit.PopIn(card, 0.7f, 0.35f);
        if (buttons != null)
        {
            buttons.DOKill();
            buttons.AnchoredPosition = new Vector2(0, ButtonsY - 220);
            buttons.DOAnchorPos(new Vector2(0, ButtonsY), 0.4f).SetEase(Ease.OutCubic).SetDelay(0.15f).SetUpdate(true);
        }
        if (reported && goReported != null)
        {
            var badge = goReported.Transform;
            badge.DOKill();
            badge.LocalEulerAngles = Vector3.Zero;
            badge.DOShakeRotation(0.8f, new Vector3(0, 0, 18f), vibrato: 14).SetDelay(0.3f).SetUpdate(true);
        }
    }
}
