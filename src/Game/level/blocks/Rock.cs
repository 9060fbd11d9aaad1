/*
 * Decides by its own motion whether a rock strikes what it touches or merely bumps it, and keeps
 * its mass in the level record.
 */
using System.Text.Json.Nodes;
using Engine;
using Engine.Physics;
using Game.Data;

namespace Game.Level;

/// <summary>A heavy rock: kills what it falls on, only bumps what it rests against.</summary>
public class Rock : ObjectInGame
{
    /// <summary>
    /// Without a body the mass saves as 0 and a loaded mass is ignored.
    /// </summary>
    static readonly RecordKeys<Rock> keys = new RecordKeys<Rock>()
        .Float(JsonDefined.Mass, r => r.rb2d.Exists() ? r.rb2d!.Mass : 0f, (r, mass) => { if (r.rb2d.Exists()) r.rb2d!.Mass = mass; });

    protected override RecordKeys Keys => keys;

    protected override void OnCollisionEnter2D(Collision2D collision)
    {
        var other = collision.Rigidbody;
        if (other == null || other.GameObject.CompareTag(GameTag.Stone)) return;
        var own = rb2d.Exists() ? rb2d!.Velocity : default;
        // Falling or any sideways motion counts as moving; a rock going straight up, such as (0,
        // 2), takes the bump branch.
        bool moving = own.Y <= -float.Epsilon || MathF.Abs(own.X) > float.Epsilon;
        if (moving)
        {
            // Something itself falling faster than 1.5 is not hit, and neither is a contact whose
            // relative vertical speed is below 0.01.
            if (other.Velocity.Y < -1.5f || collision.RelativeVelocity.Y < 0.01f) return;
            collision.GameObject.GetComponent<IHit>()?.OnHit();
        }
        else collision.GameObject.GetComponent<ICollision>()?.OnCollision();
    }
}
