using System.Numerics;
using Color = Engine.Color;

namespace Engine.RaylibHost.Rendering;

/// <summary>
/// The tiles of a render target that something was drawn into since it was last cleared, so a pass that reads it
/// can skip what is still clear. Pixels are counted from the top left, as the target is drawn.
/// </summary>
internal sealed class TileCoverage
{
    const int TileSize = 32;
    ulong[] rows = [];
    int tileWidth;

    public int Width { get; private set; }
    public int Height { get; private set; }
    /// <summary>The target's version when it was cleared: a remade target holds nothing known.</summary>
    public int Version { get; private set; }
    /// <summary>How many GPU targets the host had made when this one was cleared: one made since may be this one afresh.</summary>
    public long Made { get; private set; }
    /// <summary>The colour it was cleared to.</summary>
    public Color ClearColor { get; private set; }
    /// <summary>True once something was drawn whose extent is not known (text, say): the whole target counts.</summary>
    public bool Whole { get; private set; }

    /// <summary>Nothing drawn yet into a target of this size.</summary>
    public void Clear(int width, int height, int version, long made = 0, Color clearColor = default)
    {
        Width = width;
        Height = height;
        Version = version;
        Made = made;
        ClearColor = clearColor;
        Whole = false;
        // At most 64 columns, one bit each.
        tileWidth = Math.Max(TileSize, (width + 63) / 64);
        int count = (height + TileSize - 1) / TileSize;
        if (rows.Length != count) rows = new ulong[count];
        else Array.Clear(rows);
    }

    public void MarkWhole() => Whole = true;

    /// <summary>Marks the pixels from (<paramref name="x0"/>, <paramref name="y0"/>) to (<paramref name="x1"/>, <paramref name="y1"/>), a pixel more on each side for filtering.</summary>
    public void Add(float x0, float y0, float x1, float y1)
    {
        if (Whole || !(x1 >= x0 && y1 >= y0)) return;
        if (x1 < -1f || y1 < -1f || x0 > Width + 1f || y0 > Height + 1f) return;
        int c0 = Column(x0 - 1f), c1 = Column(x1 + 1f), r0 = Row(y0 - 1f), r1 = Row(y1 + 1f);
        ulong bits = (c1 - c0 == 63 ? ulong.MaxValue : ((1UL << (c1 - c0 + 1)) - 1)) << c0;
        for (int r = r0; r <= r1; r++) rows[r] |= bits;
    }

    int Column(float x) => Math.Clamp((int)MathF.Floor(x / tileWidth), 0, (Width - 1) / tileWidth);
    int Row(float y) => Math.Clamp((int)MathF.Floor(y / TileSize), 0, rows.Length - 1);

    /// <summary>This coverage and <paramref name="other"/> together, into this one.</summary>
    public void Include(TileCoverage other)
    {
        if (other.Whole) Whole = true;
        if (Whole) return;
        for (int r = 0; r < rows.Length; r++) rows[r] |= other.rows[r];
    }

    /// <summary>Copies <paramref name="other"/>.</summary>
    public void CopyFrom(TileCoverage other)
    {
        Clear(other.Width, other.Height, other.Version, other.Made, other.ClearColor);
        Include(other);
    }

    /// <summary>The pixel box around every marked tile, or null when none is marked.</summary>
    public (int x0, int y0, int x1, int y1)? Bounds()
    {
        ulong columns = 0;
        int first = -1, last = -1;
        for (int r = 0; r < rows.Length; r++)
        {
            if (rows[r] == 0) continue;
            columns |= rows[r];
            if (first < 0) first = r;
            last = r;
        }
        if (first < 0) return null;
        int c0 = BitOperations.TrailingZeroCount(columns), c1 = 63 - BitOperations.LeadingZeroCount(columns);
        return (c0 * tileWidth, first * TileSize, Math.Min(Width, (c1 + 1) * tileWidth), Math.Min(Height, (last + 1) * TileSize));
    }

    /// <summary>Each row's runs of marked tiles as pixel rectangles, into <paramref name="into"/> (cleared first).</summary>
    public void Spans(List<(int x0, int y0, int x1, int y1)> into)
    {
        into.Clear();
        for (int r = 0; r < rows.Length; r++)
        {
            var bits = rows[r];
            int y0 = r * TileSize, y1 = Math.Min(Height, y0 + TileSize);
            while (bits != 0)
            {
                int start = BitOperations.TrailingZeroCount(bits);
                var rest = ~(bits >> start);
                int length = rest == 0 ? 64 - start : BitOperations.TrailingZeroCount(rest);
                into.Add((start * tileWidth, y0, Math.Min(Width, (start + length) * tileWidth), y1));
                bits = start + length >= 64 ? 0 : bits & ~((1UL << (start + length)) - 1);
            }
        }
    }
}
