using System.Numerics;
using Engine;
using Engine.Tweening;
using Engine.UI;

namespace Game.Framework;

/// <summary>
/// A scroll view that snaps to its child nearest the viewport's centre after every drag and layout pass, and
/// enlarges the children near the centre (up to twice their size) while shrinking those 400 to 500 units away.
/// </summary>
public class ScrollSnap : ScrollRect
{
    [NonCopied] Tween? horizontalSnapTween;
    [NonCopied] Tween? verticalSnapTween;
    readonly UiEvent<RectTransform> focusTargetChanged = new();

    /// <summary>Raised with the focused child when a snap tween ends (once per scrolling axis).</summary>
    public UiEvent<RectTransform> onFocusTargetChanged => focusTargetChanged;

    public override void OnBeginDrag(PointerEventData e)
    {
        base.OnBeginDrag(e);
        KillSnaps();
    }

    public override void OnEndDrag(PointerEventData e)
    {
        base.OnEndDrag(e);
        SnapToNearestChild();
    }

    protected override void LayoutComplete()
    {
        base.LayoutComplete();
        SnapToNearestChild();
    }

    protected override void LateUpdate()
    {
        base.LateUpdate();
        if (Content == null) return;
        var reference = ReferencePoint();
        float step = Math.Min(Time.DeltaTime * 10f, 1f);
        foreach (var child in Content.Children)
        {
            float r = TargetScale(Distance(child, reference));
            child.LocalScale = Vector3.Lerp(child.LocalScale, new Vector3(r), step);
        }
    }

    /// <summary>The scale a child tends to at distance <paramref name="d"/> from the centre.</summary>
    public float TargetScale(float d) => (Horizontal || Vertical) && d < 500f ? 2f - d / 400f : 1f;

    public void SnapToNearestChild()
    {
        KillSnaps();
        if (Nearest() is RectTransform nearest) FocusChildElement(nearest);
    }

    /// <summary>Scrolls over 0.5 s so that <paramref name="target"/> is centred on each scrolling axis.</summary>
    public void FocusChildElement(RectTransform target)
    {
        if (Horizontal)
            horizontalSnapTween = this.DOHorizontalNormalizedPos(GameHelper.GetHorizotalNormalizedPositionAt(this, target), 0.5f)
                .OnComplete(() => focusTargetChanged.Invoke(target));
        if (Vertical)
            verticalSnapTween = this.DOVerticalNormalizedPos(GameHelper.GetVerticalNormalizedPositionAt(this, target), 0.5f)
                .OnComplete(() => focusTargetChanged.Invoke(target));
    }

    Transform? Nearest()
    {
        if (Content == null || !(Horizontal || Vertical)) return null;
        var reference = ReferencePoint();
        Transform? best = null;
        float bestDistance = float.PositiveInfinity;
        foreach (var child in Content.Children)
        {
            float d = Distance(child, reference);
            if (d < bestDistance) (best, bestDistance) = (child, d);
        }
        return best;
    }

    Vector2 ReferencePoint()
    {
        var p = ViewRect.Position;
        return new Vector2(p.X, p.Y) - Velocity * Elasticity;
    }

    /// <summary>Squared distance on both axes, else the gap along the one scrolling axis.</summary>
    float Distance(Transform child, Vector2 reference)
    {
        var p = new Vector2(child.Position.X, child.Position.Y);
        if (Horizontal && Vertical) return Vector2.DistanceSquared(p, reference);
        if (Horizontal) return Math.Abs(p.X - reference.X);
        if (Vertical) return Math.Abs(p.Y - reference.Y);
        return 0f;
    }

    void KillSnaps()
    {
        horizontalSnapTween?.Kill(false);
        verticalSnapTween?.Kill(false);
    }
}
