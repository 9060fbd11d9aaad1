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
            var ink = Color.FromHex("#3A3350");
            c.Lit(RoundRect(10, 16, 40, 40, 10), Color.White, 3.5f);
            c.Fill(RoundRect(10, 44, 40, 12, 8).Intersect(RoundRect(10, 16, 40, 40, 10)), Color.FromHex("#DCE0EA"));
            c.Lit(Polygon(4, 14, 16, 26, 6, 58, 6, 48, 16), Color.FromHex("#F0F0F6"), 3f, shadow: false);
            foreach (var (x, y) in new[] { (20f, 26f), (30f, 36f), (40f, 46f), (40f, 26f), (20f, 46f) }) c.Fill(Circle(x, y, 3.6f), Ink.HeroRed);
            c.Fill(Circle(37, 11, 2.4f), ink);
        });
        yield return Icon("icon/hammer_normal", c => Hammer(c, Ink.Steel, Ink.Wood, sparkle: false));
        yield return Icon("icon/hammer_golden", c => Hammer(c, Ink.Gold, Color.FromHex("#8A5330"), sparkle: true));
    }

    static void Hammer(ArtCanvas c, Color head, Color handle, bool sparkle)
    {
        var centre = new System.Numerics.Vector2(32, 32);
        c.Lit(RoundRect(28, 22, 8, 38, 4).Rotate(35, centre), handle, 3f);
        c.Lit(RoundRect(14, 6, 36, 20, 6).Rotate(35, centre), head, 3.5f);
        c.Fill(RoundRect(14, 18, 36, 5).Rotate(35, centre), Palette.Darken(head, 0.18f));
        c.Gloss(Ellipse(30, 12, 8, 3).Rotate(35, centre), 0.6f);
        if (!sparkle) return;
        c.Fill(Star(52, 12, 8, 2.5f, 4), Color.White);
        c.Fill(Star(10, 48, 5, 1.6f, 4), Color.White);
    }

    static Sprite Icon(string name, System.Action<ArtCanvas> draw) => new(name, 64, 64, 100f, draw: draw);
}
