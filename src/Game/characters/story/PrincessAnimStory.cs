using System.Numerics;
using Engine;
using Engine.Animation;
using Engine.Drawing;
using Engine.Tweening;
using Game.Framework;

namespace Game.Characters;

/// <summary>The princess model of the story cut-scene: she watches the boss, is knocked down and carried off in a puff of smoke.</summary>
public class PrincessAnimStory : MonoBehaviour
{
    /// <summary>Real seconds between vanishing from her place and appearing in the boss's arms.</summary>
    public const float CarryDelay = 0.2f;
    public const int CarriedOrder = -3;

    public SkeletonAnimation? anim;
    public string animIdle = "", animWin = "", animWatch = "", animCatched = "";
    public ParticleSystem? smoke;

    protected override void Start() => SkeletonAnimHelper.SetAnimation(anim, 0, animIdle, true);

    public void LookUp() => SkeletonAnimHelper.SetAnimation(anim, 0, animWatch, false);

    public void KnockDown() => SkeletonAnimHelper.SetAnimation(anim, 0, animCatched, false);

    /// <summary>Vanishes in smoke and, a moment later, reappears held by <paramref name="target"/>, behind it.</summary>
    public void MoveToTarget(Transform target)
    {
        StoryEffects.Puff(smoke, Transform.Position);
        GameObject.SetActive(false);
        var me = GameObject;
        Tweens.DelayedCall(CarryDelay, () =>
        {
            if (!me.Exists() || !target.Exists()) return;
            if (anim.Exists()) anim!.SortingOrder = CarriedOrder;
            var at = target.Position + new Vector3(0.25f, 0f, 0f);
            StoryEffects.Puff(smoke, at);
            me.Transform.Position = at;
            me.SetActive(true);
            me.Transform.SetParent(target, true);
            SkeletonAnimHelper.SetAnimation(anim, 0, animCatched, true);
        }, ignoreTimeScale: true).SetLink(target.GameObject);
    }
}
