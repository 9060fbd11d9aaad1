/*
 * Draws the story's characters as loose parts, along with the gauge, bubble, smoke and frame.
 * Build gives each part its canvas size and pivot at CharacterArt's scale, and the larger pictures
 * have methods of their own. Those methods paint from back to front, so moving a call changes what
 * covers what. Colours shared by several boss parts are kept in fields, and the horn colour comes
 * from EnemyArt.
 */
using System.Numerics;
using Engine;
using Engine.Drawing;
using Engine.Drawing.Art;
using static Engine.Drawing.Art.Shapes;

namespace Game.Content.Art;

/// <summary>The treasure eater and its stomach gauge, the story's boss, its speech bubble and the story's smoke puff.</summary>
internal static class StoryArt
{
    public static readonly Color BossSkin = Color.FromHex("#5B3A8C"), Wing = Color.FromHex("#3A2560"), WingSkin = Color.FromHex("#8E5BD0");

    public static IEnumerable<Sprite> Build()
    {
        const float ppu = CharacterArt.Ppu;
        // The eater: a big red crew body whose lower face is a mouth that opens.
        yield return new Sprite("eater/body", 220, 250, ppu, new Vector2(0.5f, 0.05f), EaterBody);
        yield return new Sprite("eater/jaw", 150, 70, ppu, new Vector2(0.5f, 0.9f), EaterJaw);
        yield return new Sprite("eater/mouth", 150, 90, ppu, new Vector2(0.5f, 0.85f), c =>
        {
            // The jaw's lining uses this same dark red, so the two blend where they overlap.
            c.Fill(RoundRect(6, 6, 138, 78, 36), Color.FromHex("#4A1F2A"));
            c.Fill(Ellipse(75, 70, 40, 16), Color.FromHex("#E25D6E"));
        });
        yield return new Sprite("eater/visor", 120, 66, ppu, null, c =>
        {
            var visor = RoundRect(6, 6, 108, 54, 26);
            c.Lit(visor, Ink.Visor, 4f, shadow: false, light: 0.1f);
            c.Fill(visor.Intersect(RoundRect(0, 42, 120, 30)), Ink.Dark(Ink.Visor, 0.18f));
            c.Fill(RoundRect(24, 14, 50, 12, 6), Color.White, 0.6f, 0.9f);
        });
        yield return new Sprite("eater/pack", 52, 110, ppu, null, c => c.Lit(RoundRect(6, 6, 40, 98, 18), Ink.HeroRed.Shade(0.85f), 4f));
        // Back and fill use the same canvas and the same rounded shape, so they line up. The round
        // ends finish at x 3 + 15 = 18, which is the side border, so stretching leaves them round.
        yield return new Sprite("eater/gauge_back", 100, 36, ppu, new Vector2(0.5f, 0.5f), c =>
            c.Lit(RoundRect(3, 3, 94, 30, 15), Color.FromHex("#3A3350"), 3f, shadow: false), border: new Vector4(18, 0, 18, 0));
        // A horizontal pivot of 0 keeps the left end in place, so the fill grows to the right as
        // it is widened.
        yield return new Sprite("eater/gauge_fill", 100, 36, ppu, new Vector2(0f, 0.5f), c =>
        {
            c.Fill(RoundRect(3, 3, 94, 30, 15), Paint.Vertical(Ink.Light(Ink.Green, 0.25f), Ink.Dark(Ink.Green, 0.1f), 3, 33));
            c.Fill(RoundRect(12, 7, 76, 7, 3.5f), Color.White, 0.5f, 0.45f);
        }, border: new Vector4(18, 0, 18, 0));

        // The boss: a winged horned lord in purple and gold.
        yield return new Sprite("boss/body", 170, 190, ppu, new Vector2(0.5f, 0.1f), BossBody);
        // The pivot lies at x 135, close to the edge at x 140 where the wing's bones meet, so the
        // wing turns about its root.
        yield return new Sprite("boss/wing", 150, 120, ppu, new Vector2(0.9f, 0.75f), BossWing);
        yield return new Sprite("boss/arm", 46, 90, ppu, new Vector2(0.5f, 0.9f), c =>
        {
            c.Lit(Capsule(23, 10, 23, 62, 13), BossSkin.Shade(0.9f), 3f, shadow: false);
            for (int i = 0; i < 3; i++) c.Lit(Polygon(1, 10 + i * 12, 70, 15 + i * 12, 86, 20 + i * 12, 70), Ink.Gold, 1.5f, shadow: false);
        });
        yield return new Sprite("boss/bubble", 260, 120, ppu, new Vector2(0.3f, 0.05f), c =>
        {
            // The tail starts at y 80, 12 pixels inside the bubble, and is joined before drawing,
            // so a single outline runs round both.
            var bubble = RoundRect(6, 6, 248, 86, 36).Union(Polygon(2, 60, 80, 96, 80, 56, 114));
            c.Lit(bubble, Color.White, 4f, light: 0.04f);
        });
        yield return new Sprite("story/smoke", 64, 64, ppu, null, c =>
        {
            c.Fill(Circle(32, 34, 24), Color.FromHex("#EDE7F6"), 3f, 0.9f);
            c.Fill(Circle(22, 28, 12), Color.White, 3f, 0.7f);
        });
        yield return new Sprite("story/frame", 128, 128, ppu, null, c =>
        {
            var frame = Ring(64, 64, 56, 12);
            c.Lit(frame, Ink.Gold, 3f);
        }, border: new Vector4(40));
    }

