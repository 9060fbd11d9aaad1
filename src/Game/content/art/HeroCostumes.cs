/*
 * Makes complete costumed parts by painting a plain crew part and then the costume's details over
 * it on the same canvas. Build does this for every name in Names and each of five parts, while
 * Draw holds the details and picks them by the pair of costume and part. The two meet through
 * strings: a name or part that Draw does not recognise adds nothing and raises no error. Draw can
 * also be called alone, with an offset, to dress a part that lies elsewhere on a larger canvas.
 */
using System.Numerics;
using Engine;
using Engine.Drawing;
using Engine.Drawing.Art;
using static Engine.Drawing.Art.Shapes;

namespace Game.Content.Art;

/// <summary>
/// The hero's costume skins ("knight", "rogue", "baron"): details laid over the crew parts. Body, pack and legs are
/// tinted by the suit colour, so their details are drawn in greys and darks that read under any tint.
/// </summary>
internal static class HeroCostumes
{
    /// <summary>
    /// Each entry becomes a sprite path in Build and a case key in Draw, so a new name needs
    /// matching cases there, or its sprites show the plain part.
    /// </summary>
    public static readonly string[] Names = { "knight", "rogue", "baron" };
    static readonly Color Ink2 = Color.FromHex("#2E2A3A");

    public static IEnumerable<Sprite> Build()
    {
        const float ppu = CharacterArt.Ppu;
        // The callbacks capture name; foreach gives each pass its own variable, so every sprite
        // keeps its own costume.
        foreach (var name in Names)
        {
            string at = $"hero/{name}/";
            // The crew part must come first, since the details are painted over it. A zero offset
            // suits a canvas that holds just this part.
            yield return new Sprite(at + "body", 100, 124, ppu, new Vector2(0.5f, 0.08f), c => { CrewParts.Body(c, Ink.Tintable, Vector2.Zero); Draw(c, name, "body", Vector2.Zero); });
            yield return new Sprite(at + "visor", 60, 40, ppu, null, c => { CrewParts.Visor(c, Vector2.Zero); Draw(c, name, "visor", Vector2.Zero); });
            yield return new Sprite(at + "pack", 34, 64, ppu, null, c => { CrewParts.Pack(c, Ink.Tintable, Vector2.Zero); Draw(c, name, "pack", Vector2.Zero); });
            // A pivot of 0.9 is 36 above the bottom of a 40-high canvas, so it lies near the top
            // of the leg, at y 4.
            yield return new Sprite(at + "leg_front", 32, 40, ppu, new Vector2(0.5f, 0.9f), c => { CrewParts.Leg(c, Ink.Tintable, Vector2.Zero); Draw(c, name, "leg_front", Vector2.Zero); });
            // Shading darkens the back leg's base; the costume details on it are the same as on
            // the front leg.
            yield return new Sprite(at + "leg_back", 32, 40, ppu, new Vector2(0.5f, 0.9f), c => { CrewParts.Leg(c, Ink.Tintable.Shade(0.82f), Vector2.Zero); Draw(c, name, "leg_back", Vector2.Zero); });
        }
    }

