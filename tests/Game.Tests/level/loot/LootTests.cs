/*
 * Tests what happens to loot when it falls, is touched, opened, wrecked or burnt. Each test spawns
 * a piece, often with gravity off so that only the given velocity moves it, then calls it directly
 * or lets it meet a test body. The shared events list holds the calls made on those bodies
 * together with the sounds and game events sent. Delayed results appear only after enough time is
 * stepped, so many tests check both before and after the delay.
 */
using System.Numerics;
using Engine;
using Engine.Drawing;
using Engine.Physics;

namespace Game.Tests.level.loot;

public class LootTests : LevelObjectScene
{
    /// <summary>
    /// Straight down is 270 degrees and the limits of 240 and 300 are themselves excluded: (0.5,
    /// -0.87) lies at about 299.9 and counts. A speed of 0.05 is too low even straight down, and a
    /// Player body is refused at any of these directions.
    /// </summary>
    [Theory]
    [InlineData(0f, -3f, "Default", true)]
    [InlineData(0f, -3f, GameTag.Player, false)]
    [InlineData(2f, -0.5f, "Default", false)]
    [InlineData(0f, -0.05f, "Default", false)]
    [InlineData(-0.5f, -0.8660254f, "Default", false)] // exactly 240 degrees
    [InlineData(0.5f, -0.8660254f, "Default", false)]  // exactly 300 degrees
    [InlineData(0.5f, -0.87f, "Default", true)]        // just inside
    public void LootFallsOntoABodyOnlyWithinThirtyDegreesOfStraightDown(float vx, float vy, string tag, bool falls)
    {
        var body = Bare("other", new Vector2(5f, 5f), tag: tag);
        Assert.Equal(falls, LootFall.FallsOnto(new Vector2(vx, vy), body));
    }

    [Theory]
    [InlineData(0f, -3f, 0f, 0.3f, "Default", new[] { "crew.OnHit", "Sound:MetalImpact" })]
    [InlineData(0f, -3f, 0f, 0.3f, GameTag.Player, new[] { "crew.EquipChest" })]
    [InlineData(2f, -0.5f, 0.7f, 0.8f, "Default", new[] { "crew.EquipChest" })]
    public void AChestFallingOntoABodyKillsItElseTheBodyTakesIt(float vx, float vy, float cx, float cy, string tag, string[] expected)
    {
        var chest = SpawnAt<Chest>("Chest", new Vector2(0f, 1f));
        var body = BodyOf(chest);
        body.GravityScale = 0f;
        body.Velocity = new Vector2(vx, vy);
        Body("crew", new Vector2(cx, cy), tag: tag);
        Host.StepFrames(20);
        // Only the first entries are compared, because contact may go on and log more during the
        // 20 frames.
        Assert.Equal(expected, events.Take(expected.Length));
    }

    [Fact]
    public void BurningAChestEndsPlayAtOnceAndLosesOneSecondLaterOnlyOnce()
    {
        var chest = SpawnAt<Chest>("Chest", new Vector2(0f, 5f));
        BodyOf(chest).GravityScale = 0f;
        chest.OnBurn();
        Assert.Equal(new[] { "FinishGame:True" }, events);
        Host.StepSeconds(0.5f);
        // A second burn halfway through must add nothing. At 1.1 seconds the first burn's result
        // is out, while a delay started anew here would last until 1.5.
        chest.OnBurn();
        Host.StepSeconds(0.6f);
        Assert.Equal(new[] { "FinishGame:True", "DoneAnimationHero:False" }, events);
        Assert.False(chest.Exists());
    }

