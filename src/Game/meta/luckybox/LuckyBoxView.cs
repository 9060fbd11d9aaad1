/*
 * Draws one lucky box from its model's state and passes taps on its two open buttons to the
 * popup's callbacks. It does not change the state itself: the popup does that and then calls Show
 * again.
 */
using System.Numerics;
using Engine;
using Engine.Drawing;
using Engine.Tweening;
using Game.Framework;

namespace Game.Meta;

/// <summary>One box on the popup: it wobbles while it can be opened, free or by video, and shows itself open after.</summary>
public class LuckyBoxView : View<LuckyBox>
{
    public ImageElement iconImage = new();
    public Sprite? opennedSprite;
    public ButtonBase? freeOpenButton;
    public ButtonBase? adsOpenButton;
    public ButtonBase? disableButton;
    [NonCopied] Action<LuckyBoxView>? onFreeOpen;
    [NonCopied] Action<LuckyBoxView>? onAdsOpen;
    [NonCopied] Tween? anim;

    /// <summary>
    /// Holds one callback, and setting it replaces the last, so the popup can set it on every
    /// refresh without a tap firing twice.
    /// </summary>
    public void OnFreeOpen(Action<LuckyBoxView>? action) => onFreeOpen = action;

    public void OnAdsOpen(Action<LuckyBoxView>? action) => onAdsOpen = action;

    protected override void Awake()
    {
        // Wired at once, so a tap in the frame the popup opens is not lost.
        freeOpenButton?.onClick.AddListener(FreeOpen);
        adsOpenButton?.onClick.AddListener(AdsOpen);
    }

    protected override void OnDestroy()
    {
        freeOpenButton?.onClick.RemoveListener(FreeOpen);
        adsOpenButton?.onClick.RemoveListener(AdsOpen);
    }

    /// <summary>
    /// Enabling the view again does not restart the wobble; that takes a call to Show.
    /// </summary>
    protected override void OnDisable() => StopWobble();

    void FreeOpen() => onFreeOpen?.Invoke(this);

    void AdsOpen() => onAdsOpen?.Invoke(this);

    public override void Show()
    {
        StopWobble();
        var icon = iconImage.Target;
        // A view without a model is drawn as opened, so it offers nothing to open.
        var state = Model?.State ?? LuckyBoxState.Openned;
        bool open = state == LuckyBoxState.Openned;
        // A null override brings back the icon's own closed picture.
        if (icon != null) icon.OverrideSprite = open ? opennedSprite : null;
        freeOpenButton.SetActiveObject(state == LuckyBoxState.FreeOpen);
        adsOpenButton.SetActiveObject(state == LuckyBoxState.AdsOpen);
        disableButton.SetActiveObject(open);
        if (icon == null) return;
        icon.Transform.LocalEulerAngles = Vector3.Zero;
        if (open) return;
        var t = icon.Transform;
        // One second from 0 to -5 degrees, then an endless swing between -5 and 5. The second
        // tween replaces the first in anim, so StopWobble can still end it.
        anim = t.DOLocalRotate(new Vector3(0, 0, -5f), 1f).SetEase(Ease.InOutSine).OnComplete(() =>
            anim = t.DOLocalRotate(new Vector3(0, 0, 5f), 1f).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo));
    }

    void StopWobble()
    {
        anim?.Kill();
        anim = null;
    }
}
