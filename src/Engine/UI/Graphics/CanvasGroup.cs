namespace Engine.UI;

/// <summary>Fades, disables or makes click-through a whole subtree of the interface at once.</summary>
public sealed class CanvasGroup : MonoBehaviour, IHasAlpha
{
    /// <summary>Multiplies the alpha of every graphic below (0..1).</summary>
    public float Alpha { get; set; } = 1f;
    /// <summary>When false, the controls below do not react.</summary>
    public bool Interactable { get; set; } = true;
    /// <summary>When false, the pointer passes through the graphics below.</summary>
    public bool BlocksRaycasts { get; set; } = true;
    /// <summary>Stops the groups above this one from having an effect here.</summary>
    public bool IgnoreParentGroups { get; set; }

    /// <summary>The combined state of the groups that act on <paramref name="go"/>.</summary>
    internal static (float alpha, bool interactable, bool blocks) Effective(GameObject go)
    {
        float a = 1f; bool i = true, b = true;
        for (var t = go.Transform; t != null; t = t.Parent)
        {
            var g = t.GameObject.GetComponent<CanvasGroup>();
            if (g == null || !g.IsActiveAndEnabled) continue;
            a *= g.Alpha; i &= g.Interactable; b &= g.BlocksRaycasts;
            if (g.IgnoreParentGroups) break;
        }
        return (a, i, b);
    }
}