    [Fact]
    public void AnOpenedChestWinsOneRealSecondLaterAndCannotBurn()
    {
        var chest = SpawnAt<Chest>("Chest", new Vector2(0f, 5f));
        BodyOf(chest).GravityScale = 0f;
        Host.Loop.Time.TimeScale = 0.5f;
        chest.OpenChest();
        chest.OpenChest();
        chest.OnBurn();
        // At half speed 0.45 seconds of game time are 0.9 real seconds, and the next 0.1 makes
        // 1.1, so the win falls between the two checks. The second OpenChest and the burn leave no
        // trace.
        Host.StepSeconds(0.45f);
        Assert.Equal(new[] { "Sound:Brock" }, events);
        Host.StepSeconds(0.1f);
        Assert.Equal(new[] { "Sound:Brock", "DoneAnimationHero:True" }, events);
        // Opening turns off the ground and target-finding colliders but leaves the item collider
        // on.
        Assert.Equal((false, false, true), (chest.colGrounds!.Enabled, chest.colFindTarget!.Enabled, chest.colItemCollision!.Enabled));
        Assert.True(chest.Transform.Find("Open")!.GameObject.ActiveSelf);
    }

    [Fact]
    public void AChestClearedWithItsLevelSendsNothingLater()
    {
        var opened = SpawnAt<Chest>("Chest", new Vector2(0f, 5f));
        var burnt = SpawnAt<Chest>("Chest", new Vector2(3f, 5f));
        opened.OpenChest();
        burnt.OnBurn();
        // Deactivated before their second is over, both chests must drop the pending result. What
        // they sent at once stays in the list.
        opened.GameObject.SetActive(false);
        burnt.GameObject.SetActive(false);
        Host.StepSeconds(1.5f);
        Assert.Equal(new[] { "Sound:Brock", "FinishGame:True" }, events);
    }

    [Fact]
    public void AWreckedGadgetShowsItsBrokenLookAndWinsButABurntOneLoses()
    {
        var wrecked = SpawnAt<Device>("WifiDevice", new Vector2(0f, 5f));
        var burnt = SpawnAt<Device>("RadioDevice", new Vector2(3f, 5f));
        BodyOf(wrecked).GravityScale = 0f;
        BodyOf(burnt).GravityScale = 0f;
        wrecked.ImposterDestroy();
        // A gadget already wrecked ignores the burn, so the only FinishGame in the list belongs to
        // the other one.
        wrecked.OnBurn();
        Assert.Same(wrecked.sprBroken, wrecked.spriteRenderer!.Sprite);
        Assert.True(wrecked.psElectricity!.IsPlaying);
        // Waits past the one-second delay before the second gadget burns, which keeps the two
        // results in a fixed order.
        Host.StepSeconds(1.05f);
        burnt.OnBurn();
        Host.StepSeconds(1.05f);
        Assert.Equal(new[] { "Sound:Brock", "DoneAnimationHero:True", "FinishGame:True", "DoneAnimationHero:False" }, events);
    }

    /// <summary>
    /// Sprites after the second add one more 0 each, so the first look fills half the list whenever
    /// there are at least two: 2 of 4 entries for three sprites, 3 of 6 for four. No sprites give
    /// an empty list.
    /// </summary>
    [Theory]
    [InlineData(3, new[] { 0, 1, 2, 0 })]
    [InlineData(4, new[] { 0, 1, 2, 3, 0, 0 })]
    [InlineData(2, new[] { 0, 1 })]
    [InlineData(1, new[] { 0 })]
    [InlineData(0, new int[0])]
    public void CoinLooksAreDrawnFromAListWeightedTowardsTheFirst(int sprites, int[] expected) =>
        Assert.Equal(expected, LootScatter.SpriteIndexes(sprites));

    [Fact]
    public void ACoinPileScattersItsCoinsOverItsBox()
    {
        var pile = Spawn<CoinPile>("CoinPile", """{"obn":"CoinPile","pos":{"x":"1","y":"2","z":"0"},"scl":{"x":"1","y":"1","z":"1"},"siz":{"x":"2","y":"1"}}""");
        Assert.All(pile.Transform.Children, c =>
        {
            // Positions are local to the pile, so a box of 2 by 1 allows 1 and 0.5 to either side
            // wherever the pile stands.
            Assert.InRange(c.LocalPosition.X, -1f, 1f);
            Assert.InRange(c.LocalPosition.Y, -0.5f, 0.5f);
            Assert.Contains(c.GetComponent<SpriteRenderer>()!.Sprite, pile.sprites);
        });
        // Coins all stacked at the centre would pass the range checks, and so would a pile without
        // coins; this rejects both.
        Assert.True(pile.Transform.Children.Select(c => c.LocalPosition).Distinct().Count() > 1);
    }

