/*
 * Builds the crew body's shop icons by having CrewParts draw the whole character on one canvas
 * size. The suit icons show the body alone, while the hero's icons put a coloured disc behind it,
 * and the locked one adds a padlock on top. Every body is placed at BodyAt, so the figure doesn't
 * shift between icons.
 */
using System.Numerics;
using Engine;
using Engine.Drawing;
using Engine.Drawing.Art;
using static Engine.Drawing.Art.Shapes;

namespace Game.Content.Art;

/// <summary>Shop icons of the crew body: each suit colour ("skin/5000"…) and the hero's costumes ("hero/skin_0"…).</summary>
internal static class SkinArt
{
    // The whole character's canvas, shown 0.64 units tall like the other icons.
    const float W = 136, H = 140, Ppu = H / 0.64f;
    static readonly Vector2 BodyAt = new(22, 2);

    public static IEnumerable<Sprite> Build()
    {
        for (int i = 0; i < Ink.Crew.Length; i++)
        {
            var colour = Ink.Crew[i];
            // The number is the colour's index in Ink.Crew, so inserting a colour renumbers the
            // suits after it.
            yield return Icon($"skin/{5000 + i}", c => CrewParts.Whole(c, colour, BodyAt));
        }
        // Costumes and badges are paired by index and need equal lengths; the null entry draws the
        // hero without a costume.
        string?[] costumes = { null, "knight", "rogue", "baron" };
        string[] badges = { "#FFD6DA", "#DDE3EA", "#B7E4C7", "#E0AAFF" };
        for (int i = 0; i < costumes.Length; i++)
        {
            var (costume, badge) = (costumes[i], Color.FromHex(badges[i]));
            yield return Icon($"hero/skin_{i}", c =>
            {
                c.Fill(Circle(W / 2, H / 2, 64), badge);
                CrewParts.Whole(c, Ink.HeroRed, BodyAt, costume);
            });
        }
        yield return Icon("hero/skin_locked", c =>
        {
            c.Fill(Circle(W / 2, H / 2, 64), Color.FromHex("#999999"));
            CrewParts.Whole(c, Color.FromHex("#555555"), BodyAt);
            // Cutting the ring at y 66 leaves the upper arch, whose ends hide behind the lock body
            // that starts at 62 and is painted next.
            var shackle = Ring(W / 2, 64, 16, 8).Intersect(RoundRect(0, 0, W, 66));
            c.Lit(shackle, Ink.Steel, 3f);
            c.Lit(RoundRect(W / 2 - 24, 62, 48, 38, 9), Ink.Gold, 3.5f);
            c.Fill(Circle(W / 2, 78, 5).Union(RoundRect(W / 2 - 2.5f, 78, 5, 12)), Palette.OutlineOf(Ink.Gold));
        });
    }

    static Sprite Icon(string name, Action<ArtCanvas> draw) => new(name, W, H, Ppu, draw: draw);
}
