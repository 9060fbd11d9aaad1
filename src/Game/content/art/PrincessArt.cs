/*
 * Yields the princess's legs, skirt, body, visor and crown as separate sprites, all at
 * CharacterArt's scale so that they fit together. Within each drawing the base shape is painted
 * first and the shading and highlights over it, so the order of the calls matters.
 */
using System.Numerics;
using Engine;
using Engine.Drawing;
using static Engine.Drawing.Art.Shapes;

namespace Game.Content.Art;

/// <summary>The princess's separate parts for her skeleton, matching her whole picture ("character/princess").</summary>
internal static class PrincessArt
{
    static readonly Color Ruby = Color.FromHex("#E63990");

    public static IEnumerable<Sprite> Build()
    {
        const float ppu = CharacterArt.Ppu;
        // The corner radius 8 is half the width 16, which makes both ends of the leg half circles.
        // The back leg differs from the front one only in its shade.
        yield return new Sprite("princess/leg_back", 24, 28, ppu, new Vector2(0.5f, 0.85f), c => c.Lit(RoundRect(4, 4, 16, 21, 8), Ink.Pink.Shade(0.82f), 3f, shadow: false));
        yield return new Sprite("princess/leg_front", 24, 28, ppu, new Vector2(0.5f, 0.85f), c => c.Lit(RoundRect(4, 4, 16, 21, 8), Ink.Pink, 3f, shadow: false));
        yield return new Sprite("princess/skirt", 96, 64, ppu, null, c =>
        {
            var skirt = Polygon(8, 8, 56, 88, 56, 70, 8, 26, 8);
            c.Lit(skirt, Ink.Light(Ink.Pink, 0.1f), 4f);
            // The band runs from y 42 to 72, past the hem at 56; intersecting it with the skirt
            // keeps the shade inside the slanted sides.
            c.Fill(skirt.Intersect(RoundRect(0, 42, 96, 30)), Ink.Dark(Ink.Pink, 0.12f));
            // Dots sit at x 21, 39, 57 and 75, painted after the shaded band so that they show on
            // it.
            for (int i = 0; i < 4; i++) c.Fill(Circle(21 + i * 18, 48, 4), Color.White, 0.5f, 0.7f);
        });
        yield return new Sprite("princess/body", 64, 80, ppu, null, c =>
        {
            var body = RoundRect(4, 4, 56, 72, 27);
            c.Lit(body, Ink.Pink, 4f);
            c.Fill(body.Intersect(RoundRect(0, 58, 64, 30)), Ink.Dark(Ink.Pink, 0.12f));
            c.Gloss(Ellipse(20, 24, 6, 12), 0.45f);
        });
        yield return new Sprite("princess/visor", 48, 30, ppu, null, c =>
        {
            var visor = RoundRect(3, 3, 42, 24, 12);
            c.Lit(visor, Ink.Visor, 3f, shadow: false, light: 0.1f);
            c.Fill(visor.Intersect(RoundRect(0, 19, 48, 12)), Ink.Dark(Ink.Visor, 0.18f));
            c.Fill(RoundRect(12, 7, 20, 6, 3), Color.White, 0.5f, 0.9f);
        });
        // The crown's bone sits a little behind the head's middle; the pivot puts the crown back over it.
        yield return new Sprite("princess/crown", 56, 36, ppu, new Vector2(0.25f, 0.5f), c =>
        {
            // After the leading 2 come x, y pairs: three peaks at x 5, 28 and 51, the middle one
            // highest.
            c.Lit(Polygon(2, 5, 31, 5, 9, 16, 20, 28, 5, 40, 20, 51, 9, 51, 31), Ink.Gold, 3f);
            c.Fill(Circle(28, 22, 4.5f), Ruby);
            c.Fill(Circle(12, 26, 3f), Ink.Water);
            c.Fill(Circle(44, 26, 3f), Ink.Green);
        });
    }
}
