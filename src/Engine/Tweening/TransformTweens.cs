using System.Numerics;

namespace Engine.Tweening;

/// <summary>
/// Tweens of a transform: world and local moves (whole or per axis), scales and rotations. Each tween's target is
/// the transform, so <see cref="ComponentTweens.DOKill"/> finds it and it ends when the transform is destroyed.
/// Durations are seconds (units per second once speed-based).
/// </summary>
public static class TransformTweens
{
    static TweenManager M => EngineLoop.Current.Tweens;

    static Tweener<Vector3> V3(Transform t, Func<Vector3> get, Action<Vector3> set, Vector3 end, float duration) =>
        M.To(get, set, end, duration).SetTarget(t);

    enum Channel { World, Local, Scale }

    static Vector3 Get(Transform t, Channel c) => c switch { Channel.World => t.Position, Channel.Local => t.LocalPosition, _ => t.LocalScale };

    static void Set(Transform t, Channel c, Vector3 v)
    {
        if (c == Channel.World) t.Position = v;
        else if (c == Channel.Local) t.LocalPosition = v;
        else t.LocalScale = v;
    }

    /// <summary>A tween of one axis (0 x, 1 y, 2 z) of a position or scale, leaving the other axes as they are at each step.</summary>
    static Tweener<float> Axis(Transform t, Channel c, int axis, float end, float duration) =>
        M.To(() => Get(t, c)[axis], x => { var v = Get(t, c); v[axis] = x; Set(t, c, v); }, end, duration).SetTarget(t);

    /// <summary>Moves the world position to <paramref name="end"/>.</summary>
    public static Tweener<Vector3> DOMove(this Transform t, Vector3 end, float duration) =>
        V3(t, () => t.Position, v => t.Position = v, end, duration);

    public static Tweener<float> DOMoveX(this Transform t, float end, float duration) => Axis(t, Channel.World, 0, end, duration);
    public static Tweener<float> DOMoveY(this Transform t, float end, float duration) => Axis(t, Channel.World, 1, end, duration);
    public static Tweener<float> DOMoveZ(this Transform t, float end, float duration) => Axis(t, Channel.World, 2, end, duration);
    /// <summary>Moves the local position to <paramref name="end"/>.</summary>
    public static Tweener<Vector3> DOLocalMove(this Transform t, Vector3 end, float duration) =>
        V3(t, () => t.LocalPosition, v => t.LocalPosition = v, end, duration);

    public static Tweener<float> DOLocalMoveX(this Transform t, float end, float duration) => Axis(t, Channel.Local, 0, end, duration);
    public static Tweener<float> DOLocalMoveY(this Transform t, float end, float duration) => Axis(t, Channel.Local, 1, end, duration);
    public static Tweener<float> DOLocalMoveZ(this Transform t, float end, float duration) => Axis(t, Channel.Local, 2, end, duration);
    /// <summary>Scales the local scale to <paramref name="end"/> on every axis.</summary>
    public static Tweener<Vector3> DOScale(this Transform t, float end, float duration) => t.DOScale(new Vector3(end), duration);

    public static Tweener<Vector3> DOScale(this Transform t, Vector3 end, float duration) =>
        V3(t, () => t.LocalScale, v => t.LocalScale = v, end, duration);

    public static Tweener<float> DOScaleX(this Transform t, float end, float duration) => Axis(t, Channel.Scale, 0, end, duration);
    public static Tweener<float> DOScaleY(this Transform t, float end, float duration) => Axis(t, Channel.Scale, 1, end, duration);
    public static Tweener<float> DOScaleZ(this Transform t, float end, float duration) => Axis(t, Channel.Scale, 2, end, duration);
    /// <summary>Turns the world rotation to the Euler angles <paramref name="end"/> (degrees).</summary>
    public static Tweener<Vector3> DORotate(this Transform t, Vector3 end, float duration, RotateMode mode = RotateMode.Fast) =>
        Rotation(V3(t, () => t.EulerAngles, v => t.Rotation = Quat.Euler(v), end, duration), mode);

    /// <summary>Turns the local rotation to the Euler angles <paramref name="end"/> (degrees).</summary>
    public static Tweener<Vector3> DOLocalRotate(this Transform t, Vector3 end, float duration, RotateMode mode = RotateMode.Fast) =>
        Rotation(V3(t, () => t.LocalEulerAngles, v => t.LocalRotation = Quat.Euler(v), end, duration), mode);

    static Tweener<Vector3> Rotation(Tweener<Vector3> tween, RotateMode mode)
    {
        switch (mode)
        {
            case RotateMode.Fast:
                tween.adjustEnd = (s, e) => s + new Vector3(ShortDelta(e.X - s.X), ShortDelta(e.Y - s.Y), ShortDelta(e.Z - s.Z));
                break;
            case RotateMode.Relative:
                tween.relative = true;
                break;
        }
        return tween;
    }

    /// <summary>The same turn as <paramref name="delta"/> degrees, within -180 (exclusive) to 180.</summary>
    internal static float ShortDelta(float delta)
    {
        delta %= 360f;
        if (delta > 180f) delta -= 360f;
        else if (delta <= -180f) delta += 360f;
        return delta;
    }

    /// <summary>
    /// Moves the world position along a path from where it is through <paramref name="waypoints"/>;
    /// <paramref name="resolution"/> is the samples per segment used to measure the path.
    /// </summary>
    public static PathTweener DOPath(this Transform t, IReadOnlyList<Vector3> waypoints, float duration, PathType type = PathType.Linear, int resolution = 10) =>
        M.Add(new PathTweener(() => t.Position, v => t.Position = v, waypoints, duration, type, resolution)).SetTarget(t);

    /// <summary>As <see cref="DOPath"/> in local space.</summary>
    public static PathTweener DOLocalPath(this Transform t, IReadOnlyList<Vector3> waypoints, float duration, PathType type = PathType.Linear, int resolution = 10) =>
        M.Add(new PathTweener(() => t.LocalPosition, v => t.LocalPosition = v, waypoints, duration, type, resolution)).SetTarget(t);
}
