/*
 * Draws the pictures for the wheel, gift box, dice, board and knife games in code and hands them
 * out as named sprites. Build yields each sprite with its name, canvas size and a draw callback;
 * the longer drawings are private methods that the callbacks run on a canvas. Coordinates are
 * canvas pixels with y pointing down, and later calls paint over earlier ones, so the order of
 * calls in a drawing is its layering. The wheel and its landing glow share WheelSlices and the
 * centre (256, 256), so a change to either must reach both.
 */
using System.Numerics;
using Engine;
using Engine.Drawing;
using Engine.Drawing.Art;
using static Engine.Drawing.Art.Shapes;

namespace Game.Content.Art;

/// <summary>
/// The meta-game pictures: the lucky wheel and its marker, gift boxes shut and open, die faces, board tiles, the
/// knife game's log, knife and crewmates (alive and knocked down), a badge dot and a tick.
/// </summary>
internal static class MetaArt
{
    const float Ppu = 100f;

    /// <summary>Slices on the drawn wheel face; the wheel's catalogue holds as many.</summary>
    public const int WheelSlices = 8;

    /// <summary>The knife game's crewmate colours, as many looks as pictures.</summary>
    public static readonly Color[] CrewLooks = { Ink.Blue, Ink.Green, Ink.Yellow, Ink.Orange, Ink.Purple, Ink.Cyan, Ink.Pink, Color.FromHex("#F2F2F2") };

    /// <summary>
    /// Slices take these in turn and wrap round. With eight slices the last one gets colour 3 and
    /// sits beside colour 0; nine slices would put colour 0 next to itself.
    /// </summary>
    static readonly Color[] wedges = { Color.FromHex("#FF6B6B"), Color.FromHex("#FFD166"), Color.FromHex("#4CC9F0"), Color.FromHex("#80ED99") };

