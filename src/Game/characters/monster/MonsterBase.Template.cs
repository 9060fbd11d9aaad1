/*
 * Builds the monster and its fire ball as template objects in code. BuildTemplate assembles the
 * character, then its animation and fire point, and loads the ball by FireBallPath for
 * MonsterAttack to spawn. BuildFireBall makes the ball whose body and trail FireBall drives once
 * it is aimed and moved.
 */
using System.Numerics;
using Engine;
using Engine.Drawing;
using Engine.Physics;
using Game.Content.Animation;
using Game.Content.Art;
using Game.Data;
using Game.Framework;
using Game.Level;

namespace Game.Characters;

public partial class MonsterBase
{
    public const string TemplatePath = LevelObjectKinds.Folder + "/MonsterBase";
    public const string FireBallPath = "Effects/FireBall";
    /// <summary>The body as drawn, before the template is enlarged by <see cref="Scale"/>: a head taller than the crew.</summary>
    public static readonly Vector2 BodySize = new(0.7f, 1.05f);
    public const float Scale = 1.4f;

    /// <summary>The monster: a big body on the character layer drawn by the monster skeleton, a fire point at its mouth.</summary>
    public static GameObject BuildTemplate()
    {
        var monster = CharacterTemplate.Build<MonsterBase, MonsterAttack, MonsterMove, MonsterHitBox>("MonsterBase");
        var root = monster.GameObject;
        root.Tag = GameTag.Golbin;
        monster.type = CharacterType.Humman;
        // Starts level with the crew; MonsterBase.Initialize then adds MonsterBonus, 10.
        monster.startAttackPriority = HummanBase.CrewPriority;
        monster.targets = new List<ObjectType> { ObjectType.Imposter, ObjectType.Princess };
        monster.boxSize = new Vector2(0.2f, 0.8f);
        EnemyTemplate.Size(monster, BodySize, 0.2f);
        root.GetComponent<Rigidbody2D>()!.Mass = 4f;
        CharacterTemplate.DeathEffects(monster);

        monster.monsterAnimation = EnemyTemplate.Animate<MonsterAnimation>(monster, EnemySkeletons.Monster, EnemyClipNames.FireEvent, Color.FromHex("#9A8F96"));

        var attack = root.GetComponent<MonsterAttack>()!;
        var point = new GameObject("FirePoint");
        point.Transform.SetParent(root.Transform, false);
        // Just in front of the body, in sizes before enlarging: 0.7 / 2 + 0.25 = 0.6 to the right,
        // 0.55 up.
        point.Transform.LocalPosition = new Vector3(BodySize.X / 2f + 0.25f, 0.55f, 0f);
        attack.firePoint = point.Transform;
        // If nothing loads here, MonsterAttack.Fire returns without spawning a ball.
        attack.fireBallPref = Resources.Load<FireBall>(FireBallPath);
        // Comes last, because the body size and fire point above are given in unenlarged units.
        CharacterTemplate.Enlarge(monster, Scale);
        return root;
    }

    /// <summary>The fire ball: a weightless dynamic body with a round trigger, a glowing picture and a trail of sparks.</summary>
    public static GameObject BuildFireBall()
    {
        // Max keeps a negative lookup result from becoming the layer; it falls back to layer 0.
        var go = new GameObject("FireBall") { Layer = Math.Max(0, GameLayers.NameToLayer(GameLayers.Trap)) };
        var body = go.AddComponent<Rigidbody2D>();
        body.GravityScale = 0f;
        body.FreezeRotation = true;
        body.CollisionDetectionMode = CollisionDetectionMode2D.Continuous;
        var circle = go.AddComponent<CircleCollider2D>();
        circle.Radius = 0.13f;
        // As a trigger the ball is not pushed back by what it meets; FireBall.OnTriggerEnter2D
        // decides whether to burn it or return to the pool.
        circle.IsTrigger = true;
        var ball = go.AddComponent<FireBall>();
        ball.body = body;
        ball.speed = 3f;
        var picture = new GameObject("Picture");
        picture.Transform.SetParent(go.Transform, false);
        // Only the child is scaled, so the picture grows while the collider radius stays 0.13.
        picture.Transform.LocalScale = new Vector3(1.5f, 1.5f, 1f);
        var r = picture.AddComponent<SpriteRenderer>();
        r.Sprite = Sprites.Get("monster/fireball");
        r.SortingLayerName = GameSortingLayers.Effect;
        r.SortingOrder = 5;
        var trail = LevelEffects.Flames("Trail");
        trail.Transform.SetParent(go.Transform, false);
        trail.Looping = true;
        // Without bursts the sparks come only from the steady rate below, 30 a second.
        trail.Bursts.Clear();
        trail.RateOverTime = 30f;
        // Points backwards for a ball flying right; for one flying left, SetDirection turns the
        // trail by 180, so the sparks still stream behind.
        trail.EmitAngle = 180f;
        trail.Spread = 40f;
        trail.StartSize = new ValueRange(0.08f, 0.16f);
        ball.trail = trail;
        return go;
    }
}
