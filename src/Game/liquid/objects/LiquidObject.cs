using Engine;
using Game.Level;

namespace Game.Liquid;

/// <summary>A liquid level object: reacts only through contacts, so switching collisions does nothing.</summary>
public abstract class LiquidObject : ObjectInGame
{
    /// <summary>The body this object acts for; a trigger on a droplet's child uses the droplet's body.</summary>
    public void UseBody(Engine.Physics.Rigidbody2D? body) => rb2d = body;

    /// <summary>The body of the collider that touched, and its object, when it has one.</summary>
    protected static GameObject? BodyObject(Engine.Physics.Collider2D other) => other.AttachedRigidbody?.GameObject;
}
