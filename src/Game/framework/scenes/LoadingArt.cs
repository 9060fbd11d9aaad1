/*
 * Draws the emblem from shapes on a 320 by 320 canvas and keeps it as one sprite. DrawEmblem
 * paints the badge and sky, then the hero, the pin and the gloss. Later calls cover earlier ones,
 * so the call order is the depth order.
 */
using System.Numerics;
using Engine;
using Engine.Drawing;
using Engine.Drawing.Art;
using Game.Content.Art;
using static Engine.Drawing.Art.Shapes;

namespace Game.Framework;

/// <summary>The loading screen's own picture: the game's emblem, the hero behind a golden pin in a round badge.</summary>
internal static class LoadingArt
{
    static Sprite? emblem;

    /// <summary>
    /// Created on first read; later reads return the same sprite.
    /// </summary>
    public static Sprite Emblem => emblem ??= new Sprite("logo/emblem", 320, 320, 100f, draw: DrawEmblem);

    static void DrawEmblem(ArtCanvas c)
    {
        var badge = Circle(160, 156, 138);
        c.Shadow(badge, 0, 8, 8, 0.35f);
        c.Fill(badge.Grow(8f), Palette.OutlineOf(Ink.Gold));
        // The gradient spans the disc exactly: 156 - 138 = 18 and 156 + 138 = 294. Change both
        // numbers with the circle; the sky's 40 and 272 follow the same sum.
        c.Fill(badge, Paint.Vertical(Ink.Light(Ink.Gold, 0.25f), Ink.Dark(Ink.Gold, 0.2f), 18, 294));
        var sky = Circle(160, 156, 116);
        c.Fill(sky.Grow(4f), Ink.Dark(Ink.Gold, 0.35f));
        c.Fill(sky, Paint.Vertical(Color.FromHex("#8FD3FF"), Color.FromHex("#3D67D6"), 40, 272));
        c.Fill(sky.Intersect(Circle(160, 330, 130)), Color.FromHex("#2F4FB0"), 0f, 0.6f);
        Hero(c);
        Pin(c);
        c.Gloss(Ellipse(110, 84, 46, 20).Rotate(-25, new Vector2(110, 84)), 0.35f);
    }

    static void Hero(ArtCanvas c)
    {
        // The pack runs to x 126 and the body starts at 112, so the body, painted later, hides the
        // overlap.
        var pack = RoundRect(92, 118, 34, 78, 14);
        var body = RoundRect(112, 88, 96, 148, 46);
        var legs = RoundRect(120, 206, 34, 50, 14).Union(RoundRect(168, 206, 34, 50, 14));
        c.Lit(pack, Ink.Dark(Ink.HeroRed, 0.12f), 5f);
        c.Lit(legs, Ink.Dark(Ink.HeroRed, 0.08f), 5f, shadow: false);
        c.Lit(body, Ink.HeroRed, 5f);
        c.Fill(body.Intersect(RoundRect(100, 200, 120, 40)), Ink.Dark(Ink.HeroRed, 0.18f));
        var visor = RoundRect(148, 116, 70, 42, 21);
        c.Lit(visor, Ink.Visor, 4.5f, shadow: false, light: 0.1f);
        c.Fill(visor.Intersect(RoundRect(140, 144, 90, 20)), Ink.Dark(Ink.Visor, 0.18f));
        c.Fill(RoundRect(164, 123, 34, 10, 5), Color.White, 0.6f, 0.9f);
    }

    static void Pin(ArtCanvas c)
    {
        // Rod, ring and highlight turn by the same angle about this one point, which keeps them
        // aligned. The rod ends at x 236 and the ring begins at 232, so their union is a single
        // shape.
        var pivot = new Vector2(140, 222);
        var rod = RoundRect(40, 210, 196, 24, 12).Rotate(-8, pivot);
        var ring = Ring(258, 222, 26, 14).Rotate(-8, pivot);
        c.Lit(rod.Union(ring), Ink.Gold, 5f);
        c.Fill(RoundRect(54, 213, 160, 6, 3).Rotate(-8, pivot), Color.White, 0.6f, 0.55f);
    }
}
