/*
 * Builds the sprites that a pet is put together from, plus the two halves of its egg. Build goes
 * through the plain kinds, then the skinned kinds, and calls Parts for each look; Parts names the
 * sprites and ties each to a drawing method, with heads left to PetHeads. The kind string picks
 * the shape and the Look picks the colours, though some shapes use fixed colours instead. Pivots
 * are fractions of the canvas with y counted from the bottom, while drawing coordinates count y
 * from the top, so moving a joint means changing both.
 */
using System.Numerics;
using Engine;
using Engine.Drawing;
using Engine.Drawing.Art;
using static Engine.Drawing.Art.Shapes;

namespace Game.Content.Art;

/// <summary>
/// The pets' rig parts ("pet/&lt;kind&gt;/&lt;part&gt;" and, for each colour skin, "pet/&lt;skin&gt;/&lt;part&gt;"), facing right,
/// each pivoted where its bone holds it, and the egg they hatch from. A unicorn has no wings.
/// </summary>
internal static class PetArt
{
    public const float Ppu = 200f;
    /// <summary>
    /// Main colours the body and most limbs, Light the belly, feet and accents. Each skin is just
    /// another pair.
    /// </summary>
    public readonly record struct Look(Color Main, Color Light);
    static Color X(string hex) => Color.FromHex(hex);

    /// <summary>Every pet kind with its colour skins in the catalogue's order; the first skin is the kind's own look.</summary>
    public static readonly (string kind, (string key, Look look)[] skins)[] Kinds =
    {
        ("dragon", new[] { ("dragon_0", new Look(X("#F4A261"), X("#FFE8CC"))), ("dragon_1", new Look(X("#2A9D8F"), X("#C7F9EE"))), ("dragon_2", new Look(X("#E76F51"), X("#FFD3C4"))) }),
        ("unicorn", new[] { ("unicorn_0", new Look(X("#F8C8DC"), X("#FFF0F6"))), ("unicorn_1", new Look(X("#BDE0FE"), X("#EAF6FF"))) }),
        ("sphinx", new[] { ("sphinx_0", new Look(X("#E9C46A"), X("#FFF3C4"))), ("sphinx_1", new Look(X("#8D6E63"), X("#D7CCC8"))) }),
        ("summoning", new[] { ("summoning_0", new Look(X("#999999"), X("#DDDDDD"))) }),
        ("phoenix", new[] { ("phoenix_0", new Look(X("#FF7B00"), X("#FFD000"))), ("phoenix_1", new Look(X("#D00000"), X("#FFBA08"))) }),
    };

    /// <summary>The shop's plain pets, one look each; their heads are <see cref="PetHeads.DrawPlain"/>'s.</summary>
    public static readonly (string kind, Look look)[] PlainKinds =
    {
        ("puppy", new Look(X("#D9A066"), X("#FFF1DC"))),
        ("kitty", new Look(X("#A7A2B8"), X("#E8E4F2"))),
        ("bunny", new Look(X("#F4F4F4"), X("#FFE1EA"))),
        ("chick", new Look(X("#FFD43B"), X("#FFF3A8"))),
    };

    /// <summary>
    /// A skinned kind's first look is yielded twice, under the kind's name and under its own key,
    /// as with "pet/dragon/body" and "pet/dragon_0/body". Each kind therefore needs at least one
    /// skin, or skins[0] throws.
    /// </summary>
    public static IEnumerable<Sprite> Build()
    {
        foreach (var (kind, look) in PlainKinds)
            foreach (var s in Parts(kind, kind, look)) yield return s;
        foreach (var (kind, skins) in Kinds)
        {
            foreach (var s in Parts(kind, kind, skins[0].look)) yield return s;
            foreach (var (key, look) in skins)
                foreach (var s in Parts(kind, key, look)) yield return s;
        }
        foreach (var s in Egg()) yield return s;
    }

