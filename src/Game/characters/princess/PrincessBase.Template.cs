/*
 * Assembles the princess's template: the shared character body, her skeleton, the animation
 * component and the hearts. The parts meet through fields set here: PrincessAnimation plays the
 * clips named on it, and Rescure plays the particles held in heartParticle.
 */
using System.Numerics;
using Engine;
using Engine.Drawing;
using Game.Content.Animation;
using Game.Data;
using Game.Level;

namespace Game.Characters;

public partial class PrincessBase
{
    public const string TemplatePath = LevelObjectKinds.Folder + "/PrincessBase";
    /// <summary>Below every enemy, so any of them that reaches her kills her.</summary>
    public const int PrincessPriority = -1;

    /// <summary>The princess: the shared character body drawn by her own skeleton, and a burst of hearts for her rescue.</summary>
    public static GameObject BuildTemplate()
    {
        var p = CharacterTemplate.Build<PrincessBase, PrincessAttack, PrincessMove, PrincessHitbox>("PrincessBase");
        p.type = CharacterType.Princess;
        p.startAttackPriority = PrincessPriority;
        // Left empty, so she has no object type as a target.
        p.targets = new List<ObjectType>();
        CharacterTemplate.DeathEffects(p);
        var visual = CharacterTemplate.Visual(p);
        var skeleton = PrincessSkeleton.AddTo(visual);
        skeleton.SortingLayerName = GameSortingLayers.Character;
        // Within the Character layer this puts her over the follower pet at -20 and under the
        // level pets at 40.
        skeleton.SortingOrder = 10;
        var animation = p.GameObject.AddComponent<PrincessAnimation>();
        animation.skeletonAnim = skeleton;
        // These names start out empty on the component, so each clip she plays has to be named
        // here.
        animation.idleAnim = PrincessClipNames.Idle;
        animation.loseAnim = PrincessClipNames.Lose;
        animation.winAnim = PrincessClipNames.Win;
        animation.rescureAnim = PrincessClipNames.Rescue;
        p.heartParticle = Hearts(p.Transform);
        CharacterTemplate.Enlarge(p, CharacterTemplate.CrewScale);
        return p.GameObject;
    }

    /// <summary>
    /// Negative gravity lets the hearts drift upward. Before that pull, a heart travels between
    /// 0.64 (0.8 s at 0.8) and 2.08 units (1.3 s at 1.6).
    /// </summary>
    static ParticleSystem Hearts(Transform parent)
    {
        var ps = CharacterTemplate.Burst(parent.GameObject, "Hearts", new Vector3(0f, 0.7f, 0f), 12, "icon/heart");
        ps.Duration = 1f;
        ps.StartLifetime = new ValueRange(0.8f, 1.3f);
        ps.StartSpeed = new ValueRange(0.8f, 1.6f);
        ps.StartSize = new ValueRange(0.12f, 0.2f);
        ps.EmitAngle = 90f;
        ps.Spread = 100f;
        ps.GravityModifier = -0.1f;
        return ps;
    }
}
