using System.Numerics;
using Engine;
using Engine.Physics;
using Engine.Tweening;
using Game.Framework;
using Game.Services;

namespace Game.Level;

public partial class PullBar
{
    /// <summary>Seconds the picture takes to strike an obstacle, and again to come back.</summary>
    public const float JoltTime = 0.5f;
    /// <summary>Seconds (real time) the impact effect stays.</summary>
    public const float ImpactTime = 1f;
    // |right.x| below this counts as an upright pin, which any swipe pulls.
    const float UprightTolerance = 1e-4f;

    [NonCopied] GameObject? shownImpact;
    [NonCopied] Tween? impactRecycle;

    protected override void OnMouseDown()
    {
        selected = true;
        touchLast = LevelPointer.World;
    }

    protected override void OnMouseUp()
    {
        if (!selected) return;
        selected = false;
        ResetSpriteRenderer();
        if (IsPull(LevelPointer.World - touchLast)) Pull();
    }

    /// <summary>A tap pulls; a swipe pulls unless it goes towards the pin's right (the side away from its pull side).</summary>
    public bool IsPull(Vector2 d)
    {
        if (d.Length() <= TapLength) return true;
        if (MathF.Abs(Transform.Right.X) < UprightTolerance) return true;
        float rightX = Transform.Right.X * Transform.LocalScale.X;
        float swipeX = Vector2.Normalize(d).X;
        return MathF.Abs(swipeX) < UprightTolerance || swipeX * rightX <= 0f;
    }

    void Pull()
    {
        LevelSound.Play(AudioClipDefine.DrawKey);
        MoveOut();
    }

    /// <summary>Slides the pin out towards its left unless something blocks it; only the first pull counts.</summary>
    public void MoveOut()
    {
        if (CheckBlock()) return;
        WasOut = true;
        if (moveTween != null) return;
        ActiveObject();
        if (immuneActive) EventDispatcher.Instance.Dispatch(new EventKey.ImmuneActive());
        if (actionWhenPull.Count > 0)
        {
            Logs.Log("call for: " + GameObject.Name);
            foreach (var action in actionWhenPull.ToArray()) action();
        }
        var target = Transform.Position - SlideDistance * Transform.Right;
        moveTween = Transform.DOMove(target, SlideTime).OnComplete(() =>
        {
            if (subPullBar.Exists()) subPullBar!.SetActive(false);
        });
    }

    /// <summary>Looks along the pull direction for anything but pulled pins; on a hit the picture jolts to it and back.</summary>
    public bool CheckBlock()
    {
        ResetSpriteRenderer();
        var origin = new Vector2(Transform.Position.X, Transform.Position.Y);
        var right = Transform.Right;
        var direction = -new Vector2(right.X, right.Y);
        float length = sizeBar.X * Transform.LocalScale.X;
        foreach (var hit in Physics2D.RaycastAll(origin, direction, length, layerBlock))
        {
            if (hit.Transform == null) continue;
            var pin = hit.Transform.GetComponentInParent<PullBar>();
            if (pin != null && (pin.WasOut || pin == this)) continue;
            Jolt(hit.Point);
            return true;
        }
        return false;
    }

    void Jolt(Vector2 point)
    {
        if (sprRenderer == null) return;
        var picture = sprRenderer.Transform;
        var local = picture.Parent != null ? picture.Parent.InverseTransformPoint(new Vector3(point, picture.Position.Z)) : new Vector3(point, picture.Position.Z);
        picture.DOLocalMove(local, JoltTime).SetEase(Ease.InQuad).OnComplete(() =>
        {
            ShowImpact(point);
            picture.DOLocalMove(curPos, JoltTime).OnComplete(ResetSpriteRenderer);
            sprRenderer.DOColor(colorimpact, 0.05f).OnComplete(() => sprRenderer.DOColor(Color.White, 0.05f));
        });
    }

    void ShowImpact(Vector2 point)
    {
        if (effectImpact == null) return;
        HideImpact();
        shownImpact = effectImpact.Spawn(new Vector3(point, 0f));
        impactRecycle = this.After(ImpactTime, HideImpact);
    }

    // The effect goes back to its pool when its time is up, or with the pin, so nothing of a cleared level stays.
    void HideImpact()
    {
        impactRecycle?.Kill();
        impactRecycle = null;
        if (shownImpact.Exists()) shownImpact!.Recycle();
        shownImpact = null;
    }
}
