/*
 * Drives the hero's state machine by hand and records the name of its current state after each
 * update. The hero is killed between two runs of updates, so the list shows the change from idle
 * to dead on the very next update.
 */
using Engine;

namespace Game.Tests.characters.hero;

public class HeroStateControllerTests : HeroScene
{
    [Fact]
    public void ALivingHeroStaysIdleAndADeadOneMovesToTheDeadStateForGood()
    {
        Floor();
        var hero = Hero(0f);
        UntilSpawned(hero);
        var machine = hero.GameObject.AddComponent<HeroStateController>();
        machine.Initialize();
        var states = new List<string>();
        for (int i = 0; i < 3; i++)
        {
            machine.Updating();
            states.Add(machine.currentState!.GetType().Name);
        }
        hero.Dead();
        for (int i = 0; i < 2; i++)
        {
            machine.Updating();
            states.Add(machine.currentState!.GetType().Name);
        }
        Assert.Equal(new[] { "HeroIdleState", "HeroIdleState", "HeroIdleState", "HeroDeadState", "HeroDeadState" }, states);
        // The dead state is updated twice, yet the end of play may be announced only once.
        Assert.Equal(new[] { "FinishGame:True" }, events.Where(e => e.StartsWith("FinishGame")));
    }
}
