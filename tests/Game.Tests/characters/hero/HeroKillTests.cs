/*
 * Places probe crewmates around a spawned hero and checks who is killed, when, and which events
 * follow. SpawnedHero must come first: it lays the floor, waits for the spawn and empties the
 * event list. Crewmate then puts a character within reach at about half a unit, farther off as a
 * witness, or behind a wall. The time steps are chosen to fall between the stages of a kill: the
 * victim's death, the announcement, and the end of attacking.
 */
using System.Numerics;
using Engine;

namespace Game.Tests.characters.hero;

/// <summary>The hero meets crewmates: kills by priority, one after another, and whether a living crewmate saw it.</summary>
public class HeroKillTests : HeroScene
{
    ProbeCharacter Crewmate(string name, float x, int priority = 0)
    {
        var c = CharacterTemplate.Build<ProbeCharacter, ProbeAttack, ProbeMove, ProbeHitbox>(name);
        // Type, kind, priority and position are set before Initialize, so that the crewmate enters
        // play with them and not with the template's values.
        c.type = CharacterType.Humman;
        c.kind = ObjectType.Humman;
        c.startAttackPriority = priority;
        c.Transform.Position = new Vector3(x, 0f, 0f);
        c.Initialize(null);
        return c;
    }

    ImposterBase SpawnedHero()
    {
        Floor();
        var hero = Hero(0f);
        UntilSpawned(hero);
        // Events raised while spawning are dropped, so the exact lists in the tests begin with the
        // kill.
        events.Clear();
        return hero;
    }

    [Fact]
    public void AKillNobodySawIsAnnouncedAndMarkedForTwoRealSeconds()
    {
        var hero = SpawnedHero();
        var victim = Crewmate("Victim", 0.5f);
        Host.StepFrames(2);
        Assert.True(hero.IsAttacking);
        // The victim is dead within about 0.5 seconds, but the death is checked for as an event
        // only at 0.9, when the kill has played out. The marker goKilled is then on, and a further
        // 2.1 seconds is enough for it to go off.
        Host.StepSeconds(0.5f);
        Assert.True(victim.IsDead);
        Host.StepSeconds(0.4f);
        Assert.Equal(new[] { "AnyHummanDeath" }, events);
        Assert.True(hero.goKilled!.ActiveSelf);
        Assert.False(hero.IsHitWithEnemy);
        Host.StepSeconds(2.1f);
        Assert.False(hero.goKilled.ActiveSelf);
        Assert.False(hero.IsAttacking);
    }

    [Fact]
    public void ALivingCrewmateInViewReportsTheKillAndTheHeroLeavesTheLevel()
    {
        var hero = SpawnedHero();
        var victim = Crewmate("Victim", 0.5f);
        // The witness at x 3 is beyond the hero's reach but has a clear view of the kill at 0.5,
        // which turns the death notice into a report and ends the game.
        Crewmate("Witness", 3f);
        Host.StepSeconds(0.9f);
        Assert.Equal(new[] { "AnyHummanReported", "FinishGame:True" }, events);
        Host.StepSeconds(1f);
        Assert.Equal(new[] { "AnyHummanReported", "FinishGame:True", "DoneAnimationHero:False" }, events);
        Assert.False(hero.IsInitialized);
    }

    [Fact]
    public void ABodyLyingInViewSeesNothing()
    {
        var hero = SpawnedHero();
        var victim = Crewmate("Victim", 0.5f);
        var dead = Crewmate("Dead", 2f);
        // The second crewmate is dead before the kill takes place, so it cannot be a witness
        // although nothing blocks the view.
        dead.Dead();
        Host.StepSeconds(0.9f);
        Assert.Equal(new[] { "AnyHummanDeath" }, events);
    }

    [Fact]
    public void AWallBetweenTheKillAndTheCrewmateHidesIt()
    {
        var hero = SpawnedHero();
        var victim = Crewmate("Victim", 0.5f);
        // The wall covers x 1.35 to 1.65 and reaches from the floor to height 2, between the
        // victim at 0.5 and the witness at 3.
        Wall(new Vector2(1.5f, 1f), new Vector2(0.3f, 2f));
        Crewmate("Witness", 3f);
        Host.StepSeconds(0.9f);
        Assert.Equal(new[] { "AnyHummanDeath" }, events);
    }

