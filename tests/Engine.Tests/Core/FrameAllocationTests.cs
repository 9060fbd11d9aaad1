/*
 * Runs many systems together in one scene and measures the managed memory that their frames
 * allocate. The test builds the scene, plays one second so that buffers and first-time work are
 * done, and then compares the thread's allocation counter before and after 120 frames. Caster and
 * Waiter stand for game code, and they too must allocate nothing per frame.
 */
using System.Collections;
using System.Numerics;
using Engine.Animation;
using Engine.Audio;
using Engine.Drawing;
using Engine.Physics;
using Engine.Tests.Physics;
using Engine.Tests.UI;
using Engine.UI;

namespace Engine.Tests.Core;

/// <summary>What runs every frame of play allocates nothing once it is going, so no collection comes mid-level.</summary>
public class FrameAllocationTests
{
    sealed class Caster : MonoBehaviour
    {
        /// <summary>
        /// Filled again on every cast; a new array in Update would show up in the measurement.
        /// </summary>
        readonly RaycastHit2D[] hits = new RaycastHit2D[4];
        public int Found;
        protected internal override void Update() =>
            Found = Physics2D.BoxCastNonAlloc(Transform.Position.ToVector2(), new Vector2(0.5f, 0.5f), 0f, Vector2.UnitX, hits, 5f);
    }

    sealed class Waiter : MonoBehaviour
    {
        /// <summary>
        /// One shared wait object serves every tick, as a new one per yield would allocate.
        /// </summary>
        static readonly WaitForSeconds Tick = new(0.1f);
        public int Ticks;
        /// <summary>
        /// The iterator object is created here, once, during the warm-up second.
        /// </summary>
        protected override void Start() => StartRoutine(Loop());
        IEnumerator Loop() { while (true) { Ticks++; yield return Tick; } }
    }

    [Fact]
    public void AFrameOfParticlesAnimatorsLayoutAudioRoutinesAndCastsAllocatesNothing()
    {
        using var host = PhysicsScene.Host();
        host.Loop.Screen.SetSize(720, 1280);

        // Looping bursts listed out of time order, over particles already flying.
        var ps = new GameObject("fx").AddComponent<ParticleSystem>();
        ps.Looping = true;
        ps.Duration = 0.5f;
        ps.RateOverTime = 20f;
        ps.StartLifetime = 0.4f;
        // With a lifetime of 0.4 s, particles of the burst at 0.3 s live to 0.7 s, past the loop's
        // end at 0.5 s, so cycles overlap.
        ps.Bursts.AddRange([new ParticleBurst(0.3f, 4), new ParticleBurst(0.1f, 2)]);
        ps.Play();

        var controller = new AnimatorController("bob").AddTrigger("Hop");
        var idle = controller.AddState("Idle", new AnimatorClip("Idle", 0.5f, loop: true).Position("", (0f, Vector2.Zero), (0.5f, Vector2.UnitY)).Event(0.25f, "step"));
        controller.AddAnyStateTransition(idle).When("Hop");
        var animator = new GameObject("bob").AddComponent<Animator>();
        animator.RuntimeAnimatorController = controller;

        var canvas = UiTestKit.Canvas();
        var column = UiTestKit.Rect("column", canvas.Transform, Vector2.Zero, Vector2.One, Vector2.Zero, Vector2.Zero);
        column.GameObject.AddComponent<VerticalLayoutGroup>().ChildControlHeight = true;
        for (int i = 0; i < 3; i++) UiTestKit.Box($"row{i}", column, Vector2.Zero, new Vector2(100, 50));

        var voice = new GameObject("voice").AddComponent<AudioSource>();
        // 800 samples at 8000 a second last 0.1 s, so the loop wraps many times while memory is
        // measured.
        var clip = AudioClip.Create("hum", new float[800], 1, 8000);
        voice.Clip = clip;
        voice.Loop = true;
        voice.Play();

        PhysicsScene.Wall("wall", new Vector2(3f, 0f), new Vector2(0.2f, 4f));
        var caster = new GameObject("caster").AddComponent<Caster>();
        var waiter = new GameObject("waiter").AddComponent<Waiter>();

        host.StepSeconds(1f);
        // The counter covers the current thread only, so work on other threads does not enter the
        // result.
        long before = GC.GetAllocatedBytesForCurrentThread();
        host.StepFrames(120);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        // Zero means something only if the systems were running, so their activity is checked
        // first. This comes after the second reading and cannot affect it.
        Assert.True(ps.ParticleCount > 0 && caster.Found == 1 && waiter.Ticks > 10 && voice.IsPlaying);
        Assert.Equal(0, allocated);
    }
}
