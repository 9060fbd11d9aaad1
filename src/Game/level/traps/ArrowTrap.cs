using System.Numerics;
using System.Text.Json.Nodes;
using Engine;
using Engine.Physics;
using Engine.Tweening;
using Game.Data;

namespace Game.Level;

/// <summary>
/// A wall-mounted launcher, optionally patrolling up and down, that looks along its firing line and fires
/// all its arrows once as soon as a target stands between it and the nearest wall.
/// </summary>
public partial class ArrowTrap : ObjectInGame
{
    /// <summary>How far the trap looks for a wall, in units.</summary>
    public const float MaxReach = 10f;

    public GameObject[] arrows = [];
    public Vector2 boxSize = new(0.1f, 1f);
    public float firePer = 0.3f;
    public int layerBlock;
    public int layerFindTarget;
    public bool isRight;
    public float distanceMove;
    public float speedMove = 1f;
    public float speedArrow = 200f;
    public Vector2 distanceCheck;
    [NonCopied] public RaycastHit2D[] result = [];
    [NonCopied] public float lastTimeFire;
    [NonCopied] public bool wasFire;

    float Side => isRight ? 1f : -1f;

    static readonly RecordKeys<ArrowTrap> keys = new RecordKeys<ArrowTrap>()
        .Size(JsonDefined.DistanceCheck, a => a.distanceCheck, (a, v) => a.distanceCheck = v)
        .Float(JsonDefined.DistanceMove, a => a.distanceMove, (a, v) => a.distanceMove = v)
        .Float(JsonDefined.SpeedMove, a => a.speedMove, (a, v) => a.speedMove = v)
        .Float(JsonDefined.SpeedArrow, a => a.speedArrow, (a, v) => a.speedArrow = v)
        .Size(JsonDefined.Size, a => a.boxSize, (a, v) => a.boxSize = v)
        .Int(JsonDefined.LayerBlock, a => a.layerBlock, (a, v) => a.layerBlock = v)
        .Int(JsonDefined.LayerCheck, a => a.layerFindTarget, (a, v) => a.layerFindTarget = v)
        .Flag(JsonDefined.IsRight, a => a.isRight, (a, v) => a.isRight = v);

    protected override RecordKeys Keys => keys;

    /// <summary>
    /// The trap and its arrows go for good: fired arrows stick in other objects, and a patrol starts only once
    /// in a trap's life, so the pool makes a fresh copy for the next level.
    /// </summary>
    public override void Destroy()
    {
        Tweens.Kill(Transform);
        foreach (var arrow in arrows)
            if (arrow.Exists()) EngineObject.Destroy(arrow);
        EngineObject.Destroy(GameObject);
    }

    protected override void Start()
    {
        base.Start();
        foreach (var arrow in arrows) arrow.Transform.LocalScale = new Vector3(Side, 1f, 1f);
        if (MathF.Abs(distanceMove) > float.Epsilon) Move(distanceMove);
    }

    /// <summary>One leg of the patrol along world y; the next leg goes back the same way, until the trap fires.</summary>
    public void Move(float distance)
    {
        Transform.DOMoveY(distance, speedMove).SetSpeedBased().SetRelative().SetLink(GameObject)
            .OnComplete(() => Move(-distance));
    }

    protected override void Update()
    {
        if (!wasFire && Time.GameTime - lastTimeFire > firePer) Check();
    }

    /// <summary>The trap stands turned by a quarter turn, so it fires along y.</summary>
    public bool IsLandscape()
    {
        float z = Transform.LocalEulerAngles.Z;
        return z >= 89f && z <= 91f;
    }

    /// <summary>Looks along the firing line up to the nearest wall, and fires when a target stands in it.</summary>
    public void Check()
    {
        var p = Transform.Position;
        var origin = new Vector2(p.X, p.Y) + Zeroed(distanceCheck);
        var direction = IsLandscape() ? new Vector2(0f, Side) : new Vector2(Side, 0f);
        float reach = Reach(origin, boxSize / 10f, direction, MaxReach, layerBlock);
        float length = reach - boxSize.X / 2f;
        // A wall closer than half the probe leaves no firing line at all.
        result = length < 0f ? [] : Physics2D.BoxCastAll(origin, boxSize, 0f, direction, length, layerFindTarget);
        if (result.Length == 0) return;
        lastTimeFire = Time.GameTime;
        Fire();
    }

    /// <summary>The distance to the first wall along a probe, or the full length when there is none.</summary>
    internal static float Reach(Vector2 origin, Vector2 size, Vector2 direction, float maxLength, int layer)
    {
        var wall = Physics2D.BoxCast(origin, size, 0f, direction, maxLength, layer);
        return wall || wall.Distance > 0f ? wall.Distance : maxLength;
    }

    /// <summary>Sizes in level files store zero as the smallest float; that counts as zero.</summary>
    internal static Vector2 Zeroed(Vector2 v) =>
        new(MathF.Abs(v.X) <= float.Epsilon ? 0f : v.X, MathF.Abs(v.Y) <= float.Epsilon ? 0f : v.Y);

    /// <summary>Launches every arrow once and ends the patrol where the trap is.</summary>
    public void Fire()
    {
        wasFire = true;
        var right = Transform.Right * Side;
        foreach (var arrow in arrows)
        {
            var at = arrow.Transform.LocalPosition;
            arrow.Transform.LocalPosition = at with { X = isRight ? MathF.Abs(at.X) : -MathF.Abs(at.X) };
            if (arrow.GetComponent<ArrowInTrap>() is not { } flight) continue;
            flight.speedMove = speedArrow;
            flight.Initialized(new Vector2(right.X, right.Y), IsLandscape());
        }
        Tweens.Kill(Transform);
    }
}
