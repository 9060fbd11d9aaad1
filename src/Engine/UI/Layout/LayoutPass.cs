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
        // By index: layout never changes the hierarchy, and a copy of each child list was an allocation a frame.
        var children = root.children;
        for (int i = 0; i < children.Count; i++)
            if (children[i] is RectTransform rc) Run(rc);
    }
}
