using System.Numerics;
using Engine;
using Engine.Drawing;
using Engine.Physics;
using Game.Content.Animation;
using Game.Content.Art;
using Game.Framework;
using Game.Data;
using Game.Level;

namespace Game.Characters;

public partial class BugBase
{
    public const string TemplatePath = LevelObjectKinds.Folder + "/BugBase";
    public const string SplatPath = "Effects/BugSplat";
    /// <summary>A match for the unarmed hero (neither harms the other), stronger than the princess, weaker than an armed hero.</summary>
    public const int BugPriority = ImposterBase.HeroPriority;
    /// <summary>The body as drawn, before the template is enlarged by <see cref="Scale"/>.</summary>
    public static readonly Vector2 BodySize = new(0.62f, 0.4f);
    public const float Scale = 1.6f;

    /// <summary>The bug: a low wide body on the character layer, tagged as a bug, drawn by its own skeleton.</summary>
    public static GameObject BuildTemplate()
    {
        var bug = CharacterTemplate.Build<BugBase, BugAttack, BugMove, BugHitbox>("BugBase");
        var root = bug.GameObject;
        root.Tag = GameTag.Bug;
        bug.type = CharacterType.Bug;
        bug.startAttackPriority = BugPriority;
        bug.targets = new List<ObjectType> { ObjectType.Imposter, ObjectType.Princess, ObjectType.Bug };
        // Its trigger reaches a little below its feet, so a bug that lands on someone's head meets them.
        EnemyTemplate.Size(bug, BodySize, 0.22f, below: 0.15f);
        var move = root.GetComponent<BugMove>()!;
        move.CanJump = true;
        move.timeWait = 0.15f;
        CharacterTemplate.DeathEffects(bug);
        bug.psBlood!.StartColor = EnemyArt.Shell;

        EnemyTemplate.Animate<BugAnimation>(bug, EnemySkeletons.Bug, EnemyClipNames.BiteEvent, Color.FromHex("#8C8C9A"));
        bug.splat = Resources.Load<GameObject>(SplatPath);
        CharacterTemplate.Enlarge(bug, Scale);
        return root;
    }

    /// <summary>The splat a dead bug leaves: its shell upside down over a puddle, and a burst of goo.</summary>
    public static GameObject BuildSplat()
    {
        var go = new GameObject("BugSplat");
        var splat = go.AddComponent<BugSplat>();
        var picture = new GameObject("Shell");
        picture.Transform.SetParent(go.Transform, false);
        picture.Transform.LocalPosition = new Vector3(0f, 0.05f, 0f);
        var renderer = picture.AddComponent<SpriteRenderer>();
        renderer.Sprite = Sprites.Get("bug/splat");
        renderer.SortingLayerName = GameSortingLayers.Character;
        splat.picture = renderer;
        var goo = CharacterTemplate.Burst(go, "Goo", new Vector3(0f, 0.2f, 0f), 16, "liquid/drop");
        goo.StartLifetime = new ValueRange(0.35f, 0.6f);
        goo.StartSpeed = new ValueRange(1f, 2.2f);
        goo.StartSize = new ValueRange(0.05f, 0.11f);
        goo.GravityModifier = 0.6f;
        goo.StartColor = EnemyArt.Shell;
        goo.StartColorAlt = EnemyArt.ShellSpot;
        splat.goo = goo;
        return go;
    }
}