    /// <summary>
    /// Only key goes into the sprite names; kind decides the shapes, so all skins of a kind share
    /// one set of drawings. Winged kinds yield seven parts, wingless ones five.
    /// </summary>
    static IEnumerable<Sprite> Parts(string kind, string key, Look l)
    {
        string at = $"pet/{key}/";
        yield return new Sprite(at + "body", 64, 44, Ppu, null, c => Body(c, kind, l));
        // Plain heads take no look, so a colour changed in PlainKinds alters the other parts but
        // not the head. The two head families also hang from different points: (0.33, 0.29) of 48
        // pixels is about (16, 34) on the canvas, the neck, while (0.4, 0.7) is about (19, 14).
        bool plain = PlainKinds.Any(p => p.kind == kind);
        yield return plain
            ? new Sprite(at + "head", 48, 48, Ppu, new Vector2(0.4f, 0.7f), c => PetHeads.DrawPlain(c, kind))
            : new Sprite(at + "head", 48, 48, Ppu, new Vector2(0.33f, 0.29f), c => PetHeads.Draw(c, kind, l, happy: false));
        // The pivot falls at (36, 14) on the canvas, so every tail must have its root near the
        // right edge at about that height.
        yield return new Sprite(at + "tail", 40, 28, Ppu, new Vector2(0.9f, 0.5f), c => Tail(c, kind, l));
        // Both legs are one drawing and differ only in the shade factor, 0.85 for the back and 1
        // for the front.
        yield return new Sprite(at + "leg_back", 16, 22, Ppu, new Vector2(0.5f, 0.6f), c => Leg(c, kind, l, 0.85f));
        yield return new Sprite(at + "leg_front", 16, 22, Ppu, new Vector2(0.5f, 0.6f), c => Leg(c, kind, l, 1f));
        // Only the winged kinds have wings; the chick's are small stubs.
        if (kind is "unicorn" or "puppy" or "kitty" or "bunny") yield break;
        // The pivot falls near (28, 26) on the canvas, the shoulder point that the rotated wings
        // below also turn about. A new kind without wings must join the list above, or it gets the
        // feathered ones.
        yield return new Sprite(at + "wing_back", 40, 32, Ppu, new Vector2(0.7f, 0.2f), c => Wing(c, kind, l, 0.82f));
        yield return new Sprite(at + "wing_front", 40, 32, Ppu, new Vector2(0.7f, 0.2f), c => Wing(c, kind, l, 1f));
    }

    static void Body(ArtCanvas c, string kind, Look l)
    {
        var body = Ellipse(32, 22, 26, 16);
        // The back spikes are drawn before the body so that it hides their bases.
        if (kind == "dragon")
            c.Lit(Polygon(1, 14, 12, 18, 2, 24, 9).Union(Polygon(1, 24, 9, 29, 0, 35, 8)).Union(Polygon(1, 35, 8, 40, 1, 45, 10)), l.Light, 2f, shadow: false);
        c.Lit(body, l.Main, 3f);
        c.Fill(body.Intersect(Ellipse(36, 32, 18, 9)), l.Light);
        // The two bars are turned first and then cut by an upright window from x 8 to 26, so the
        // stripes slant but stay on the rear half. The outer intersection keeps them inside the
        // body.
        if (kind == "sphinx") c.Fill(body.Intersect(RoundRect(0, 12, 64, 3).Union(RoundRect(0, 19, 64, 3)).Rotate(-20, new Vector2(20, 18)).Intersect(RoundRect(8, 0, 18, 44))), Ink.Dark(l.Main, 0.2f));
        if (kind == "summoning")
            foreach (var (x, y) in new[] { (22f, 16f), (32f, 12f), (42f, 17f) }) c.Fill(Star(x, y, 3.5f, 1.4f, 4), Ink.Light(Ink.Purple, 0.4f), 1f);
        c.Gloss(Ellipse(22, 14, 7, 3.5f).Rotate(-15, new Vector2(22, 14)), 0.45f);
    }

