/*
 * Plays whole levels in which the bug meets the princess or the hero, and compares the full order
 * of level events. Room gives the walls, the hero and the gate pin; each test adds its objects,
 * calls Load and then pulls a pin by its record index. Load clears the event log, so the lists
 * hold only what happened in play.
 */
using Engine;
using Game.Content.Animation;
using Game.Content.Levels;

namespace Game.Tests.characters.enemies;

public class BugTests : EnemyLevelScene
{
    /// <summary>
    /// The bite time comes from the first event of the attack clip.
    /// </summary>
    static float Bite => EnemySkeletons.Bug.FindAnimation(EnemyClipNames.Attack)!.Events[0].Time;

    [Fact]
    public void ABugDroppedOnThePrincessBitesHerAtItsBiteEventAndTheLevelIsLost()
    {
        var level = Room("Princess", out _);
        level.Princess(1.5f, Ground);
        level.Bug(1.5f, Ground + 2.3f, faceLeft: false);
        // This pin is the shelf the bug rests on, 0.3 below its starting point and right above the
        // princess; pulling it drops the bug on her.
        int shelf = level.Pin(1.5f, Ground + 2f, LevelBuilder.Pull.Left, counts: false);
        Load(level);
        var princess = Find<PrincessBase>()!;
        var bug = Find<BugBase>()!;
        TapRecord(shelf);
        host.StepUntil(() => bug.IsAttacking, 5f);
        float bite = 0f;
        // Counts frames from the start of the attack, so bite can be compared with the event time
        // to within two frames.
        while (!princess.IsDead) { host.Step(); bite += 1f / 60f; }
        Assert.InRange(bite, Bite - 2f / 60f, Bite + 2f / 60f);
        host.StepSeconds(5f);
        Assert.Equal(new[]
        {
            "EffectToObject Princess Destroy", "FinishGame True", "DoneAnimationHero False", "PlayerResult False", "ShowResult False",
        }, events);
        Assert.False(bug.IsDead);
    }

    [Fact]
    public void TheHeroArmedWithTheSwordKillsTheBugWhichLeavesAtOnceAndTheEnemyGoalIsWon()
    {
        var level = Room("Enemy", out int gate);
        // The sword lies between the gate at -1 and the bug at 1.5, so the hero comes to it first.
        level.Add("Weapon", -0.3f, Ground);
        level.Bug(1.5f, Ground);
        Load(level);
        var bug = Find<BugBase>()!;
        TapRecord(gate);
        host.StepUntil(() => bug.IsDead, 10f);
        // Checked without another step, so the bug must be gone in the frame of its death.
        Assert.Equal(0, Live<BugBase>());
        host.StepSeconds(4f);
        Assert.Equal(new[]
        {
            "ActiveObject +1", "MovePlayer 1", "EffectToObject Enemy Destroy", "FinishGame True",
            "DoneAnimationHero True", "PlayerResult True", "ShowResult True",
        }, events);
    }
}
