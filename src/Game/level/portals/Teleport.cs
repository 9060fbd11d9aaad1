using Engine;
using Engine.Physics;

namespace Game.Level;

/// <summary>One end of a simple teleporter; disarmed for the collider it delivered until that collider leaves.</summary>
public class Teleport : MonoBehaviour
{
    [NonCopied] public Collider2D? target;
    [NonCopied] public bool isActiveTele = true;

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (!isActiveTele) return;
        GetComponentInParent<TeleportManager>()?.TelePort(this, other);
    }

    protected override void OnTriggerExit2D(Collider2D other)
    {
        if (other != target) return;
        target = null;
        isActiveTele = true;
    }
}
