/*
 * Draws the loot sprites in code, each from a few layered shapes. Build yields them one at a time,
 * pairing a sprite name and size with a painter that receives the canvas. Leg and Device are
 * shared by several sprites and vary by their arguments, while coins and gems come from LevelArt.
 * Within a painter the order of calls is the stacking order, so moving a line changes what covers
 * what.
 */
using System.Numerics;
using Engine;
using Engine.Drawing;
using Engine.Drawing.Art;
using static Engine.Drawing.Art.Shapes;

namespace Game.Content.Art;

/// <summary>Loot beyond chests and gold: chicken legs, gadgets whole and wrecked, an opened chest and a gift.</summary>
internal static class LootArt
{
    /// <summary>The five gadget kinds, by the name their sprites carry.</summary>
    public static readonly IReadOnlyList<string> Devices = ["electricity", "lighting", "oxygen", "radio", "wifi"];

    public static IEnumerable<Sprite> Build()
    {
        const float ppu = LevelArt.Ppu;
        yield return new Sprite("loot/chicken_leg", 70, 50, ppu, draw: c => Leg(c, Color.FromHex("#C8702E"), false));
        yield return new Sprite("loot/chicken_leg_crisp", 70, 50, ppu, draw: c => Leg(c, Color.FromHex("#A8561F"), true));
        yield return new Sprite("loot/chicken_leg_raw", 70, 50, ppu, draw: c => Leg(c, Color.FromHex("#F2B8B0"), false));
        yield return new Sprite("loot/chest_open", 100, 84, ppu, new Vector2(0.5f, 0.05f), ChestOpen);
        yield return new Sprite("loot/gift", 70, 70, ppu, new Vector2(0.5f, 0.05f), Gift);
        yield return new Sprite("loot/coin_side", 30, 30, ppu, draw: c =>
        {
            c.Lit(Ellipse(15, 15, 7, 12), Ink.Yellow, 2f, shadow: false);
            c.Gloss(Ellipse(13, 10, 2, 4), 0.7f);
        });
        for (int i = 0; i < Devices.Count; i++)
        {
            // The draw lambdas need a copy of their own per pass. They would otherwise share the
            // loop variable, and a draw run after the loop would read 5, which is past the end of
            // the glow table in Device.
            int kind = i;
            yield return new Sprite($"loot/device_{Devices[i]}", 80, 80, ppu, new Vector2(0.5f, 0.05f), c => Device(c, kind, false));
            yield return new Sprite($"loot/device_{Devices[i]}_broken", 80, 80, ppu, new Vector2(0.5f, 0.05f), c => Device(c, kind, true));
        }
    }

    static void Leg(ArtCanvas c, Color meat, bool crisp)
    {
        c.Lit(Capsule(8, 40, 22, 32, 5), Color.FromHex("#F4EBDD"), 2f);
        c.Lit(Circle(8, 44, 5), Color.FromHex("#F4EBDD"), 1.5f, shadow: false);
        // Painted after the bone so that the meat hides the bone's inner end near (22, 32). The
        // tilt turns about the ellipse's own centre, so it does not shift the meat.
        c.Lit(Ellipse(42, 22, 24, 17).Rotate(-20, new Vector2(42, 22)), meat, 3f);
        c.Gloss(Ellipse(36, 14, 8, 4).Rotate(-20, new Vector2(36, 14)), 0.45f);
        if (crisp) c.Fill(Ellipse(48, 28, 8, 3), Ink.Dark(meat, 0.3f), 1f, 0.6f);
    }

    static void ChestOpen(ArtCanvas c)
    {
        c.Lit(RoundRect(8, 4, 84, 26, 12).Intersect(RoundRect(0, 0, 100, 28)), Ink.Dark(Ink.ChestBrown, 0.2f), 3f, shadow: false);
        c.Fill(Ellipse(50, 38, 36, 10), Ink.Yellow);
        LevelArt.Coin(c, 34, 36, 8);
        LevelArt.Coin(c, 60, 34, 8);
        LevelArt.Gem(c, 48, 32, 7);
        // The front goes on after the gold and covers it from y 36 down. The mound spans y 28 to
        // 48, so about its top 8 units stay visible above the rim.
        c.Lit(RoundRect(8, 36, 84, 44, 8), Ink.ChestBrown, 3.5f);
        foreach (var x in new[] { 20f, 74f }) c.Fill(RoundRect(x, 36, 8, 42, 2), Ink.Gold);
        c.Fill(RoundRect(8, 36, 84, 6), Ink.Gold);
    }

    static void Gift(ArtCanvas c)
    {
        c.Lit(RoundRect(8, 26, 54, 40, 6), Ink.Purple, 3f);
        c.Lit(RoundRect(4, 18, 62, 14, 5), Ink.Light(Ink.Purple, 0.15f), 3f, shadow: false);
        c.Fill(RoundRect(30, 18, 10, 48), Ink.Gold);
        c.Lit(Ellipse(26, 12, 10, 7), Ink.Gold, 2f, shadow: false);
        c.Lit(Ellipse(44, 12, 10, 7), Ink.Gold, 2f, shadow: false);
    }

    static void Device(ArtCanvas c, int kind, bool broken)
    {
        var body = broken ? Ink.Dark(Ink.Steel, 0.35f) : Ink.Steel;
        c.Lit(RoundRect(6, 14, 68, 62, 10), body, 3.5f);
        var screen = RoundRect(14, 22, 52, 34, 6);
        c.Fill(screen, broken ? Ink.DarkStone : Color.FromHex("#24303E"));
        // The table follows the order of Devices, so kind 2 is oxygen and glows cyan. A new device
        // needs an entry here and a case below, or it falls into the wifi drawing. Broken devices
        // skip the table and share one dull colour.
        var glow = broken ? Ink.Dark(Ink.Stone, 0.2f) : new[] { Ink.Yellow, Ink.Orange, Ink.Cyan, Ink.Green, Ink.Blue }[kind];
        switch (kind)
        {
            case 0: c.Fill(Polygon(1f, 44, 24, 30, 40, 40, 40, 34, 54, 50, 36, 40, 36), glow); break;
            case 1: c.Fill(Circle(40, 36, 9), glow); c.Fill(RoundRect(36, 46, 8, 6, 2), glow); break;
            case 2: c.Fill(Ring(40, 39, 11, 4), glow); c.Fill(Circle(40, 39, 3), glow); break;
            // The aerial takes the body colour, so it darkens with the case when broken.
            case 3: c.Fill(RoundRect(22, 34, 36, 10, 4), glow); c.Fill(Capsule(50, 14, 60, 2, 2), body); break;
            default:
                // The rings, of radius 8, 16 and 24, are centred on y 50, which is also the lower
                // edge of the clip, so only their upper halves remain as arcs.
                for (int r = 0; r < 3; r++) c.Fill(Ring(40, 50, 8 + r * 8, 3).Intersect(RoundRect(14, 22, 52, 28)), glow);
                break;
        }
        // The crack and spark come after the symbol so that they lie over it; the two buttons
        // follow and keep their colours in both states.
        if (broken)
        {
            c.Fill(Polygon(0.5f, 20, 24, 36, 38, 30, 42, 46, 54, 28, 44, 34, 40), Ink.Light(Ink.Steel, 0.2f), 0.5f, 0.8f);
            c.Fill(Circle(60, 18, 4), Ink.Yellow, 2f, 0.9f);
        }
        c.Lit(RoundRect(14, 62, 20, 8, 3), Ink.HeroRed, 2f, shadow: false);
        c.Lit(RoundRect(46, 62, 20, 8, 3), Ink.Green, 2f, shadow: false);
    }
}
