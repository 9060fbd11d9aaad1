namespace Engine.UI;

/// <summary>One layout pass over a tree: each element fits itself, then arranges its children, parents before children.</summary>
internal static class LayoutPass
{
    public static void Run(RectTransform root)
    {
        var go = root.GameObject;
        if (go.IsDestroyed || !go.ActiveInHierarchy) return;
        if (go.GetComponent<ContentSizeFitter>() is { IsActiveAndEnabled: true } fitter) fitter.Fit(root);
        if (go.GetComponent<LayoutGroup>() is { IsActiveAndEnabled: true } group) group.Arrange();
        foreach (var c in root.Children.ToArray())
            if (c is RectTransform rc) Run(rc);
    }
}
