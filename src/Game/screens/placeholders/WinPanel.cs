using Engine;
using Game.Framework;

namespace Game.Screens;

/// <summary>A plain win screen; it receives the level result as its data.</summary>
public class WinPanel : Panel
{
    internal static GameObject Build() => PlaceholderPanels.Result<WinPanel>("bg/sky", "YOU WIN!", "NEXT", l => l.NextLevel());
}
