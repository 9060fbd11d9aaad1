using System.Numerics;
using Engine;
using Engine.Drawing;
using Engine.Physics;
using Game.Content.Art;
using Game.Data;
using Game.Level;

namespace Game.Liquid;

/// <summary>The droplet of each liquid and the stone they turn into.</summary>
public static class DropletTemplates
{
    public const string StonePath = LevelObjectKinds.Folder + "/ObjectStone";
    /// <summary>Collider radius of a droplet in its own space; the spawner's size scales it.</summary>
    public const float ColliderSize = 1f;

    /// <summary>
    /// The layer of the triggers droplets carry. It meets neither droplets, stones nor walls, so a cloud of gas or
    /// frost does not test every droplet against every neighbour's trigger.
    /// </summary>
    public static int TriggerLayer => GameLayers.NameToLayer(GameLayers.TransparentFX);

    /// <summary>Keeps the droplets' triggers away from everything but what they act on.</summary>
    public static void SetLayerCollisions()
    {
        string[] quiet = { GameLayers.TransparentFX, GameLayerMask.Water, GameLayerMask.Stone, GameLayers.Gas, GameLayers.Wall };
        foreach (var name in quiet) Physics2D.IgnoreLayerCollision(TriggerLayer, GameLayers.NameToLayer(name));
    }

    static readonly Material additive = new() { Blend = BlendMode.AddColors, Name = "Droplet" };

    public static void Register()
    {
        SetLayerCollisions();
        foreach (var kind in LiquidKind.All) Resources.RegisterTemplate(kind.DropletPath, () => Droplet(kind));
    }

    /// <summary>A stone's blob is a little smaller than a droplet's: summed over a bed, its edge lies near the bodies' edge.</summary>
    const float StoneRadius = 0.55f, StoneBlobReach = 0.85f;

    internal static GameObject Stone()
    {
        var go = new GameObject("ObjectStone") { Tag = GameTag.Stone, Layer = GameLayers.NameToLayer(GameLayerMask.Stone) };
        var rb = go.AddComponent<Rigidbody2D>();
        // Discrete keeps the physics engine's own sweep against walls (nothing tunnels through thin parts);
        // continuous mode adds sweeps between moving bodies, which deep piles of hundreds cannot afford.
        rb.CollisionDetectionMode = CollisionDetectionMode2D.Discrete;
        // Stones do not roll: wedged in a bed, rolling discs spin in place for seconds, and the bed cannot sleep.
        rb.FreezeRotation = true;
        go.AddComponent<CircleCollider2D>().Radius = StoneRadius;
        // Drawn as a blob into the liquid surface, so a bed of stones is one rock whose edge lies at the bodies' edge.
        var look = new GameObject("Sprite") { Layer = GameLayers.NameToLayer(GameLayers.WaterVisible2) };
        look.Transform.SetParent(go.Transform, false);
        look.Transform.LocalScale = new Vector3(LiquidArt.BlobPerRadius * StoneRadius * StoneBlobReach);
        var sr = look.AddComponent<SpriteRenderer>();
        sr.Sprite = Sprites.Get("liquid/blob");
        sr.Material = additive;
        sr.Color = LiquidArt.DensityTint(LiquidArt.StoneScheme);
        sr.SortingLayerName = GameSortingLayers.Liquid;
        var stone = go.AddComponent<ObjectStone>();
        stone.spawn = Resources.Load<GameObject>(LiquidEffects.DustPath);
        stone.GetRef();
        return go;
    }

    static GameObject Droplet(LiquidKind kind)
    {
        var go = new GameObject(kind.Name + "Drop") { Tag = kind.Tag, Layer = GameLayers.NameToLayer(kind.PhysicsLayer) };
        var rb = go.AddComponent<Rigidbody2D>();
        // Discrete: the physics step itself sweeps a fast body near a thin wall or pin; sweeping every fast droplet
        // against every other one as well cost more than the rest of a pour together.
        rb.CollisionDetectionMode = CollisionDetectionMode2D.Discrete;
        rb.GravityScale = kind.GravityScale;
        rb.Drag = kind.LinearDrag;
        rb.FreezeRotation = true;
        go.AddComponent<CircleCollider2D>().Radius = ColliderSize;
        var look = new GameObject("Sprite") { Layer = kind.DrawLayer };
        look.Transform.SetParent(go.Transform, false);
        look.Transform.LocalScale = new Vector3(LiquidArt.BlobPerRadius * ColliderSize);
        var sr = look.AddComponent<SpriteRenderer>();
        sr.Sprite = Sprites.Get("liquid/blob");
        sr.Material = additive;
        sr.Color = LiquidArt.DensityTint(kind.Scheme);
        sr.SortingLayerName = GameSortingLayers.Liquid;
        var drop = AddKind(go, kind);
        drop.MObject = go;
        drop.sr = sr;
        drop.endSize = 0.1f;
        drop.GetRef();
        return go;
    }

    static MetaballParticleClass AddKind(GameObject go, LiquidKind kind)
    {
        var stone = Resources.Load<ObjectStone>(StonePath);
        if (kind == LiquidKind.Water)
        {
            var water = go.AddComponent<MetaballParticleClassWater>();
            water.stone = stone;
            return water;
        }
        if (kind == LiquidKind.Magma)
        {
            var magma = go.AddComponent<MetaballParticleClassMagma>();
            magma.stone = stone;
            magma.smoke = Resources.Load<GameObject>(LiquidEffects.SmokePath);
            magma.burn = Resources.Load<GameObject>(LiquidEffects.BurnPath);
            return magma;
        }
        if (kind == LiquidKind.Gas)
        {
            AddTrigger<ObjectGasInvisible>(go, GameTag.Gas);
            return go.AddComponent<MetaballParticleClassGas>();
        }
        AddTrigger<ObjectFreezeInvisible>(go, GameTag.Freeze).frozenPc = Resources.Load<GameObject>(LiquidEffects.FrozenPath);
        return go.AddComponent<MetaballParticleClassFrost>();
    }

    /// <summary>A slightly larger trigger around the droplet that carries the liquid's effect on what it meets.</summary>
    static T AddTrigger<T>(GameObject drop, string tag) where T : LiquidObject, new()
    {
        var go = new GameObject("Trigger") { Tag = tag, Layer = TriggerLayer };
        go.Transform.SetParent(drop.Transform, false);
        var trigger = go.AddComponent<CircleCollider2D>();
        trigger.Radius = ColliderSize * 1.3f;
        trigger.IsTrigger = true;
        var effect = go.AddComponent<T>();
        effect.UseBody(drop.GetComponent<Rigidbody2D>());
        return effect;
    }
}
