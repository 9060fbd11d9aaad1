/*
 * Covers four components that move scenery: a swing, a balancing body, a scrolling background and
 * a rotator. Each test attaches one to a fresh object, steps the host and compares the angle or
 * position with the component's speed per step or per second. The first two need a kinematic body
 * on the same object, which Kinematic adds before the component.
 */
using System.Numerics;
using Engine;
using Engine.Drawing;
using Engine.Physics;
using Game;
using Game.Content.Art;

namespace Game.Tests.level.scenery;

public class MovingSceneryTests : LevelTestBase
{
    static Rigidbody2D Kinematic(GameObject go)
    {
        var rb = go.AddComponent<Rigidbody2D>();
        rb.BodyType = RigidbodyType2D.Kinematic;
        return rb;
    }

    void StepPhysics(int steps)
    {
        // Aims half a step short of the wanted time, so rounding in the summed fixed time can
        // neither add a step nor lose one.
        float end = Time.FixedTime + steps * Time.FixedDeltaTime - Time.FixedDeltaTime / 2f;
        host.StepUntil(() => Time.FixedTime >= end, 1f, "physics steps");
    }

    [Fact]
    public void ASwingPausesElevenStepsThenRisesToItsTopAndComesBackOnce()
    {
        var go = new GameObject("Swing");
        Kinematic(go);
        var swing = go.AddComponent<SimpleRotation>();
        host.StepFrames(1);
        swing.StartRotation();
        // The second call comes while the swing is already started and must not add another run or
        // disturb the pause.
        swing.StartRotation();
        int steps = 0;
        // The cap of 1000 keeps a swing that never stops from hanging the test; canRotate would
        // then still be true and fail the next check.
        while (swing.canRotate && steps < 1000) { host.Step(); steps++; }
        Assert.False(swing.canRotate);
        Assert.InRange(swing.angle, -0.81f, 0f);
        Assert.Equal(1f, swing.wise);
        // At 0.8 degrees a step, 140 degrees up and back take 350 steps. With the 11 of the pause
        // and 5 of slack, the count must exceed 356.
        Assert.True(steps > 11 + 2 * 140 / 0.8f - 5);
    }

    [Fact]
    public void ABalancingBodyStaysWithinThirtyDegrees()
    {
        var go = new GameObject("Balance");
        Kinematic(go);
        var balance = go.AddComponent<BalancingMovement>();
        var seen = new List<float>();
        for (int i = 0; i < 300; i++) { host.Step(); seen.Add(balance.angle); }
        // The body turns round only after reaching 30, so the peak may overshoot by about one
        // step, hence 30.81.
        Assert.InRange(seen.Max(), 30f, 30.81f);
        Assert.InRange(seen.Min(), -30.81f, -30f);
    }

    [Fact]
    public void AScrollingBackgroundWithSpeedSixtyMovesOneUnitEachPhysicsStep()
    {
        var go = new GameObject("Scroll");
        // Kept inactive until both images and the speed are set, since borderLeft is already
        // expected right after activation.
        go.SetActive(false);
        var scroll = go.AddComponent<ScrollBackGroundInGame>();
        scroll.img1 = new GameObject("img1").AddComponent<SpriteRenderer>();
        scroll.img2 = new GameObject("img2").AddComponent<SpriteRenderer>();
        scroll.img1.Sprite = scroll.img2.Sprite = Sprites.Get("level/wall");
        scroll.speed = 60f;
        go.SetActive(true);
        Assert.Equal(1f, scroll.borderLeft, 3);
        // The first frame starts the component; from then on it moves every physics step.
        host.Step();
        scroll.SetUpPosition();
        StepPhysics(1);
        // From 0 and 1 the images move to -1 and 0. Next, img1 would reach -2, past the border,
        // and restarts at 1, while img2 stops at -1, which still counts as inside.
        Assert.Equal(-1f, scroll.img1.Transform.Position.X, 3);
        Assert.Equal(0f, scroll.img2.Transform.Position.X, 3);
        // Past the left border an image starts over on the right.
        StepPhysics(1);
        Assert.Equal(1f, scroll.img1.Transform.Position.X, 3);
        Assert.Equal(-1f, scroll.img2.Transform.Position.X, 3);
    }

    [Fact]
    public void ARotatorTurnsByAHalfTurnEveryTwoSecondsWhileEnabled()
    {
        var go = new GameObject("Rotor");
        var rotor = go.AddComponent<Rotate>();
        host.StepSeconds(1f);
        Assert.Equal(90f, go.Transform.EulerAngles.Z, 0.5f);
        rotor.Enabled = false;
        host.StepSeconds(1f);
        Assert.Equal(90f, go.Transform.EulerAngles.Z, 0.5f);
    }
}
