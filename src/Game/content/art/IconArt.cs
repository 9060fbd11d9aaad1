/*
 * Yields interface icons on square 64-unit canvases, so their coordinates centre on 32. Most are
 * built by combining simple shapes first and lighting the result once, which gives a single
 * silhouette instead of overlapping pieces. Coins and gems reuse LevelArt's drawings, so a change
 * there shows in the interface as well.
 */
using Engine;
using Engine.Drawing;
using Engine.Drawing.Art;
using static Engine.Drawing.Art.Shapes;

namespace Game.Content.Art;

/// <summary>Coins, gems and the interface icons.</summary>
internal static class IconArt
{
    const float Ppu = 100f;

    public static IEnumerable<Sprite> Build()
    {
        // The coin and gem are each yielded under both a ui and an icon name with the same
        // drawing. Radius 26 is above the limit of 10 in Coin and Gem, so they get a shadow.
        yield return Icon("ui/coin", c => LevelArt.Coin(c, 32, 32, 26));
        yield return Icon("ui/gem", c => LevelArt.Gem(c, 32, 32, 26));
        yield return Icon("icon/coin", c => LevelArt.Coin(c, 32, 32, 26));
        yield return Icon("icon/gem", c => LevelArt.Gem(c, 32, 32, 26));
        yield return Icon("icon/star", c => c.Lit(Star(32, 33, 29, 13, 5, 3f), Ink.Yellow, 3f));
        // Two circles make the lobes, and a triangle from y 32 to its tip at 54 closes the heart.
        yield return Icon("icon/heart", c => c.Lit(Circle(22, 24, 13).Union(Circle(42, 24, 13)).Union(Polygon(2, 11, 32, 53, 32, 32, 54)), Ink.HeroRed, 3f));
        yield return Icon("icon/close", c => c.Lit(Capsule(16, 16, 48, 48, 7).Union(Capsule(48, 16, 16, 48, 7)), Color.White, 3.5f));
        yield return Icon("icon/play", c => c.Lit(Polygon(4, 20, 12, 52, 32, 20, 52), Color.White, 3.5f));
        yield return Icon("icon/pause", c => c.Lit(RoundRect(16, 12, 11, 40, 4).Union(RoundRect(37, 12, 11, 40, 4)), Color.White, 3.5f));
        yield return Icon("icon/restart", c =>
        {
            // The order matters: the wedge first opens a gap at the upper right of the ring, then
            // the arrowhead is added inside that gap. Subtracting last would cut the arrowhead
            // away.
            c.Lit(Ring(32, 34, 17, 9).Subtract(Polygon(0, 32, 34, 60, 4, 64, 30)).Union(Polygon(1, 40, 8, 58, 14, 46, 28)), Color.White, 3.5f);
        });
        yield return Icon("icon/home", c => c.Lit(Polygon(3, 8, 32, 32, 10, 56, 32, 50, 32, 50, 54, 14, 54, 14, 32), Color.White, 3.5f));
        yield return Icon("icon/gear", c =>
        {
            // The star's inner radius is 21, so the circle of 22 rounds the valleys between the
            // teeth. The hole is subtracted last, or the circle would fill it.
            c.Lit(Star(32, 32, 28, 21, 8, 3f).Union(Circle(32, 32, 22)).Subtract(Circle(32, 32, 9)), Ink.Steel, 3.5f);
        });
        yield return Icon("icon/lock", c =>
        {
            // Cutting the ring at y 28 leaves the shackle; the body starts at 26 and is drawn next
            // to cover its ends.
            c.Lit(Ring(32, 24, 12, 6).Intersect(RoundRect(0, 0, 64, 28)), Ink.Steel, 3f);
            c.Lit(RoundRect(14, 26, 36, 28, 7), Ink.Gold, 3f);
            c.Fill(Circle(32, 38, 4).Union(RoundRect(30, 38, 4, 9)), Palette.OutlineOf(Ink.Gold));
        });
        yield return Icon("icon/video", c =>
        {
            c.Lit(RoundRect(6, 16, 40, 32, 8).Union(Polygon(2, 44, 32, 58, 20, 58, 44)), Ink.Orange, 3f);
            c.Fill(Polygon(1, 20, 24, 34, 32, 20, 40), Color.White);
        });
        yield return Icon("icon/sound", c =>
        {
            c.Lit(Polygon(3, 8, 24, 20, 24, 34, 10, 34, 54, 20, 40, 8, 40), Color.White, 3.5f);
            // The clip keeps the part of the ring right of x 40, an arc clear of the speaker's
            // edge at 34.
            c.Lit(Ring(34, 32, 16, 5).Intersect(RoundRect(40, 0, 30, 64)), Color.White, 3f, shadow: false);
        });
        yield return Icon("icon/skull", c =>
        {
            c.Lit(Circle(32, 28, 20).Union(RoundRect(20, 36, 24, 18, 5)), Color.FromHex("#F3E7C9"), 3f);
            c.Fill(Circle(24, 28, 6).Union(Circle(40, 28, 6)), Color.FromHex("#3A3350"));
        });
        // Over a crewmate's head: a sweat drop when a crewmate died unseen, a red alarm when a kill was seen.
        yield return Icon("icon/fear", c =>
        {
            c.Lit(Circle(32, 40, 16).Union(Polygon(2, 32, 4, 46, 30, 18, 30)), Ink.Cyan, 3f);
            c.Gloss(Ellipse(26, 38, 4, 7));
        });
        yield return Icon("icon/reported", c =>
        {
            // The triangle adds the speech bubble's tail, and the bar and dot below form an
            // exclamation mark.
            c.Lit(Circle(32, 30, 24).Union(Polygon(2, 20, 48, 16, 62, 34, 52)), Ink.HeroRed, 3f);
            c.Fill(RoundRect(28, 12, 8, 22, 4).Union(Circle(32, 42, 4.5f)), Color.White);
        });
    }

    static Sprite Icon(string name, Action<ArtCanvas> draw) => new(name, 64, 64, Ppu, draw: draw);
}
