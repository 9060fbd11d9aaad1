using System.Collections;
using System.Numerics;
using Engine;
using Engine.Tweening;
using Engine.UI;
using Game.Framework;
using Game.Data;
using Game.Services;

namespace Game.Screens;

/// <summary>
/// The reward popup: it shows a stack its opener has already granted, and closes on Claim. A stack flagged
/// <see cref="ItemStack.x3rewards"/> also offers five times the amount again for a video, with Claim coming up 2 s
/// later. A reward that arrives while the popup is open waits its turn, with its close action.
/// </summary>
public partial class GetRewardPopup : Panel
{
    /// <summary>Seconds before Claim shows beside the video bonus.</summary>
    public const float ClaimDelay = 2f;
    /// <summary>Seconds of a button's scale-in.</summary>
    public const float ButtonGrow = 0.3f;
    public const string Location = "getRewardPoup";

    public ItemStackView? view;
    [NonCopied] Action? hideCallBack;
    public ButtonBase? btnClaim;
    public ButtonBase? btnX3Rewards;
    public Transform? frame;
    public Transform? rays;
    public Transform? icon;

    [NonCopied] readonly Queue<Waiting> waiting = new();
    /// <summary>The reward most recently asked for while the popup was open: the next close action is its own.</summary>
    [NonCopied] Waiting? lastQueued;

    sealed class Waiting(ItemStack stack)
    {
        public readonly ItemStack Stack = stack;
        public Action? HideCallBack;
    }

    /// <summary>The stack shown now, or null.</summary>
    public ItemStack? Shown => view?.Model;

    bool IsOpen => GameObject.ActiveSelf && (UIManagerSystem.Existing?.Activing(this) ?? false);

    protected override void Awake()
    {
        // Wired at once rather than at the first frame, so a tap in the frame the popup opens is not lost.
        btnClaim?.onClick.AddListener(ButtonClaim);
        btnX3Rewards?.onClick.AddListener(ButtonX3Rewards);
    }

    public override void Show(object? data, bool duplicated)
    {
        if (data is ItemStack same && ReferenceEquals(same, Shown) && IsOpen)
        {
            // Uncovered by the panel above it closing: the same reward, its close action kept.
            base.Show(data, duplicated);
            return;
        }
        if (data is ItemStack next && IsOpen && !this.duplicated)
        {
            lastQueued = new Waiting(next);
            waiting.Enqueue(lastQueued);
            return;
        }
        lastQueued = null;
        base.Show(data, duplicated);
        Transform.SetAsLastSibling();
        if (data is ItemStack stack)
        {
            view?.SetModel(stack);
            view?.Show();
            // Alone, Claim takes the bonus button's place; beside it, the row below.
            if (btnClaim?.Transform is RectTransform claim) claim.AnchoredPosition = new Vector2(0, stack.x3rewards ? -305 : -200);
            StopRoutine(nameof(BonusEntrance));
            if (stack.x3rewards)
            {
                VideoOffer.Prepare();
                StartRoutine(BonusEntrance(), nameof(BonusEntrance));
            }
            else
            {
                Grown(btnClaim, true);
                btnX3Rewards.SetActiveObject(false);
            }
            Entrance();
        }
        else Logs.LogErrorFormat("[PANEL] {0} require data is type of {1}", nameof(GetRewardPopup), nameof(ItemStack));
        hideCallBack = null;
    }

    /// <summary>Sets the action run when the popup next hides (or, for a reward still waiting, when that one hides).</summary>
    public void SetHideCallBack(Action? callback)
    {
        if (lastQueued != null) lastQueued.HideCallBack = callback;
        else hideCallBack = callback;
    }

    public void ButtonClaim()
    {
        SoundManager.Instance?.PlayClickEffect();
        Hide(null);
    }

    /// <summary>The video bonus: five times the shown amount again, then the popup closes.</summary>
    public void ButtonX3Rewards()
    {
        SoundManager.Instance?.PlayClickEffect();
        if (Shown is not { } stack) return;
        bool offered = VideoOffer.Show(Location, () =>
        {
            new ItemStack(stack.id, stack.amount * 5).Take();
            Hide(null);
        });
        if (!offered) TextNotify.Notice(Localization.Get(VideoOffer.NotReadyToast));
    }

    public override void Hide(object? data)
    {
        base.Hide(data);
        hideCallBack?.Invoke();
        if (duplicated || waiting.Count == 0 || IsOpen) return;
        var next = waiting.Dequeue();
        UIManagerSystem.Instance.Show<GetRewardPopup>(next.Stack, UIManagerSystem.ShowType.KeepCurrent);
        hideCallBack = next.HideCallBack;
    }

    IEnumerator BonusEntrance()
    {
        btnClaim.SetActiveObject(false);
        Grown(btnX3Rewards, false);
        yield return new WaitForSecondsRealtime(ClaimDelay);
        Grown(btnClaim, false);
    }

    /// <summary>Shows a button, at once or growing from nothing.</summary>
    static void Grown(ButtonBase? button, bool atOnce)
    {
        if (button == null) return;
        var t = button.Transform;
        t.DOKill();
        button.GameObject.SetActive(true);
        if (atOnce)
        {
            t.LocalScale = button.originScale;
            return;
        }
        t.LocalScale = Vector3.Zero;
        t.DOScale(button.originScale, ButtonGrow).SetEase(Ease.OutBack).SetUpdate(true);
    }

    void Entrance()
    {
        if (frame != null) ScreenKit.PopIn(frame);
        if (rays != null) ScreenKit.Spin(rays);
        if (icon != null)
        {
            icon.DOKill();
            icon.LocalScale = Vector3.One;
            icon.DOPunchScale(new Vector3(0.25f, 0.25f, 0f), 0.6f, vibrato: 6, elasticity: 0.5f).SetDelay(0.25f).SetUpdate(true);
        }
    }
}
