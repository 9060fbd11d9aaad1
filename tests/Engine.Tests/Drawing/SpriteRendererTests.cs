/*
 * Checks the rectangles a sprite renderer reports, in its own space and in the world, and the
 * static table that ranks sorting layers. Bounds are read straight after the properties are set,
 * without stepping the host.
 */
using System.Numerics;
using Engine.Drawing;
using Engine.Tests.Core;

namespace Engine.Tests.Drawing;

public class SpriteRendererTests
{
    [Theory]
    // draw mode, set size?, expected local bounds x, y, w, h for a 200x100 px sprite at 100 px a unit, pivot (0.25, 0)
    [InlineData(SpriteDrawMode.Simple, false, -0.5f, 0f, 2f, 1f)]
    [InlineData(SpriteDrawMode.Sliced, true, -1f, 0f, 4f, 0.5f)]
    [InlineData(SpriteDrawMode.Tiled, true, -1f, 0f, 4f, 0.5f)]
    public void LocalBoundsFollowThePivotAndTheDrawnSize(SpriteDrawMode mode, bool sized, float x, float y, float w, float h)
    {
        using var host = TestHosts.New();
        var r = new GameObject("r").AddComponent<SpriteRenderer>();
        // 200x100 px at 100 px a unit is 2x1 units, so a pivot of 0.25 puts the left edge at -0.5;
        // drawn 4 wide, it lies at -1.
        r.Sprite = new Sprite("s", 200, 100, 100, new Vector2(0.25f, 0f));
        r.DrawMode = mode;
        if (sized) r.Size = new Vector2(4f, 0.5f);

        Assert.Equal(new Rect(x, y, w, h), r.LocalBounds);
    }

    [Fact]
    public void WorldBoundsHoldTheTurnedAndScaledPicture()
    {
        using var host = TestHosts.New();
        var r = new GameObject("r").AddComponent<SpriteRenderer>();
        r.Sprite = new Sprite("s", 200, 100, 100);
        r.Transform.LocalPosition = new Vector3(3, 1, 0);
        r.Transform.LocalScale = new Vector3(2, 2, 1);
        // Scaled to 4x2 and turned a quarter, the picture is 2 wide and 4 high about (3, 1): x 2
        // to 4, y -1 to 3.
        r.Transform.LocalRotation = Quat.Euler(0, 0, 90);

        var b = r.Bounds;

        Assert.Equal((2f, -1f, 4f, 3f), (MathF.Round(b.XMin, 4), MathF.Round(b.YMin, 4), MathF.Round(b.XMax, 4), MathF.Round(b.YMax, 4)));
    }

    [Fact]
    public void TheSortingLayerTableNamesLayersBackToFrontAndUnknownNamesSortAsDefault()
    {
        SortingLayer.Define("Background", "Default", "Interface");
        try
        {
            Assert.Equal(new[] { 0, 1, 2, 1, 1 }, new[] { "Background", "Default", "Interface", "Nope", null }.Select(SortingLayer.GetLayerValueFromName));
            // Defining again replaces the table, and Default is put in front when the list leaves
            // it out.
            SortingLayer.Define("Back", "Front");
            Assert.Equal(new[] { "Default", "Back", "Front" }, SortingLayer.Names);
        }
        finally { SortingLayer.Define(); }
    }
}
