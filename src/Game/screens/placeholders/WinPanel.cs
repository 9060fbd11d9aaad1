using Engine;
using Game.Framework;

namespace Game.Screens;

/// <summary>A plain win screen; it receives the level result as its data.</summary>
public class WinPanel : Panel
{
    /// <summary>Item ids already offered as prizes this run: later prize draws skip them.</summary>
    public static readonly List<int> ignoreReward = new();

    static WinPanel() => StaticReset.Register(ignoreReward.Clear);

    internal static GameObject Build() => PlaceholderPanels.Result<WinPanel>("bg/sky", "YOU WIN!", "NEXT", l => l.NextLevel());
}
