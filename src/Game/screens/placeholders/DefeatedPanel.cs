using Engine;
using Game.Framework;

namespace Game.Screens;

/// <summary>A plain defeat screen; it receives the level result as its data.</summary>
public class DefeatedPanel : Panel
{
    internal static GameObject Build() => PlaceholderPanels.Result<DefeatedPanel>("bg/cave", "LEVEL FAILED", "RETRY", l => l.LoadLevel(l.CurGameMode, l.CurLevelPlay, false));
}
