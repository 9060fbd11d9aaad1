using Engine.Tweening;
using Game.Framework;
using Game.Services;
using Game.Level;

namespace Game.Characters;

public partial class ImposterBase
{
    public override void Dead()
    {
        if (isDead || isPreFinish || isFinishGame) return;
        base.Dead();
        PlayDeath(a => a.PlayDead);
    }

    public override void DieMagma()
    {
        if (isDead || isPreFinish || isFinishGame) return;
        base.DieMagma();
        PlayDeath(a => a.PlayDeadMagma);
    }

    void PlayDeath(Func<ImposterAnimation, Action<Action>> play)
    {
        if (heroAnimation != null) play(heroAnimation)(Guarded(() => OnDeathResult(ResultDelay)));
        else OnDeathResult(ResultDelay);
    }

    public override void OnDeath()
    {
        base.OnDeath();
        SetActiveKilled(false);
        heroMove?.StopMove();
        LevelEnd.StopPlay();
        LevelSound.Play(AudioClipDefine.PrinceDie);
    }

    /// <summary>The loss is reported <paramref name="delay"/> real seconds after the death animation.</summary>
    public void OnDeathResult(float delay) =>
        this.After(delay, Guarded(() => LevelEnd.Report(false))).SetTarget(Transform);

    /// <summary>A crewmate saw a kill: the loss is reported and the hero leaves the level at once.</summary>
    public void Reported()
    {
        LevelEnd.Report(false);
        Destroy();
    }

    /// <summary>The level's result (the level flow sends it once a level), taken when play has ended, unless a treasure eater takes it.</summary>
    public void PlayerResult(EventKey.PlayerResult e)
    {
        if (!isFinishGame || ImpostorTreasureBase.Stands) return;
        isPlayerResult = true;
        if (e.isWin) Win();
        else Lose();
    }

    public void Win()
    {
        heroAnimation?.PlayWin();
        LevelEnd.ShowResultLater(true, ResultDelay);
    }

    public void Lose()
    {
        heroAnimation?.PlayLose();
        LevelEnd.ShowResultLater(false, ResultDelay);
    }
}
