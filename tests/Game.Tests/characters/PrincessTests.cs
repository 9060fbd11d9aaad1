/*
 * Checks how the princess's fate is decided: the hero's touch rescues her, a hazard or Dead kills
 * her, and whichever comes first is final. Touch feeds her hitbox directly, without physics
 * contact. PreFinish tells that her fate is settled, and kit.Sent shows which events she caused,
 * so tests clear it once earlier events are no longer of interest. A rescue sends nothing, while a
 * death sends two events at once and a third when the lose clip ends.
 */
using Engine;
using Game.Content.Animation;

namespace Game.Tests.characters;

public class PrincessTests
{
    static string? Playing(PrincessBase p) => p.Skeleton?.State?.GetCurrent(0)?.Name;

    static float Lose => PrincessSkeleton.Data.FindAnimation(PrincessClipNames.Lose)!.Duration;

    /// <summary>The hero (a character of kind Imposter) touches her.</summary>
    static void Touch(PrincessBase p, CharacterType who, CharacterKit kit)
    {
        // Placed 20 units away, so the two do not meet by themselves and only the Communicate call
        // counts as a touch.
        var other = kit.Character("toucher", 20f);
        other.type = who;
        p.PrincessHitbox!.Communicate(other.CharacterHitbox);
    }

    [Fact]
    public void TheHerosTouchRescuesHerOnceWithTheRescueThenTheLoopingWin0Point4SecondsLaterAndNoEventOfHers()
    {
        using var kit = new CharacterKit();
        var p = kit.Princess("princess", 0f);
        // At half speed, a delay of 0.4 seconds in game time would take 0.8 seconds of real time
        // and fail the range below.
        kit.Game.Loop.Time.TimeScale = 0.5f;
        // A crewmate's touch comes first, to show that it neither rescues her nor blocks the
        // hero's rescue.
        Touch(p, CharacterType.Humman, kit);
        Assert.False(p.PreFinish);
        Touch(p, CharacterType.Imposter, kit);
        kit.Host.Step();
        Assert.Equal((true, PrincessClipNames.Rescue), (p.PreFinish, Playing(p)));
        // The step already taken after the touch is added as 1/60 second.
        float t = 1f / 60f + kit.StepUntil(() => Playing(p) == PrincessClipNames.Win);
        Assert.InRange(t, 0.4f - 1e-3f, 0.4f + 2f / 60f);
        Assert.True(p.Skeleton!.State!.GetCurrent(0)!.Loop);
        Assert.True(p.heartParticle!.IsPlaying);
        Assert.Empty(kit.Sent);
    }

    [Theory]
    [InlineData("hit")]
    [InlineData("burn")]
    [InlineData("freeze")]
    public void HerDeathReportsItselfStopsPlayAndIsALossWhenHerLoseAnimationEnds(string hazard)
    {
        using var kit = new CharacterKit();
        var p = kit.Princess("princess", 0f);
        // Burn and freeze arrive through this component, while the hit goes straight to her
        // hitbox; all of them must end in the same death.
        var relay = p.GetComponent<CollisionHitbox>()!;
        switch (hazard)
        {
            case "hit": p.PrincessHitbox!.OnHit(); break;
            case "burn": relay.OnBurn(); break;
            default: relay.OnFreeze(); break;
        }
        // A second death in the same frame must add no further report.
        p.Dead();
        Assert.Equal(new object[] { ("EffectToObject", Condition.Princess, Interactive.Destroy), ("FinishGame", true) }, kit.Sent);
        kit.Host.Step();
        Assert.Equal((true, true, PrincessClipNames.Lose), (p.IsDead, p.PreFinish, Playing(p)));
        float t = 1f / 60f + kit.StepUntil(() => kit.Sent.Count == 3);
        Assert.Equal(("DoneAnimationHero", false), kit.Sent[2]);
        Assert.InRange(t, Lose - 1e-3f, Lose + 2f / 60f);
    }

    [Fact]
    public void ADecidedFateIsFinalARescuedPrincessCannotDieAndADeadOneCannotBeRescued()
    {
        using var kit = new CharacterKit();
        var rescued = kit.Princess("rescued", 0f);
        Touch(rescued, CharacterType.Imposter, kit);
        rescued.Dead();
        var dead = kit.Princess("dead", 5f);
        dead.Dead();
        // Waits past the lose clip so that the dead princess's loss notice is already out before
        // Sent is cleared. Whatever is recorded afterwards could come only from the late touch.
        kit.Host.StepSeconds(Lose + 0.1f);
        kit.Sent.Clear();
        Touch(dead, CharacterType.Imposter, kit);
        kit.Host.StepSeconds(1f);
        Assert.Equal((false, PrincessClipNames.Win, PrincessClipNames.Lose), (rescued.IsDead, Playing(rescued), Playing(dead)));
        Assert.Empty(kit.Sent);
    }

    [Fact]
    public void AfterTheEndOfPlaySheCannotDieButCanStillBeRescued()
    {
        using var kit = new CharacterKit();
        var p = kit.Princess("princess", 0f);
        // The end of play comes from outside here, so her own fate is still open: death is
        // refused, yet PreFinish can still be set by a rescue.
        EventDispatcher.Instance.Dispatch(new EventKey.FinishGame { Finish = true });
        kit.Sent.Clear();
        p.Dead();
        p.OnHit();
        Assert.False(p.IsDead);
        Touch(p, CharacterType.Imposter, kit);
        Assert.True(p.PreFinish);
        Assert.Empty(kit.Sent);
    }

    [Fact]
    public void LootHandedToHerChangesNothingAndSheNeverAttacks()
    {
        using var kit = new CharacterKit();
        var p = kit.Princess("princess", 0f);
        IEquipable e = p;
        e.AddPriority(10);
        e.EquipGold();
        var weak = kit.Character("weak", 3f, priority: -5);
        p.CharacterAttack.Attack(weak);
        kit.Host.StepSeconds(2f);
        // The 10 added points must leave her priority at its constant, and even a character of
        // priority -5 survives her attack.
        Assert.Equal((PrincessBase.PrincessPriority, false), (p.CharacterAttack.CurrentAttackPriority, weak.IsDead));
    }

    [Fact]
    public void TakenAgainFromThePoolSheCanBeRescuedAgain()
    {
        using var kit = new CharacterKit();
        var template = PrincessBase.BuildTemplate();
        template.SetActive(false);
        template.CreatePool(1);
        var p = template.Spawn().GetComponent<PrincessBase>()!;
        p.Initialize(null);
        p.Dead();
        p.Destroy();
        var again = template.Spawn().GetComponent<PrincessBase>()!;
        // Initialize has to undo the earlier death, or the touch would find her fate already
        // decided.
        again.Initialize(null);
        Touch(again, CharacterType.Imposter, kit);
        // The same object must come back from the pool, otherwise the test would say nothing about
        // clearing old state.
        Assert.Equal((true, false, true), (ReferenceEquals(p, again), again.IsDead, again.PreFinish));
    }
}