    [Fact]
    public void ARawLegTouchedByTwoCookedLegsInOneFrameCooksOnce()
    {
        var raw = SpawnAt<ObjectGrayChickenThighs>("ObjectGrayChickenThighs", new Vector2(0f, 5f));
        var cookedA = SpawnAt<ObjectChickenThighs>("ObjectChickenThighs", new Vector2(3f, 5f));
        var cookedB = SpawnAt<ObjectChickenThighs>("ObjectChickenThighs", new Vector2(6f, 5f));
        raw.OnChickenThighs(cookedA);
        raw.OnChickenThighs(cookedB);
        Host.StepSeconds(0.15f);
        var legs = EngineObject.FindObjectsOfType<ObjectChickenThighs>();
        // Two cooked legs and one new one make 3; cooking once per touch would make 4.
        Assert.Equal(3, legs.Count);
        Assert.False(raw.Exists());
        // The new leg takes the raw leg's place (and has fallen a little since).
        Assert.Contains(legs, l => Vector3.Distance(l.Transform.Position, new Vector3(0f, 5f, 0f)) < 0.1f && l.IsInitialized);
    }

    [Fact]
    public void ARawLegStillCooksWhenItsCookedLegIsEatenMeanwhile()
    {
        var raw = SpawnAt<ObjectGrayChickenThighs>("ObjectGrayChickenThighs", new Vector2(0f, 5f));
        var cooked = SpawnAt<ObjectChickenThighs>("ObjectChickenThighs", new Vector2(3f, 5f));
        raw.OnChickenThighs(cooked);
        // The cooked leg goes before the delay ends, so the cooking must not need it any more. The
        // leg left at x 0 stands where the raw one was, not at x 3.
        cooked.Destroy();
        Host.StepSeconds(0.15f);
        var legs = EngineObject.FindObjectsOfType<ObjectChickenThighs>();
        Assert.Equal(0f, Assert.Single(legs).Transform.Position.X);
    }

    [Fact]
    public void ALegCookedInsideAScaledGroupKeepsTheRawLegsSize()
    {
        var group = Spawn<GrayChickenThighs>("GrayChickenThighs", """{"obn":"GrayChickenThighs","pos":{"x":"0","y":"5","z":"0"},"scl":{"x":"0.5","y":"0.5","z":"1"},"siz":{"x":"1","y":"0.5"}}""");
        foreach (var b in group.GetComponentsInChildren<Rigidbody2D>()) b.GravityScale = 0f;
        var raw = group.GetComponentInChildren<ObjectGrayChickenThighs>()!;
        raw.OnChickenThighs(SpawnAt<ObjectChickenThighs>("ObjectChickenThighs", new Vector2(3f, 5f)));
        Host.StepSeconds(0.15f);
        var cooked = Assert.Single(group.GetComponentsInChildren<ObjectChickenThighs>());
        // The new leg is found under the group, so the group's scale already applies to it.
        // Applying 0.5 again on the leg itself would give 0.25.
        Assert.Equal(new Vector3(0.5f, 0.5f, 1f), cooked.Transform.LossyScale);
    }

    [Fact]
    public void BurningALegShowsFlamesAndLosesTheLevel()
    {
        var leg = SpawnAt<ObjectChickenThighs>("ObjectChickenThighs", new Vector2(0f, 5f));
        leg.OnBurn();
        Host.StepFrames(1);
        // A burnt leg sends both events within one frame, without the one-second wait that a chest
        // or gadget has.
        Assert.Equal(new[] { "FinishGame:True", "DoneAnimationHero:False" }, events);
        Assert.False(leg.Exists());
        // The flames have to outlive the leg. Comparing only the start of the name allows for a
        // suffix on the spawned copy.
        Assert.Single(EngineObject.FindObjectsOfType<ParticleSystem>(), p => p.Name.StartsWith(leg.psBurn!.Name));
    }

