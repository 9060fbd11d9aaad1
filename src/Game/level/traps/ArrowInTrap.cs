using System.Numerics;
using Engine;
using Engine.Physics;
using Game.Data;

namespace Game.Level;

/// <summary>One arrow of a trap: flies when launched and sticks into the first body it strikes.</summary>
public class ArrowInTrap : MonoBehaviour
{
    public float speedMove = 5f;
    public Rigidbody2D? rb2D;
    [NonCopied] public bool dealDamage;
    public Collider2D? coll;
    [NonCopied] Vector2 flight;

    /// <summary>Launches the arrow along <paramref name="direct"/>, turned to face the way it flies.</summary>
    public void Initialized(Vector2 direct, bool isLandcape)
    {
        float x = direct.X < 0f ? -1f : 1f;
        if (isLandcape) x = -x;
        Transform.LocalScale = new Vector3(x, 1f, 1f);
        if (rb2D.Exists())
        {
            // At rest the arrow rides with its trap outside the simulation.
            rb2D!.Simulated = true;
            flight = direct * speedMove;
            rb2D.Velocity = flight;
        }
        if (coll != null) coll.Enabled = true;
    }

    protected override void OnCollisionEnter2D(Collision2D collision)
    {
        if (dealDamage) return;
        var body = collision.Rigidbody;
        if (body != null && (body.GameObject.CompareTag(GameTag.Arrow) || body.GameObject.CompareTag(GameTag.Coin)))
        {
            // The solver has already bounced the arrow off; it keeps its flight instead.
            if (rb2D.Exists()) rb2D!.Velocity = flight;
            return;
        }
        dealDamage = true;
        Transform.SetParent(collision.Transform, true);
        if (rb2D.Exists()) Destroy(rb2D!);
        if (coll != null) coll.Enabled = false;
        if (body != null) body.GameObject.GetComponent<IHit>()?.OnHit();
    }
}
