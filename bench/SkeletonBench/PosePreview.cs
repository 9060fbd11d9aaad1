using System.Numerics;
using Engine.Animation;
using Raylib_cs;
using RColor = Raylib_cs.Color;

namespace SkeletonBench;

/// <summary>
/// Draws a contact sheet of a skeleton's animations (one row per clip, six moments across) with each part as a
/// flat box the size of its sprite, using Raylib's image calls only, so no window is needed.
/// </summary>
internal static class PosePreview
{
    const int Cell = 150, Label = 10, Columns = 6;
    const float PixelsPerUnit = 170f;

    public static void Write(SkeletonData data, IReadOnlyDictionary<string, (Vector2 size, Vector2 pivot, RColor color)> parts, string path, Action<Skeleton>? dress = null, Func<string, bool>? only = null)
    {
        var clips = data.Animations.Where(c => only == null || only(c.Name)).ToList();
        var image = Raylib.GenImageColor(Label + Columns * Cell, clips.Count * Cell, new RColor(245, 240, 230, 255));
        var skeleton = new Skeleton(data);
        dress?.Invoke(skeleton);
        for (int row = 0; row < clips.Count; row++)
        {
            var clip = clips[row];
            // Text needs a font texture, which needs a window: the rows are listed on the console instead.
            Console.WriteLine($"row {row}: {clip.Name}");
            for (int col = 0; col < Columns; col++)
            {
                float t = clip.Duration * col / (Columns - 1);
                var state = new AnimationState(new AnimationStateData(data));
                state.SetAnimation(0, clip, false).TrackTime = t;
                state.Apply(skeleton);
                var origin = new Vector2(Label + col * Cell + Cell / 2f, (row + 1) * Cell - 25);
                Raylib.ImageDrawLine(ref image, (int)origin.X - 60, (int)origin.Y, (int)origin.X + 60, (int)origin.Y, new RColor(180, 170, 160, 255));
                foreach (var slot in skeleton.Slots)
                {
                    var name = slot.SpriteName;
                    if (name == null || !parts.TryGetValue(name, out var p)) continue;
                    var c = slot.Color;
                    var tint = new RColor((int)(p.color.R * c.R), (int)(p.color.G * c.G), (int)(p.color.B * c.B), (int)(255 * c.A));
                    Quad(ref image, slot.Bone.World, p.size, p.pivot, origin, tint);
                }
            }
        }
        Raylib.ExportImage(image, path);
        Raylib.UnloadImage(image);
    }

    static void Quad(ref Image image, Matrix3x2 world, Vector2 size, Vector2 pivot, Vector2 origin, RColor color)
    {
        var lo = -pivot * size;
        var corners = new[] { lo, lo + new Vector2(size.X, 0), lo + size, lo + new Vector2(0, size.Y) }
            .Select(v => Vector2.Transform(v, world))
            .Select(v => new Vector2(origin.X + v.X * PixelsPerUnit, origin.Y - v.Y * PixelsPerUnit))
            .ToArray();
        // Both windings, so mirrored parts still fill.
        Raylib.ImageDrawTriangle(ref image, corners[0], corners[1], corners[2], color);
        Raylib.ImageDrawTriangle(ref image, corners[0], corners[2], corners[1], color);
        Raylib.ImageDrawTriangle(ref image, corners[0], corners[2], corners[3], color);
        Raylib.ImageDrawTriangle(ref image, corners[0], corners[3], corners[2], color);
        for (int i = 0; i < 4; i++)
        {
            var a = corners[i]; var b = corners[(i + 1) % 4];
            Raylib.ImageDrawLine(ref image, (int)a.X, (int)a.Y, (int)b.X, (int)b.Y, new RColor(60, 40, 40, (int)color.A));
        }
    }
}
