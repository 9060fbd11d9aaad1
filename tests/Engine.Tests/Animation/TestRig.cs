/*
 * Supplies the shared skeleton for the animation tests and a recorder for animation state
 * callbacks. Build makes new data on each call, so a test may add to it without touching another,
 * but the times, names and order here are what those tests assert.
 */
using Engine.Animation;

namespace Engine.Tests.Animation;

/// <summary>A small two-bone skeleton with a looping walk, a one-shot attack and an idle.</summary>
public static class TestRig
{
    public static SkeletonData Build()
    {
        var data = new SkeletonData("rig");
        data.AddBone("root");
        data.AddBone("arm", "root", x: 1f);
        // The last argument is an attachment key, not a sprite name; the skins below map slot and
        // key to a sprite.
        data.AddSlot("body", "root", "body");
        data.AddSlot("arm", "arm", "arm");
        data.DefaultSkin.Set("body", "body", "rig/body").Set("arm", "arm", "rig/arm");
        data.AddSkin(new Skin("red").Set("body", "body", "rig/body_red").Set("arm", "fist", "rig/fist_red"));

        var walk = data.AddAnimation(new SkeletonClip("walk"));
        walk.Rotate("arm").Key(0f, 0f).Key(0.5f, 90f).Key(1f, 0f);
        walk.Event("step", 0.25f).Event("step", 0.75f);

        var attack = data.AddAnimation(new SkeletonClip("attack"));
        attack.Rotate("arm").Key(0f, -45f).Key(0.6f, -45f);
        // No default skin entry exists for "fist"; only the red skin maps it.
        attack.Attachment("arm").Key(0.2f, "fist");
        attack.Event("hit", 0.3f);

        var idle = data.AddAnimation(new SkeletonClip("idle"));
        // The stepped key holds 0 until 1 s, where the root jumps to 0.5 before returning to 0 at
        // 2 s.
        idle.Translate("root").Key(0f, 0f, 0f, KeyCurve.Stepped).Key(1f, 0f, 0.5f).Key(2f, 0f, 0f);
        idle.Color("body").Key(0f, Color.White).Key(2f, new Color(1f, 0f, 0f, 1f));
        return data;
    }

    /// <summary>Writes every callback of a state into a list as "kind name" (events as "event name:eventName").</summary>
    public static List<string> Record(AnimationState state, Func<string>? stamp = null)
    {
        var log = new List<string>();
        // The stamp is called as each callback fires, so it gives the moment of the event, not of
        // the subscription.
        string s(string text) => stamp == null ? text : $"{text} @{stamp()}";
        state.Start += e => log.Add(s($"start {e.Name}"));
        state.Interrupt += e => log.Add(s($"interrupt {e.Name}"));
        state.End += e => log.Add(s($"end {e.Name}"));
        state.Complete += e => log.Add(s($"complete {e.Name}"));
        state.Event += (e, ev) => log.Add(s($"event {e.Name}:{ev.Name}"));
        return log;
    }
}
