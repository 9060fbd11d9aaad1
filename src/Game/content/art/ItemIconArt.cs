/*
 * Yields the shop icons on 64-unit canvases: a die drawn as three visible faces, and one hammer
 * drawing used twice with different colours. The golden hammer also gets sparkles.
 */
using Engine;
using Engine.Drawing;
using Engine.Drawing.Art;
using static Engine.Drawing.Art.Shapes;

namespace Game.Content.Art;

/// <summary>Icons of the shop's items: the racing dice and the two hammers.</summary>
internal static class ItemIconArt
{
    public static IEnumerable<Sprite> Build()
    {
        yield return Icon("icon/dice", c =>
        {
            // One shadow serves the whole die, so the faces turn theirs off and do not darken one
            // another.
            c.Shadow(RoundRect(8, 8, 48, 48, 8), 1, 4, 4);
            c.Lit(Polygon(3, 44, 20, 56, 8, 56, 44, 44, 56), Color.FromHex("#C9CEDA"), 3f, shadow: false);
            c.Lit(Polygon(3, 10, 20, 22, 8, 56, 8, 44, 20), Color.FromHex("#F0F0F6"), 3f, shadow: false);
            // The front face comes last, over the edges it shares with the side and top.
            c.Lit(RoundRect(8, 20, 38, 36, 7), Color.White, 3f, shadow: false);
            // Five pips around the face's centre, (27, 38). The top shows one and the side two,
            // flattened to suit their slant.
            foreach (var (x, y) in new[] { (17f, 29f), (37f, 29f), (27f, 38f), (17f, 47f), (37f, 47f) }) c.Fill(Circle(x, y, 3.6f), Ink.HeroRed);
            c.Fill(Ellipse(33, 14, 4, 2.2f), Ink.HeroRed);
            c.Fill(Ellipse(50, 24, 1.8f, 3.2f).Union(Ellipse(50, 40, 1.8f, 3.2f)), Ink.HeroRed);
        });
        yield return Icon("icon/hammer_normal", c => Hammer(c, Ink.Steel, Ink.Wood, sparkle: false));
        yield return Icon("icon/hammer_golden", c => Hammer(c, Ink.Gold, Color.FromHex("#8A5330"), sparkle: true));
    }

    static void Hammer(ArtCanvas c, Color head, Color handle, bool sparkle)
    {
        // The hammer is laid out upright, and every piece turns 35 degrees about this one point,
        // so the pieces stay aligned. A new piece needs the same rotation.
        var centre = new System.Numerics.Vector2(32, 32);
        c.Lit(RoundRect(28, 22, 8, 38, 4).Rotate(35, centre), handle, 3f);
        c.Lit(RoundRect(14, 6, 36, 20, 6).Rotate(35, centre), head, 3.5f);
        c.Fill(RoundRect(14, 18, 36, 5).Rotate(35, centre), Palette.Darken(head, 0.18f));
        c.Gloss(Ellipse(30, 12, 8, 3).Rotate(35, centre), 0.6f);
        // The sparkles are placed directly in canvas coordinates, without the rotation.
        if (!sparkle) return;
        c.Fill(Star(52, 12, 8, 2.5f, 4), Color.White);
        c.Fill(Star(10, 48, 5, 1.6f, 4), Color.White);
    }

    static Sprite Icon(string name, System.Action<ArtCanvas> draw) => new(name, 64, 64, 100f, draw: draw);
}
