/*
 * Checks which sprite renderers a camera gets to draw and in what order. Each test makes renderers
 * and a camera under a headless host, then reads the names from the loop's Visible list, which
 * runs from back to front. Layer names go through a static table, so the sorting test defines its
 * layers first and resets them at the end.
 */
using System.Numerics;
using Engine.Drawing;
using Engine.Tests.Core;

namespace Engine.Tests.Drawing;

public class RenderOrderTests
{
    [Fact]
    public void RenderersSortByLayerThenOrderThenDepthThenEnableOrder()
    {
        using var host = TestHosts.New();
        SortingLayer.Define("Background", "Default", "Front");
        var sprite = new Sprite("s", 10, 10);
        SpriteRenderer Make(string name, string layer, int order, float z = 0f, int objectLayer = 0)
        {
            var go = new GameObject(name) { Layer = objectLayer };
            go.Transform.LocalPosition = new Vector3(0, 0, z);
            var r = go.AddComponent<SpriteRenderer>();
            r.Sprite = sprite;
            r.SortingLayerName = layer;
            r.SortingOrder = order;
            return r;
        }
        Make("front", "Front", -5);
        // Near and far share layer and order, so depth decides: z 3 comes before z -1 and is drawn
        // behind it.
        Make("near", "Default", 1, z: -1f);
        Make("far", "Default", 1, z: 3f);
        // An undefined layer name sorts as Default, and order 0 puts it ahead of the Default
        // renderers with orders 1 and 2.
        Make("unknown layer", "Nope", 0);
        Make("back", "Background", 99);
        // Made before its twin, so it is listed first despite its name: equal keys keep the order
        // of enabling.
        Make("tie second", "Default", 2);
        Make("tie first", "Default", 2);
        Make("hidden layer", "Front", 100, objectLayer: 7);
        Make("no sprite", "Front", 100).Sprite = null;
        var cam = new GameObject("cam").AddComponent<Camera>();
        // Clears bit 7 only, which drops the object on layer 7 although its sorting order is high.
        cam.CullingMask = ~(1 << 7);

        var names = host.Loop.Drawing.Visible(cam).Select(r => r.Name).ToList();

        Assert.Equal(new[] { "back", "unknown layer", "far", "near", "tie second", "tie first", "front" }, names);
        SortingLayer.Define();
    }

    [Fact]
    public void DisabledAndDestroyedRenderersLeaveTheList()
    {
        using var host = TestHosts.New();
        var sprite = new Sprite("s", 10, 10);
        var a = new GameObject("a").AddComponent<SpriteRenderer>();
        var b = new GameObject("b").AddComponent<SpriteRenderer>();
        var c = new GameObject("c").AddComponent<SpriteRenderer>();
        foreach (var r in new[] { a, b, c }) r.Sprite = sprite;
        var cam = new GameObject("cam").AddComponent<Camera>();

        a.Enabled = false;
        EngineObject.Destroy(b.GameObject);
        host.Step();

        Assert.Equal(new[] { "c" }, host.Loop.Drawing.Visible(cam).Select(r => r.Name));
    }
}
