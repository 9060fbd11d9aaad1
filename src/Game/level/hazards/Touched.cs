using Engine;
using Engine.Physics;

namespace Game.Level;

/// <summary>How level objects find what a contact reached: the interface on the touching body's object.</summary>
internal static class Touched
{
    /// <summary>The <typeparamref name="T"/> on <paramref name="body"/>'s object, or null without a body or without one.</summary>
    public static T? On<T>(Rigidbody2D? body) where T : class => body.Exists() ? body!.GameObject.GetComponent<T>() : null;

    /// <summary>The <typeparamref name="T"/> on the object that owns <paramref name="other"/>'s body.</summary>
    public static T? On<T>(Collider2D other) where T : class => On<T>(other.AttachedRigidbody);

    /// <summary>True when <paramref name="go"/> carries one of <paramref name="tags"/>.</summary>
    public static bool Tagged(GameObject go, params string[] tags)
    {
        foreach (var t in tags)
            if (go.CompareTag(t)) return true;
        return false;
    }
}
