using System.Reflection;
using Engine;

namespace Game.Framework;

/// <summary>The identity of a callback: its target object and its method. Equal for freshly built callbacks of the same pair.</summary>
public readonly record struct CallbackId(object? Target, MethodInfo Method)
{
    public static CallbackId Of(Delegate callback) => new(callback.Target, callback.Method);

    public bool Equals(CallbackId other) => ReferenceEquals(Target, other.Target) && Method.Equals(other.Method);

    public override int GetHashCode() =>
        HashCode.Combine(Target == null ? 0 : System.Runtime.CompilerServices.RuntimeHelpers.GetHashCode(Target), Method);
}

/// <summary>
/// A two-level listener table: key, then callback identity. Callbacks of one key run in the order of their
/// places; a new callback takes the place freed most recently, else a new place at the end.
/// </summary>
public class EventObserver<K, V> where K : notnull
{
    sealed class Table
    {
        public readonly List<(CallbackId id, Action<V>? callback)> places = new();
        public readonly Dictionary<CallbackId, int> placeOf = new();
        public readonly Stack<int> freed = new();
        public int Live => placeOf.Count;
    }

    readonly Dictionary<K, Table> observerDictionary = new();

    /// <summary>The payload class name of the operation in progress, for debug lines only.</summary>
    protected string LogPrefix = "";

    protected bool EnableDebugLog => Orvo.Logs.Settings.ObserverLogEnable;

    public void AddByHashCode(K key, CallbackId code, Action<V> callback)
    {
        if (EnableDebugLog) DebugLog(string.Format("Register Key: {0}", KeyText(key)));
        if (!observerDictionary.TryGetValue(key, out var table)) observerDictionary[key] = table = new Table();
        if (table.placeOf.TryGetValue(code, out var at))
        {
            table.places[at] = (code, callback);
            return;
        }
        if (table.freed.Count > 0)
        {
            at = table.freed.Pop();
            table.places[at] = (code, callback);
        }
        else
        {
            at = table.places.Count;
            table.places.Add((code, callback));
        }
        table.placeOf[code] = at;
    }

    public void RemoveByHashCode(K key, CallbackId code)
    {
        if (EnableDebugLog) DebugLog(string.Format("UnRegister Key: {0}", KeyText(key)));
        if (observerDictionary.TryGetValue(key, out var table)) Free(table, code);
    }

    /// <summary>Calls every callback of <paramref name="key"/> in table order, in the caller's stack.</summary>
    public void Dispatch(K key, V payload)
    {
        if (!observerDictionary.TryGetValue(key, out var table))
        {
            if (EnableDebugLog) DebugLog(string.Format("No dispatch to send: (key:{0}, action:{1})", KeyText(key), payload));
            return;
        }
        if (EnableDebugLog) DebugLog(string.Format("Dispatch total_events={0}, key={1}, action=[{2}])", table.Live, KeyText(key), payload));
        // Walked by index, so callbacks may add or remove listeners of this key while it runs.
        for (int i = 0; i < table.places.Count; i++)
        {
            var (id, callback) = table.places[i];
            if (callback == null) continue;
            if (id.Target is EngineObject owner && !owner.Exists())
            {
                // A listener destroyed without unsubscribing is never called again.
                Free(table, id);
                continue;
            }
            callback(payload);
        }
    }

    static void Free(Table table, CallbackId code)
    {
        if (!table.placeOf.Remove(code, out var at)) return;
        table.places[at] = (default, null);
        table.freed.Push(at);
    }

    static string KeyText(K key) => key is Type t ? t.FullName ?? t.Name : key.ToString() ?? "";

    public void DebugLog(string message)
    {
        if (!EnableDebugLog) return;
        Orvo.Logs.Log("[EventDispatcher][" + LogPrefix + "] " + message, EnableDebugLog, Orvo.Logs.Color.Magenta);
        LogPrefix = "";
    }

    /// <summary>How many callbacks <paramref name="key"/> holds now.</summary>
    public int CountOf(K key) => observerDictionary.TryGetValue(key, out var t) ? t.Live : 0;
}
