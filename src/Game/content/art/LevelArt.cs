/*
 * Yields the sprites levels are built from, then passes on those of GadgetArt. Bars and blocks
 * carry borders that take in their rounded ends, so the border sizes and the shapes in the drawing
 * methods must be changed together. Wall and brick drawings run past the canvas edges so that
 * copies join side by side. Coin and Gem scale with a radius and also serve the gold pile and
 * IconArt. Drawing coordinates run downwards, while pivots count up from the bottom.
 */
using System.Numerics;
using Engine;
using Engine.Drawing;
using Engine.Drawing.Art;
using static Engine.Drawing.Art.Shapes;

namespace Game.Content.Art;

/// <summary>What levels are built of: walls, bricks, wood, pins, sliding bars, chests, gold, stones and gadgets.</summary>
internal static class LevelArt
{
    public const float Ppu = 100f;

    public static IEnumerable<Sprite> Build()
    {
        yield return new Sprite("level/wall", 100, 100, Ppu, draw: Wall);
        // The 26-unit border takes in the corners: the block is inset by 4 with a radius of 18, so
        // its curves end at 22.
        yield return new Sprite("level/wall_block", 100, 100, Ppu, draw: WallBlock, border: new Vector4(26));
        yield return new Sprite("level/brick", 100, 50, Ppu, draw: Bricks);
        // Left and right borders only: the plank's ends are curved up to 3 + 10 = 13, inside the
        // 18.
        yield return new Sprite("level/wood", 200, 40, Ppu, draw: Wood, border: new Vector4(18, 0, 18, 0));
        yield return new Sprite("level/pin_bar", 200, 26, Ppu, draw: PinBar, border: new Vector4(14, 0, 14, 0));
        yield return new Sprite("level/pin_handle", 64, 64, Ppu, draw: PinHandle);
        yield return new Sprite("level/sliding_bar", 200, 32, Ppu, draw: SlidingBar, border: new Vector4(18, 0, 18, 0));
        // Upright bars for level objects, whose pictures are sized thickness first; the bar fills the middle of the width.
        // A level's pin, upright and sized thickness first: the ring at its foot (the pull end) fills the width.
        yield return new Sprite("level/pin_up", 84, PinHeight, Ppu, new Vector2(0.5f, 0f), PinUp, border: new Vector4(0, PinRingBorder, 0, 18));
        yield return new Sprite("level/sliding_bar_up", 84, 200, Ppu, new Vector2(0.5f, 0f), SlidingBarUp, border: new Vector4(0, 18, 0, 18));
        yield return new Sprite("level/chest", 100, 84, Ppu, new Vector2(0.5f, 0.05f), Chest);
        yield return new Sprite("level/gold_pile", 120, 70, Ppu, new Vector2(0.5f, 0.05f), GoldPile);
        yield return new Sprite("level/gold_coin", 30, 30, Ppu, draw: c => Coin(c, 15, 15, 12));
        yield return new Sprite("level/gem", 36, 36, Ppu, draw: c => Gem(c, 18, 18, 15));
        yield return new Sprite("level/stone", 40, 40, Ppu, draw: c => c.Lit(Circle(20, 20, 15), Ink.DarkStone, 2.5f));
        yield return new Sprite("level/rock", 80, 70, Ppu, draw: c => c.Lit(Polygon(8, 14, 54, 10, 28, 30, 12, 56, 12, 70, 34, 64, 58), Ink.Stone, 3.5f));
        // A pivot of 0.1 is 12 above the bottom, or y 108, within the sword's handle. The canvas
        // matches what WeaponArt.Sword needs.
        yield return new Sprite("level/sword", 40, 120, Ppu, new Vector2(0.5f, 0.1f), c => WeaponArt.Sword(c, 20, Ink.Light(Ink.Steel, 0.2f)));
        // Gadgets are already included here, so a caller that also enumerates GadgetArt.Build gets
        // them twice.
        foreach (var s in GadgetArt.Build()) yield return s;
    }

