using System.Numerics;
using System.Text.Json.Nodes;
using Engine;
using Engine.Animation;
using Engine.Drawing;
using Engine.Physics;
using Game.Framework;
using Game.Data;

namespace Game.Level;

/// <summary>
/// A dragon head fixed in the level that breathes fire to one side in a fixed rhythm; the flame reaches to the
/// first wall and sets on fire every body inside it, gold piles excepted.
/// </summary>
public partial class DragonHead : ObjectInGame
{
    public ParticleSystem? particleFlame;
    public Vector2 boxSize = new(0.1f, 1f);
    public float timeStay = 3f;
    public float timeRest = 2f;
    public int layerBlock;
    public int layerBlockCheck;
    [NonCopied] public ValueRange[] curve = [];
    [NonCopied] public ParticleSystem[] pars = [];
    public string fireAnim = "fire";
    public string idleAnim = "idle";
    public SkeletonAnimation? anim;
    public bool isRight;
    public float maxSize = 3.5f;
    [NonCopied] public RaycastHit2D[] result = [];
    [NonCopied] public float timer;
    [NonCopied] public bool isActive;

    static readonly RecordKeys<DragonHead> keys = new RecordKeys<DragonHead>()
        .Key(JsonDefined.IsRight, (d, r) => d.isRight = ReadIsRight(LevelJson.Text(r, JsonDefined.IsRight)), d => d.isRight ? "True" : "False");

    protected override RecordKeys Keys => keys;

    public override void Initialize(JsonNode? data)
    {
        base.Initialize(data);
        Face();
        pars = particleFlame == null ? [] : particleFlame.GetComponentsInChildren<ParticleSystem>();
        curve = pars.Select(p => p.StartSpeed).ToArray();
        // A pooled head starts each level resting.
        timer = 0f;
        isActive = false;
        foreach (var p in pars) p.Stop(clear: true);
    }

    /// <summary>Turns the picture and the flame to the side the head breathes to.</summary>
    void Face()
    {
        if (GetComponent<SpriteRenderer>() is { } picture) picture.FlipX = !isRight;
        if (particleFlame == null) return;
        var t = particleFlame.Transform;
        var at = t.LocalPosition;
        t.LocalPosition = at with { X = isRight ? MathF.Abs(at.X) : -MathF.Abs(at.X) };
        t.LocalEulerAngles = new Vector3(0f, 0f, isRight ? 0f : 180f);
    }

    /// <summary>"True"/"False" in any case, and "1"/"0"; other text counts as true, nothing as false.</summary>
    public static bool ReadIsRight(string text)
    {
        var t = text.Trim();
        if (t.Length == 0 || t == "0") return false;
        return !bool.TryParse(t, out var flag) || flag;
    }

    protected override void Update()
    {
        if (isActive) Check();
        if (isActive && timer > timeStay)
        {
            timer = 0f;
            isActive = false;
            foreach (var p in pars) p.Stop();
            SkeletonAnimHelper.SetAnimation(anim, 0, idleAnim, true);
        }
        else if (!isActive && timer > timeRest)
        {
            timer = 0f;
            isActive = true;
            foreach (var p in pars) p.Play();
            SkeletonAnimHelper.SetAnimation(anim, 0, fireAnim, true);
        }
        timer += Time.DeltaTime;
    }

    /// <summary>One frame of the flame: its reach to the first wall, its particles' length, and what it burns.</summary>
    public void Check()
    {
        float s = isRight ? 1f : -1f;
        var direction = new Vector2(s, 0f);
        var p = Transform.Position;
        var origin = new Vector2(p.X + s * 0.1f + s * boxSize.X, p.Y);
        float reach = ArrowTrap.Reach(origin, boxSize / 10f, direction, maxSize, layerBlock);
        for (int i = 0; i < pars.Length && i < curve.Length; i++)
            pars[i].StartSpeed = reach / maxSize * curve[i].Max;
        float length = reach - boxSize.X / 2f;
        result = length < 0f ? [] : Physics2D.BoxCastAll(origin, boxSize, 0f, direction, length, layerBlockCheck);
        foreach (var hit in result)
        {
            var body = hit.Rigidbody;
            if (body == null || body.GameObject.CompareTag(GameTag.Coin)) continue;
            body.GameObject.GetComponent<IBurn>()?.OnBurn();
        }
    }
}
