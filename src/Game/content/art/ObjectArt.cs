using System.Numerics;
using Engine.Drawing;
using Engine.Drawing.Art;
using static Engine.Drawing.Art.Shapes;

namespace Game.Content.Art;

/// <summary>Level objects beyond the basic blocks: spiked balls, bear traps, doors, plates, barbells and ropes.</summary>
internal static class ObjectArt
{
    public static IEnumerable<Sprite> Build()
    {
        const float ppu = LevelArt.Ppu;
        yield return new Sprite("hazard/spike_ball", 90, 90, ppu, draw: SpikeBall);
        yield return new Sprite("hazard/bear_trap_base", 120, 22, ppu, new Vector2(0.5f, 0f), c =>
            c.Lit(RoundRect(4, 4, 112, 16, 8), Ink.DarkStone, 3f));
        yield return new Sprite("hazard/bear_trap_jaw_left", 56, 48, ppu, new Vector2(52f / 56f, 4f / 48f), c => Jaw(c, false));
        yield return new Sprite("hazard/bear_trap_jaw_right", 56, 48, ppu, new Vector2(4f / 56f, 4f / 48f), c => Jaw(c, true));
        yield return new Sprite("level/door", 100, 100, ppu, Vector2.Zero, Door, border: new Vector4(20));
        yield return new Sprite("level/plate", 100, 26, ppu, new Vector2(0.5f, 0f), Plate);
        yield return new Sprite("level/barbell", 160, 60, ppu, draw: Barbell);
        yield return new Sprite("level/rope_knot", 24, 24, ppu, draw: c => c.Lit(Circle(12, 12, 9), Ink.Dark(Ink.Wood, 0.1f), 2f));
        // The rope ties at the ring's middle, the pivot.
        yield return new Sprite("level/rope_anchor", 48, 48, ppu, new Vector2(0.5f, 15f / 48f), RopeAnchor);
        yield return new Sprite("level/slider_track", 200, 100, ppu, draw: SliderTrack, border: new Vector4(50, 0, 50, 0));
    }

    /// <summary>A steel plate screwed to the wall above, a ring under it that the rope is tied to.</summary>
    static void RopeAnchor(ArtCanvas c)
    {
        c.Lit(Ring(24, 33, 9, 6), Ink.Dark(Ink.Steel, 0.15f), 2.5f);
        c.Lit(RoundRect(6, 4, 36, 18, 7), Ink.Steel, 3f);
        foreach (float x in new[] { 14f, 34f })
        {
            c.Fill(Circle(x, 13, 3.5f), Ink.Dark(Ink.Steel, 0.45f));
            c.Fill(RoundRect(x - 2.5f, 12, 5, 1.6f), Ink.Dark(Ink.Steel, 0.7f));
        }
        c.Gloss(RoundRect(11, 6, 20, 3, 1.5f), 0.6f);
    }

    /// <summary>
    /// A sliding bar's track: a wooden rail with a dark groove the bar runs in, a steel stop bolted at each end;
    /// sliced, so the ends keep their shape along any length.
    /// </summary>
    static void SliderTrack(ArtCanvas c)
    {
        var rail = RoundRect(4, 16, 192, 68, 30);
        c.Lit(rail, Ink.Wood, 4f);
        for (int i = 0; i < 4; i++)
            c.Fill(RoundRect(40 + i * 34, 22 + (i % 2) * 50, 22, 2.5f, 1.2f), Ink.Dark(Ink.Wood, 0.22f), 0f, 0.7f);
        var groove = RoundRect(22, 38, 156, 24, 12);
        c.Fill(groove, Ink.Dark(Ink.Wood, 0.55f));
        c.Fill(groove.Intersect(RoundRect(22, 38, 156, 7)), Ink.Dark(Ink.Wood, 0.7f));
        foreach (float x in new[] { 28f, 172f })
        {
            c.Lit(Circle(x, 50, 9), Ink.Steel, 2.5f, shadow: false);
            c.Fill(RoundRect(x - 5, 49, 10, 2.4f, 1.2f), Ink.Dark(Ink.Steel, 0.55f));
        }
        c.Gloss(RoundRect(40, 21, 120, 5, 2.5f), 0.55f);
    }

    static void SpikeBall(ArtCanvas c)
    {
        c.Lit(Star(45, 45, 43, 28, 10, 2f), Ink.Steel, 3f);
        c.Lit(Circle(45, 45, 27), Ink.Dark(Ink.Steel, 0.25f), 3f, shadow: false);
        c.Gloss(Ellipse(36, 34, 9, 6).Rotate(-30, new Vector2(36, 34)), 0.5f);
    }

    /// <summary>A jaw lying open beside its hinge (the bottom inner corner), teeth up; the trap swings it up to bite.</summary>
    static void Jaw(ArtCanvas c, bool right)
    {
        float Mx(float x) => right ? 56 - x : x;
        foreach (var x in new[] { 12f, 24f, 36f })
            c.Lit(Polygon(0.5f, Mx(x - 5), 38, Mx(x), 20, Mx(x + 5), 38), Ink.Dark(Ink.Steel, 0.15f), 1.5f, shadow: false);
        c.Lit(Ring(Mx(12), 32, 9, 6).Intersect(RoundRect(right ? 44 : 0, 20, 12, 26)), Ink.Steel, 2f, shadow: false);
        c.Lit(RoundRect(right ? 4 : 4, 36, 48, 8, 4), Ink.Steel, 2.5f, shadow: false);
    }

    static void Door(ArtCanvas c)
    {
        var frame = RoundRect(2, 2, 96, 96, 10);
        c.Lit(frame, Ink.Dark(Ink.Wood, 0.15f), 3.5f, shadow: false);
        for (int i = 0; i < 3; i++)
            c.Fill(RoundRect(14 + i * 26, 10, 18, 80, 6), Paint.Vertical(Ink.Light(Ink.Wood, 0.15f), Ink.Dark(Ink.Wood, 0.1f), 10, 90));
        c.Lit(RoundRect(8, 44, 84, 12, 4), Ink.Steel, 2f, shadow: false);
    }

    static void Plate(ArtCanvas c)
    {
        c.Lit(RoundRect(20, 2, 60, 14, 6), Ink.HeroRed, 2.5f, shadow: false);
        c.Gloss(RoundRect(28, 4, 26, 4, 2), 0.5f);
        c.Lit(RoundRect(4, 14, 92, 10, 4), Ink.DarkStone, 2.5f, shadow: false);
    }

    static void Barbell(ArtCanvas c)
    {
        c.Lit(RoundRect(20, 25, 120, 10, 5), Ink.Steel, 2.5f);
        foreach (var x in new[] { 6f, 124f })
        {
            c.Lit(RoundRect(x, 4, 30, 52, 8), Ink.DarkStone, 3f);
            c.Gloss(RoundRect(x + 5, 8, 8, 18, 4), 0.35f);
        }
    }
}
