/*
 * Assembles the simple objects, sprites, colliders and particle bursts that traps are made of. A
 * trap starts from Root, hangs parts under it with Child and then dresses either kind of object
 * through Picture, Box and Body, which pass their arguments on to TemplateKit. WallMask and
 * TargetMask are worked out on each read and hold no state.
 */
using System.Numerics;
using Engine;
using Engine.Drawing;
using Engine.Physics;
using Game.Content.Art;
using Game.Data;

namespace Game.Level;

/// <summary>Pieces the trap templates are built from.</summary>
internal static class TrapParts
{
    /// <summary>Layers whose colliders stop blasts, flames and firing lines.</summary>
    public static int WallMask => GameLayers.GetMask(GameLayers.Wall, GameLayerMask.BarCollision, GameLayerMask.Rock);

    /// <summary>Layers of what hazards look for: characters, loot and the droplets.</summary>
    public static int TargetMask => GameLayers.GetMask(GameLayers.Player, GameLayers.Character, GameLayers.Loot, GameLayerMask.Water, GameLayerMask.Stone);

    public static GameObject Root(string name, string layer)
    {
        var go = new GameObject(name) { Layer = GameLayers.NameToLayer(layer) };
        return go;
    }

    /// <summary>
    /// The child takes its parent's layer at this moment; a later layer change on the parent is not
    /// carried over here.
    /// </summary>
    public static GameObject Child(Transform parent, string name, Vector3 localPosition = default)
    {
        var go = new GameObject(name) { Layer = parent.GameObject.Layer };
        // Parented without keeping the world pose, so the position set next is measured from the
        // parent.
        go.Transform.SetParent(parent, false);
        go.Transform.LocalPosition = localPosition;
        return go;
    }

    public static SpriteRenderer Picture(GameObject go, string sprite, int order = 0, string layer = GameSortingLayers.Object) =>
        TemplateKit.Picture(go, sprite, layer, order);

    public static BoxCollider2D Box(GameObject go, Vector2 size, Vector2 offset = default, bool trigger = false) =>
        TemplateKit.Box(go, size, offset, trigger);

    public static Rigidbody2D Body(GameObject go, RigidbodyType2D type) => TemplateKit.Body(go, type);

    /// <summary>A one-shot burst of particles that removes itself once its particles are gone.</summary>
    public static GameObject Burst(string name, Color color, int count, float speed, float size)
    {
        // Nothing here places the object, so the caller has to position it.
        var go = new GameObject(name);
        var ps = go.AddComponent<ParticleSystem>();
        ps.Looping = false;
        ps.Duration = 0.6f;
        // With no steady rate, the single burst at time 0 is the sole source of particles.
        ps.RateOverTime = 0f;
        ps.Bursts.Add(new ParticleBurst(0f, count));
        // Speeds spread from 40% to the full value: a speed of 5 gives 2 to 5.
        ps.StartSpeed = new ValueRange(speed * 0.4f, speed);
        ps.StartLifetime = new ValueRange(0.3f, 0.6f);
        ps.StartSize = new ValueRange(size * 0.5f, size);
        ps.StartColor = color;
        ps.ColorOverLifeEnd = color.WithAlpha(0f);
        ps.Sprite = Sprites.Get("ui/round");
        ps.StopAction = ParticleStopAction.Destroy;
        ps.SortingLayerName = GameSortingLayers.Effect;
        return go;
    }
}
