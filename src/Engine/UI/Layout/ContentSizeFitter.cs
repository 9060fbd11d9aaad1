namespace Engine.UI;

public enum FitMode { Unconstrained = 0, PreferredSize = 2 }

/// <summary>Sizes its own element to the preferred size of its content, per axis, at each layout pass.</summary>
public sealed class ContentSizeFitter : MonoBehaviour
{
    public FitMode HorizontalFit { get; set; }
    public FitMode VerticalFit { get; set; }

    internal void Fit(RectTransform rt)
    {
        var pref = LayoutUtility.GetPreferredSize(rt);
        if (HorizontalFit == FitMode.PreferredSize) rt.SetSizeWithCurrentAnchors(0, pref.X);
        if (VerticalFit == FitMode.PreferredSize) rt.SetSizeWithCurrentAnchors(1, pref.Y);
    }
}
