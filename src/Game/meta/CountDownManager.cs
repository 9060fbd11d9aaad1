using Game.Framework;
using Game.Data;
using Game.Services;
using Game.Level;
using Game.Liquid;
using Game.Characters;
using Game.Screens;
using Game.Content.Levels;
using Game.Tools;
namespace Game.Meta;

/// <summary>
/// Keeper of the real-time countdowns, one per <see cref="CountDownKey"/>. The entry points are fixed here;
/// the heart rules behind them belong to the hearts feature.
/// </summary>
public partial class CountDownManager : SingletonFreeAlive<CountDownManager>
{
    /// <summary>(Re)starts the heart-refill countdown from the saved heart state.</summary>
    public virtual void HeartCountDown(bool forceStart) { }

    /// <summary>(Re)starts the immune-time countdown when the saved immune time is above 0.</summary>
    public virtual void HeartImmuneCountDown(bool force) { }

    /// <summary>Starts the heart-refill countdown without forcing; a running one keeps running.</summary>
    public virtual void StartCountDown() { }
}
