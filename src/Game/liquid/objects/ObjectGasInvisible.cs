using Engine.Physics;
using Game.Framework;
using Game.Data;
using Game.Services;
using Game.Level;
using Game.Characters;
using Game.Screens;
using Game.Meta;
using Game.Content.Levels;
using Game.Tools;

namespace Game.Liquid;

/// <summary>The gas trigger of a gas droplet: poisons what enters it.</summary>
public class ObjectGasInvisible : LiquidObject
{
    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (other.CompareTag(GameTag.Gas) || other.CompareTag(GameTag.Coin) || other.CompareTag(GameTag.Bug)) return;
        BodyObject(other)?.GetComponent<IPoison>()?.OnPoison();
    }
}
