using Game.Content.Animation;
using Game.Level;

namespace Game.Characters;

/// <summary>The crewmate's animation players: each fires a trigger and measures its clip on the crew animator.</summary>
public class HummanAnimation : CharacterAnim
{
    public const string SpawnTrigger = "Spawn", WalkTrigger = "Walk", IdleTrigger = "Idle", DeathTrigger = "Death";

    public void PlaySpawn(Action? onComplete) => SetAnimation(0, SpawnTrigger, CharacterClipNames.Spawn, onComplete, 0f);

    /// <summary>Walks; a walk already playing is left running.</summary>
    public void PlayMove()
    {
        if (nameAnimLive == WalkTrigger) return;
        SetAnimation(0, WalkTrigger, CharacterClipNames.Walk, null, 0f);
    }

    public void PlayIdle() => SetAnimation(0, IdleTrigger, CharacterClipNames.Idle, null, 0f);

    public void PlayDead(Action? onComplete) => SetAnimation(0, DeathTrigger, CharacterClipNames.Death, onComplete, 0f);

    /// <summary>
    /// Plays an attack and runs <paramref name="onAttack"/> when the blow lands, <paramref name="timeAttack"/> of the
    /// clip's length later in real time, whatever happens to the attacker meanwhile.
    /// </summary>
    public void PlayAttack(string trigger, string clip, Action? onAttack, float timeAttack, Action? onComplete, bool playSound)
    {
        float length = SetAnimation(0, trigger, clip, onComplete, 0f);
        if (playSound) LevelSound.PlayAttack();
        if (onAttack != null) this.After(length * timeAttack, onAttack);
    }
}
