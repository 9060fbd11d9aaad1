/*
 * Supplies the separate body parts of three enemies as sprites, each with a pivot at the place
 * where the part is held or turns. Build yields them in turn, painting simple parts in place and
 * leaving the larger ones to a method each. The methods share only the colour fields and derive
 * their shades from them, so one field recolours related parts together. Pivots are fractions of
 * the canvas with y counted up from the bottom, whereas drawing coordinates count y down from the
 * top.
 */
using System.Numerics;
using Engine;
using Engine.Drawing;
using Engine.Drawing.Art;
using static Engine.Drawing.Art.Shapes;

namespace Game.Content.Art;

/// <summary>The parts of the bug, the goblin archer and the monster for their skeletons, and the monster's fire ball.</summary>
internal static class EnemyArt
{
    /// <summary>
    /// The live shell and the splat both take their colours from these fields, so changing one
    /// keeps the two pictures matched.
    /// </summary>
    public static readonly Color Shell = Color.FromHex("#7B4FD6"), ShellSpot = Color.FromHex("#B794F6"), BugDark = Color.FromHex("#3B2C55");
    public static readonly Color GoblinSkin = Color.FromHex("#7DC242"), Leather = Color.FromHex("#8A5330"), Hood = Color.FromHex("#5E7F2E");
    public static readonly Color MonsterSkin = Color.FromHex("#D9485F"), MonsterBelly = Color.FromHex("#FFB56B"), Horn = Color.FromHex("#F4EBDD");

