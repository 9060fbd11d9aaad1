/*
 * Looks sprites up by name and checks their geometry, their rasterised pixels and the colour
 * schemes of the liquids. Geometry is read straight from the sprite, and pixels are produced by a
 * call to Rasterise.
 */
using System.Numerics;
using Engine;
using Game.Content.Art;

namespace Game.Tests.content;

public class SpritesTests
{
    [Theory]
    [InlineData("character/body")]
    [InlineData("character/visor")]
    [InlineData("character/pack")]
    [InlineData("character/leg_front")]
    [InlineData("character/leg_back")]
    [InlineData("character/princess")]
    [InlineData("character/pattern_stripes")]
    [InlineData("icon/coin")]
    [InlineData("hat/crown")]
    [InlineData("weapon/sword")]
    [InlineData("level/pin_bar")]
    [InlineData("level/pin_handle")]
    [InlineData("hazard/saw")]
    [InlineData("ui/button_green")]
    [InlineData("ui/coin")]
    [InlineData("bg/castle")]
    [InlineData("liquid/blob")]
    public void NamedSpritesExistWithTheirOwnName(string name)
    {
        var sprite = Sprites.Get(name);
        Assert.NotNull(sprite);
        Assert.Equal(name, sprite!.Name);
        Assert.True(sprite.Size.X > 0 && sprite.Size.Y > 0);
    }

    /// <summary>
    /// Null, empty and unknown names all give null instead of throwing, which lets callers use a
    /// null test to find missing art.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("character/tail")]
    public void AMissIsNull(string? name) => Assert.Null(Sprites.Get(name));

    [Fact]
    public void SizesAndPivotsHoldWithoutDrawing()
    {
        var body = Sprites.Get("character/body")!;
        Assert.Equal(new Vector2(0.5f, 0.62f), body.Size);
        Assert.Equal(new Vector2(0.5f, 0.08f), body.Pivot);
        // Bounds are measured from the pivot: the lower corner is minus pivot times size, here
        // -0.5 * 0.5 = -0.25 across and -0.08 * 0.62 = -0.0496 up.
        Assert.Equal(new Rect(-0.25f, -0.62f * 0.08f, 0.5f, 0.62f), body.Bounds);
    }

    [Fact]
    public void RasterisingDrawsInsideAndLeavesCornersClear()
    {
        var coin = Sprites.Get("ui/coin")!;
        var rgba = coin.Rasterise();
        int w = coin.TextureWidth, h = coin.TextureHeight;
        // Pixels are stored row by row with four bytes each, alpha last, so pixel (1, 0) has its
        // alpha at index 7.
        byte Alpha(int x, int y) => rgba[(y * w + x) * 4 + 3];

        Assert.Equal(w * h * 4, rgba.Length);
        Assert.Equal(255, Alpha(w / 2, h / 2));
        Assert.Equal(0, Alpha(0, 0));
    }

    [Fact]
    public void EverySchemeHasItsOwnFillAndDensityChannel()
    {
        var fills = LiquidArt.Schemes.Select(s => s.Fill).ToList();
        // Distinct keeps the first of each value in order, so the lists are equal exactly when no
        // fill repeats.
        Assert.Equal(fills, fills.Distinct());
        Assert.Equal(new[] { "water", "magma", "gas", "frost", "stone", "honey" }, LiquidArt.Schemes.Select(s => s.Name));
        var tints = Enumerable.Range(1, 6).Select(s => LiquidArt.DensityTint(s)).ToList();
        // Schemes count from one and the density tints repeat after three: scheme 4 has the tint
        // of 1, 5 that of 2 and 6 that of 3. Seven is out of range and throws.
        Assert.Equal(tints.Take(3), tints.Skip(3));
        Assert.Throws<ArgumentOutOfRangeException>(() => LiquidArt.DensityTint(7));
    }
}
