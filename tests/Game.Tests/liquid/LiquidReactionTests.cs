/*
 * Lets liquids meet each other, stones, coins and bodies, and checks what is left. The pouring
 * tests fill the cup of a LiquidScene, wait for the first liquid to settle, add the second and
 * then count live droplets through LiquidScene.Out and stones through LiquidScene.Stones. Other
 * tests call the reaction methods on a single droplet, or play the reaction sound directly, to pin
 * down that a repeated trigger has no further effect.
 */
using System.Numerics;
using Engine;

namespace Game.Tests.liquid;

public class LiquidReactionTests
{
    [Fact]
    public void WaterPouredOnMagmaLeavesStoneAndNoDropletOfEither()
    {
        using var s = new LiquidScene();
        s.Cup();
        s.Spawner(LiquidKind.Magma, new Vector2(0f, 0f), 30);
        // At 0.02 seconds a droplet the 30 are out well before this ends, so the water arrives on
        // a complete pool.
        s.Host.StepSeconds(2f);
        Assert.Equal(30, LiquidScene.Out<MetaballParticleClassMagma>().Count);
        s.Spawner(LiquidKind.Water, new Vector2(0f, 1.5f), 30);
        s.Host.StepSeconds(6f);
        Assert.Empty(LiquidScene.Out<MetaballParticleClassMagma>());
        Assert.Empty(LiquidScene.Out<MetaballParticleClassWater>());
        // A lower bound only: 60 droplets went in, and the test leaves open how many stones they
        // make beyond 30.
        Assert.True(LiquidScene.Stones() >= 30, $"{LiquidScene.Stones()} stones");
        Assert.Contains(nameof(AudioClipDefine.MagmaCollision), s.Sounds);
    }

    /// <summary>Stones do not roll, so the bed they make holds still and sleeps, as a pile of stones would.</summary>
    [Fact]
    public void TheStoneBedComesToRestAndSleeps()
    {
        using var s = new LiquidScene();
        s.Cup();
        s.Spawner(LiquidKind.Magma, new Vector2(0f, 0f), 30, 0.01f);
        s.Host.StepSeconds(1.5f);
        s.Spawner(LiquidKind.Water, new Vector2(0f, 1.5f), 24, 0.01f);
        s.Host.StepSeconds(0.5f);
        // The sum cannot be zero too early, because the magma is already in the cup and the half
        // second above has let the water out.
        s.Host.StepUntil(() => LiquidScene.Out<MetaballParticleClassWater>().Count + LiquidScene.Out<MetaballParticleClassMagma>().Count == 0, 4f, "every droplet turned to stone");
        var stones = EngineObject.FindObjectsOfType<ObjectStone>().Select(st => st.GetComponent<Engine.Physics.Rigidbody2D>()!).ToList();
        // 30 magma and 24 water droplets, each leaving a stone of its own, make 54.
        Assert.True(stones.Count >= 54, $"{stones.Count} stones");
        s.Host.StepUntil(() => stones.All(b => b.IsSleeping()), 4f, "the stone bed sleeping");
        var before = stones.Select(b => b.Transform.Position).ToList();
        s.Host.StepSeconds(2f);
        // Positions are compared exactly, with no tolerance, since a sleeping body must not move
        // at all.
        Assert.Equal(before, stones.Select(b => b.Transform.Position));
    }

    [Theory]
    [InlineData("Magma", "burn")]
    [InlineData("Gas", "poison")]
    [InlineData("Frost", "freeze")]
    public void EachLiquidActsOnTheBodyItReaches(string kind, string expected)
    {
        using var s = new LiquidScene();
        var liquid = LiquidKind.All.Single(k => k.Name == kind);
        var target = Target.At(new Vector2(0f, -0.6f));
        s.Spawner(liquid, new Vector2(0f, 0.3f), 5);
        s.Host.StepUntil(() => target.Log.Count > 0, 5f, "the liquid reaching the body");
        Assert.Equal(expected, target.Log[0]);
        // Several droplets may reach the body, but each entry must be the liquid's own effect.
        Assert.All(target.Log, e => Assert.Equal(expected, e));
    }

