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

/// <summary>A plain win screen; it receives the level result as its data.</summary>
public class WinPanel : Panel
{
    internal static GameObject Build() => PlaceholderPanels.Result<WinPanel>("bg/sky", "YOU WIN!", "NEXT", l => l.NextLevel());
}
