/*
 * Paints a pet's head, chosen by its kind string, onto a canvas the caller supplies. Draw serves
 * the kinds that come in skins and takes their colours from the look, while DrawPlain has its own
 * fixed colours; both finish with Eye, which paints an open or a smiling eye. Within each head,
 * parts meant to look tucked behind, such as horns and most ears, are drawn before the skull. No
 * state is kept between calls.
 */
using System.Numerics;
using Engine;
using Engine.Drawing.Art;
using static Engine.Drawing.Art.Shapes;

namespace Game.Content.Art;

/// <summary>
/// The pets' heads on a 48 by 48 canvas, facing right with the neck at (16, 34): the rig's head part, and drawn
/// larger for the shop icons, the skin badges ("petskin/…") and the faces ("petface/…", eyes closed in a smile).
/// </summary>
internal static class PetHeads
{
    static Color X(string hex) => Color.FromHex(hex);
    static readonly Color Dark = Color.FromHex("#2E2A3A");

    /// <summary>
    /// The happy flag changes only the eye; the rest of the head is the same in both moods. An
    /// unknown kind is drawn as a phoenix.
    /// </summary>
    public static void Draw(ArtCanvas c, string kind, PetArt.Look l, bool happy)
    {
        switch (kind)
        {
            case "dragon":
                c.Lit(Polygon(2, 17, 14, 15, 6, 24, 11).Union(Polygon(2, 28, 11, 31, 5, 35, 12)), l.Light, 2f, shadow: false);
                // Skull, snout and neck are joined before lighting, so they are treated as one
                // shape with no seams. The capsule starts at the neck point (16, 34), and the
                // other heads with a neck repeat it, so moving the joint means editing each of
                // them and the pivot in PetArt.
                c.Lit(Circle(24, 22, 12).Union(Ellipse(35, 27, 9, 7)).Union(Capsule(16, 34, 22, 24, 6)), l.Main, 2.5f);
                c.Fill(Ellipse(38, 30, 7, 3), l.Light);
                c.Fill(Circle(41, 24, 1.5f), Dark);
                break;
            case "unicorn":
                c.Lit(Polygon(2, 30, 13, 39, 4, 34, 15), Ink.Gold, 2f, shadow: false);
                c.Lit(Circle(24, 20, 11).Union(Ellipse(36, 28, 9, 7).Rotate(20, new Vector2(36, 28))).Union(Capsule(16, 34, 22, 24, 6)), l.Main, 2.5f);
                // The mane goes over the finished head, and the ear is drawn after it so that it
                // stands in front.
                c.Lit(Polygon(2, 24, 10, 12, 14, 8, 30, 16, 28, 16, 20, 22, 16), Ink.Purple, 2f, shadow: false);
                c.Fill(Circle(20, 12, 4).Union(Circle(11, 22, 3)), Ink.Pink);
                c.Lit(Polygon(2, 20, 13, 22, 5, 27, 11), l.Main, 2f, shadow: false);
                c.Fill(Circle(41, 31, 1.3f), Ink.Dark(l.Main, 0.4f));
                break;
            case "sphinx":
                // A striped headcloth falling behind a cat's face.
                var cloth = Polygon(4, 12, 10, 34, 10, 38, 22, 34, 40, 10, 40, 8, 22);
                c.Lit(cloth, X("#2B59C3"), 2.5f);
                // Cutting the full-width bars by the cloth makes the stripes follow its edge. The
                // face is drawn next and hides their middle.
                c.Fill(cloth.Intersect(RoundRect(0, 16, 48, 3).Union(RoundRect(0, 24, 48, 3)).Union(RoundRect(0, 32, 48, 3))), Ink.Gold);
                c.Lit(Circle(27, 25, 11), l.Main, 2.5f, shadow: false);
                c.Lit(Ellipse(35, 29, 6, 4), l.Light, 1.5f, shadow: false);
                c.Fill(Polygon(1, 34, 26, 38, 26, 36, 28), Ink.Pink);
                // The band spans y 8 to 14, covering the cloth's top edge at 10 and meeting the
                // top of the face at 14.
                c.Lit(RoundRect(18, 8, 18, 6, 3), Ink.Gold, 2f, shadow: false);
                break;
            case "summoning":
                c.Fill(Circle(26, 22, 17), Ink.Light(Ink.Purple, 0.3f), 6f, 0.4f);
                c.Lit(Polygon(2, 16, 16, 17, 5, 26, 12).Union(Polygon(2, 26, 12, 33, 5, 36, 16)), l.Main, 2f, shadow: false);
                c.Lit(Circle(26, 22, 11).Union(Polygon(4, 30, 16, 43, 26, 30, 30)).Union(Capsule(16, 34, 22, 24, 6)), l.Main, 2.5f);
                c.Fill(Polygon(2, 18, 11, 20, 8, 23, 12).Union(Polygon(2, 30, 11, 32, 8, 34, 12)), Ink.Light(Ink.Purple, 0.5f));
                c.Fill(Circle(43, 26, 1.5f), Dark);
                break;
            default: // phoenix: a round bird head with a flame crest and a hooked beak
                // The crest feathers lean by -30, -15 and 0 degrees, each about its own point at y
                // 14. The skull is drawn afterwards, with its top at 10, and hides their roots.
                for (int i = 0; i < 3; i++) c.Lit(Ellipse(18 + i * 5, 10, 3, 7).Rotate(-30 + i * 15, new Vector2(20 + i * 5, 14)), i == 1 ? l.Light : l.Main, 1.5f, shadow: false);
                c.Lit(Circle(26, 22, 12).Union(Capsule(16, 34, 22, 24, 6)), l.Main, 2.5f);
                c.Lit(Polygon(2, 36, 20, 44, 24, 37, 29), Ink.Yellow, 2f, shadow: false);
                c.Fill(Ellipse(24, 28, 6, 4), l.Light);
                break;
        }
        // Shared by all kinds and drawn after the switch so the eye lies on top. The sphinx's sits
        // lower, at (29, 22), because its face is set lower under the headcloth.
        Eye(c, kind == "sphinx" ? 29 : 30, kind == "sphinx" ? 22 : 19, happy, kind == "summoning" ? Ink.Purple : Dark);
        c.Gloss(Ellipse(20, 14, 4, 2.5f).Rotate(-20, new Vector2(20, 14)), 0.5f);
    }

