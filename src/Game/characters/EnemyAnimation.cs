using Engine;
using Engine.Animation;
using Game.Framework;

namespace Game.Characters;

/// <summary>
/// The skeletal animations of an enemy that attacks at an animation event (the bug, the goblin archer, the monster),
/// on track 0, by the names set on its template: the blow or the shot runs at the event named <see cref="attackEvent"/>.
/// </summary>
public class EnemyAnimation : MonoBehaviour
{
    public SkeletonAnimation? skeletonAnim;
    public string attackAnim = "", attackEvent = "", moveAnim = "", idleAnim = "", deadAnim = "";
    public Color colorDead = Color.White;
    [NonCopied] public Action? onAttack;
    [NonCopied] public bool isMoving;
    [NonCopied] bool listening;

    protected override void Start() => Listen();

    void Listen()
    {
        if (listening) return;
        listening = true;
        SkeletonAnimHelper.AddEvent(skeletonAnim?.State, attackEvent, () => onAttack?.Invoke());
    }

    /// <summary>A fresh copy from the pool: untinted, idling, nothing pending.</summary>
    public void Reset()
    {
        onAttack = null;
        isMoving = false;
        if (skeletonAnim?.Skeleton is { } skeleton) skeleton.Color = Color.White;
        PlayIdle();
    }

    /// <summary>The attack once; <paramref name="attack"/> runs at its event. Returns the attack's length in seconds.</summary>
    public virtual float PlayAttack(Action? attack)
    {
        Listen();
        onAttack = attack;
        return SkeletonAnimHelper.SetAnimation(skeletonAnim, 0, attackAnim, false);
    }

    /// <summary>Walks; a walk already playing goes on.</summary>
    public void PlayMove()
    {
        if (isMoving) return;
        isMoving = true;
        SkeletonAnimHelper.SetAnimation(skeletonAnim, 0, moveAnim, true);
    }

    public void StopMove() => isMoving = false;

    public void PlayIdle() => SkeletonAnimHelper.SetAnimation(skeletonAnim, 0, idleAnim, true);

    /// <summary>The death once, tinted; returns its length in seconds (0 without one). Nothing pending lands after it.</summary>
    public float PlayDead()
    {
        onAttack = null;
        isMoving = false;
        float length = SkeletonAnimHelper.SetAnimation(skeletonAnim, 0, deadAnim, false);
        if (skeletonAnim?.Skeleton is { } skeleton) skeleton.Color = colorDead;
        return length;
    }
}
