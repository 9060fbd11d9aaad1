/*
 * Draws the menu and bar sprites from vector shapes, with no image files read here. Build is a
 * lazy iterator: each sprite is created as the caller steps to it, and a second enumeration
 * creates new ones. Simple icons are drawn by inline lambdas, while Key, Pill, Cell and Stage each
 * serve several sprites that differ only in colour or a flag. Painters stack their shapes in call
 * order, so outlines and shadows come before the faces they surround.
 */
using System.Numerics;
using Engine;
using Engine.Drawing;
using Engine.Drawing.Art;
using static Engine.Drawing.Art.Shapes;

namespace Game.Content.Art;

/// <summary>
/// The pieces of the menus and bars: the menu icons, the toggle pill, the level cells, the stage rings of the
/// in-level bar, the keys of the win screen and the goal icons of the levels.
/// </summary>
internal static class MenuArt
{
    /// <summary>
    /// One scale for the sprites made here; LootArt uses LevelArt.Ppu instead, so changing that one
    /// leaves the menus as they are.
    /// </summary>
    const float Ppu = 100f;
    static readonly Color Grey = Color.FromHex("#9A96A6");

    public static IEnumerable<Sprite> Build()
    {
        // The heads, stems and beam are joined before Lit so that one outline runs round the whole
        // note; lit one by one, they would show outlines where they meet.
        yield return Icon("icon/music", c => c.Lit(Circle(20, 46, 10).Union(Circle(46, 40, 10)).Union(RoundRect(24, 12, 7, 36, 3))
            .Union(RoundRect(50, 8, 7, 34, 3)).Union(Polygon(2, 24, 10, 57, 4, 57, 16, 24, 22)), Color.White, 3.5f));
        yield return Icon("icon/vibrate", c =>
        {
            c.Lit(RoundRect(22, 8, 20, 48, 6), Color.White, 3.5f);
            c.Fill(RoundRect(26, 14, 12, 32, 2), Color.FromHex("#5B6BC0"));
            c.Lit(Capsule(12, 20, 8, 32, 2.5f).Union(Capsule(8, 32, 12, 44, 2.5f)).Union(Capsule(52, 20, 56, 32, 2.5f)).Union(Capsule(56, 32, 52, 44, 2.5f)), Color.White, 2f, shadow: false);
        });
        yield return Icon("icon/bell", c =>
        {
            c.Lit(Polygon(6, 32, 8, 46, 18, 48, 40, 56, 46, 8, 46, 16, 40, 18, 18).Union(Circle(32, 52, 6)), Ink.Yellow, 3.5f);
            c.Gloss(Ellipse(26, 24, 4, 8));
        });
        yield return Icon("icon/levels", c =>
        {
            // Cells of 20 at a step of 24 cover 10 to 30 and 34 to 54, which leaves a gap of 4 and
            // an equal margin of 10 on a 64 canvas.
            for (int y = 0; y < 2; y++)
                for (int x = 0; x < 2; x++)
                    c.Lit(RoundRect(10 + x * 24, 10 + y * 24, 20, 20, 5), Color.White, 3f);
        });
        yield return Icon("icon/shop", c =>
        {
            // The ring is cut at y 24 to leave a handle, and the bag, which starts at y 22, is
            // drawn next and hides the cut ends.
            c.Lit(Ring(32, 22, 11, 5).Intersect(RoundRect(0, 0, 64, 24)), Ink.Wood, 2.5f);
            c.Lit(RoundRect(10, 22, 44, 34, 8), Ink.Pink, 3f);
            c.Fill(Star(32, 39, 9, 4, 5, 1.5f), Color.White);
        });
        yield return Icon("icon/sword", c =>
        {
            c.Lit(Polygon(2, 46, 8, 56, 8, 56, 18, 26, 46, 18, 38), Ink.Steel, 3f);
            c.Lit(Capsule(14, 34, 30, 50, 4), Ink.Gold, 3f);
            c.Lit(Capsule(12, 52, 20, 44, 4.5f), Ink.ChestBrown, 3f);
        });
        yield return Icon("icon/wheel", c =>
        {
            var colors = new[] { Ink.HeroRed, Ink.Yellow, Ink.Blue, Ink.Green, Ink.Orange, Ink.Purple };
            c.Lit(Circle(32, 32, 27), Ink.Gold, 3f);
            for (int i = 0; i < 6; i++)
            {
                // Each wedge spans 60 degrees, and the point halfway along makes its rim look
                // round. A straight chord would dip to 22 × cos 30° = 19 from the centre; with the
                // extra point the dip is only to about 21.3. The colour table needs one entry per
                // wedge.
                float a0 = i * MathF.Tau / 6f, a1 = a0 + MathF.Tau / 6f;
                c.Fill(Polygon(0, 32, 32, 32 + 22 * MathF.Cos(a0), 32 + 22 * MathF.Sin(a0), 32 + 22 * MathF.Cos((a0 + a1) / 2), 32 + 22 * MathF.Sin((a0 + a1) / 2),
                    32 + 22 * MathF.Cos(a1), 32 + 22 * MathF.Sin(a1)), colors[i]);
            }
            // The hub goes last to cover the point where the six wedges meet.
            c.Lit(Circle(32, 32, 6), Color.White, 2f, shadow: false);
        });
        yield return Icon("icon/gift", c =>
        {
            c.Lit(RoundRect(10, 26, 44, 30, 5), Ink.HeroRed, 3f);
            c.Lit(RoundRect(7, 18, 50, 12, 4), Ink.Light(Ink.HeroRed, 0.15f), 3f);
            c.Fill(RoundRect(28, 18, 8, 38), Ink.Yellow);
            c.Lit(Ellipse(24, 14, 9, 6).Union(Ellipse(40, 14, 9, 6)), Ink.Yellow, 2.5f);
        });
        yield return Icon("icon/cage", c =>
        {
            c.Lit(Ring(32, 28, 20, 6).Intersect(RoundRect(0, 0, 64, 30)), Ink.Gold, 2.5f);
            var bars = RoundRect(12, 28, 40, 6, 2);
            // Bars start at x 13, 22, 31, 40 and 49, so the last ends at 53, within the base that
            // runs from 8 to 56.
            for (int i = 0; i < 5; i++) bars = bars.Union(RoundRect(13 + i * 9, 14, 4, 40, 2));
            c.Lit(bars.Union(RoundRect(8, 50, 48, 8, 3)), Ink.Gold, 2.5f);
        });
        yield return Icon("icon/knife", c =>
        {
            c.Lit(Polygon(3, 30, 6, 40, 14, 38, 38, 28, 38), Ink.Steel, 3f);
            c.Lit(RoundRect(26, 38, 14, 20, 4), Ink.ChestBrown, 3f);
            c.Lit(Circle(50, 48, 9), Ink.HeroRed, 2.5f);
        });
        yield return Icon("icon/key", c => Key(c, Ink.Gold));
        yield return Icon("icon/key_empty", c => Key(c, Color.FromHex("#6E6A80"), dull: true));
        yield return Icon("icon/tick", c => c.Lit(Polygon(3, 8, 34, 18, 24, 28, 34, 48, 10, 58, 20, 28, 52), Ink.Green, 3.5f));
        yield return Icon("icon/treasure", c => LevelArt.Coin(c, 32, 32, 26));
        yield return Icon("icon/pointer", c => c.Lit(Polygon(4, 32, 56, 8, 24, 22, 24, 22, 6, 42, 6, 42, 24, 56, 24), Ink.Yellow, 3f));

        yield return Icon("Textures/icon_princess", Princess);
        yield return Icon("Textures/icon_enemy", Enemy);
        yield return Icon("Textures/icon_chest", Chest);
        yield return Icon("Textures/icon_treasure", Treasure);
        yield return Icon("Textures/icon_device", c =>
        {
            c.Lit(RoundRect(10, 34, 44, 20, 6), Ink.Steel, 3f);
            c.Lit(Capsule(32, 38, 44, 14, 4), Ink.DarkStone, 2.5f);
            c.Lit(Circle(45, 12, 8), Ink.HeroRed, 2.5f);
        });

        yield return new Sprite("ui/toggle_on", 160, 80, Ppu, draw: c => Pill(c, Ink.Green, knobRight: true), border: new Vector4(40));
        yield return new Sprite("ui/toggle_off", 160, 80, Ppu, draw: c => Pill(c, Grey, knobRight: false), border: new Vector4(40));
        yield return Cell("ui/cell_locked", Color.FromHex("#8E8AA0"));
        yield return Cell("ui/cell_open", Ink.Blue);
        yield return Cell("ui/cell_current", Ink.Orange);
        yield return new Sprite("ui/stage", 96, 96, Ppu, draw: c => Stage(c, Color.FromHex("#FFF4DC"), Color.FromHex("#7A4E2D")));
        yield return new Sprite("ui/stage_done", 96, 96, Ppu, draw: c => Stage(c, Ink.Light(Ink.Gold, 0.35f), Ink.Dark(Ink.Gold, 0.35f)));
        yield return new Sprite("ui/disc", 96, 96, Ppu, draw: c => c.Fill(Circle(48, 48, 40), Color.White));
        // The border of 44 is the strip's left inset of 4 plus its corner radius of 40, so the
        // curve ends where the border does. Change these together.
        yield return new Sprite("ui/strip", 400, 100, Ppu, draw: c =>
        {
            c.Lit(RoundRect(4, 8, 392, 84, 40), Color.FromHex("#3A3350"), 4f);
            c.Fill(RoundRect(16, 18, 368, 16, 8), Color.White, 1f, 0.12f);
        }, border: new Vector4(44, 44, 44, 44));
    }

