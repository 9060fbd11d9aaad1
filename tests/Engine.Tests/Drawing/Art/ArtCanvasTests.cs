/*
 * Checks the software canvas at three levels: the signed distance of a shape, the colour left
 * after fills are blended, and the bytes exported. Fill decides coverage from a shape, so wrong
 * distances would also show up as wrong pixels.
 */
using System.Numerics;
using Engine.Drawing.Art;
using static Engine.Drawing.Art.Shapes;

namespace Engine.Tests.Drawing.Art;

public class ArtCanvasTests
{
    public static TheoryData<string, float, float, float> Distances => new()
    {
        // shape, point x, y, signed distance (negative inside)
        { "circle", 10, 10, -5 },
        { "circle", 18, 10, 3 },
        { "box", 10, 10, -4 },
        { "box", 20, 10, 6 },
        { "ring", 15, 10, -1 },
        { "ring", 10, 10, 4 },
        { "capsule", 10, 13, 1 },
        { "triangle", 10, 5, -5 },
    };

    /// <summary>
    /// The ring is 2 wide around radius 5, so its distance is |d - 5| - 1: -1 on the line and 4 at
    /// the centre. The box spans 6 to 14, which puts x = 20 at 6 outside.
    /// </summary>
    static Shape Named(string name) => name switch
    {
        "circle" => Circle(10, 10, 5),
        "box" => RoundRect(6, 6, 8, 8),
        "ring" => Ring(10, 10, 5, 2),
        "capsule" => Capsule(0, 10, 20, 10, 2),
        _ => Polygon(0, 0, 0, 20, 0, 10, 20),
    };

    [Theory, MemberData(nameof(Distances))]
    public void ShapesGiveSignedDistances(string shape, float x, float y, float expected) =>
        Assert.Equal(expected, Named(shape).Distance(new Vector2(x, y)), 3);

    [Fact]
    public void FillCoversInsideLeavesOutsideAndBlendsOver()
    {
        var c = new ArtCanvas(20, 20, 1f);
        c.Fill(RoundRect(0, 0, 10, 20), Color.Red);
        c.Fill(Circle(10, 10, 6), Color.Blue.WithAlpha(0.5f));

        Assert.Equal(Color.Red, c.PixelAt(2, 2));
        Assert.Equal(Color.Clear, c.PixelAt(18, 2));
        // This pixel lies in both shapes: half blue over opaque red leaves half of each and full
        // alpha.
        var mixed = c.PixelAt(8, 10);
        Assert.Equal((0.5f, 0f, 0.5f, 1f), (MathF.Round(mixed.R, 2), mixed.G, MathF.Round(mixed.B, 2), MathF.Round(mixed.A, 2)));
    }

    [Fact]
    public void PremultipliedBytesScaleColourByAlpha()
    {
        var c = new ArtCanvas(1, 1, 1f);
        // Reaches past the canvas on all sides, so no soft edge touches the pixel. Half of 255 is
        // 127.5, stored as 128.
        c.Fill(RoundRect(-1, -1, 3, 3), Color.White.WithAlpha(0.5f));

        Assert.Equal(new byte[] { 255, 255, 255, 128 }, c.ToRgba());
        Assert.Equal(new byte[] { 128, 128, 128, 128 }, c.ToRgba(premultiplied: true));
    }
}