    /// <summary>The heads of the shop's plain pets (puppy, kitty, bunny, chick), drawn as <see cref="Draw"/> draws.</summary>
    public static void DrawPlain(ArtCanvas c, string kind)
    {
        switch (kind)
        {
            case "puppy":
                // The puppy's and kitty's fur colours repeat their main colours in
                // PetArt.PlainKinds; change both places or head and body will differ.
                var fur = X("#D9A066");
                c.Lit(Circle(24, 24, 14), fur, 2.5f);
                // The ears come after the head here, so they hang over its sides. They mirror each
                // other about x 24, each turned about a point at y 18.
                c.Lit(Ellipse(11, 24, 5, 11).Rotate(15, new Vector2(11, 18)), X("#8A5330"), 2f, shadow: false);
                c.Lit(Ellipse(37, 24, 5, 11).Rotate(-15, new Vector2(37, 18)), X("#8A5330"), 2f, shadow: false);
                c.Fill(Ellipse(24, 31, 8, 6), X("#FFF1DC"));
                c.Fill(Ellipse(24, 28, 3.5f, 2.5f), Dark);
                c.Fill(Capsule(24, 36, 24, 38, 2.2f), Ink.HeroRed);
                break;
            case "kitty":
                var grey = X("#A7A2B8");
                // The ears mirror about x 24, so a point at x has its twin at 48 - x, as 10 and
                // 38. The head covers their bases, and the pink insides must follow it to stay
                // visible.
                c.Lit(Polygon(2, 10, 16, 12, 2, 22, 12).Union(Polygon(2, 26, 12, 36, 2, 38, 16)), grey, 2f, shadow: false);
                c.Lit(Circle(24, 25, 13), grey, 2.5f);
                c.Fill(Polygon(1, 14, 12, 15, 6, 19, 12).Union(Polygon(1, 29, 12, 33, 6, 34, 12)), Ink.Pink);
                c.Fill(Polygon(1, 22, 29, 26, 29, 24, 31), Ink.Pink);
                c.Fill(Capsule(6, 30, 14, 31, 0.7f).Union(Capsule(34, 31, 42, 30, 0.7f)), Dark);
                break;
            case "bunny":
                // The ears reach down to y 20 and the head's top is at 17, so drawing the head
                // second hides where they end.
                c.Lit(Ellipse(18, 10, 4.5f, 10).Union(Ellipse(30, 10, 4.5f, 10)), Color.White, 2f, shadow: false);
                c.Fill(Ellipse(18, 10, 2, 7).Union(Ellipse(30, 10, 2, 7)), Ink.Pink);
                c.Lit(Circle(24, 29, 12), Color.White, 2.5f);
                c.Fill(Polygon(1, 22, 31, 26, 31, 24, 33), Ink.Pink);
                c.Fill(Circle(15, 34, 2.5f).Union(Circle(33, 34, 2.5f)), Ink.Light(Ink.Pink, 0.3f));
                break;
            default: // chick
                c.Lit(Circle(24, 26, 15), Ink.Yellow, 2.5f);
                c.Lit(Ellipse(22, 10, 3, 5).Rotate(-20, new Vector2(22, 12)).Union(Ellipse(26, 10, 3, 5).Rotate(20, new Vector2(26, 12))), Ink.Yellow, 1.5f, shadow: false);
                c.Lit(Polygon(2, 20, 30, 28, 30, 24, 36), Ink.Orange, 1.5f, shadow: false);
                break;
        }
        // Eye height follows where each face sits: 26 for the bunny, 24 for the chick, 22 for the
        // others. The eyes stand 6 pixels either side of the middle, so these heads face forward.
        float eyeY = kind == "bunny" ? 26 : kind == "chick" ? 24 : 22;
        Eye(c, 18, eyeY, false, Dark);
        Eye(c, 30, eyeY, false, Dark);
    }

    static void Eye(ArtCanvas c, float x, float y, bool happy, Color ink)
    {
        if (happy)
        {
            // The rectangle ends at y + 2, the ring's centre, so only the upper half of the ring
            // is left: a closed eye arched in a smile.
            c.Fill(Ring(x, y + 2, 3.5f, 1.6f).Intersect(RoundRect(x - 5, y - 3, 10, 5)), ink);
            c.Fill(Ellipse(x + 1, y + 6, 3, 1.6f), Ink.Pink, 1f, 0.8f);
            return;
        }
        c.Fill(Circle(x, y, 3.4f), Color.White);
        // The pupil sits a little right of centre, looking the way the pet faces. Its far edge is
        // about 3.1 from the eye's centre, so it stays inside the white of radius 3.4.
        c.Fill(Circle(x + 0.8f, y + 0.4f, 2.2f), ink);
        c.Fill(Circle(x + 1.4f, y - 0.6f, 0.8f), Color.White);
    }
}
