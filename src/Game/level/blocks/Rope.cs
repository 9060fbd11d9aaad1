using System.Numerics;
using Engine;
using Engine.Drawing;
using Engine.Physics;
using Game.Framework;

namespace Game.Level;

/// <summary>
/// One rope of a rope holder: a distance joint from the rope's anchor to the hung object, drawn as a line,
/// cut when a swipe of the pointer crosses it.
/// </summary>
public class Rope : MonoBehaviour
{
    bool isCut;
    Vector2 lastMouse, lastA, lastB;
    public Transform? pointDrag;
    public LineRenderer? lineRenderer;
    /// <summary>The wider, darker line drawn under the rope as its outline; it follows the rope's ends.</summary>
    public LineRenderer? outline;
    public DistanceJoint2D? distanceJoint2D;
    public ObjectInGameRope? objectRope;
    /// <summary>Where on the hung object the rope holds it (its "PointDrag", in the object's space); set on the template.</summary>
    public Vector2 holdAnchor;

    public bool IsCut => isCut;

    /// <summary>Binds the rope to its holder's hung object; a rope reused from the pool is whole again.</summary>
    public void Initialized(ObjectInGameRope objectRope)
    {
        this.objectRope = objectRope;
        isCut = false;
        lineRenderer = GetComponent<LineRenderer>();
        distanceJoint2D = GetComponent<DistanceJoint2D>();
        var hung = objectRope.GetObjectArchon;
        pointDrag = hung?.GetPointDrag;
        if (distanceJoint2D != null)
        {
            distanceJoint2D.ConnectedAnchor = holdAnchor;
            distanceJoint2D.AutoConfigureDistance = true;
            distanceJoint2D.ConnectedBody = hung?.GetComponent<Rigidbody2D>();
        }
        UpdateLine();
    }

    /// <summary>A far end that was destroyed or switched off is gone: the rope then neither draws nor reads the pointer.</summary>
    bool HasFarEnd => pointDrag.Exists() && pointDrag!.GameObject.ActiveInHierarchy;

    public void UpdateLine()
    {
        Draw(lineRenderer);
        Draw(outline);
    }

    void Draw(LineRenderer? line)
    {
        if (line == null) return;
        if (!HasFarEnd)
        {
            line.PositionCount = 0;
            return;
        }
        line.PositionCount = 2;
        line.SetPosition(0, Transform.Position);
        line.SetPosition(1, pointDrag!.Position);
    }

    protected override void Update()
    {
        UpdateLine();
        if (!isCut && HasFarEnd) OnMouseActive();
    }

    public void OnMouseActive()
    {
        bool pressed = Input.GetMouseButtonDown(0), held = Input.GetMouseButton(0);
        if (!pressed && !held) return;
        if (pressed && HasFarEnd)
        {
            lastMouse = LevelPointer.World;
            (lastA, lastB) = Ends();
        }
        if (held) CheckTouch();
    }

    /// <summary>The swipe test: the pointer's step since the last frame crossing the rope cuts it at the crossing.</summary>
    public void CheckTouch()
    {
        if (!HasFarEnd) return;
        var m = LevelPointer.World;
        var (a, b) = Ends();
        if (Vector2.Distance(m, lastMouse) >= 0.00001f)
        {
            if (StepCrossing(lastA, lastB, a, b, lastMouse, m) is { } p) Cut(p);
            lastMouse = m;
        }
        (lastA, lastB) = (a, b);
    }

    (Vector2 a, Vector2 b) Ends() =>
        (new Vector2(Transform.Position.X, Transform.Position.Y), new Vector2(pointDrag!.Position.X, pointDrag.Position.Y));

    /// <summary>
    /// Where the pointer's step from <paramref name="from"/> to <paramref name="to"/> crosses the rope, as it is now
    /// or as it was a frame ago: a swinging rope can pass the point where a step began and slip past the step.
    /// </summary>
    public static Vector2? StepCrossing(Vector2 lastA, Vector2 lastB, Vector2 a, Vector2 b, Vector2 from, Vector2 to) =>
        SegmentCrossing(a, b, from, to) ?? SegmentCrossing(lastA, lastB, from, to);

    /// <summary>Where segment a–b crosses segment c–d, or null; parallel segments never cross.</summary>
    public static Vector2? SegmentCrossing(Vector2 a, Vector2 b, Vector2 c, Vector2 d)
    {
        var r = b - a;
        var s = d - c;
        float denom = r.X * s.Y - r.Y * s.X;
        if (MathF.Abs(denom) < 1e-9f) return null;
        var ac = c - a;
        float t = (ac.X * s.Y - ac.Y * s.X) / denom;
        float u = (ac.X * r.Y - ac.Y * r.X) / denom;
        if (t < 0f || t > 1f || u < 0f || u > 1f) return null;
        return a + r * t;
    }

    /// <summary>Frees the hung object: the joint now holds a small loose end at the cut, which dangles from the anchor.</summary>
    public void Cut(Vector2 point)
    {
        isCut = true;
        var end = new GameObject("RopeEnd");
        end.Transform.Position = new Vector3(point, 0f);
        var body = end.AddComponent<Rigidbody2D>();
        body.FreezeRotation = true;
        if (distanceJoint2D != null)
        {
            var anchor = new Vector2(Transform.Position.X, Transform.Position.Y);
            float length = (point - anchor + distanceJoint2D.ConnectedAnchor).Length();
            distanceJoint2D.Distance = length;
            distanceJoint2D.ConnectedBody = body;
            distanceJoint2D.ConnectedAnchor = Vector2.Zero;
        }
        pointDrag = end.Transform;
        var levelRoot = LevelManager.Registered?.LevelGo?.Transform ?? objectRope?.GetComponentInParent<LevelData>()?.Transform;
        if (levelRoot != null) end.Transform.SetParent(levelRoot, true);
        ActiveObject();
    }

    /// <summary>Counts the cut for the level when the holder's record asks for that.</summary>
    public virtual void ActiveObject()
    {
        if (objectRope == null || !objectRope.ActiveRequired) return;
        EventDispatcher.Instance.Dispatch(new EventKey.ActiveObject { ObjActived = GameObject, Active = true });
    }
}
