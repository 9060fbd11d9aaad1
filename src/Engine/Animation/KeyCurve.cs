namespace Engine.Animation;

/// <summary>How a key frame moves to the next one: straight, held until the next key, or along a cubic Bézier.</summary>
public readonly struct KeyCurve
{
    public enum Kind : byte { Linear, Stepped, Bezier }

    readonly float cx1, cy1, cx2, cy2;

    KeyCurve(Kind kind, float cx1, float cy1, float cx2, float cy2)
    {
        Type = kind; this.cx1 = cx1; this.cy1 = cy1; this.cx2 = cx2; this.cy2 = cy2;
    }

    public Kind Type { get; }

    public static KeyCurve Linear => default;
    public static KeyCurve Stepped => new(Kind.Stepped, 0, 0, 1, 1);
    /// <summary>A Bézier from (0,0) to (1,1) with control points (cx1,cy1) and (cx2,cy2); x is clamped to 0..1.</summary>
    public static KeyCurve Bezier(float cx1, float cy1, float cx2, float cy2) =>
        new(Kind.Bezier, Mathf.Clamp01(cx1), cy1, Mathf.Clamp01(cx2), cy2);
    public static KeyCurve EaseIn => Bezier(0.42f, 0f, 1f, 1f);
    public static KeyCurve EaseOut => Bezier(0f, 0f, 0.58f, 1f);
    public static KeyCurve EaseInOut => Bezier(0.42f, 0f, 0.58f, 1f);
    /// <summary>Overshoots past the next key and settles back, for snappy poses.</summary>
    public static KeyCurve BackOut => Bezier(0.34f, 1.56f, 0.64f, 1f);

    /// <summary>The eased fraction for a linear fraction <paramref name="t"/> in 0..1.</summary>
    public float Evaluate(float t)
    {
        switch (Type)
        {
            case Kind.Stepped: return t >= 1f ? 1f : 0f;
            case Kind.Linear: return t;
        }
        if (t <= 0f) return 0f;
        if (t >= 1f) return 1f;
        // Solve x(s) = t by bisection (x is monotonic because the control x values lie in 0..1).
        float lo = 0f, hi = 1f, s = t;
        for (int i = 0; i < 24; i++)
        {
            s = (lo + hi) * 0.5f;
            if (Cubic(cx1, cx2, s) < t) lo = s; else hi = s;
        }
        return Cubic(cy1, cy2, s);
    }

    static float Cubic(float p1, float p2, float s)
    {
        float u = 1f - s;
        return 3f * u * u * s * p1 + 3f * u * s * s * p2 + s * s * s;
    }
}
