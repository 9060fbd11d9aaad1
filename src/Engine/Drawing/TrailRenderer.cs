using System.Numerics;

namespace Engine.Drawing;

/// <summary>
/// Leaves a fading ribbon behind its moving object: a point is added whenever the object has moved at least
/// <see cref="MinVertexDistance"/>, and each point lives <see cref="Time"/> seconds of game time.
/// </summary>
public class TrailRenderer : Renderer
{
    readonly List<(Vector3 position, float born)> points = new();
    [NonCopied] Vector3? lastLaid;

    /// <summary>Seconds (game time) a point lives.</summary>
    public float Time { get; set; } = 0.5f;
    /// <summary>World units the object must move before a new point is laid.</summary>
    public float MinVertexDistance { get; set; } = 0.05f;
    public float StartWidth { get; set; } = 0.1f;
    public float EndWidth { get; set; }
    /// <summary>Colour at the head (newest point).</summary>
    public Color StartColor { get; set; } = Color.White;
    /// <summary>Colour at the tail (oldest point).</summary>
    public Color EndColor { get; set; } = Color.White.WithAlpha(0f);
    /// <summary>When false, no new points are laid but the old ones still expire.</summary>
    public bool Emitting { get; set; } = true;

    public int PositionCount => points.Count;

    /// <summary>Points newest first with their age in seconds.</summary>
    /// <summary>Point <paramref name="index"/> of <see cref="Points"/> (0 the newest), without walking them.</summary>
    public (Vector3 position, float age) PointAt(int index)
    {
        var p = points[points.Count - 1 - index];
        return (p.position, EngineLoop.Current.Time.GameTime - p.born);
    }

    public IEnumerable<(Vector3 position, float age)> Points()
    {
        var now = EngineLoop.Current.Time.GameTime;
        for (int i = points.Count - 1; i >= 0; i--) yield return (points[i].position, now - points[i].born);
    }

    /// <summary>Removes every point (after a teleport or a pool reuse).</summary>
    public void Clear()
    {
        points.Clear();
        lastLaid = null;
    }

    public override bool IsVisible => base.IsVisible && points.Count >= 1;

    protected override void OnEnable() => Clear();

    protected internal override void LateUpdate()
    {
        var now = EngineLoop.Current.Time.GameTime;
        int expired = 0;
        while (expired < points.Count && now - points[expired].born >= Time) expired++;
        if (expired > 0) points.RemoveRange(0, expired);
        if (!Emitting) return;
        var p = Transform.Position;
        // A standing object lays nothing new, so its trail runs out.
        if (lastLaid is { } last && Vector3.Distance(last, p) < MinVertexDistance) return;
        points.Add((p, now));
        lastLaid = p;
    }
}
