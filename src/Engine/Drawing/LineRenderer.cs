using System.Numerics;

namespace Engine.Drawing;

/// <summary>A polyline with a width and colour that vary from start to end, drawn with round joints.</summary>
public class LineRenderer : Renderer
{
    readonly List<Vector3> positions = new();

    /// <summary>When false, positions are local to the transform.</summary>
    public bool UseWorldSpace { get; set; } = true;
    /// <summary>Width in world units at the first point.</summary>
    public float StartWidth { get; set; } = 0.1f;
    /// <summary>Width in world units at the last point.</summary>
    public float EndWidth { get; set; } = 0.1f;
    public Color StartColor { get; set; } = Color.White;
    public Color EndColor { get; set; } = Color.White;
    /// <summary>Joins the last point back to the first.</summary>
    public bool Loop { get; set; }
    /// <summary>Round caps at both ends.</summary>
    public bool RoundCaps { get; set; } = true;

    public int PositionCount
    {
        get => positions.Count;
        set
        {
            if (value < 0) throw new ArgumentOutOfRangeException(nameof(value), "PositionCount cannot be negative");
            while (positions.Count > value) positions.RemoveAt(positions.Count - 1);
            while (positions.Count < value) positions.Add(positions.Count > 0 ? positions[^1] : Vector3.Zero);
        }
    }

    public Vector3 GetPosition(int index) => positions[index];
    public void SetPosition(int index, Vector3 p) => positions[index] = p;

    public void SetPositions(IEnumerable<Vector3> points)
    {
        positions.Clear();
        positions.AddRange(points);
    }

    /// <summary>The points in world space.</summary>
    public IEnumerable<Vector3> WorldPoints() => UseWorldSpace ? positions : positions.Select(p => Transform.TransformPoint(p));

    public override bool IsVisible => base.IsVisible && positions.Count >= 2;
}
