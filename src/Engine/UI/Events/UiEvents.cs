namespace Engine.UI;

/// <summary>Finds and calls pointer handlers.</summary>
public static class UiEvents
{
    /// <summary>The nearest object from <paramref name="start"/> up to the root with a running component that implements <typeparamref name="T"/>.</summary>
    public static GameObject? GetEventHandler<T>(GameObject? start) where T : class, IEventHandler
    {
        for (var t = start?.Transform; t != null; t = t.Parent)
            if (HasHandler<T>(t.GameObject)) return t.GameObject;
        return null;
    }

    static bool HasHandler<T>(GameObject go) where T : class
    {
        if (go.IsDestroyed || !go.ActiveInHierarchy) return false;
        var components = go.components;
        for (int i = 0; i < components.Count; i++)
            if (components[i] is T && Running(components[i])) return true;
        return false;
    }

    static bool Running(Component c) => !c.IsDestroyed && (c is not Behaviour b || b.IsActiveAndEnabled);

    /// <summary>Calls <paramref name="call"/> on every running component of <paramref name="target"/> that implements <typeparamref name="T"/>; true if there was one.</summary>
    public static bool Execute<T>(GameObject? target, Action<T> call) where T : class, IEventHandler
    {
        if (target == null || target.IsDestroyed || !target.ActiveInHierarchy) return false;
        var any = false;
        foreach (var c in target.Components.ToArray())
        {
            if (c is not T h || !Running(c)) continue;
            any = true;
            var loop = EngineLoop.Current;
            loop.Run(c as Behaviour, typeof(T).Name, () => call(h));
        }
        return any;
    }
}
