/*
 * Checks the skeleton model without a host or scene objects: skins, attachments, world transforms
 * and key curves. Where animation matters, the test drives an AnimationState by hand, with
 * SetAnimation choosing the clip, Update moving its time and Apply writing the pose into the
 * skeleton. Until Apply runs, the skeleton does not show the new time.
 */
using Engine.Animation;

namespace Engine.Tests.Animation;

public class SkeletonTests
{
    /// <summary>
    /// The red skin has an entry for the body but only a "fist" entry for the arm slot, so the
    /// arm's own key falls through to the default skin. With null no skin is set, which gives the
    /// same names as "default".
    /// </summary>
    [Theory]
    [InlineData(null, "rig/body", "rig/arm")]
    [InlineData("default", "rig/body", "rig/arm")]
    [InlineData("red", "rig/body_red", "rig/arm")]
    public void SkinsMapAttachmentKeysToSprites(string? skin, string body, string arm)
    {
        var skeleton = new Skeleton(TestRig.Build());
        if (skin != null) Assert.True(skeleton.SetSkin(skin));
        Assert.Equal(new[] { body, arm }, skeleton.Slots.Select(s => s.SpriteName));
    }

    [Fact]
    public void AnUnknownSkinChangesNothing()
    {
        var skeleton = new Skeleton(TestRig.Build());
        skeleton.SetSkin("red");
        Assert.False(skeleton.SetSkin("gold"));
        Assert.Equal("red", skeleton.Skin!.Name);
    }

    [Fact]
    public void SwappedAttachmentsResolveThroughTheSkinAndKeysWithoutEntriesDrawThemselves()
    {
        var data = TestRig.Build();
        var skeleton = new Skeleton(data);
        var state = new AnimationState(new AnimationStateData(data));
        state.SetAnimation(0, "attack", false);
        // The attack swaps the arm to "fist" at 0.2 s, so 0.3 s is past that key. The default skin
        // has no "fist" entry, and the key itself becomes the sprite name.
        state.Update(0.3f);
        state.Apply(skeleton);
        Assert.Equal("fist", skeleton.FindSlot("arm")!.SpriteName);
        // The name is resolved through the current skin, so it changes without another Apply.
        skeleton.SetSkin("red");
        Assert.Equal("rig/fist_red", skeleton.FindSlot("arm")!.SpriteName);
    }

    [Fact]
    public void SetAttachmentHoldsUntilAnAnimationKeysTheSlot()
    {
        var data = TestRig.Build();
        var skeleton = new Skeleton(data);
        var state = new AnimationState(new AnimationStateData(data));
        // Null empties the slot. The walk keys only the arm's rotation, so applying it leaves the
        // slot empty.
        skeleton.SetAttachment("arm", null);
        state.SetAnimation(0, "walk", true);
        state.Update(0.1f);
        state.Apply(skeleton);
        Assert.Null(skeleton.FindSlot("arm")!.SpriteName);

        state.SetAnimation(0, "attack", false);
        state.Update(0.3f);
        state.Apply(skeleton);
        Assert.Equal("fist", skeleton.FindSlot("arm")!.Attachment);

        // Both calls are needed: the first restores the slots, the second removes the attack,
        // which would otherwise key "fist" again on Apply.
        skeleton.SetSlotsToSetupPose();
        state.ClearTracks();
        state.Apply(skeleton);
        Assert.Equal("arm", skeleton.FindSlot("arm")!.Attachment);
    }

    [Fact]
    public void WorldTransformsFollowTheBoneTree()
    {
        var skeleton = new Skeleton(TestRig.Build());
        // Turning the root by 90 degrees carries the arm's origin from (1, 0) to (0, 1).
        skeleton.FindBone("root")!.Rotation = 90f;
        skeleton.UpdateWorldTransform();
        var tip = System.Numerics.Vector2.Transform(System.Numerics.Vector2.Zero, skeleton.FindBone("arm")!.World);
        Assert.Equal(0f, tip.X, 4);
        Assert.Equal(1f, tip.Y, 4);
    }

    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(1f, 1f)]
    [InlineData(0.5f, 0.5f)]
    public void CurvesMeetTheirEnds(float t, float expected)
    {
        Assert.Equal(expected, KeyCurve.EaseInOut.Evaluate(t), 3);
        Assert.Equal(expected, KeyCurve.Linear.Evaluate(t), 5);
    }

    [Fact]
    public void SteppedHoldsAndEasingsBend()
    {
        // A stepped curve keeps the first key's value right up to the next key, so 0.99 still
        // gives 0.
        Assert.Equal(0f, KeyCurve.Stepped.Evaluate(0.99f));
        Assert.True(KeyCurve.EaseIn.Evaluate(0.25f) < 0.25f);
        Assert.True(KeyCurve.EaseOut.Evaluate(0.25f) > 0.25f);
        // BackOut overshoots its end value before settling, so results above 1 must not be
        // clamped.
        Assert.True(KeyCurve.BackOut.Evaluate(0.7f) > 1f);
    }
}
