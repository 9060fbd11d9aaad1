using System.Numerics;
using Engine;
using Engine.Animation;
using Engine.Drawing;
using Engine.Physics;
using Game.Content.Art;
using Game.Data;

namespace Game.Characters;

/// <summary>
/// Builds the body every character template shares: a dynamic upright body with its collider and hazard relay
/// on the root (so search hits name the root), a wider trigger child that meets other characters, the two
/// search points at the height the search looks, and a visual child for the drawn body. Every part is laid out
/// at the drawing's own size, then the kind's template is enlarged as a whole (<see cref="Enlarge"/>) to its size in the level.
/// </summary>
public static class CharacterTemplate
{
    /// <summary>The crew body as drawn (feet to the top of the body) before the template is enlarged.</summary>
    public static readonly Vector2 BodySize = new(0.46f, 0.62f);
    public static readonly Vector2 TriggerSize = new(0.66f, 0.6f);
    /// <summary>Search points sit this far ahead of and behind the centre, at this height above the feet.</summary>
    public const float PointReach = 0.34f, PointHeight = 0.32f;
    /// <summary>
    /// How much the crew (hero, crewmates, princess, goblin archers) is enlarged: about a sixth of the view's width
    /// drawn, a body of <see cref="BodySize"/> times this in the level.
    /// </summary>
    public const float CrewScale = 1.75f;

    /// <summary>
    /// Enlarges a finished character template by <paramref name="k"/> about its feet: the root's colliders, every
    /// child's place and scale (so what hangs under them follows), the particles' sizes and speeds, and the
    /// search's cast box. Done once on the template, so the level record's scale and a turn of the root keep it.
    /// </summary>
    public static void Enlarge(CharacterBase character, float k)
    {
        var root = character.GameObject;
        foreach (var collider in root.GetComponents<Collider2D>())
        {
            collider.Offset *= k;
            switch (collider)
            {
                case BoxCollider2D box: box.Size *= k; break;
                case CircleCollider2D circle: circle.Radius *= k; break;
                case CapsuleCollider2D capsule: capsule.Size *= k; break;
            }
        }
        foreach (var child in root.Transform.Children)
        {
            child.LocalPosition *= k;
            child.LocalScale *= k;
        }
        foreach (var ps in root.GetComponentsInChildren<ParticleSystem>(true))
        {
            ps.StartSize = new ValueRange(ps.StartSize.Min * k, ps.StartSize.Max * k);
            ps.StartSpeed = new ValueRange(ps.StartSpeed.Min * k, ps.StartSpeed.Max * k);
        }
        character.boxSize *= k;
    }

    /// <summary>
    /// A character object named <paramref name="name"/> with the root <typeparamref name="TBase"/> and the four
    /// given parts, inactive like every template. The caller adds the drawn body and sets the kind's template values.
    /// </summary>
    public static TBase Build<TBase, TAttack, TMove, THitbox>(string name, string layer = GameLayers.Character)
        where TBase : CharacterBase, new() where TAttack : CharacterAttack, new() where TMove : CharacterMove, new() where THitbox : CharacterHitbox, new()
    {
        var root = new GameObject(name) { Layer = Math.Max(0, GameLayers.NameToLayer(layer)) };
        var body = root.AddComponent<Rigidbody2D>();
        body.FreezeRotation = true;
        var box = root.AddComponent<BoxCollider2D>();
        box.Size = BodySize;
        box.Offset = new Vector2(0f, BodySize.Y / 2f);
        var character = root.AddComponent<TBase>();
        root.AddComponent<TAttack>();
        root.AddComponent<TMove>();
        var hitbox = root.AddComponent<THitbox>();
        root.AddComponent<CollisionHitbox>().characterHitbox = hitbox;

        // Casts look for other layers, so the trigger never shows up in a search as a second, child-named hit.
        var trigger = Child(root, "Trigger", Vector3.Zero);
        trigger.Layer = GameLayers.NameToLayer(GameLayers.IgnoreRaycast);
        var area = trigger.AddComponent<BoxCollider2D>();
        area.IsTrigger = true;
        area.Size = TriggerSize;
        area.Offset = new Vector2(0f, TriggerSize.Y / 2f);
        var relay = trigger.AddComponent<CommunicationHitbox>();
        relay.characterHitbox = hitbox;
        relay.baseC = character;

        character.pointLeft = Child(root, "PointLeft", new Vector3(-PointReach, PointHeight, 0f)).Transform;
        character.pointRight = Child(root, "PointRight", new Vector3(PointReach, PointHeight, 0f)).Transform;
        character.colliderNeedDeactive = new List<Collider2D> { box, area };
        character.layerGround = GameLayers.GetMask(GameLayers.Wall, GameLayerMask.BarCollision, GameLayerMask.Stone, GameLayerMask.Rock);
        character.layerFindTarget = GameLayers.GetMask(GameLayers.Character, GameLayers.Player, GameLayers.Loot);
        character.GetRef();
        return character;
    }

