namespace Game.Framework;

/// <summary>
/// Every per-class static registration signs up here, so tests can start from an empty run.
/// </summary>
internal static class StaticReset
{
    static readonly List<Action> resets = new();

    public static void Register(Action reset)
    {
        lock (resets) resets.Add(reset);
    }

    /// <summary>Forgets every singleton and puts the log switches and build switches back.</summary>
    public static void All()
    {
        Action[] all;
        lock (resets) all = resets.ToArray();
        foreach (var r in all) r();
        Orvo.Logs.Reset();
        Vornik.Logs.Reset();
        Build.Reset();
    }
}
