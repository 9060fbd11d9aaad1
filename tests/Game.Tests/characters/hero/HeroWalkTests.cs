/*
 * Covers when the hero walks, where to, and what stops it. The tests lay a floor, wait until the
 * hero has appeared, and then either leave it held or let it go with Release. After that they step
 * frames and judge by position, with a margin of 0.01 standing for no movement. Physics moves the
 * body, so the checks use ranges and not exact places.
 */
using System.Numerics;
using Engine;
using Engine.Physics;

namespace Game.Tests.characters.hero;

public class HeroWalkTests : HeroScene
{
    ImposterBase SpawnedHero(float x = 0f)
    {
        Floor();
        var hero = Hero(x);
        UntilSpawned(hero);
        return hero;
    }

    [Fact]
    public void WaitsUntilReleasedThenWalksTheWayItFaces()
    {
        var hero = SpawnedHero();
        Host.StepSeconds(1f);
        Assert.InRange(hero.Transform.Position.X, -0.01f, 0.01f);
        Assert.True(hero.HeroMove!.IsIdle);

        Release();
        Host.StepSeconds(1f);
        Assert.True(hero.Transform.Position.X > 0.5f, $"x {hero.Transform.Position.X}");
        Assert.True(hero.HeroMove.IsMoveFollowCondition);
    }

    [Fact]
    public void BeforeReleaseItWalksToASwordInViewAndTakesIt()
    {
        var hero = SpawnedHero();
        // Spawned with no Release sent, so the sword alone makes the hero walk.
        var sword = SpawnAt<Weapon>("Weapon", new Vector2(2f, 0f));
        Host.StepSeconds(3f);
        // Taking the sword deactivates its object, adds its attack points to the starting priority
        // and clears the target.
        Assert.False(sword.GameObject.ActiveSelf);
        Assert.Equal(hero.StartAttackPriority + sword.AttackPoint, hero.HeroAttack!.CurrentAttackPriority);
        Assert.Null(hero.Target);
        Assert.InRange(hero.Transform.Position.X, 1f, 2.2f);
    }

    [Theory]
    [InlineData(ObjectType.Monster)]
    [InlineData(ObjectType.Imposter)]
    public void BeforeReleaseAMonsterOrAnotherHeroIsNotWorthGoingFor(ObjectType kind)
    {
        var hero = SpawnedHero();
        var other = CharacterTemplate.Build<ProbeCharacter, ProbeAttack, ProbeMove, ProbeHitbox>("Other");
        other.kind = kind;
        other.type = CharacterType.Imposter;
        other.Transform.Position = new Vector3(3f, 0f, 0f);
        other.Initialize(null);
        Host.StepSeconds(1f);
        // The other character does become the target; only the walk towards it is withheld.
        // Checking the position alone would not tell this from a hero that saw nothing.
        Assert.Same(other.Transform, hero.Target);
        Assert.InRange(hero.Transform.Position.X, -0.01f, 0.01f);
    }

    [Fact]
    public void HeldAgainByAnImmunePinItStops()
    {
        var hero = SpawnedHero();
        Release();
        Host.StepSeconds(0.5f);
        // Holds a hero that is already walking. The position is sampled only after the 0.6 seconds
        // of sliding, then compared half a second later.
        EventDispatcher.Instance.Dispatch(new EventKey.ImmuneActive());
        // Settling into idle does not brake: friction stops the body.
        Host.StepSeconds(0.6f);
        Assert.True(hero.HeroMove!.IsIdle);
        float x = hero.Transform.Position.X;
        Host.StepSeconds(0.5f);
        Assert.InRange(hero.Transform.Position.X, x - 0.01f, x + 0.01f);
    }

    /// <summary>
    /// Each row gives the direction sent with the release and the side faced after landing. Only 1
    /// turns the hero to the left; 0, 2 and 3 leave it facing right.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    [InlineData(2, true)]
    [InlineData(3, true)]
    public void AfterALandingWithNothingInViewItTurnsAsTheLevelSays(int direction, bool facesRight)
    {
        Floor();
        var hero = Hero(0f);
        // A ledge to fall from: the hero walks off it to the right.
        Wall(new Vector2(-1f, 1.75f), new Vector2(2f, 0.5f));
        // The ledge spans x -2 to 0 and its top is at 1.75 + 0.25 = 2, so the hero starts on it
        // with 1.5 units to walk before the drop.
        hero.Transform.Position = new Vector3(-1.5f, 2f, 0f);
        UntilSpawned(hero);
        Release(direction);
        // Both waits are needed: the first sees the fall begin, the second sees it end. With the
        // second alone, the hero still standing on the ledge would already satisfy it.
        Host.StepUntil(() => hero.HeroMove!.IsFreeDown, 5f);
        Host.StepUntil(() => !hero.HeroMove!.IsFreeDown, 5f);
        Assert.Equal(facesRight, hero.IsFacingRight);
    }

    [Fact]
    public void OnlyTheFirstStartOfTheComponentWaitsAFifthOfARealSecond()
    {
        var hero = SpawnedHero();
        Time.TimeScale = 0.5f;
        Release();
        StepReal(0.15f);
        Assert.InRange(hero.Transform.Position.X, -0.01f, 0.01f);
        // Now 0.35 real seconds after the release, but only 0.175 of game time at half speed. A
        // wait of 0.2 counted in game time would still hold the hero here.
        StepReal(0.2f);
        Assert.True(hero.Transform.Position.X > 0.05f);

        // Stops and restarts the same component. It must gain ground within 0.1 real seconds,
        // which a second wait of 0.2 would prevent.
        hero.HeroMove!.StopMove();
        hero.HeroMove.SetEnableMove(true);
        float x = hero.Transform.Position.X;
        StepReal(0.1f);
        Assert.True(hero.Transform.Position.X > x + 0.02f);
    }
}
