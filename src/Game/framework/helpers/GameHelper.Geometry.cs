using System.Numerics;
using Engine;

namespace Game.Framework;

public static partial class GameHelper
{
    public static Vector2 Rotate(Vector2 v, float degrees) => RotateRadians(v, degrees * DegToRad);

    public static Vector2 RotateRadians(Vector2 v, float radians)
    {
        float c = MathF.Cos(radians), s = MathF.Sin(radians);
        return new Vector2(c * v.X - s * v.Y, s * v.X + c * v.Y);
    }

    /// <summary>The 2D rotation of (x, y); z of the result is 0.</summary>
    public static Vector3 Rotate(Vector3 v, float degrees) => RotateRadians(v, degrees * DegToRad);

    public static Vector3 RotateRadians(Vector3 v, float radians)
    {
        var r = RotateRadians(new Vector2(v.X, v.Y), radians);
        return new Vector3(r.X, r.Y, 0f);
    }

    /// <summary>The vector's direction scaled to length <paramref name="max"/>; a zero vector stays zero.</summary>
    public static Vector3 Truncate(Vector3 v, float max)
    {
        var length = v.Length();
        return length > 0f ? v / length * max : Vector3.Zero;
    }

    /// <summary>Degrees from the object's world position to <paramref name="target"/>, minus 90.</summary>
    public static float GetAngle(Transform from, Vector3 target) => GetAngle(from.Position, target);

    public static float GetAngle(Vector3 from, Vector3 target) => MathF.Atan2(target.Y - from.Y, target.X - from.X) * RadToDeg - 90f;

    public static float GetAngle(Vector3 v) => MathF.Atan2(v.Y, v.X) * RadToDeg;

    public static float GetAngle(Vector2 v) => MathF.Atan2(v.Y, v.X) * RadToDeg;

    public static float GetAngleZero(Vector3 from, Vector3 target) => MathF.Atan2(target.Y - from.Y, target.X - from.X) * RadToDeg + 90f;

    /// <summary>Each point mirrored in x, with z 0.</summary>
    public static List<Vector3> FlipList(List<Vector3> points) => points.Select(p => new Vector3(-p.X, p.Y, 0f)).ToList();

    /// <summary>Moves the world position by the offset in x and y; z becomes 0.</summary>
    public static void MoveXY(Transform t, Vector2 offset)
    {
        var p = t.Position;
        t.Position = new Vector3(p.X + offset.X, p.Y + offset.Y, 0f);
    }
}
