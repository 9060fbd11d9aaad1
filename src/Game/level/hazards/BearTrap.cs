using System.Numerics;
using System.Text.Json.Nodes;
using Engine;
using Engine.Physics;
using Engine.Tweening;
using Game.Data;

namespace Game.Level;

/// <summary>Snaps shut on the first body that steps in and clamps what stands in it at that moment.</summary>
public class BearTrap : ObjectInGame
{
    bool isActive;
    public BoxCollider2D? box;
    public Transform? left;
    public Transform? right;
    /// <summary>Seconds for the jaws to close.</summary>
    public float durationActive = 0.3f;
    /// <summary>Closed jaw angle, degrees.</summary>
    public float angleTrap = 50f;

    public bool IsActive => isActive;

    static readonly RecordKeys<BearTrap> keys = new RecordKeys<BearTrap>().Box(JsonDefined.BoxCollider, t => t.box);

    protected override RecordKeys Keys => keys;

    public override void Initialize(JsonNode? data)
    {
        base.Initialize(data);
        isActive = false;
        if (left != null) left.Rotation = Quaternion.Identity;
        if (right != null) right.Rotation = Quaternion.Identity;
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        var body = other.AttachedRigidbody;
        if (body == null) return;
        if (Touched.Tagged(body.GameObject, GameTag.Coin, GameTag.Bar, GameTag.Water)) return;
        // The engine has no editor "static" mark; a static body plays that part.
        if (body.BodyType == RigidbodyType2D.Static) return;
        Active();
    }

    /// <summary>Springs the trap once: the jaws close and whatever stands in it is clamped at once.</summary>
    public void Active()
    {
        if (isActive) return;
        isActive = true;
        left?.DORotate(new Vector3(0f, 0f, -angleTrap), durationActive).SetEase(Ease.OutBounce).SetLink(GameObject);
        right?.DORotate(new Vector3(0f, 0f, angleTrap), durationActive).SetEase(Ease.OutBounce).SetLink(GameObject);
        MakeDamage();
    }

    public void MakeDamage()
    {
        if (box == null) return;
        float scale = Transform.LossyScale.X;
        var origin = new Vector2(Transform.Position.X, Transform.Position.Y);
        foreach (var hit in Physics2D.BoxCastAll(origin, box.Size * scale, 0f, Vector2.UnitY, 0.5f, Physics2D.AllLayers))
            (hit.Rigidbody?.GameObject ?? hit.Collider?.GameObject)?.GetComponent<IClamp>()?.OnClamp();
    }
}
