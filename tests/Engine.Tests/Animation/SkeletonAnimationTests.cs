/*
 * Checks that SkeletonAnimation turns skeleton data into a tree of scene objects and keeps them in
 * step with its animation state. Make puts the component on a new object and feeds it the rig from
 * TestRig. The tests then step a host, or call Refresh, and read the bone poses, slot views and
 * event log that come out. A test that creates scene objects opens its host first and disposes it
 * when the method ends.
 */
using Engine.Animation;
using Engine.Drawing;

namespace Engine.Tests.Animation;

public class SkeletonAnimationTests
{
    /// <summary>
    /// Passing null sets the data without starting an animation, so a test can look at skins, tints
    /// and sprites with no clip changing them.
    /// </summary>
    static SkeletonAnimation Make(string? animation = "walk")
    {
        var go = new GameObject("hero");
        var sa = go.AddComponent<SkeletonAnimation>();
        sa.SetSkeletonData(TestRig.Build(), animation);
        return sa;
    }

    [Fact]
    public void BonesAndSlotsBecomeChildObjectsPosedEachFrame()
    {
        using var host = Core.TestHosts.New();
        var sa = Make();
        // Bones nest by parent, and each slot is a child of its bone: "root/arm" is the arm bone,
        // and the "arm" found below it is the slot object.
        var arm = sa.Transform.Find("root/arm")!;
        Assert.NotNull(arm.Find("arm")!.GameObject.GetComponent<SkeletonSlot>());
        Assert.Equal(new[] { "body", "arm" }, sa.SlotViews.Select(v => v.SlotName));
        Assert.Equal(new[] { 0, 1 }, sa.SlotViews.Select(v => v.DrawOrder));

        // Half a second lands on the walk's 90 degree key. The walk keys only rotation, so x keeps
        // the bone's setup offset of 1.
        host.StepSeconds(0.5f);
        Assert.Equal(90f, arm.LocalEulerAngles.Z, 0);
        Assert.Equal(1f, arm.LocalPosition.X, 4);
    }

    [Fact]
    public void EventsFollowGameTimeAndTheTimeScales()
    {
        using var host = Core.TestHosts.New();
        var sa = Make();
        // Recording starts after Make has set the walk, so the log holds no "start walk".
        var log = TestRig.Record(sa.State!);
        host.Loop.Time.TimeScale = 0f;
        host.StepFrames(60);
        Assert.Equal(0f, sa.State!.GetCurrent(0)!.TrackTime);

        // Unscaled time ignores the stopped game clock, while the component's own scale still
        // counts: 30 frames of 1/60 s times 2 give 1 s of track time. That passes the step events
        // at 0.25 and 0.75 and ends the first loop.
        sa.UnscaledTime = true;
        sa.TimeScale = 2f;
        host.StepFrames(30);
        Assert.Equal(1f, sa.State.GetCurrent(0)!.TrackTime, 3);
        Assert.Equal(new[] { "event walk:step", "event walk:step", "complete walk" }, log);
    }

    [Fact]
    public void TintAndSkinReachTheSlotViews()
    {
        using var host = Core.TestHosts.New();
        var sa = Make(null);
        var heard = new List<string>();
        // Added after the first build, the listener hears only later changes. It logs one entry
        // although the body's tint changes too, so a new colour alone does not call it.
        sa.SlotViews[0].GameObject.AddComponent<SlotListener>().Heard = heard;
        sa.Skeleton!.Color = new Color(0.5f, 0.5f, 0.5f, 1f);
        Assert.True(sa.SetSkin("red"));
        Assert.False(sa.SetSkin("gold"));
        sa.Skeleton.SetSlotColor("arm", new Color(1f, 0f, 0f, 1f));
        sa.Refresh();
        Assert.Equal("rig/body_red", sa.SlotViews[0].SpriteName);
        Assert.Equal(new Color(0.5f, 0.5f, 0.5f, 1f), sa.SlotViews[0].Color);
        // A slot shows the skeleton tint times its own colour, channel by channel: 0.5 * 1 for red
        // and 0.5 * 0 for green and blue.
        Assert.Equal(new Color(0.5f, 0f, 0f, 1f), sa.SlotViews[1].Color);
        Assert.Equal(new Color(0.5f, 0f, 0f, 1f), sa.SlotViews[1].Renderer!.Color);
        Assert.Equal(new[] { "rig/body_red" }, heard);
    }

