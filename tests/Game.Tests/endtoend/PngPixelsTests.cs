/*
 * Checks PngPixels against a picture made and exported by Raylib. The expected values come from
 * Raylib's own GetImageColor, read before the image is unloaded, and are packed the way PngPixels
 * packs them, so a wrong offset, filter or channel order shows as a differing number.
 */
using Raylib_cs;

namespace Game.Tests.endtoend;

/// <summary>The test PNG reader agrees with the PNGs the window layer writes (image calls need no window).</summary>
public sealed class PngPixelsTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("pinfall-png-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Theory]
    [InlineData(1, 1)]
    [InlineData(7, 5)]
    [InlineData(64, 48)]
    public void ReadsBackEveryPixelTheWindowLayerWrote(int width, int height)
    {
        var path = Path.Combine(folder, $"{width}x{height}.png");
        var image = Raylib.GenImageGradientLinear(width, height, 45, new Raylib_cs.Color(250, 20, 90, 255), new Raylib_cs.Color(10, 200, 40, 128));
        // Four different channel values, packed as 0x01020304, reveal swapped channels. At 1x1
        // this is the whole picture; at 7x5 it is pixel (3, 2).
        Raylib.ImageDrawPixel(ref image, width / 2, height / 2, new Raylib_cs.Color(1, 2, 3, 4));
        var expected = new List<uint>();
        for (int y = 0; y < height; y++)
            for (int x = 0; x < width; x++)
            {
                var c = Raylib.GetImageColor(image, x, y);
                expected.Add((uint)c.R << 24 | (uint)c.G << 16 | (uint)c.B << 8 | c.A);
            }
        Assert.True(Raylib.ExportImage(image, path));
        Raylib.UnloadImage(image);

        var png = PngPixels.Read(path);

        Assert.Equal((width, height), (png.Width, png.Height));
        Assert.Equal(expected, png.Pixels);
    }
}
