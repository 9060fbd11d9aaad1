using System.Numerics;
using Engine;
using Engine.Drawing.Art;
using static Engine.Drawing.Art.Shapes;

namespace Game.Content.Art;

/// <summary>
/// The crew parts drawn at an offset, so one drawing serves the rig's separate parts (offset zero, near-white for
/// the tint) and the whole-body shop icons (all parts on one canvas, in the skin's own colour).
/// </summary>
internal static class CrewParts
{
    public static Shape BodyShape => RoundRect(16, 8, 68, 108, 34);

    /// <summary>Where each part's canvas sits on the body's canvas when the character is drawn whole.</summary>
    public static readonly Vector2 VisorAt = new(40, 14), PackAt = new(-7, 8), LegBackAt = new(17, 94), LegFrontAt = new(49, 94);

    public static void Body(ArtCanvas c, Color fill, Vector2 o)
    {
        var body = BodyShape.Offset(o.X, o.Y);
        c.Lit(body, fill, 4f);
        // Darker lower band for the light from above.
        c.Fill(body.Intersect(RoundRect(o.X, o.Y + 86, 100, 40)), Ink.Dark(fill, 0.16f));
        c.Gloss(Ellipse(o.X + 36, o.Y + 34, 9, 16).Rotate(-20, new Vector2(o.X + 36, o.Y + 34)), 0.5f);
    }

    public static void Visor(ArtCanvas c, Vector2 o)
    {
        var shape = RoundRect(o.X + 5, o.Y + 5, 50, 30, 15);
        c.Lit(shape, Ink.Visor, 3.5f, shadow: false, light: 0.1f);
        c.Fill(shape.Intersect(RoundRect(o.X, o.Y + 24, 60, 20)), Ink.Dark(Ink.Visor, 0.18f));
        c.Fill(RoundRect(o.X + 16, o.Y + 10, 26, 8, 4), Color.White, 0.6f, 0.9f);
        c.Fill(Circle(o.X + 46, o.Y + 14, 3), Color.White, 0.5f, 0.8f);
    }

    public static void Pack(ArtCanvas c, Color fill, Vector2 o) => c.Lit(RoundRect(o.X + 6, o.Y + 6, 22, 52, 10), fill);

    public static void Leg(ArtCanvas c, Color fill, Vector2 o) => c.Lit(RoundRect(o.X + 5, o.Y + 2, 22, 32, 10), fill, 3.5f, shadow: false);

    /// <summary>The whole character on one canvas, the body's canvas at <paramref name="o"/>, with an optional costume.</summary>
    public static void Whole(ArtCanvas c, Color fill, Vector2 o, string? costume = null)
    {
        Leg(c, fill.Shade(0.82f), o + LegBackAt);
        HeroCostumes.Draw(c, costume, "leg_back", o + LegBackAt);
        Pack(c, fill, o + PackAt);
        HeroCostumes.Draw(c, costume, "pack", o + PackAt);
        Body(c, fill, o);
        HeroCostumes.Draw(c, costume, "body", o);
        Leg(c, fill, o + LegFrontAt);
        HeroCostumes.Draw(c, costume, "leg_front", o + LegFrontAt);
        Visor(c, o + VisorAt);
        HeroCostumes.Draw(c, costume, "visor", o + VisorAt);
    }
}
