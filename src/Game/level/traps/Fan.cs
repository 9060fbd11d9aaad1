using System.Collections;
using System.Numerics;
using System.Text.Json.Nodes;
using Engine;
using Engine.Drawing;
using Engine.Physics;
using Engine.Tweening;
using Game.Framework;
using Game.Data;
using Game.Liquid;

namespace Game.Level;

/// <summary>
/// A fan the player switches on and off by tapping it. While it runs it pulls the gas around it in, swallows
/// what comes close, clears the rest three seconds after its fifth swallow, and kills the hero walking into it.
/// </summary>
public partial class Fan : ObjectInGame
{
    public const float ClearOutDelay = 3f;

    [NonCopied] public bool isActive;
    public float speedRotate = 180f;
    public float timeToMax = 1f;
    public int layerGas;
    public SpriteRenderer? propeller;
    public float radius;
    public float force = 1f;
    public int numberStartCount = 5;
    [NonCopied] public int countGas;
    [NonCopied] public Routine? activeFan;
    [NonCopied] public Routine? countDownFan;
    [NonCopied] public Tween? rotateFan;
    [NonCopied] public float currentSpeed;

    static readonly RecordKeys<Fan> keys = new RecordKeys<Fan>()
        .Float(JsonDefined.SpeedRotate, f => f.speedRotate, (f, v) => f.speedRotate = v)
        .Float(JsonDefined.Radius, f => f.radius, (f, v) => f.radius = v)
        .Float(JsonDefined.Force, f => f.force, (f, v) => f.force = v);

    protected override RecordKeys Keys => keys;

    /// <summary>A fan goes for good: its swallow count lasts a level and it steps forward only when it first starts.</summary>
    public override void Destroy()
    {
        rotateFan?.Kill();
        StopAllRoutines();
        EngineObject.Destroy(GameObject);
    }

    /// <summary>The fan stands two units nearer the viewer than where it was put.</summary>
    protected override void Start()
    {
        base.Start();
        Transform.Position -= Transform.Forward * 2f;
    }

    protected override void Update()
    {
        if (propeller == null) return;
        var e = propeller.Transform.EulerAngles;
        propeller.Transform.EulerAngles = new Vector3(0f, 0f, e.Z + currentSpeed * Time.DeltaTime);
    }

    protected override void OnMouseDown() => ActivePullAir();

    /// <summary>Switches the fan on or off.</summary>
    public void ActivePullAir()
    {
        isActive = !isActive;
        if (!isActive)
        {
            RotateToStop();
            StopRoutine(activeFan);
            activeFan = null;
            if (countDownFan != null) StopRoutine(countDownFan);
        }
        else
        {
            rotateFan?.Kill();
            activeFan = StartRoutine(ActiveFan());
        }
    }

    public void RotateToStart() => SpinTo(0f, speedRotate);
    public void RotateToStop() => SpinTo(currentSpeed, 0f);

    void SpinTo(float from, float to)
    {
        rotateFan?.Kill();
        rotateFan = Tweens.Float(from, to, timeToMax, v => currentSpeed = v).SetLink(GameObject);
    }

    /// <summary>The suction: every step, swallows the gas that came close and pulls the rest in.</summary>
    public IEnumerator ActiveFan()
    {
        var wait = Yielder.Wait(Time.DeltaTime);
        RotateToStart();
        yield return wait;
        while (true)
        {
            var centre = Centre;
            foreach (var hit in Physics2D.OverlapCircleAll(centre, radius, layerGas))
            {
                var gas = hit.GameObject;
                var p = gas.Transform.Position;
                var offset = centre - new Vector2(p.X, p.Y);
                if (offset.Length() < 2f * Transform.LocalScale.X)
                {
                    gas.SetActive(false);
                    countGas++;
                    if (countGas == numberStartCount) countDownFan = StartRoutine(countTimeOutFan());
                }
                else Pull(gas, Vector2.Normalize(offset));
            }
            yield return wait;
        }
    }

    /// <summary>
    /// Pulls one gas particle towards the fan. The droplets a level pours are not drifting particles and weigh from
    /// a half to ten: their bodies are pulled by their weight, so every droplet comes in alike.
    /// </summary>
    void Pull(GameObject gas, Vector2 direction)
    {
        if (gas.GetComponent<ObjectGas>() is { } particle) particle.AddForce(direction, force);
        else if (gas.GetComponent<MetaballParticleClassGas>()?.Body is { } body) body.AddForce(direction * (force * body.Mass));
    }

    /// <summary>The clear-out: three seconds after the fifth swallow, all gas in reach is gone.</summary>
    public IEnumerator countTimeOutFan()
    {
        float elapsed = 0f;
        while (true)
        {
            elapsed += Time.DeltaTime;
            if (elapsed >= ClearOutDelay)
            {
                foreach (var hit in Physics2D.OverlapCircleAll(Centre, radius, layerGas)) hit.GameObject.SetActive(false);
                yield break;
            }
            yield return null;
        }
    }

    Vector2 Centre => new(Transform.Position.X, Transform.Position.Y);

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (!isActive) return;
        var body = other.AttachedRigidbody;
        if (body == null || !body.GameObject.CompareTag(GameTag.Player)) return;
        body.GameObject.GetComponent<IHit>()?.OnHit();
    }
}
