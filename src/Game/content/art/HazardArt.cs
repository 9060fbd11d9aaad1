/*
 * Yields the three hazard sprites, each with its own drawing method passed as the callback. The
 * shapes are layered from back to front, with a dark base or hub painted late to hide edges
 * beneath it. Spikes and mine have pivots at or near the bottom, so they stand on a surface.
 */
using System.Numerics;
using Engine;
using Engine.Drawing;
using Engine.Drawing.Art;
using static Engine.Drawing.Art.Shapes;

namespace Game.Content.Art;

/// <summary>Spikes, saws and mines, in steel grey.</summary>
internal static class HazardArt
{
    public static IEnumerable<Sprite> Build()
    {
        const float ppu = LevelArt.Ppu;
        yield return new Sprite("hazard/spikes", 100, 44, ppu, new Vector2(0.5f, 0f), Spikes);
        yield return new Sprite("hazard/saw", 100, 100, ppu, draw: Saw);
        yield return new Sprite("hazard/mine", 80, 60, ppu, new Vector2(0.5f, 0.05f), Mine);
    }

    static void Spikes(ArtCanvas c)
    {
        // Four spikes at a pitch of 25 fill the width of 100. Each spans x + 2 to x + 23, leaving
        // 4 between neighbours, and the same 4 where two sprites meet side by side.
        for (int i = 0; i < 4; i++)
        {
            float x = i * 25;
            var spike = Polygon(1.5f, x + 2, 38, x + 12.5f, 4, x + 23, 38);
            c.Lit(spike, Ink.Steel, 2.5f, shadow: false, light: 0.3f);
            c.Fill(Polygon(0, x + 12.5f, 8, x + 15, 34, x + 12.5f, 34), Color.White, 0.5f, 0.5f);
        }
        // Painted after the spikes because it starts at y 34 and must cover their feet at 38.
        c.Lit(RoundRect(0, 34, 100, 10, 3), Ink.DarkStone, 2.5f, shadow: false);
    }

    static void Saw(ArtCanvas c)
    {
        var blade = Star(50, 50, 47, 38, 14, 1.5f);
        c.Lit(blade, Ink.Steel, 3f);
        c.Fill(Circle(50, 50, 30), Ink.Dark(Ink.Steel, 0.08f));
        c.Fill(Ring(50, 50, 30, 2), Ink.Dark(Ink.Steel, 0.3f));
        // Rotating about the ellipse's own centre tilts the gloss without moving it.
        c.Gloss(Ellipse(38, 34, 12, 7).Rotate(-30, new Vector2(38, 34)), 0.45f);
        c.Lit(Circle(50, 50, 9), Ink.DarkStone, 2.5f, shadow: false);
    }

    static void Mine(ArtCanvas c)
    {
        // The full ellipse would reach y 60; it is cut at 46, and the plate drawn next, from y 42,
        // covers the cut.
        var dome = Ellipse(40, 38, 32, 22).Intersect(RoundRect(0, 0, 80, 46));
        c.Lit(dome, Color.FromHex("#4A4E5A"), 3.5f);
        c.Lit(RoundRect(4, 42, 72, 12, 6), Ink.DarkStone, 3f, shadow: false);
        c.Lit(RoundRect(34, 8, 12, 10, 3), Ink.HeroRed, 2.5f, shadow: false);
        c.Fill(Circle(40, 12, 3), Ink.Light(Ink.HeroRed, 0.6f), 1f);
        c.Gloss(Ellipse(26, 28, 8, 4), 0.4f);
    }
}
