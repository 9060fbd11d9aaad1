using Engine;
using Engine.Animation;
using Game.Framework;
using Game.Level;

namespace Game.Characters;

/// <summary>The princess's skeletal animations, all on track 0, by the names set on her template.</summary>
public class PrincessAnimation : MonoBehaviour
{
    public const float WinAfterRescue = 0.4f;

    public SkeletonAnimation? skeletonAnim;
    public string idleAnim = "", loseAnim = "", winAnim = "", rescureAnim = "";

    public void PlayIdle() => SkeletonAnimHelper.SetAnimation(skeletonAnim, 0, idleAnim, true);
    public float PlayDead() => SkeletonAnimHelper.SetAnimation(skeletonAnim, 0, loseAnim, false);
    public float PlayLose() => SkeletonAnimHelper.SetAnimation(skeletonAnim, 0, loseAnim, false);
    public void PlayWin() => SkeletonAnimHelper.SetAnimation(skeletonAnim, 0, winAnim, true);

    /// <summary>The rescue once, then the win looping 0.4 s (real time) later; returns the rescue's length in seconds.</summary>
    public float PlayRescure()
    {
        float length = SkeletonAnimHelper.SetAnimation(skeletonAnim, 0, rescureAnim, false);
        this.After(WinAfterRescue, PlayWin);
        return length;
    }
}
