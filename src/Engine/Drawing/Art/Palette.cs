namespace Engine.Drawing.Art;

/// <summary>Colour helpers for the house style.</summary>
public static class Palette
{
    /// <summary>The outline of a fill: a darker, slightly more saturated shade, never pure black.</summary>
    public static Color OutlineOf(Color c)
    {
        var d = c.Shade(0.5f);
        return new Color(MathF.Max(d.R, 0.06f), MathF.Max(d.G, 0.05f), MathF.Max(d.B, 0.08f), c.A);
    }

    /// <summary>Moves <paramref name="c"/> towards white by <paramref name="amount"/> (0..1).</summary>
    public static Color Lighten(Color c, float amount) => Color.Lerp(c, Color.White.WithAlpha(c.A), amount);

    public static Color Darken(Color c, float amount) => c.Shade(1f - amount);

    public static Color Hex(string hex) => Color.FromHex(hex);
}
