/*
 * Builds the stretchable interface pieces at 100 pixels a unit. Button and Panel each turn colours
 * into a raised shape by stacking a shadow, a lowered copy and the face, while bars and plain
 * shapes are drawn inline. Borders are chosen to hold the rounded ends, so a change of radius or
 * inset needs a matching border.
 */
using System.Numerics;
using Engine;
using Engine.Drawing;
using Engine.Drawing.Art;
using static Engine.Drawing.Art.Shapes;

namespace Game.Content.Art;

/// <summary>Interface pieces: rounded buttons in the four roles, panels and bars, all 9-sliced.</summary>
internal static class UiArt
{
    public const float Ppu = 100f;

    public static IEnumerable<Sprite> Build()
    {
        yield return Button("ui/button_green", Ink.Green);
        yield return Button("ui/button_yellow", Ink.Yellow);
        yield return Button("ui/button_orange", Ink.Orange);
        yield return Button("ui/button_red", Ink.HeroRed);
        yield return Button("ui/button_blue", Ink.Blue);
        yield return new Sprite("ui/panel", 120, 120, Ppu, draw: c => Panel(c, Color.FromHex("#FFF4DC"), Color.FromHex("#7A4E2D")), border: new Vector4(40));
        yield return new Sprite("ui/panel_dark", 120, 120, Ppu, draw: c => Panel(c, Color.FromHex("#39406B"), Color.FromHex("#1C2040")), border: new Vector4(40));
        // The rounded ends finish at x 3 + 12 = 15, exactly the side border. The fill below gets
        // the same 15 from 5 + 10 and sits 2 pixels inside this back.
        yield return new Sprite("ui/bar_back", 100, 30, Ppu, draw: c => c.Lit(RoundRect(3, 3, 94, 24, 12), Color.FromHex("#3A3350"), 3f, shadow: false), border: new Vector4(15, 0, 15, 0));
        yield return new Sprite("ui/bar_fill", 100, 30, Ppu, draw: c =>
        {
            c.Fill(RoundRect(5, 5, 90, 20, 10), Paint.Vertical(Ink.Light(Ink.Green, 0.3f), Ink.Dark(Ink.Green, 0.1f), 5, 25));
            c.Fill(RoundRect(12, 8, 76, 4, 2), Color.White, 0.5f, 0.5f);
        }, border: new Vector4(15, 0, 15, 0));
        yield return new Sprite("ui/white", 8, 8, Ppu, draw: c => c.Fill(RoundRect(0, 0, 8, 8), Color.White)) { RasterScale = 1f };
        // Borders of 31 leave only a 2-pixel middle to stretch, so the quarter circles keep their
        // shape at larger sizes.
        yield return new Sprite("ui/round", 64, 64, Ppu, draw: c => c.Fill(Circle(32, 32, 31), Color.White), border: new Vector4(31));
    }

    static Sprite Button(string name, Color color) => new(name, 120, 100, Ppu, draw: c =>
    {
        var face = RoundRect(6, 6, 108, 80, 30);
        c.Shadow(face.Offset(0, 6), 0, 4, 4, 0.3f);
        c.Fill(face.Offset(0, 6).Grow(3.5f), Palette.OutlineOf(color));
        // The copy 6 pixels lower shows as a dark lip from y 86 to 92, giving the button its
        // thickness.
        c.Fill(face.Offset(0, 6), Ink.Dark(color, 0.28f));
        // The face's own outline comes after the lip, so a line separates the two.
        c.Fill(face.Grow(3.5f), Palette.OutlineOf(color));
        c.Fill(face, Paint.Vertical(Ink.Light(color, 0.28f), Ink.Dark(color, 0.05f), 6, 86));
        c.Fill(RoundRect(20, 12, 80, 16, 8), Color.White, 1f, 0.4f);
    }, border: new Vector4(40, 40, 40, 40));

    static void Panel(ArtCanvas c, Color fill, Color rim)
    {
        var body = RoundRect(8, 6, 104, 104, 30);
        c.Shadow(body.Offset(0, 4), 0, 4, 5, 0.3f);
        c.Fill(body.Offset(0, 4).Grow(5f), rim);
        // Both the lowered and the upper copy are filled with the rim colour, so the rim is 4
        // pixels thicker below.
        c.Fill(body.Grow(5f), rim);
        c.Fill(body, Paint.Vertical(Ink.Light(fill, 0.12f), Ink.Dark(fill, 0.06f), 6, 110));
        c.Fill(body.Intersect(RoundRect(0, 96, 120, 20)), Ink.Dark(fill, 0.1f));
    }
}
