/*
 * Draws the traps, portals and potted plant at LevelArt's scale, one method for each picture, with
 * both portals sharing theirs. Each method layers its shapes from back to front on a canvas of the
 * size that Build declares, so coordinates and canvas size must change together. The fan is split
 * into housing and propeller, so the blades can be turned on their own.
 */
using System.Numerics;
using Engine;
using Engine.Drawing;
using Engine.Drawing.Art;
using static Engine.Drawing.Art.Shapes;

namespace Game.Content.Art;

/// <summary>Arrow traps, dragon heads, fans, portals and the level's potted plants.</summary>
internal static class TrapArt
{
    public static IEnumerable<Sprite> Build()
    {
        const float ppu = LevelArt.Ppu;
        yield return new Sprite("trap/arrow_trap", 60, 60, ppu, draw: ArrowTrap);
        yield return new Sprite("trap/arrow", 60, 14, ppu, draw: Arrow);
        yield return new Sprite("trap/dragon_head", 100, 80, ppu, draw: DragonHead);
        yield return new Sprite("trap/fan", 100, 100, ppu, draw: FanHousing);
        yield return new Sprite("trap/fan_propeller", 90, 90, ppu, draw: Propeller);
        yield return new Sprite("trap/portal_blue", 70, 70, ppu, draw: c => PortalRing(c, Ink.Blue));
        yield return new Sprite("trap/portal_orange", 70, 70, ppu, draw: c => PortalRing(c, Ink.Orange));
        yield return new Sprite("scenery/plant", 80, 100, ppu, new Vector2(0.5f, 0f), Plant);
    }

    static void ArrowTrap(ArtCanvas c)
    {
        c.Lit(RoundRect(3, 3, 54, 54, 10), Ink.Stone, 3f);
        c.Fill(RoundRect(8, 24, 44, 12, 5), Ink.Dark(Ink.DarkStone, 0.35f));
        c.Fill(Circle(30, 14, 5), Ink.HeroRed);
        c.Fill(Circle(28.5f, 12.5f, 1.8f), Color.White, 0.5f, 0.8f);
        c.Gloss(Ellipse(18, 10, 9, 4), 0.35f);
    }

    static void Arrow(ArtCanvas c)
    {
        c.Lit(RoundRect(8, 5, 40, 4, 2), Ink.Wood, 1.5f, shadow: false);
        // The head points towards larger x, so an unrotated arrow faces right. Head and feathers
        // each overlap the shaft by 4 pixels, which leaves no gap at the joins.
        c.Lit(Polygon(1, 44, 1, 59, 7, 44, 13), Ink.Steel, 1.5f, shadow: false);
        c.Lit(Polygon(1, 1, 1, 12, 7, 1, 13, 6, 7), Ink.HeroRed, 1.5f, shadow: false);
    }

    static void DragonHead(ArtCanvas c)
    {
        var green = Color.FromHex("#3E9B57");
        // Painted before the head, which then covers the spike's corner at (30, 18).
        c.Lit(Polygon(2, 12, 10, 30, 18, 20, 2), Ink.Yellow, 2f, shadow: false);
        // Skull, snout and lower jaw are joined into one shape so that no outline is drawn between
        // them. The snout reaches x 96, so the head faces right.
        var head = Ellipse(38, 40, 30, 26).Union(RoundRect(40, 30, 56, 24, 10)).Union(RoundRect(44, 52, 48, 14, 7));
        c.Lit(head, green, 3.5f);
        c.Fill(RoundRect(50, 46, 44, 5, 2), Ink.Dark(green, 0.5f));
        c.Fill(Circle(86, 36, 3), Ink.Dark(green, 0.55f));
        c.Lit(Ellipse(40, 30, 9, 8), Color.White, 2f, shadow: false);
        c.Fill(Ellipse(43, 30, 3.5f, 6), Ink.Dark(Ink.Orange, 0.4f));
        c.Gloss(Ellipse(26, 26, 10, 5), 0.35f);
    }

    static void FanHousing(ArtCanvas c)
    {
        c.Lit(Circle(50, 50, 46), Ink.Steel, 3.5f);
        // The dark opening has radius 38 against the casing's 46, leaving a steel rim 8 pixels
        // wide.
        c.Fill(Circle(50, 50, 38), Ink.Dark(Ink.DarkStone, 0.3f));
        c.Fill(Ring(50, 50, 38, 3), Ink.Dark(Ink.Steel, 0.35f));
        c.Gloss(Ellipse(34, 20, 14, 5), 0.4f);
    }

    static void Propeller(ArtCanvas c)
    {
        var centre = new Vector2(45, 45);
        // One blade is drawn above the hub and turned by 0, 120 and 240 degrees about the canvas
        // centre; turned about its own centre it would stay in place. It reaches from y 3 to 41.
        for (int i = 0; i < 3; i++)
            c.Lit(Ellipse(45, 22, 10, 19).Rotate(i * 120f, centre), Ink.Cyan, 2.5f, shadow: false);
        // The hub reaches up to y 36, so painting it last hides the blades' inner ends.
        c.Lit(Circle(45, 45, 9), Ink.DarkStone, 2.5f, shadow: false);
        c.Gloss(Circle(42, 42, 3), 0.5f);
    }

    static void Plant(ArtCanvas c)
    {
        var leaf = Ink.Green;
        c.Lit(Ellipse(26, 52, 12, 26).Rotate(-25, new Vector2(26, 52)), Ink.Dark(leaf, 0.15f), 2.5f);
        c.Lit(Ellipse(54, 50, 12, 28).Rotate(25, new Vector2(54, 50)), Ink.Dark(leaf, 0.1f), 2.5f);
        // The upright leaf follows the two leaning ones so that it stands in front of them.
        c.Lit(Ellipse(40, 40, 12, 34), leaf, 2.5f);
        c.Lit(RoundRect(22, 78, 36, 20, 6), Ink.ChestBrown, 3f);
        c.Gloss(Ellipse(36, 24, 4, 10), 0.35f);
    }

    static void PortalRing(ArtCanvas c, Color color)
    {
        c.Fill(Circle(35, 35, 33), color, 6f, 0.35f);
        c.Fill(Circle(35, 35, 24), Ink.Dark(color, 0.55f));
        c.Fill(Circle(35, 35, 14), Ink.Light(color, 0.35f), 8f, 0.7f);
        // The ring goes on last and covers the edge of the dark disc at radius 24.
        c.Lit(Ring(35, 35, 26, 8), color, 2.5f, shadow: false, light: 0.35f);
    }
}
