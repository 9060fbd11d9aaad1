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
        if (eventName != null) go.GetComponent<BugAnimation>()!.attackEvent = eventName;
        bug.Initialize(JsonNode.Parse($$"""{"obn":"BugBase","pos":{"x":"{{x}}","y":"0","z":"0"},"scl":{"x":"1","y":"1","z":"1"},"udc":"{{udc}}"}"""));
        return bug;
    }

    [Theory]
    [InlineData(null, true)]
    [InlineData("NoSuchEvent", false)]
    public void The_bite_lands_only_at_the_bite_event_and_the_attack_ends_two_seconds_after_it_began(string? eventName, bool kills)
    {
        using var kit = new CharacterKit();
        kit.Floor();
        var princess = kit.Character("princess", 0.4f, ObjectType.Princess, priority: -1);
        princess.type = CharacterType.Princess;
        var bug = Bug(kit, 0f, eventName);
        kit.StepUntil(() => bug.IsAttacking);
        float t = kit.StepUntil(() => !bug.IsAttacking, 5f);
        Assert.InRange(t, BugAttack.AttackTime - 2f / 60f, BugAttack.AttackTime + 2f / 60f);
        Assert.Equal(kills, princess.IsDead);
    }

    [Fact]
    public void A_crewmate_only_stops_it_and_it_never_walks_whatever_its_record_says()
    {
        using var kit = new CharacterKit();
        kit.Floor();
        var crew = kit.Character("crew", 2f, ObjectType.Humman, priority: -5);
        var bug = Bug(kit, 0f, udc: "1");
        kit.Host.StepSeconds(3f);
        Assert.Equal((0f, false, false, false), (bug.Transform.Position.X, bug.IsAttacking, crew.IsDead, bug.IsSpawn));
        Assert.Equal("1", (string?)bug.ToJsonData()["udc"]);
    }

    [Theory]
    [InlineData("hit")]
    [InlineData("burn")]
    [InlineData("freeze")]
    public void Every_hazard_kills_it_the_same_way_it_counts_as_an_enemy_and_leaves_at_once(string hazard)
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
        Assert.False(bug.GameObject.Exists() && bug.GameObject.ActiveInHierarchy);
        Assert.Equal(new object[] { ("EffectToObject", Condition.Enemy, Interactive.Destroy) }, kit.Sent);
        kit.Host.StepSeconds(BugBase.WinNoticeDelay + 0.1f);
        Assert.Equal(("DoneAnimationHero", true), kit.Sent[^1]);
    }

    [Fact]
    public void After_the_level_has_finished_a_hazard_leaves_it_alive()
    {
        using var kit = new CharacterKit();
        var bug = Bug(kit, 0f);
        EventDispatcher.Instance.Dispatch(new EventKey.FinishGame { Finish = true });
        bug.GetComponent<CollisionHitbox>()!.OnHit();
        Assert.False(bug.IsDead);
    }
}
