using System.Numerics;

namespace Engine.Tweening;

/// <summary>
/// A path through points, straight or a Catmull-Rom curve, measured so that it can be followed at an even speed.
/// </summary>
public sealed class TweenPath
{
    readonly Vector3[] points;
    readonly PathType type;
    readonly int resolution;
    readonly float[] lengths;

    /// <param name="points">At least one point; the path starts at the first.</param>
    /// <param name="resolution">Samples per segment used to measure a curve (1 or more).</param>
    public TweenPath(IReadOnlyList<Vector3> points, PathType type, int resolution = 10)
    {
        if (points.Count == 0) throw new ArgumentException("A path needs at least one point", nameof(points));
        this.points = points.ToArray();
        this.type = type;
        this.resolution = type == PathType.Linear ? 1 : Math.Max(1, resolution);
        int samples = Math.Max(1, (this.points.Length - 1) * this.resolution);
        lengths = new float[samples + 1];
        var prev = this.points[0];
        for (int i = 1; i <= samples; i++)
        {
            var p = AtParameter((float)i / samples);
            lengths[i] = lengths[i - 1] + Vector3.Distance(prev, p);
            prev = p;
        }
    }

    /// <summary>Length of the path in units (as measured at its resolution).</summary>
    public float Length => lengths[^1];
    public IReadOnlyList<Vector3> Points => points;

    /// <summary>The point <paramref name="fraction"/> of the way along the path by length (0..1; beyond extends the ends' segments).</summary>
    public Vector3 Evaluate(float fraction)
    {
        int samples = lengths.Length - 1;
        if (Length <= 0f || points.Length == 1) return points[0];
        float d = fraction * Length;
        if (fraction <= 0f || fraction >= 1f) return AtParameter(fraction);
        int lo = 0, hi = samples;
        while (hi - lo > 1) { int mid = (lo + hi) / 2; if (lengths[mid] <= d) lo = mid; else hi = mid; }
        float span = lengths[hi] - lengths[lo];
        float k = span > 0f ? (d - lengths[lo]) / span : 0f;
        return AtParameter((lo + k) / samples);
    }

    /// <summary>The point at curve parameter <paramref name="s"/> (0 first point, 1 last; segments share it evenly).</summary>
    Vector3 AtParameter(float s)
    {
        int segments = points.Length - 1;
        if (segments == 0) return points[0];
        float x = s * segments;
        int i = Math.Clamp((int)MathF.Floor(x), 0, segments - 1);
        float u = x - i;
        var p1 = points[i];
        var p2 = points[i + 1];
        if (type == PathType.Linear) return p1 + (p2 - p1) * u;
        // The ends are extended by mirroring, so the curve starts and ends heading along its first and last segments.
        var p0 = i > 0 ? points[i - 1] : p1 + (p1 - p2);
        var p3 = i + 2 < points.Length ? points[i + 2] : p2 + (p2 - p1);
        return CatmullRom(p0, p1, p2, p3, u);
    }

    static Vector3 CatmullRom(Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3, float u)
    {
        float u2 = u * u, u3 = u2 * u;
        return 0.5f * (2f * p1 + (p2 - p0) * u + (2f * p0 - 5f * p1 + 4f * p2 - p3) * u2 + (3f * p1 - p0 - 3f * p2 + p3) * u3);
    }
}
