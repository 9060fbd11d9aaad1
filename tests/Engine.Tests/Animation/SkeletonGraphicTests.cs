/*
 * Checks SkeletonGraphic, which shows a skeleton in the UI as images under a RectTransform. The
 * component gets its sprites through AttachmentLookup and its pose from the walk in TestRig, and
 * the tests read the resulting rects and images after stepping a host.
 */
using System.Numerics;
using Engine.Animation;
using Engine.Drawing;
using Engine.UI;

namespace Engine.Tests.Animation;

public class SkeletonGraphicTests
{
    [Fact]
    public void SlotsBecomeImagesInDrawOrderPlacedWhereTheirBonesAre()
    {
        using var host = Core.TestHosts.New();
        var go = new GameObject("pet", typeof(RectTransform));
        var g = go.AddComponent<SkeletonGraphic>();
        var arm = new Sprite("rig/arm", 20, 40, pixelsPerUnit: 100f);
        // Only the arm has art, so the body slot exercises the case of a missing sprite.
        g.AttachmentLookup = name => name == "rig/arm" ? arm : null;
        g.SetSkeletonData(TestRig.Build(), "walk");
        host.StepSeconds(0.5f);

        // The slot objects are direct children in draw order, with no bone objects between them.
        Assert.Equal(new[] { "body", "arm" }, go.Transform.Children.Select(c => c.Name));
        var armView = g.SlotViews[1];
        var rt = (RectTransform)armView.Transform;
        // The arm bone sits 1 unit from the root, which becomes 100 UI units here; the rect takes
        // the sprite's 20 by 40 pixels.
        Assert.Equal(new Vector2(100f, 0f), rt.AnchoredPosition);
        Assert.Equal(90f, rt.LocalEulerAngles.Z, 0);
        Assert.Equal((true, new Vector2(20f, 40f)), (armView.Image!.Enabled, rt.SizeDelta));
        Assert.Same(arm, armView.Image.Sprite);
        Assert.False(g.SlotViews[0].Image!.Enabled);
    }

    [Fact]
    public void ItNeedsARectTransform()
    {
        using var host = Core.TestHosts.New();
        var g = new GameObject("plain").AddComponent<SkeletonGraphic>();
        // Adding the component to a plain object is accepted; the check comes when the data is
        // set.
        var e = Assert.Throws<InvalidOperationException>(() => g.SetSkeletonData(TestRig.Build()));
        Assert.Contains("needs a RectTransform", e.Message);
    }
}
