/*
 * Builds the shop's weapon sprites by passing WeaponArt.Weapon an id, a canvas size and a painting
 * callback. Two ids reuse drawings that WeaponArt already has, while the others are painted here
 * from back to front. Handle finishes several of the bladed and blunt weapons, and Saber paints
 * both glowing ones from the canvas size alone. Blades point to y = 0, so a larger y is nearer the
 * hand.
 */
using Engine;
using Engine.Drawing;
using Engine.Drawing.Art;
using static Engine.Drawing.Art.Shapes;

namespace Game.Content.Art;

/// <summary>The shop's weapons by catalogue id ("weapon/1000"…), blade up, the grip at the same pivot as the named weapons.</summary>
internal static class CatalogueWeapons
{
    static Color X(string hex) => Color.FromHex(hex);

    public static IEnumerable<Sprite> Build()
    {
        foreach (var (id, named) in new[] { ("1000", "knife"), ("1003", "axe") })
        {
            // First throws if no weapon has that exact name, so renaming the knife or the axe in
            // WeaponArt breaks this enumeration. The size is passed on together with the drawing
            // because the drawing's coordinates are laid out for it.
            var s = WeaponArt.Build().First(w => w.Name == "weapon/" + named);
            yield return WeaponArt.Weapon(id, s.Width, s.Height, s.Draw!);
        }
        yield return WeaponArt.Weapon("1001", 40, 84, c => // dagger
        {
            c.Lit(Polygon(2, 12, 58, 14, 14, 20, 4, 26, 14, 28, 58), Ink.Steel, 3f);
            c.Fill(RoundRect(19, 14, 2, 40, 1), Color.White, 0.5f, 0.6f);
            c.Lit(RoundRect(5, 57, 30, 7, 3.5f), X("#6C7A89"), 2.5f, shadow: false);
            Handle(c, 20, 64, 16, Ink.ChestBrown, X("#6C7A89"));
        });
        yield return WeaponArt.Weapon("1002", 40, 100, c => // short sword, bronze guard
        {
            c.Lit(Polygon(2, 13, 66, 13, 16, 20, 6, 27, 16, 27, 66), Ink.Steel, 3f);
            c.Fill(RoundRect(18.5f, 16, 3, 46, 1.5f), Color.White, 0.5f, 0.6f);
            c.Lit(RoundRect(3, 65, 34, 8, 4), X("#CD7F32"), 3f, shadow: false);
            // The handle starts at y = 73, exactly where the guard (65 plus 8) ends, and its
            // centre 20 is half the canvas width.
            Handle(c, 20, 73, 17, X("#5E3A1E"), X("#CD7F32"));
        });
        yield return WeaponArt.Weapon("1004", 40, 160, c => // spear
        {
            c.Lit(RoundRect(16, 34, 8, 122, 4), Ink.Wood, 2.5f);
            c.Lit(Polygon(3, 20, 2, 31, 24, 20, 40, 9, 24), Ink.Steel, 3f);
            c.Fill(Polygon(0, 20, 8, 22, 24, 20, 34), Color.White, 0.5f, 0.5f);
            // The binding covers the joint where the spearhead, ending at y = 40, overlaps the
            // shaft that begins at 34.
            c.Lit(RoundRect(13, 38, 14, 6, 2), Ink.HeroRed, 2f, shadow: false);
        });
        yield return WeaponArt.Weapon("1005", 60, 120, c => // mace
        {
            c.Lit(RoundRect(26, 44, 8, 58, 4), X("#6C7A89"), 2.5f);
            Handle(c, 30, 92, 20, Ink.ChestBrown, X("#6C7A89"));
            // The head is painted after the shaft and covers its upper end at y = 44.
            c.Lit(Star(30, 28, 26, 17, 8, 2f), Ink.Steel, 3f);
            c.Fill(Circle(30, 28, 16), Ink.Dark(Ink.Steel, 0.12f));
            c.Gloss(Ellipse(24, 22, 5, 4), 0.6f);
        });
        yield return WeaponArt.Weapon("1006", 36, 140, c => // katana, a slight curve and a round guard
        {
            var blade = Polygon(2, 14, 100, 13, 40, 16, 12, 24, 2, 22, 40, 22, 100);
            c.Lit(blade, Ink.Light(Ink.Steel, 0.1f), 2.5f);
            // The strip begins at x = 19 and is clipped to the blade, so the highlight follows the
            // curve of the right-hand edge.
            c.Fill(blade.Intersect(RoundRect(19, 0, 10, 100)), Color.White, 0.5f, 0.5f);
            c.Lit(Ellipse(18, 103, 11, 4), Ink.Gold, 2.5f, shadow: false);
            c.Lit(RoundRect(13, 106, 10, 30, 4), X("#2E2A3A"), 2.5f, shadow: false);
            // Four wedges, 7 apart, make the wrapping. The first starts at y = 109 and the last
            // ends at 115 + 21 = 136, exactly the foot of the grip, so a change of count or step
            // has to keep within that.
            for (int i = 0; i < 4; i++) c.Fill(Polygon(0, 14, 109 + i * 7, 22, 112 + i * 7, 14, 115 + i * 7), X("#E9E2D0"));
        });
        yield return WeaponArt.Weapon("1007", 60, 150, c => // trident
        {
            c.Lit(RoundRect(26, 40, 8, 106, 4), X("#2A9D8F"), 2.5f);
            // Crossbar, prongs and barbs are joined into one shape so that the head is lit as a
            // single casting, without seams where the pieces meet.
            var head = Capsule(10, 40, 50, 40, 4).Union(Capsule(10, 40, 10, 16, 3.5f)).Union(Capsule(50, 40, 50, 16, 3.5f)).Union(Capsule(30, 40, 30, 10, 4))
                .Union(Polygon(1, 4, 18, 10, 4, 16, 18)).Union(Polygon(1, 44, 18, 50, 4, 56, 18)).Union(Polygon(1, 23, 12, 30, 0, 37, 12));
            c.Lit(head, Ink.Gold, 3f);
        });
        yield return WeaponArt.Weapon("1008", 80, 130, c => // war hammer with a back spike
        {
            c.Lit(RoundRect(35, 36, 10, 90, 5), Ink.Wood, 3f);
            c.Lit(Polygon(3, 18, 20, 2, 26, 18, 32), Ink.Steel, 2.5f);
            c.Lit(RoundRect(18, 10, 46, 34, 6), Ink.Steel, 3.5f);
            c.Fill(RoundRect(18, 22, 46, 8), Ink.Dark(Ink.Steel, 0.2f));
            // The striking face overlaps the head by 4 and is painted after the dark band, so it
            // covers the band's right end.
            c.Lit(RoundRect(60, 14, 14, 26, 4), Ink.Dark(Ink.Steel, 0.1f), 3f, shadow: false);
            c.Lit(Circle(40, 124, 5), Ink.Gold, 2f, shadow: false);
        });
        yield return WeaponArt.Weapon("1009", 36, 130, c => Saber(c, Ink.Cyan, X("#6C7A89"), star: false));
        yield return WeaponArt.Weapon("10010", 44, 136, c => Saber(c, X("#FF5FA2"), Ink.Gold, star: true));
    }

