using Engine;

namespace Game;

/// <summary>Placeholder of the defeat screen until the game screens are built; it receives the level result as its data.</summary>
public class DefeatedPanel : Panel
{
    internal static GameObject Build() => PlaceholderPanels.Result<DefeatedPanel>("bg/cave", "LEVEL FAILED", "RETRY", l => l.LoadLevel(l.CurGameMode, l.CurLevelPlay, false));
}
