using System.Numerics;
using Engine;
using Game;

namespace Game.Tests.level.flow;

/// <summary>Whole levels from the test level files, played by a pin pull and the scripted hero.</summary>
public class LevelFlowTests : LevelTestBase
{
    readonly LevelManager flow;

    public LevelFlowTests()
    {
        flow = new GameObject("LevelManager").AddComponent<LevelManager>();
        host.StepFrames(1);
        // After the level flow has registered the real kinds, so the stand-ins replace them.
        TestKinds.Register();
        shell.Calls.Clear();
    }

    /// <summary>The events from the pull on, then the times (to a tenth of a second) of the result and its screen after the release.</summary>
    List<string> PlayFromPull()
    {
        host.StepFrames(1);
        events.Clear();
        float releasedAt = 0f;
        var timed = new List<string>();
        var bus = EventDispatcher.Instance;
        void Stamp(string what) => timed.Add($"{MathF.Round(Time.GameTime - releasedAt, 1):0.0} {what}");
        bus.AddListener<EventKey.MovePlayer>(_ => releasedAt = Time.GameTime);
        bus.AddListener<EventKey.PlayerResult>(e => Stamp($"PlayerResult {e.isWin}"));
        bus.AddListener<EventKey.ShowResult>(e => Stamp($"ShowResult {e.isWin}"));
        Tap(new Vector2(0f, 1f));
        host.StepSeconds(3f);
        return events.Concat(timed).ToList();
    }

    [Fact]
    public void PullingThePinReleasesTheHeroWhoTakesTheGoldAndWins()
    {
        PutLevelFile(GameMode.Campaign, 0, "PinToGold.json");
        flow.LoadLevel(GameMode.Campaign, 0, false);
        Assert.Equal(new[] { "LoadGameFinished", "StartNewLevel 0" }, events);
        Assert.Equal(new[] { "PlayLevelMusic", "SetLastLevelPicker 0", "SetInputLock False", "TrackStartLevel 0" }, shell.Calls);

        Assert.Equal(new[]
        {
            "ActiveObject +1", "MovePlayer 1", "EffectToObject Coin Rescure", "FinishGame True", "DoneAnimationHero True",
            "PlayerResult True", "ShowResult True",
            "0.5 PlayerResult True", "1.5 ShowResult True",
        }, PlayFromPull());
    }

    [Fact]
    public void PullingThePinSendsTheHeroOntoTheSawAndLoses()
    {
        PutLevelFile(GameMode.Campaign, 0, "PinToSaw.json");
        flow.LoadLevel(GameMode.Campaign, 0, false);
        Assert.Equal(new[]
        {
            "ActiveObject +1", "MovePlayer 0", "FinishGame True", "DoneAnimationHero False",
            "PlayerResult False", "ShowResult False",
            "0.5 PlayerResult False", "1.5 ShowResult False",
        }, PlayFromPull());
        Assert.False(flow.IsFinish);
    }

    [Fact]
    public void ObjectsEndOneUnitAboveTheirRecordedHeightAndAreWrittenBackWhereRecorded()
    {
        PutLevelFile(GameMode.Campaign, 0, "PinToGold.json");
        flow.LoadLevel(GameMode.Campaign, 0, false);
        var level = flow.CurLevel!;
        Assert.Equal("Lv_001", level.GameObject.Name);
        Assert.Equal(new Vector3(0f, 1f, 0f), level.Transform.Position);
        var pin = level.listObIngame!.OfType<PullBar>().Single();
        Assert.Equal(0.5f, pin.Transform.Position.Y, 4);
        Assert.Equal(-0.5f, ObjectInGame.LevelPosition(pin.Transform).Y, 4);
        Assert.Same(level.ObjectContainer(), pin.Transform.Parent);
    }

    [Fact]
    public void ALeftoverResultOfTheLastLevelDoesNotReachTheNext()
    {
        PutLevelFile(GameMode.Campaign, 0, "PinToGold.json");
        PutLevelFile(GameMode.Campaign, 1, "PinToSaw.json");
        flow.LoadLevel(GameMode.Campaign, 0, false);
        host.StepFrames(1);
        Tap(new Vector2(0f, 1f));
        host.StepSeconds(1f);
        flow.NextLevel();
        events.Clear();
        host.StepSeconds(2f);
        Assert.Empty(events);
        Assert.Equal(1, flow.CurLevelPlay);
    }

    [Fact]
    public void AReplayGivesAFreshPinInPlaceThatCountsAgain()
    {
        PutLevelFile(GameMode.Campaign, 0, "PinToSaw.json");
        flow.LoadLevel(GameMode.Campaign, 0, false);
        var first = flow.CurLevel!.listObIngame!.OfType<PullBar>().Single();
        var placed = first.Transform.Position;
        PlayFromPull();
        flow.LoadLevel(GameMode.Campaign, 0, false);
        var pin = flow.CurLevel!.listObIngame!.OfType<PullBar>().Single();
        Assert.NotSame(first, pin);
        Assert.Equal(placed, pin.Transform.Position);
        Assert.True(pin.subPullBar!.ActiveSelf);
        Assert.False(pin.WasOut);
        Assert.Equal(new[] { "ActiveObject +1", "MovePlayer 0" }, PlayFromPull().Take(2));
    }
}
