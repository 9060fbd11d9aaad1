using System.Globalization;
using System.Numerics;
using Engine;
using Engine.Tweening;
using Engine.UI;
using Game.Framework;
using Game.Data;
using Game.Meta;

namespace Game.Screens;

/// <summary>
/// Asks for one to five stars. Five stars give 300 s of unlimited hearts, close the popup and open the game's store
/// page; fewer stars show a short plea and close it a second later (the fifth star still wins meanwhile).
/// </summary>
public partial class RateMe : HeroPanel
{
    public const long ImmuneReward = 300;
    /// <summary>Seconds from the plea to the close, and from five stars to the store page.</summary>
    public const float PleaSeconds = 1f, FiveStarSeconds = 0.1f, ResumeCloseSeconds = 2f;

    public string link = "market://details?id={0}";
    public RippleButton? rateButton;
    public RateMeStar? star;
    public Label? sub;
    public string insist = "Thanks! We will do better";
    public GameObject?[] closeObject = [];
    public GameObject? main;
    [NonCopied] bool lockAndLock;
    [NonCopied] bool softLock;
    [NonCopied] Tween? tweenStop;

    protected override void Awake() => rateButton?.onClick.AddListener(RateMePls);

    void RateMePls() => Hide(null);

    /// <summary>Every showing starts over: no star lit, no plea, nothing pending.</summary>
    public override void Show(object? data, bool duplicated)
    {
        base.Show(data, duplicated);
        lockAndLock = false;
        softLock = false;
        tweenStop?.Kill();
        tweenStop = null;
        sub.SetActiveObject(false);
        foreach (var o in closeObject) o.SetActiveObject(true);
        star?.ActiveStar(-1);
        star?.SetAction(Insist);
        rateButton.SetActiveObject(false);
        if (main != null)
        {
            main.SetActive(true);
            main.Transform.DOKill();
            main.Transform.LocalScale = Vector3.Zero;
            main.Transform.DOScale(1f, 0.3f).SetEase(Ease.OutBack).SetUpdate(true);
        }
    }

    /// <summary>The reaction to a star picked.</summary>
    public void Insist()
    {
        if (lockAndLock || star == null) return;
        if (star.CurrentStar > 3)
        {
            lockAndLock = true;
            SaverData.TimeImmune = ImmuneReward;
            SaverData.WasRate = true;
            CountDownManager.Instance?.HeartImmuneCountDown(true);
            if (softLock) tweenStop?.Kill();
            foreach (var o in closeObject) o.SetActiveObject(false);
            tweenStop = Tweens.DelayedCall(FiveStarSeconds, () =>
            {
                Close();
                StorePage.Open(string.Format(CultureInfo.InvariantCulture, link, Application.Identifier));
            });
            return;
        }
        if (softLock) return;
        sub?.SetText(Localization.Get(insist));
        sub.SetActiveObject(true);
        softLock = true;
        tweenStop = Tweens.DelayedCall(PleaSeconds, Close);
    }

    void Close()
    {
        if (GameObject.ActiveSelf) Hide(null);
    }

    /// <summary>Back from the background while open: the popup closes 2 s later.</summary>
    protected override void OnApplicationPause(bool paused)
    {
        if (paused || !GameObject.ActiveInHierarchy) return;
        Callback.CallSchedule(() =>
        {
            if (UIManagerSystem.Existing is { } panels && panels.IsPanelOnTop<RateMe>()) panels.Hide<RateMe>(null);
        }, ResumeCloseSeconds);
    }
}
