using System.Numerics;
using System.Text.Json.Nodes;
using Engine;
using Engine.Tweening;
using Game.Data;

namespace Game.Level;

/// <summary>One end of a portal pair, fixed or gliding back and forth between its place and an offset.</summary>
public class TeleportMove : ObjectInGame
{
    public bool isActiceMove;
    public Vector2 endPosition;
    public float duration = 1f;

    static readonly RecordKeys<TeleportMove> keys = new RecordKeys<TeleportMove>()
        .Size(JsonDefined.DistanceMove, t => t.endPosition, (t, v) => t.endPosition = v)
        .Flag(JsonDefined.IsRight, t => t.isActiceMove, (t, v) => t.isActiceMove = v)
        .Float(JsonDefined.TimeMove, t => t.duration, (t, v) => t.duration = v);

    protected override RecordKeys Keys => keys;

    public override void Initialize(JsonNode? data)
    {
        base.Initialize(data);
        // A pooled end may still glide from the level before.
        Tweens.Kill(Transform);
        if (data != null) StartMove();
    }

    public void StartMove()
    {
        if (isActiceMove) Move();
    }

    /// <summary>Glides to the offset place and back for ever, <see cref="duration"/> seconds each way.</summary>
    public void Move()
    {
        var from = Transform.LocalPosition;
        var to = from + new Vector3(ArrowTrap.Zeroed(endPosition), 0f);
        Transform.DOLocalMove(to, duration).SetEase(Ease.Linear).SetLoops(-1, LoopType.Yoyo).SetLink(GameObject);
    }
}
