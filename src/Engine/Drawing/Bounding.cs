/*
 * Finds the world box of a transformed local rectangle by transforming its four corners and taking
 * their extremes; z is dropped.
 */
using System.Numerics;

namespace Engine.Drawing;

internal static class Bounding
{
    /// <summary>The axis-aligned world box around a local rectangle under <paramref name="t"/>.</summary>
    public static Rect World(Transform t, Rect local)
    {
        var m = t.WorldMatrix;
        Span<Vector2> corners = stackalloc Vector2[4]
        {
            new(local.XMin, local.YMin), new(local.XMax, local.YMin), new(local.XMin, local.YMax), new(local.XMax, local.YMax),
        };
        // Starting from inverted extremes lets the first corner set both.
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        // All four corners are needed, because under rotation any of them may become an extreme.
        foreach (var c in corners)
        {
            var w = Vector3.Transform(new Vector3(c, 0f), m);
            min = Vector2.Min(min, new Vector2(w.X, w.Y));
            max = Vector2.Max(max, new Vector2(w.X, w.Y));
        }
        return Rect.MinMax(min.X, min.Y, max.X, max.Y);
    }
}
