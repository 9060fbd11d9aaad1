using Engine;
using Game.Framework;
using Game.Data;
using Game.Services;
using Game.Level;
using Game.Liquid;
using Game.Characters;
using Game.Meta;
using Game.Content.Levels;
using Game.Tools;

namespace Game.Screens;

/// <summary>A plain defeat screen; it receives the level result as its data.</summary>
public class DefeatedPanel : Panel
{
    internal static GameObject Build() => PlaceholderPanels.Result<DefeatedPanel>("bg/cave", "LEVEL FAILED", "RETRY", l => l.LoadLevel(l.CurGameMode, l.CurLevelPlay, false));
}
