using Engine;
using Engine.Physics;
using Game.Level;

namespace Game.Liquid;

/// <summary>A plain piece of magma: burns what it touches and becomes a fresh stone when cooled.</summary>
public class ObjectMagma : LiquidObject, ICool
{
    public ObjectStone? stone;
    public GameObject? magma;
    public STATES currentState = STATES.Magma;
    [NonCopied] public bool Dead;

    protected override void OnCollisionEnter2D(Collision2D collision) => collision.GameObject.GetComponent<IBurn>()?.OnBurn();

    public void OnCool()
    {
        if (Dead) return;
        PlainStone.Make(stone, Transform.Position);
        Destroy(GameObject);
        Dead = true;
    }
}
