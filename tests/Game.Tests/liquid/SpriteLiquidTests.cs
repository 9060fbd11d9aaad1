/*
 * Steps liquid droplets through an engine loop and checks how they change, die and react to one
 * another. Each test opens a LiquidScene, places droplets or a spawner in it, then steps the
 * scene's Host and reads the state left behind. Two reaction tests switch gravity off, so a
 * droplet moves only by the velocity it is given. The LiquidScene has to exist before a droplet is
 * made, and its disposal ends the test.
 */
using System.Numerics;
using Engine;
using Engine.Physics;

namespace Game.Tests.liquid;

public class SpriteLiquidTests
{
    static DynamicParticle Particle(Vector2 at)
    {
        var p = EngineObject.Instantiate(Resources.Load<DynamicParticle>(ParticleGenerator.ParticlePath)!);
        p.Transform.Position = new Vector3(at, 0f);
        return p;
    }

    /// <summary>
    /// Entering GAS leaves a life of 1.5 s. Halfway, at 0.75 s, the scale is 0.5; at 1.45 s the
    /// droplet still exists and at 1.55 s it is gone.
    /// </summary>
    [Fact]
    public void AGasDropletWithTheDefaultLifeLivesHalfOfItAndShrinksLinearly()
    {
        using var s = new LiquidScene();
        var p = Particle(Vector2.Zero);
        p.SetState(DynamicParticle.STATES.GAS);
        Assert.Equal(1.5f, p.particleLifeTime);
        s.Host.StepSeconds(0.75f);
        Assert.Equal(0.5f, p.Transform.LocalScale.X, 1);
        s.Host.StepSeconds(0.7f);
        Assert.True(p.Exists());
        s.Host.StepSeconds(0.1f);
        Assert.False(p.Exists());
    }

    [Fact]
    public void WaterTouchingLavaTurnsToGasWithHalfItsLifeFromThatMoment()
    {
        using var s = new LiquidScene();
        Physics2D.Gravity = Vector2.Zero;
        var lava = Particle(Vector2.Zero);
        lava.SetState(DynamicParticle.STATES.LAVA);
        var water = Particle(new Vector2(0f, 0.5f));
        water.GetComponent<Rigidbody2D>()!.Velocity = new Vector2(0f, -3f);
        // Stepping stops on the frame the water changes, which is why startTime can be compared
        // with the current GameTime: the life of 1.5 s counts from the contact.
        s.Host.StepUntil(() => water.currentState != DynamicParticle.STATES.WATER, 1f);
        Assert.Equal((DynamicParticle.STATES.GAS, 1.5f, Time.GameTime), (water.currentState, water.particleLifeTime, water.startTime));
        Assert.Equal(DynamicParticle.STATES.LAVA, lava.currentState);
    }

    [Fact]
    public void VariantLavaMeetingWaterLeavesOneStoneAtTheLavasPlaceBothGone0Point05SecondsLater()
    {
        using var s = new LiquidScene();
        Physics2D.Gravity = Vector2.Zero;
        var stone = new GameObject("StoneTemplate") { Tag = GameTag.Stone };
        stone.SetActive(false);
        DynamicParticleConfig Drop(Vector2 at, DynamicParticleConfig.STATES state)
        {
            var go = new GameObject("Drop") { Tag = GameTag.DynamicParticle };
            go.Transform.Position = new Vector3(at, 0f);
            var d = go.AddComponent<DynamicParticleConfig>();
            d.Rib = go.AddComponent<Rigidbody2D>();
            d.Col = go.AddComponent<CircleCollider2D>();
            d.Col.Radius = 0.1f;
            d.stone = stone;
            // SetState comes last, once the body, collider and stone template are all assigned.
            d.SetState(state);
            return d;
        }
        var lava = Drop(Vector2.Zero, DynamicParticleConfig.STATES.LAVA);
        var water = Drop(new Vector2(0f, 0.4f), DynamicParticleConfig.STATES.WATER);
        water.Rib!.Velocity = new Vector2(0f, -3f);
        s.Host.StepUntil(() => lava.hadCollision, 1f);
        var lavaAt = lava.Transform.Position;
        // The two checks bracket the delay: both droplets remain 0.03 s after the hit and are gone
        // by 0.08 s.
        s.Host.StepSeconds(0.03f);
        Assert.True(lava.Exists() && water.Exists());
        s.Host.StepSeconds(0.05f);
        Assert.False(lava.Exists() || water.Exists());
        // The search includes inactive objects because the template is inactive, and leaves out
        // the template itself so that only copies count.
        var stones = EngineObject.FindObjectsOfType<Transform>(includeInactive: true).Where(t => t.GameObject.Name.StartsWith("StoneTemplate") && t.GameObject != stone).ToList();
        Assert.Equal(lavaAt, Assert.Single(stones).Position);
    }

    /// <summary>
    /// Button 0 raises 59.95 by 0.1 to 60.05, held at 60; button 1 lowers 1.05 to 0.95, held at 1.
    /// Three frames show the speed stays on its limit.
    /// </summary>
    [Theory]
    [InlineData(0, 59.95f, 60f)]
    [InlineData(1, 1.05f, 1f)]
    public void HoldingAMouseButtonChangesTheSpawnersSpeedByATenthPerFrameWithinOneToSixty(int button, float start, float end)
    {
        using var s = new LiquidScene();
        var spawner = s.Spawner(LiquidKind.Water, Vector2.Zero, 0);
        spawner.Speed = start;
        var wheel = new GameObject("Wheel").AddComponent<GeneratorController>();
        wheel.spawner = spawner;
        for (int i = 0; i < 3; i++) s.Host.Step(input => input.SetButton(button, true));
        Assert.Equal(end, spawner.Speed, 4);
    }
}
