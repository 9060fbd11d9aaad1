/*
 * Holds the named colours shared by the art classes, with two short helpers for lighter and darker
 * variants. Changing a colour here alters every drawing that uses it, including tones derived
 * through Light and Dark.
 */
using Engine;
using Engine.Drawing.Art;

namespace Game.Content.Art;

/// <summary>The palette of the house style.</summary>
public static class Ink
{
    /// <summary>
    /// Static fields are initialised in textual order, and Crew copies several of these colours.
    /// They must stay above it, or Crew would pick up default values.
    /// </summary>
    public static readonly Color HeroRed = Color.FromHex("#E63946");
    public static readonly Color Visor = Color.FromHex("#A8DADC");
    public static readonly Color Gold = Color.FromHex("#F4C542");
    public static readonly Color Water = Color.FromHex("#3FA9F5");
    public static readonly Color Stone = Color.FromHex("#9A8F86");
    public static readonly Color DarkStone = Color.FromHex("#5B5560");
    public static readonly Color Wood = Color.FromHex("#C98B4F");
    public static readonly Color Steel = Color.FromHex("#B8C2CC");
    public static readonly Color ChestBrown = Color.FromHex("#8A5330");
    public static readonly Color Pink = Color.FromHex("#FF8FC8");
    public static readonly Color Green = Color.FromHex("#4CC96A");
    public static readonly Color Yellow = Color.FromHex("#FFC93C");
    public static readonly Color Orange = Color.FromHex("#FF8C2E");
    public static readonly Color Blue = Color.FromHex("#3D8BFF");
    public static readonly Color Purple = Color.FromHex("#9B5DE5");
    public static readonly Color Cyan = Color.FromHex("#38D9E0");
    /// <summary>Parts drawn in this near-white take the renderer's tint as their colour.</summary>
    public static readonly Color Tintable = Color.FromHex("#F4F4F4");

    /// <summary>The crew colours, hero red first.</summary>
    public static readonly Color[] Crew = { HeroRed, Blue, Green, Yellow, Orange, Purple, Cyan, Pink, Color.FromHex("#F2F2F2") };

    /// <summary>
    /// Returns a new tone and leaves the named colour unchanged. Drawings pass k as a fraction,
    /// such as 0.12 for a slight change or 0.6 for a strong one.
    /// </summary>
    public static Color Light(Color c, float k) => Palette.Lighten(c, k);
    public static Color Dark(Color c, float k) => Palette.Darken(c, k);
}