    static void Wall(ArtCanvas c)
    {
        c.Fill(RoundRect(0, 0, 100, 100), Ink.Dark(Ink.Stone, 0.3f));
        for (int row = 0; row < 2; row++)
            for (int i = -1; i < 2; i++)
            {
                // Row 1 is shifted by half a block, giving x values of -23, 27 and 77. The block
                // from 77 to 123 leaves the right edge and continues as the one from -23 to 23 on
                // the left, which is why i starts at -1. In row 0 that first block falls wholly
                // outside the canvas.
                float x = i * 50 + (row == 1 ? 25 : 0) + 2, y = row * 50 + 2;
                var block = RoundRect(x, y, 46, 46, 8);
                c.Fill(block, Paint.Vertical(Ink.Light(Ink.Stone, 0.12f), Ink.Dark(Ink.Stone, 0.1f), y, y + 46));
                // The strip would end at y + 48, past the block's y + 46; the intersection trims
                // it to the rounded bottom.
                c.Fill(block.Intersect(RoundRect(x, y + 36, 46, 12)), Ink.Dark(Ink.Stone, 0.18f));
            }
    }

    static void WallBlock(ArtCanvas c)
    {
        var block = RoundRect(4, 4, 92, 92, 18);
        c.Lit(block, Ink.Stone, 4f, shadow: false);
        c.Fill(block.Intersect(RoundRect(0, 80, 100, 20)), Ink.Dark(Ink.Stone, 0.16f));
        c.Fill(RoundRect(14, 10, 40, 6, 3), Color.White, 0.8f, 0.3f);
    }

    static void Bricks(ArtCanvas c)
    {
        var mortar = Color.FromHex("#7A5548");
        var brick = Color.FromHex("#C8674A");
        c.Fill(RoundRect(0, 0, 100, 50), mortar);
        for (int row = 0; row < 2; row++)
            for (int i = -1; i < 2; i++)
            {
                // The same half-block shift as in Wall, with rows 25 apart: bricks of 46 by 21
                // leave 4 units of mortar both ways.
                float x = i * 50 + (row == 1 ? 25 : 0) + 2, y = row * 25 + 2;
                c.Fill(RoundRect(x, y, 46, 21, 4), Paint.Vertical(Ink.Light(brick, 0.15f), Ink.Dark(brick, 0.12f), y, y + 21));
            }
    }

    static void Wood(ArtCanvas c)
    {
        var plank = RoundRect(3, 3, 194, 34, 10);
        c.Lit(plank, Ink.Wood, 3.5f, shadow: false);
        // Each entry is a grain line's height followed by its start and end x.
        foreach (var (y, x0, x1) in new[] { (14f, 24f, 110f), (22f, 70f, 176f), (29f, 18f, 80f) })
            c.Fill(Capsule(x0, y, x1, y, 1.2f), Ink.Dark(Ink.Wood, 0.3f), 0.3f, 0.7f);
        c.Fill(Ellipse(140, 15, 6, 3), Ink.Dark(Ink.Wood, 0.35f), 0.4f, 0.8f);
    }

    static void PinBar(ArtCanvas c)
    {
        var bar = RoundRect(3, 3, 194, 20, 10);
        c.Lit(bar, Ink.Gold, 3f, shadow: false, light: 0.25f);
        c.Fill(RoundRect(10, 7, 180, 4, 2), Color.White, 0.6f, 0.55f);
    }

    /// <summary>
    /// Shared by the sprite's size and by PinUp, so the ring stays at the foot if the height
    /// changes. The border must exceed the ring, which takes up about 84 units from the bottom.
    /// </summary>
    const int PinHeight = 300, PinRingBorder = 96;

