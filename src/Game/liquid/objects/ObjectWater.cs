using Engine;
using Engine.Physics;
using Game.Level;

namespace Game.Liquid;

/// <summary>A plain piece of water: cools what it touches and becomes a fresh stone when burnt.</summary>
public class ObjectWater : LiquidObject, IBurn, IInstantiate
{
    public ObjectStone? stone;
    public STATES currentState = STATES.Water;
    [NonCopied] public bool Dead;

    protected override void OnCollisionEnter2D(Collision2D collision) => collision.GameObject.GetComponent<ICool>()?.OnCool();

    public void OnBurn() => OnInstantiate();

    public void OnInstantiate()
    {
        if (Dead) return;
        PlainStone.Make(stone, Transform.Position);
        Destroy(GameObject);
        Dead = true;
    }
}
