/*
 * Builds the whole story scene in its own game host, lets it play, and checks both its timing and
 * what it leaves behind. The constructor makes that host's loop current, then subscribes recorders
 * for story steps and level results. The tests step the host past the end of the scene and read
 * those lists or the director's characters.
 */
using Engine;
using Game.Tests.framework;
using Game.Tools;

namespace Game.Tests.characters.story;

/// <summary>The story cut-scene played headless from start to end.</summary>
public class StoryTests : IDisposable
{
    readonly GameHost game = new();
    readonly List<(int step, float at)> steps = new();
    readonly List<EventKey.PlayerResult> results = new();

    public StoryTests()
    {
        game.Loop.MakeCurrent();
        var bus = EventDispatcher.Instance;
        bus.AddListener<EventKey.Story>(e => steps.Add((e.StoryStep, Time.UnscaledTime)));
        bus.AddListener<EventKey.PlayerResult>(results.Add);
    }

    [Fact]
    public void TheSixStepsRunInOrderAtTheirTimesAndTheSceneEndsWithAWonLevelForTheStory()
    {
        var director = StoryScene.Build();
        game.Host.StepSeconds(StoryScene.StartDelay + 12f);
        Assert.Equal(new[] { 0, 1, 2, 3, 4, 5 }, steps.Select(s => s.step));
        // Entry i is the time from step i to step i + 1, so six steps need five entries. A gap
        // made of several waits is their sum. The check above on the six steps must pass first, or
        // the indexing below could run past the list.
        float[] gaps =
        [
            StoryBase.ArrivalTime, StoryBase.ZoomTime, BossAnimStory.TypeTime + BossAnimStory.AfterSpeech,
            StoryBase.CatchDelay + StoryBase.KnockDelay + StoryBase.CarryTime, StoryBase.FlyOutTime,
        ];
        for (int i = 0; i < gaps.Length; i++) Assert.InRange(steps[i + 1].at - steps[i].at, gaps[i] - 0.05f, gaps[i] + 0.05f);
        // Exactly one result may be sent for the whole scene.
        var result = Assert.Single(results);
        Assert.Equal((true, true, ItemId.Coin, Constants.CoinPerLevel), (result.isWin, result.IgnoreForStory, result.Reward!.id, result.Reward.amount));
    }

    [Fact]
    public void TheBossStrikesTheHeroOutOfItsCostumeAndCarriesThePrincessAway()
    {
        var director = StoryScene.Build();
        // Stops just after the start, while the hero still wears the costume. Without this check,
        // the missing skin at the end would prove nothing.
        game.Host.StepSeconds(StoryScene.StartDelay + 0.1f);
        var hero = director.heroSpawned!;
        Assert.Equal(StoryTemplates.Costume, hero.anim!.Skeleton!.Skin?.Name);
        game.Host.StepSeconds(12f);
        // The default skin alone: the costume is gone.
        Assert.Null(hero.anim.Skeleton.Skin);
        Assert.Equal(hero.animDie, hero.anim.State!.GetCurrent(0)!.Name);
        // The princess is carried by being made a child of the boss, so she moves with him to the
        // exit and must still be active there.
        Assert.Equal(director.bossSpawned!.Transform, director.princessSpawned!.Transform.Parent);
        Assert.True(director.princessSpawned.GameObject.ActiveInHierarchy);
        Assert.Equal(StoryBase.FlyOutX, director.bossSpawned.Transform.Position.X, 2);
    }

    /// <summary>
    /// The test framework creates and disposes an instance for each test, so each one plays in a
    /// fresh host.
    /// </summary>
    public void Dispose() => game.Dispose();
}
