using System.Numerics;

namespace Engine.UI;

/// <summary>Natural sizes of elements, as layout groups and fitters see them.</summary>
public static class LayoutUtility
{
    /// <summary>The preferred size of <paramref name="rt"/>: its layout element's override, else the largest opinion of its graphics and groups.</summary>
    public static Vector2 GetPreferredSize(RectTransform rt)
    {
        var size = Vector2.Zero;
        var components = rt.GameObject.components;
        for (int i = 0; i < components.Count; i++)
        {
            var c = components[i];
            if (c is Behaviour { IsActiveAndEnabled: false }) continue;
            Vector2 s;
            if (c is ILayoutSource src) s = src.LayoutPreferredSize;
            else if (c is Graphic g) s = g.PreferredSize;
            else continue;
            size = Vector2.Max(size, s);
        }
        if (rt.GameObject.GetComponent<LayoutElement>() is { IsActiveAndEnabled: true } le)
        {
            if (le.PreferredWidth >= 0) size.X = le.PreferredWidth;
            if (le.PreferredHeight >= 0) size.Y = le.PreferredHeight;
        }
        return size;
    }

    /// <summary>The size an element will have once laid out: preferred on the axes its fitter controls, its current size elsewhere.</summary>
    public static Vector2 GetLayoutSize(RectTransform rt)
    {
        var current = rt.Rect.Size;
        if (rt.GameObject.GetComponent<ContentSizeFitter>() is not { IsActiveAndEnabled: true } f) return current;
        var pref = GetPreferredSize(rt);
        return new Vector2(f.HorizontalFit == FitMode.PreferredSize ? pref.X : current.X,
                           f.VerticalFit == FitMode.PreferredSize ? pref.Y : current.Y);
    }

    public static float GetFlexible(RectTransform rt, int axis)
    {
        if (rt.GameObject.GetComponent<LayoutElement>() is { IsActiveAndEnabled: true } le)
            return axis == 0 ? le.FlexibleWidth : le.FlexibleHeight;
        return -1f;
    }

    public static bool Ignored(RectTransform rt) =>
        rt.GameObject.GetComponent<LayoutElement>() is { IsActiveAndEnabled: true, IgnoreLayout: true };
}