    [Fact]
    public void WaterTouchingAnotherWaterOrACoinDoesNothing()
    {
        using var s = new LiquidScene();
        s.Cup();
        // Stands in the cup with its top at -0.7, above the floor at -1, so the poured water
        // touches it.
        var coin = LiquidScene.Wall(new Vector2(0f, -0.8f), new Vector2(0.4f, 0.2f));
        coin.Tag = GameTag.Coin;
        coin.AddComponent<Target>();
        s.Spawner(LiquidKind.Water, new Vector2(0f, 0.5f), 20);
        s.Host.StepSeconds(3f);
        // All 20 are still counted, and Out skips dead droplets, so none of them reacted.
        Assert.Equal(20, LiquidScene.Out<MetaballParticleClassWater>().Count);
        Assert.Empty(coin.GetComponent<Target>()!.Log);
        Assert.Equal(0, LiquidScene.Stones());
    }

    [Fact]
    public void ADropletTurnsIntoStoneOnceAndReturnsToThePool0Point3SecondsLaterStillReadingOut()
    {
        using var s = new LiquidScene();
        var spawner = s.Spawner(LiquidKind.Water, Vector2.Zero, 1);
        // Covers the tenth of a second that a spawner waits before it emits, so the only droplet
        // is out.
        s.Host.StepSeconds(0.3f);
        var drop = Assert.Single(LiquidScene.Out<MetaballParticleClassWater>());
        var water = (MetaballParticleClassWater)drop;
        water.OnBurn();
        // A second way of turning into stone, called on a droplet that is already dead; the count
        // must stay at one.
        water.OnInstantiate();
        Assert.True(water.Dead);
        Assert.Equal(1, LiquidScene.Stones());
        // 0.25 seconds is short of the 0.3 second delay, so the dead droplet is still in the
        // scene; the next 0.1 takes it past.
        s.Host.StepSeconds(0.25f);
        Assert.True(water.GameObject.ActiveSelf);
        s.Host.StepSeconds(0.1f);
        Assert.False(water.GameObject.ActiveSelf);
        // Going back to the pool clears the dead mark, so the droplet can be used again.
        Assert.False(water.Dead);
        // Active stays true on a pooled droplet, so it cannot tell alone whether the droplet is in
        // play; LiquidScene.Out also checks that the object is active in the hierarchy.
        Assert.True(water.Active);
        Assert.Equal(1, spawner.DropsUsed);
    }

    [Fact]
    public void MagmaCooledTwiceMakesOneStone()
    {
        using var s = new LiquidScene();
        s.Spawner(LiquidKind.Magma, Vector2.Zero, 1);
        s.Host.StepSeconds(0.3f);
        var magma = (MetaballParticleClassMagma)Assert.Single(LiquidScene.Out<MetaballParticleClassMagma>());
        magma.OnCool();
        magma.OnCool();
        Assert.Equal(1, LiquidScene.Stones());
    }

    [Fact]
    public void ManyReactionsInOneMomentPlayOnlyAFewSounds()
    {
        using var s = new LiquidScene();
        // The host is not stepped between the 50 calls, so they fall in one moment of game time.
        // Play returns true only for the calls that were let through.
        var played = Enumerable.Range(0, 50).Select(_ => ReactionSound.Play(ReactionSound.MagmaCollision)).Count(p => p);
        Assert.Equal(ReactionSound.MaxVoices, played);
        // Once the voices' time has run out, a new sound is let through again.
        s.Host.StepSeconds(ReactionSound.VoiceSeconds + 0.05f);
        Assert.True(ReactionSound.Play(ReactionSound.MagmaCollision));
    }
}
