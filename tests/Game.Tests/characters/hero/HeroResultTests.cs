/*
 * Plays pick-ups, hits and level results against a hero that has finished spawning, and compares
 * the exact list of events that follows. SpawnedHero subscribes the recorders, Begin sets the time
 * scale and the zero point, the test then acts on the hero and steps the host, and the list must
 * match in content, order and time. Several tests repeat at a slow time scale and expect the same
 * stamps, which proves that the delays run in real time.
 */
using Engine;

namespace Game.Tests.characters.hero;

/// <summary>Pick-ups, deaths and the level result, each event stamped with the real seconds since the step began.</summary>
public class HeroResultTests : HeroScene
{
    /// <summary>
    /// Lines such as "0.8 DoneAnimationHero True", in order of arrival. Kept apart from the base
    /// scene's event list, which has no times.
    /// </summary>
    readonly List<string> stamped = new();
    float startedAt;

    /// <summary>
    /// Subscribes only after the hero has appeared, so nothing dispatched during its spawn lands in
    /// the list. Callers still run Begin before acting, as the stamps are measured from there.
    /// </summary>
    ImposterBase SpawnedHero()
    {
        Floor();
        var hero = Hero(0f);
        UntilSpawned(hero);
        var bus = EventDispatcher.Instance;
        // Reads startedAt when the event arrives, so a later Begin moves the zero point for
        // listeners already added. Rounding to a tenth absorbs the frame length.
        void Stamp(string what) => stamped.Add($"{MathF.Round(Time.UnscaledTime - startedAt, 1):0.0} {what}");
        bus.AddListener<EventKey.EffectToObject>(e => Stamp($"EffectToObject {e.Type} {e.Interactive}"));
        bus.AddListener<EventKey.FinishGame>(e => Stamp($"FinishGame {e.Finish}"));
        bus.AddListener<EventKey.DoneAnimationHero>(e => Stamp($"DoneAnimationHero {e.isWin}"));
        bus.AddListener<EventKey.ShowResult>(e => Stamp($"ShowResult {e.isWin} {e.isOldLevel} {e.IgnoreForStory} {e.Reward!.id}x{e.Reward.amount} {e.isHaveSword}"));
        return hero;
    }

    /// <summary>
    /// Has to come right before the action under test, since time spent between the two would be
    /// added to each stamp.
    /// </summary>
    void Begin(float timeScale)
    {
        Time.TimeScale = timeScale;
        startedAt = Time.UnscaledTime;
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(0.25f)]
    public void GoldIsReportedAtOnceAndItsAnimationEndsAfterTheClipInRealTime(float timeScale)
    {
        var hero = SpawnedHero();
        Begin(timeScale);
        hero.EquipGold();
        // The hero is busy from the call itself, before a frame runs, and is free again once the
        // clip has ended.
        Assert.True(hero.IsPreFinish);
        Host.StepSeconds(1f);
        Assert.Equal(new[] { "0.0 EffectToObject Coin Rescure", "0.8 DoneAnimationHero True" }, stamped);
        Assert.False(hero.IsPreFinish);
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(0.25f)]
    public void DeathEndsPlayAtOnceAndReportsTheLossASecondAfterTheDeathClip(float timeScale)
    {
        var hero = SpawnedHero();
        Begin(timeScale);
        hero.HeroHitbox!.OnHit();
        // Long enough to pass the report expected at 1.9 and to catch a second one if it came soon
        // after.
        Host.StepSeconds(2.5f);
        Assert.Equal(new[] { "0.0 FinishGame True", "1.9 DoneAnimationHero False" }, stamped);
        Assert.True(hero.IsDead);
    }

    [Fact]
    public void ABusyHeroTakesNothingElseAndSurvivesHazards()
    {
        var hero = SpawnedHero();
        Begin(1f);
        hero.EquipGold();
        // Repeated while the first pick-up is still playing: the list below holds one coin event,
        // so the second call is dropped, as are the hit and the burn.
        hero.EquipGold();
        hero.HeroHitbox!.OnHit();
        hero.HeroHitbox.OnBurn();
        // A priority gain is not blocked by the busy state; the last assertion finds all 3 points
        // added.
        hero.AddPriority(3);
        Host.StepSeconds(1f);
        Assert.Equal(new[] { "0.0 EffectToObject Coin Rescure", "0.8 DoneAnimationHero True" }, stamped);
        Assert.False(hero.IsDead);
        Assert.Equal(hero.StartAttackPriority + 3, hero.HeroAttack!.CurrentAttackPriority);
    }

