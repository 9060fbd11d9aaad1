using System.Text.Json.Nodes;
using Game.Data;

namespace Game.Level;

/// <summary>One object hung on one or more ropes; the player frees it by cutting them.</summary>
public class ObjectInGameRope : ObjectInGame
{
    protected ObjectInGame? objectArchon;
    Rope[] ropes = [];

    public ObjectInGame? GetObjectArchon => objectArchon;
    public Rope[] Ropes => ropes;

    protected override void Start()
    {
        if (!IsInitialized) Initialize(null);
    }

    static readonly RecordKeys<ObjectInGameRope> keys = new RecordKeys<ObjectInGameRope>()
        .Key(JsonDefined.Ropes, (h, r) => h.PlaceRopes(LevelJson.Array(r, JsonDefined.Ropes)), h => new JsonArray(h.ropes.Select(rope => (JsonNode)ToJsonTrans(rope.Transform)).ToArray()))
        .Key(JsonDefined.MainObject, (h, r) => h.FindArchon()?.Initialize(LevelJson.Get(r, JsonDefined.MainObject)), h => h.objectArchon?.ToJsonData());

    protected override RecordKeys Keys => keys;

    public override void Initialize(JsonNode? data)
    {
        base.Initialize(data);
        GetRef();
    }

    void PlaceRopes(JsonArray? placed)
    {
        int count = placed?.Count ?? 0;
        // Ropes switched off by an earlier level (the holder came back from the pool) count again.
        var found = GetComponentsInChildren<Rope>(true);
        for (int i = 0; i < found.Length; i++)
        {
            found[i].GameObject.SetActive(i < count);
            if (i < count) LoadJsonTrans(found[i].Transform, placed![i]);
        }
    }

    public override JsonObject ToJsonData()
    {
        GetRef();
        return base.ToJsonData();
    }

    /// <summary>Collects the active ropes and the hung object (the first level object below the holder) and binds the ropes.</summary>
    public new void GetRef()
    {
        base.GetRef();
        ropes = GetComponentsInChildren<Rope>();
        objectArchon = FindArchon();
        foreach (var rope in ropes) rope.Initialized(this);
    }

    ObjectInGame? FindArchon()
    {
        var all = GetComponentsInChildren<ObjectInGame>();
        return all.Length > 1 ? all[1] : objectArchon;
    }
}

public class SpikeBallRope : ObjectInGameRope { }
public class MineRope : ObjectInGameRope { }
public class WoodRope : ObjectInGameRope { }
public class BarbellRope : ObjectInGameRope { }
public class ChestRope : ObjectInGameRope { }
public class RockRope : ObjectInGameRope { }