    /// <summary>A wrapped handle from <paramref name="top"/> down <paramref name="length"/>, ending in a pommel.</summary>
    static void Handle(ArtCanvas c, float cx, float top, float length, Color wrap, Color pommel)
    {
        c.Lit(RoundRect(cx - 5, top, 10, length, 4), wrap, 2.5f, shadow: false);
        // The pommel's centre lies 4 below the wrap and its radius is 5, so the two overlap by 1.
        // The whole handle needs length + 9 below top: the short sword's ends at 73 + 17 + 9 = 99
        // on a canvas 100 high.
        c.Lit(Circle(cx, top + length + 4, 5), pommel, 2.5f, shadow: false);
    }

    /// <summary>A glowing blade over a metal hilt; the grip sits at the sprite's pivot whatever its size.</summary>
    static void Saber(ArtCanvas c, Color glow, Color hilt, bool star)
    {
        // Everything hangs on the grip at 86% of the height. For a height of 130, grip is 111.8
        // and bladeEnd 89.8, so the 30 long hilt runs to 119.8 and contains the grip point.
        float w = c.Width, h = c.Height, cx = w / 2f, grip = h * 0.86f, bladeEnd = grip - 22;
        // Three capsules on one axis, each narrower than the last, build the light from a soft
        // halo to a white core. The widest must come first or it would cover the others.
        c.Fill(Capsule(cx, 8, cx, bladeEnd, 9), glow, 6f, 0.45f);
        c.Fill(Capsule(cx, 8, cx, bladeEnd, 6), Ink.Light(glow, 0.3f));
        c.Fill(Capsule(cx, 10, cx, bladeEnd, 2.5f), Color.White);
        c.Lit(RoundRect(cx - 7, bladeEnd, 14, 30, 3), hilt, 2.5f, shadow: false);
        // The grooves start 10, 16 and 22 below the blade's end, which leaves room for the button
        // above them and keeps them within the hilt.
        for (int i = 0; i < 3; i++) c.Fill(RoundRect(cx - 7, bladeEnd + 10 + i * 6, 14, 2.5f), Ink.Dark(hilt, 0.35f));
        c.Fill(Circle(cx, bladeEnd + 4, 2.5f), Ink.HeroRed);
        if (star) c.Lit(Star(cx, bladeEnd, 13, 6, 5, 1.5f), Ink.Yellow, 2.5f, shadow: false);
        else c.Lit(RoundRect(cx - 11, bladeEnd - 3, 22, 6, 3), hilt, 2f, shadow: false);
    }
}
