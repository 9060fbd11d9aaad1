namespace Engine.UI;

/// <summary>One graphic as the tree walk saw it: its clip, its groups' alpha and switches.</summary>
public readonly record struct UiNode(Graphic Graphic, Rect? Clip, float Alpha, bool Interactable, bool BlocksRaycasts, bool Visible);

/// <summary>Flattens a canvas into its graphics in draw order (later ones on top).</summary>
public static class UiTree
{
    /// <summary>The graphics of <paramref name="canvas"/> in draw order, with masks and canvas groups applied.</summary>
    public static List<UiNode> Collect(Canvas canvas, List<UiNode>? into = null)
    {
        into ??= new List<UiNode>();
        Walk(canvas.Transform, null, 1f, true, true, into);
        return into;
    }

    static void Walk(Transform t, Rect? clip, float alpha, bool interactable, bool blocks, List<UiNode> into)
    {
        var go = t.GameObject;
        if (go.IsDestroyed || !go.ActiveInHierarchy) return;
        var comps = go.Components;
        for (int i = 0; i < comps.Count; i++)
        {
            if (comps[i] is not CanvasGroup g || !g.IsActiveAndEnabled) continue;
            if (g.IgnoreParentGroups) { alpha = 1f; interactable = true; blocks = true; }
            alpha *= g.Alpha; interactable &= g.Interactable; blocks &= g.BlocksRaycasts;
        }
        Mask? mask = null;
        Rect? childClip = clip;
        for (int i = 0; i < comps.Count; i++)
        {
            if (comps[i] is not IClipper c || comps[i] is not Behaviour { IsActiveAndEnabled: true }) continue;
            if (c is Mask m) mask = m;
            childClip = Intersect(childClip, c.ClipRect);
        }
        for (int i = 0; i < comps.Count; i++)
        {
            if (comps[i] is not Graphic gr || !gr.IsActiveAndEnabled) continue;
            var visible = mask == null || mask.ShowMaskGraphic;
            into.Add(new UiNode(gr, clip, alpha, interactable, blocks, visible));
        }
        var children = t.children;
        for (int i = 0; i < children.Count; i++) Walk(children[i], childClip, alpha, interactable, blocks, into);
    }

    /// <summary>The overlap of two clip rectangles (an empty rectangle when they do not meet).</summary>
    public static Rect Intersect(Rect? a, Rect b)
    {
        if (a is not { } r) return b;
        var x0 = MathF.Max(r.XMin, b.XMin); var y0 = MathF.Max(r.YMin, b.YMin);
        var x1 = MathF.Min(r.XMax, b.XMax); var y1 = MathF.Min(r.YMax, b.YMax);
        return Rect.MinMax(x0, y0, MathF.Max(x0, x1), MathF.Max(y0, y1));
    }
}
