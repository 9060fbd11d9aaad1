/*
 * Checks the Animator's state machine, clip playback and events inside a headless host. Many tests
 * share the controller from Hero, put on an object by Make, and read the outcome by name through
 * StateOf; the tests of keys and events build small controllers of their own. Time passes in two
 * ways: stepping the host runs frames, while Advance moves one animator by an exact amount. Tests
 * that make objects create the host first.
 */
using System.Numerics;
using Engine.Animation;
using Engine.Tests.Core;
using Engine.Tests.Tweening;

namespace Engine.Tests.Animation;

public class AnimatorTests
{
    /// <summary>A hero-like machine: idle, walk and spawn loops by trigger from any state, death by trigger and a revive bool.</summary>
    static AnimatorController Hero()
    {
        var c = new AnimatorController("hero").AddTrigger("Idle").AddTrigger("Walk").AddTrigger("Death").AddBool("Revive").AddInt("Weapon").AddFloat("Speed");
        // Spawn is added first and is the state a new animator starts in.
        var spawn = c.AddState("Spawn", new AnimatorClip("Player Spawn", 0.5f));
        var idle = c.AddState("Idle", new AnimatorClip("Player Idle", 1f, loop: true));
        var walk = c.AddState("Walk", new AnimatorClip("Player Walk", 0.5f, loop: true));
        var death = c.AddState("Death", new AnimatorClip("Player Death", 1.25f));
        var gun = c.AddState("Gun", new AnimatorClip("Player Gun", 0.75f));
        spawn.AddTransition(idle).AfterExitTime(1f);
        c.AddAnyStateTransition(idle).When("Idle");
        // A Walk trigger set while already walking is not used up; it stays set and can act later
        // from another state.
        c.AddAnyStateTransition(walk).When("Walk").CanTransitionToSelf = false;
        c.AddAnyStateTransition(death).When("Death");
        // Both conditions must hold: Revive is true and the clip has played one whole pass, 1.25
        // s. Exit times count passes, not seconds.
        death.AddTransition(idle).When("Revive", true).AfterExitTime(1f);
        idle.AddTransition(gun).When("Weapon", AnimatorConditionMode.Equals, 1000);
        idle.AddTransition(walk).When("Speed", AnimatorConditionMode.Greater, 0.1f);
        return c;
    }

    static Animator Make(HeadlessHost host, AnimatorController controller, string name = "hero")
    {
        var go = new GameObject(name);
        var a = go.AddComponent<Animator>();
        a.RuntimeAnimatorController = controller;
        return a;
    }

    static string StateOf(Animator a) => a.GetCurrentAnimatorStateInfo(0).Name;

    [Fact]
    public void TriggersMoveTheMachineAndAreUsedUp()
    {
        using var host = TestHosts.New();
        var a = Make(host, Hero());
        var seen = new List<string> { StateOf(a) };
        // Two frames per step give a trigger left over from the first move the chance to cause a
        // second one.
        void Step(Action? act = null) { act?.Invoke(); host.StepFrames(2); seen.Add(StateOf(a)); }
        Step(() => a.SetTrigger("Walk"));
        Step(() => a.SetTrigger("Walk"));
        Assert.True(a.IsTriggerSet("Walk"));
        // The Walk trigger from the step before is still waiting. The first frame moves to Death
        // and uses up the Death trigger, the second goes from Death back to Walk, so the fourth
        // entry seen is Walk.
        Step(() => a.SetTrigger("Death"));
        // Resetting Walk withdraws it before a frame can act on it, so this time the machine stays
        // in Death.
        Step(() => { a.SetTrigger("Walk"); a.ResetTrigger("Walk"); a.SetTrigger("Death"); });
        Step();
        Assert.Equal(["Spawn", "Walk", "Walk", "Walk", "Death", "Death"], seen);
        Assert.False(a.IsTriggerSet("Walk") || a.IsTriggerSet("Death"));
    }

    [Fact]
    public void ExitTimeTransitionsWaitForTheClipAndTheirConditions()
    {
        using var host = TestHosts.New();
        var a = Make(host, Hero());
        // Spawn lasts 0.5 s: 0.45 s is short of its exit time, 0.55 s is past it.
        host.StepSeconds(0.45f);
        Assert.Equal("Spawn", StateOf(a));
        host.StepSeconds(0.1f);
        Assert.Equal("Idle", StateOf(a));
        a.SetTrigger("Death");
        // Revive is true from the start, yet Death must play out its 1.25 s: it is still there
        // after 1.2 s and gone after 1.3 s. Unlike a trigger, the bool stays true once used.
        a.SetBool("Revive", true);
        host.StepSeconds(1.2f);
        Assert.Equal("Death", StateOf(a));
        host.StepSeconds(0.1f);
        Assert.Equal("Idle", StateOf(a));
        Assert.True(a.GetBool("Revive"));
    }

