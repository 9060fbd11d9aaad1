/*
 * Builds its path only at start, from the position the getter then reports, so Startup must run
 * before Apply, which passes the point at each eased progress to the setter.
 */
using System.Numerics;

namespace Engine.Tweening;

/// <summary>A tween that moves a position along a <see cref="TweenPath"/> from where it is through its waypoints.</summary>
public sealed class PathTweener : Tween
{
    readonly Func<Vector3> getter;
    readonly Action<Vector3> setter;
    readonly Vector3[] waypoints;
    readonly PathType type;
    readonly int resolution;

    internal PathTweener(Func<Vector3> getter, Action<Vector3> setter, IReadOnlyList<Vector3> waypoints, float duration, PathType type, int resolution)
    {
        if (waypoints.Count == 0) throw new ArgumentException("DOPath needs at least one waypoint", nameof(waypoints));
        this.getter = getter;
        this.setter = setter;
        // Copied, so later changes to the caller's list cannot alter the path.
        this.waypoints = waypoints.ToArray();
        this.duration = duration;
        this.type = type;
        this.resolution = resolution;
    }

    /// <summary>The measured path, once the tween has started.</summary>
    public TweenPath? Path { get; private set; }

    protected override void Startup()
    {
        var start = getter();
        var pts = new Vector3[waypoints.Length + 1];
        pts[0] = start;
        // Relative waypoints are offsets from the start, not from each other: start x 1 with 2 and
        // 3 gives 3 and 4.
        for (int i = 0; i < waypoints.Length; i++) pts[i + 1] = relative ? start + waypoints[i] : waypoints[i];
        Path = new TweenPath(pts, type, resolution);
        // Here duration held units per second: length 10 at 5 becomes 2 seconds.
        if (speedBased) duration = duration > 0f ? Path.Length / duration : 0f;
    }

    protected override void Apply(float eased, int loop)
    {
        var path = Path!;
        var p = path.Evaluate(eased);
        // Loops count from 0, so a path from 0 to 5 runs from 10 to 15 in loop 2.
        if (loop > 0 && loopType == LoopType.Incremental) p += (path.Points[^1] - path.Points[0]) * loop;
        setter(p);
    }
}