    [Fact]
    public void ASwordIsOfferedToWhoeverCanTakeItAndABurntSwordJustGoes()
    {
        var sword = SpawnAt<Weapon>("Weapon", new Vector2(0f, 0f));
        BodyOf(sword).GravityScale = 0f;
        Body("princess", new Vector2(0f, 0.5f));
        Host.StepFrames(3);
        Assert.Equal(new[] { "princess.AddPriority:1", "princess.EquipWeapon" }, events);
        // Offering the sword does not hide it; here the test body only logs EquipWeapon.
        Assert.True(sword.GameObject.ActiveSelf);
        sword.OnBurn();
        Assert.False(sword.GameObject.ActiveSelf);
        // Burning adds no event, so losing a sword does not end the level.
        Assert.Equal(2, events.Count);
    }

    [Fact]
    public void AFallingSwordKillsABodyThatCannotTakeIt()
    {
        var sword = SpawnAt<Weapon>("Weapon", new Vector2(0f, 2f));
        var body = BodyOf(sword);
        body.GravityScale = 0f;
        body.Velocity = new Vector2(0f, -3f);
        Bare("crew", new Vector2(0f, 0.5f)).GameObject.AddComponent<Victim>().Log = events;
        // From 2 down to 0.5 at 3 units a second takes at most half a second, which 40 frames
        // cover.
        Host.StepFrames(40);
        Assert.Equal(new[] { "crew.OnHit" }, events.Take(1));
    }

    /// <summary>
    /// Takes hits and collisions but has no way to equip a weapon, which makes it a target rather
    /// than a taker. Log is replaced with the shared list after the component is added.
    /// </summary>
    sealed class Victim : MonoBehaviour, IHit, ICollision
    {
        public List<string> Log = new();
        public void OnHit() => Log.Add($"{Name}.OnHit");
        public void OnCollision() => Log.Add($"{Name}.OnCollision");
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void GoldTheHeroTakesFliesAsCoinsIntoTheCounterAndThePileShrinksAway(bool taken)
    {
        var pile = SpawnAt<ObjectPileOfGold>("ObjectPileOfGold", new Vector2(0f, 0f));
        BodyOf(pile).GravityScale = 0f;
        // ReportsGold decides whether the touch counts as taking the gold. The contact itself is
        // the same in both cases.
        Body("hero", new Vector2(0f, 0.8f), new Vector2(0f, -2f)).ReportsGold = taken;
        Host.StepSeconds(2f);
        // No counter may exist when nothing was taken, so a missing one is read as 0. Two seconds
        // are enough for the coins to land, and no CoinFlight may be left behind.
        Assert.Equal(taken ? ObjectPileOfGold.CoinsShown : 0, GameObject.FindObjectOfType<CoinCounter>()?.Count ?? 0);
        Assert.Equal(!taken, pile.GameObject.ActiveSelf);
        Assert.Empty(GameObject.FindObjectsOfType<CoinFlight>());
    }

    [Fact]
    public void AGoldPileIsTakenOnContactAndLosesTheLevelWhenBurnt()
    {
        var pile = SpawnAt<ObjectPileOfGold>("ObjectPileOfGold", new Vector2(0f, 0f));
        BodyOf(pile).GravityScale = 0f;
        Body("hero", new Vector2(0f, 0.8f), new Vector2(0f, -2f));
        Host.StepFrames(10);
        pile.OnBurn();
        // Each burn of a gold pile sends its own pair at once, so two burns give two pairs, where
        // a chest burnt twice sends one.
        pile.OnBurn();
        Assert.Equal(new[] { "hero.EquipGold", "FinishGame:True", "DoneAnimationHero:False", "FinishGame:True", "DoneAnimationHero:False" }, events);
    }
}