    static void EaterBody(ArtCanvas c)
    {
        var body = RoundRect(14, 10, 192, 226, 90);
        c.Lit(body, Ink.HeroRed, 5f);
        // The shade is asked for down to y 256 and trimmed to the body, which ends at 236, so it
        // fills the lowest 40 pixels.
        c.Fill(body.Intersect(RoundRect(0, 196, 220, 60)), Ink.Dark(Ink.HeroRed, 0.16f));
        // Rotating about the ellipse's own centre tilts the highlight without moving it.
        c.Gloss(Ellipse(66, 60, 16, 30).Rotate(-20, new Vector2(66, 60)), 0.5f);
        // A napkin tied round its neck.
        c.Lit(Polygon(4, 70, 150, 150, 150, 110, 196), Color.White, 3f, shadow: false, light: 0.05f);
        c.Fill(Circle(110, 158, 6), Ink.HeroRed);
    }

    static void EaterJaw(ArtCanvas c)
    {
        var jaw = RoundRect(6, 4, 138, 58, 28);
        c.Lit(jaw, Ink.HeroRed.Shade(0.93f), 4f, shadow: false);
        c.Fill(RoundRect(16, 4, 118, 18, 9), Color.FromHex("#4A1F2A"));
        // Five teeth stand 22 pixels apart with their bases at y 16 and tips at y 4. They come
        // after the dark lining because they would vanish under it.
        for (int i = 0; i < 5; i++) c.Fill(Polygon(0.5f, 22 + i * 22, 16, 36 + i * 22, 16, 29 + i * 22, 4), Color.White);
    }

    static void BossBody(ArtCanvas c)
    {
        // The body spans x 20 to 150, so its middle is x 85; the paired features below are
        // mirrored about that line.
        var body = RoundRect(20, 30, 130, 150, 60);
        c.Lit(body, BossSkin, 5f);
        c.Fill(body.Intersect(RoundRect(0, 146, 170, 60)), Ink.Dark(BossSkin, 0.18f));
        // Horns, a golden collar and two glowing eyes.
        c.Lit(Polygon(4, 40, 48, 18, 4, 64, 36), Horn, 3f);
        // Mirrors the left horn: each x becomes 170 minus itself, so 40, 18 and 64 turn into 130,
        // 152 and 106. Change both horns together.
        c.Lit(Polygon(4, 130, 48, 152, 4, 106, 36), Horn, 3f);
        c.Lit(Polygon(3, 34, 120, 136, 120, 124, 142, 85, 150, 46, 142), Ink.Gold, 3f, shadow: false);
        c.Fill(Circle(85, 136, 6), Ink.HeroRed);
        // The eyes lie 19 pixels either side of the middle line, each pupil painted over its own
        // glow.
        foreach (var x in new[] { 66f, 104f })
        {
            c.Fill(Ellipse(x, 76, 14, 10), Color.FromHex("#FFE66D"), 2f);
            c.Fill(Ellipse(x, 77, 4, 8), Color.FromHex("#1B1230"));
        }
        // The brow drops from y 58 at its outer end to 66 at its inner end, which makes the frown;
        // the next line mirrors it.
        c.Fill(Polygon(2, 48, 58, 78, 66, 78, 60, 50, 52), Palette.OutlineOf(BossSkin));
        c.Fill(Polygon(2, 122, 58, 92, 66, 92, 60, 120, 52), Palette.OutlineOf(BossSkin));
        c.Fill(Polygon(2, 68, 98, 102, 98, 85, 110), Color.FromHex("#2A1740"));
        c.Gloss(Ellipse(52, 70, 10, 22).Rotate(-15, new Vector2(52, 70)), 0.35f);
    }

    /// <summary>
    /// Passes on EnemyArt's colour at each use, so the boss's horns match the other art that uses
    /// it.
    /// </summary>
    static Color Horn => EnemyArt.Horn;

    static void BossWing(ArtCanvas c)
    {
        var wing = Polygon(4, 140, 20, 60, 6, 6, 40, 20, 70, 36, 62, 50, 100, 70, 84, 96, 114, 140, 70);
        c.Lit(wing, WingSkin, 4f);
        // The ribs fan out from the root to three corners of the wing polygon. If those corners
        // move, these points must move with them.
        foreach (var (x, y) in new[] { (36f, 62f), (70f, 84f), (96f, 114f) })
            c.Fill(Capsule(140, 24, x, y, 3f), Wing);
        // The thickest bone follows the wing's top edge, 2 pixels below it, and goes last so that
        // it covers the ribs' starts.
        c.Fill(Capsule(140, 22, 60, 8, 5f), Wing);
    }
}
