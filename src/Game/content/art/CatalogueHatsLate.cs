/*
 * Yields one sprite after another for a run of shop hats, each made by handing HatArt.Hat an id
 * and a callback that paints on the canvas it is given. The callbacks share only the clip shape
 * and the colour helper, so one hat can change without touching the next. Inside a callback the
 * calls run from back to front: later shapes cover earlier ones, and many joints rely on that
 * overlap. Coordinates grow to the right and downward, and x = 40 is the middle line that mirrored
 * shapes are laid out around.
 */
using System.Numerics;
using Engine;
using Engine.Drawing;
using Engine.Drawing.Art;
using static Engine.Drawing.Art.Shapes;

namespace Game.Content.Art;

/// <summary>The later shop hats ("hat/30025" to "hat/30050").</summary>
internal static class CatalogueHatsLate
{
    static Color X(string hex) => Color.FromHex(hex);
    /// <summary>
    /// Intersecting with this keeps what lies above y = 48, which gives a round shape a flat lower
    /// edge. The ellipse of hat 30025 is centred at y = 46 with a half height of 26, so it would
    /// reach 72 without the cut. Hats that need another edge height bring their own rectangle.
    /// </summary>
    static readonly Shape Above = RoundRect(0, 0, 80, 48);

    /// <summary>
    /// As an iterator it does its work only while the caller enumerates, and a second enumeration
    /// calls HatArt.Hat again for each hat.
    /// </summary>
    public static IEnumerable<Sprite> Build()
    {
        yield return HatArt.Hat("30025", c => // propeller cap
        {
            var dome = Ellipse(40, 46, 27, 26).Intersect(Above);
            c.Lit(dome, Ink.Yellow, 3.5f);
            // The panels are rough triangles cut to the dome, so their corners may lie outside it
            // while the outer edge still follows the curve.
            c.Fill(dome.Intersect(Polygon(0, 40, 48, 20, 10, 40, 10)), Ink.HeroRed);
            c.Fill(dome.Intersect(Polygon(0, 40, 48, 60, 10, 80, 40)), Ink.Blue);
            c.Lit(RoundRect(38, 10, 4, 12, 2), Ink.Steel, 1.5f, shadow: false);
            c.Lit(Ellipse(28, 9, 12, 4).Union(Ellipse(52, 9, 12, 4)), Ink.Green, 2.5f);
            c.Fill(Circle(40, 9, 3), Ink.Steel);
        });
        yield return HatArt.Hat("30026", c => // cat ears
        {
            var fur = X("#3B3752");
            foreach (var x in new[] { 22f, 58f })
            {
                c.Lit(Polygon(4, x - 12, 44, x - 6, 12, x + 12, 40), fur, 3f);
                c.Fill(Polygon(3, x - 7, 40, x - 4, 20, x + 6, 38), Ink.Pink);
            }
            c.Lit(RoundRect(10, 42, 60, 7, 3.5f), fur, 2.5f, shadow: false);
        });
        yield return HatArt.Hat("30027", c => // devil horns
        {
            // Multiplying the offsets by dir mirrors the horn about x = 40. The upper tip is at x
            // + 6 * dir, which gives 24 - 6 = 18 on the left and 56 + 6 = 62 on the right, each 22
            // from the middle.
            foreach (var (x, dir) in new[] { (24f, -1f), (56f, 1f) })
                c.Lit(Polygon(4, x - 8 * dir, 48, x + 8 * dir, 48, x + 12 * dir, 26, x + 6 * dir, 8, x - 2 * dir, 28), X("#D62839"), 3f);
            c.Lit(RoundRect(12, 44, 56, 6, 3), X("#3B3752"), 2f, shadow: false);
        });
        yield return HatArt.Hat("30028", c => // antenna
        {
            foreach (var (x, tip) in new[] { (30f, 20f), (50f, 60f) })
            {
                // The stem runs from a fixed foot to the tip's x, so the pair spreads outward from
                // 30 and 50 to 20 and 60. The ball comes after it to hide the stem's upper end,
                // and the band after the loop hides both feet.
                c.Fill(Capsule(x, 46, tip, 14, 2f), X("#3B3752"));
                c.Lit(Circle(tip, 12, 7), Ink.Green, 2.5f);
                c.Gloss(Circle(tip - 2, 10, 2.5f), 0.7f);
            }
            c.Lit(RoundRect(12, 42, 56, 8, 4), X("#3B3752"), 2.5f, shadow: false);
        });
        yield return HatArt.Hat("30029", c => // tiara: a thin silver band with a blue gem
        {
            // The points mirror about x = 40 (12 with 68, 14 with 66, 26 with 54, 34 with 46), so
            // moving one means moving its partner as well.
            c.Lit(Polygon(2, 12, 48, 14, 40, 26, 36, 34, 28, 40, 18, 46, 28, 54, 36, 66, 40, 68, 48), X("#D9DEE6"), 2.5f);
            c.Fill(Ellipse(40, 32, 5, 7), Ink.Water);
            c.Fill(Circle(26, 42, 2.5f).Union(Circle(54, 42, 2.5f)), Ink.Pink);
            c.Fill(Circle(38.5f, 29, 1.5f), Color.White);
        });
        yield return HatArt.Hat("30030", c => // football helmet with a face bar
        {
            var helm = Ellipse(38, 44, 30, 32).Intersect(RoundRect(0, 0, 80, 52));
            c.Lit(helm, Ink.Blue, 3.5f);
            // Clipping the stripe to the helmet bends its upper end along the shell, so the
            // rectangle can simply start at y = 0.
            c.Fill(helm.Intersect(RoundRect(30, 0, 8, 60)), Color.White);
            c.Fill(Capsule(58, 40, 76, 40, 2.5f).Union(Capsule(76, 32, 76, 52, 2.5f)).Union(Capsule(62, 50, 76, 50, 2.5f)), Ink.Steel);
            c.Gloss(Ellipse(24, 28, 5, 9), 0.5f);
        });
        yield return HatArt.Hat("30031", c => // space helmet: a glass bubble over the head
        {
            c.Fill(Circle(40, 34, 30), Ink.Light(Ink.Visor, 0.3f), 0f, 0.35f);
            c.Fill(Ring(40, 34, 30, 4), Ink.Dark(Ink.Visor, 0.3f));
            // The turn is about the ellipse's own centre, which tilts the highlight in place. If
            // the ellipse moves, the pivot has to move with it, or the highlight swings away.
            c.Gloss(Ellipse(28, 20, 6, 11).Rotate(-30, new Vector2(28, 20)), 0.8f);
            c.Lit(RoundRect(10, 46, 60, 9, 4), Ink.Steel, 3f, shadow: false);
            c.Fill(Circle(40, 50.5f, 2.5f), Ink.HeroRed);
        });
        yield return HatArt.Hat("30032", c => // mushroom cap
        {
            c.Lit(Ellipse(40, 40, 36, 30).Intersect(RoundRect(0, 0, 80, 44)), X("#E63946"), 3.5f);
            // The spots are not clipped to the cap, so each must be placed to stay inside its
            // outline.
            c.Fill(Circle(26, 26, 6).Union(Circle(46, 18, 5)).Union(Circle(58, 32, 5)).Union(Circle(38, 36, 4)).Union(Circle(14, 38, 3)), Color.White);
            c.Lit(RoundRect(20, 42, 40, 8, 4), X("#F3E7C9"), 2.5f, shadow: false);
        });
        yield return HatArt.Hat("30033", c => // paper boat
        {
            var paper = X("#F4F1E8");
            c.Lit(Polygon(2, 14, 44, 40, 8, 66, 44), paper, 3f);
            c.Fill(Capsule(30, 26, 50, 26, 1f).Union(Capsule(26, 32, 54, 32, 1f)), X("#A8A496"));
            // The hull comes last because it starts at y = 40 and covers the foot of the sail,
            // which reaches down to 44.
            c.Lit(Polygon(3, 6, 40, 74, 40, 66, 52, 14, 52), Ink.Dark(paper, 0.08f), 3f, shadow: false);
        });
        yield return HatArt.Hat("30034", c => // graduation cap
        {
            var black = X("#2E2A3A");
            c.Lit(RoundRect(24, 32, 32, 18, 5), black, 3f);
            // The board is a flat diamond, 76 wide and 24 high, so it looks tilted toward the
            // viewer. Its lower corner at y = 38 covers the top of the cap, which begins at 32.
            c.Lit(Polygon(2, 2, 26, 40, 14, 78, 26, 40, 38), Ink.Light(black, 0.08f), 3f);
            c.Fill(Capsule(40, 26, 66, 34, 1.5f).Union(Capsule(66, 34, 66, 46, 1.5f)), Ink.Gold);
            c.Lit(RoundRect(63, 44, 6, 8, 2), Ink.Gold, 1.5f, shadow: false);
            // The button is painted after the cord because it hides the cord's start at the same
            // point, (40, 26).
            c.Fill(Circle(40, 26, 3), Ink.Gold);
        });
        yield return HatArt.Hat("30035", c => // miner's hard hat with a lamp
        {
            c.Lit(Ellipse(38, 44, 28, 28).Intersect(Above), Ink.Yellow, 3.5f);
            c.Lit(RoundRect(6, 40, 68, 8, 4), Ink.Dark(Ink.Yellow, 0.1f), 3f, shadow: false);
            // The beam widens from its corner at (66, 24) to the right edge. It goes down before
            // the lamp housing, which spans x 52 to 68 and so hides that narrow end.
            c.Fill(Polygon(0, 66, 24, 80, 14, 80, 40), Ink.Light(Ink.Yellow, 0.6f), 4f, 0.5f);
            c.Lit(RoundRect(52, 20, 16, 16, 6), Ink.Steel, 2.5f, shadow: false);
            c.Fill(Circle(62, 28, 5), X("#FFF4B0"));
        });
        yield return HatArt.Hat("30036", c => // samurai helm with a golden crest
        {
            var lacquer = X("#8E1B2A");
            // The crest is painted before the dome, which then covers the inner corners of both
            // horns, so they seem to grow from behind it.
            c.Lit(Polygon(4, 24, 30, 12, 9, 34, 24).Union(Polygon(4, 56, 30, 68, 9, 46, 24)), Ink.Gold, 2.5f);
            c.Lit(Ellipse(40, 42, 26, 20).Intersect(Above), X("#3A3350"), 3.5f);
            c.Lit(Polygon(4, 4, 52, 16, 38, 64, 38, 76, 52), lacquer, 3f, shadow: false);
            c.Fill(Circle(40, 30, 4), Ink.Gold);
        });
        yield return HatArt.Hat("30037", c => // jester hat, three floppy points with bells
        {
            var colours = new[] { Ink.Purple, Ink.Yellow, Ink.HeroRed };
            var tips = new[] { new Vector2(10, 22), new Vector2(40, 9), new Vector2(70, 22) };
            // The index i picks both the colour and the tip, so the two arrays and the loop count
            // must stay equal in length. The bases step by 9 (26 to 34, 35 to 43, 44 to 52) while
            // the tips fan out much wider.
            for (int i = 0; i < 3; i++) c.Lit(Polygon(5, 26 + i * 9, 46, tips[i].X, tips[i].Y, 34 + i * 9, 46), colours[i], 3f);
            // The bells have a loop of their own after the points, so that no later point can
            // paint over an earlier bell.
            foreach (var t in tips) c.Lit(Circle(t.X, t.Y, 5), Ink.Gold, 2f, shadow: false);
            c.Lit(RoundRect(14, 40, 52, 10, 5), Ink.Green, 3f, shadow: false);
        });
        yield return HatArt.Hat("30038", c => // bow
        {
            var pink = X("#FF5FA2");
            c.Lit(Polygon(8, 38, 32, 10, 14, 10, 48).Union(Polygon(8, 42, 32, 70, 14, 70, 48)), pink, 3f);
            c.Fill(Polygon(4, 36, 32, 18, 22, 18, 40), Ink.Dark(pink, 0.15f));
            c.Fill(Polygon(4, 44, 32, 62, 22, 62, 40), Ink.Dark(pink, 0.15f));
            // The knot spans x 33 to 47 and closes the gap between the loops, whose inner corners
            // stop at 38 and 42.
            c.Lit(RoundRect(33, 24, 14, 16, 6), Ink.Light(pink, 0.15f), 2.5f, shadow: false);
        });
        yield return HatArt.Hat("30039", c => // bucket, upside down
        {
            var tin = X("#A7B4C2");
            // The handle goes down before the bucket, whose top edge is at y = 16, so only the
            // part of the arc above that edge stays in view.
            c.Fill(Ring(40, 30, 18, 3).Intersect(RoundRect(0, 0, 80, 24)), Ink.DarkStone);
            c.Lit(Polygon(3, 14, 50, 22, 16, 58, 16, 66, 50), tin, 3.5f);
            c.Fill(RoundRect(16, 26, 48, 4).Union(RoundRect(14, 38, 52, 4)), Ink.Dark(tin, 0.15f));
            c.Gloss(Ellipse(26, 30, 3, 12), 0.5f);
        });
        yield return HatArt.Hat("30040", c => // sailor cap
        {
            var navy = X("#1D3557");
            c.Lit(Ellipse(40, 30, 30, 16).Intersect(RoundRect(0, 0, 80, 40)), Color.White, 3.5f);
            c.Lit(RoundRect(16, 34, 48, 14, 5), navy, 3f, shadow: false);
            c.Fill(Capsule(22, 40, 58, 40, 1.2f), Ink.Gold);
            c.Fill(Polygon(2, 10, 48, 22, 46, 14, 56), navy);
        });
        yield return HatArt.Hat("30041", c => // golden crown: tall arches, a velvet cap and a cross
        {
            c.Lit(Ellipse(40, 32, 22, 18).Intersect(Above), X("#A4133C"), 3f);
            // Cutting the ring at its centre height leaves a half circle for the side arches, and
            // the upright joined to it makes the middle one. The band painted later starts at y =
            // 38 and covers the cut ends at 40.
            c.Lit(Ring(40, 40, 22, 5).Intersect(RoundRect(0, 0, 80, 40)).Union(RoundRect(37, 14, 6, 26)), Ink.Gold, 2.5f, shadow: false);
            c.Lit(RoundRect(37, 2, 6, 14, 2).Union(RoundRect(32, 6, 16, 5, 2)), Ink.Gold, 2f, shadow: false);
            c.Lit(RoundRect(12, 38, 56, 13, 4), Ink.Gold, 3f);
            c.Fill(Circle(24, 44.5f, 3.5f).Union(Circle(56, 44.5f, 3.5f)), Ink.Green);
            c.Fill(Ellipse(40, 44.5f, 5, 4), Ink.HeroRed);
        });
        yield return HatArt.Hat("30042", c => // cloud
        {
            // The puffs are joined before painting so that they are lit as one silhouette and not
            // as overlapping balls. The same shape then clips the shade along the underside.
            var cloud = Circle(24, 32, 12).Union(Circle(40, 24, 16)).Union(Circle(56, 32, 12)).Union(RoundRect(14, 30, 52, 14, 7));
            c.Lit(cloud, Color.White, 3f);
            c.Fill(cloud.Intersect(RoundRect(0, 38, 80, 20)), X("#DCE6F2"));
        });
        yield return HatArt.Hat("30043", c => // duck sitting on the head
        {
            c.Lit(Ellipse(36, 38, 24, 12).Union(Polygon(6, 12, 28, 22, 40, 32, 36)), Ink.Yellow, 3f);
            c.Lit(Circle(52, 20, 12), Ink.Yellow, 3f);
            c.Lit(Ellipse(66, 24, 8, 4), Ink.Orange, 2f, shadow: false);
            c.Fill(Circle(55, 17, 2.5f), X("#2E2A3A"));
            c.Fill(Ellipse(32, 36, 10, 5).Rotate(-15, new Vector2(32, 36)), Ink.Dark(Ink.Yellow, 0.12f));
        });
        yield return HatArt.Hat("30044", c => // leaf crown: a laurel of leaves
        {
            for (int i = 0; i < 7; i++)
            {
                // Over i = 0 to 6 the sine runs from 0 up to 1 and back, so y goes 44, 34, 44 and
                // the leaves form an arch. The float divisor matters, since i / 6 in integers
                // would be 0 until the last leaf.
                float x = 10 + i * 10, y = 44 - MathF.Sin(i / 6f * MathF.PI) * 10;
                // Each leaf turns about a point 4 below its centre, from -42 to 42 degrees, so the
                // row fans out with the middle leaf upright.
                c.Lit(Ellipse(x, y - 4, 5, 9).Rotate((i - 3) * 14f, new Vector2(x, y)), i % 2 == 0 ? Ink.Green : Ink.Light(Ink.Green, 0.2f), 2f);
            }
            c.Fill(Circle(40, 34, 4), Ink.HeroRed);
        });
        yield return HatArt.Hat("30045", c => // frog hat
        {
            var frog = X("#5CBF3A");
            c.Lit(Ellipse(40, 42, 30, 22).Intersect(Above), frog, 3.5f);
            foreach (var x in new[] { 26f, 54f })
            {
                c.Lit(Circle(x, 20, 9), frog, 3f, shadow: false);
                c.Fill(Circle(x, 20, 6), Color.White);
                c.Fill(Circle(x + 1, 20, 3), X("#2E2A3A"));
            }
            c.Fill(Capsule(30, 38, 50, 38, 1.5f), Ink.Dark(frog, 0.4f));
        });
        yield return HatArt.Hat("30046", c => // candle
        {
            c.Fill(Ellipse(40, 10, 10, 12), Ink.Light(Ink.Yellow, 0.5f), 6f, 0.5f);
            c.Lit(Ellipse(40, 11, 4, 7), Ink.Orange, 1.5f, shadow: false);
            c.Fill(Ellipse(40, 13, 2, 3.5f), Ink.Yellow);
            // The drip is joined to the candle before lighting, so it reads as one piece of wax.
            // The candle also covers the lowest part of the glow, which reaches y = 22.
            c.Lit(RoundRect(32, 20, 16, 26, 3).Union(Capsule(46, 22, 46, 30, 2.5f)), X("#FFF6E0"), 2.5f);
            c.Lit(Ellipse(40, 47, 20, 5), Ink.Gold, 2.5f, shadow: false);
        });
        yield return HatArt.Hat("30047", c => // pumpkin
        {
            var orange = X("#F77F00");
            // The stem goes first so that the pumpkin, whose middle lobe tops out at y = 14,
            // covers its lower end.
            c.Lit(Capsule(40, 12, 44, 4, 3), X("#6A994E"), 2f, shadow: false);
            c.Lit(Ellipse(30, 32, 16, 17).Union(Ellipse(50, 32, 16, 17)).Union(Ellipse(40, 32, 14, 18)), orange, 3.5f);
            c.Fill(Polygon(1, 28, 26, 34, 26, 31, 20).Union(Polygon(1, 46, 26, 52, 26, 49, 20)), X("#3A2010"));
            c.Fill(Polygon(2, 28, 38, 52, 38, 48, 44, 40, 41, 32, 44), X("#3A2010"));
        });
        yield return HatArt.Hat("30048", c => // a little snowman riding the head
        {
            var snow = X("#F4F8FC");
            c.Lit(Circle(40, 38, 12), snow, 3f);
            c.Lit(Circle(40, 20, 9), snow, 3f);
            c.Lit(RoundRect(33, 2, 14, 10, 2).Union(RoundRect(29, 10, 22, 3, 1.5f)), X("#2E2A3A"), 2f, shadow: false);
            c.Fill(Polygon(1, 42, 20, 52, 22, 42, 23), Ink.Orange);
            c.Fill(Circle(37, 18, 1.5f).Union(Circle(43, 17, 1.5f)).Union(Circle(40, 34, 1.8f)).Union(Circle(40, 41, 1.8f)), X("#2E2A3A"));
            // The scarf spans y 27 to 31, across the place where the head, ending at 29, overlaps
            // the body.
            c.Fill(RoundRect(31, 27, 18, 4, 2), Ink.HeroRed);
        });
        yield return HatArt.Hat("30049", c => // rainbow wig
        {
            var colours = new[] { Ink.HeroRed, Ink.Orange, Ink.Yellow, Ink.Green, Ink.Blue, Ink.Purple };
            for (int i = 0; i < 6; i++)
            {
                // Runs from pi to 2 pi in five equal steps, the upper half of an ellipse when y
                // grows downward. For i = 0 the curl sits at (14, 42) and for i = 5 at (66, 42),
                // with the others above. The divisor is one less than the number of colours, so
                // another colour means changing both numbers.
                float a = MathF.PI * (1f + i / 5f);
                c.Lit(Circle(40 + MathF.Cos(a) * 26, 42 + MathF.Sin(a) * 24, 10), colours[i], 2.5f);
            }
            c.Lit(Circle(40, 30, 12), Ink.Pink, 2.5f, shadow: false);
        });
        yield return HatArt.Hat("30050", c => // star tiara
        {
            // Only the top of a large ring centred at y = 62 survives the cut at 50, which leaves
            // a shallow arch for the big star to sit on.
            c.Lit(Ring(40, 62, 26, 5).Intersect(RoundRect(0, 0, 80, 50)), X("#FF8FC8"), 2.5f);
            c.Lit(Star(40, 24, 18, 8, 5, 2f), Ink.Gold, 3f);
            c.Fill(Circle(40, 25, 4), Color.White, 0.5f, 0.8f);
            c.Fill(Star(18, 38, 5, 2, 4).Union(Star(62, 38, 5, 2, 4)), Ink.Yellow);
        });
    }
}
