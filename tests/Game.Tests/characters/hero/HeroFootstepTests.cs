/*
 * Records which sounds the hero asks for and when, to check the rhythm of its steps and the moment
 * of an attack. SettledHero connects a StepListener to LevelSound.Sink, waits until the hero is
 * idle and then sets the listener's zero time. The tests start animations by hand and compare the
 * Heard list.
 */
using Engine;

namespace Game.Tests.characters.hero;

/// <summary>Counts the footsteps and attack sounds the hero asks for, in game seconds since the start.</summary>
public class StepListener
{
    public readonly List<string> Heard = new();
    /// <summary>
    /// Game time that counts as zero. SettledHero sets it after the hero has settled, so the times
    /// in Heard start there.
    /// </summary>
    public float From;

    public void Hear(string sound)
    {
        // Other sounds are dropped. Times are rounded to a tenth, so a step a frame late, at
        // 0.217, is still noted as "0.2 step".
        if (sound is LevelSound.Step or LevelSound.Attack)
            Heard.Add($"{MathF.Round(Time.GameTime - From, 1):0.0} {(sound == LevelSound.Step ? "step" : "attack")}");
    }
}

public class HeroFootstepTests : HeroScene
{
    /// <summary>A spawned hero settled into idle, so nothing but the test sets its animation; sounds counted from now.</summary>
    (StepListener sound, ImposterBase hero) SettledHero()
    {
        var sound = new StepListener();
        LevelSound.Sink = sound.Hear;
        Floor();
        var hero = Hero(0f);
        UntilSpawned(hero);
        Host.StepFrames(3);
        sound.From = Time.GameTime;
        return (sound, hero);
    }

    [Fact]
    public void WalkingStepsEveryFifthOfAGameSecondAndWalkingAgainAddsNoSecondRoutine()
    {
        var (sound, hero) = SettledHero();
        hero.HeroAnimation!.PlayMove();
        // If the second call started its own routine, the steps below would appear twice.
        hero.HeroAnimation.PlayMove();
        Host.StepSeconds(0.5f);
        hero.HeroAnimation.PlayIdle();
        Host.StepSeconds(0.5f);
        // Idle begins at 0.5, before the step due at 0.6, so three steps are heard and the second
        // half second adds none.
        Assert.Equal(new[] { "0.0 step", "0.2 step", "0.4 step" }, sound.Heard);
        Assert.Equal(TriggerName.Idle, hero.HeroAnimation.NameAnimLive);
    }

    [Fact]
    public void AKillSoundsItsAttackAtOnceAndTheGadgetSnapDoesNot()
    {
        var (sound, hero) = SettledHero();
        hero.EquipDevice(SpawnAt<Device>("Device", new System.Numerics.Vector2(-3f, 0f)));
        // The gadget has a whole second to snap on; a sound from it would stand in the list ahead
        // of the attack at 1.0.
        Host.StepSeconds(1f);
        hero.HeroAnimation!.PlayAttack(TriggerName.Knife, AnimationName.PlayerKnife, null, 0.5f, null, true);
        Assert.Equal(new[] { "1.0 attack" }, sound.Heard);
    }
}