    /// <summary>Draws costume <paramref name="name"/>'s details for <paramref name="part"/>, its canvas at <paramref name="o"/>; null draws nothing.</summary>
    public static void Draw(ArtCanvas c, string? name, string part, Vector2 o)
    {
        // Shapes below are written in the part's own coordinates, and S moves them to the offset.
        // One left unwrapped would stay behind when o is not zero.
        Shape S(Shape s) => s.Offset(o.X, o.Y);
        // Already moved, so a detail must also pass through S before it is intersected with the
        // body.
        var body = S(CrewParts.BodyShape);
        // There is no default case, so a null name or an unknown pair leaves the canvas as it was.
        switch (name, part)
        {
            case ("knight", "body"):
                // The plate is a plain band from y 62 to 92; the intersection gives it the body's
                // outline at the sides.
                c.Lit(body.Intersect(S(RoundRect(0, 62, 100, 30))), Color.FromHex("#D5DAE1"), 2.5f, shadow: false);
                foreach (var x in new[] { 26f, 50f, 74f }) c.Fill(S(Circle(x, 70, 2.5f)), Color.FromHex("#8D96A3"));
                break;
            case ("knight", "visor"):
                c.Lit(S(RoundRect(4, 4, 52, 32, 15)), Ink.Steel, 3f, shadow: false);
                c.Fill(S(RoundRect(14, 13, 38, 4, 2).Union(RoundRect(14, 22, 38, 4, 2))), Ink2);
                c.Gloss(S(Ellipse(14, 9, 6, 2.5f)), 0.6f);
                break;
            case ("knight", "pack"):
                c.Lit(S(Polygon(3, 4, 10, 30, 10, 30, 36, 17, 58, 4, 36)), Color.FromHex("#D5DAE1"), 2.5f, shadow: false);
                c.Fill(S(RoundRect(15, 14, 4, 34, 2).Union(RoundRect(8, 24, 18, 4, 2))), Color.FromHex("#8D96A3"));
                break;
            // The prefix test lets one case serve both leg_front and leg_back.
            case ("knight", _) when part.StartsWith("leg"):
                c.Fill(S(RoundRect(5, 20, 22, 6, 2)), Color.FromHex("#C0C6CF"));
                break;
            case ("rogue", "body"):
                c.Fill(body.Intersect(S(Capsule(22, 26, 84, 96, 6))), Color.FromHex("#5E3A1E"));
                // The buckle's centre is (59, 67). The strap from (22, 26) to (84, 96) passes y
                // 67.8 at x 59, so moving one means moving the other.
                c.Lit(S(RoundRect(54, 62, 10, 10, 2)), Ink.Gold, 1.5f, shadow: false);
                c.Fill(body.Intersect(S(RoundRect(0, 8, 100, 14))), Color.FromHex("#3B3752"));
                break;
            case ("rogue", "visor"):
                c.Lit(S(RoundRect(4, 4, 52, 13, 6.5f)), Ink2, 2.5f, shadow: false);
                c.Fill(S(Ellipse(40, 9, 6, 3)), Ink.Light(Ink.Visor, 0.4f));
                break;
            case ("rogue", "pack"):
                // The three tips come before the quiver, whose top edge at y 8 meets their bases,
                // so they stand out above it.
                foreach (var x in new[] { 10f, 17f, 24f }) c.Lit(S(Polygon(1, x - 3, 8, x, 0, x + 3, 8)), Color.FromHex("#E9E2D0"), 1.2f, shadow: false);
                c.Lit(S(RoundRect(6, 8, 22, 50, 8)), Color.FromHex("#6B4226"), 2.5f, shadow: false);
                c.Fill(S(RoundRect(6, 20, 22, 4).Union(RoundRect(6, 44, 22, 4))), Color.FromHex("#3A2010"));
                break;
            case ("rogue", _) when part.StartsWith("leg"):
                c.Fill(S(RoundRect(5, 22, 22, 12, 6)), Color.FromHex("#3B3752"));
                break;
            case ("baron", "body"):
                c.Fill(body.Intersect(S(Polygon(2, 56, 52, 80, 52, 72, 100, 62, 100))), Color.White);
                // Two triangles share the point (68, 56), and the circle there forms the knot.
                c.Fill(S(Polygon(1, 60, 50, 68, 56, 60, 62).Union(Polygon(1, 76, 50, 68, 56, 76, 62)).Union(Circle(68, 56, 3))), Color.FromHex("#7B1E2B"));
                foreach (var y in new[] { 72f, 84f }) c.Fill(S(Circle(67, y, 2.5f)), Ink.Gold);
                break;
            case ("baron", "visor"):
                c.Fill(S(Ring(38, 20, 9, 3)), Ink.Gold);
                // The chain starts at (38, 29), which is 9 below the ring's centre and so on the
                // ring itself.
                c.Fill(S(Capsule(38, 29, 30, 38, 1.2f)), Ink.Gold);
                break;
            case ("baron", "pack"):
                c.Lit(S(Polygon(4, 9, 5, 25, 5, 30, 58, 4, 58)), Color.FromHex("#4A1470"), 2.5f, shadow: false);
                c.Fill(S(RoundRect(9, 5, 16, 6, 3)), Ink.Gold);
                break;
            case ("baron", _) when part.StartsWith("leg"):
                c.Fill(S(RoundRect(5, 18, 22, 16, 7)), Ink2);
                c.Fill(S(RoundRect(9, 21, 8, 3, 1.5f)), Color.White, 0.5f, 0.4f);
                break;
        }
    }
}
