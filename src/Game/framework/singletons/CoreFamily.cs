namespace Game.Singletons;

/// <summary>What differs between the two core singleton families: their log facade and their shutdown latch.</summary>
public interface ICoreFamily
{
    /// <summary>A life-cycle line: normal, forced by the facade's core switch, red or green.</summary>
    static abstract void CoreLine(string message, bool red);

    /// <summary>An error written even while the facade is switched off.</summary>
    static abstract void ForcedError(string message);

    /// <summary>An error written only while the facade is switched on.</summary>
    static abstract void Error(string message);

    /// <summary>True for the family whose accessors stop creating once an instance was destroyed or the game quits.</summary>
    static abstract bool HasDestroyingLatch { get; }
}

public sealed class VornikFamily : ICoreFamily
{
    public static void CoreLine(string message, bool red) =>
        Vornik.Logs.Log(message, Vornik.Logs.Settings.CoreLogEnable, red ? Vornik.Logs.Color.Red : Vornik.Logs.Color.Green);

    public static void ForcedError(string message) => Vornik.Logs.LogError(message, true);
    public static void Error(string message) => Vornik.Logs.LogError(message);
    public static bool HasDestroyingLatch => true;
}

public sealed class OrvoFamily : ICoreFamily
{
    public static void CoreLine(string message, bool red) =>
        Orvo.Logs.Log(message, Orvo.Logs.Settings.CoreLogEnable, red ? Orvo.Logs.Color.Red : Orvo.Logs.Color.Green);

    public static void ForcedError(string message) => Orvo.Logs.LogError(message, true);
    public static void Error(string message) => Orvo.Logs.LogError(message);
    public static bool HasDestroyingLatch => false;
}
