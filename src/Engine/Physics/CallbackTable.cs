using System.Collections.Concurrent;
using System.Reflection;

namespace Engine.Physics;

/// <summary>Which physics and pointer callbacks a behaviour type overrides, so contacts skip the ones that listen to nothing.</summary>
[Flags]
internal enum Callbacks
{
    None = 0,
    CollisionEnter = 1 << 0, CollisionStay = 1 << 1, CollisionExit = 1 << 2,
    TriggerEnter = 1 << 3, TriggerStay = 1 << 4, TriggerExit = 1 << 5,
    MouseDown = 1 << 6, MouseUp = 1 << 7, MouseUpAsButton = 1 << 8, MouseDrag = 1 << 9,
}

internal static class CallbackTable
{
    static readonly ConcurrentDictionary<Type, Callbacks> table = new();

    static readonly (string method, Callbacks flag)[] methods =
    {
        ("OnCollisionEnter2D", Callbacks.CollisionEnter), ("OnCollisionStay2D", Callbacks.CollisionStay), ("OnCollisionExit2D", Callbacks.CollisionExit),
        ("OnTriggerEnter2D", Callbacks.TriggerEnter), ("OnTriggerStay2D", Callbacks.TriggerStay), ("OnTriggerExit2D", Callbacks.TriggerExit),
        ("OnMouseDown", Callbacks.MouseDown), ("OnMouseUp", Callbacks.MouseUp), ("OnMouseUpAsButton", Callbacks.MouseUpAsButton), ("OnMouseDrag", Callbacks.MouseDrag),
    };

    /// <summary>The method name of one callback, for error reports.</summary>
    public static string NameOf(Callbacks flag)
    {
        foreach (var (name, f) in methods) if (f == flag) return name;
        return flag.ToString();
    }

    /// <summary>What <paramref name="m"/> listens to, kept on the behaviour: contacts ask this for every pair every step.</summary>
    public static Callbacks Of(MonoBehaviour m) =>
        m.callbackMask >= 0 ? (Callbacks)m.callbackMask : (Callbacks)(m.callbackMask = (int)Of(m.GetType()));

    public static Callbacks Of(Type type) => table.GetOrAdd(type, static t =>
    {
        var found = Callbacks.None;
        foreach (var (name, flag) in methods)
        {
            var m = t.GetMethod(name, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic);
            if (m != null && m.DeclaringType != typeof(MonoBehaviour)) found |= flag;
        }
        return found;
    });
}
