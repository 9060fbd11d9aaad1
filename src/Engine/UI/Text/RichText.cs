/*
 * Turns tagged text into a flat list of styled spans in one left-to-right scan. Parse collects
 * plain characters in a buffer and keeps the open styles as stacks (colour, size) and depth counts
 * (bold, italic); a style tag or sprite flushes the buffer under the style in force so far. The
 * value parsers return null for what they can't read, and Parse then leaves that tag in the text.
 * Add joins neighbouring spans of equal style, so redundant tags don't split a run.
 */
using System.Globalization;
using System.Text;

namespace Engine.UI;

/// <summary>A piece of a label with one style, or an inline sprite. A null colour means the label's own colour.</summary>
public sealed record TextSpan(string Text, Color? Color, float Size, bool Bold, bool Italic, string? SpriteName = null, int SpriteIndex = -1, string? SpriteAsset = null)
{
    /// <summary>
    /// An index of -1 with no name marks plain text.
    /// </summary>
    public bool IsSprite => SpriteName != null || SpriteIndex >= 0;
    public override string ToString() => IsSprite
        ? $"[sprite {SpriteAsset}/{SpriteName ?? SpriteIndex.ToString(CultureInfo.InvariantCulture)} {Size}]"
        : $"[{Text} {Color?.ToHex() ?? "-"} {Size}{(Bold ? " b" : "")}{(Italic ? " i" : "")}]";
}

/// <summary>
/// Splits rich text into styled spans. Tags: &lt;color=#RRGGBB[AA]&gt; or a colour name, &lt;size=N&gt; (also N%, +N, -N),
/// &lt;b&gt;, &lt;i&gt;, their closing tags, &lt;br&gt;, and inline sprites &lt;sprite=N&gt;, &lt;sprite name="x"&gt;,
/// &lt;sprite="asset" name="x"&gt;. Tags nest; anything else in angle brackets stays as text.
/// </summary>
public static class RichText
{
    public static List<TextSpan> Parse(string text, float size, bool bold = false, bool italic = false)
    {
        var spans = new List<TextSpan>();
        var colors = new Stack<Color>();
        var sizes = new Stack<float>();
        // A style passed in counts as one open level, and the closing tags below never go under
        // it, so a stray closing tag can't switch off the label's own bold or italic.
        int boldDepth = bold ? 1 : 0, italicDepth = italic ? 1 : 0;
        var buf = new StringBuilder();
        float CurSize() => sizes.Count > 0 ? sizes.Peek() : size;
        Color? CurColor() => colors.Count > 0 ? colors.Peek() : null;
        // Stamps the buffered text with the current style, so it must run before a tag changes
        // that style.
        void Flush()
        {
            if (buf.Length == 0) return;
            Add(spans, new TextSpan(buf.ToString(), CurColor(), CurSize(), boldDepth > 0, italicDepth > 0));
            buf.Clear();
        }

        for (int i = 0; i < text.Length; i++)
        {
            var ch = text[i];
            // A '<' with no '>' after it is ordinary text.
            var close = ch == '<' ? text.IndexOf('>', i + 1) : -1;
            if (close < 0) { buf.Append(ch); continue; }
            var tag = text.Substring(i + 1, close - i - 1).Trim();
            var lower = tag.ToLowerInvariant();
            bool known = true;
            // A line break only joins the buffer, since it changes no style. Sizes are read
            // against the size in force, so nested relative sizes compound: 50% inside 50% of 40
            // gives 10.
            if (lower == "b") { Flush(); boldDepth++; }
            else if (lower == "/b") { Flush(); if (boldDepth > (bold ? 1 : 0)) boldDepth--; }
            else if (lower == "i") { Flush(); italicDepth++; }
            else if (lower == "/i") { Flush(); if (italicDepth > (italic ? 1 : 0)) italicDepth--; }
            else if (lower == "/color") { Flush(); if (colors.Count > 0) colors.Pop(); }
            else if (lower == "/size") { Flush(); if (sizes.Count > 0) sizes.Pop(); }
            else if (lower is "br" or "br/") buf.Append('\n');
            else if (lower.StartsWith("color=") && ParseColor(Value(tag, 6)) is { } c) { Flush(); colors.Push(c); }
            else if (lower.StartsWith("size=") && ParseSize(Value(tag, 5), CurSize()) is { } s) { Flush(); sizes.Push(s); }
            else if (lower.StartsWith("sprite") && ParseSprite(tag, CurSize()) is { } sp) { Flush(); Add(spans, sp with { Color = CurColor() }); }
            else known = false;
            // Only the '<' is kept and the scan goes on from the next character, so a real tag
            // further in is still found: in "a < b <i>c" the first '<' pairs with the '>' of the
            // italic tag and fails, then the italic tag is read by itself.
            if (!known) { buf.Append(ch); continue; }
            // The loop's own increment then steps past the '>'.
            i = close;
        }
        Flush();
        return spans;
    }

    /// <summary>The text with every recognised tag removed and inline sprites dropped.</summary>
    public static string Strip(string text) => string.Concat(Parse(text, 1f).Where(s => !s.IsSprite).Select(s => s.Text));