    static void PinUp(ArtCanvas c)
    {
        // Both 42s are half the sprite's width of 84, so the ring is centred and as far from the
        // bottom as from the sides. With a height of 300, ringY is 258.
        const float cx = 42f, ringY = PinHeight - 42f;
        // The shaft runs from y 4 to 252, far enough to overlap the ring painted over it. Its top
        // curve ends at 17, inside the 18-unit top border.
        var shaft = RoundRect(cx - 14f, 4f, 28f, ringY - 10f, 13f);
        c.Lit(shaft, Ink.Gold, 3f, shadow: false, light: 0.25f);
        c.Fill(RoundRect(cx - 8f, 12f, 6f, ringY - 40f, 3f), Color.White, 0.6f, 0.55f);
        c.Shadow(Ring(cx, ringY, 28f, 22f), 0f, 2f, 3f);
        // The outline is a wider ring, 26 against the gold's 19, so it shows on both edges of the
        // gold drawn next.
        c.Fill(Ring(cx, ringY, 28f, 26f), Palette.OutlineOf(Ink.Gold));
        c.Fill(Ring(cx, ringY, 28f, 19f), Paint.Between(new Vector2(cx - 30f, ringY - 30f), new Vector2(cx + 24f, ringY + 34f), Ink.Light(Ink.Gold, 0.35f), Ink.Dark(Ink.Gold, 0.18f)));
        // The clip box keeps the shine on the ring's upper left, x 0 to 42 and y 216 to 256.
        c.Fill(Ring(cx, ringY, 28f, 5f).Intersect(RoundRect(0f, ringY - 42f, cx, 40f)), Color.White, 0.8f, 0.65f);
    }

    static void SlidingBarUp(ArtCanvas c)
    {
        var bar = RoundRect(27, 3, 30, 194, 9);
        c.Lit(bar, Ink.Gold, 3f, shadow: false);
        // Slanted stripes 10 high repeat every 20, rising by 10 from left to right. The first
        // covers y 20 to 30 on the left edge and 10 to 20 on the right, the ninth 180 to 190 and
        // 170 to 180.
        for (int i = 0; i < 9; i++)
            c.Fill(bar.Intersect(Polygon(27, 20 + i * 20, 27, 30 + i * 20, 57, 20 + i * 20, 57, 10 + i * 20)), Ink.Dark(Ink.Gold, 0.16f));
        c.Fill(RoundRect(32, 10, 5, 180, 2), Color.White, 0.6f, 0.5f);
    }

    static void PinHandle(ArtCanvas c)
    {
        c.Shadow(Ring(32, 32, 22, 14));
        // Layered as in PinUp: shadow, wide outline ring, narrower gold ring, then a clipped
        // shine.
        c.Fill(Ring(32, 32, 22, 17), Palette.OutlineOf(Ink.Gold));
        c.Fill(Ring(32, 32, 22, 11), Paint.Between(new Vector2(10, 10), new Vector2(50, 56), Ink.Light(Ink.Gold, 0.35f), Ink.Dark(Ink.Gold, 0.15f)));
        c.Fill(Ring(32, 32, 22, 3).Intersect(RoundRect(0, 0, 34, 30)), Color.White, 0.8f, 0.6f);
    }

    static void SlidingBar(ArtCanvas c)
    {
        var bar = RoundRect(3, 3, 194, 26, 8);
        c.Lit(bar, Ink.Gold, 3f, shadow: false);
        // The same stripes as SlidingBarUp laid along x; the first runs from x 20 to 30 at the top
        // edge down to 10 to 20 at the bottom.
        for (int i = 0; i < 9; i++)
            c.Fill(bar.Intersect(Polygon(0, 20 + i * 20, 3, 30 + i * 20, 3, 20 + i * 20, 29, 10 + i * 20, 29)), Ink.Dark(Ink.Gold, 0.16f));
        c.Fill(RoundRect(10, 7, 180, 4, 2), Color.White, 0.6f, 0.5f);
    }

