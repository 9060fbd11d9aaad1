using System.Numerics;
using System.Text.Json.Nodes;
using Engine;
using Engine.Physics;
using Engine.Tweening;
using Game.Data;

namespace Game.Level;

/// <summary>
/// A portal pair: a character, sword, chest, barbell, device or stone entering either end shrinks into it,
/// waits, and grows out of the other end with the motion it had.
/// </summary>
public partial class Portal : ObjectInGame
{
    /// <summary>Unscaled seconds after a carried body has left an end before it can be carried again.</summary>
    public const float RearmDelay = 0.5f;

    [NonCopied] public List<string> tagTarget = new();
    public TeleportMove? Portal1;
    public TeleportMove? Portal2;
    [NonCopied] public List<Rigidbody2D> objectJustChange = new();
    public float timeScaleIn = 2f;
    public float timeScaleOut = 2f;
    public float timeWait = 1f;

    static readonly RecordKeys<Portal> keys = new RecordKeys<Portal>()
        .Key(EndKey(1), (p, r) => p.Portal1?.Initialize(LevelJson.Get(r, EndKey(1))), p => p.Portal1?.ToJsonData())
        .Key(EndKey(2), (p, r) => p.Portal2?.Initialize(LevelJson.Get(r, EndKey(2))), p => p.Portal2?.ToJsonData())
        .Float(JsonDefined.TimeScaleIn, p => p.timeScaleIn, (p, v) => p.timeScaleIn = v)
        .Float(JsonDefined.TimeScaleOut, p => p.timeScaleOut, (p, v) => p.timeScaleOut = v)
        .Float(JsonDefined.TimeWait, p => p.timeWait, (p, v) => p.timeWait = v);

    protected override RecordKeys Keys => keys;

    public override void Initialize(JsonNode? data)
    {
        base.Initialize(data);
        InitList();
    }

    public static string EndKey(int end) => JsonDefined.Portal + end;

    public void InitList()
    {
        tagTarget = [GameTag.Player, GameTag.Bug, GameTag.Golbin, GameTag.GolbinArcher, GameTag.Sword, GameTag.Chest,
            GameTag.BarBell, GameTag.Device, GameTag.Stone];
        objectJustChange = new List<Rigidbody2D>();
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        var body = other.AttachedRigidbody;
        if (body == null) return;
        if (!tagTarget.Contains(body.GameObject.Tag) || objectJustChange.Contains(body)) return;
        objectJustChange.Add(body);
        MoveObject(body);
    }

    protected override void OnTriggerExit2D(Collider2D other)
    {
        var body = other.AttachedRigidbody;
        if (body == null || !objectJustChange.Contains(body) || body.BodyType == RigidbodyType2D.Static) return;
        this.After(RearmDelay, () => objectJustChange.Remove(body)).SetId(this);
    }

    /// <summary>Carries one body in through the nearer end and out of the other, keeping its motion.</summary>
    public void MoveObject(Rigidbody2D body)
    {
        if (Portal1 == null || Portal2 == null) return;
        var at = body.Position;
        float d1 = Vector2.Distance(at, Flat(Portal1.Transform.Position));
        float d2 = Vector2.Distance(at, Flat(Portal2.Transform.Position));
        var (entrance, exit) = d1 < d2 ? (Portal1, Portal2) : (Portal2, Portal1);
        var type = body.BodyType;
        var velocity = body.Velocity;
        var scale = body.Transform.LocalScale;
        var carried = body.Transform;
        body.BodyType = RigidbodyType2D.Static;
        Carry(carried.DOMove(entrance.Transform.Position, timeScaleIn), body);
        Carry(carried.DOScale(Vector3.Zero, timeScaleIn), body).OnComplete(() =>
        {
            carried.Position = exit.Transform.Position;
            Carry(Tweens.DelayedCall(timeWait, () =>
                Carry(carried.DOScale(scale, timeScaleOut), body).OnComplete(() =>
                {
                    body.BodyType = type;
                    body.Velocity = velocity;
                }), ignoreTimeScale: false), body);
        });
    }

    /// <summary>A step of a carry ends when the body or this portal goes.</summary>
    T Carry<T>(T tween, Rigidbody2D body) where T : Tween => tween.SetLink(body.GameObject).SetId(this);

    static Vector2 Flat(Vector3 v) => new(v.X, v.Y);

    public override void Destroy()
    {
        Tweens.Kill(this);
        base.Destroy();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        if (EngineLoop.HasCurrent) Tweens.Kill(this);
    }
}
