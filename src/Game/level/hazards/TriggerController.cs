using System.Text.Json.Nodes;
using Game.Data;

namespace Game.Level;

/// <summary>Loads and saves a pressure plate together with the door or spike it works.</summary>
public class TriggerController : ObjectInGame
{
    public ObjectInGame? trigger;
    public ObjectInGame? main;

    /// <summary>The worked object is set up first, so the plate's set-up (which holds it) comes after.</summary>
    public override void Initialize(JsonNode? data)
    {
        base.Initialize(data);
        main?.Initialize(LevelJson.Get(data, JsonDefined.MainObject));
        trigger?.Initialize(LevelJson.Get(data, JsonDefined.Trigger));
    }

    public override JsonObject ToJsonData()
    {
        var json = base.ToJsonData();
        if (trigger != null) json[JsonDefined.Trigger] = trigger.ToJsonData();
        if (main != null) json[JsonDefined.MainObject] = main.ToJsonData();
        return json;
    }
}