    public static IEnumerable<Sprite> Build()
    {
        // Uses the crew's scale, so sizes compare directly: the 130 pixel bug shell is 0.65 units
        // wide beside a crew body canvas of 100 pixels, or 0.5 units.
        const float ppu = CharacterArt.Ppu;
        // The bug: a round shell over a dark head with one big eye and two pincers.
        yield return new Sprite("bug/shell", 130, 92, ppu, new Vector2(0.5f, 0.15f), BugShell);
        yield return new Sprite("bug/head", 64, 60, ppu, new Vector2(0.35f, 0.4f), BugHead);
        // The pivot comes to (4, 11) in pixels, the pincer's first corner, so the jaw swings from
        // its root.
        yield return new Sprite("bug/jaw", 40, 22, ppu, new Vector2(0.1f, 0.5f), c =>
            c.Lit(Polygon(4, 4, 11, 24, 4, 36, 12, 30, 18, 12, 17), Horn, 2.5f, shadow: false));
        yield return new Sprite("bug/leg", 18, 40, ppu, new Vector2(0.5f, 0.88f), c => c.Lit(Capsule(9, 6, 9, 32, 5), BugDark, 2.5f, shadow: false));
        yield return new Sprite("bug/splat", 150, 70, ppu, new Vector2(0.5f, 0.2f), BugSplat);
        // The pivot is 0.15 * 34 = 5.1 from the left and from the bottom, which is y = 28.9 when
        // counted downward. That is the foot of the stem at (5, 29), so the two must move
        // together.
        yield return new Sprite("bug/antenna", 34, 34, ppu, new Vector2(0.15f, 0.15f), c =>
        {
            c.Fill(Capsule(5, 29, 24, 10, 2.2f), Palette.OutlineOf(BugDark));
            c.Lit(Circle(26, 8, 5), ShellSpot, 2f, shadow: false);
        });

        // The goblin archer: big ears, a hood, a leather tunic and a wooden bow.
        yield return new Sprite("goblin/body", 76, 86, ppu, new Vector2(0.5f, 0.1f), GoblinBody);
        yield return new Sprite("goblin/head", 92, 84, ppu, new Vector2(0.5f, 0.2f), GoblinHead);
        yield return new Sprite("goblin/ear", 46, 30, ppu, new Vector2(0.1f, 0.5f), c =>
        {
            var ear = Polygon(5, 4, 8, 42, 4, 8, 26);
            c.Lit(ear, GoblinSkin, 3f, shadow: false);
            c.Fill(Polygon(3, 10, 12, 32, 9, 12, 20), Color.FromHex("#E88AA0"), 0f, 0.7f);
        });
        yield return new Sprite("goblin/leg", 28, 34, ppu, new Vector2(0.5f, 0.9f), c => c.Lit(RoundRect(4, 3, 20, 28, 8), Leather.Shade(0.7f), 3f, shadow: false));
        yield return new Sprite("goblin/arm", 22, 44, ppu, new Vector2(0.5f, 0.9f), c => c.Lit(Capsule(11, 7, 11, 36, 7), GoblinSkin, 3f, shadow: false));
        yield return new Sprite("goblin/bow", 44, 120, ppu, new Vector2(0.3f, 0.5f), Bow);
        // The length given to Arrow equals the sprite's width, and the pivot's height of 0.5
        // matches the shaft at y = 10 on a canvas 20 high.
        yield return new Sprite("goblin/arrow", 90, 20, ppu, new Vector2(0.2f, 0.5f), c => Arrow(c, 90));

        // The monster: a horned beast with a wide mouth that spits fire.
        yield return new Sprite("monster/body", 180, 170, ppu, new Vector2(0.5f, 0.08f), MonsterBody);
        yield return new Sprite("monster/jaw", 110, 50, ppu, new Vector2(0.5f, 0.85f), MonsterJaw);
        yield return new Sprite("monster/horn", 40, 56, ppu, new Vector2(0.5f, 0.1f), c =>
        {
            c.Lit(Polygon(6, 6, 50, 34, 50, 26, 4), Horn, 3f, shadow: false);
            c.Fill(RoundRect(6, 40, 28, 6, 3), Horn.Shade(0.8f));
        });
        yield return new Sprite("monster/arm", 40, 62, ppu, new Vector2(0.5f, 0.9f), c =>
        {
            c.Lit(Capsule(20, 10, 20, 44, 13), MonsterSkin.Shade(0.9f), 3f, shadow: false);
            // The claws start at x = 8, 19 and 30, and the last ends at 40, the full canvas width.
            // Their points at y = 60 reach 3 beyond the rounded end of the arm at 57.
            for (int i = 0; i < 3; i++) c.Lit(Polygon(1, 8 + i * 11, 52, 13 + i * 11, 60, 18 + i * 11, 52), Horn, 1.5f, shadow: false);
        });
        yield return new Sprite("monster/foot", 56, 34, ppu, new Vector2(0.5f, 0.15f), c => c.Lit(RoundRect(4, 4, 48, 26, 12), MonsterSkin.Shade(0.78f), 3f, shadow: false));
        yield return new Sprite("monster/fireball", 64, 64, ppu, null, FireBall);
    }

    static void BugShell(ArtCanvas c)
    {
        // The ellipse would reach y = 98, and the cut at 76 gives the shell a flat underside. The
        // dark rim, from 66 to 80, is then painted over that edge.
        var shell = Ellipse(65, 54, 58, 44).Intersect(RoundRect(0, 0, 130, 76));
        c.Lit(shell, Shell, 4f);
        c.Fill(RoundRect(6, 66, 118, 14, 7), BugDark);
        c.Fill(Capsule(65, 14, 65, 72, 2.2f), Palette.OutlineOf(Shell), 0f, 0.8f);
        // The spots come in pairs mirrored about the seam at x = 65, such as 40 with 90, so both
        // of a pair have to move together.
        foreach (var (x, y, r) in new[] { (40f, 34f, 8f), (90f, 34f, 8f), (28f, 56f, 6f), (102f, 56f, 6f), (52f, 58f, 5f), (78f, 58f, 5f) })
            c.Fill(Circle(x, y, r), ShellSpot, 0.5f, 0.9f);
        c.Gloss(Ellipse(44, 22, 16, 7).Rotate(-15, new Vector2(44, 22)), 0.55f);
    }

