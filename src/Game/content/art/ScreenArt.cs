/*
 * Supplies the sprites of the result and reward screens, all at 100 pixels a unit. Simple pieces
 * are drawn inline in Build, while the rays and the ribbon have their own methods and the two
 * hearts share HeartShape. Pieces with a border keep their edges unstretched when they are
 * resized.
 */
using System.Numerics;
using Engine;
using Engine.Drawing;
using Engine.Drawing.Art;
using static Engine.Drawing.Art.Shapes;

namespace Game.Content.Art;

/// <summary>The pieces of the result and reward screens: light rays, a glow, a title ribbon, empty and infinite hearts, an empty star.</summary>
internal static class ScreenArt
{
    const float Ppu = 100f;

    public static IEnumerable<Sprite> Build()
    {
        yield return new Sprite("ui/rays", 256, 256, Ppu, draw: Rays);
        // Both ends of the gradient are white and only the alpha falls, reaching zero at the
        // circle's edge, so no rim shows.
        yield return new Sprite("ui/glow", 128, 128, Ppu, draw: c => c.Fill(Circle(64, 64, 63), Paint.Radial(new Vector2(64, 64), 63, Color.White, Color.White.WithAlpha(0f))));
        // The tails and the band's rounded ends lie within the outer 70 pixels, so only the plain
        // middle 100 stretches in width.
        yield return new Sprite("ui/ribbon", 240, 100, Ppu, draw: Ribbon, border: new Vector4(70, 30, 70, 30));
        yield return new Sprite("ui/slot", 120, 120, Ppu, draw: c =>
        {
            var body = RoundRect(8, 8, 104, 104, 28);
            c.Fill(body.Grow(4f), Color.FromHex("#C9A77C"));
            c.Fill(body, Paint.Vertical(Color.FromHex("#F1DDBA"), Color.FromHex("#FFF1D6"), 8, 112));
        }, border: new Vector4(40));
        yield return new Sprite("icon/plus", 64, 64, Ppu, draw: c =>
        {
            c.Lit(Circle(32, 32, 27), Ink.Green, 3f);
            c.Fill(RoundRect(28, 16, 8, 32, 4).Union(RoundRect(16, 28, 32, 8, 4)), Color.White);
        });
        yield return new Sprite("icon/star_empty", 64, 64, Ppu, draw: c => c.Lit(Star(32, 33, 29, 13, 5, 3f), Color.FromHex("#9D8F86"), 3f, light: 0.08f));
        yield return new Sprite("icon/heart_empty", 64, 64, Ppu, draw: c => c.Lit(HeartShape(), Color.FromHex("#8A7D86"), 3f, light: 0.08f));
        yield return new Sprite("icon/heart_infinite", 64, 64, Ppu, draw: c =>
        {
            c.Lit(HeartShape(), Ink.HeroRed, 3f);
            c.Fill(Ring(24, 30, 6.5f, 4.5f).Union(Ring(40, 30, 6.5f, 4.5f)), Color.White);
        });
    }

    /// <summary>
    /// At y 32 the left circle reaches x 11.8 and the triangle starts at 11, so the lobes run into
    /// the point without a step.
    /// </summary>
    static Shape HeartShape() => Circle(22, 24, 13).Union(Circle(42, 24, 13)).Union(Polygon(2, 11, 32, 53, 32, 32, 54));

    /// <summary>Twelve soft wedges from the centre, brightest at the middle.</summary>
    static void Rays(ArtCanvas c)
    {
        var centre = new Vector2(128, 128);
        for (int i = 0; i < 12; i++)
        {
            // Rays start every 30 degrees and are about 12.9 wide, leaving gaps of about 17.1.
            float a0 = i * MathF.Tau / 12f, a1 = a0 + MathF.Tau / 28f;
            var p0 = centre + 130f * new Vector2(MathF.Cos(a0), MathF.Sin(a0));
            var p1 = centre + 130f * new Vector2(MathF.Cos(a1), MathF.Sin(a1));
            // The wedge's far side is a straight chord, still about 129 from the centre at its
            // middle, so cutting at 127 gives a round end everywhere.
            c.Fill(Polygon(0, centre.X, centre.Y, p0.X, p0.Y, p1.X, p1.Y).Intersect(Circle(128, 128, 127)),
                Paint.Radial(centre, 127, Color.White.WithAlpha(0.9f), Color.White.WithAlpha(0f)));
        }
    }

    static void Ribbon(ArtCanvas c)
    {
        var red = Ink.HeroRed;
        c.Shadow(RoundRect(10, 22, 220, 60, 10), 0, 4, 4, 0.3f);
        // Each tail reaches x 40 or 200, under the band painted later, and its fifth point cuts a
        // notch 16 pixels deep.
        c.Fill(Polygon(2, 0, 34, 40, 34, 40, 86, 0, 86, 16, 60), Ink.Dark(red, 0.3f));
        c.Fill(Polygon(2, 240, 34, 200, 34, 200, 86, 240, 86, 224, 60), Ink.Dark(red, 0.3f));
        var band = RoundRect(24, 18, 192, 60, 12);
        c.Fill(band.Grow(4f), Palette.OutlineOf(red));
        c.Fill(band, Paint.Vertical(Ink.Light(red, 0.25f), Ink.Dark(red, 0.1f), 18, 78));
        c.Fill(RoundRect(40, 24, 160, 10, 5), Color.White, 1f, 0.35f);
    }
}
