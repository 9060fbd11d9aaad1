/*
 * Plays level files from start to result and compares the order of events, then checks that
 * nothing left over from one level reaches the next. Load stores the level text, starts it through
 * LevelManager, lets the hero appear and clears the events, so each list starts at the player's
 * tap. World converts a pin's place in the file to the point to tap. The later tests cut a level
 * short with NextLevel or Clear while something is still on its way.
 */
using System.Numerics;
using Engine;
using Game.Tests.level;

namespace Game.Tests.characters.hero;

/// <summary>Real levels played headless by the real hero: the right pin wins, the wrong one loses.</summary>
public class HeroLevelTests : LevelTestBase
{
    readonly LevelManager flow;

    public HeroLevelTests()
    {
        flow = new GameObject("LevelManager").AddComponent<LevelManager>();
        host.StepFrames(1);
        var bus = EventDispatcher.Instance;
        // The lists in these tests need the two crewmate events as well, so they are added to the
        // same events list, in the order in which they arrive.
        bus.AddListener<EventKey.AnyHummanReported>(() => events.Add("AnyHummanReported"));
        bus.AddListener<EventKey.AnyHummanDeath>(() => events.Add("AnyHummanDeath"));
    }

    void Load(string file, string? next = null)
    {
        PutLevel(GameMode.Campaign, 0, Text(file));
        // The second level has to be stored before a test calls NextLevel; tests that stay in one
        // level leave it out.
        if (next != null) PutLevel(GameMode.Campaign, 1, Text(next));
        flow.LoadLevel(GameMode.Campaign, 0, false);
        // The hero appears first.
        host.StepSeconds(1f);
        events.Clear();
    }

