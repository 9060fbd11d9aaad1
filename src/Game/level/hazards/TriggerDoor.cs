using System.Text.Json.Nodes;
using Game.Data;

namespace Game.Level;

/// <summary>A pressure plate that works one door, once.</summary>
public class TriggerDoor : PressurePlate
{
    public Door? door;

    public override void Initialize(JsonNode? data)
    {
        base.Initialize(data);
        EnableCollision2D();
        if (data != null) LoadBoxData(boxCollider, LevelJson.Get(data, JsonDefined.BoxCollider));
        Play(Resting);
        door?.SetGravityScale(0f);
    }

    public override JsonObject ToJsonData()
    {
        var json = base.ToJsonData();
        json[JsonDefined.BoxCollider] = SaveBoxData(boxCollider);
        return json;
    }

    protected override void Fire()
    {
        door?.ActiveDoor();
        Play(Pressed);
        DisableCollision2D();
    }
}