    /// <summary>The child that carries the drawn body; turning the root mirrors it.</summary>
    public static GameObject Visual(CharacterBase character) => Child(character.GameObject, "Visual", Vector3.Zero);

    /// <summary>An animator on the root driving the crew skeleton under it, as the hero and the crewmates are drawn.</summary>
    public static Animator CrewAnimator(CharacterBase character)
    {
        var animator = character.GameObject.AddComponent<Animator>();
        animator.RuntimeAnimatorController = CharacterLooks.Controller(null);
        character.anim = animator;
        return animator;
    }

    /// <summary>Gives the character a burst of red drops for its death and a block of ice shown when it freezes.</summary>
    public static void DeathEffects(CharacterBase character)
    {
        var blood = Burst(character.GameObject, "Blood", new Vector3(0f, 0.45f, 0f), 14, "liquid/drop");
        blood.StartLifetime = new ValueRange(0.35f, 0.6f);
        blood.StartSpeed = new ValueRange(1.2f, 2.4f);
        blood.StartSize = new ValueRange(0.05f, 0.1f);
        blood.GravityModifier = 0.6f;
        blood.StartColor = Color.FromHex("#C1121F");
        character.psBlood = blood;

        var ice = Child(character.GameObject, "Ice", new Vector3(0f, BodySize.Y / 2f, 0f));
        var block = ice.AddComponent<SpriteRenderer>();
        block.Sprite = Sprites.Get("ui/round");
        block.DrawMode = SpriteDrawMode.Sliced;
        block.Size = new Vector2(BodySize.X + 0.3f, BodySize.Y + 0.25f);
        block.Color = Ink.Cyan.WithAlpha(0.45f);
        block.SortingLayerName = GameSortingLayers.Front;
        ice.SetActive(false);
        character.ice = ice;
    }

    /// <summary>A one-shot burst of <paramref name="count"/> sprites on the effect layer, waiting to be played.</summary>
    public static ParticleSystem Burst(GameObject parent, string name, Vector3 at, int count, string sprite)
    {
        var ps = Child(parent, name, at).AddComponent<ParticleSystem>();
        ps.PlayOnAwake = false;
        ps.Looping = false;
        ps.Duration = 0.5f;
        ps.RateOverTime = 0f;
        ps.Bursts.Add(new ParticleBurst(0f, count));
        ps.Sprite = Sprites.Get(sprite);
        ps.SortingLayerName = GameSortingLayers.Effect;
        // Built active, so it has already started once.
        ps.Stop(true);
        return ps;
    }

    static GameObject Child(GameObject parent, string name, Vector3 at)
    {
        var go = new GameObject(name);
        go.Transform.SetParent(parent.Transform, false);
        go.Transform.LocalPosition = at;
        return go;
    }
}
