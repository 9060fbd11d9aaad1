using System.Numerics;
using System.Text.Json.Nodes;
using Engine;
using Engine.Physics;
using Game.Framework;
using Game.Data;

namespace Game.Level;

/// <summary>
/// Base of every level object: reads the common keys of its level record, writes the record back,
/// returns to the pool and reports its activation to the level flow.
/// </summary>
public partial class ObjectInGame : MonoBehaviour, ICollision2D
{
    bool isInitialized;
    protected bool activeRequired;
    protected Rigidbody2D? rb2d;
    protected Transform? PointDrag;

    public bool IsMoveDown => rb2d.Exists() && rb2d!.Velocity.Y < -0.01f;
    public Transform? GetPointDrag => PointDrag;
    public bool ActiveRequired => activeRequired;
    public bool IsInitialized => isInitialized;

    public virtual void EnableCollision2D() { }
    public virtual void DisableCollision2D() { }

    protected override void Awake() { }

    /// <summary>An object nobody set up (placed by hand in a scene or template) initialises itself with no record.</summary>
    protected override void Start()
    {
        if (!isInitialized) Initialize(null);
    }

    /// <summary>Tells the level flow this object did what counts as its activation, when its record asks for that.</summary>
    public virtual void ActiveObject()
    {
        if (!activeRequired) return;
        EventDispatcher.Instance.Dispatch(new EventKey.ActiveObject { ObjActived = GameObject, Active = true });
    }

    /// <summary>Applies a level record; with none the object keeps its placement.</summary>
    public virtual void Initialize(JsonNode? data)
    {
        isInitialized = true;
        if (data == null) return;
        var pos = LoadVector3(LevelJson.Get(data, JsonDefined.Position));
        Transform.Position = new Vector3(pos.X, pos.Y, 0f);
        Transform.Rotation = Quat.Euler(LoadVector3(LevelJson.Get(data, JsonDefined.Rotation)));
        Transform.LocalScale = ConvertScale(LoadVector3(LevelJson.Get(data, JsonDefined.Scale)), Transform);
        activeRequired = LevelJson.Int(data, JsonDefined.ActiveRequired) == 1;
        Keys?.Read(this, data);
    }

    /// <summary>The kind's own record keys, read after the common ones and written after them; none in the base.</summary>
    protected virtual RecordKeys? Keys => null;

    /// <summary>Hands the object back to the pool front and forgets its set-up.</summary>
    public virtual void Destroy()
    {
        isInitialized = false;
        GameObject.Recycle();
    }

    /// <summary>
    /// The object's level record: kind, placement and activation flag, in that key order. Writing changes
    /// nothing on the object; the position is relative to the level root, so a load then a save gives the record back.
    /// </summary>
    public virtual JsonObject ToJsonData()
    {
        var record = new JsonObject
        {
            [JsonDefined.ObjectName] = KindName(GameObject.Name),
            [JsonDefined.Position] = SaveVector3(LevelPosition(Transform)),
            [JsonDefined.Rotation] = SaveAngles(Transform.EulerAngles),
            [JsonDefined.Scale] = SaveVector3(Transform.LossyScale),
            [JsonDefined.ActiveRequired] = LevelJson.Write(activeRequired),
        };
        Keys?.Write(this, record);
        return record;
    }

    /// <summary>The kind a copy's name stands for: the text before "(", trimmed ("PullBar (3)" is "PullBar").</summary>
    public static string KindName(string name)
    {
        int p = name.IndexOf('(');
        return (p > 0 ? name[..p] : name).Trim();
    }

    /// <summary>A world position as the level file holds it: relative to the level root the object hangs under.</summary>
    public static Vector3 LevelPosition(Transform transform)
    {
        var root = transform.GetComponentInParent<LevelData>(true);
        return root == null ? transform.Position : transform.Position - root.Transform.Position;
    }

    /// <summary>The local scale that gives <paramref name="transCheck"/> the world scale <paramref name="lossyScale"/>.</summary>
    public static Vector3 ConvertScale(Vector3 lossyScale, Transform transCheck)
    {
        var parent = transCheck.Parent;
        if (parent == null) return lossyScale;
        var ps = parent.LossyScale;
        return new Vector3(ps.X == 0 ? 0 : lossyScale.X / ps.X, ps.Y == 0 ? 0 : lossyScale.Y / ps.Y, 1f);
    }

    /// <summary>Fills the rigid body and the rope's hold point from the object itself; templates call this once built.</summary>
    public void GetRef()
    {
        rb2d = GetComponent<Rigidbody2D>();
        PointDrag = Transform.Find("PointDrag");
    }
}
