/*
 * Turns changes of activity, enabling and destruction into Awake, OnEnable, OnDisable and
 * OnDestroy calls. The flags awoken and enableCalled on a behaviour record what has already run,
 * so activating or deactivating twice does not repeat a hook. RefreshActivity works from parent to
 * child because ComputeActive reads the parent's stored activeInHierarchy. Hooks may call back
 * into this class, so flags change before a hook runs, and a list is copied before it is walked
 * with hooks inside.
 */
namespace Engine;

/// <summary>Runs the lifecycle transitions described on <see cref="Behaviour"/>.</summary>
internal static class Lifecycle
{
    /// <summary>Recomputes whether <paramref name="go"/> is active in the hierarchy and runs the hooks of every change, parents before children.</summary>
    internal static void RefreshActivity(GameObject go)
    {
        bool now = ComputeActive(go);
        if (now != go.activeInHierarchy)
        {
            go.activeInHierarchy = now;
            int count = go.components.Count;
            // The rented array can be longer than count, so the loop stops at count; clearing it
            // on return keeps the pool from holding components alive.
            var snapshot = System.Buffers.ArrayPool<Component>.Shared.Rent(count);
            go.components.CopyTo(snapshot);
            try
            {
                for (int i = 0; i < count; i++)
                {
                    // A hook just run may have switched the object off, and that nested call
                    // already disabled what was enabled; going on would wake the rest on an
                    // inactive object.
                    if (now && !go.activeInHierarchy) break;
                    if (now) Activate(snapshot[i]); else Deactivate(snapshot[i]);
                }
            }
            finally { System.Buffers.ArrayPool<Component>.Shared.Return(snapshot, clearArray: true); }
        }
        var children = go.Transform.children;
        if (children.Count == 0) return;
        // Copied because hooks may reparent children. A child with its own switch off stays
        // inactive, so its subtree is skipped.
        foreach (var child in children.ToArray())
            if (child.GameObject.activeInHierarchy != ComputeActive(child.GameObject)) RefreshActivity(child.GameObject);
    }

    static bool ComputeActive(GameObject go)
    {
        if (go.IsDestroyed || !go.activeSelf) return false;
        var p = go.Transform.parent;
        // A root is active only inside a scene, so a tree that belongs to none stays inactive.
        return p == null ? go.scene != null : p.GameObject.activeInHierarchy;
    }

    internal static void OnComponentAdded(Component c)
    {
        if (c.GameObject.activeInHierarchy) Activate(c);
    }

    static void Activate(Component c)
    {
        if (c.IsDestroyed || c is not Behaviour b) return;
        // Awake runs even for a disabled behaviour; Enabled decides only about OnEnable.
        if (!b.awoken)
        {
            b.awoken = true;
            EngineLoop.Current.Guard(b, "Awake", b.CallAwake);
        }
        // Read after Awake, which may have disabled, destroyed or deactivated the behaviour, or
        // already enabled it through a nested call.
        if (b.Enabled && !b.enableCalled && !b.IsDestroyed && b.GameObject.activeInHierarchy) Enable(b);
    }

    static void Deactivate(Component c)
    {
        if (c is Behaviour { enableCalled: true } b) Disable(b);
    }

    internal static void RefreshEnabled(Behaviour b)
    {
        bool shouldRun = b.Enabled && !b.IsDestroyed && b.GameObject.activeInHierarchy;
        if (shouldRun && !b.enableCalled) Enable(b);
        else if (!shouldRun && b.enableCalled) Disable(b);
    }

    static void Enable(Behaviour b)
    {
        // Set and registered before the hook, so an OnEnable that deactivates its own object gets
        // a matching Disable.
        b.enableCalled = true;
        var loop = EngineLoop.Current;
        loop.Behaviours.Register(b);
        // Called directly rather than through Guard: pooled objects flip thousands of times and a delegate each time adds up.
        try { b.CallOnEnable(); } catch (Exception e) { loop.ReportException(b, "OnEnable", e); }
    }

    static void Disable(Behaviour b)
    {
        b.enableCalled = false;
        var loop = EngineLoop.Current;
        loop.Behaviours.Unregister(b);
        try { b.CallOnDisable(); } catch (Exception e) { loop.ReportException(b, "OnDisable", e); }
    }

    /// <summary>Marks a tree destroyed so lookups skip it at once.</summary>
    internal static void MarkTree(GameObject go)
    {
        go.IsDestroyed = true;
        foreach (var c in go.components) c.IsDestroyed = true;
        foreach (var child in go.Transform.children) MarkTree(child.GameObject);
    }

    /// <summary>Disables every running behaviour of the tree, then calls OnDestroy on every woken one.</summary>
    internal static void TearDownTree(GameObject go)
    {
        var all = new List<GameObject>();
        Gather(go, all);
        // A separate first pass, so the running behaviours of the whole tree are disabled before
        // the first OnDestroy.
        foreach (var o in all)
        {
            o.activeInHierarchy = false;
            foreach (var c in o.components.ToArray()) Deactivate(c);
        }
        foreach (var o in all)
        {
            foreach (var c in o.components.ToArray())
            {
                c.IsDestroyed = true;
                if (c is Behaviour { awoken: true } b) EngineLoop.Current.Guard(b, "OnDestroy", b.CallOnDestroy);
            }
            o.IsDestroyed = true;
        }
    }

    static void Gather(GameObject go, List<GameObject> into)
    {
        into.Add(go);
        foreach (var child in go.Transform.children) Gather(child.GameObject, into);
    }

    internal static void TearDownComponent(Component c)
    {
        if (c is Transform) throw new InvalidOperationException($"Destroy: the transform of '{c.Name}' cannot be destroyed; destroy its game object");
        Deactivate(c);
        c.IsDestroyed = true;
        if (c is Behaviour { awoken: true } b) EngineLoop.Current.Guard(b, "OnDestroy", b.CallOnDestroy);
        // The cached mask depends on the component list, so a removal resets it.
        if (c.GameObject.components.Remove(c)) c.GameObject.callbackMask = -1;
    }
}