    static void Tail(ArtCanvas c, string kind, Look l)
    {
        // Unicorn and bunny tails use fixed colours, so their skins do not change them. A kind
        // without a case of its own gets the phoenix feathers.
        switch (kind)
        {
            case "dragon":
                c.Lit(Polygon(4, 38, 10, 38, 18, 14, 16, 8, 12, 14, 11), l.Main, 2.5f);
                c.Lit(Polygon(2, 12, 14, 2, 6, 4, 14, 2, 22), l.Light, 2f, shadow: false);
                break;
            case "unicorn":
                c.Lit(Ellipse(20, 14, 16, 7).Rotate(-15, new Vector2(20, 14)), Ink.Purple, 2.5f);
                // Both streaks turn about (20, 14), the base ellipse's centre, and not their own,
                // which keeps them in line with it.
                c.Fill(Ellipse(18, 12, 12, 3).Rotate(-15, new Vector2(20, 14)), Ink.Pink);
                c.Fill(Ellipse(16, 18, 9, 2).Rotate(-15, new Vector2(20, 14)), Ink.Cyan);
                break;
            case "sphinx":
                c.Lit(Capsule(36, 14, 12, 10, 2.5f), l.Main, 2f);
                c.Lit(Ellipse(8, 10, 6, 4), Ink.Dark(l.Main, 0.3f), 2f, shadow: false);
                break;
            case "summoning":
                c.Fill(Ellipse(18, 14, 18, 10), Ink.Light(Ink.Purple, 0.3f), 5f, 0.5f);
                c.Lit(Polygon(6, 38, 10, 38, 18, 10, 20, 2, 6, 14, 10), l.Main, 2.5f);
                c.Fill(Circle(8, 9, 4), Ink.Light(Ink.Purple, 0.6f), 1.5f);
                break;
            case "puppy":
                c.Lit(Capsule(36, 16, 16, 6, 4f), l.Main, 2f);
                c.Fill(Circle(16, 6, 4f), l.Light);
                break;
            case "kitty":
                c.Lit(Capsule(38, 18, 22, 16, 3f).Union(Capsule(22, 16, 10, 5, 3f)), l.Main, 2f);
                c.Fill(Circle(10, 5, 3f), l.Light);
                break;
            case "bunny":
                c.Lit(Circle(30, 14, 8f), Color.White, 2f);
                break;
            case "chick":
                c.Lit(Polygon(2, 38, 10, 24, 6, 28, 14, 22, 20, 38, 18), l.Main, 2f);
                break;
            default: // phoenix: long flame feathers
                // The feathers turn by -20, 0 and 20 degrees about one point, (38, 14), so they
                // spread from a single root. The middle one alone is light and casts a shadow.
                for (int i = 0; i < 3; i++)
                    c.Lit(Ellipse(20, 8 + i * 6, 18, 4).Rotate(-20 + i * 20, new Vector2(38, 14)), i == 1 ? l.Light : l.Main, 2f, shadow: i == 1);
                break;
        }
    }

    static void Leg(ArtCanvas c, string kind, Look l, float shade)
    {
        var tone = l.Main.Shade(shade);
        // Bird legs are thin orange strokes with two toes. They ignore the look, so every phoenix
        // skin has the same legs.
        if (kind is "phoenix" or "chick")
        {
            c.Fill(Capsule(8, 4, 8, 18, 1.8f), Ink.Orange.Shade(shade));
            c.Fill(Capsule(8, 18, 13, 20, 1.5f).Union(Capsule(8, 18, 4, 20, 1.5f)), Ink.Orange.Shade(shade));
            return;
        }
        c.Lit(RoundRect(3, 2, 10, 18, 5), tone, 2f, shadow: false);
        // Covers the lowest 5 pixels of the leg at its full width, as a gold hoof or a light paw.
        c.Fill(RoundRect(3, 15, 10, 5, 2.5f), kind == "unicorn" ? Ink.Gold.Shade(shade) : l.Light.Shade(shade));
    }