    static Sprite Icon(string name, Action<ArtCanvas> draw) => new(name, 64, 64, Ppu, draw: draw);

    static void Key(ArtCanvas c, Color color, bool dull = false)
    {
        var key = Ring(20, 32, 12, 9).Union(RoundRect(28, 28, 30, 8, 3)).Union(RoundRect(44, 34, 6, 12, 2)).Union(RoundRect(52, 34, 6, 9, 2));
        // The dull key loses its shadow, most of its light and, below, its gloss, so it looks flat
        // beside the gold one while keeping the same outline shape.
        c.Lit(key, color, 3f, shadow: !dull, light: dull ? 0.05f : 0.18f);
        if (!dull) c.Gloss(Ellipse(16, 26, 4, 3));
    }

    static void Princess(ArtCanvas c)
    {
        c.Lit(Circle(32, 38, 20), Ink.Pink, 3f);
        c.Fill(Ellipse(36, 36, 11, 7), Ink.Visor);
        // The crown's base at y 22 lies below the top of the head at y 18, so the two overlap and
        // leave no gap.
        c.Lit(Polygon(2, 14, 22, 18, 6, 26, 16, 32, 4, 38, 16, 46, 6, 50, 22), Ink.Gold, 2.5f);
    }

    static void Enemy(ArtCanvas c)
    {
        c.Lit(RoundRect(14, 10, 36, 46, 16).Union(RoundRect(8, 24, 10, 22, 4)), Ink.Blue, 3f);
        c.Fill(Ellipse(36, 24, 12, 8), Ink.Visor);
        c.Fill(Capsule(24, 36, 40, 52, 3).Union(Capsule(40, 36, 24, 52, 3)), Ink.HeroRed);
    }

