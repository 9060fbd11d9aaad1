using System.Collections;
using System.Numerics;
using Engine;
using Engine.Physics;

namespace Game.Liquid;

public partial class Fluxel_Spawner
{
    [NonCopied] WaitForSeconds? delayWait;
    [NonCopied] float delayWaitSeconds = -1f;

    public void Spawn() => Spawn(DefaultCount);

    /// <summary>Starts an emission run: all at once when the delay is exactly 0, else the timed loop.</summary>
    public void Spawn(int count)
    {
        DropsUsed = 0;
        if (DelayBetweenParticles == 0f) SpawnAll();
        else StartRoutine(Emit(0f));
    }

    public void Spawn(int count, Vector3 pos) => StartRoutine(Emit(0f));

    public void Spawn(int count, Vector3 pos, Vector2 InitVelocity, float delay) => StartRoutine(Emit(delay));

    /// <summary>Releases every parked droplet at once at the spawner's point with <see cref="initSpeed"/>.</summary>
    public void SpawnAll()
    {
        IsSpawning = true;
        int n = 0;
        for (int slot = 0; slot < WaterDropsObjects.Length; slot++)
        {
            var drop = Droplet(WaterDropsObjects[slot]);
            if (drop == null || drop.Active) continue;
            drop.LifeTime = LifeTime;
            drop.Transform.Position = Transform.Position;
            drop.Active = true;
            if (DynamicChanges)
            {
                drop.Transform.LocalScale = new Vector3(SlotSize(slot), SlotSize(slot), 1f);
                ApplyMaterialParams();
            }
            if (drop.Body != null) drop.Body.Velocity = initSpeed;
            n++;
            if (n >= DefaultCount && !Loop) break;
        }
    }

    IEnumerator Emit(float firstWait)
    {
        if (IsSpawning) yield break;
        if (FluxelEmissionType == EmissionType.FillerCollider)
        {
            Debug.LogError("You're trying spawn particles in a Filler type. You should create a water spawner instead");
            yield break;
        }
        Physics2D.AutoSimulation = true;
        IsSpawning = true;
        if (firstWait > 0f) yield return new WaitForSeconds(firstWait);
        _breakLoop = false;
        OnSpawnerAboutStart?.Invoke(GameObject, null);
        while (true)
        {
            for (int i = 0; i < WaterDropsObjects.Length; i++)
            {
                if (_breakLoop) yield break;
                var drop = Droplet(WaterDropsObjects[i]);
                if (drop == null || drop.Active) continue;
                EmitOne(drop, i);
                yield return DelayWait();
                InvokeOnSpawnerEmittinEachParticle(GameObject);
            }
            yield return EndOfFrame;
            if (_spawnedDrops < DropCount) continue;
            if (_canInvokeAttheEnd)
            {
                InvokeOnSpawnerEnd(GameObject);
                _canInvokeAttheEnd = false;
            }
            _spawnedDrops = 0;
            if (!Loop) yield break;
        }
    }

    /// <summary>
    /// A slot's droplet size, between 0.85 and 1.15 of <see cref="size"/>: equal discs stack into a lattice that holds
    /// a slope like a heap of marbles, discs of mixed sizes slide off each other and level out like a liquid.
    /// </summary>
    public float SlotSize(int slot) => size * (0.85f + 0.3f * ((slot * 37) % 11) / 10f);

    void EmitOne(MetaballParticleClass drop, int slot)
    {
        _canInvokeAttheEnd = true;
        drop.LifeTime = LifeTime > 0f ? LifeTime : -1f;
        drop.Transform.Position = Transform.Position;
        if (DynamicChanges) Refresh(drop, emitting: true, SlotSize(slot));
        drop.Active = true;
        var down = Vector3.Transform(new Vector3(0f, -1f, 0f), Transform.LocalRotation);
        if (drop.Body != null) drop.Body.Velocity = new Vector2(down.X, down.Y) * Speed;
        DropsUsed++;
        _spawnedDrops++;
    }

    /// <summary>The wait between two droplets, kept while the delay stays the same so the loop allocates nothing.</summary>
    WaitForSeconds DelayWait()
    {
        if (delayWait == null || delayWaitSeconds != DelayBetweenParticles)
        {
            delayWaitSeconds = DelayBetweenParticles;
            delayWait = new WaitForSeconds(DelayBetweenParticles);
        }
        return delayWait;
    }

    static MetaballParticleClass? Droplet(GameObject? go) =>
        go != null && go.Exists() ? go.GetComponent<MetaballParticleClass>() : null;

    /// <summary>Gives a droplet the spawner's current settings: on emission with scale, trail and shrink, else without.</summary>
    void Refresh(MetaballParticleClass drop, bool emitting, float scale = 0f)
    {
        if (emitting) drop.Transform.LocalScale = new Vector3(scale, scale, 1f);
        ApplyMaterialParams();
        if ((FluxelType is "Refracting" or "Regular") && (emitting || !drop.Active) && drop.Sprite != null) drop.Sprite.Color = FillColor;
        if (emitting) ApplyTrail(drop, DropletColor());
        drop.Velocity_Limiter_X = SpeedLimiterX;
        drop.Velocity_Limiter_Y = SpeedLimiterY;
        // Setting a body value rebuilds its physics settings, so only changed values are written.
        if (drop.Body is { } rb)
        {
            if (rb.SharedMaterial != PhysicMat) rb.SharedMaterial = PhysicMat;
            if (rb.Drag != LinearDrag) rb.Drag = LinearDrag;
            if (rb.AngularDrag != AngularDrag) rb.AngularDrag = AngularDrag;
            rb.GravityScale = GravityScale;
            if (FreezeRotation && !rb.FreezeRotation) rb.FreezeRotation = true;
        }
        if (drop.Collider is { } cc)
        {
            if (cc.SharedMaterial != PhysicMat) cc.SharedMaterial = PhysicMat;
            cc.Radius = ColliderSize;
        }
        if (emitting) drop.ScaleDown = ScaleDown;
    }
}
