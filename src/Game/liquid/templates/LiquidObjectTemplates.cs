/*
 * Builds the liquid objects that stand apart from the spawner's droplets. Body makes the shared
 * part: rigid body, circle collider, blob picture and the requested LiquidObject component. Plain
 * and Trigger call it with a solid or a trigger collider, then run a callback that fills in the
 * fields of that one type. Gas extends a solid body with a second component, and GasTops assembles
 * twelve such bodies into a group.
 */
using System.Numerics;
using Engine;
using Engine.Drawing;
using Engine.Physics;
using Game.Content.Art;
using Game.Data;

namespace Game.Liquid;

/// <summary>The liquid level objects: plain water and magma, the reaction triggers, gas particles and their group, freeze particles.</summary>
public static class LiquidObjectTemplates
{
    /// <summary>
    /// Shared by the colliders, the blob scale and the spacing in GasTops, so changing it resizes
    /// and respaces them together.
    /// </summary>
    const float Radius = 0.12f;

    internal static GameObject Water() => Plain<ObjectWater>("ObjectWater", LiquidKind.Water, (o, stone) => o.stone = stone);

    internal static GameObject Magma() => Plain<ObjectMagma>("ObjectMagma", LiquidKind.Magma, (o, stone) => o.stone = stone);

    internal static GameObject WaterInvisible() => Trigger<ObjectWaterInvisible>("ObjectWaterInvisible", LiquidKind.Water, (o, go) =>
    {
        o.stone = Resources.Load<ObjectStone>(DropletTemplates.StonePath);
        // The object is its own parent here, as the trigger sits on the root and not on a child of
        // a droplet.
        o.parent = go;
    });

    internal static GameObject MagmaInvisible() => Trigger<ObjectMagmaInvisible>("ObjectMagmaInvisible", LiquidKind.Magma, (o, go) =>
    {
        o.stone = Resources.Load<ObjectStone>(DropletTemplates.StonePath);
        o.parent = go;
        o.burn = Resources.Load<GameObject>(LiquidEffects.BurnPath);
    });

    internal static GameObject GasInvisible() => Trigger<ObjectGasInvisible>("ObjectGasInvisible", LiquidKind.Gas, (_, _) => { });

    internal static GameObject FreezeInvisible() =>
        Trigger<ObjectFreezeInvisible>("ObjectFreezeInvisible", LiquidKind.Frost, (o, _) => o.frozenPc = Resources.Load<GameObject>(LiquidEffects.FrozenPath));

    internal static GameObject Freeze() => Body<ObjectFreeze>("ObjectFreeze", LiquidKind.Frost, trigger: false).GameObject;

    /// <summary>
    /// Tag, layers, gravity and tint come from the kind, so an object behaves and draws like the
    /// liquid it belongs to.
    /// </summary>
    static T Body<T>(string name, LiquidKind kind, bool trigger) where T : LiquidObject, new()
    {
        var go = new GameObject(name) { Tag = kind.Tag, Layer = GameLayers.NameToLayer(kind.PhysicsLayer) };
        var rb = go.AddComponent<Rigidbody2D>();
        rb.CollisionDetectionMode = CollisionDetectionMode2D.Discrete;
        rb.GravityScale = kind.GravityScale;
        var c = go.AddComponent<CircleCollider2D>();
        c.Radius = Radius;
        c.IsTrigger = trigger;
        var look = new GameObject("Sprite") { Layer = kind.DrawLayer };
        look.Transform.SetParent(go.Transform, false);
        // Scales the blob from the collider radius, so picture and body stay in proportion.
        look.Transform.LocalScale = new Vector3(LiquidArt.BlobPerRadius * Radius);
        var sr = look.AddComponent<SpriteRenderer>();
        sr.Sprite = Sprites.Get("liquid/blob");
        sr.Material = new Material { Blend = BlendMode.AddColors, Name = "Droplet" };
        sr.Color = LiquidArt.DensityTint(kind.Scheme);
        var o = go.AddComponent<T>();
        // Runs once the body, collider and picture exist, but before the callbacks of Plain and
        // Trigger; GetRef therefore cannot count on stone, parent or burn being set.
        o.GetRef();
        return o;
    }

    /// <summary>
    /// The stone is loaded while the template is built, and the callback receives null if the load
    /// finds none.
    /// </summary>
    static GameObject Plain<T>(string name, LiquidKind kind, Action<T, ObjectStone?> set) where T : LiquidObject, new()
    {
        var o = Body<T>(name, kind, trigger: false);
        set(o, Resources.Load<ObjectStone>(DropletTemplates.StonePath));
        return o.GameObject;
    }

    static GameObject Trigger<T>(string name, LiquidKind kind, Action<T, GameObject> set) where T : LiquidObject, new()
    {
        var o = Body<T>(name, kind, trigger: true);
        set(o, o.GameObject);
        return o.GameObject;
    }

    /// <summary>
    /// Has a body and a collider but no picture, so it takes part in physics without being drawn.
    /// </summary>
    internal static GameObject StoneCollider()
    {
        var go = new GameObject("ObjectStoneInvisible") { Tag = GameTag.Stone, Layer = GameLayers.NameToLayer(GameLayerMask.Stone) };
        go.AddComponent<Rigidbody2D>().CollisionDetectionMode = CollisionDetectionMode2D.Discrete;
        go.AddComponent<CircleCollider2D>().Radius = Radius;
        go.AddComponent<ObjectStoneInvisible>().GetRef();
        return go;
    }

    internal static GameObject Gas(string name)
    {
        var gas = Body<ObjectGas>(name, LiquidKind.Gas, trigger: false);
        gas.force = 0.5f;
        gas.timerPerForce = 0.4f;
        gas.percent = 0f;
        // Sits on the same object as ObjectGas and shares its solid collider; no separate trigger
        // child is made, unlike on a gas droplet.
        gas.GameObject.AddComponent<ObjectGasInvisible>();
        return gas.GameObject;
    }

    internal static GameObject GasTops()
    {
        var go = new GameObject("ObjectGasTops");
        var tops = go.AddComponent<ObjectGasTops>();
        tops.force = 40f;
        for (int i = 0; i < 12; i++)
        {
            var gas = Gas("ObjectGas");
            gas.Transform.SetParent(go.Transform, false);
            // Lays out 4 columns by 3 rows, one diameter (0.24) apart, centred on x and rising
            // from y = 0. Index 0 lands at (-0.36, 0) and index 11 at (0.36, 0.48); i / 4 is
            // integer division, which gives the row.
            gas.Transform.LocalPosition = new Vector3((i % 4 - 1.5f) * Radius * 2f, (i / 4) * Radius * 2f, 0f);
            // Gas creates its object through Body with an ObjectGas, so the lookup cannot come
            // back null.
            tops.list.Add(gas.GetComponent<ObjectGas>()!);
        }
        return go;
    }
}
