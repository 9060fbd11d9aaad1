using Engine.Physics;

namespace Game.Level;

/// <summary>A simple teleporter: whatever can be teleported that enters one end is placed at the other at once.</summary>
public partial class TeleportManager : ObjectInGame
{
    public Teleport? teleportA;
    public Teleport? teleportB;

    /// <summary>Both ends leave the level armed, so a pooled teleporter starts fresh.</summary>
    public override void Destroy()
    {
        foreach (var end in new[] { teleportA, teleportB })
            if (end != null) { end.isActiveTele = true; end.target = null; }
        base.Destroy();
    }

    /// <summary>Sends the collider's teleportable owner to the end other than <paramref name="startPos"/>.</summary>
    public void TelePort(Teleport startPos, Collider2D objectTele)
    {
        var receiver = objectTele.GetComponentInParent<ITeleport>();
        var other = startPos == teleportA ? teleportB : teleportA;
        if (receiver == null || other == null) return;
        other.isActiveTele = false;
        other.target = objectTele;
        receiver.OnTeleport(other.Transform.Position);
    }
}
