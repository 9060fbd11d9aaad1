using System.Text.Json.Nodes;
using Engine;
using Engine.Physics;
using Game.Data;

namespace Game.Level;

/// <summary>A heavy rock: kills what it falls on, only bumps what it rests against.</summary>
public class Rock : ObjectInGame
{
    public override void Initialize(JsonNode? data)
    {
        base.Initialize(data);
        if (data != null && rb2d.Exists()) rb2d!.Mass = LevelJson.Float(data, JsonDefined.Mass);
    }

    public override JsonObject ToJsonData()
    {
        var json = base.ToJsonData();
        json[JsonDefined.Mass] = LevelJson.Write(rb2d.Exists() ? rb2d!.Mass : 0f);
        return json;
    }

    protected override void OnCollisionEnter2D(Collision2D collision)
    {
        var other = collision.Rigidbody;
        if (other == null || other.GameObject.CompareTag(GameTag.Stone)) return;
        var own = rb2d.Exists() ? rb2d!.Velocity : default;
        bool moving = own.Y <= -float.Epsilon || MathF.Abs(own.X) > float.Epsilon;
        if (moving)
        {
            if (other.Velocity.Y < -1.5f || collision.RelativeVelocity.Y < 0.01f) return;
            collision.GameObject.GetComponent<IHit>()?.OnHit();
        }
        else collision.GameObject.GetComponent<ICollision>()?.OnCollision();
    }
}
