/*
 * Plays small levels built in code and compares the events they raise with exact ordered lists. A
 * test takes its ground plan from Room, adds an enemy with LevelBuilder and calls Load; only then
 * can Find return the character. TapRecord pulls a pin by the record number that Room or Pin gave
 * out, and stepping the host lets the outcome unfold.
 */
using Engine;
using Game.Content.Levels;

namespace Game.Tests.characters.enemies;

/// <summary>The goblin archer and the monster in levels made for them, played headless.</summary>
public class RangedEnemyTests : EnemyLevelScene
{
    [Fact]
    public void OnceTheGateOpensTheArcherShootsTheHeroAndTheLevelIsLost()
    {
        var level = Room("Enemy", out int gate);
        level.Archer(2f, Ground);
        Load(level);
        var archer = Find<GolbinArcherBase>()!;
        // Two seconds pass with the gate still shut, so the Detect status below shows that the
        // archer does not attack before the pin is pulled.
        host.StepSeconds(2f);
        Assert.Equal(GolbinArcherAttack.Status.Detect, archer.GolbinArcherAttack!.CurrentStatus);
        TapRecord(gate);
        host.StepSeconds(5f);
        Assert.Equal(new[]
        {
            "ActiveObject +1", "MovePlayer 1", "FinishGame True", "DoneAnimationHero False", "PlayerResult False", "ShowResult False",
        }, events);
        Assert.False(archer.IsDead);
    }

    [Fact]
    public void ASpikeBallDroppedOnTheArcherKillsItOnceAndWinsTheEnemyGoal()
    {
        var level = Room("Enemy", out _);
        level.Archer(2f, Ground);
        level.Add("SpikeBall", 2f, Ground + 2.4f);
        // This pin is made with counts false, and its pull adds no "ActiveObject +1" to the list
        // below, unlike the gate in the other tests.
        int shelf = level.Pin(2f, Ground + 1.95f, LevelBuilder.Pull.Right, counts: false);
        Load(level);
        var archer = Find<GolbinArcherBase>()!;
        TapRecord(shelf);
        host.StepUntil(() => archer.IsDead, 5f);
        // The track entry is taken while the archer still exists; four seconds later none is live,
        // so its name could not be looked up then.
        var dead = archer.Skeleton!.State!.GetCurrent(0)!;
        host.StepSeconds(4f);
        Assert.Equal(new[]
        {
            "EffectToObject Enemy Destroy", "FinishGame True", "DoneAnimationHero True", "PlayerResult True", "ShowResult True",
        }, events);
        Assert.Equal(0, Live<GolbinArcherBase>());
        Assert.Equal("Dead", dead.Name);
    }

    [Fact]
    public void TheMonsterSpitsOneFireBallThatBurnsTheHeroItOutranks()
    {
        var level = Room("Enemy", out int gate);
        level.Monster(2f, Ground);
        Load(level);
        var monster = Find<MonsterBase>()!;
        TapRecord(gate);
        // The highest count over six seconds of single frames is kept, because a look at the end
        // alone would miss a ball that had come and gone.
        int most = 0;
        for (float t = 0f; t < 6f; t += 1f / 60f)
        {
            host.Step();
            most = Math.Max(most, Live<FireBall>());
        }
        Assert.Equal((1, true, 0), (most, monster.MonsterAttack!.Fired, Live<FireBall>()));
        // A hero already removed from the scene gives null here and counts as dead.
        Assert.True(Find<ImposterBase>(includeInactive: true)?.IsDead ?? true);
        Assert.Equal(new[]
        {
            "ActiveObject +1", "MovePlayer 1", "FinishGame True", "DoneAnimationHero False", "PlayerResult False", "ShowResult False",
        }, events);
    }

    [Fact]
    public void AnArrowInFlightIsClearedWithItsLevel()
    {
        var level = Room("Enemy", out int gate);
        level.Archer(2f, Ground);
        Load(level);
        TapRecord(gate);
        host.StepUntil(() => Live<GolbinarcherBullet>() > 0, 5f);
        PutLevel(GameMode.Campaign, 1, Room("Enemy", out _).ToJson());
        flow.LoadLevel(GameMode.Campaign, 1, false);
        host.StepFrames(2);
        Assert.Equal(0, Live<GolbinarcherBullet>());
    }
}
