/*
 * Checks which element a screen point hits and whether input reaches it. One parameterised test
 * builds the same overlapping boxes for each case, changes a single condition, steps the host and
 * raycasts at a probe point. The second test switches interface input off and on around two clicks
 * and reads the recorder's log.
 */
using System.Numerics;
using Engine;
using Engine.UI;

namespace Engine.Tests.UI;

public class HitTestTests
{
    public enum Case { LaterSiblingOnTop, HigherCanvasWins, RaycasterOff, MaskClipsChild, MaskedChildInside, GroupPassesThrough, RaycastTargetOff, InactiveIgnored, NothingThere }

    // Two boxes overlap at the screen centre: "under" first, "over" second.
    [Theory]
    [InlineData(Case.LaterSiblingOnTop, "over")]
    [InlineData(Case.HigherCanvasWins, "top")]
    [InlineData(Case.RaycasterOff, "over")]
    [InlineData(Case.MaskClipsChild, "under")]
    [InlineData(Case.MaskedChildInside, "over")]
    [InlineData(Case.GroupPassesThrough, "under")]
    [InlineData(Case.RaycastTargetOff, "under")]
    [InlineData(Case.InactiveIgnored, "under")]
    [InlineData(Case.NothingThere, null)]
    public void TheTopmostElementThatTakesThePointerIsHit(Case c, string? expected)
    {
        using var host = UiTestKit.Host();
        // Only two cases get this extra canvas. It is created before the main one, so its sort
        // order, not later creation, has to bring it to the front.
        var top = c is Case.HigherCanvasWins or Case.RaycasterOff ? UiTestKit.Canvas("top", order: 5) : null;
        if (top != null) UiTestKit.Box("top", top.Transform, Vector2.Zero, new Vector2(50, 50));
        if (c == Case.RaycasterOff) top!.GameObject.AddComponent<GraphicRaycaster>().Enabled = false;
        var canvas = UiTestKit.Canvas();
        var under = UiTestKit.Box("under", canvas.Transform, Vector2.Zero, new Vector2(200, 200));
        var holder = UiTestKit.Rect("holder", canvas.Transform, new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(100, 100));
        // The holder spans x 310..410. Shifting the child by 80 leaves part of it outside the
        // holder, which the mask case needs.
        var over = UiTestKit.Box("over", holder, c == Case.MaskClipsChild ? new Vector2(80, 0) : Vector2.Zero, new Vector2(200, 200));
        switch (c)
        {
            case Case.MaskClipsChild:
            case Case.MaskedChildInside: holder.GameObject.AddComponent<RectMask2D>(); break;
            // The setting is on the holder, yet it must let the pointer through the child as well.
            case Case.GroupPassesThrough: holder.GameObject.AddComponent<CanvasGroup>().BlocksRaycasts = false; break;
            case Case.RaycastTargetOff: over.RaycastTarget = false; break;
            case Case.InactiveIgnored: holder.GameObject.SetActive(false); break;
        }
        host.Step();
        // Masked: the child reaches from x 340..540 but the mask ends at 410; probe at 420 (inside the child, outside the mask).
        var probe = c == Case.MaskClipsChild ? new Vector2(420, 640) : c == Case.NothingThere ? new Vector2(10, 10) : new Vector2(360, 640);
        // At x 420 the masked child is cut off, but "under" spans 260..460 and is hit instead. A
        // miss returns null, which the null-conditional access passes on as the expected null.
        Assert.Equal(expected, host.Loop.Ui.Raycast(probe)?.Name);
    }

    [Fact]
    public void SwitchingUiInputOffStopsRouting()
    {
        using var host = UiTestKit.Host();
        var canvas = UiTestKit.Canvas();
        var box = UiTestKit.Box("b", canvas.Transform, Vector2.Zero, new Vector2(100, 100));
        var rec = box.GameObject.AddComponent<ClickRecorder>();
        rec.Id = "b";
        var centre = new Vector2(360, 640);
        host.Loop.Ui.InputEnabled = false;
        host.Click(centre);
        host.Loop.Ui.InputEnabled = true;
        host.Click(centre);
        // One set of events for two clicks shows that the first was dropped and not queued until
        // input came back.
        Assert.Equal(new[] { "b.down", "b.up", "b.click" }, rec.Log);
        Assert.True(host.Loop.Ui.IsPointerOverGameObject());
    }
}
