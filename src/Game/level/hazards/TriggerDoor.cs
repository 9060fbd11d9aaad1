/*
 * Arms the plate on Initialize, then on the first body that PressurePlate.Active lets through
 * calls the door's ActiveDoor and disables the plate's collider, which makes Active ignore later
 * bodies until Initialize runs again.
 */
using System.Text.Json.Nodes;
using Game.Data;

namespace Game.Level;

/// <summary>A pressure plate that works one door, once.</summary>
public class TriggerDoor : PressurePlate
{
    public Door? door;

    static readonly RecordKeys<TriggerDoor> keys = new RecordKeys<TriggerDoor>().Box(JsonDefined.BoxCollider, t => t.boxCollider);

    protected override RecordKeys Keys => keys;

    public override void Initialize(JsonNode? data)
    {
        base.Initialize(data);
        EnableCollision2D();
        Play(Resting);
        door?.SetGravityScale(0f);
    }

    protected override void Fire()
    {
        door?.ActiveDoor();
        Play(Pressed);
        DisableCollision2D();
    }
}
