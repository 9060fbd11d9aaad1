using Engine.Physics;
using Game.Framework;
using Game.Data;
using Game.Services;
using Game.Liquid;
using Game.Characters;
using Game.Screens;
using Game.Meta;
using Game.Content.Levels;
using Game.Tools;

namespace Game.Level;

/// <summary>A barbell: kills what it falls on, only bumps what it rests against.</summary>
public class Barbell : ObjectInGame
{
    protected override void OnCollisionEnter2D(Collision2D collision)
    {
        var body = collision.Rigidbody;
        if (body == null) return;
        if (IsMoveDown) Touched.On<IHit>(body)?.OnHit();
        else Touched.On<ICollision>(body)?.OnCollision();
    }
}
