/*
 * Covers the static helpers around skeleton animation, sprite renderers, buttons and animators,
 * mainly their answers for unknown names and null targets. The skeleton tests share a factory
 * whose hero has two clips of different length, so a returned duration identifies the clip that
 * was found. Each test opens its own GameHost before it creates any object.
 */
using Engine;
using Engine.Animation;
using Engine.Drawing;
using Engine.UI;

namespace Game.Tests.framework.fsm;

public class HelperTests
{
    /// <summary>
    /// Builds a hero already playing "idle" (1 s), with "win" (2.5 s) as the other clip. It has no
    /// skin named "red", which the SetSkin test relies on. A GameHost must be alive when it is
    /// called.
    /// </summary>
    static SkeletonAnimation Skeleton()
    {
        var data = new SkeletonData("hero");
        data.AddBone("root");
        data.AddAnimation(new SkeletonClip("idle", 1f));
        data.AddAnimation(new SkeletonClip("win", 2.5f));
        var go = new GameObject("hero");
        var anim = go.AddComponent<SkeletonAnimation>();
        anim.SetSkeletonData(data, "idle");
        return anim;
    }

    /// <summary>
    /// An unknown name returns 0 and leaves "idle" playing, so a caller can use the duration to
    /// tell whether the switch happened.
    /// </summary>
    [Theory]
    [InlineData("win", 2.5f, "win")]
    [InlineData("dance", 0f, "idle")]
    public void SetAnimationChangesNothingForAnUnknownName(string name, float duration, string playing)
    {
        using var g = new GameHost();
        var anim = Skeleton();
        Assert.Equal(duration, SkeletonAnimHelper.SetAnimation(anim, 0, name, false));
        Assert.Equal(playing, SkeletonAnimHelper.GetCurrentAnimation(anim)!.Name);
    }

    /// <summary>
    /// The result is the clip's own length, 2.5 for "win" even though it loops. An unknown name, a
    /// negative track and an empty name each give 0 instead of throwing.
    /// </summary>
    [Theory]
    [InlineData("win", 0, 2.5f)]
    [InlineData("dance", 0, 0f)]
    [InlineData("win", -1, 0f)]
    [InlineData("", 0, 0f)]
    public void PlayAnimationReturnsWhatTheTrackNowPlays(string name, int track, float duration)
    {
        using var g = new GameHost();
        var anim = Skeleton();
        Assert.Equal(duration, SkeletonAnimHelper.PlayAnimation(anim.State, track, name, true));
    }

    [Fact]
    public void MissingSkeletonsAndRenderersAnswerWithNothing()
    {
        using var g = new GameHost();
        Assert.False(SkeletonAnimHelper.SetSkin(null, "red"));
        // A live skeleton whose data lacks the skin answers false, just like a null skeleton.
        Assert.False(SkeletonAnimHelper.SetSkin(Skeleton(), "red"));
        Assert.Null(SkeletonAnimHelper.GetCurrentAnimation(null));
        SpiriteRendererHelper.SetSprite(null, null);
        var r = new GameObject("r").AddComponent<SpriteRenderer>();
        r.Sprite = new Sprite("s", 1, 1);
        // A null material must be tolerated on a live renderer, whereas a null sprite is a real
        // value that clears the one set before.
        SpiriteRendererHelper.SetMaterial(r, null);
        SpiriteRendererHelper.SetSprite(r, null);
        Assert.Null(r.Sprite);
    }

    /// <summary>
    /// With adsDisable set the component switches off the Button component alone; with adsEnable
    /// set it leaves the button on. The object stays active in both rows, so the button keeps its
    /// place on screen.
    /// </summary>
    [Theory]
    [InlineData(false, true, false)]
    [InlineData(true, false, true)]
    public void DisableButtonWhenSwitchesTheButtonOffButKeepsItVisible(bool adsEnable, bool adsDisable, bool stillEnabled)
    {
        using var g = new GameHost();
        var go = new GameObject("ads", typeof(RectTransform));
        var button = go.AddComponent<Button>();
        var d = go.AddComponent<DisableButtonWhen>();
        // The flags are set before the first step, since the component acts on them by then.
        d.adsEnable = adsEnable;
        d.adsDisable = adsDisable;
        g.Host.Step();
        Assert.Equal(stillEnabled, button.Enabled);
        Assert.True(go.ActiveSelf);
    }
}

public class AnimatorHelperTests
{
    /// <summary>
    /// The length is looked up by clip name among the controller's clips: 0.75 for "attack", and 0
    /// for an unknown clip or a null animator.
    /// </summary>
    [Theory]
    [InlineData("attack", 0.75f)]
    [InlineData("dance", 0f)]
    public void DurationComesFromTheControllersClips(string clip, float length)
    {
        using var g = new Game.Tests.framework.GameHost();
        var controller = new AnimatorController("crewmate");
        controller.AddState("attack", new AnimatorClip("attack", 0.75f));
        controller.AddTrigger("hit");
        var animator = new GameObject("a").AddComponent<Animator>();
        animator.RuntimeAnimatorController = controller;
        Assert.Equal(length, AnimatorHelper.GetDuration(animator, clip));
        Assert.Equal(0f, AnimatorHelper.GetDuration(null, clip));
        AnimatorHelper.SetAnimation(animator, "hit");
        // The null call must pass silently and leave the trigger set by the line before untouched.
        AnimatorHelper.SetAnimation(null, "hit");
        Assert.True(animator.IsTriggerSet("hit"));
    }
}