    static void Wing(ArtCanvas c, string kind, Look l, float shade)
    {
        // Sphinx wings are gold whatever the skin. Sphinx and phoenix have no branch of their own
        // and reach the feathers at the end.
        var main = (kind == "sphinx" ? Ink.Gold : l.Main).Shade(shade);
        var light = l.Light.Shade(shade);
        if (kind == "dragon")
        {
            // A bat wing: a bony arm from the shoulder to the tip, the membrane scalloped below it.
            var wing = Polygon(2, 29, 27, 5, 4, 4, 22, 22, 30).Subtract(Circle(6, 28, 6)).Subtract(Circle(15, 31, 5));
            // The colours swap roles here: the light one fills the membrane and the main one draws
            // the bones over it.
            c.Lit(wing, light, 2.5f);
            c.Fill(Capsule(28, 26, 6, 5, 2f).Union(Capsule(12, 11, 9, 22, 1f)).Union(Capsule(17, 16, 17, 25, 1f)), main);
            return;
        }
        if (kind == "chick")
        {
            c.Lit(Ellipse(26, 20, 9, 6).Rotate(30, new Vector2(28, 26)), l.Light.Shade(shade), 2f, shadow: false);
            return;
        }
        if (kind == "summoning")
        {
            // Neither the look nor the shade is used in this branch, so the back and front wings
            // come out alike.
            c.Fill(Ellipse(18, 14, 14, 8).Rotate(35, new Vector2(28, 26)), Ink.Light(Ink.Purple, 0.4f), 4f, 0.6f);
            c.Fill(Ellipse(20, 16, 10, 5).Rotate(35, new Vector2(28, 26)), Ink.Light(Ink.Purple, 0.7f), 2f, 0.8f);
            return;
        }
        // Feathered wings: three rounded feathers fanning up and back.
        for (int i = 0; i < 3; i++)
            c.Lit(Ellipse(16, 14, 14 - i * 2, 5).Rotate(40 - i * 20, new Vector2(28, 26)), i == 0 ? light : main, 2f, shadow: i == 0);
    }

    static IEnumerable<Sprite> Egg()
    {
        var cream = X("#FFF3D6");
        // The two halves meet along one zigzag, so the top lifts off cleanly when it hatches.
        float[] zig = { 0, 8, 6, 2, 12, 8, 18, 2, 24, 8, 30, 2, 36, 8, 42, 2, 48, 8 };
        // The pivot falls at (24, 12) here and at (24, 24) in the top half, whose drawing sits 28
        // pixels lower on its canvas. The halves therefore close when the top's pivot is 16 canvas
        // pixels above this one.
        yield return new Sprite("pet/egg/bottom", 48, 40, Ppu, new Vector2(0.5f, 0.7f), c =>
        {
            // The zigzag is a list of x, y pairs running left to right; the two added corners
            // close it along the canvas bottom, so the intersection keeps the egg below the teeth.
            var half = Ellipse(24, 10, 21, 27).Intersect(Polygon(0, zig.Concat(new float[] { 48, 40, 0, 40 }).ToArray()));
            c.Lit(half, cream, 2.5f);
            c.Fill(half.Intersect(Circle(14, 22, 4).Union(Circle(32, 28, 5)).Union(Circle(30, 14, 3))), Ink.Pink);
        });
        yield return new Sprite("pet/egg/top", 48, 36, Ppu, new Vector2(0.5f, 1f / 3f), c =>
        {
            // Odd places in the list hold y, so only those move down by 28: (0, 8) becomes (0,
            // 36). The added corners close the shape along the canvas top, keeping the part above
            // the teeth.
            var shifted = zig.Select((v, i) => i % 2 == 1 ? v + 28 : v).Concat(new float[] { 48, 0, 0, 0 }).ToArray();
            // The same ellipse as the bottom's, with its centre moved from 10 to 38. That 28 must
            // equal the zigzag's shift, or the shell's sides will not line up.
            var half = Ellipse(24, 38, 21, 27).Intersect(Polygon(0, shifted));
            c.Lit(half, cream, 2.5f, shadow: false);
            c.Fill(half.Intersect(Circle(18, 20, 4).Union(Circle(32, 26, 3))), Ink.Pink);
            c.Gloss(Ellipse(16, 16, 4, 6).Rotate(-20, new Vector2(16, 16)), 0.55f);
        });
    }
}
