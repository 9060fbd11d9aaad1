/*
 * Builds the hat and weapon sprites in two classes that work alike: a Build iterator names each
 * item and supplies its drawing callback, and a small factory adds the name prefix, scale and a
 * pivot common to the group. Because the pivot is shared, every new drawing must place its contact
 * point at the same relative height as the others. Hats have a fixed canvas, while weapons pass
 * their own size. The sword's drawing is a separate method because LevelArt paints its pick-up
 * with it.
 */
using System.Numerics;
using Engine;
using Engine.Drawing;
using Engine.Drawing.Art;
using static Engine.Drawing.Art.Shapes;

namespace Game.Content.Art;

/// <summary>Hats, each a separate part placed on the character's head ("hat/&lt;id&gt;").</summary>
internal static class HatArt
{
    /// <summary>
    /// Measured up from the bottom: 0.12 of 60 is 7.2, or y 52.8 in drawing coordinates. The hats
    /// end between y 48 and 51, so they sit just above the pivot.
    /// </summary>
    static readonly Vector2 Pivot = new(0.5f, 0.12f);

    public static IEnumerable<Sprite> Build()
    {
        yield return Hat("cap", c =>
        {
            // The rounded box reaches y 56; cutting it at 48 leaves a domed top with a flat lower
            // edge for the brim to overlap.
            c.Lit(RoundRect(14, 22, 52, 34, 17).Intersect(RoundRect(0, 0, 80, 48)), Ink.Blue, 3.5f);
            c.Lit(RoundRect(40, 40, 38, 10, 5), Ink.Dark(Ink.Blue, 0.15f), 3f, shadow: false);
            c.Fill(Circle(40, 24, 4), Ink.Light(Ink.Blue, 0.5f));
        });
        yield return Hat("tophat", c =>
        {
            c.Lit(RoundRect(22, 6, 36, 40, 5), Color.FromHex("#3A3350"), 3.5f);
            c.Fill(RoundRect(22, 32, 36, 7), Ink.HeroRed);
            c.Lit(RoundRect(8, 42, 64, 9, 4.5f), Color.FromHex("#3A3350"), 3f, shadow: false);
        });
        yield return Hat("crown", c =>
        {
            // The value before the coordinates is not part of a point; the x, y pairs start after
            // it.
            c.Lit(Polygon(2, 14, 50, 14, 18, 28, 32, 40, 10, 52, 32, 66, 18, 66, 50), Ink.Gold, 3.5f);
            c.Fill(Circle(40, 36, 5), Color.FromHex("#E63990"));
            c.Fill(Circle(24, 40, 3.5f), Ink.Water);
            c.Fill(Circle(56, 40, 3.5f), Ink.Green);
        });
        yield return Hat("party", c =>
        {
            var cone = Polygon(2, 40, 4, 62, 50, 18, 50);
            c.Lit(cone, Ink.Purple, 3.5f);
            // Bands start at y 16, 29 and 42. Intersecting with the cone makes them follow its
            // slanting sides.
            for (int i = 0; i < 3; i++) c.Fill(cone.Intersect(RoundRect(0, 16 + i * 13, 80, 5)), Ink.Yellow);
            c.Lit(Circle(40, 6, 6), Ink.Yellow, 2.5f, shadow: false);
        });
        yield return Hat("chef", c =>
        {
            // Joined into one shape before lighting, so the puffs and the band are painted as a
            // single silhouette.
            c.Lit(Circle(28, 22, 14).Union(Circle(52, 22, 14)).Union(Circle(40, 16, 15)).Union(RoundRect(22, 22, 36, 28, 4)), Color.White, 3.5f);
        });
        yield return Hat("viking", c =>
        {
            // The horns go first so that the helmet covers their inner ends.
            c.Lit(Polygon(2, 10, 30, 2, 8, 22, 34), Color.FromHex("#F3E7C9"), 3f);
            c.Lit(Polygon(2, 70, 30, 78, 8, 58, 34), Color.FromHex("#F3E7C9"), 3f);
            c.Lit(Ellipse(40, 44, 28, 22).Intersect(RoundRect(0, 0, 80, 48)), Ink.Steel, 3.5f);
            c.Fill(RoundRect(12, 42, 56, 6, 3), Ink.Gold);
        });
    }

    /// <summary>A hat sprite: 80 by 60 at the crew scale, its bottom centre on the head.</summary>
    internal static Sprite Hat(string id, Action<ArtCanvas> draw) => new("hat/" + id, 80, 60, CharacterArt.Ppu, Pivot, draw);
}

/// <summary>Weapons held in the front hand ("weapon/&lt;id&gt;"), pointing up from the grip at the pivot.</summary>
internal static class WeaponArt
{
    /// <summary>
    /// On a 120-high canvas this is 16.8 above the bottom, or y 103.2; on the knife's 70 it is y
    /// 60.2. Both fall within the handles, which are centred across the width to match the 0.5.
    /// </summary>
    static readonly Vector2 Grip = new(0.5f, 0.14f);

    public static IEnumerable<Sprite> Build()
    {
        yield return Weapon("sword", 40, 120, c => Sword(c, 20, Ink.Steel));
        yield return Weapon("knife", 32, 70, c =>
        {
            c.Lit(Polygon(2, 12, 48, 12, 12, 22, 4, 22, 48), Ink.Steel, 3f);
            c.Lit(RoundRect(9, 48, 14, 18, 5), Ink.ChestBrown, 3f, shadow: false);
        });
        yield return Weapon("axe", 70, 120, c =>
        {
            c.Lit(RoundRect(30, 20, 10, 94, 5), Ink.Wood, 3f);
            c.Lit(Polygon(3, 36, 16, 64, 6, 64, 52, 36, 42), Ink.Steel, 3.5f);
        });
        yield return Weapon("hammer", 70, 120, c =>
        {
            c.Lit(RoundRect(30, 30, 10, 84, 5), Ink.Wood, 3f);
            c.Lit(RoundRect(8, 8, 54, 30, 8), Ink.DarkStone, 3.5f);
        });
    }

    /// <summary>A sword with its blade up, centred on <paramref name="cx"/>; shared with the sword pick-up.</summary>
    public static void Sword(ArtCanvas c, float cx, Color blade)
    {
        // Only x follows cx; the heights are fixed and reach y 119 at the pommel, so the canvas
        // must be about 120 high. The guard needs 18 units on either side of cx: with cx 20 it
        // spans 2 to 38 of a 40-wide canvas.
        c.Lit(Polygon(2, cx - 7, 84, cx - 7, 14, cx, 3, cx + 7, 14, cx + 7, 84), blade, 3f);
        c.Fill(RoundRect(cx - 1.5f, 14, 3, 66, 1.5f), Color.White, 0.5f, 0.6f);
        c.Lit(RoundRect(cx - 18, 84, 36, 9, 4.5f), Ink.Gold, 3f, shadow: false);
        c.Lit(RoundRect(cx - 5, 93, 10, 18, 4), Ink.ChestBrown, 3f, shadow: false);
        c.Lit(Circle(cx, 114, 5), Ink.Gold, 2.5f, shadow: false);
    }

    // Held weapons are drawn a little smaller than the crew parts, so a sword stays shorter than its bearer.
    internal static Sprite Weapon(string id, float w, float h, Action<ArtCanvas> draw) => new("weapon/" + id, w, h, CharacterArt.Ppu * 1.35f, Grip, draw);
}
