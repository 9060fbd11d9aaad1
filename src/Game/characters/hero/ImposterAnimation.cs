using Engine;
using Game.Services;
using Game.Level;

namespace Game.Characters;

/// <summary>The hero's animations by trigger and clip; callbacks come in real time after the clip's length.</summary>
public class ImposterAnimation : CharacterAnim
{
    /// <summary>Time between footsteps while walking (game seconds).</summary>
    public const float StepInterval = 0.2f;

    public void PlaySpawn(Action? onComplete) => SetAnimation(0, TriggerName.Spawn, AnimationName.PlayerSpawn, onComplete, 0f);

    public void PlayIdle() => SetAnimation(0, TriggerName.Idle, AnimationName.PlayerIdle, null, 0f);

    /// <summary>Walking; already walking, nothing restarts. Each new walk starts its own footsteps.</summary>
    public void PlayMove()
    {
        if (nameAnimLive == TriggerName.Move) return;
        SetAnimation(0, TriggerName.Move, AnimationName.PlayerMove, null, 0f);
        StartRoutine(Footsteps());
    }

    System.Collections.IEnumerator Footsteps()
    {
        while (nameAnimLive == TriggerName.Move)
        {
            LevelSound.PlayStep();
            yield return new WaitForSeconds(StepInterval);
        }
    }

    // Falling shows idle.
    public void PlayJump() => SetAnimation(0, TriggerName.Idle, AnimationName.PlayerIdle, null, 0f);

    public void PlayPickUp(Action? action) => SetAnimation(0, TriggerName.Gun, AnimationName.PlayerGun, action, 0f);

    public void PlayPickUpGold(Action? action) => SetAnimation(0, TriggerName.Gun, AnimationName.PlayerGun, action, 0f);

    public void PlayDead(Action? onComplete) => SetAnimation(0, TriggerName.Death, AnimationName.PlayerDeath, onComplete, 0f);

    public void PlayDeadMagma(Action? onComplete) => SetAnimation(0, TriggerName.Death, AnimationName.PlayerDeath, onComplete, 0f);

    /// <summary>The win animation; <paramref name="onComplete"/>, when given, once its clip has played through.</summary>
    public void PlayWin(Action? onComplete = null) => SetAnimation(0, TriggerName.Win, AnimationName.PlayerWin, onComplete, 0f);

    public void PlayLose() { }

    /// <summary>The rescue move; <paramref name="onComplete"/> at <paramref name="timeAttack"/> of its clip.</summary>
    public void PlayRescure(Action? onComplete, float timeAttack)
    {
        float length = SetAnimation(0, TriggerName.SnapNeck, AnimationName.PlayerSnapNeck, null, 0f);
        if (onComplete != null) this.After(length * timeAttack, onComplete);
    }

    /// <summary>A kill: <paramref name="onAttack"/> when the blow lands (<paramref name="timeAttack"/> of the clip), <paramref name="onComplete"/> at its end.</summary>
    public void PlayAttack(string triggerName, string animName, Action? onAttack, float timeAttack, Action? onComplete, bool playSound)
    {
        float length = SetAnimation(0, triggerName, animName, onComplete, 0f);
        if (onAttack != null) this.After(length * timeAttack, onAttack);
        if (playSound) LevelSound.PlayAttack();
    }
}
