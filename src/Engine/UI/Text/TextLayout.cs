using System.Numerics;
using Engine.Drawing;

namespace Engine.UI;

/// <summary>One placed piece of a line: <see cref="X"/> from the box's left edge, in canvas units.</summary>
public readonly record struct PlacedRun(TextSpan Span, string Text, float X, float Width);

/// <summary>One line: its runs, its top (<see cref="Y"/> down from the box's top edge), height and width.</summary>
public sealed record TextLine(List<PlacedRun> Runs, float Y, float Height, float Width);

/// <summary>Text laid out in a box: lines top to bottom, the size of the block, and whether a word had to be cut.</summary>
public sealed record TextLayoutResult(List<TextLine> Lines, Vector2 Size, float FontSize, bool CutWord = false);

/// <summary>Breaks styled spans into lines (at spaces, or inside a word too long for a line) and aligns them in a box.</summary>
public static class TextLayout
{
    /// <param name="maxWidth">Line width to wrap at; infinity for no wrapping.</param>
    /// <param name="spriteWidth">Width of an inline sprite of the given span.</param>
    public static TextLayoutResult Build(IReadOnlyList<TextSpan> spans, float maxWidth, float lineSpacing, float baseSize, Func<TextSpan, float> spriteWidth)
    {
        var lines = new List<List<PlacedRun>>();
        var cur = new List<PlacedRun>();
        float x = 0;
        bool cut = false;
        void Break() { lines.Add(cur); cur = new List<PlacedRun>(); x = 0; }
        void Put(TextSpan s, string text, float w)
        {
            if (cur.Count > 0 && cur[^1].Span == s && !s.IsSprite)
            {
                var last = cur[^1];
                cur[^1] = last with { Text = last.Text + text, Width = last.Width + w };
            }
            else cur.Add(new PlacedRun(s, text, x, w));
            x += w;
        }

        foreach (var s in spans)
        {
            if (s.IsSprite)
            {
                var w = spriteWidth(s);
                if (x + w > maxWidth + 0.01f && x > 0) Break();
                Put(s, "", w);
                continue;
            }
            foreach (var piece in Pieces(s.Text))
            {
                if (piece == "\n") { Break(); continue; }
                var word = piece.TrimEnd(' ');
                var wWord = Measure(word, s);
                if (x + wWord > maxWidth + 0.01f && x > 0) Break();
                if (wWord > maxWidth + 0.01f && x == 0)
                {
                    // A word longer than a line is cut between letters.
                    cut = true;
                    var rest = word;
                    while (rest.Length > 0)
                    {
                        int n = Fit(rest, s, maxWidth);
                        Put(s, rest[..n], Measure(rest[..n], s));
                        rest = rest[n..];
                        if (rest.Length > 0) Break();
                    }
                    var tail = piece[word.Length..];
                    if (tail.Length > 0) Put(s, tail, Measure(tail, s));
                    continue;
                }
                Put(s, piece, Measure(piece, s));
            }
        }
        lines.Add(cur);

        var result = new List<TextLine>();
        float y = 0, widest = 0;
        foreach (var l in lines)
        {
            var size = l.Count == 0 ? baseSize : l.Max(r => r.Span.Size);
            var h = size * lineSpacing;
            var width = LineWidth(l);
            widest = MathF.Max(widest, width);
            result.Add(new TextLine(l, y, h, width));
            y += h;
        }
        return new TextLayoutResult(result, new Vector2(widest, y), baseSize, cut);
    }

    /// <summary>Moves each line to its place in a box of <paramref name="box"/> size for an alignment.</summary>
    public static TextLayoutResult Align(TextLayoutResult layout, Vector2 box, TextAnchor alignment)
    {
        var (fx, fy) = Anchors.Fraction(alignment);
        var dy = (box.Y - layout.Size.Y) * (1f - fy);
        var lines = layout.Lines.Select(l =>
        {
            var dx = (box.X - l.Width) * fx;
            return l with { Y = l.Y + dy, Runs = l.Runs.Select(r => r with { X = r.X + dx }).ToList() };
        }).ToList();
        return layout with { Lines = lines };
    }

    /// <summary>Line width without its trailing spaces.</summary>
    static float LineWidth(List<PlacedRun> runs)
    {
        if (runs.Count == 0) return 0;
        var last = runs[^1];
        if (last.Span.IsSprite) return last.X + last.Width;
        var trimmed = last.Text.TrimEnd(' ');
        return last.X + (trimmed.Length == last.Text.Length ? last.Width : Measure(trimmed, last.Span));
    }

    static float Measure(string s, TextSpan span) => s.Length == 0 ? 0 : TextMeasure.Measure(s, span.Size, span.Bold).X;

    static int Fit(string word, TextSpan s, float maxWidth)
    {
        int n = 1;
        while (n < word.Length && Measure(word[..(n + 1)], s) <= maxWidth) n++;
        return n;
    }

    /// <summary>Words with their trailing spaces, and each line break on its own.</summary>
    static IEnumerable<string> Pieces(string text)
    {
        int i = 0;
        while (i < text.Length)
        {
            if (text[i] == '\n') { yield return "\n"; i++; continue; }
            int start = i;
            while (i < text.Length && text[i] != ' ' && text[i] != '\n') i++;
            while (i < text.Length && text[i] == ' ') i++;
            yield return text[start..i];
        }
    }
}