    /// <summary>The dead bug: its shell upside down, legs in the air, over a puddle of goo.</summary>
    static void BugSplat(ArtCanvas c)
    {
        c.Fill(Ellipse(75, 58, 66, 10), Ink.Dark(Shell, 0.3f), 2f, 0.8f);
        // Half the turn value shifts the foot sideways: the left leg runs from x = 48 to 35.5, the
        // middle one stays upright and the right one ends at 114.5. The belly band painted last
        // hides the roots at y = 30.
        foreach (var (x, turn) in new[] { (48f, -25f), (75f, 0f), (102f, 25f) })
            c.Fill(Capsule(x, 30, x + turn * 0.5f, 8, 4.5f), BugDark);
        // Here the clip keeps what lies below the ellipse's centre, the opposite of BugShell,
        // which is what turns the shell upside down.
        var shell = Ellipse(75, 32, 50, 26).Intersect(RoundRect(0, 32, 150, 40));
        c.Lit(shell, Shell.Shade(0.85f), 3.5f, shadow: false);
        c.Fill(RoundRect(28, 28, 94, 9, 4.5f), BugDark);
    }

    static void BugHead(ArtCanvas c)
    {
        c.Lit(Circle(30, 32, 24), BugDark, 3.5f);
        c.Fill(Circle(38, 26, 11), Color.White);
        // The pupil sits 3 to the right of the white's centre, so the bug looks to the right.
        c.Fill(Circle(41, 26, 6), Color.FromHex("#1B1230"));
        c.Fill(Circle(43, 23, 2.2f), Color.White);
        // An angry brow over the eye.
        c.Fill(Polygon(1.5f, 26, 14, 50, 10, 50, 15, 28, 19), Palette.OutlineOf(BugDark));
    }

    static void GoblinBody(ArtCanvas c)
    {
        var tunic = RoundRect(8, 6, 60, 74, 24);
        c.Lit(tunic, Leather, 4f);
        c.Fill(tunic.Intersect(RoundRect(0, 52, 76, 10)), Color.FromHex("#5A3520"));
        c.Fill(Circle(46, 57, 4), Ink.Gold);
        // Clipped to the tunic, so the collar's upper corners cannot stick out past the rounded
        // shoulders.
        c.Fill(tunic.Intersect(Polygon(2, 8, 6, 38, 30, 68, 6)), Hood, 0f, 0.95f);
        c.Gloss(Ellipse(26, 22, 5, 10), 0.35f);
    }

    static void GoblinHead(ArtCanvas c)
    {
        var head = Ellipse(46, 46, 36, 32);
        c.Lit(head, GoblinSkin, 4f);
        c.Fill(head.Intersect(RoundRect(0, 60, 92, 30)), Ink.Dark(GoblinSkin, 0.14f));
        // A hood over the crown of the head.
        c.Lit(Ellipse(42, 30, 38, 22).Intersect(RoundRect(0, 0, 92, 34)), Hood, 3f, shadow: false);
        c.Fill(Ellipse(60, 44, 11, 12), Ink.Yellow);
        c.Fill(Circle(63, 45, 5), Color.FromHex("#1B1230"));
        c.Fill(Circle(65, 42, 2), Color.White);
        c.Fill(Polygon(1.5f, 48, 38, 74, 36, 72, 40, 50, 42), Palette.OutlineOf(GoblinSkin));
        // A toothy grin.
        var grin = Polygon(3, 50, 62, 80, 58, 74, 70, 56, 70);
        // The grown copy goes down first and shows as a border 2 wide around the mouth. Painted
        // after the mouth, it would hide it.
        c.Fill(grin.Grow(2f), Palette.OutlineOf(GoblinSkin));
        c.Fill(grin, Color.FromHex("#4A1F2A"));
        c.Fill(Polygon(0.5f, 60, 62, 65, 62, 62.5f, 67), Color.White);
        c.Fill(Polygon(0.5f, 70, 61, 75, 60, 72.5f, 65), Color.White);
        c.Fill(Ellipse(84, 50, 6, 5), GoblinSkin.Shade(0.85f));
        c.Gloss(Ellipse(30, 40, 6, 9), 0.35f);
    }

