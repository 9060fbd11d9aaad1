using System.Numerics;
using Engine;
using Engine.Drawing;
using Engine.Physics;
using Game.Content.Animation;
using Game.Data;
using Game.Framework;
using Game.Level;

namespace Game.Characters;

public partial class GolbinArcherBase
{
    public const string TemplatePath = LevelObjectKinds.Folder + "/GolbinArcherBase";
    public const string ArrowPath = "Effects/GolbinarcherBullet";
    /// <summary>Even an unarmed hero that reaches it overpowers it; its arrows are what make it dangerous.</summary>
    public const int ArcherPriority = HummanBase.CrewPriority;

    /// <summary>The archer: the shared character body drawn by the goblin skeleton, an arrow point at its bow.</summary>
    public static GameObject BuildTemplate()
    {
        var archer = CharacterTemplate.Build<GolbinArcherBase, GolbinArcherAttack, GolbinArcherMove, GolbinArcherHitbox>("GolbinArcherBase");
        var root = archer.GameObject;
        root.Tag = GameTag.GolbinArcher;
        archer.type = CharacterType.Humman;
        archer.startAttackPriority = ArcherPriority;
        archer.targets = new List<ObjectType> { ObjectType.Imposter, ObjectType.Princess };
        archer.boxSize = new Vector2(0.2f, 0.6f);
        CharacterTemplate.DeathEffects(archer);

        EnemyTemplate.Animate<GolbinArcherAnimation>(archer, EnemySkeletons.Goblin, EnemyClipNames.ShootEvent, Color.FromHex("#9A9AA6"));

        var attack = root.GetComponent<GolbinArcherAttack>()!;
        var point = new GameObject("PointSpawm");
        point.Transform.SetParent(root.Transform, false);
        // Clear of its own trigger, at the height of the bow.
        point.Transform.LocalPosition = new Vector3(CharacterTemplate.TriggerSize.X / 2f + 0.12f, 0.42f, 0f);
        attack.pointSpawm = point.Transform;
        attack.bulletPrefab = Resources.Load<GameObject>(ArrowPath);
        CharacterTemplate.Enlarge(archer, CharacterTemplate.CrewScale);
        return root;
    }

    /// <summary>The arrow: a weightless dynamic body with a thin trigger, so it meets walls and characters alike.</summary>
    public static GameObject BuildArrow()
    {
        var go = new GameObject("GolbinarcherBullet") { Layer = Math.Max(0, GameLayers.NameToLayer(GameLayers.Trap)), Tag = GameTag.Arrow };
        var body = go.AddComponent<Rigidbody2D>();
        body.GravityScale = 0f;
        body.FreezeRotation = true;
        body.CollisionDetectionMode = CollisionDetectionMode2D.Continuous;
        var box = go.AddComponent<BoxCollider2D>();
        box.Size = new Vector2(0.4f, 0.06f);
        box.IsTrigger = true;
        var arrow = go.AddComponent<GolbinarcherBullet>();
        arrow.rb2D = body;
        arrow.ignoreDeltaTime = true;
        arrow.speedMove = 5f;
        var picture = new GameObject("Picture");
        picture.Transform.SetParent(go.Transform, false);
        var r = picture.AddComponent<SpriteRenderer>();
        r.Sprite = Content.Art.Sprites.Get("goblin/arrow");
        r.SortingLayerName = GameSortingLayers.Effect;
        arrow.picture = r;
        return go;
    }
}