    /// <summary>
    /// Greater is strict, so a speed of exactly 0.1 stays in Idle; Equals accepts 1000 but not 999.
    /// </summary>
    [Theory]
    [InlineData("Weapon", 1000f, "Gun")]
    [InlineData("Weapon", 999f, "Idle")]
    [InlineData("Speed", 0.5f, "Walk")]
    [InlineData("Speed", 0.1f, "Idle")]
    public void NumberConditionsCompareWithTheirThreshold(string parameter, float value, string expected)
    {
        using var host = TestHosts.New();
        var a = Make(host, Hero());
        // The number conditions lead out of Idle, so Spawn is skipped.
        a.Play("Idle");
        if (parameter == "Weapon") a.SetInteger(parameter, (int)value); else a.SetFloat(parameter, value);
        host.Step();
        Assert.Equal(expected, StateOf(a));
    }

    [Fact]
    public void ClipLengthsAreFoundByName()
    {
        var c = Hero();
        // Clips are listed in the order their states were added, and are looked up by the clip's
        // name, not the state's.
        Assert.Equal(["Player Spawn", "Player Idle", "Player Walk", "Player Death", "Player Gun"], c.AnimationClips.Select(x => x.Name));
        Assert.Equal(1.25f, c.FindClip("Player Death")!.Length);
        Assert.Null(c.FindClip("Player Fly"));
    }

    [Fact]
    public void KeyFramesDriveChildrenAndColoursAndHoldAfterTheLastKey()
    {
        using var host = TestHosts.New();
        // An empty path means the animator's own object; other paths name its descendants, joined
        // by a slash.
        var clip = new AnimatorClip("wave", 1f)
            .Rotation("Arm", (0f, 0f), (1f, 90f))
            .Position("Arm", (0f, Vector2.Zero), (0.5f, new Vector2(1, 2)))
            .Tint("", (0f, new Color(1, 1, 1, 1)), (1f, new Color(1, 0, 0, 0)))
            .Active("Arm/Hand", (0f, false), (0.75f, true));
        var c = new AnimatorController("waver");
        c.AddState("Wave", clip);
        var go = new GameObject("body");
        var tint = go.AddComponent<Tint>();
        var arm = new GameObject("Arm").Transform;
        arm.SetParent(go.Transform, false);
        var hand = new GameObject("Hand");
        hand.Transform.SetParent(arm, false);
        var a = go.AddComponent<Animator>();
        a.RuntimeAnimatorController = c;
        a.Advance(0.5f);
        // At 0.5 s the turn is half done, the move has reached its last key, and the hand stays
        // off until its key at 0.75 s.
        Assert.Equal((45f, new Vector3(1, 2, 0), false), (MathF.Round(arm.LocalEulerAngles.Z, 3), arm.LocalPosition, hand.ActiveSelf));
        Assert.Equal(new Color(1, 0.5f, 0.5f, 0.5f), tint.Color);
        a.Advance(2f);
        Assert.Equal((90f, true, new Color(1, 0, 0, 0)), (MathF.Round(arm.LocalEulerAngles.Z, 3), hand.ActiveSelf, tint.Color));
        // Time runs on after a clip that does not loop has ended, (0.5 + 2) / 1 = 2.5 passes,
        // while the pose stays on the last keys.
        Assert.Equal(2.5f, a.GetCurrentAnimatorStateInfo().NormalizedTime);
    }

    [Theory]
    [InlineData(true, new[] { "0.00 start", "0.50 mid", "1.00 start", "1.50 mid", "2.00 start", "2.50 mid" })]
    [InlineData(false, new[] { "0.00 start", "0.50 mid" })]
    public void EventsFireOncePerPassAtTheirTimes(bool loop, string[] expected)
    {
        using var host = TestHosts.New();
        var log = new List<string>();
        var clip = new AnimatorClip("steps", 1f, loop)
            .Event(0f, "start")
            .Event(0.5f, "mid", _ => log.Add($"{host.Loop.Time.GameTime:0.00} mid"));
        var c = new AnimatorController("stepper");
        c.AddState("Steps", clip);
        var a = new GameObject("walker").AddComponent<Animator>();
        // Attached before the controller is assigned, because playing starts then and the event at
        // time 0 must not be missed. The name check leaves mid to its own callback.
        a.EventFired += n => { if (n == "start") log.Add($"{host.Loop.Time.GameTime:0.00} start"); };
        a.RuntimeAnimatorController = c;
        // Stops short of 3 s, where a fourth start would be logged.
        host.StepSeconds(2.9f);
        Assert.Equal(expected, log);
    }

