using Engine;

namespace Game;

/// <summary>Placeholder of the win screen until the game screens are built; it receives the level result as its data.</summary>
public class WinPanel : Panel
{
    internal static GameObject Build() => PlaceholderPanels.Result<WinPanel>("bg/sky", "YOU WIN!", "NEXT", l => l.NextLevel());
}
