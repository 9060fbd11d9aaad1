/*
 * Feeds the treasure eater by pulling a shelf pin and checks its gauge, its count of legs eaten
 * and the result it sends. Feeding builds the level and hands back the shelf's record number, Load
 * starts it in Treasure mode, and TapRecord drops the food. Two tests leave this path: one sends
 * the outcome over the event bus by hand, and one sets a goal of zero.
 */
using Engine;
using Game.Content.Levels;

namespace Game.Tests.characters.enemies;

/// <summary>The treasure eater in treasure levels made for it, played headless.</summary>
public class TreasureEaterTests : EnemyLevelScene
{
    const float EaterX = 1.6f;

    /// <summary>
    /// The eater under a shelf pin holding a stack of cooked legs over its mouth, and raw legs beside the stack, out of
    /// its reach; the hero, when asked, walled off on the left.
    /// </summary>
    LevelBuilder Feeding(int target, bool hero, out int shelf, int cooked, int raw = 0)
    {
        // The target becomes the room's goal count, the number of legs that fills the gauge; zero
        // means that no goal is set.
        var level = Room("Coin", out _, target, hero);
        level.Wall(-0.6f, Ground + 1.5f, 0.3f, 3f);
        level.Eater(EaterX, Ground);
        // The pin sits 2.1 above the ground and the lowest legs 2.45, so the food rests on it
        // until the pull to the right takes it away.
        shelf = level.Pin(EaterX, Ground + 2.1f, LevelBuilder.Pull.Right);
        // Each leg starts 0.45 above the one before: three cooked legs stand 2.45, 2.9 and 3.35
        // above the ground. They fall in turn, which lets the gauge be seen at each stage.
        for (int i = 0; i < cooked; i++) level.Add("ObjectChickenThighs", EaterX - 0.25f, Ground + 2.45f + 0.45f * i);
        // Raw legs start at x 2.15, 0.8 to the right of the cooked stack at 1.35.
        for (int i = 0; i < raw; i++) level.Add("ObjectGrayChickenThighs", EaterX + 0.55f, Ground + 2.45f + 0.45f * i);
        return level;
    }

    string Gauge() => Find<ImpostorTreasureBase>()!.stomach!.txtPercent!.Text;

    [Fact]
    public void ThreeCookedLegsFillTheGaugeAThirdAtATimeAndTheThirdStartsTheMealThatWins()
    {
        Load(Feeding(3, hero: false, out int shelf, cooked: 3), GameMode.Treasure);
        var eater = Find<ImpostorTreasureBase>()!;
        Assert.Equal("0%", Gauge());
        var seen = new List<string>();
        TapRecord(shelf);
        for (int frame = 0; frame < 60 * 8; frame++)
        {
            host.Step();
            // A reading is added only when it differs from the last one, so 480 frames shrink to
            // the sequence of values. A skipped stage or a step back would show up in the list.
            if (seen.Count == 0 || seen[^1] != Gauge()) seen.Add(Gauge());
        }
        // Percentages are cut off, not rounded: two legs of three are 66.67 percent and show as
        // 66%.
        Assert.Equal(new[] { "0%", "33%", "66%", "100%" }, seen);
        Assert.Equal(3, eater.AmountEaten);
        Assert.Equal(new[]
        {
            "ActiveObject +1", "EffectToObject Coin Rescure", "EffectToObject Coin Rescure", "EffectToObject Coin Rescure",
            "FinishGame True", "DoneAnimationHero True", "PlayerResult True", "ShowResult True",
        }, events);
        Assert.True(eater.IsPlayerResult);
    }

    /// <summary>
    /// With a goal of three, the fourth leg raises AmountEaten to 4 and raises its own coin event,
    /// yet the gauge stays at 100% instead of going to 133%. One "DoneAnimationHero True" shows
    /// that the meal was not started again.
    /// </summary>
    [Fact]
    public void AFourthLegAfterAGoalOfThreeIsStillEatenAndCountedWithoutASecondMeal()
    {
        Load(Feeding(3, hero: false, out int shelf, cooked: 4), GameMode.Treasure);
        TapRecord(shelf);
        host.StepSeconds(8f);
        Assert.Equal((4, "100%"), (Find<ImpostorTreasureBase>()!.AmountEaten, Gauge()));
        Assert.Equal(4, events.Count(e => e == "EffectToObject Coin Rescure"));
        Assert.Equal(1, events.Count(e => e == "DoneAnimationHero True"));
    }

    [Fact]
    public void ARawLegIsThrownAwayUncountedAndWithAHeroInTheLevelOnlyTheEaterSendsTheResult()
    {
        // Three legs fall but the goal is two: the raw one must vanish without adding to the count
        // or raising a coin event.
        Load(Feeding(2, hero: true, out int shelf, cooked: 2, raw: 1), GameMode.Treasure);
        TapRecord(shelf);
        host.StepSeconds(8f);
        Assert.Equal(2, Find<ImpostorTreasureBase>()!.AmountEaten);
        Assert.Equal(0, Live<ObjectGrayChickenThighs>());
        Assert.Equal(2, events.Count(e => e == "EffectToObject Coin Rescure"));
        // A hero is in this level too, so comparing the whole list of ShowResult events, not just
        // looking for one, catches a second result sent on its behalf.
        Assert.Equal(new[] { "ShowResult True" }, events.Where(e => e.StartsWith("ShowResult")));
    }

    [Theory]
    [InlineData(true, ImpostorTreasureBase.WinDelay)]
    [InlineData(false, ImpostorTreasureBase.LoseDelay)]
    public void TheResultFollowsTheOutcomeAfterItsDelayAndOnlyOncePlayHasEnded(bool win, float delay)
    {
        Load(Feeding(3, hero: false, out _, cooked: 0), GameMode.Treasure);
        var eater = Find<ImpostorTreasureBase>()!;
        var bus = EventDispatcher.Instance;
        bus.Dispatch(new EventKey.PlayerResult { isWin = win });
        // The outcome sent before FinishGame is ignored; the same event sent again after it is the
        // one that starts the delay.
        Assert.False(eater.IsPlayerResult);
        bus.Dispatch(new EventKey.FinishGame { Finish = true });
        bus.Dispatch(new EventKey.PlayerResult { isWin = win });
        float t = 0f;
        // The limit of five seconds makes a result that never comes fail the test instead of
        // looping for ever.
        while (!events.Any(e => e.StartsWith("ShowResult"))) { host.Step(); t += 1f / 60f; Assert.True(t < 5f); }
        Assert.InRange(t, delay - 2f / 60f, delay + 2f / 60f);
        // Three more seconds give a second result time to appear, so that the list below proves
        // there is just one.
        host.StepSeconds(3f);
        Assert.Equal(new[] { $"ShowResult {win}" }, events.Where(e => e.StartsWith("ShowResult")));
    }

    [Fact]
    public void WithoutAGoalCountTheStomachShowsFullAndNothingIsEaten()
    {
        // With a goal of zero the gauge reads 100% from no legs at all, and the leg that drops is
        // left uneaten, with no coin event.
        var level = Feeding(0, hero: false, out int shelf, cooked: 1);
        Load(level, GameMode.Treasure);
        TapRecord(shelf);
        host.StepSeconds(3f);
        Assert.Equal(("100%", 0), (Gauge(), Find<ImpostorTreasureBase>()!.AmountEaten));
        Assert.DoesNotContain("EffectToObject Coin Rescure", events);
    }
}
