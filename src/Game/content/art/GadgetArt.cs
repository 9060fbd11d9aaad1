/*
 * Yields the gadget sprites lazily, so a second enumeration constructs new ones. Each sprite pairs
 * a canvas size and scale with a callback that paints on the canvas, where later calls cover
 * earlier ones. LevelArt.Build passes this sequence on as part of its own, and the scale comes
 * from LevelArt too.
 */
using Engine;
using Engine.Drawing;
using static Engine.Drawing.Art.Shapes;

namespace Game.Content.Art;

/// <summary>Level gadgets: bombs, portals, springs, levers, rope anchors.</summary>
internal static class GadgetArt
{
    public static IEnumerable<Sprite> Build()
    {
        const float ppu = LevelArt.Ppu;
        yield return new Sprite("gadget/bomb", 70, 74, ppu, draw: c =>
        {
            c.Lit(Circle(32, 44, 26), Color.FromHex("#3B3752"), 3.5f);
            c.Gloss(Ellipse(23, 34, 7, 5), 0.55f);
            c.Lit(RoundRect(26, 12, 14, 10, 3), Ink.Steel, 2.5f, shadow: false);
            c.Fill(Capsule(36, 12, 48, 6, 2), Ink.Wood);
            c.Fill(Circle(52, 6, 5), Ink.Yellow, 2f);
            c.Fill(Circle(52, 6, 2.5f), Color.White, 1f);
        });
        yield return new Sprite("gadget/portal", 80, 110, ppu, draw: c =>
        {
            c.Fill(Ellipse(40, 55, 36, 50), Palette(Ink.Purple, 0.5f), 6f, 0.6f);
            c.Fill(Ellipse(40, 55, 30, 44), Palette(Ink.Purple, 0f));
            c.Fill(Ellipse(40, 55, 22, 34), Engine.Drawing.Art.Paint.Radial(new System.Numerics.Vector2(40, 55), 30, Ink.Light(Ink.Cyan, 0.6f), Ink.Purple));
            c.Fill(Ring(40, 55, 26, 4), Ink.Light(Ink.Purple, 0.5f), 1f, 0.8f);
        });
        // The pivot's y counts up from the bottom while drawing coordinates count down: 0.05 of 60
        // is 3, so the pivot lies at y 57, just inside the foot of the base.
        yield return new Sprite("gadget/spring", 80, 60, ppu, new System.Numerics.Vector2(0.5f, 0.05f), c =>
        {
            // Four coils start at y 14, 23, 32 and 41, each 6 high with a gap of 3.
            for (int i = 0; i < 4; i++) c.Lit(RoundRect(18, 14 + i * 9, 44, 6, 3), Ink.Steel, 2f, shadow: false);
            c.Lit(RoundRect(8, 4, 64, 12, 6), Ink.HeroRed, 3f);
            c.Lit(RoundRect(12, 48, 56, 10, 4), Ink.DarkStone, 3f, shadow: false);
        });
        yield return new Sprite("gadget/lever", 70, 80, ppu, new System.Numerics.Vector2(0.5f, 0.1f), c =>
        {
            c.Lit(Capsule(34, 62, 54, 16, 5), Ink.Wood, 3f);
            c.Lit(Circle(55, 14, 9), Ink.HeroRed, 3f, shadow: false);
            // Cutting the plate at y 72 gives it a flat foot. It is drawn last to hide the
            // handle's lower end.
            c.Lit(RoundRect(10, 56, 50, 20, 10).Intersect(RoundRect(0, 0, 70, 72)), Ink.DarkStone, 3f);
        });
        yield return new Sprite("gadget/anchor", 40, 40, ppu, draw: c =>
        {
            c.Lit(Circle(20, 20, 14), Ink.Steel, 3f);
            c.Fill(Circle(20, 20, 5), Palette(Ink.Steel, 0.5f));
        });
    }

    /// <summary>
    /// Inside this class the simple name Palette means this method, so the library type needs its
    /// full name.
    /// </summary>
    static Color Palette(Color c, float dark) => Engine.Drawing.Art.Palette.Darken(c, dark);
}