    /// <summary>
    /// An iterator, so no sprite is made until a caller enumerates it, and enumerating twice makes
    /// new Sprite objects. Names are built during the loop, but a callback reads its captured
    /// variables only when it runs.
    /// </summary>
    public static IEnumerable<Sprite> Build()
    {
        yield return new Sprite("meta/dot", 48, 48, Ppu, draw: c =>
        {
            // The white disc of radius 22 stays visible as a border 5 pixels wide round the red
            // one of 17.
            c.Fill(Circle(24, 24, 22), Color.White);
            c.Lit(Circle(24, 24, 17), Ink.HeroRed, 2f, shadow: false);
        });
        yield return new Sprite("meta/check", 64, 64, Ppu, draw: c =>
        {
            c.Lit(Circle(32, 32, 28), Ink.Green, 3f);
            // Both strokes end at (28, 43), so the union bends there without a gap.
            c.Fill(Capsule(18, 33, 28, 43, 5).Union(Capsule(28, 43, 46, 22, 5)), Color.White);
        });
        yield return new Sprite("meta/wheel", 512, 512, Ppu, draw: Wheel);
        yield return new Sprite("meta/wheel_hub", 128, 128, Ppu, draw: c =>
        {
            c.Lit(Circle(64, 64, 54), Ink.Gold, 5f);
            c.Lit(Star(64, 66, 34, 15, 5, 3f), Ink.HeroRed, 3f, shadow: false);
        });
        yield return new Sprite("meta/wheel_pointer", 96, 120, Ppu, draw: c =>
        {
            // Since y points down, the corner at (48, 112) is the tip and the marker points down
            // at the wheel.
            var arrow = Polygon(6, 10, 14, 86, 14, 48, 112);
            c.Shadow(arrow, 0, 4, 5, 0.35f);
            c.Lit(arrow, Ink.HeroRed, 5f, shadow: false);
            c.Fill(Circle(48, 36, 12), Color.White, 0f, 0.9f);
        });
        yield return new Sprite("meta/wheel_glow", 512, 512, Ppu, draw: c =>
        {
            // One slice's wedge, straight up from the middle: the landing slice lights under the marker.
            float half = MathF.PI / WheelSlices;
            var tip = new Vector2(256, 256);
            // Half a slice is 22.5 degrees, which puts the two outer corners near (169.5, 47.2)
            // and (342.5, 47.2).
            var left = tip + 226 * new Vector2(MathF.Sin(-half), -MathF.Cos(half));
            var right = tip + 226 * new Vector2(MathF.Sin(half), -MathF.Cos(half));
            // The polygon's outer side stays beyond radius 214 (about 225 at its nearest), so the
            // circle alone cuts the curved end. Pulling the outer points in too far would leave
            // straight edges there.
            c.Fill(Polygon(4, tip.X, tip.Y, left.X, left.Y, 256, 20, right.X, right.Y).Intersect(Circle(256, 256, 214)),
                Paint.Radial(tip, 214, Color.White.WithAlpha(0.2f), Color.White.WithAlpha(0.9f)));
        });
        yield return new Sprite("meta/box_closed", 160, 160, Ppu, draw: c => Box(c, false));
        yield return new Sprite("meta/box_open", 160, 160, Ppu, draw: c => Box(c, true));
        for (int face = 1; face <= 6; face++)
        {
            // A for loop has one variable for all its turns, so a callback that captured face and
            // ran after the loop would see 7 and draw six pips on each die. The copy gives each
            // callback its own number.
            int f = face;
            yield return new Sprite("meta/dice_" + f, 96, 96, Ppu, draw: c => Die(c, f));
        }
        // The border of 30 keeps the corners unstretched when the tile is sliced: they end 24
        // pixels in, and the darker foot starting at y 76 also lies inside the lower border.
        yield return new Sprite("meta/tile", 100, 100, Ppu, draw: c => Tile(c, Color.FromHex("#FFF1D6"), Color.FromHex("#C9A77C")), border: new Vector4(30));
        yield return new Sprite("meta/tile_start", 100, 100, Ppu, draw: c =>
        {
            Tile(c, Ink.Green, Ink.Dark(Ink.Green, 0.3f));
            // Cells of 14 pixels start at 22 and end at 78, which centres the board on the tile.
            // Only cells with an even i + j are painted, 8 of the 16.
            for (int i = 0; i < 4; i++)
                for (int j = 0; j < 4; j++)
                    if ((i + j) % 2 == 0) c.Fill(RoundRect(22 + i * 14, 22 + j * 14, 14, 14, 2), Color.White, 0f, 0.85f);
        });
        yield return new Sprite("meta/tile_frame", 100, 100, Ppu, draw: c => c.Fill(RoundRect(4, 4, 92, 92, 20).Subtract(RoundRect(14, 14, 72, 72, 14)), Color.White), border: new Vector4(30));
        yield return new Sprite("meta/log", 220, 220, Ppu, draw: Log);
        yield return new Sprite("meta/knife", 40, 110, Ppu, draw: Knife);
        yield return new Sprite("meta/knife_icon", 40, 110, Ppu, draw: Knife);
        // The outline is filled as one union, so the places where guard overlaps blade and handle
        // are painted once, not twice.
        yield return new Sprite("meta/knife_spent", 40, 110, Ppu, draw: c => c.Fill(KnifeShape(), Color.FromHex("#4A4560"), 0f, 0.8f));
        for (int i = 0; i < CrewLooks.Length; i++)
        {
            // Copied for the callbacks below: reading CrewLooks[i] inside them after the loop
            // would use the final i, one past the end of the array.
            var fill = CrewLooks[i];
            yield return new Sprite("meta/crew_" + i, 100, 124, Ppu, draw: c => CrewParts.Whole(c, fill, Vector2.Zero));
            yield return new Sprite("meta/crew_dead_" + i, 100, 124, Ppu, draw: c => DeadCrew(c, fill));
        }
        yield return new Sprite("meta/splat", 96, 96, Ppu, draw: c =>
        {
            for (int i = 0; i < 7; i++)
            {
                // Seven drops stand evenly on a circle of radius 30, with radii running 8, 11, 14
                // and round again. The smallest reach in to 22, just touching the middle blot, and
                // the largest reach out to 44, inside the canvas half-width of 48.
                float a = i * MathF.Tau / 7f;
                c.Fill(Circle(48 + 30 * MathF.Cos(a), 48 + 30 * MathF.Sin(a), 8 + i % 3 * 3), Ink.HeroRed);
            }
            c.Fill(Circle(48, 48, 22), Ink.HeroRed);
        });
    }