    [Fact]
    public void KillsQueueUpAndPlayOneAfterAnother()
    {
        var hero = SpawnedHero();
        // Out of reach and out of view, so only the two attacks below meet them.
        Wall(new Vector2(1.2f, 1f), new Vector2(0.3f, 2f));
        Wall(new Vector2(-1.2f, 1f), new Vector2(0.3f, 2f));
        var first = Crewmate("First", 2f);
        var second = Crewmate("Second", -2f);
        // Both attacks are asked for in the same frame. At 0.5 seconds only the first victim is
        // dead, at 1.3 both are, so the second attack waited its turn and was not lost.
        hero.CharacterAttack.Attack(first);
        hero.CharacterAttack.Attack(second);
        Host.StepSeconds(0.5f);
        Assert.Equal((true, false), (first.IsDead, second.IsDead));
        Host.StepSeconds(0.8f);
        Assert.Equal((true, true), (first.IsDead, second.IsDead));
        Host.StepSeconds(0.5f);
        Assert.Equal(new[] { "AnyHummanDeath", "AnyHummanDeath" }, events);
    }

    [Fact]
    public void ASecondCrewmateTouchingTheHeroSeesTheFirstKill()
    {
        var hero = SpawnedHero();
        // Both stand equally near, and whichever is attacked first, the other is still alive and
        // sees it.
        Crewmate("Left", -0.5f);
        Crewmate("Right", 0.5f);
        Host.StepSeconds(1f);
        Assert.Equal(new[] { "AnyHummanReported", "FinishGame:True" }, events);
    }

    /// <summary>
    /// The offset is added to the hero's own priority. An equal crewmate (0) is not attacked, just
    /// like a stronger one (1); only -1 is killed. Where there is no attack, the hero counts as hit
    /// by an enemy instead.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(1, false)]
    [InlineData(-1, true)]
    public void OnlyACrewmateOfLowerPriorityIsAttacked(int abovePriority, bool attacked)
    {
        var hero = SpawnedHero();
        var crew = Crewmate("Crew", 0.5f, hero.HeroAttack!.CurrentAttackPriority + abovePriority);
        Host.StepSeconds(1f);
        Assert.Equal(attacked, crew.IsDead);
        Assert.Equal(!attacked, hero.IsHitWithEnemy);
    }

    [Fact]
    public void TheEndOfAttackingWaitsPointEightGameSecondsAfterTheLastKill()
    {
        var hero = SpawnedHero();
        Time.TimeScale = 0.5f;
        Crewmate("Victim", 0.5f);
        // The knife kill runs 0.7 real seconds; the wait after it 0.8 game seconds, 1.6 real at half speed.
        StepReal(0.7f + 1.5f);
        // 2.2 real seconds have passed and the end is due at 0.7 + 1.6 = 2.3; the next 0.2 brings
        // the time to 2.4, just beyond it.
        Assert.True(hero.IsAttacking);
        StepReal(0.2f);
        Assert.False(hero.IsAttacking);
    }

    /// <summary>
    /// The first two rows name moves the hero has and come back unchanged. An unknown pair such as
    /// "Kill" and "kill_knife", an empty pair and a missing weapon give the knife move.
    /// </summary>
    [Theory]
    [InlineData("SnapNeck", "Player SnapNeck", "SnapNeck", "Player SnapNeck")]
    [InlineData("Gun", "Player Gun", "Gun", "Player Gun")]
    [InlineData("Kill", "kill_knife", "Knife", "Player Knife")]
    [InlineData("", "", "Knife", "Player Knife")]
    public void AKillPlaysTheWeaponsMoveWhenTheHeroHasItElseTheKnife(string trigger, string clip, string playedTrigger, string playedClip)
    {
        var weapon = new WeaponData(1000) { triggerKillName = trigger, killNameAnimation = clip };
        Assert.Equal((playedTrigger, playedClip), ImposterAttack.KillMove(weapon));
        Assert.Equal(("Knife", "Player Knife"), ImposterAttack.KillMove(null));
    }
}
