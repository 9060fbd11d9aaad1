using System.Numerics;

namespace Engine.Drawing;

/// <summary>Measures a string drawn at a size in pixels; the window host installs one backed by the real font.</summary>
public interface ITextMeasure
{
    /// <summary>Width and height in pixels of <paramref name="text"/> at <paramref name="size"/> pixels (line height), all lines included.</summary>
    Vector2 Measure(string text, float size, bool bold = false);
}

/// <summary>The measurer in use: a rough estimate headless, the loaded font with a window.</summary>
public static class TextMeasure
{
    public static ITextMeasure Current { get; set; } = new RoughTextMeasure();

    public static Vector2 Measure(string text, float size, bool bold = false) => Current.Measure(text, size, bold);
}

/// <summary>A font-free estimate close to a common sans-serif: narrow letters count less, wide ones more.</summary>
public sealed class RoughTextMeasure : ITextMeasure
{
    public Vector2 Measure(string text, float size, bool bold = false)
    {
        if (string.IsNullOrEmpty(text)) return new Vector2(0, size);
        float widest = 0, line = 0;
        int lines = 1;
        foreach (var ch in text)
        {
            if (ch == '\n') { widest = MathF.Max(widest, line); line = 0; lines++; continue; }
            line += Advance(ch) * size * (bold ? 1.08f : 1f);
        }
        return new Vector2(MathF.Max(widest, line), lines * size);
    }

    static float Advance(char ch) => ch switch
    {
        ' ' => 0.32f,
        'i' or 'l' or 'j' or '.' or ',' or '\'' or '!' or '|' or ':' or ';' => 0.28f,
        'f' or 't' or 'r' or 'I' or '(' or ')' => 0.4f,
        'm' or 'w' or 'M' or 'W' => 0.86f,
        >= 'A' and <= 'Z' => 0.68f,
        >= '0' and <= '9' => 0.64f,
        _ => 0.58f,
    };
}
