using System.Numerics;
using Engine.Drawing;

namespace Engine.UI;

/// <summary>
/// A text label: rich text (colour, size, bold, italic, inline sprites), alignment, wrapping, automatic
/// sizing between two font sizes, an outline and margins. Sizes are canvas units; margins are left, top, right, bottom.
/// </summary>
public class Label : Graphic, ILayoutSource
{
    string text = "";
    [NonCopied] TextLayoutResult? cache;
    [NonCopied] LayoutKey? cacheKey;

    readonly record struct LayoutKey(string Text, float Size, bool Bold, bool Italic, bool Rich, bool Wrap, bool Auto, float Min, float Max,
        float Spacing, Vector2 Inner, TextAnchor Alignment, ITextMeasure Measure, Func<string?, int, Sprite?>? Sprites);

    /// <summary>Finds the sprite an inline sprite tag names; null draws a small dot in its place. Set by the game's art.</summary>
    public static Func<string?, int, Sprite?>? SpriteResolver { get; set; }

    public string Text { get => text; set => text = value ?? ""; }
    /// <summary>Line height in canvas units.</summary>
    public float FontSize { get; set; } = 36f;
    public bool Bold { get; set; }
    public bool Italic { get; set; }
    public TextAnchor Alignment { get; set; } = TextAnchor.UpperLeft;
    /// <summary>Reads tags in <see cref="Text"/>; off shows them as typed.</summary>
    public bool RichText { get; set; } = true;
    /// <summary>Breaks lines at the box's width; off, lines break only at line breaks and may overflow.</summary>
    public bool WordWrap { get; set; } = true;
    /// <summary>Picks the largest font size between <see cref="FontSizeMin"/> and <see cref="FontSizeMax"/> at which the text fits its box.</summary>
    public bool AutoSize { get; set; }
    public float FontSizeMin { get; set; } = 10f;
    public float FontSizeMax { get; set; } = 72f;
    /// <summary>Line advance as a multiple of the line's largest font size.</summary>
    public float LineSpacing { get; set; } = 1.15f;
    public Color OutlineColor { get; set; } = Color.Black;
    /// <summary>Outline thickness in canvas units; 0 draws none.</summary>
    public float OutlineWidth { get; set; }
    /// <summary>Room kept free inside the box: x left, y top, z right, w bottom (negative values let text out).</summary>
    public Vector4 Margins { get; set; }

    /// <summary>The outline drawn: this label's own when its width is above 0, else that of an <see cref="Outline"/> effect on the object.</summary>
    public (float Width, Color Color) OutlineInUse =>
        OutlineWidth > 0 ? (OutlineWidth, OutlineColor)
        : GetComponent<Outline>() is { IsActiveAndEnabled: true } o ? (MathF.Abs(o.EffectDistance.X), o.EffectColor) : (0f, OutlineColor);

    /// <summary>The font size in use: <see cref="FontSize"/>, or the fitted one with <see cref="AutoSize"/>.</summary>
    public float FontSizeInUse => Layout().FontSize;

    /// <summary>Width the text needs without wrapping, margins included.</summary>
    public float PreferredWidth => GetPreferredValues(text).X;
    /// <summary>Height the text needs at the box's current width, margins included.</summary>
    public float PreferredHeight => BuildAt(FontSize, WordWrap ? InnerSize.X : float.PositiveInfinity).Size.Y + Margins.Y + Margins.W;

    public override Vector2 PreferredSize => new(PreferredWidth, PreferredHeight);
    public Vector2 LayoutPreferredSize => PreferredSize;

    /// <summary>The size <paramref name="value"/> needs on one line per line break, at <see cref="FontSize"/>, margins included.</summary>
    public Vector2 GetPreferredValues(string value)
    {
        var l = TextLayout.Build(Spans(value, FontSize), float.PositiveInfinity, LineSpacing, FontSize, SpriteWidth);
        return l.Size + new Vector2(Margins.X + Margins.Z, Margins.Y + Margins.W);
    }

    /// <summary>The styled spans of the current text at the font size in use.</summary>
    public List<TextSpan> Spans() => Spans(text, FontSizeInUse);

    Vector2 InnerSize
    {
        get
        {
            var r = RectTransform.Rect;
            return new Vector2(MathF.Max(0, r.Width - Margins.X - Margins.Z), MathF.Max(0, r.Height - Margins.Y - Margins.W));
        }
    }

    /// <summary>The text laid out and aligned in the box (run positions from the inner box's top-left corner).</summary>
    public TextLayoutResult Layout()
    {
        var inner = InnerSize;
        var key = new LayoutKey(text, FontSize, Bold, Italic, RichText, WordWrap, AutoSize, FontSizeMin, FontSizeMax, LineSpacing, inner, Alignment, TextMeasure.Current, SpriteResolver);
        if (cache != null && cacheKey == key) return cache;
        var width = WordWrap ? inner.X : float.PositiveInfinity;
        float lo = MathF.Min(FontSizeMin, FontSizeMax), hi = MathF.Max(FontSizeMin, FontSizeMax);
        var built = BuildAt(AutoSize ? hi : FontSize, width);
        if (AutoSize)
        {
            if (!Fits(built, inner))
            {
                // The largest size on a half-unit grid that fits; the smallest one if none does.
                int low = 0, high = (int)((hi - lo) * 2f);
                while (low < high)
                {
                    int mid = (low + high + 1) / 2;
                    if (Fits(BuildAt(lo + mid * 0.5f, width), inner)) low = mid; else high = mid - 1;
                }
                built = BuildAt(lo + low * 0.5f, width);
            }
        }
        cache = TextLayout.Align(built, inner, Alignment);
        cacheKey = key;
        return cache;
    }

    static bool Fits(TextLayoutResult l, Vector2 box) => !l.CutWord && l.Size.X <= box.X + 0.01f && l.Size.Y <= box.Y + 0.01f;

    TextLayoutResult BuildAt(float size, float width) => TextLayout.Build(Spans(text, size), width, LineSpacing, size, SpriteWidth);

    List<TextSpan> Spans(string value, float size) => RichText
        ? Engine.UI.RichText.Parse(value, size, Bold, Italic)
        : new List<TextSpan> { new(value, null, size, Bold, Italic) };

    static float SpriteWidth(TextSpan s)
    {
        var sprite = SpriteResolver?.Invoke(s.SpriteName, s.SpriteIndex);
        return sprite == null ? s.Size : s.Size * sprite.Width / sprite.Height;
    }
}
