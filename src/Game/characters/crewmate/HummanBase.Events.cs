using Engine;
using Engine.Tweening;
using Game.Framework;
using Game.Services;
using Game.Level;

namespace Game.Characters;

public partial class HummanBase
{
    /// <summary>Shows the fear icon for 2 s (a new showing restarts the 2 s), or hides it.</summary>
    public void SetActiveFear(bool active) => SetIcon(goFear, ref twFear, active);

    /// <summary>Shows the reported icon for 2 s (a new showing restarts the 2 s), or hides it.</summary>
    public void SetActiveReported(bool active) => SetIcon(goReported, ref twReported, active);

    void SetIcon(GameObject? icon, ref Tween? pending, bool active)
    {
        pending?.Kill();
        pending = null;
        if (!icon.Exists()) return;
        icon!.SetActive(active);
        if (active) pending = this.After(IconTime, () => icon.SetActive(false));
    }

    /// <summary>The hero killed a crewmate unseen.</summary>
    public void AnyHummanDeath()
    {
        Logs.Log("Had Humman Death");
        if (isFinishGame || isDead) return;
        SetActiveFear(true);
    }

    /// <summary>A crewmate saw the hero's kill.</summary>
    public void AnyHummanReported()
    {
        Logs.Log("Had Humman Reported");
        if (isFinishGame || isDead) return;
        SetActiveReported(true);
    }

    /// <summary>Dies once, before play ends: reports an enemy kill at once and the win notice 1 s after its death animation.</summary>
    public override void OnDeath()
    {
        if (isFinishGame || isDead) return;
        base.OnDeath();
        SetCollider(false);
        SetActiveFear(false);
        SetActiveReported(false);
        LevelSound.Play(AudioClipDefine.TrollDie);
        if (target != null) target.GameObject.GetComponent<IObjectTarget>()?.ResetTarget();
        CharacterMove.StopMove();
        EventDispatcher.Instance.Dispatch(new EventKey.EffectToObject { Type = Condition.Enemy, Interactive = Interactive.Destroy });
        golbinAnimation?.PlayDead(() => this.After(WinNoticeDelay, () => LevelEnd.Report(true)));
    }
}
