using System.Text.Json.Nodes;
using Game.Data;

namespace Game.Level;

/// <summary>Loads and saves a pressure plate together with the door or spike it works.</summary>
public class TriggerController : ObjectInGame
{
    public ObjectInGame? trigger;
    public ObjectInGame? main;

    static readonly RecordKeys<TriggerController> keys = new RecordKeys<TriggerController>()
        .Key(JsonDefined.Trigger, (c, r) => c.trigger?.Initialize(LevelJson.Get(r, JsonDefined.Trigger)), c => c.trigger?.ToJsonData())
        .Key(JsonDefined.MainObject, (c, r) => c.main?.Initialize(LevelJson.Get(r, JsonDefined.MainObject)), c => c.main?.ToJsonData());

    protected override RecordKeys Keys => keys;

    public override void Initialize(JsonNode? data)
    {
        base.Initialize(data);
        if (data != null) return;
        // Placed by hand: the plate and what it opens set themselves up without records too.
        main?.Initialize(null);
        trigger?.Initialize(null);
    }
}