    /// <summary>Eight wedges in four colours under a golden rim with bulbs; slice 0 is centred at the top.</summary>
    static void Wheel(ArtCanvas c)
    {
        var centre = new Vector2(256, 256);
        c.Shadow(Circle(256, 256, 240), 0, 8, 10, 0.35f);
        // The outline disc is 8 pixels wider in radius than the gold disc painted over it, which
        // leaves a dark edge all round.
        c.Fill(Circle(256, 256, 248), Palette.OutlineOf(Ink.Gold));
        c.Fill(Circle(256, 256, 240), Paint.Vertical(Ink.Light(Ink.Gold, 0.3f), Ink.Dark(Ink.Gold, 0.2f), 16, 496));
        // One step is 45 degrees. Slice 0 runs from -90 to -45 degrees, so its middle lies 22.5
        // degrees clockwise of the top, while the glow's wedge is centred on the top.
        float step = MathF.Tau / WheelSlices;
        for (int i = 0; i < WheelSlices; i++)
        {
            // Canvas y points down: wedge edges start straight up, so slice i's middle is half a wedge off it.
            float a0 = -MathF.PI / 2f + i * step, a1 = a0 + step;
            // The wedge is a polygon: the centre, then nine points along the arc. Steps of 5.625
            // degrees keep the chords within about a quarter pixel of the true curve at radius
            // 212.
            var points = new List<float> { centre.X, centre.Y };
            for (int k = 0; k <= 8; k++)
            {
                float a = a0 + (a1 - a0) * k / 8f;
                points.Add(centre.X + 212 * MathF.Cos(a));
                points.Add(centre.Y + 212 * MathF.Sin(a));
            }
            var wedge = Polygon(0, points.ToArray());
            var color = wedges[i % wedges.Length];
            c.Fill(wedge, Paint.Radial(centre, 212, Ink.Light(color, 0.35f), color));
            // Each slice draws only its starting edge; its other edge is the next slice's start,
            // so eight lines divide eight slices.
            c.Fill(Capsule(centre.X, centre.Y, centre.X + 212 * MathF.Cos(a0), centre.Y + 212 * MathF.Sin(a0), 3f), Color.White, 0f, 0.9f);
        }
        c.Fill(Ring(256, 256, 214, 8), Palette.OutlineOf(Ink.Gold));
        for (int i = 0; i < 16; i++)
        {
            // Bulbs stand 22.5 degrees apart, so the even, white ones line up with slice edges and
            // the odd ones with slice middles. This pairing holds only while there are two bulbs
            // to a slice.
            float a = i * MathF.Tau / 16f;
            c.Fill(Circle(256 + 228 * MathF.Cos(a), 256 + 228 * MathF.Sin(a), 8), i % 2 == 0 ? Color.White : Color.FromHex("#FFF3B0"));
        }
    }

    /// <summary>
    /// Both states share the body and ribbon. The open box adds light and a tilted lid behind the
    /// body, then a dark mouth and a star, and returns before the closed lid and bow are drawn.
    /// </summary>
    static void Box(ArtCanvas c, bool open)
    {
        var red = Ink.HeroRed;
        var body = RoundRect(22, 70, 116, 78, 12);
        c.Shadow(body, 0, 6, 6, 0.3f);
        if (open)
        {
            // The light fades to zero alpha at the circle's own radius, 46, so it has no visible
            // rim. It must come before the body, which hides its lower part.
            c.Fill(Circle(80, 62, 46), Paint.Radial(new Vector2(80, 62), 46, Color.FromHex("#FFF6C0"), Color.FromHex("#FFF6C0").WithAlpha(0f)));
            c.Lit(RoundRect(8, 28, 70, 30, 8).Rotate(-28, new Vector2(40, 43)), Ink.Light(red, 0.1f), 4f);
        }
        c.Lit(body, red, 4.5f);
        // The rectangle runs past the body's bottom at 148, so the body's own rounded corners
        // shape the darker strip.
        c.Fill(body.Intersect(RoundRect(0, 124, 160, 40)), Ink.Dark(red, 0.15f));
        c.Fill(RoundRect(70, 70, 20, 78, 4), Ink.Gold);
        if (open)
        {
            c.Fill(RoundRect(36, 66, 88, 10, 5), Ink.Dark(red, 0.45f));
            c.Lit(Star(80, 52, 18, 8, 5, 2f), Ink.Gold, 2.5f);
            return;
        }
        c.Lit(RoundRect(14, 48, 132, 32, 10), Ink.Light(red, 0.1f), 4.5f);
        c.Fill(RoundRect(70, 48, 20, 32, 3), Ink.Gold);
        c.Lit(Ellipse(60, 36, 18, 12).Rotate(-20, new Vector2(60, 36)), Ink.Gold, 3.5f, shadow: false);
        c.Lit(Ellipse(100, 36, 18, 12).Rotate(20, new Vector2(100, 36)), Ink.Gold, 3.5f, shadow: false);
        c.Lit(Circle(80, 44, 9), Ink.Light(Ink.Gold, 0.2f), 3f, shadow: false);
    }

    static void Die(ArtCanvas c, int face)
    {
        var body = RoundRect(8, 8, 80, 80, 18);
        c.Shadow(body, 0, 3, 4, 0.3f);
        c.Lit(body, Color.White, 4f, shadow: false, light: 0.05f);
        c.Fill(body.Intersect(RoundRect(0, 70, 96, 30)), Color.FromHex("#E3E6EE"));
        // Three grid positions, 18 pixels apart about the canvas middle, serve both axes.
        const float l = 30, m = 48, r = 66;
        // The last arm takes whatever is not 1 to 5, so a face outside 1 to 6 also shows six pips.
        var pips = face switch
        {
            1 => new[] { (m, m) },
            2 => new[] { (l, l), (r, r) },
            3 => new[] { (l, l), (m, m), (r, r) },
            4 => new[] { (l, l), (r, l), (l, r), (r, r) },
            5 => new[] { (l, l), (r, l), (m, m), (l, r), (r, r) },
            _ => new[] { (l, l), (r, l), (l, m), (r, m), (l, r), (r, r) },
        };
        foreach (var (x, y) in pips) c.Fill(Circle(x, y, 7.5f), face == 1 ? Ink.HeroRed : Color.FromHex("#2B2D42"));
    }

