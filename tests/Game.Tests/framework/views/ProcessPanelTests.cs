/*
 * Checks that a panel's bars read empty once it has run a frame: two full fills are built under
 * 200-wide backs, and a single host step must empty both.
 */
using System.Numerics;
using Engine;
using Engine.UI;

namespace Game.Tests.framework.views;

public class ProcessPanelTests
{
    [Fact]
    public void EveryBarOfThePanelStartsEmpty()
    {
        using var g = new GameHost();
        var panel = new GameObject("Panel", typeof(RectTransform)).AddComponent<ProcessPanel>();
        foreach (var name in new[] { "A", "B" })
        {
            var back = PanelKit.Rect("Back" + name, panel.Transform, Vector2.Zero, new Vector2(200, 40));
            var fill = PanelKit.Rect("Fill" + name, back, Vector2.Zero, Vector2.Zero);
            fill.Stretch();
            var item = back.GameObject.AddComponent<ProcessItem>();
            (item.rectProcess, item.vertical, item.isInitialized) = (fill, false, true);
            panel.listItem.Add(item);
        }

        g.Host.Step();

        Assert.All(panel.listItem, i => Assert.Equal(-200f, i.rectProcess!.SizeDelta.X));
    }
}