    /// <summary>
    /// Read from beside the test program, so a new level file must be copied to the output folder
    /// with the build.
    /// </summary>
    static string Text(string file) => File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "characters", "hero", "Levels", file));

    /// <summary>A level coordinate as the world has it: the level root stands one unit up.</summary>
    static Vector2 World(float x, float y) => new(x + GameConfig.MapPositionX, y + GameConfig.MapPositionY);

    [Fact]
    public void PullingThePinBeforeTheGoldWins()
    {
        Load("HeroGoldOrSpikeBall.json");
        Tap(World(-1f, -0.25f));
        host.StepSeconds(6f);
        Assert.Equal(new[]
        {
            "ActiveObject +1", "MovePlayer 1", "EffectToObject Coin Rescure", "FinishGame True", "DoneAnimationHero True",
            "PlayerResult True", "ShowResult True",
        }, events);
    }

    /// <summary>
    /// The same level as in the test above, but the other pin: the pull is counted and the hero
    /// walks in both cases, and the lists part ways after "MovePlayer 1".
    /// </summary>
    [Fact]
    public void PullingThePinUnderTheSpikeBallLoses()
    {
        Load("HeroGoldOrSpikeBall.json");
        Tap(World(-1.25f, 1f));
        host.StepSeconds(6f);
        Assert.Equal(new[]
        {
            "ActiveObject +1", "MovePlayer 1", "FinishGame True", "DoneAnimationHero False", "PlayerResult False", "ShowResult False",
        }, events);
    }

    [Fact]
    public void TheHeroKillsTheCrewmateItOutranksAndWins()
    {
        Load("HeroCrewmate.json");
        Tap(World(-1f, -0.25f));
        host.StepSeconds(8f);
        // FinishGame comes before AnyHummanDeath: the enemy goal is met when the crewmate is
        // destroyed, while the death is announced only after the kill has played out.
        Assert.Equal(new[]
        {
            "ActiveObject +1", "MovePlayer 1", "EffectToObject Enemy Destroy", "FinishGame True", "AnyHummanDeath",
            "DoneAnimationHero True", "PlayerResult True", "ShowResult True",
        }, events);
    }

    [Fact]
    public void ASecondCrewmateSeesTheKillAndReportsIt()
    {
        Load("HeroTwoCrewmates.json");
        Tap(World(-1f, -0.25f));
        host.StepSeconds(8f);
        // Both outcomes are reported here, and the first one counts: "PlayerResult False" is
        // followed by a late "DoneAnimationHero True" that brings no second PlayerResult, so the
        // result shown stays False.
        Assert.Equal(new[]
        {
            "ActiveObject +1", "MovePlayer 1", "EffectToObject Enemy Destroy", "AnyHummanReported", "FinishGame True",
            // The victim's death animation still reports its win; the level's result is already taken.
            "DoneAnimationHero False", "PlayerResult False", "DoneAnimationHero True", "ShowResult False",
        }, events);
        Assert.True(flow.IsReported);
    }

    [Fact]
    public void TheHeroRescuesThePrincessAndWinsOnceItsWinAnimationHasPlayed()
    {
        Load("HeroPrincess.json");
        Tap(World(-1f, -0.25f));
        host.StepSeconds(8f);
        Assert.Equal(new[]
        {
            "ActiveObject +1", "MovePlayer 1", "EffectToObject Princess Rescure", "FinishGame True",
            "DoneAnimationHero True", "PlayerResult True", "ShowResult True",
        }, events);
    }

    /// <summary>
    /// The height comes first in each row: (-0.25, -1) is the pin at x -1, y -0.25, the one before
    /// the gold.
    /// </summary>
    [Theory]
    [InlineData(-0.25f, -1f, "WinPanel")]
    [InlineData(1f, -1.25f, "DefeatedPanel")]
    public void TheResultOpensItsScreenThroughTheInterfaceRoot(float pinY, float pinX, string screen)
    {
        SaverData.PlayerData.FirstTime = false;
        // The interface root is built and stepped before the level loads, so it is there to open a
        // panel when the result comes.
        var root = UIManagerSystem.BuildRoot();
        host.Step();
        Load("HeroGoldOrSpikeBall.json");
        Tap(World(pinX, pinY));
        host.StepSeconds(6f);
        Assert.Equal(screen, root.GetPanelOnTop()?.GetType().Name);
    }

    /// <summary>A death's late report (a crewmate's win notice, the princess's loss) ends with its level.</summary>
    [Theory]
    [InlineData("HeroCrewmate.json", "HummanBase")]
    [InlineData("HeroPrincess.json", "PrincessBase")]
    public void WhatADeathStillHadOnItsWayNeverReachesTheNextLevel(string file, string kind)
    {
        Load(file, next: "HeroGoldOrSpikeBall.json");
        // The character is killed directly, without playing the level. Single also makes sure that
        // the level holds exactly one of this kind, so the test cannot pass for want of a victim.
        flow.CurLevel!.listObIngame!.OfType<CharacterBase>().Single(c => c.GameObject.Name == kind).Dead();
        host.StepFrames(1);
        // Only one frame has passed since the death, so its delayed report is still waiting when
        // the level changes. The four seconds afterwards give it time to turn up if it survived.
        flow.NextLevel();
        events.Clear();
        host.StepSeconds(4f);
        Assert.DoesNotContain(events, e => e.StartsWith("DoneAnimationHero", StringComparison.Ordinal) || e.StartsWith("PlayerResult", StringComparison.Ordinal));
    }

    [Fact]
    public void AResultScreenStillOnItsWayIsDroppedWhenTheLevelIsCleared()
    {
        Load("HeroGoldOrSpikeBall.json", next: "HeroGoldOrSpikeBall.json");
        Tap(World(-1f, -0.25f));
        // Stops in the gap between PlayerResult and ShowResult, the only time when the result
        // screen is decided but not yet shown.
        host.StepUntil(() => events.Contains("PlayerResult True"), 6f);
        flow.NextLevel();
        events.Clear();
        host.StepSeconds(3f);
        Assert.DoesNotContain("ShowResult True", events);
    }

    /// <summary>Every listener a level's characters added is gone once the level is cleared.</summary>
    [Fact]
    public void AClearedLevelLeavesNoListenerOfItsCharactersOnTheBus()
    {
        var bus = EventDispatcher.Instance;
        // A local function, so that the same six counts are read afresh at each of the three
        // points and compared as arrays.
        int[] Counts() =>
        [
            bus.ListenerCount<EventKey.FinishGame>(), bus.ListenerCount<EventKey.LoadGameFinished>(), bus.ListenerCount<EventKey.MovePlayer>(),
            bus.ListenerCount<EventKey.ImmuneActive>(), bus.ListenerCount<EventKey.PlayerResult>(), bus.ListenerCount<EventKey.AnyHummanDeath>(),
        ];
        // Taken before any level is loaded, so listeners that belong to the manager or the test
        // are part of the baseline. The counts must return to these numbers, not to zero.
        var before = Counts();
        Load("HeroTwoCrewmates.json");
        // Without this check the test would also pass if the level had added no listeners at all.
        Assert.NotEqual(before, Counts());
        flow.Clear();
        // One frame is stepped after Clear so that the removal of the level's objects is complete
        // before counting.
        host.StepFrames(1);
        Assert.Equal(before, Counts());
    }
}