    [Fact]
    public void AttachmentsResolveThroughTheLookupAtDrawTime()
    {
        using var host = Core.TestHosts.New();
        var sa = Make(null);
        var body = new Sprite("rig/body", 10, 10);
        var arm = new Sprite("rig/arm", 4, 10);
        var sprites = new Dictionary<string, Sprite> { ["rig/body"] = body };
        sa.AttachmentLookup = name => sprites.GetValueOrDefault(name);
        Assert.Same(body, sa.SlotViews[0].Attachment);
        Assert.Null(sa.SlotViews[1].Attachment);
        // Attachment asks the lookup on each read, so a sprite that arrives late is found without
        // setting the data again.
        sprites["rig/arm"] = arm;
        Assert.Same(arm, sa.SlotViews[1].Attachment);

        host.Step();
        Assert.Equal(new[] { body, arm }, sa.SlotViews.Select(v => v.Renderer!.Sprite));
        sa.SortingOrder = 10;
        sa.SortingLayerName = "Characters";
        host.Step();
        // The component's sorting order is a base to which each slot adds its draw order: 10 + 0
        // and 10 + 1.
        Assert.Equal(new[] { 10, 11 }, sa.SlotViews.Select(v => v.Renderer!.SortingOrder));
        Assert.All(sa.SlotViews, v => Assert.Equal("Characters", v.Renderer!.SortingLayerName));
    }

    [Fact]
    public void ASkinSpriteTheArtLacksFallsBackToTheDefaultSkins()
    {
        using var host = Core.TestHosts.New();
        var sa = Make(null);
        var body = new Sprite("rig/body", 10, 10);
        // The lookup knows only the default skin's sprite. SpriteName still reports the name the
        // red skin asks for, while Attachment falls back to the art that exists.
        sa.AttachmentLookup = name => name == "rig/body" ? body : null;
        sa.SetSkin("red");
        Assert.Equal("rig/body_red", sa.SlotViews[0].SpriteName);
        Assert.Same(body, sa.SlotViews[0].Attachment);
    }

    [Fact]
    public void ACopiedClipPlaysUnderItsSecondName()
    {
        var data = TestRig.Build();
        // Clip names are case-sensitive, so "Walk" can stand beside "walk". The copy keeps the
        // length and both events, and goes last in the list.
        var alias = data.AddAnimation(data.FindAnimation("walk")!.CopyAs("Walk"));
        Assert.Equal((1f, 2), (alias.Duration, alias.Events.Count));
        Assert.Equal(new[] { "walk", "attack", "idle", "Walk" }, data.Animations.Select(a => a.Name));
    }

    [Fact]
    public void SwappingTheDataRebuildsTheObjects()
    {
        using var host = Core.TestHosts.New();
        var sa = Make();
        var other = new SkeletonData("blob");
        other.AddBone("core");
        other.AddSlot("shell", "core", "blob/shell");
        other.AddAnimation(new SkeletonClip("Idle", 1f));
        sa.SetSkeletonData(other, "Idle");
        host.Step();

        // The old bone tree must be gone, or both skeletons would hang under the same object.
        Assert.Null(sa.Transform.Find("root"));
        Assert.NotNull(sa.Transform.Find("core/shell"));
        Assert.Equal(new[] { "Idle" }, sa.SkeletonData!.Animations.Select(a => a.Name));
        Assert.Equal("Idle", sa.State!.GetCurrent(0)!.Name);
    }

    [Fact]
    public void CopiesGetTheirOwnSkeletonAndState()
    {
        using var host = Core.TestHosts.New();
        var sa = Make();
        var copy = EngineObject.Instantiate(sa.GameObject).GetComponent<SkeletonAnimation>()!;
        Assert.NotSame(sa.State, copy.State);
        Assert.NotSame(sa.Skeleton, copy.Skeleton);
        // A single child shows that the copy has one "root", not a copied tree beside a rebuilt
        // one.
        Assert.Single(copy.Transform.Children);
        host.StepSeconds(0.25f);
        Assert.Equal(sa.State!.GetCurrent(0)!.TrackTime, copy.State!.GetCurrent(0)!.TrackTime, 4);
    }

    sealed class SlotListener : Component, ISkeletonSlotListener
    {
        public List<string> Heard = new();
        public void OnSlotChanged(SkeletonSlot slot) => Heard.Add(slot.SpriteName ?? "-");
    }
}
