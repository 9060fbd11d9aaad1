/*
 * Checks that the animator's controller and the hero's skeleton agree: clips have equal lengths,
 * and a trigger set on the animator starts the matching animation on track 0 of the skeleton. Rig
 * builds both components on one object, and the caller must dispose the host it returns.
 */
using Engine;
using Engine.Animation;
using Game.Content.Animation;

namespace Game.Tests.content.animation;

public class CharacterAnimatorTests
{
    static (HeadlessHost host, Animator animator, SkeletonAnimation skeleton) Rig()
    {
        var host = new HeadlessHost();
        var go = new GameObject("hero");
        var sa = CharacterSkeleton.AddTo(go, Color.White, null);
        var animator = go.AddComponent<Animator>();
        animator.RuntimeAnimatorController = CharacterAnimator.Controller;
        return (host, animator, sa);
    }

    [Fact]
    public void ClipLengthsByNameAreTheSkeletonsOwn()
    {
        foreach (var (_, clip, _) in CharacterClipNames.Triggers)
            Assert.Equal(CharacterSkeleton.Data.FindAnimation(clip)!.Duration, CharacterAnimator.Controller.FindClip(clip)!.Length);
    }

    [Fact]
    public void TriggersPlayTheirAnimationOnTheSkeleton()
    {
        var (host, animator, sa) = Rig();
        using (host)
        {
            // The first step lets the animator enter its default state; a trigger likewise shows
            // on the skeleton after the next step.
            host.Step();
            Assert.Equal("Player Idle", sa.State!.GetCurrent(0)!.Name);

            animator.SetTrigger("SnapNeck");
            host.Step();
            Assert.Equal(("Player SnapNeck", false), (sa.State.GetCurrent(0)!.Name, sa.State.GetCurrent(0)!.Loop));

            animator.SetTrigger("Walk");
            host.StepSeconds(1.2f);
            var walk = sa.State.GetCurrent(0)!;
            Assert.Equal("Player Walk", walk.Name);
            // After 1.2 seconds the walk has passed its own length. Track time keeps growing
            // across loops, so a value below one duration would mean the entry had been set anew.
            Assert.True(walk.TrackTime > walk.Animation.Duration, "each pass of the animator's loop restarted the skeleton");
        }
    }
}