    static void Bow(ArtCanvas c)
    {
        // The ring's centre lies off the canvas at x = -20, so only a shallow slice of the circle
        // is visible. With a radius of 52 it bulges to about x = 32 at half height.
        var arc = Ring(-20, 60, 52, 9).Intersect(RoundRect(14, 0, 44, 120));
        c.Fill(arc.Grow(2.5f), Palette.OutlineOf(Ink.Wood));
        c.Fill(arc, Ink.Wood);
        c.Fill(Capsule(14, 10, 14, 110, 1.2f), Color.FromHex("#F4EBDD"));
        c.Fill(RoundRect(26, 52, 10, 16, 3), Leather);
    }

    /// <summary>A wooden arrow lying along x, its head to the right.</summary>
    public static void Arrow(ArtCanvas c, float length)
    {
        // The shaft ends 14 before the given length and the head starts 18 before it, so the head
        // covers the joint. For 90 that is a shaft to x = 76 and a head from 72 to 88. The length
        // must exceed 22, or the shaft's ends would cross.
        c.Fill(Capsule(8, 10, length - 14, 10, 3.5f), Palette.OutlineOf(Ink.Wood));
        c.Fill(Capsule(8, 10, length - 14, 10, 2f), Ink.Wood);
        c.Lit(Polygon(1, length - 18, 3, length - 2, 10, length - 18, 17), Ink.Steel, 2f, shadow: false);
        c.Fill(Polygon(1, 2, 3, 16, 10, 2, 17, 8, 10), Ink.HeroRed);
    }

    static void MonsterBody(ArtCanvas c)
    {
        var body = RoundRect(14, 14, 152, 146, 64);
        c.Lit(body, MonsterSkin, 5f);
        c.Fill(body.Intersect(RoundRect(0, 124, 180, 60)), Ink.Dark(MonsterSkin, 0.15f));
        c.Lit(Ellipse(92, 112, 48, 40), MonsterBelly, 3f, shadow: false);
        // The lines are 60 wide from x = 62, which centres them on the belly at 92.
        for (int i = 0; i < 3; i++) c.Fill(RoundRect(62, 94 + i * 16, 60, 3, 1.5f), Ink.Dark(MonsterBelly, 0.2f), 0f, 0.7f);
        // One big eye and a frown.
        c.Lit(Circle(110, 46, 21), Color.White, 3f, shadow: false);
        c.Fill(Circle(116, 48, 10), Color.FromHex("#1B1230"));
        c.Fill(Circle(119, 44, 4), Color.White);
        c.Fill(Polygon(2, 82, 22, 138, 16, 138, 24, 84, 30), Palette.OutlineOf(MonsterSkin));
        c.Gloss(Ellipse(52, 46, 12, 20).Rotate(-20, new Vector2(52, 46)), 0.45f);
    }

    static void MonsterJaw(ArtCanvas c)
    {
        var jaw = RoundRect(6, 4, 98, 40, 18);
        c.Lit(jaw, MonsterSkin.Shade(0.92f), 4f, shadow: false);
        c.Fill(RoundRect(14, 4, 82, 16, 8), Color.FromHex("#4A1F2A"));
        // The teeth stand on y = 14 and point up to 3, as a lower jaw needs. They start at x = 20,
        // 40, 60 and 80, and the last ends at 92, inside the mouth's right edge at 96.
        for (int i = 0; i < 4; i++) c.Fill(Polygon(0.5f, 20 + i * 20, 14, 32 + i * 20, 14, 26 + i * 20, 3), Color.White);
    }

    static void FireBall(ArtCanvas c)
    {
        c.Fill(Circle(32, 32, 30), Paint.Radial(new Vector2(32, 32), 30, Ink.Orange.WithAlpha(0.6f), Ink.HeroRed.WithAlpha(0f)));
        // The gradient's centre is 4 up and left of the circle's, which puts the hottest part off
        // centre and makes the ball look round. The pale spot follows the same shift.
        c.Fill(Circle(32, 32, 20), Paint.Radial(new Vector2(28, 28), 20, Ink.Yellow, Ink.Orange), 1.5f);
        c.Fill(Circle(27, 27, 8), Color.FromHex("#FFF6C8"), 2f, 0.9f);
    }
}
