/*
 * Walks the transform tree depth-first for components, down by recursion or up along the parent
 * links. Activity is judged by each visited object's own activeSelf, so an inactive ancestor above
 * the starting point does not block a downward search.
 */
namespace Engine;

public partial class Transform
{
    public new T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        if (!includeInactive && !GameObject.activeSelf) return null;
        var own = GameObject.GetComponent<T>();
        if (own != null) return own;
        foreach (var c in children)
        {
            // Skipping a child drops its whole subtree, so active grandchildren under it are not
            // found either.
            if (c.IsDestroyed || (!includeInactive && !c.GameObject.activeSelf)) continue;
            var found = c.GetComponentInChildren<T>(includeInactive);
            if (found != null) return found;
        }
        return null;
    }

    public new T[] GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        var list = new List<T>();
        Collect(list, includeInactive);
        return list.ToArray();
    }

    internal void Collect<T>(List<T> list, bool includeInactive) where T : class
    {
        if (IsDestroyed || (!includeInactive && !GameObject.activeSelf)) return;
        foreach (var c in GameObject.components)
            if (!c.IsDestroyed && c is T t) list.Add(t);
        // Recursing after adding its own components puts a parent's matches before its children's.
        foreach (var c in children) c.Collect(list, includeInactive);
    }

    public new T? GetComponentInParent<T>(bool includeInactive = false) where T : class
    {
        for (var t = this; t != null; t = t.parent)
        {
            // An inactive level is passed over, but the climb goes on.
            if (!includeInactive && !t.GameObject.activeSelf) continue;
            var found = t.GameObject.GetComponent<T>();
            if (found != null) return found;
        }
        return null;
    }
}
