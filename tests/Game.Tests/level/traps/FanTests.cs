using System.Numerics;
using System.Text.Json.Nodes;
using Engine;
using Engine.Physics;
using Game;

namespace Game.Tests.level.traps;

public class FanTests : LevelTestBase
{
    readonly List<string> log = new();
    readonly List<string> pulls = new();

    public FanTests() => GasPull.Find = go => (d, f) => pulls.Add($"{go.Name} {d.X:0.##},{d.Y:0.##} {f}");

    public override void Dispose()
    {
        GasPull.Find = null;
        base.Dispose();
    }

    Fan MakeFan()
    {
        var fan = Resources.Load<Fan>(Fan.TemplatePath)!.Spawn();
        fan.Initialize(JsonNode.Parse("""
            {"obn":"Fan","pos":{"x":"0","y":"0","z":"0"},"rot":{"x":"0","y":"0","z":"0"},
             "scl":{"x":"0.5","y":"0.5","z":"1"},"arq":"0","srt":"180","rdu":"3","frc":"2"}
            """));
        host.StepFrames(1);
        return fan;
    }

    GameObject Gas(string name, Vector2 at) =>
        TestBody.Make(log, name, at, layer: GameLayers.Gas, plain: true, size: 0.1f).GameObject;

    [Fact]
    public void TheFanStandsTwoUnitsNearerTheViewerAndStartsOff()
    {
        var fan = MakeFan();
        Assert.Equal(new Vector3(0f, 0f, -2f), fan.Transform.Position);
        Assert.False(fan.isActive);
    }

    [Fact]
    public void ARunningFanPullsFarGasInAndSwallowsGasThatCameClose()
    {
        var fan = MakeFan();
        var far = Gas("far", new Vector2(2f, 0f));
        var near = Gas("near", new Vector2(0f, 0.5f));
        Gas("outside", new Vector2(0f, -3.5f));
        fan.ActivePullAir();
        host.StepFrames(3);
        Assert.False(near.ActiveSelf);
        Assert.True(far.ActiveSelf);
        Assert.Equal(1, fan.countGas);
        Assert.All(pulls, p => Assert.Equal("far -1,0 2", p));
        Assert.NotEmpty(pulls);
    }

    [Fact]
    public void TappingSpinsThePropellerUpAndDownAndStopsTheSuction()
    {
        var fan = MakeFan();
        Tap(Vector2.Zero);
        Assert.True(fan.isActive);
        host.StepSeconds(1.1f);
        Assert.Equal(180f, fan.currentSpeed);
        Tap(Vector2.Zero);
        Assert.False(fan.isActive);
        Assert.Null(fan.activeFan);
        host.StepSeconds(1.1f);
        Assert.Equal(0f, fan.currentSpeed);
        var far = Gas("far", new Vector2(2f, 0f));
        host.StepFrames(3);
        Assert.Empty(pulls);
    }

    [Fact]
    public void TheFifthSwallowClearsAllGasInReachThreeSecondsLater()
    {
        var fan = MakeFan();
        for (int i = 0; i < 5; i++) Gas("near" + i, new Vector2(0.1f * i - 0.2f, 0.3f));
        fan.ActivePullAir();
        host.StepFrames(3);
        Assert.Equal(5, fan.countGas);
        var late = Gas("late", new Vector2(2.5f, 0f));
        host.StepSeconds(2.8f);
        Assert.True(late.ActiveSelf);
        host.StepSeconds(0.3f);
        Assert.False(late.ActiveSelf);
    }

    [Theory]
    [InlineData(true, GameTag.Player, "hero:Hit")]
    [InlineData(false, GameTag.Player, null)]
    [InlineData(true, GameTag.Golbin, null)]
    public void ARunningFanKillsTheHeroWalkingIntoIt(bool on, string tag, string? expected)
    {
        var fan = MakeFan();
        if (on) fan.ActivePullAir();
        var hero = TestBody.Make(log, "hero", new Vector2(-2f, 0f), layer: GameLayers.Player, tag: tag);
        hero.Velocity = new Vector2(3f, 0f);
        host.StepSeconds(1f);
        Assert.Equal(expected == null ? [] : new[] { expected }, log);
    }
}
