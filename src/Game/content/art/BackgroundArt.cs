/*
 * Makes one sprite per theme, each drawn in three layers: a vertical gradient, a pattern chosen by
 * the enum, and a darkening over the bottom 80 rows. Build yields the sprites with their two
 * colours and pattern, Background wraps these in a drawing callback, and Draw does the painting
 * when that callback runs. Coordinates are canvas pixels with y growing downwards.
 */
using System.Numerics;
using Engine;
using Engine.Drawing;
using Engine.Drawing.Art;
using static Engine.Drawing.Art.Shapes;

namespace Game.Content.Art;

/// <summary>Soft vertical gradients per level theme with a faint pattern; sized to the view (6 by 10.7 units).</summary>
internal static class BackgroundArt
{
    public static IEnumerable<Sprite> Build()
    {
        yield return Background("bg/castle", "#F9E6C8", "#E3B98F", Pattern.Blocks);
        yield return Background("bg/cave", "#6C6A8E", "#3A3654", Pattern.Dots);
        yield return Background("bg/forest", "#DDF3C8", "#8FC79A", Pattern.Leaves);
        yield return Background("bg/sky", "#CDEBFF", "#7FB9F0", Pattern.Clouds);
        yield return Background("bg/menu", "#6FB6FF", "#3D67D6", Pattern.Rays);
    }

    enum Pattern { Blocks, Dots, Leaves, Clouds, Rays }

    /// <summary>
    /// At 45 pixels to the unit, 270 by 480 pixels gives 6 by 10.67 units. Draw repeats the 270 and
    /// 480 as literals, so a new size must be changed there too.
    /// </summary>
    static Sprite Background(string name, string top, string bottom, Pattern pattern) =>
        new(name, 270, 480, 45f, draw: c => Draw(c, Color.FromHex(top), Color.FromHex(bottom), pattern)) { RasterScale = 1.5f };

    static void Draw(ArtCanvas c, Color top, Color bottom, Pattern pattern)
    {
        c.Fill(RoundRect(0, 0, 270, 480), Paint.Vertical(top, bottom, 0, 480));
        var faint = Color.White.WithAlpha(0.12f);
        var deep = Color.Black.WithAlpha(0.05f);
        // There is no default case: a new pattern without a case here shows only the gradient and
        // the bottom shade.
        switch (pattern)
        {
            case Pattern.Blocks:
                // Odd rows shift by half a 54-pixel block. Starting at -1 fills their left edge:
                // that block begins at -54 + 27 + 2 = -25.
                for (int row = 0; row < 16; row++)
                    for (int i = -1; i < 6; i++)
                        c.Fill(RoundRect(i * 54 + (row % 2) * 27 + 2, row * 30 + 2, 50, 26, 6), deep);
                break;
            case Pattern.Dots:
                for (int row = 0; row < 24; row++)
                    for (int i = 0; i < 14; i++)
                        c.Fill(Circle(i * 20 + (row % 2) * 10, row * 20 + 10, 2.5f), faint);
                break;
            case Pattern.Leaves:
                // The turning point repeats the leaf's own centre, so each leaf tilts in place;
                // change both together.
                for (int row = 0; row < 10; row++)
                    for (int i = 0; i < 5; i++)
                        c.Fill(Ellipse(i * 60 + (row % 2) * 30 + 15, row * 50 + 20, 12, 6).Rotate(35, new Vector2(i * 60 + (row % 2) * 30 + 15, row * 50 + 20)), faint);
                break;
            case Pattern.Clouds:
                // The three circles are joined before filling, so the see-through white does not
                // double where they overlap.
                foreach (var (x, y, s) in new[] { (50f, 70f, 1f), (210f, 150f, 0.8f), (90f, 260f, 1.2f), (230f, 360f, 0.9f), (40f, 420f, 0.7f) })
                    c.Fill(Circle(x, y, 18 * s).Union(Circle(x + 20 * s, y - 8 * s, 22 * s)).Union(Circle(x + 42 * s, y, 16 * s)), Color.White.WithAlpha(0.35f), 3f);
                break;
            case Pattern.Rays:
                // Twelve wedges start 30 degrees apart (0.5236 radians) and are about 15 wide,
                // leaving equal gaps. A reach of 700 from (135, 200) passes the farthest corner,
                // some 311 away.
                for (int i = 0; i < 12; i++)
                    c.Fill(Polygon(0, 135, 200, 135 + 700 * MathF.Cos(i * 0.5236f), 200 + 700 * MathF.Sin(i * 0.5236f),
                        135 + 700 * MathF.Cos(i * 0.5236f + 0.26f), 200 + 700 * MathF.Sin(i * 0.5236f + 0.26f)), faint);
                break;
        }
        // A soft vignette keeps the edges quiet.
        c.Fill(RoundRect(0, 400, 270, 80), Paint.Vertical(Color.Black.WithAlpha(0f), Color.Black.WithAlpha(0.08f), 400, 480));
    }
}
