using Engine;

namespace Game.Framework;

/// <summary>Shared wait objects, so routines waiting on the same duration share one object.</summary>
public static partial class Yielder
{
    /// <summary>One wait per duration ever asked for; entries are never removed. Main thread only.</summary>
    public static readonly Dictionary<float, WaitForSeconds> TimeInterval = new(100);
    public static readonly WaitForEndOfFrame EndOfFrame = new();
    public static readonly WaitForFixedUpdate FixedUpdate = new();

    /// <summary>The shared wait of exactly <paramref name="seconds"/> of game time.</summary>
    public static WaitForSeconds Wait(float seconds)
    {
        if (!TimeInterval.TryGetValue(seconds, out var wait)) TimeInterval[seconds] = wait = new WaitForSeconds(seconds);
        return wait;
    }

    public static WaitForSeconds WaitForMiliseconds(uint miliseconds) => Wait(miliseconds / 1000f);
}
