using Engine;
using Engine.UI;
using Engine.Tweening;
using Game.Framework;
using Game.Data;
using Game.Services;
using Game.Level;

namespace Game.Screens;

/// <summary>The bottom bar of a level: skip it for a rewarded video, clickable only while a video is ready (checked every 2 s).</summary>
public class IngameBottomPanel : MonoBehaviour
{
    public const string Location = "ingamePanel";
    /// <summary>Seconds between the checks of whether a video is ready.</summary>
    public const float CheckSeconds = 2f;

    public RippleButton? btnSkip;
    [NonCopied] Tween? tweenSetActiveVideo;

    protected override void Start()
    {
        tweenSetActiveVideo = Tweens.DelayedCall(CheckSeconds, ChangeInteractiveBtnSkip).SetLoops(-1).OnStepComplete(ChangeInteractiveBtnSkip).SetTarget(this);
        btnSkip?.onClick.AddListener(SkipLevel);
        ChangeInteractiveBtnSkip();
    }

    protected override void OnDestroy()
    {
        tweenSetActiveVideo?.Kill();
        btnSkip?.onClick.RemoveListener(SkipLevel);
    }

    public void SetActiveVideo() => btnSkip.SetActiveObject(true);

    public void ChangeInteractiveBtnSkip()
    {
        if (btnSkip != null) UtilityRippleButton.ChangeInteractive(btnSkip, AdsManager.Instance?.HasRewardVideo ?? false);
    }

    public void SkipLevel()
    {
        SoundManager.Instance?.PlayClickEffect();
        bool offered = VideoOffer.Show(Location, () =>
        {
            var levels = LevelManager.Registered;
            levels?.SkipLevel();
            Tracking.SkipLevel(levels?.CurLevelPlay ?? 0);
            Tracking.AdWatch(SaverData.LevelUnlocked, "skiplvl");
        }, payDelay: 0.5f);
        if (!offered) TextNotify.Notice(Localization.Get(DefeatedPanel.NotReadyToast));
    }
}
