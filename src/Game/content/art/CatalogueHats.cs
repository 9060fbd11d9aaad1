/*
 * Yields the sprites for the shop hats 3001 to 30024, each made by HatArt.Hat from an id and a
 * drawing callback. Five ids borrow the drawing of a named hat; the rest are painted here from
 * simple shapes. Shapes are painted in call order, so later ones cover earlier ones, and many hats
 * rely on this to hide a cut edge or a joint under a brim or band. Coordinates are canvas pixels
 * with y growing downwards.
 */
using System.Numerics;
using Engine;
using Engine.Drawing;
using Engine.Drawing.Art;
using static Engine.Drawing.Art.Shapes;

namespace Game.Content.Art;

/// <summary>The shop's hats by catalogue id ("hat/3001"…), on the same 80 by 60 canvas and pivot as the named hats.</summary>
internal static class CatalogueHats
{
    static Color X(string hex) => Color.FromHex(hex);
    /// <summary>
    /// Everything above y = 48. Intersecting with it gives a round dome a flat bottom: the beanie's
    /// ellipse would otherwise reach down to 68, past the 60-pixel canvas.
    /// </summary>
    static readonly Shape Above = RoundRect(0, 0, 80, 48);

    public static IEnumerable<Sprite> Build()
    {
        // The first ids are the classic shapes already drawn under their own names.
        foreach (var (id, named) in new[] { ("3001", "party"), ("3002", "tophat"), ("3003", "chef"), ("3005", "crown"), ("3007", "viking") })
        {
            // Looks the hat up by its sprite name; First throws if HatArt has no such hat, so
            // renaming one there breaks the whole catalogue build.
            var s = HatArt.Build().First(h => h.Name == "hat/" + named);
            yield return HatArt.Hat(id, s.Draw!);
        }
        yield return HatArt.Hat("3004", c => // cowboy
        {
            var brown = X("#B5763C");
            // In Polygon the first number stands apart from the outline; the rest are x, y pairs,
            // here six points. The crown ends at y = 44, and the brim painted last, from 40 to 52,
            // covers that edge.
            c.Lit(Polygon(6, 20, 44, 24, 14, 36, 20, 44, 20, 56, 14, 60, 44), brown, 3.5f);
            c.Fill(RoundRect(21, 34, 38, 6), X("#5E3A1E"));
            c.Lit(Ellipse(40, 46, 38, 6).Union(Circle(5, 40, 5)).Union(Circle(75, 40, 5)), Ink.Light(brown, 0.1f), 3f, shadow: false);
        });
        yield return HatArt.Hat("3006", c => // beanie
        {
            var dome = Ellipse(40, 40, 28, 28).Intersect(Above);
            c.Lit(dome, Ink.HeroRed, 3.5f);
            // Ribs are cut to the dome so that they end on its curve; the cuff painted next hides
            // their lower ends.
            for (int i = 0; i < 5; i++) c.Fill(dome.Intersect(RoundRect(17 + i * 10, 14, 3, 30, 1.5f)), Ink.Dark(Ink.HeroRed, 0.15f));
            c.Lit(RoundRect(10, 38, 60, 12, 6), Ink.Light(Ink.HeroRed, 0.2f), 3f, shadow: false);
            c.Lit(Circle(40, 10, 7), Color.White, 2.5f, shadow: false);
        });
        yield return HatArt.Hat("3008", c => // wizard
        {
            var blue = X("#3D4FBF");
            // The cone's last points fold over to (60, 5), which gives the bent tip. Its base at
            // 44 disappears under the brim.
            c.Lit(Polygon(4, 22, 44, 44, 8, 60, 5, 52, 14, 58, 44), blue, 3.5f);
            c.Fill(Star(38, 28, 5, 2.2f, 5), Ink.Yellow);
            c.Fill(Star(50, 36, 3.5f, 1.5f, 5), Ink.Yellow);
            c.Fill(Circle(46, 18, 2), Ink.Yellow);
            c.Lit(Ellipse(40, 46, 36, 6), Ink.Light(blue, 0.1f), 3f, shadow: false);
        });
        yield return HatArt.Hat("3009", c => // pirate tricorn
        {
            var black = X("#2E2A3A");
            c.Lit(Polygon(6, 7, 46, 15, 18, 40, 10, 65, 18, 73, 46, 40, 38), black, 3.5f);
            c.Fill(Polygon(2, 8, 44, 40, 36, 72, 44, 40, 41), Ink.Gold);
            c.Fill(Circle(40, 24, 6).Union(RoundRect(36, 26, 8, 6, 2)), Color.FromHex("#F3E7C9"));
            // The eyes use the hat's own black, so they look like holes in the skull; keep the two
            // colours the same.
            c.Fill(Circle(37.5f, 24, 1.8f).Union(Circle(42.5f, 24, 1.8f)), black);
        });
        // Ids are "300" followed by the hat's number, so 3009 is followed by 30010, not 3010.
        yield return HatArt.Hat("30010", c => // bunny ears
        {
            foreach (var (x, turn) in new[] { (28f, -10f), (52f, 12f) })
            {
                // Each ear turns about its foot at (x, 44), which therefore stays under the band.
                // The pink inside uses the same point and angle and so stays within the ear.
                var ear = Ellipse(x, 22, 9, 22).Rotate(turn, new Vector2(x, 44));
                c.Lit(ear, Color.White, 3f);
                c.Fill(Ellipse(x, 24, 4, 15).Rotate(turn, new Vector2(x, 44)), Ink.Pink);
            }
            c.Lit(RoundRect(14, 42, 52, 8, 4), Ink.Pink, 2.5f, shadow: false);
        });
        yield return HatArt.Hat("30011", c => // halo
        {
            // Taking a 21 by 5 ellipse out of a 30 by 10 one leaves a rim 9 wide at the sides but
            // 5 at front and back, like a ring seen at a slant. The glow is painted first, to lie
            // behind it.
            var ring = Ellipse(40, 26, 30, 10).Subtract(Ellipse(40, 26, 21, 5));
            c.Fill(Ellipse(40, 26, 36, 15), Ink.Light(Ink.Yellow, 0.5f), 8f, 0.45f);
            c.Lit(ring, Ink.Gold, 2.5f);
            c.Fill(Ellipse(30, 19, 7, 2), Color.White, 1f, 0.8f);
        });
        yield return HatArt.Hat("30012", c => // flower pot
        {
            c.Lit(Capsule(40, 30, 40, 12, 2.5f), Ink.Green, 1.5f, shadow: false);
            c.Lit(Ellipse(33, 24, 7, 3.5f).Rotate(-30, new Vector2(33, 24)), Ink.Green, 1.5f, shadow: false);
            for (int i = 0; i < 5; i++)
            {
                // Five petals stand 72 degrees apart, 7 pixels from (40, 10); the first is at (47,
                // 10). The yellow centre follows, to cover where they meet.
                var a = i * MathF.Tau / 5f;
                c.Lit(Circle(40 + MathF.Cos(a) * 7, 10 + MathF.Sin(a) * 7, 5), Ink.Pink, 1.5f, shadow: false);
            }
            c.Fill(Circle(40, 10, 4), Ink.Yellow);
            // Painted after the stem, whose lower end at y = 30 is then hidden behind the pot's
            // rim.
            c.Lit(Polygon(3, 20, 30, 60, 30, 54, 50, 26, 50), X("#D0683C"), 3.5f);
            c.Lit(RoundRect(17, 27, 46, 8, 3), Ink.Light(X("#D0683C"), 0.1f), 3f, shadow: false);
        });
        yield return HatArt.Hat("30013", c => // sprout
        {
            c.Lit(Capsule(40, 48, 40, 24, 2.5f), X("#6FBF4A"), 1.5f, shadow: false);
            // Both leaves turn about (40, 24), the top of the stem, so changing an angle keeps
            // them joined to it.
            c.Lit(Ellipse(28, 20, 13, 7).Rotate(25, new Vector2(40, 24)), Ink.Green, 2.5f);
            c.Lit(Ellipse(53, 16, 14, 8).Rotate(-25, new Vector2(40, 24)), Ink.Light(Ink.Green, 0.15f), 2.5f);
        });
        yield return HatArt.Hat("30014", c => // toque: a long striped stocking cap
        {
            var cap = Ellipse(40, 40, 27, 24).Intersect(Above).Union(Polygon(6, 16, 36, 6, 16, 14, 6, 36, 20));
            c.Lit(cap, Ink.Green, 3.5f);
            // The stripes are tilted first and then cut to the cap, so they follow its outline,
            // the hanging tail included.
            for (int i = 0; i < 3; i++) c.Fill(cap.Intersect(RoundRect(0, 14 + i * 10, 80, 4).Rotate(12, new Vector2(40, 30))), Color.White);
            c.Lit(RoundRect(12, 40, 56, 10, 5), Ink.Light(Ink.Green, 0.25f), 3f, shadow: false);
            c.Lit(Circle(11, 11, 6), Color.White, 2.5f, shadow: false);
        });
        yield return HatArt.Hat("30015", c => // baseball cap, red with a long peak
        {
            var red = Ink.HeroRed;
            c.Lit(RoundRect(12, 20, 52, 34, 20).Intersect(Above), red, 3.5f);
            c.Fill(RoundRect(37, 21, 3, 26, 1.5f), Ink.Dark(red, 0.2f));
            // The peak runs out to x = 74 on the right only, so the cap faces right.
            c.Lit(Polygon(4, 46, 40, 72, 42, 74, 48, 46, 48), Ink.Dark(red, 0.1f), 3f, shadow: false);
            c.Fill(RoundRect(28, 30, 14, 9, 3), Color.White);
            c.Fill(Circle(38, 21, 3.5f), Ink.Light(red, 0.4f));
        });
        yield return HatArt.Hat("30016", c => // headphones
        {
            // Only the part of the ring above y = 42 is kept, as an arch; the ear cups, from 32 to
            // 54, cover its cut ends.
            var band = Ring(40, 44, 30, 7).Intersect(RoundRect(0, 0, 80, 42));
            c.Lit(band, X("#3A3350"), 3f);
            foreach (var x in new[] { 6f, 62f })
            {
                c.Lit(RoundRect(x, 32, 12, 22, 6), Ink.Cyan, 3f);
                c.Fill(RoundRect(x + 3, 36, 4, 12, 2), Color.White, 0.5f, 0.6f);
            }
        });
        yield return HatArt.Hat("30017", c => // bandana knotted at the back
        {
            var red = X("#D62839");
            c.Lit(Ellipse(40, 44, 30, 22).Intersect(Above).Union(Polygon(3, 10, 32, 4, 26, 5, 42)).Union(Polygon(3, 10, 36, 6, 50, 14, 46)), red, 3.5f);
            // Six dots in two rows of three: i % 3 is the column and i / 3 the row, with the
            // second row shifted by 6. For i = 4 that gives (22 + 16 + 6, 32 + 8) = (44, 40).
            for (int i = 0; i < 6; i++) c.Fill(Circle(22 + (i % 3) * 16 + (i / 3) * 6, 32 + (i / 3) * 8, 2.5f), Color.White);
            c.Lit(Circle(10, 38, 4.5f), Ink.Dark(red, 0.1f), 2f, shadow: false);
        });
        yield return HatArt.Hat("30018", c => // santa hat
        {
            var red = X("#E0283C");
            c.Lit(Polygon(6, 14, 44, 30, 10, 60, 4, 68, 16, 66, 44), red, 3.5f);
            // The white trim spans y 38 to 51 and covers the red cone's base at 44.
            c.Lit(RoundRect(10, 38, 60, 13, 6.5f), Color.White, 3f, shadow: false);
            c.Lit(Circle(68, 22, 7), Color.White, 2.5f, shadow: false);
        });
        yield return HatArt.Hat("30019", c => // egg shell
        {
            // The polygon removed has a zigzag top, swinging between y = 33 and 41, which leaves
            // the broken edge. It is wider than the shell and reaches below its cut at 44, so no
            // scrap remains under the teeth.
            var shell = Ellipse(40, 40, 28, 34).Intersect(RoundRect(0, 0, 80, 44))
                .Subtract(Polygon(0, 8, 52, 8, 40, 17, 33, 26, 41, 35, 33, 44, 41, 53, 33, 62, 41, 72, 33, 72, 52));
            c.Lit(shell, X("#FFF6E0"), 3.5f);
            c.Fill(Circle(30, 22, 3).Union(Circle(50, 18, 2.5f)).Union(Circle(44, 30, 2)), X("#E8D6B0"));
            c.Gloss(Ellipse(28, 14, 5, 7).Rotate(-20, new Vector2(28, 14)), 0.5f);
        });
        yield return HatArt.Hat("30020", c => // fez
        {
            c.Lit(Polygon(4, 20, 50, 26, 14, 54, 14, 60, 50), X("#C1121F"), 3.5f);
            // The cord runs from the top of the fez to (58, 30), where the tassel hangs; move both
            // together.
            c.Fill(Capsule(44, 14, 58, 30, 1.8f), X("#2E2A3A"));
            c.Lit(Ellipse(59, 32, 3.5f, 6), X("#2E2A3A"), 1.5f, shadow: false);
            c.Fill(RoundRect(22, 40, 36, 4, 2), Ink.Gold);
        });
        yield return HatArt.Hat("30021", c => // sombrero
        {
            var straw = X("#E9C46A");
            // Here the brim is painted before the crown, unlike the cowboy hat, so the crown
            // stands in the middle of the brim.
            c.Lit(Ellipse(40, 44, 39, 8), straw, 3f);
            c.Lit(Ellipse(40, 30, 16, 18).Intersect(RoundRect(0, 0, 80, 42)), straw, 3f, shadow: false);
            c.Fill(RoundRect(24, 34, 32, 5, 2), Ink.HeroRed);
            c.Fill(RoundRect(24, 38, 32, 3, 1.5f), Ink.Green);
            c.Fill(Ring(40, 44, 30, 2).Intersect(RoundRect(0, 44, 80, 10)), Ink.HeroRed);
        });
        yield return HatArt.Hat("30022", c => // beret
        {
            var navy = X("#2B3A67");
            c.Lit(Ellipse(42, 36, 30, 12).Rotate(-8, new Vector2(42, 36)), navy, 3.5f);
            c.Lit(RoundRect(18, 42, 44, 7, 3.5f), Ink.Dark(navy, 0.1f), 2.5f, shadow: false);
            c.Lit(Capsule(46, 24, 48, 19, 2.5f), navy, 1.5f, shadow: false);
        });
        yield return HatArt.Hat("30023", c => // knight helm with a plume
        {
            // The plume goes first so that the helm covers its root.
            c.Lit(Ellipse(18, 16, 14, 9).Rotate(-30, new Vector2(30, 24)).Union(Ellipse(26, 10, 10, 7)), Ink.HeroRed, 2.5f);
            var helm = Ellipse(40, 46, 28, 30).Intersect(RoundRect(0, 0, 80, 52));
            c.Lit(helm, Ink.Steel, 3.5f);
            // Both eye slits lie right of the centre line at x = 40, so the helm faces right.
            c.Fill(RoundRect(42, 32, 24, 4, 2).Union(RoundRect(42, 40, 24, 4, 2)), X("#3A3350"));
            c.Fill(RoundRect(38, 17, 4, 34, 2), Ink.Dark(Ink.Steel, 0.2f));
            c.Gloss(Ellipse(28, 28, 5, 9), 0.5f);
        });
        yield return HatArt.Hat("30024", c => // traffic cone
        {
            var cone = Polygon(3, 30, 42, 36, 4, 44, 4, 50, 42);
            c.Lit(cone, Ink.Orange, 3f);
            // The bands are full-width strips cut to the cone, so they narrow with it at any
            // height.
            c.Fill(cone.Intersect(RoundRect(0, 16, 80, 6).Union(RoundRect(0, 30, 80, 6))), Color.White);
            c.Lit(RoundRect(16, 42, 48, 8, 2), Ink.Dark(Ink.Orange, 0.1f), 3f, shadow: false);
        });
    }
}
