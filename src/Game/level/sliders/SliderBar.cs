using System.Numerics;
using System.Text.Json.Nodes;
using Engine;
using Engine.Drawing;
using Engine.Physics;
using Engine.Tweening;
using Game.Data;
using Game.Services;

namespace Game.Level;

/// <summary>
/// A track with a moving part that carries bars: each touch sends the part to the other end, and the bars
/// push what lies ahead. Counts +1 when it sets off towards its active end and -1 away from it.
/// </summary>
public partial class SliderBar : ObjectInGame
{
    public enum Status { Begin = 0, End = 1 }

    /// <summary>Bars of sliding bars are always this thick, in both modes.</summary>
    public const float BarThickness = 0.84f;
    public const float SliderScale = 0.5f;

    public bool isLock;
    public Status status = Status.Begin;
    public Status statusActive = Status.End;
    public Vector2 sizeSlider = Vector2.One;
    public Vector2 offset = Vector2.One;
    public bool isUseSpeed;
    public float timeMove = 0.75f;
    public float speedMove = 5f;
    public float angleSubBar;
    public List<Bar> bar = new();
    public List<Vector2>? sizeBar = new();
    public List<Vector3>? anglePerBar = new();
    public Transform? subSliderBar;
    public SpriteRenderer? sprRenderer;
    public CapsuleCollider2D? capsuleCollider;
    public List<SubSliderBar> barCollider = new();
    public Transform?[] pointMove = new Transform?[2];
    [NonCopied] Tween? curTween;
    [NonCopied] readonly List<GameObject> addedBars = new();
    [NonCopied] Status startStatus;
    [NonCopied] bool started;

    public Status StatusActive => statusActive;
    public bool IsMoving => curTween is { IsActive: true };

    public void Lock(bool value) => isLock = value;

    public bool CheckBlockByRaycast() => false;

    static readonly RecordKeys<SliderBar> keys = new RecordKeys<SliderBar>()
        .Size(JsonDefined.Size, b => b.sizeSlider, (b, v) => b.sizeSlider = v)
        .Float(JsonDefined.AngleSubBar, b => b.angleSubBar, (b, v) => b.angleSubBar = v)
        .Float(JsonDefined.SpeedMove, b => b.speedMove, (b, v) => b.speedMove = v)
        .Float(JsonDefined.TimeMove, b => b.timeMove, (b, v) => b.timeMove = v)
        .Flag(JsonDefined.IsUseSpeed, b => b.isUseSpeed, (b, v) => b.isUseSpeed = v)
        // The bars' sizes and angles are read together: the angles say how many bars there are.
        .Key(JsonDefined.SizeEachSub, (b, r) => b.ReadBars(r), b => new JsonArray(b.sizeBar!.Select(s => (JsonNode)SaveSizeData(s)).ToArray()))
        .Key(JsonDefined.AngleEachSub, (_, _) => { }, b => new JsonArray(b.anglePerBar!.Select(a => (JsonNode)SaveAngles(a)).ToArray()));

    protected override RecordKeys Keys => keys;

    public override void Initialize(JsonNode? data)
    {
        base.Initialize(data);
        // A copy taken back from a pool starts again where its template starts, at rest.
        curTween?.Kill();
        curTween = null;
        status = startStatus;
        Transform.LocalScale = new Vector3(SliderScale);
        UpdateObject();
        if (started) PlaceInDepth();
    }

    void ReadBars(JsonNode data)
    {
        var angles = LevelJson.Array(data, JsonDefined.AngleEachSub) ?? new JsonArray();
        var sizes = LevelJson.Array(data, JsonDefined.SizeEachSub) ?? new JsonArray();
        AddBars(angles.Count);
        anglePerBar = angles.Select(LoadVector3).ToList();
        sizeBar = sizes.Select(s => new Vector2(LoadSizeData(s).X, BarThickness)).ToList();
    }

    /// <summary>Copies the first bar until there are <paramref name="count"/>; copies made for an earlier record are kept or dropped to fit.</summary>
    void AddBars(int count)
    {
        addedBars.RemoveAll(copy => !copy.Exists());
        bar = GetComponentsInChildren<Bar>().ToList();
        int own = bar.Count - addedBars.Count;
        while (addedBars.Count > 0 && own + addedBars.Count > Math.Max(own, count))
        {
            DestroyImmediate(addedBars[^1]);
            addedBars.RemoveAt(addedBars.Count - 1);
        }
        if (bar.Count == 0) return;
        var first = bar[0];
        for (int have = own + addedBars.Count; have < count; have++)
            addedBars.Add(Instantiate(first.GameObject, first.Transform.Position, first.Transform.Rotation, first.Transform.Parent));
    }

