/*
 * Runs punch and shake tweens on a stepped headless host and reads the transform back between
 * steps. Each test creates the host first, starts a tween on a new object and then advances
 * frames, so the values seen are those of whole frames. The tests pin the swing's shape, its
 * bounds while running, and the exact resting value once it finishes or is killed.
 */
using System.Numerics;
using Engine.Tests.Core;
using Engine.Tweening;

namespace Engine.Tests.Tweening;

/// <summary>Punches and shakes: they swing about where they started and end exactly there.</summary>
public class VibrationTweenTests
{
    static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 1e-4f) =>
        Assert.True(Vector3.Distance(expected, actual) < tolerance, $"expected {expected}, got {actual}");

    /// <summary>
    /// The rows fit (1 - t) * sin(10 * pi * t): at 0.05 the sine is 1, giving 0.95, and at 0.15 it
    /// is -1, giving -0.85.
    /// </summary>
    [Theory]
    [InlineData(0.05f, 0.95f)]
    [InlineData(0.10f, 0f)]
    [InlineData(0.15f, -0.85f)]
    [InlineData(0.25f, 0.75f)]
    [InlineData(0.55f, -0.45f)]
    public void APunchSwingsToBothSidesAndShrinks(float seconds, float expectedX)
    {
        using var host = TestHosts.New();
        var t = new GameObject("icon").Transform;
        t.LocalScale = Vector3.One;
        t.DOPunchScale(new Vector3(1f, 0f, 0f), 1f, vibrato: 10);
        host.StepSeconds(seconds);
        AssertNear(new Vector3(1f + expectedX, 1f, 1f), t.LocalScale, 2e-2f);
    }

    [Fact]
    public void APunchWithoutElasticityNeverSwingsBackPastTheStart()
    {
        using var host = TestHosts.New();
        var t = new GameObject("badge").Transform;
        t.DOPunchPosition(new Vector3(0f, 10f, 0f), 1f, vibrato: 6, elasticity: 0f);
        // Starting at zero means one negative frame is enough to fail the exact check below.
        float lowest = 0f;
        for (int i = 0; i < 60; i++)
        {
            host.Step();
            lowest = MathF.Min(lowest, t.LocalPosition.Y);
        }
        Assert.Equal(0f, lowest);
        AssertNear(Vector3.Zero, t.LocalPosition);
    }

    [Fact]
    public void AShakeStaysWithinItsStrengthRepeatsWithItsSeedAndEndsAtTheStart()
    {
        using var host = TestHosts.New();
        var a = new GameObject("a").Transform;
        var b = new GameObject("b").Transform;
        a.LocalPosition = b.LocalPosition = new Vector3(5f, 5f, 0f);
        var strength = new Vector3(2f, 1f, 0f);
        var ta = a.DOShakePosition(0.5f, strength, vibrato: 12, seed: 7);
        b.DOShakePosition(0.5f, strength, vibrato: 12, seed: 7);
        bool moved = false;
        // These steps compare both shakes while they still run; the two further steps carry the
        // 0.5 s tween past its end.
        for (int i = 0; i < 29; i++)
        {
            host.Step();
            var off = a.LocalPosition - new Vector3(5f, 5f, 0f);
            Assert.True(MathF.Abs(off.X) <= 2f && MathF.Abs(off.Y) <= 1f && off.Z == 0f, $"offset {off}");
            Assert.Equal(a.LocalPosition, b.LocalPosition);
            // Guards against a shake that does nothing, which would meet the bounds and equality
            // checks.
            moved |= off.Length() > 0.1f;
        }
        Assert.True(moved);
        host.StepFrames(2);
        Assert.False(ta.IsActive);
        Assert.Equal(new Vector3(5f, 5f, 0f), a.LocalPosition);
    }

    [Fact]
    public void KillingAPunchWithCompletionPutsTheValueBackAndFiresOnce()
    {
        using var host = TestHosts.New();
        var t = new GameObject("btn").Transform;
        int done = 0;
        var tween = t.DOPunchRotation(new Vector3(0f, 0f, 30f), 1f).OnComplete(() => done++);
        host.StepSeconds(0.2f);
        Assert.NotEqual(0f, t.LocalEulerAngles.Z);
        t.DOKill(true);
        Assert.Equal((1, false), (done, tween.IsActive));
        // An angle just under 360 is nearly the same rotation as 0, so the raw Z is not compared
        // directly.
        Assert.True(MathF.Abs(TransformTweens.ShortDelta(t.LocalEulerAngles.Z)) < 1e-3f);
    }
}
