using System.Numerics;
using Engine.Drawing;
using Raylib_cs;
using RlColor = Raylib_cs.Color;

namespace Engine.RaylibHost.Text;

/// <summary>
/// The fonts labels are drawn with: the machine's sans-serif (regular and bold), loaded at the largest size
/// drawn so far with every codepoint seen so far, or Raylib's default font when no file is found.
/// Sizes and positions are in screen pixels, y down, the position being the top left of the first line.
/// </summary>
public static class FontLibrary
{
    static readonly LoadedFont regular = new("sans-serif");
    static readonly LoadedFont bold = new("sans-serif:bold");

    /// <summary>True once a TrueType file was found (false means the blocky default font is used).</summary>
    public static bool HasTrueType => regular.HasFile;

    /// <summary>Makes the engine measure text with these fonts; call once the window is open.</summary>
    public static void Install() => TextMeasure.Current = new Measurer();

    /// <summary>Width and height in pixels of <paramref name="text"/> drawn at <paramref name="size"/> pixels.</summary>
    public static Vector2 Measure(string text, float size, bool isBold = false)
    {
        if (string.IsNullOrEmpty(text)) return new Vector2(0, size);
        var f = Pick(isBold);
        var font = f.Get(text, size);
        return Raylib.MeasureTextEx(font, text, size, Spacing(size));
    }

    /// <summary>Draws <paramref name="text"/> with its top left at <paramref name="topLeft"/>; a positive
    /// <paramref name="outline"/> (pixels) draws a rim of <paramref name="outlineColor"/> behind it.</summary>
    public static void Draw(string text, Vector2 topLeft, float size, Color color, bool isBold = false, float outline = 0f, Color outlineColor = default)
    {
        if (string.IsNullOrEmpty(text) || color.A <= 0f && outline <= 0f) return;
        var font = Pick(isBold).Get(text, size);
        var spacing = Spacing(size);
        var bytes = Utf8(text);
        if (outline > 0f && outlineColor.A > 0f)
        {
            var oc = ToRl(outlineColor);
            int steps = outline > 2.5f ? 16 : 8;
            for (int i = 0; i < steps; i++)
            {
                var a = i * MathF.Tau / steps;
                DrawBytes(font, bytes, topLeft + new Vector2(MathF.Cos(a), MathF.Sin(a)) * outline, size, spacing, oc);
            }
        }
        DrawBytes(font, bytes, topLeft, size, spacing, ToRl(color));
    }

    // Labels draw the same texts every frame: each keeps its zero-ended UTF-8 bytes, so drawing it allocates
    // nothing (the string form converts on every call). Changing texts add entries; a full cache starts over.
    static readonly Dictionary<string, byte[]> utf8 = new(StringComparer.Ordinal);
    const int Utf8Kept = 1024;

    static byte[] Utf8(string text)
    {
        if (utf8.TryGetValue(text, out var bytes)) return bytes;
        if (utf8.Count >= Utf8Kept) utf8.Clear();
        bytes = new byte[System.Text.Encoding.UTF8.GetByteCount(text) + 1];
        System.Text.Encoding.UTF8.GetBytes(text, bytes);
        return utf8[text] = bytes;
    }

    static unsafe void DrawBytes(Font font, byte[] text, Vector2 at, float size, float spacing, RlColor color)
    {
        fixed (byte* p = text) Raylib.DrawTextEx(font, (sbyte*)p, at, size, spacing, color);
    }

    /// <summary>Draws centred on <paramref name="center"/> (screen pixels, y down).</summary>
    public static void DrawCentered(string text, Vector2 center, float size, Color color, bool isBold = false, float outline = 0f, Color outlineColor = default)
    {
        var s = Measure(text, size, isBold);
        Draw(text, center - s / 2f, size, color, isBold, outline, outlineColor);
    }

    /// <summary>Frees the font atlases; call before the window closes.</summary>
    public static void Unload()
    {
        // Measuring through freed atlases would crash the process, so the engine goes back to estimates.
        if (TextMeasure.Current is Measurer) TextMeasure.Current = new RoughTextMeasure();
        regular.Unload();
        bold.Unload();
    }

    static LoadedFont Pick(bool isBold) => isBold && bold.HasFile ? bold : regular;

    static float Spacing(float size) => HasTrueType ? 0f : size / 10f;

    static RlColor ToRl(Color c) => new((byte)(Mathf.Clamp01(c.R) * 255), (byte)(Mathf.Clamp01(c.G) * 255), (byte)(Mathf.Clamp01(c.B) * 255), (byte)(Mathf.Clamp01(c.A) * 255));

    sealed class Measurer : ITextMeasure
    {
        public Vector2 Measure(string text, float size, bool isBold = false) => FontLibrary.Measure(text, size, isBold);
    }
}