    public override JsonObject ToJsonData()
    {
        UpdateObject();
        return base.ToJsonData();
    }

    /// <summary>Brings bars, their sizes and angles, the end points and the moving part in line with the fields.</summary>
    public void UpdateObject()
    {
        UpdateSize(sizeSlider);
        bar = GetComponentsInChildren<Bar>().ToList();
        sizeBar ??= new();
        anglePerBar ??= new();
        for (int i = 0; i < bar.Count; i++)
        {
            var b = bar[i];
            if (i < sizeBar.Count) b.UpdateSize(sizeBar[i], false);
            else sizeBar.Add(CurrentSize(b));
            if (i < anglePerBar.Count) b.Transform.LocalRotation = Quat.Euler(anglePerBar[i]);
            else anglePerBar.Add(b.Transform.LocalEulerAngles);
        }
        if (anglePerBar.Count > bar.Count) anglePerBar.RemoveRange(bar.Count, anglePerBar.Count - bar.Count);
        if (sizeBar.Count > bar.Count) sizeBar.RemoveRange(bar.Count, sizeBar.Count - bar.Count);
        if (pointMove.Length > 0 && pointMove[0] != null) pointMove[0]!.LocalPosition = new Vector3(EndX(Status.Begin), 0f, 0f);
        if (pointMove.Length > 1 && pointMove[1] != null) pointMove[1]!.LocalPosition = new Vector3(EndX(Status.End), 0f, 0f);
        if (subSliderBar == null) return;
        subSliderBar.Rotation = Quat.Euler(0f, 0f, angleSubBar);
        // The part is drawn at the end its status names, so a bar set to start at its far end starts there.
        subSliderBar.LocalPosition = new Vector3(EndX(status), 0f, 0f);
    }

    /// <summary>The local x of an end of the track.</summary>
    public float EndX(Status end) => end == Status.Begin ? offset.X : sizeSlider.X - offset.X;

    static Vector2 CurrentSize(Bar b)
    {
        var picture = b.sprRenderer ?? b.GetComponentInChildren<SpriteRenderer>();
        var size = picture?.Size ?? Vector2.One;
        return new Vector2(size.Y, size.X);
    }

    /// <summary>The track's picture and touch area span the track from its start.</summary>
    public void UpdateSize(Vector2 size)
    {
        if (sprRenderer != null)
        {
            sprRenderer.Size = size;
            sprRenderer.Transform.LocalPosition = new Vector3(size.X * 0.5f, 0f, sprRenderer.Transform.LocalPosition.Z);
        }
        if (capsuleCollider != null)
        {
            capsuleCollider.Size = size;
            capsuleCollider.Offset = new Vector2(size.X * 0.5f, 0f);
        }
    }

    protected override void Start()
    {
        base.Start();
        UpdateObject();
        PlaceInDepth();
        started = true;
        rb2d = GetComponentInChildren<Rigidbody2D>();
        barCollider = GetComponentsInChildren<SubSliderBar>().ToList();
        foreach (var piece in barCollider)
        {
            piece.Initialized(this);
            piece.AssignAction(OnTouch);
        }
    }

    /// <summary>The track one unit nearer the camera than its record, the moving part half a unit behind the track.</summary>
    void PlaceInDepth()
    {
        var p = Transform.Position;
        Transform.Position = p with { Z = p.Z - 1f };
        if (subSliderBar != null) subSliderBar.Position = subSliderBar.Position with { Z = Transform.Position.Z + 0.5f };
    }

    protected override void Awake()
    {
        base.Awake();
        startStatus = status;
    }

    protected override void OnDisable()
    {
        curTween?.Kill();
        curTween = null;
    }

    protected override void OnMouseDown() => OnTouch();

    void OnTouch()
    {
        if (isLock) return;
        MoveToOtherPosition();
        LevelSound.Play(AudioClipDefine.DrawKey);
    }
}