    static void Tile(ArtCanvas c, Color fill, Color rim)
    {
        var body = RoundRect(6, 6, 88, 88, 18);
        c.Shadow(body, 0, 4, 4, 0.3f);
        // Growing the body by 3 puts the rim at 3 to 97, still inside the 100-pixel canvas.
        c.Fill(body.Grow(3f), rim);
        c.Fill(body, Paint.Vertical(Ink.Light(fill, 0.2f), fill, 6, 94));
        c.Fill(body.Intersect(RoundRect(0, 76, 100, 30)), Ink.Dark(fill, 0.08f));
    }

    /// <summary>A round slice of trunk: bark rim, light wood with growth rings and a few cracks.</summary>
    static void Log(ArtCanvas c)
    {
        c.Shadow(Circle(110, 110, 100), 0, 6, 8, 0.35f);
        c.Fill(Circle(110, 110, 106), Color.FromHex("#4E2E17"));
        c.Fill(Circle(110, 110, 100), Paint.Vertical(Color.FromHex("#8A5330"), Color.FromHex("#6B3D20"), 10, 210));
        c.Fill(Circle(110, 110, 86), Paint.Radial(new Vector2(104, 100), 90, Color.FromHex("#F0C58E"), Ink.Wood));
        // The rings have radii 18, 36, 54 and 72, all inside the pale wood, which ends at 86.
        for (int i = 1; i <= 4; i++) c.Fill(Ring(110, 110, 18 * i, 2.5f), Ink.Dark(Ink.Wood, 0.25f), 0f, 0.6f);
        c.Fill(Capsule(110, 110, 150, 70, 2f).Union(Capsule(110, 110, 70, 160, 2f)), Ink.Dark(Ink.Wood, 0.35f), 0f, 0.5f);
        c.Fill(Circle(110, 110, 6), Ink.Dark(Ink.Wood, 0.4f));
        c.Gloss(Ellipse(78, 70, 26, 14).Rotate(-35, new Vector2(78, 70)), 0.3f);
    }

    /// <summary>A knife pointing up: steel blade with a bright edge, gold guard, red handle.</summary>
    static Shape KnifeShape() => Polygon(4, 20, 2, 32, 30, 30, 62, 10, 62, 8, 30).Union(RoundRect(4, 60, 32, 9, 4)).Union(RoundRect(12, 68, 16, 38, 7));

    /// <summary>
    /// Blade, guard and handle repeat the numbers in KnifeShape, so change them together or the
    /// spent knife's outline will no longer match.
    /// </summary>
    static void Knife(ArtCanvas c)
    {
        var blade = Polygon(4, 20, 2, 32, 30, 30, 62, 10, 62, 8, 30);
        c.Lit(blade, Ink.Steel, 3f, shadow: false, light: 0.3f);
        c.Fill(Polygon(2, 20, 6, 28, 30, 26, 60, 20, 60), Color.White, 0f, 0.55f);
        c.Lit(RoundRect(12, 68, 16, 38, 7), Ink.HeroRed, 3f, shadow: false);
        c.Fill(RoundRect(14, 80, 12, 3, 1).Union(RoundRect(14, 90, 12, 3, 1)), Ink.Dark(Ink.HeroRed, 0.3f));
        // The guard comes last because it covers both joins: the blade ends at y 62 and the handle
        // begins at 68, while the guard spans 60 to 69.
        c.Lit(RoundRect(4, 60, 32, 9, 4), Ink.Gold, 3f, shadow: false);
    }

    /// <summary>The lower half of a crewmate with a bone sticking out: what a knife leaves.</summary>
    static void DeadCrew(ArtCanvas c, Color fill)
    {
        // Keeps the body from y 62 down, which leaves a straight cut across the top.
        var half = CrewParts.BodyShape.Intersect(RoundRect(0, 62, 100, 70));
        c.Lit(RoundRect(49, 94, 22, 28, 10), fill, 3.5f, shadow: false);
        c.Lit(half, fill, 4f);
        // Spans y 57 to 71, hiding the straight cut under a rounded wound. The bone is drawn after
        // it and ends at 68, so it appears to rise from inside.
        c.Fill(Ellipse(50, 64, 33, 7), Ink.Dark(Ink.HeroRed, 0.15f));
        c.Lit(RoundRect(44, 40, 12, 28, 5).Union(Circle(44, 40, 7)).Union(Circle(56, 40, 7)), Color.FromHex("#FFF8EE"), 3f, shadow: false);
    }
}