    [Fact]
    public void AnUnscaledAnimatorPlaysWhileTheTimeScaleIsZero()
    {
        using var host = TestHosts.New();
        var scaled = Make(host, Hero(), "scaled");
        var unscaled = Make(host, Hero(), "unscaled");
        unscaled.UpdateMode = AnimatorUpdateMode.UnscaledTime;
        host.Loop.Time.TimeScale = 0f;
        // Long enough for the unscaled animator to finish its 0.5 s spawn, while the scaled one
        // gets no time at all.
        host.StepFrames(60);
        Assert.Equal(("Spawn", "Idle"), (StateOf(scaled), StateOf(unscaled)));
    }

    [Fact]
    public void PlaySwitchesAtOnceAndAnUnknownStateOnlyWarns()
    {
        using var host = TestHosts.New();
        var warnings = new List<string>();
        LogSink.LineWritten += l => { if (l.Type == LogType.Warning) warnings.Add(l.Message); };
        var a = Make(host, Hero());
        a.Play("Death", 0.5f);
        // The start position is in passes, so 0.5 is the middle of the clip, and it holds before
        // any frame has run.
        Assert.Equal(("Death", 0.5f), (StateOf(a), a.GetCurrentAnimatorStateInfo().NormalizedTime));
        a.Play("Fly");
        a.SetTrigger("Jump");
        // Neither unknown name disturbs the state. The first warning names both the object and the
        // controller, which are both called hero here.
        Assert.Equal("Death", StateOf(a));
        Assert.Equal(["Animator.Play: 'hero' has no state 'Fly' in 'hero'", "Animator.SetTrigger: parameter 'Jump' does not exist in 'hero'"], warnings);
    }

    [Fact]
    public void EnablingAgainRestartsFromTheDefaultStateWithDefaultParameters()
    {
        using var host = TestHosts.New();
        var a = Make(host, Hero());
        a.Play("Death");
        a.SetBool("Revive", true);
        // No frame runs between off and on, so the switching itself must drop both the state and
        // the parameter value.
        a.GameObject.SetActive(false);
        a.GameObject.SetActive(true);
        Assert.Equal(("Spawn", false), (StateOf(a), a.GetBool("Revive")));
    }

    [Fact]
    public void ACopyPlaysOnItsOwn()
    {
        using var host = TestHosts.New();
        var a = Make(host, Hero());
        a.Play("Idle");
        var copy = EngineObject.Instantiate(a.GameObject).GetComponent<Animator>()!;
        // Only the copy gets the trigger: state and parameters belong to each animator, while the
        // controller is one shared object.
        copy.SetTrigger("Death");
        host.StepFrames(2);
        Assert.Equal(("Idle", "Death"), (StateOf(a), StateOf(copy)));
        Assert.Same(a.RuntimeAnimatorController, copy.RuntimeAnimatorController);
    }

    [Fact]
    public void ATemplateStartsPlayingOnlyWhenItsCopyIsActive()
    {
        using var host = TestHosts.New();
        int starts = 0;
        var clip = new AnimatorClip("pop", 1f).Event(0f, "start", _ => starts++);
        var c = new AnimatorController("popper");
        c.AddState("Pop", clip);
        var template = new GameObject("template");
        // Switched off before the animator is added, so assigning the controller starts nothing.
        // The copy fires its event at time 0 as soon as it is activated, with no frame run.
        template.SetActive(false);
        template.AddComponent<Animator>().RuntimeAnimatorController = c;
        Assert.Equal(0, starts);
        var copy = EngineObject.Instantiate(template);
        copy.SetActive(true);
        Assert.Equal((1, "Pop"), (starts, StateOf(copy.GetComponent<Animator>()!)));
    }

    [Fact]
    public void AnAnimatorSwitchedOnByATweenCallbackPlaysFromTheNextFrame()
    {
        using var host = TestHosts.New();
        var a = Make(host, Hero());
        a.GameObject.SetActive(false);
        Engine.Tweening.Tweens.DelayedCall(0f, () => a.GameObject.SetActive(true));
        // Leaves room for the late start and still passes the 0.5 s spawn.
        host.StepSeconds(0.6f);
        Assert.Equal("Idle", StateOf(a));
    }

    /// <summary>
    /// Start and result are in passes, the advance in seconds. Death lasts 1.25 s, so 2.5 s make 2
    /// passes, and the count is not capped at the clip's end; Idle lasts 1 s, so 1.5 + 0.25 = 1.75.
    /// </summary>
    [Theory]
    [InlineData("Idle", 0f, 2.5f, 2.5f)]
    [InlineData("Idle", 1.5f, 0.25f, 1.75f)]
    [InlineData("Death", 0f, 2.5f, 2f)]
    public void NormalizedTimeCountsPassesOfLoopingAndEndedClips(string state, float start, float seconds, float expected)
    {
        using var host = TestHosts.New();
        var a = Make(host, Hero());
        a.Play(state, start);
        a.Advance(seconds);
        Assert.Equal(expected, a.GetCurrentAnimatorStateInfo().NormalizedTime, 4);
    }
}
