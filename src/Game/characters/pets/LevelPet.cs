using System.Text.Json.Nodes;
using Game.Framework;
using Game.Level;

namespace Game.Characters;

/// <summary>A pet a level places: it hears the level's events from its placing (which comes before the level's start) until it goes.</summary>
public abstract class LevelPet : ObjectInGame
{
    protected abstract BusListeners Listeners { get; }

    public override void Initialize(JsonNode? data)
    {
        base.Initialize(data);
        Listeners.Subscribe();
    }

    protected override void OnDestroy() => Listeners.Unsubscribe();

    public override void Destroy()
    {
        Listeners.Unsubscribe();
        Leave();
        base.Destroy();
    }

    /// <summary>What the pet lets go of as it leaves the level.</summary>
    protected virtual void Leave() { }
}
