using System.Collections.Concurrent;
using System.Reflection;

namespace Engine;

/// <summary>The behaviours that are enabled and active, walked as a snapshot each pass.</summary>
internal sealed class BehaviourRegistry
{
    readonly List<Behaviour> running = new();
    readonly Dictionary<Behaviour, int> index = new(ReferenceEqualityComparer.Instance);
    readonly List<Behaviour> pendingStart = new();
    Behaviour[] snapshot = Array.Empty<Behaviour>();
    bool dirty = true;

    public int Count => running.Count;

    public void Register(Behaviour b)
    {
        if (index.ContainsKey(b)) return;
        index[b] = running.Count;
        running.Add(b);
        dirty = true;
        if (!b.started) pendingStart.Add(b);
        if (b is MonoBehaviour m) Overrides.Apply(m);
    }

    public void Unregister(Behaviour b)
    {
        if (!index.Remove(b, out var i)) return;
        var last = running.Count - 1;
        if (i != last)
        {
            running[i] = running[last];
            index[running[i]] = i;
        }
        running.RemoveAt(last);
        dirty = true;
    }

    /// <summary>
    /// The running behaviours as of now, to walk with foreach; what is registered during a pass runs next pass.
    /// The snapshot's array is refilled in place when it changes and no walk is using it (a walk inside a walk, such
    /// as quitting from Update, gets an array of its own), so passes over a changing set allocate nothing.
    /// </summary>
    public Walk Snapshot()
    {
        if (dirty)
        {
            if (walking > 0 || snapshot.Length < running.Count) snapshot = new Behaviour[Math.Max(running.Count, snapshot.Length * 2)];
            running.CopyTo(snapshot);
            Array.Clear(snapshot, running.Count, snapshot.Length - running.Count);
            snapshotCount = running.Count;
            dirty = false;
        }
        walking++;
        return new Walk(this, snapshot, snapshotCount);
    }

    int walking, snapshotCount;

    /// <summary>One pass over a snapshot; the pass ends when its foreach ends.</summary>
    public struct Walk(BehaviourRegistry owner, Behaviour[] items, int count) : IDisposable
    {
        int at = -1;

        public readonly Walk GetEnumerator() => this;

        public readonly Behaviour Current => items[at];

        public bool MoveNext() => ++at < count;

        public readonly void Dispose() => owner.walking--;
    }

    /// <summary>Behaviours waiting for Start, taken as of now.</summary>
    public Behaviour[] TakePendingStarts()
    {
        if (pendingStart.Count == 0) return Array.Empty<Behaviour>();
        var list = pendingStart.ToArray();
        pendingStart.Clear();
        return list;
    }

    public void Requeue(Behaviour b) => pendingStart.Add(b);

    /// <summary>Which frame hooks a behaviour class overrides, so empty ones are never called.</summary>
    static class Overrides
    {
        static readonly ConcurrentDictionary<Type, (bool u, bool l, bool f)> cache = new();

        public static void Apply(MonoBehaviour m)
        {
            var (u, l, f) = cache.GetOrAdd(m.GetType(), t => (Has(t, "Update"), Has(t, "LateUpdate"), Has(t, "FixedUpdate")));
            m.wantsUpdate = u; m.wantsLateUpdate = l; m.wantsFixedUpdate = f;
        }

        static bool Has(Type t, string name)
        {
            var mi = t.GetMethod(name, BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public, Type.EmptyTypes);
            return mi != null && mi.DeclaringType != typeof(MonoBehaviour);
        }
    }
}
