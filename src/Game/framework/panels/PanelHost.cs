namespace Game.Framework;

/// <summary>What panels and panel actions ask of the game's panel manager, whichever class it is.</summary>
public interface IPanelHost
{
    /// <summary>A panel has hidden: the manager takes it off its stack.</summary>
    void OnHide(Panel panel);

    /// <summary>Opens <typeparamref name="T1"/> over the current panel, keeping the current one shown.</summary>
    Panel? ShowOver<T1>() where T1 : Panel;
}

/// <summary>
/// The live panel manager and the interface's input lock. The game's manager sits with the screens; panels,
/// actions and buttons on the floor reach it through here.
/// </summary>
public static class PanelHost
{
    // One lookup per manager class, added when the class is first used; lookups are code, so resets keep them.
    static readonly List<Func<IPanelHost?>> lookups = new();

    static PanelHost() => StaticReset.Register(() => IsLock = false);

    /// <summary>The interface's input lock: while set, ripple buttons ignore clicks.</summary>
    public static bool IsLock { get; set; }

    /// <summary>The live panel manager, never creating one; null when there is none.</summary>
    public static IPanelHost? Current
    {
        get
        {
            foreach (var lookup in lookups)
                if (lookup() is { } host) return host;
            return null;
        }
    }

    /// <summary>Adds how to find the live manager of one manager class.</summary>
    public static void AddLookup(Func<IPanelHost?> lookup) => lookups.Add(lookup);
}
