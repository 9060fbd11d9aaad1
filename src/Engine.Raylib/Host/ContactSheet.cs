using Raylib_cs;

namespace Engine.RaylibHost;

/// <summary>Lays saved pictures out in one PNG, a grid of small copies, each with its label in a corner.</summary>
public static unsafe class ContactSheet
{
    const int Gap = 6, LabelSize = 20, LabelPad = 4;

    /// <summary>
    /// Writes <paramref name="pictures"/> (PNG paths and their labels, in reading order) to <paramref name="output"/>,
    /// <paramref name="columns"/> to a row, each shrunk to <paramref name="cellWidth"/> pixels wide; a picture that
    /// cannot be read leaves its cell dark with its label. False when the sheet could not be written.
    /// </summary>
    public static bool Write(IReadOnlyList<(string Path, string Label)> pictures, string output, int columns, int cellWidth)
    {
        if (pictures.Count == 0) return false;
        var images = pictures.Select(p => File.Exists(p.Path) ? Raylib.LoadImage(p.Path) : default).ToArray();
        try
        {
            var first = Array.Find(images, i => i.Width > 0);
            int cellHeight = first.Width > 0 ? (int)MathF.Round(cellWidth * (float)first.Height / first.Width) : cellWidth * 16 / 9;
            columns = Math.Clamp(columns, 1, pictures.Count);
            int rows = (pictures.Count + columns - 1) / columns;
            var sheet = Raylib.GenImageColor(Gap + columns * (cellWidth + Gap), Gap + rows * (cellHeight + Gap), new Raylib_cs.Color(40, 36, 48, 255));
            try
            {
                for (int i = 0; i < pictures.Count; i++)
                {
                    int x = Gap + i % columns * (cellWidth + Gap), y = Gap + i / columns * (cellHeight + Gap);
                    var cell = new Rectangle(x, y, cellWidth, cellHeight);
                    if (images[i].Width > 0)
                        Raylib.ImageDraw(&sheet, images[i], new Rectangle(0, 0, images[i].Width, images[i].Height), cell, Raylib_cs.Color.White);
                    else Raylib.ImageDrawRectangleRec(&sheet, cell, new Raylib_cs.Color(20, 18, 24, 255));
                    var label = pictures[i].Label;
                    int w = Raylib.MeasureText(label, LabelSize);
                    Raylib.ImageDrawRectangle(&sheet, x, y, w + 2 * LabelPad, LabelSize + 2 * LabelPad, new Raylib_cs.Color(20, 18, 24, 220));
                    using var text = label.ToUtf8Buffer();
                    Raylib.ImageDrawText(&sheet, text.AsPointer(), x + LabelPad, y + LabelPad, LabelSize, Raylib_cs.Color.White);
                }
                var full = Path.GetFullPath(output);
                var folder = Path.GetDirectoryName(full);
                if (!string.IsNullOrEmpty(folder)) Directory.CreateDirectory(folder);
                return Raylib.ExportImage(sheet, full);
            }
            finally { Raylib.UnloadImage(sheet); }
        }
        finally
        {
            foreach (var image in images)
                if (image.Width > 0) Raylib.UnloadImage(image);
        }
    }
}
