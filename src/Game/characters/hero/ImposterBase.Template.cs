/*
 * Assembles the hero's object tree in code and returns its root. CharacterTemplate.Build supplies
 * the root with its attack, move and hitbox parts; the animation and skin parts, tuning values,
 * skeleton, equipment and killed marker are added on top. Several values set here are starting
 * values that ImposterBase and ImposterMove read later, when the hero is initialized and updated.
 * The skeleton has to exist before the equipment, which receives it as an argument.
 */
using System.Numerics;
using Engine;
using Engine.Physics;
using Game.Content.Animation;
using Game.Data;
using Game.Level;

namespace Game.Characters;

public partial class ImposterBase
{
    public const string TemplatePath = LevelObjectKinds.Folder + "/ImposterBase";
    /// <summary>The hero outranks a crewmate from the start; a monster outranks the hero.</summary>
    public const int HeroPriority = HummanBase.CrewPriority + 1;

    /// <summary>
    /// The hero: the shared character body on the player's layer, the hero's parts,
    /// the crew skeleton drawn by the character animator, and the killed marker above its head.
    /// </summary>
    public static GameObject BuildTemplate()
    {
        var hero = CharacterTemplate.Build<ImposterBase, ImposterAttack, ImposterMove, ImposterHitbox>("ImposterBase", GameLayers.Player);
        var root = hero.GameObject;
        root.Tag = GameTag.Player;
        var body = root.GetComponent<Rigidbody2D>()!;
        // ImposterMove.Initialize keeps this as startMass, the resting mass on a chest, stone or
        // barbell; on anything else the hero rests at 10000.
        body.Mass = 1f;
        root.AddComponent<ImposterAnimation>();
        root.AddComponent<ImposterSkin>();

        var move = root.GetComponent<ImposterMove>()!;
        move.moveSpeed = 1.6f;
        move.speedDrop = -1.5f;
        hero.boxSize = new Vector2(0.1f, 0.6f);
        hero.distane = 20f;
        hero.startAttackPriority = HeroPriority;
        hero.isEquipWeapon = false;
        hero.type = CharacterType.Imposter;
        // Imposter and Monster are listed here but left out of IsWorthwhile, so having one as
        // target does not set an unreleased hero walking.
        hero.targets = new List<ObjectType>
        {
            ObjectType.Imposter, ObjectType.Princess, ObjectType.Humman, ObjectType.Chest, ObjectType.Coin,
            ObjectType.Sword, ObjectType.Bug, ObjectType.Device, ObjectType.Monster,
        };
        hero.listSkin = new List<string> { "default" };

        var skeleton = CharacterSkeleton.AddTo(CharacterTemplate.Visual(hero), Color.White);
        skeleton.SortingLayerName = GameSortingLayers.Character;
        // Dress looks for this component at set-up and adds one only when it is missing.
        ImpostorEquipment.AddTo(hero, skeleton);
        CharacterTemplate.CrewAnimator(hero);
        hero.goKilled = KilledMarker(root);
        CharacterTemplate.Enlarge(hero, CharacterTemplate.CrewScale);
        return root;
    }

    static GameObject KilledMarker(GameObject root)
    {
        var go = new GameObject("Killed");
        go.Transform.SetParent(root.Transform, false);
        go.Transform.LocalPosition = new Vector3(0f, CharacterTemplate.BodySize.Y + 0.25f, 0f);
        go.AddComponent<AlwaysFaceUp>();
        var renderer = go.AddComponent<Engine.Drawing.SpriteRenderer>();
        renderer.Sprite = Content.Art.Sprites.Get("ui/round");
        renderer.Color = Color.FromHex("#E23B3B");
        renderer.SortingLayerName = GameSortingLayers.Effect;
        go.Transform.LocalScale = new Vector3(0.2f);
        // Stays hidden until a kill nobody saw; SetActiveKilled then shows it for 2 seconds.
        go.SetActive(false);
        return go;
    }
}
