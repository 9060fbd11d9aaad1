namespace Game.Services;

/// <summary>Adds and removes a handler of a static event with a compare-and-swap loop, safe from any thread.</summary>
public static class EventField
{
    public static void Add(ref Action? field, Action? handler)
    {
        Action? seen, now = field;
        do { seen = now; now = Interlocked.CompareExchange(ref field, (Action?)Delegate.Combine(seen, handler), seen); }
        while (now != seen);
    }

    public static void Remove(ref Action? field, Action? handler)
    {
        Action? seen, now = field;
        do { seen = now; now = Interlocked.CompareExchange(ref field, (Action?)Delegate.Remove(seen, handler), seen); }
        while (now != seen);
    }
}
