using System.Globalization;
using Engine;

namespace Game.Data;

/// <summary>Colours in data assets are "#RRGGBB" or "#RRGGBBAA"; anything else reads as white.</summary>
static class ColorText
{
    public static Color Parse(string? text)
    {
        if (text == null || text.Length is not (7 or 9) || text[0] != '#'
            || !uint.TryParse(text.AsSpan(1), NumberStyles.HexNumber, CultureInfo.InvariantCulture, out var v))
            return new Color(1f, 1f, 1f, 1f);
        if (text.Length == 7) v = (v << 8) | 0xFF;
        return new Color(((v >> 24) & 0xFF) / 255f, ((v >> 16) & 0xFF) / 255f, ((v >> 8) & 0xFF) / 255f, (v & 0xFF) / 255f);
    }
}