    /// <summary>
    /// Merges text into the previous span when colour, size, bold and italic all match, so
    /// "a&lt;b&gt;&lt;/b&gt;b" gives one span "ab". Sprites never merge, even with each other.
    /// </summary>
    static void Add(List<TextSpan> spans, TextSpan s)
    {
        if (!s.IsSprite && spans.Count > 0 && spans[^1] is { IsSprite: false } last &&
            last.Color == s.Color && last.Size == s.Size && last.Bold == s.Bold && last.Italic == s.Italic)
        {
            spans[^1] = last with { Text = last.Text + s.Text };
            return;
        }
        spans.Add(s);
    }

    /// <summary>
    /// Cuts from the tag as typed, not its lower-case copy, so the value keeps its case.
    /// </summary>
    static string Value(string tag, int start) => Unquote(tag[start..].Trim());

    /// <summary>
    /// Needs two characters, so a lone quote isn't taken as both opening and closing.
    /// </summary>
    static string Unquote(string v) => v.Length >= 2 && (v[0] == '"' || v[0] == '\'') && v[^1] == v[0] ? v[1..^1] : v;

    /// <summary>
    /// Null means an unreadable colour, which leaves the whole tag visible as text.
    /// </summary>
    static Color? ParseColor(string v)
    {
        if (v.StartsWith('#')) return Color.TryParseHex(v, out var c) ? c : null;
        return v.ToLowerInvariant() switch
        {
            "red" => Color.Red, "green" => Color.Green, "blue" => Color.Blue, "white" => Color.White, "black" => Color.Black,
            "yellow" => Color.Yellow, "grey" or "gray" => Color.Gray, "orange" => new Color(1f, 0.5f, 0f),
            "purple" => new Color(0.63f, 0.13f, 0.94f), "cyan" => new Color(0f, 1f, 1f), "magenta" => new Color(1f, 0f, 1f),
            _ => null,
        };
    }

    /// <summary>
    /// With a current size of 40, "50%" gives 20, "+8" gives 48 and "-50" stops at 1. A plain
    /// number must be above 0, with or without "px". Null leaves the tag as text.
    /// </summary>
    static float? ParseSize(string v, float current)
    {
        var inv = CultureInfo.InvariantCulture;
        if (v.EndsWith("px")) v = v[..^2];
        if (v.EndsWith('%')) return float.TryParse(v[..^1], NumberStyles.Float, inv, out var p) ? current * p / 100f : null;
        if (v.StartsWith('+') || v.StartsWith('-')) return float.TryParse(v, NumberStyles.Float, inv, out var d) ? MathF.Max(1f, current + d) : null;
        return float.TryParse(v, NumberStyles.Float, inv, out var s) && s > 0 ? s : null;
    }

    /// <summary>Reads &lt;sprite=N&gt;, &lt;sprite name="x"&gt; and &lt;sprite="asset" name="x"&gt; (other attributes are ignored).</summary>
    static TextSpan? ParseSprite(string tag, float size)
    {
        // Rejects longer words that merely start with "sprite"; the bare word passes here but ends
        // as null below, having neither name nor index.
        if (tag.Length > 6 && tag[6] != '=' && tag[6] != ' ') return null;
        var attrs = Attributes(tag[6..]);
        string? asset = null, name = null;
        int index = -1;
        if (attrs.TryGetValue("", out var main))
        {
            // A number right after the equals sign is a sprite index; anything else names the
            // asset.
            if (int.TryParse(main, NumberStyles.Integer, CultureInfo.InvariantCulture, out var n)) index = n;
            else asset = main;
        }
        if (attrs.TryGetValue("name", out var nm) && nm.Length > 0) name = nm;
        if (attrs.TryGetValue("index", out var ix) && int.TryParse(ix, NumberStyles.Integer, CultureInfo.InvariantCulture, out var n2)) index = n2;
        // An asset given alone doubles as the sprite name, so <sprite="coin"> yields both name and
        // asset "coin".
        if (name == null && index < 0) { if (asset == null) return null; name = asset; }
        // A name wins over an index, which is then stored as -1. The colour is left null for Parse
        // to fill in.
        return new TextSpan("", null, size, false, false, name, name != null ? -1 : index, asset);
    }

    /// <summary>Parses `="a" name="b" x=1` into attributes; a value right after the tag name has the empty key.</summary>
    static Dictionary<string, string> Attributes(string s)
    {
        // A repeated key keeps its last value.
        var d = new Dictionary<string, string>();
        int i = 0;
        while (i < s.Length)
        {
            while (i < s.Length && s[i] == ' ') i++;
            int keyStart = i;
            while (i < s.Length && s[i] != '=' && s[i] != ' ') i++;
            var key = s[keyStart..i].ToLowerInvariant();
            // A word without '=' is stored with an empty value; an empty key here only means
            // trailing spaces, so it is skipped.
            if (i >= s.Length || s[i] != '=') { if (key.Length > 0) d[key] = ""; continue; }
            i++;
            string value;
            if (i < s.Length && (s[i] == '"' || s[i] == '\''))
            {
                var q = s[i];
                var end = s.IndexOf(q, i + 1);
                // An unclosed quote takes the rest of the tag as its value.
                if (end < 0) end = s.Length;
                value = s[(i + 1)..end];
                i = Math.Min(s.Length, end + 1);
            }
            else
            {
                int vs = i;
                while (i < s.Length && s[i] != ' ') i++;
                value = s[vs..i];
            }
            d[key] = value;
        }
        return d;
    }
}
