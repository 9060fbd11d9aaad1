using System.Numerics;
using Engine;
using Engine.Drawing;
using Engine.Drawing.Art;
using static Engine.Drawing.Art.Shapes;

namespace Game.Content.Art;

/// <summary>The look of one liquid: fill, edge band and core colours, and where the summed blobs count as liquid.</summary>
/// <remarks><paramref name="Glow"/> is a halo just outside the edge (alpha: its strength); <paramref name="Swirl"/> makes a
/// see-through fill drift in slow swirls, <paramref name="Glitter"/> makes the body glitter (0 to 1 each).</remarks>
public readonly record struct LiquidScheme(string Name, Color Fill, Color Stroke, Color Core, float Cutoff, float Band,
    Color Glow = default, float Swirl = 0f, float Glitter = 0f);

/// <summary>The droplet blob and the six liquid looks.</summary>
public static class LiquidArt
{
    /// <summary>Blob diameter as a multiple of the droplet's radius (2 × 2.6).</summary>
    public const float BlobPerRadius = 5.2f;

    public static readonly LiquidScheme Water = new("water", Color.FromHex("#3FA9F5"), Color.FromHex("#1D5FA8"), Color.FromHex("#2F8FE6").WithAlpha(0.45f), 0.3f, 0.07f);
    public static readonly LiquidScheme Magma = new("magma", Color.FromHex("#F2542D"), Color.FromHex("#8E1B12"), Color.FromHex("#FFD23F"), 0.3f, 0.07f,
        Glow: Color.FromHex("#FF7A2A").WithAlpha(0.45f));
    public static readonly LiquidScheme Gas = new("gas", Color.FromHex("#8BE06A").WithAlpha(0.42f), Color.FromHex("#4F9E3C").WithAlpha(0.45f), Color.FromHex("#C6F57A").WithAlpha(0.35f), 0.22f, 0.04f,
        Glow: Color.FromHex("#8BE06A").WithAlpha(0.18f), Swirl: 1f);
    public static readonly LiquidScheme Frost = new("frost", Color.FromHex("#D6F7FF"), Color.FromHex("#6EC3E0"), Color.White.WithAlpha(0.85f), 0.3f, 0.07f,
        Glow: Color.FromHex("#E8FBFF").WithAlpha(0.25f), Glitter: 1f);
    /// <summary>Stone made where water meets magma: drawn like a liquid, so the stones of a bed read as one rock.</summary>
    public static readonly LiquidScheme Stone = new("stone", Color.FromHex("#5E6270"), Color.FromHex("#2C2E36"), Color.FromHex("#7D8290").WithAlpha(0.55f), 0.3f, 0.1f);
    public static readonly LiquidScheme Honey = new("honey", Color.FromHex("#FFB627"), Color.FromHex("#9A5B0C"), Color.FromHex("#FFE48A").WithAlpha(0.8f), 0.3f, 0.07f);

    /// <summary>The six looks in their default slots 1..6.</summary>
    public static readonly LiquidScheme[] Schemes = { Water, Magma, Gas, Frost, Stone, Honey };

    /// <summary>The slot the stone of the liquids is drawn in.</summary>
    public const int StoneScheme = 5;

    internal static IEnumerable<Sprite> Build()
    {
        yield return new Sprite("liquid/blob", 64, 64, 64f, draw: c => c.Fill(RoundRect(0, 0, 64, 64), Paint.Blob(new Vector2(32, 32), 32, Color.White)))
        { RasterScale = 1f, Premultiplied = true };
        yield return new Sprite("liquid/drop", 32, 32, 100f, draw: c =>
        {
            c.Lit(Circle(16, 16, 12), Water.Fill, 2f, shadow: false);
            c.Gloss(Circle(12, 12, 3.5f), 0.7f);
        });
    }

    /// <summary>The colour a droplet of scheme <paramref name="scheme"/> (1..6) is drawn with into its density target: one colour channel per scheme.</summary>
    public static Color DensityTint(int scheme, float strength = 0.5f)
    {
        if (scheme < 1 || scheme > 6) throw new ArgumentOutOfRangeException(nameof(scheme), scheme, "A liquid scheme is 1..6");
        return ((scheme - 1) % 3) switch
        {
            0 => new Color(strength, 0f, 0f, strength),
            1 => new Color(0f, strength, 0f, strength),
            _ => new Color(0f, 0f, strength, strength),
        };
    }
}
