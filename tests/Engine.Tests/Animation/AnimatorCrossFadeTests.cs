/*
 * Checks the blending of two animator states against poses worked out by hand. Each test builds a
 * Rig, whose keys are constant or run in a straight line, so the expected values follow from the
 * fade weight and the clip time. Advance moves the animator by exact amounts without running a
 * frame; the trigger test also steps the host once, so that the machine acts on the trigger.
 */
using Engine.Animation;
using Engine.Tests.Core;
using Engine.Tests.Tweening;

namespace Engine.Tests.Animation;

/// <summary>Cross-fades: the pose blends from one state into the next over the fade, then the new state plays alone.</summary>
public class AnimatorCrossFadeTests
{
    sealed class Rig
    {
        public readonly GameObject Body = new("body");
        public readonly Transform Arm = new GameObject("Arm").Transform;
        public readonly GameObject Hat = new("Hat");
        public readonly Tint Tint;
        public readonly Animator Animator;

        public Rig(float fadeOnTrigger = 0f)
        {
            Arm.SetParent(Body.Transform, false);
            Hat.Transform.SetParent(Body.Transform, false);
            Tint = Body.AddComponent<Tint>();
            var c = new AnimatorController("poser").AddTrigger("Cry");
            // Rest holds the arm at 0 and 10 degrees off; Wave swings it and lifts it; Cry tints the body and hides the hat.
            c.AddState("Rest", new AnimatorClip("rest", 1f, loop: true).Rotation("Arm", (0f, 350f)).Keys("Arm", AnimatorProperty.PositionY, (0f, 0f)));
            c.AddState("Wave", new AnimatorClip("wave", 1f, loop: true).Rotation("Arm", (0f, 30f)).Keys("Arm", AnimatorProperty.PositionY, (0f, 2f), (1f, 4f)));
            var cry = c.AddState("Cry", new AnimatorClip("cry", 1f).Tint("", (0f, new Color(0f, 0f, 1f, 1f))).Active("Hat", (0f, false)).Event(0.5f, "sob"));
            c.AddAnyStateTransition(cry).When("Cry").WithDuration(fadeOnTrigger);
            Animator = Body.AddComponent<Animator>();
            Animator.RuntimeAnimatorController = c;
        }
    }

    static float Round(float v) => MathF.Round(v, 4);

    /// <summary>
    /// The fade weight is time / 0.5, and Wave's clip runs from the start of the fade. At 0.125 s
    /// the weight is 0.25: the arm makes a quarter of the 40° turn from 350° to 30° and reaches 0°,
    /// and its height is 0.25 × 2.25 = 0.5625.
    /// </summary>
    [Theory]
    [InlineData(0f, 350f, 0f)]
    [InlineData(0.125f, 0f, 0.5625f)]
    [InlineData(0.25f, 10f, 1.25f)]
    [InlineData(0.5f, 30f, 3f)]
    [InlineData(0.75f, 30f, 3.5f)]
    public void BothStatesBlendAndTheRotationTurnsTheShortWay(float seconds, float degrees, float height)
    {
        using var host = TestHosts.New();
        var rig = new Rig();
        rig.Animator.CrossFade("Wave", 0.5f);
        Assert.True(rig.Animator.IsInTransition());
        // The new state counts as the current one from the moment the fade starts.
        Assert.Equal("Wave", rig.Animator.GetCurrentAnimatorStateInfo().Name);
        if (seconds > 0f) rig.Animator.Advance(seconds);
        float z = rig.Arm.LocalEulerAngles.Z;
        // An angle a hair below 360 would round to 360 instead of 0, so it is wrapped first; 350
        // stays as it is.
        Assert.Equal(degrees, Round(z >= 359.9995f ? z - 360f : z));
        Assert.Equal(height, Round(rig.Arm.LocalPosition.Y));
        Assert.Equal(seconds < 0.5f, rig.Animator.IsInTransition());
    }

    [Fact]
    public void ATransitionWithADurationFadesWhatOnlyTheNewStateAnimatesFromThePoseItFoundAndStepsSwitchesAtOnce()
    {
        using var host = TestHosts.New();
        var rig = new Rig(fadeOnTrigger: 1f);
        var fired = new List<string>();
        rig.Animator.EventFired += fired.Add;
        rig.Animator.SetTrigger("Cry");
        host.Step();
        Assert.True(rig.Animator.IsInTransition());
        // An on/off key has no half-way value, so the hat is hidden as soon as the fade begins.
        Assert.False(rig.Hat.ActiveSelf);
        rig.Animator.Advance(0.5f);
        // Rest has no tint key, so the blend starts from the white found on the body; half way to
        // blue is (0.5, 0.5, 1).
        Assert.Equal(new Color(0.5f, 0.5f, 1f, 1f), rig.Tint.Color);
        rig.Animator.Advance(0.6f);
        Assert.Equal(new Color(0f, 0f, 1f, 1f), rig.Tint.Color);
        Assert.False(rig.Animator.IsInTransition());
        Assert.Equal(["sob"], fired);
    }

    [Fact]
    public void PlayDuringAFadeEndsItAndAZeroFadeIsAPlay()
    {
        using var host = TestHosts.New();
        var rig = new Rig();
        rig.Animator.CrossFade("Wave", 1f);
        rig.Animator.Advance(0.2f);
        rig.Animator.Play("Rest");
        Assert.False(rig.Animator.IsInTransition());
        Assert.Equal(0f, Round(rig.Arm.LocalPosition.Y));
        // Height 2 is Wave's first key, applied in full before any time has passed.
        rig.Animator.CrossFade("Wave", 0f);
        Assert.False(rig.Animator.IsInTransition());
        Assert.Equal(2f, Round(rig.Arm.LocalPosition.Y));
    }
}
