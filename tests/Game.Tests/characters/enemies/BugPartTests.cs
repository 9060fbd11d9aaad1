/*
 * Checks the bug's bite, its choice of victims and its death against probe characters. Bug builds
 * it from the template, sets position and bite event, and only then calls Initialize with a
 * record. The attack has two separate clocks: the animation event lands the bite, and
 * BugAttack.AttackTime ends the attack. Hazards reach the bug through its CollisionHitbox, and
 * kit.Sent shows the resulting events.
 */
using System.Numerics;
using System.Text.Json.Nodes;
using Engine;

namespace Game.Tests.characters.enemies;

/// <summary>The bug alone on a floor with probe characters, headless.</summary>
public class BugPartTests
{
    static BugBase Bug(CharacterKit kit, float x, string? eventName = null, string udc = "0")
    {
        var go = BugBase.BuildTemplate();
        go.Transform.Position = new Vector3(x, 0f, 0f);
        var bug = go.GetComponent<BugBase>()!;
        // A name that the clip does not contain means that the bite event never arrives, so an
        // attack can be watched without its kill.
        if (eventName != null) go.GetComponent<BugAnimation>()!.attackEvent = eventName;
        bug.Initialize(JsonNode.Parse($$"""{"obn":"BugBase","pos":{"x":"{{x}}","y":"0","z":"0"},"scl":{"x":"1","y":"1","z":"1"},"udc":"{{udc}}"}"""));
        return bug;
    }

    [Theory]
    [InlineData(null, true)]
    [InlineData("NoSuchEvent", false)]
    public void TheBiteLandsOnlyAtTheBiteEventAndTheAttackEndsTwoSecondsAfterItBegan(string? eventName, bool kills)
    {
        using var kit = new CharacterKit();
        kit.Floor();
        var princess = kit.Character("princess", 0.4f, ObjectType.Princess, priority: -1);
        princess.type = CharacterType.Princess;
        var bug = Bug(kit, 0f, eventName);
        kit.StepUntil(() => bug.IsAttacking);
        float t = kit.StepUntil(() => !bug.IsAttacking, 5f);
        // The same range holds with and without a bite, so the end of the attack cannot depend on
        // the event.
        Assert.InRange(t, BugAttack.AttackTime - 2f / 60f, BugAttack.AttackTime + 2f / 60f);
        Assert.Equal(kills, princess.IsDead);
    }

    [Fact]
    public void ACrewmateOnlyStopsItAndItNeverWalksWhateverItsRecordSays()
    {
        using var kit = new CharacterKit();
        kit.Floor();
        // Priority -5 makes the crewmate weak enough to be killed, so it is spared for its kind
        // and not for its strength.
        var crew = kit.Character("crew", 2f, ObjectType.Humman, priority: -5);
        var bug = Bug(kit, 0f, udc: "1");
        kit.Host.StepSeconds(3f);
        Assert.Equal((0f, false, false, false), (bug.Transform.Position.X, bug.IsAttacking, crew.IsDead, bug.IsSpawn));
        // The flag has no effect on the bug, but it must still be written back as it was read.
        Assert.Equal("1", (string?)bug.ToJsonData()["udc"]);
    }

    [Theory]
    [InlineData("hit")]
    [InlineData("burn")]
    [InlineData("freeze")]
    public void EveryHazardKillsItTheSameWayItCountsAsAnEnemyAndLeavesAtOnce(string hazard)
    {
        using var kit = new CharacterKit();
        kit.Floor();
        var bug = Bug(kit, 0f);
        var relay = bug.GetComponent<CollisionHitbox>()!;
        if (hazard == "hit") relay.OnHit();
        else if (hazard == "burn") relay.OnBurn();
        else relay.OnFreeze();
        Assert.True(bug.IsDead);
        kit.Host.Step();
        // Being destroyed and being switched off both count as having left.
        Assert.False(bug.GameObject.Exists() && bug.GameObject.ActiveInHierarchy);
        Assert.Equal(new object[] { ("EffectToObject", Condition.Enemy, Interactive.Destroy) }, kit.Sent);
        // The win notice must still arrive after the bug itself is gone from the scene.
        kit.Host.StepSeconds(BugBase.WinNoticeDelay + 0.1f);
        Assert.Equal(("DoneAnimationHero", true), kit.Sent[^1]);
    }

    [Fact]
    public void AfterTheLevelHasFinishedAHazardLeavesItAlive()
    {
        using var kit = new CharacterKit();
        var bug = Bug(kit, 0f);
        EventDispatcher.Instance.Dispatch(new EventKey.FinishGame { Finish = true });
        bug.GetComponent<CollisionHitbox>()!.OnHit();
        Assert.False(bug.IsDead);
    }
}
