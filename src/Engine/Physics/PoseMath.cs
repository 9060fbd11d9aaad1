using System.Numerics;

namespace Engine.Physics;

/// <summary>Reads a 2D pose (position and angle) and the leftover scale or mirror from a transform.</summary>
internal static class PoseMath
{
    /// <summary>Position in metres and angle in radians; a mirrored transform takes its angle from the y axis.</summary>
    public static void Read(Transform t, out Vector2 position, out float radians)
    {
        var w = t.WorldMatrix;
        position = new Vector2(w.M41, w.M42);
        radians = AngleOf(w.M11, w.M12, w.M21, w.M22);
    }

    static float AngleOf(float m11, float m12, float m21, float m22)
    {
        float det = m11 * m22 - m12 * m21;
        return det >= 0f ? MathF.Atan2(m12, m11) : MathF.Atan2(-m21, m22);
    }

    /// <summary>The 2D part of a transform's world matrix (row vectors, as System.Numerics).</summary>
    public static Matrix3x2 World2D(Transform t)
    {
        var w = t.WorldMatrix;
        return new Matrix3x2(w.M11, w.M12, w.M21, w.M22, w.M41, w.M42);
    }

    /// <summary>Maps points local to <paramref name="shape"/> into the frame of a body posed at <paramref name="body"/>'s transform.</summary>
    public static Matrix3x2 ShapeToBody(Transform shape, Transform body)
    {
        Read(body, out var pos, out var angle);
        return World2D(shape) * Matrix3x2.CreateTranslation(-pos) * Matrix3x2.CreateRotation(-angle);
    }

    /// <summary>Equal up to rounding: a shape posed by a turned transform reads back a few ulps off.</summary>
    public static bool SameShape(Matrix3x2 a, Matrix3x2 b)
    {
        const float e = 1e-5f;
        return MathF.Abs(a.M11 - b.M11) <= e && MathF.Abs(a.M12 - b.M12) <= e && MathF.Abs(a.M21 - b.M21) <= e
            && MathF.Abs(a.M22 - b.M22) <= e && MathF.Abs(a.M31 - b.M31) <= e && MathF.Abs(a.M32 - b.M32) <= e;
    }

    public static float AxisLength(Matrix3x2 m, int axis) =>
        axis == 0 ? MathF.Sqrt(m.M11 * m.M11 + m.M12 * m.M12) : MathF.Sqrt(m.M21 * m.M21 + m.M22 * m.M22);
}
