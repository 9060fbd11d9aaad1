/*
 * Draws one repeating tile for each wall material, and the stretchable rim that goes over it.
 * TileFor turns a background name into a tile name, and Build registers sprites under those same
 * names, so the two lists must agree. Each tile method fills the whole canvas with a dark base
 * first, which shows as the gaps between the blocks, stones, planks or clouds painted on it.
 */
using System.Numerics;
using Engine;
using Engine.Drawing;
using Engine.Drawing.Art;
using static Engine.Drawing.Art.Shapes;

namespace Game.Content.Art;

/// <summary>
/// The materials walls are drawn in, one a level theme: a tile repeated over the wall, and a rim (outline, top light
/// and bottom shade) laid over it.
/// </summary>
public static class WallArt
{
    const float Ppu = 100f;

    public const string Rim = "wall/rim";

    /// <summary>The wall tile of a background picture; the menu's and unknown ones take the castle's stone.</summary>
    public static string TileFor(string? background) => background switch
    {
        "bg/cave" => "wall/cave",
        "bg/forest" => "wall/forest",
        "bg/sky" => "wall/sky",
        _ => "wall/castle",
    };

    internal static IEnumerable<Sprite> Build()
    {
        yield return new Sprite("wall/castle", 100, 100, Ppu, draw: CastleTile);
        yield return new Sprite("wall/cave", 100, 100, Ppu, draw: CaveTile);
        yield return new Sprite("wall/forest", 100, 100, Ppu, draw: ForestTile);
        yield return new Sprite("wall/sky", 100, 100, Ppu, draw: SkyTile);
        // Outline, highlight and shade all lie within 24 pixels of the edge, so they keep their
        // thickness while the middle stretches. The tiles have no border because they are
        // repeated.
        yield return new Sprite(Rim, 100, 100, Ppu, draw: RimArt, border: new Vector4(24));
    }

    static void CastleTile(ArtCanvas c)
    {
        c.Fill(RoundRect(0, 0, 100, 100), Ink.Dark(Ink.Stone, 0.28f));
        for (int row = 0; row < 4; row++)
            for (int i = -1; i < 3; i++)
            {
                // Blocks of 47 by 22 on a 50 by 25 grid leave 3-pixel joints. Odd rows shift by
                // 25, so one block starts at -23.5 and another at 76.5; being 100 apart, their
                // visible parts join up across the tile's seam.
                float x = i * 50 + (row % 2 == 1 ? 25 : 0) + 1.5f, y = row * 25 + 1.5f;
                var block = RoundRect(x, y, 47, 22, 4);
                c.Fill(block, Paint.Vertical(Ink.Light(Ink.Stone, 0.14f), Ink.Dark(Ink.Stone, 0.06f), y, y + 22));
                c.Fill(block.Intersect(RoundRect(x, y + 17, 47, 6)), Ink.Dark(Ink.Stone, 0.16f));
            }
    }

    static void CaveTile(ArtCanvas c)
    {
        var rock = Color.FromHex("#6E5A6E");
        c.Fill(RoundRect(0, 0, 100, 100), Ink.Dark(rock, 0.25f));
        foreach (var (x, y, r) in new[] { (18f, 20f, 17f), (62f, 14f, 15f), (88f, 46f, 14f), (40f, 52f, 19f), (12f, 78f, 14f), (70f, 82f, 18f), (100f, 100f, 12f), (0f, 46f, 10f) })
        {
            // The gradient runs across each stone's bounding square from upper left to lower
            // right, as from (1, 3) to (35, 37) for the first.
            c.Fill(Circle(x, y, r), Paint.Between(new Vector2(x - r, y - r), new Vector2(x + r, y + r), Ink.Light(rock, 0.12f), Ink.Dark(rock, 0.12f)));
            c.Fill(Circle(x - r * 0.35f, y - r * 0.35f, r * 0.25f), Color.White, 1f, 0.12f);
        }
    }

    static void ForestTile(ArtCanvas c)
    {
        c.Fill(RoundRect(0, 0, 100, 100), Ink.Dark(Ink.Wood, 0.35f));
        for (int i = 0; i < 4; i++)
        {
            float y = i * 25 + 1.5f;
            // The plank overhangs the tile by 4 pixels on each side, which puts its rounded ends
            // at the seam almost wholly out of view.
            var plank = RoundRect(-4, y, 108, 22, 5);
            c.Fill(plank, Paint.Vertical(Ink.Light(Ink.Wood, 0.1f), Ink.Dark(Ink.Wood, 0.08f), y, y + 22));
            // The remainders vary the grain without randomness: it starts at x 8, 25, 42 and 19
            // and ends at 52, 65, 78 and 91, so it stays clear of the seam.
            c.Fill(Capsule(8 + i * 17 % 40, y + 9, 52 + i * 13 % 40, y + 9, 1.2f), Ink.Dark(Ink.Wood, 0.3f), 0.3f, 0.6f);
            c.Fill(Circle(80 - i * 11 % 30, y + 13, 2.2f), Ink.Dark(Ink.Wood, 0.4f), 0.3f, 0.7f);
        }
    }

    static void SkyTile(ArtCanvas c)
    {
        var cloud = Color.FromHex("#E4EEFA");
        c.Fill(RoundRect(0, 0, 100, 100), Color.FromHex("#C3D4EC"));
        // The circles at (100, 30) and (0, 30), and those at (50, 100) and (50, 0), are halves of
        // one cloud across a seam; move or resize each pair together.
        foreach (var (x, y, r) in new[] { (20f, 22f, 20f), (64f, 18f, 22f), (100f, 30f, 16f), (0f, 30f, 16f), (40f, 62f, 24f), (86f, 74f, 20f), (8f, 88f, 16f), (50f, 100f, 14f), (50f, 0f, 14f) })
            c.Fill(Circle(x, y, r), Paint.Vertical(Color.White, cloud, y - r, y + r), 1.5f);
    }

    static void RimArt(ArtCanvas c)
    {
        var frame = RoundRect(0, 0, 100, 100, 18);
        // Subtracting the inner rectangle leaves a 5-pixel outline with an open middle, through
        // which the wall tile shows.
        c.Fill(frame.Subtract(RoundRect(5, 5, 90, 90, 14)), Color.FromHex("#3B3542"));
        c.Fill(RoundRect(10, 7, 80, 7, 3.5f), Color.White, 1.5f, 0.45f);
        // The shade is trimmed to the outline's inner edge so that it doesn't darken the outline
        // at the rounded corners.
        c.Fill(RoundRect(6, 84, 88, 10, 5).Intersect(RoundRect(5, 5, 90, 90, 14)), Color.Black, 1.5f, 0.22f);
    }
}
