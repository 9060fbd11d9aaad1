using System.Numerics;

namespace Game.Characters;

/// <summary>
/// A curved flight from a start through a bend point to a spot (a Catmull-Rom curve through the three), walked at
/// an even speed along its length. Kept buffers: planning and flying allocate nothing.
/// </summary>
public sealed class PetFlight
{
    const int Samples = 24;
    readonly Vector2[] points = new Vector2[Samples * 2 + 1];
    readonly float[] lengths = new float[Samples * 2 + 1];
    float travelled;

    public Vector2 Start { get; private set; }
    public Vector2 Control { get; private set; }
    public Vector2 Target { get; private set; }
    public float Length => lengths[^1];
    public bool Done => travelled >= Length;

    public void Plan(Vector2 from, Vector2 control, Vector2 to)
    {
        Start = from;
        Control = control;
        Target = to;
        travelled = 0f;
        for (int i = 0; i <= Samples; i++)
        {
            float t = i / (float)Samples;
            points[i] = CatmullRom(from, from, control, to, t);
            points[Samples + i] = CatmullRom(from, control, to, to, t);
        }
        lengths[0] = 0f;
        for (int i = 1; i < points.Length; i++) lengths[i] = lengths[i - 1] + Vector2.Distance(points[i - 1], points[i]);
    }

    /// <summary>Moves <paramref name="distance"/> on along the curve; false when there is no flight left.</summary>
    public bool Advance(float distance, out Vector2 at)
    {
        at = Target;
        if (Done) return false;
        travelled = MathF.Min(Length, travelled + distance);
        at = PointAt(travelled);
        return true;
    }

    public Vector2 PointAt(float along)
    {
        if (along <= 0f) return points[0];
        for (int i = 1; i < points.Length; i++)
        {
            if (lengths[i] < along) continue;
            float span = lengths[i] - lengths[i - 1];
            float f = span <= 0f ? 1f : (along - lengths[i - 1]) / span;
            return Vector2.Lerp(points[i - 1], points[i], f);
        }
        return points[^1];
    }

    static Vector2 CatmullRom(Vector2 p0, Vector2 p1, Vector2 p2, Vector2 p3, float t)
    {
        float t2 = t * t, t3 = t2 * t;
        return 0.5f * (2f * p1 + (p2 - p0) * t + (2f * p0 - 5f * p1 + 4f * p2 - p3) * t2 + (3f * p1 - p0 - 3f * p2 + p3) * t3);
    }
}
