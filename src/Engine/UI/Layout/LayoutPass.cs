namespace Engine.UI;

/// <summary>
/// One layout pass over a tree, parents before children: each element is placed from its anchors (so copies and
/// moved parents settle), fits itself, then arranges its children.
/// </summary>
internal static class LayoutPass
{
    public static void Run(RectTransform root)
    {
        var go = root.GameObject;
        if (go.IsDestroyed || !go.ActiveInHierarchy) return;
        root.Refresh();
        if (go.GetComponent<SafeAreaFitter>() is { IsActiveAndEnabled: true } safe) safe.Fit(root, EngineLoop.Current.Screen);
        if (go.GetComponent<ContentSizeFitter>() is { IsActiveAndEnabled: true } fitter) fitter.Fit(root);
        if (go.GetComponent<LayoutGroup>() is { IsActiveAndEnabled: true } group) group.Arrange();
        foreach (var c in root.Children.ToArray())
            if (c is RectTransform rc) Run(rc);
    }
}
