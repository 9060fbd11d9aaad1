using Engine.Physics;
using Game.Data;
using Game.Level;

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
