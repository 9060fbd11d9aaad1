using System.Numerics;
using Engine;
using Engine.Animation;
using Engine.Tweening;
using Game.Framework;

namespace Game.Characters;

/// <summary>A pet flying back and forth between two points for as long as it lives, 3 s each way, facing where it goes, slowing into each turn.</summary>
public class PetFlyAround : MonoBehaviour
{
    public const float LegSeconds = 3f;

    public Vector2 posLeft, posRight;
    public string animMove = PetAnimationName.Run;
    [NonCopied] public SkeletonBehaviour? anim;
    [NonCopied] public AnimationState? state;

    protected override void Start()
    {
        anim = GetComponent<SkeletonBehaviour>();
        state = anim?.State;
        if (state != null && anim!.SkeletonData?.FindAnimation(animMove) != null) state.SetAnimation(0, animMove, true);
        FlyToLeft();
    }

    protected override void OnDestroy() => Transform.DOKill();

    public void FlyToLeft()
    {
        Transform.LocalRotation = Quat.Euler(0f, 180f, 0f);
        Transform.DOLocalMove(new Vector3(posLeft, 0f), LegSeconds).SetEase(Ease.InOutSine).OnComplete(FlyToRight);
    }

    public void FlyToRight()
    {
        Transform.LocalRotation = Quaternion.Identity;
        Transform.DOLocalMove(new Vector3(posRight, 0f), LegSeconds).SetEase(Ease.InOutSine).OnComplete(FlyToLeft);
    }
}