    static void Chest(ArtCanvas c)
    {
        c.Lit(RoundRect(8, 26, 48, 28, 5), Ink.ChestBrown, 3f);
        c.Lit(RoundRect(8, 12, 48, 18, 8), Ink.Light(Ink.ChestBrown, 0.15f), 3f);
        // The lid reaches down to y 30 and the box starts at y 26; the gold band from 26 to 31
        // hides that overlap.
        c.Fill(RoundRect(8, 26, 48, 5).Union(RoundRect(28, 22, 8, 14, 2)), Ink.Gold);
    }

    static void Treasure(ArtCanvas c)
    {
        LevelArt.Coin(c, 20, 40, 14);
        LevelArt.Coin(c, 44, 40, 14);
        // Drawn last so that the top coin overlaps the two beneath it.
        LevelArt.Coin(c, 32, 24, 15);
    }

    static void Pill(ArtCanvas c, Color color, bool knobRight)
    {
        var body = RoundRect(6, 8, 148, 62, 31);
        // Fill is given no outline here, so a copy grown by 3.5 is painted first and shows as a
        // rim around the body.
        c.Fill(body.Grow(3.5f), Palette.OutlineOf(color));
        c.Fill(body, Paint.Vertical(Ink.Dark(color, 0.15f), Ink.Light(color, 0.1f), 8, 70));
        // The knob sits at the centre of a rounded end: the body runs from 6 to 154 with radius
        // 31, giving 6 + 31 = 37 and 154 - 31 = 123. Move these values if the body changes.
        float x = knobRight ? 123 : 37;
        c.Lit(Circle(x, 38, 25), Color.White, 3f);
    }

    static Sprite Cell(string name, Color color) => new(name, 120, 120, Ppu, draw: c =>
    {
        // Builds a raised key from two copies of one face, the lower one shifted down by 6. The
        // lower face ends at y 112 and the upper one's outline at 110, so a dark strip about 2
        // units high shows as the key's side. The lower pair must be painted first, or it would
        // cover the top.
        var face = RoundRect(8, 6, 104, 100, 26);
        c.Shadow(face.Offset(0, 6), 0, 4, 4, 0.3f);
        c.Fill(face.Offset(0, 6).Grow(4f), Palette.OutlineOf(color));
        c.Fill(face.Offset(0, 6), Ink.Dark(color, 0.3f));
        c.Fill(face.Grow(4f), Palette.OutlineOf(color));
        c.Fill(face, Paint.Vertical(Ink.Light(color, 0.25f), Ink.Dark(color, 0.05f), 6, 106));
        c.Fill(RoundRect(22, 12, 76, 14, 7), Color.White, 1f, 0.35f);
    }, border: new Vector4(40));

    static void Stage(ArtCanvas c, Color fill, Color rim)
    {
        c.Shadow(Circle(48, 50, 40), 0, 3, 4, 0.3f);
        c.Fill(Circle(48, 48, 42), rim);
        // A radius of 37 over the 42 beneath leaves a rim 5 wide. The gradient from 10 to 86
        // reaches one unit past the disc at each end.
        c.Fill(Circle(48, 48, 37), Paint.Vertical(Ink.Light(fill, 0.1f), Ink.Dark(fill, 0.08f), 10, 86));
    }
}
