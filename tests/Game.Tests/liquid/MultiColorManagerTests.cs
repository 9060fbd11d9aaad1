/*
 * Checks the colour and cutoff tables through which all liquids share one surface material. Each
 * scheme, numbered from 1, owns a pair of neighbouring slots that spawners fill by way of
 * MultiColorManager, and Current holds the tables last written. The view test follows the same
 * values from a running spawner to the surface attached to a camera.
 */
using Engine;
using Engine.Drawing;
using Game.Content.Art;

namespace Game.Tests.liquid;

public class MultiColorManagerTests
{
    [Fact]
    public void SchemesKeepTheirOwnSlotsAndALaterLiquidOfTheSameSchemeOverwrites()
    {
        using var s = new LiquidScene();
        var material = new Material("Liquid/Threshold");
        Color a = Color.FromHex("#112233"), b = Color.FromHex("#445566"), c = Color.FromHex("#778899");
        // Scheme n writes its pair at 2(n - 1) and the slot after it, so scheme 1 fills slots 0
        // and 1 and scheme 2 fills 2 and 3. Colours come as fill and stroke, numbers as cutoff and
        // stroke.
        MultiColorManager.SetColorScheme(1, material, a, b, 0.3f, 0.1f);
        MultiColorManager.SetColorScheme(2, material, c, a, 0.4f, 0.2f);
        var m = MultiColorManager.Current!;
        Assert.Equal(new[] { a, b, c, a }, m._arrayColors.Take(4));
        // Every slot a spawner has not written takes the first colour, but the stone's, which keeps its own look.
        Assert.Equal(new[] { a, a, a, a, LiquidArt.Stone.Fill, LiquidArt.Stone.Stroke, a, a }, m._arrayColors.Skip(4));
        // The fifth value belongs to a scheme nobody has written, so it repeats the first cutoff,
        // 0.3.
        Assert.Equal(new[] { 0.3f, 0.1f, 0.4f, 0.2f, 0.3f }, m._arrayCutOffStroke.Take(5));
        MultiColorManager.SetColorScheme(1, material, c, c, 0.5f, 0.05f);
        Assert.Equal(new[] { c, c, c, a }, m._arrayColors.Take(4));
        // There are 12 colour slots, enough for six schemes; number 9 lies beyond them and lands
        // in the first pair.
        MultiColorManager.SetColorScheme(9, material, b, b, 0.6f, 0.06f);
        Assert.Equal(new[] { b, b }, m._arrayColors.Take(2));
    }

    [Fact]
    public void StoneIsDrawnIntoTheLiquidSurfaceInItsOwnSlotSoABedReadsAsOneRock()
    {
        using var s = new LiquidScene();
        var stone = Resources.Load<ObjectStone>(DropletTemplates.StonePath)!;
        var blob = stone.GetComponentInChildren<SpriteRenderer>()!;
        Assert.Equal(("liquid/blob", GameLayers.NameToLayer(GameLayers.WaterVisible2), LiquidArt.DensityTint(LiquidArt.StoneScheme)),
            (blob.Sprite!.Name, blob.GameObject.Layer, blob.Color));
        // Scheme numbers start at 1 and the list at 0, hence the minus one.
        Assert.Equal("stone", LiquidArt.Schemes[LiquidArt.StoneScheme - 1].Name);
    }

    [Fact]
    public void AChangedStrokeColourReachesEverySpawner()
    {
        using var s = new LiquidScene();
        var water = s.Spawner(LiquidKind.Water, System.Numerics.Vector2.Zero, 1);
        var magma = s.Spawner(LiquidKind.Magma, System.Numerics.Vector2.One, 1);
        // One step lets both spawners start before the new colour is sent round.
        s.Host.Step();
        var red = Color.FromHex("#FF0000");
        MultiColorManager.SetFresnelColor(red);
        Assert.Equal((red, red), (water.StrokeColor, magma.StrokeColor));
    }
}

public class LiquidViewTests
{
    [Fact]
    public void TheSurfaceIsMadeOncePerCameraAndItsMaterialReceivesTheLiquidsLook()
    {
        using var s = new LiquidScene();
        var cam = new GameObject("Main Camera").AddComponent<Camera>();
        var surface = LiquidView.Attach(cam);
        // A second attach to the same camera must hand back the existing surface.
        Assert.Same(surface, LiquidView.Attach(cam));
        var magma = s.Spawner(LiquidKind.Magma, System.Numerics.Vector2.Zero, 2);
        s.Host.StepSeconds(0.3f);
        Assert.Same(surface.Material, magma.WaterMaterial);
        // Magma's values sit at index 2, the first slot of the second scheme.
        Assert.Equal(LiquidKind.Magma.Look.Fill, MultiColorManager.Current!._arrayColors[2]);
        Assert.Equal(LiquidKind.Magma.Look.Cutoff, MultiColorManager.Current._arrayCutOffStroke[2]);
    }
}
