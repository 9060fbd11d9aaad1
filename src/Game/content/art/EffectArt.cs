/*
 * Yields the small pictures that effects are made of, nearly all of them painted white by a single
 * call. The hand is the exception: it has a method of its own and a blue cuff.
 */
using System.Numerics;
using Engine;
using Engine.Drawing;
using Engine.Drawing.Art;
using static Engine.Drawing.Art.Shapes;

namespace Game.Content.Art;

/// <summary>White pictures that effects tint: a soft flash, a shock ring, debris chunks, confetti, steam puffs, a glint and the pointing hand.</summary>
internal static class EffectArt
{
    const float Ppu = 100f;

    public static IEnumerable<Sprite> Build()
    {
        // The gradient fades to zero alpha at radius 64, half the square's side, so the square's
        // own edges do not show.
        yield return new Sprite("fx/flash", 128, 128, 128f, draw: c => c.Fill(RoundRect(0, 0, 128, 128), Paint.Radial(new Vector2(64, 64), 64, Color.White, Color.White.WithAlpha(0f))));
        yield return new Sprite("fx/ring", 128, 128, 128f, draw: c => c.Fill(Ring(64, 64, 54, 12), Color.White, 3f));
        yield return new Sprite("fx/chunk", 32, 32, Ppu, draw: c => c.Lit(Polygon(4, 4, 10, 20, 3, 29, 12, 26, 27, 8, 25), Color.White, 2f, shadow: false));
        yield return new Sprite("fx/confetti", 24, 14, Ppu, draw: c => c.Fill(RoundRect(1, 1, 22, 12, 3), Color.White));
        yield return new Sprite("fx/puff", 64, 64, 64f, draw: c => c.Fill(RoundRect(0, 0, 64, 64), Paint.Blob(new Vector2(32, 32), 30, Color.White)));
        yield return new Sprite("fx/glint", 32, 32, Ppu, draw: c => c.Fill(Star(16, 16, 15, 3.5f, 4, 1f), Color.White, 1f));
        // The pivot's x, 0.38 * 90 = 34.2, lies on the finger's axis at x = 34, so moving the
        // finger means moving the pivot.
        yield return new Sprite("fx/hand", 90, 110, Ppu, new Vector2(0.38f, 0.08f), Hand);
    }

    /// <summary>A gloved hand pointing down with its first finger; the pivot is the finger's tip.</summary>
    static void Hand(ArtCanvas c)
    {
        var skin = Color.FromHex("#FFFFFF");
        var palm = RoundRect(14, 8, 62, 58, 22);
        var finger = Capsule(34, 50, 34, 100, 10);
        var thumb = Capsule(18, 40, 10, 62, 9);
        var cuff = RoundRect(16, 2, 58, 16, 6);
        var hand = palm.Union(finger).Union(thumb);
        // The shadow is cast once from the joined hand, which is why the Lit calls below turn
        // theirs off.
        c.Shadow(hand, 3f, 4f, 4f, 0.3f);
        c.Lit(hand, skin, 4f, shadow: false, light: 0.1f);
        c.Fill(Capsule(52, 40, 52, 62, 7).Union(Capsule(66, 36, 66, 56, 7)), Ink.Dark(skin, 0.1f), 1f, 0.8f);
        c.Lit(cuff, Ink.Blue, 3f, shadow: false);
    }
}