    [Fact]
    public void HazardsAfterTheEndOfPlayAreIgnored()
    {
        var hero = SpawnedHero();
        // The end of play alone shields the hero here; it is not busy with a pick-up as in the
        // previous test.
        EventDispatcher.Instance.Dispatch(new EventKey.FinishGame { Finish = true });
        hero.HeroHitbox!.OnHit();
        hero.HeroHitbox.OnFreeze();
        hero.HeroHitbox.OnExplosion(default);
        Assert.False(hero.IsDead);
    }

    [Theory]
    [InlineData(true, 1f, "1.0 ShowResult True False False 1x500 False")]
    [InlineData(false, 1f, "1.0 ShowResult False False False 1x0 False")]
    [InlineData(true, 0.25f, "1.0 ShowResult True False False 1x500 False")]
    public void TheResultAfterTheEndIsShownOneRealSecondLater(bool isWin, float timeScale, string shown)
    {
        var hero = SpawnedHero();
        var bus = EventDispatcher.Instance;
        // A result that arrives before FinishGame is not accepted, so IsPlayerResult stays false.
        // The same event sent again after the end is the one that counts.
        bus.Dispatch(new EventKey.PlayerResult { isWin = isWin });
        Assert.False(hero.IsPlayerResult);
        bus.Dispatch(new EventKey.FinishGame { Finish = true });
        // Drops the FinishGame stamp, leaving only what the second result causes.
        stamped.Clear();
        Begin(timeScale);
        bus.Dispatch(new EventKey.PlayerResult { isWin = isWin });
        Host.StepSeconds(2f);
        Assert.Equal(new[] { shown }, stamped);
        Assert.True(hero.IsPlayerResult);
    }

    [Fact]
    public void ADeathClearedWithItsLevelNeverReportsIntoTheNext()
    {
        var hero = SpawnedHero();
        hero.HeroHitbox!.OnHit();
        // Removes the FinishGame stamp that the hit caused at once. The loss report, due 1.9
        // seconds after a hit, is still pending when the hero is destroyed, and the 3 seconds
        // stepped below would reveal it.
        stamped.Clear();
        hero.Destroy();
        Host.StepSeconds(3f);
        Assert.Empty(stamped);
    }

    [Theory]
    [InlineData("Chest", "EffectToObject Chest Rescure")]
    [InlineData("Device", "EffectToObject Device Destroy")]
    public void AChestOrDeviceIsReportedAtOnceAndOpensHalfwayThroughTheSnap(string kind, string effect)
    {
        var hero = SpawnedHero();
        var loot = SpawnAt<ObjectInGame>(kind, new System.Numerics.Vector2(3f, 0f));
        Begin(0.5f);
        // A kind other than Chest must spawn a Device, or the cast throws.
        if (loot is Chest chest) hero.EquipChest(chest);
        else hero.EquipDevice((Device)loot);
        Assert.True(hero.IsPreFinish);
        // Brackets the opening: still busy at 0.35 real seconds, free at 0.45. With the further
        // second before the report this gives the 1.4 stamp, and the steps reach 1.65 in total,
        // enough to see it.
        StepReal(0.35f);
        Assert.True(hero.IsPreFinish);
        StepReal(0.1f);
        Assert.False(hero.IsPreFinish);
        // The opened chest or broken device reports the win itself, a real second later.
        StepReal(1.2f);
        Assert.Equal(new[] { $"0.0 {effect}", "1.4 DoneAnimationHero True" }, stamped);
        Assert.True(hero.IsFacingRight);
    }

    [Fact]
    public void APortalCarriesTheHeroToItsExit()
    {
        var hero = SpawnedHero();
        hero.HeroHitbox!.OnTeleport(new System.Numerics.Vector3(2f, 3f, 0f));
        // No frame is stepped in between, so the move must happen inside OnTeleport.
        Assert.Equal(new System.Numerics.Vector3(2f, 3f, 0f), hero.Transform.Position);
    }
}