    static void Chest(ArtCanvas c)
    {
        var box = RoundRect(8, 36, 84, 44, 8);
        // The lid is cut flat at y 40, and the gold band from 36 to 42 later covers the seam with
        // the box.
        var lid = RoundRect(8, 8, 84, 34, 16).Intersect(RoundRect(0, 0, 100, 40));
        c.Lit(box, Ink.ChestBrown, 3.5f);
        c.Lit(lid, Ink.Light(Ink.ChestBrown, 0.1f), 3.5f, shadow: false);
        // The straps cross both lid and box, so they must follow both.
        foreach (var x in new[] { 20f, 74f }) c.Fill(RoundRect(x, 10, 8, 68, 2), Ink.Gold);
        c.Fill(RoundRect(8, 36, 84, 6), Ink.Gold);
        c.Lit(RoundRect(42, 32, 16, 20, 4), Ink.Gold, 2.5f, shadow: false);
        c.Fill(Circle(50, 42, 3), Palette.OutlineOf(Ink.Gold));
    }

    static void GoldPile(ArtCanvas c)
    {
        c.Shadow(Ellipse(60, 60, 54, 10), 0, 2, 5);
        // Both ellipses would reach below y 66, to 74 and 72; cutting them at the same height
        // gives the heap one flat foot.
        c.Lit(Ellipse(60, 52, 54, 22).Intersect(RoundRect(0, 0, 120, 66)).Union(Ellipse(60, 44, 32, 28).Intersect(RoundRect(0, 0, 120, 66))), Ink.Yellow, 3.5f, shadow: false);
        var spots = new (float x, float y)[] { (22, 52), (40, 40), (58, 26), (78, 36), (96, 52), (60, 50), (42, 56), (80, 56) };
        // Radius 8 is below Coin's shadow limit, so the coins cast none on the heap. Later entries
        // overlap earlier ones, and the gem goes on top.
        foreach (var (x, y) in spots) Coin(c, x, y, 8);
        Gem(c, 66, 36, 8);
    }

    /// <summary>A coin of radius <paramref name="r"/>: gold rim, lighter face and a gloss.</summary>
    public static void Coin(ArtCanvas c, float x, float y, float r)
    {
        // The rim scales with the radius but never drops below 1.5: radius 26 gives 3.64, while
        // radius 8 would give 1.12 and so gets 1.5. The shadow is left out at radius 10 or less.
        c.Lit(Circle(x, y, r), Ink.Yellow, MathF.Max(1.5f, r * 0.14f), r > 10);
        // This darker disc is slightly larger than the lighter face drawn next, leaving a groove
        // 0.12 r wide between face and rim.
        c.Fill(Circle(x, y, r * 0.68f), Ink.Dark(Ink.Yellow, 0.12f));
        c.Fill(Circle(x, y, r * 0.56f), Ink.Light(Ink.Yellow, 0.15f));
        c.Gloss(Ellipse(x - r * 0.32f, y - r * 0.36f, r * 0.22f, r * 0.14f), 0.8f);
    }

    /// <summary>A faceted gem of radius <paramref name="r"/>.</summary>
    public static void Gem(ArtCanvas c, float x, float y, float r)
    {
        var gem = Color.FromHex("#3EE0B0");
        // Five points around the centre: two shoulders at full radius, a flat top 0.85 r above,
        // and a tip r below. At centre 18 and radius 15 the gem spans x 3 to 33 and y 5.25 to 33.
        var outline = Polygon(r * 0.05f, x - r, y - r * 0.3f, x - r * 0.5f, y - r * 0.85f, x + r * 0.5f, y - r * 0.85f, x + r, y - r * 0.3f, x, y + r);
        c.Lit(outline, gem, MathF.Max(1.5f, r * 0.12f), r > 10);
        // The lighter front facet stops at 0.8 r, short of the tip, so the base colour frames it.
        c.Fill(Polygon(0, x - r * 0.5f, y - r * 0.3f, x + r * 0.5f, y - r * 0.3f, x, y + r * 0.8f), Ink.Light(gem, 0.25f));
        c.Gloss(Polygon(0, x - r * 0.45f, y - r * 0.75f, x, y - r * 0.75f, x - r * 0.25f, y - r * 0.35f), 0.7f);
    }
}
