/*
 * Checks single liquid and stone objects, loaded from their level templates, against a Target that
 * logs each call it receives. Most cases switch gravity off and place the pieces by hand, so that
 * the speed or height under test is the one at the moment of contact. A LiquidScene has to exist
 * first, because it sets up the host, the layers and the sound list that the objects and
 * assertions use.
 */
using System.Numerics;
using Engine;
using Engine.Physics;

namespace Game.Tests.liquid;

public class LiquidObjectTests
{
    /// <summary>
    /// Registers the templates and then instantiates the one for the kind; an unknown kind or a
    /// missing component fails the test here.
    /// </summary>
    static T Load<T>(string kind, Vector2 at) where T : Component
    {
        LevelTemplates.Register();
        var o = EngineObject.Instantiate(Resources.Load<T>(LevelObjectKinds.TemplatePath(kind)!)!);
        o.Transform.Position = new Vector3(at, 0f);
        return o;
    }

    [Theory]
    [InlineData(-6f, "hit")]
    [InlineData(-0.1f, "bump")]
    public void AStoneKillsWhatItFallsHardOntoAndBumpsWhatItMeetsGently(float speed, string expected)
    {
        using var s = new LiquidScene();
        // Without gravity the stone meets the target at the speed given in the row, so 0.1 stays
        // gentle for the whole way down.
        Physics2D.Gravity = Vector2.Zero;
        var target = Target.At(new Vector2(0f, -0.5f));
        var stone = Load<ObjectStone>("ObjectStone", new Vector2(0f, 0f));
        stone.Transform.LocalScale = new Vector3(0.16f);
        stone.GetComponent<Rigidbody2D>()!.Velocity = new Vector2(0f, speed);
        s.Host.StepUntil(() => target.Log.Count > 0, 8f);
        Assert.Equal(new[] { expected }, target.Log);
    }

    [Theory]
    [InlineData(0.3f, "hit")]
    [InlineData(0.15f, null)]
    public void AFallingStoneColliderKillsOnlyFromMoreThanTwoTenthsAbove(float above, string? expected)
    {
        using var s = new LiquidScene();
        Physics2D.Gravity = Vector2.Zero;
        var target = Target.At(Vector2.Zero);
        // Shrunk from 0.6 to 0.1, which puts the target's top at 0.05.
        target.GetComponent<BoxCollider2D>()!.Size = new Vector2(0.1f, 0.1f);
        // Its bottom 1 cm over the target's top, so the centres are about `above` apart when they meet.
        var stone = Load<ObjectStoneInvisible>("ObjectStoneInvisible", new Vector2(0f, above + 0.01f));
        // For 0.3 above, the centre is at 0.31 and the radius 0.25, so the bottom is at 0.06, just
        // over the top at 0.05. For 0.15 the radius is 0.1 and the bottom is again at 0.06, so
        // only the height of the centre changes between the rows.
        stone.GetComponent<CircleCollider2D>()!.Radius = above - 0.05f;
        stone.GetComponent<Rigidbody2D>()!.Velocity = new Vector2(0f, -2f);
        s.Host.StepSeconds(0.5f);
        // A null expectation means that the contact must log nothing at all, not even a bump.
        Assert.Equal(expected == null ? Array.Empty<string>() : new[] { expected }, target.Log);
    }

    [Theory]
    [InlineData(GameTag.Bug, false)]
    [InlineData(GameTag.Coin, false)]
    [InlineData(GameTag.Default, true)]
    public void AGasTriggerPoisonsAllButBugsCoinsAndGas(string tag, bool poisoned)
    {
        using var s = new LiquidScene();
        Physics2D.Gravity = Vector2.Zero;
        var target = Target.At(new Vector2(0f, 0f));
        target.GameObject.Tag = tag;
        Load<ObjectGasInvisible>("ObjectGasInvisible", new Vector2(0f, 0.1f));
        s.Host.StepSeconds(0.2f);
        Assert.Equal(poisoned ? new[] { "poison" } : Array.Empty<string>(), target.Log);
    }

    [Fact]
    public void AMagmaTriggerBurnsAStoneWithSomethingBurnableInsideWithTheSoundAndTheEffectFor3Seconds()
    {
        using var s = new LiquidScene();
        Physics2D.Gravity = Vector2.Zero;
        var stone = Target.At(Vector2.Zero);
        // The tag makes the target count as a stone, while its IBurn part lets it record the burn.
        stone.GameObject.Tag = GameTag.Stone;
        Load<ObjectMagmaInvisible>("ObjectMagmaInvisible", new Vector2(0f, 0.2f));
        s.Host.StepUntil(() => stone.Log.Count > 0, 1f);
        Assert.Equal(new[] { "burn" }, stone.Log);
        Assert.Equal(new[] { nameof(AudioClipDefine.MagmaCollision) }, s.Sounds);
        var burn = Resources.Load<GameObject>(LiquidEffects.BurnPath)!;
        Assert.Equal(1, burn.CountSpawned());
        // Just over the effect's three seconds, after which no spawned copy may be left.
        s.Host.StepSeconds(3.05f);
        Assert.Equal(0, burn.CountSpawned());
    }

    [Theory]
    [InlineData(100f, 1f, 0f, true)]
    [InlineData(100f, 0f, 0f, false)]
    [InlineData(0f, 0f, 1f, false)]
    public void GasPushesStayWithin30DegreesOfTheBiasOnlyWhenTheChanceAndTheBiasAllowIt(float percent, float bx, float by, bool biased)
    {
        using var s = new LiquidScene();
        var gas = Load<ObjectGas>("ObjectGas", Vector2.Zero);
        gas.SetData(new Vector2(bx, by), percent, 1f);
        // The argument says whether the bias is long enough to have a direction; a zero vector has
        // none.
        var angles = Enumerable.Range(0, 200).Select(_ => gas.NextDirection(gas.bonusDirection.Length() > 1e-6f))
            .Select(d => MathF.Abs(MathF.Atan2(d.Y, d.X)) * 180f / MathF.PI).ToList();
        // Angles are measured from the positive x axis, where the first row's bias points, with a
        // little room for rounding. The other rows have no bias or no chance of using it, and over
        // 200 draws at least one direction must fall outside the 30 degrees.
        Assert.Equal(biased, angles.All(a => a <= 30.001f));
    }
}
