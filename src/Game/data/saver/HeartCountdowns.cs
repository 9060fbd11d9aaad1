using Game.Framework;

namespace Game.Data;

/// <summary>The heart countdowns that saved hearts and level play start; the meta game keeps them.</summary>
public interface IHeartCountdowns
{
    /// <summary>(Re)starts the heart-refill countdown from the saved heart state.</summary>
    void HeartCountDown(bool forceStart);

    /// <summary>(Re)starts the immune-time countdown when the saved immune time is above 0.</summary>
    void HeartImmuneCountDown(bool force);

    /// <summary>Starts the heart-refill countdown without forcing; a running one keeps running.</summary>
    void StartCountDown();
}

/// <summary>The live keeper of the heart countdowns: it sets itself here when it wakes; null while there is none.</summary>
public static class HeartCountdowns
{
    static HeartCountdowns() => StaticReset.Register(() => Current = null);

    public static IHeartCountdowns? Current { get; set; }
}
