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

/// <summary>A spiked ball, usually on a rope: kills what it bumps into.</summary>
public class SpikeBall : ObjectInGame
{
    protected override void OnCollisionEnter2D(Collision2D collision) => Touched.On<IHit>(collision.Rigidbody)?.OnHit();
}
