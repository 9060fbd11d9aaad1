/*
 * Checks two toast components by stepping time and reading the label's height, colour and active
 * state. TextNotify moves and fades a child label and then switches its own object off; it is used
 * both directly and through static calls. NotificationText switches off just the label and keeps
 * running while game time stands still. In both, showing a toast again restarts the animation, and
 * the earlier run must not end the newer one.
 */
using System.Numerics;
using Engine;
using Engine.UI;

namespace Game.Tests.framework.toasts;

public class ToastTests
{
    /// <summary>
    /// The label sits on a child object that is handed over through notify, so the toast can be
    /// switched off as a whole while the label moves inside it.
    /// </summary>
    static (TextNotify toast, Label label) Toast()
    {
        var root = new GameObject("toast", typeof(RectTransform));
        var toast = root.AddComponent<TextNotify>();
        var child = new GameObject("notify", typeof(RectTransform));
        child.Transform.SetParent(root.Transform, false);
        var label = child.AddComponent<Label>();
        toast.notify = child;
        return (toast, label);
    }

    static float Y(Label l) => l.Transform.LocalPosition.Y;

    [Fact]
    public void AToastHoldsThenRisesAndFadesThenSwitchesOff()
    {
        using var g = new GameHost();
        var (toast, label) = Toast();
        // The last two numbers are the start height and the distance to rise, not an end height:
        // starting at -100 and rising 100 ends at 0, as the last sample shows.
        toast.ShowNotify("Cant load RewardVideo", NoticeType.Notice, 2f, -100f, 100f);
        var samples = new List<string>();
        foreach (var t in new[] { 0.45f, 1.5f, 2.05f, 2.6f })
        {
            g.Host.StepUntil(() => Time.GameTime >= t);
            samples.Add($"{Math.Round(Y(label))}/{Math.Round(label.Color.A, 2)}/{toast.GameObject.ActiveSelf}");
        }
        Assert.Equal("Cant load RewardVideo", label.Text);
        // The tween library's default ease (out-quad) shapes both tweens.
        Assert.Equal(new[] { "-100/1/True", "-24/0.1/True", "-5/0/True", "0/0/False" }, samples);
    }

    [Fact]
    public void ASecondToastRestartsAndTheFirstNeverSwitchesItOff()
    {
        using var g = new GameHost();
        var (toast, label) = Toast();
        toast.ShowNotify("first", NoticeType.Notice, 2f, -100f, 100f);
        g.Host.StepSeconds(1f);
        toast.ShowNotify("second", NoticeType.Error, 2f, -100f, 100f);
        // Text, height and opacity are back at their starting values straight after the call,
        // before any frame is stepped.
        Assert.Equal(("second", -100f, 1f), (label.Text, Y(label), label.Color.A));
        Assert.Equal(toast.colorOutline[1], label.OutlineColor);
        g.Host.StepSeconds(2f);
        // This is 3 s after the first toast, which alone would have switched off by 2.6 s. Still
        // being active proves that its ending was cancelled; the second one ends 2.6 s after its
        // own start.
        Assert.True(toast.GameObject.ActiveSelf);
        g.Host.StepSeconds(0.6f);
        Assert.False(toast.GameObject.ActiveSelf);
    }

    [Fact]
    public void AToastSwitchesTheToastObjectOn()
    {
        using var g = new GameHost();
        var (toast, _) = Toast();
        toast.Hide();
        Assert.False(toast.GameObject.ActiveSelf);
        // The static call gets no reference, so it has to reach the existing toast although its
        // object is switched off.
        TextNotify.Notice("LUCKY WHEEL RUNNING");
        Assert.True(toast.GameObject.ActiveSelf);
        TextNotify.ItemNotice("Get 200 Coin");
        Assert.True(toast.GameObject.ActiveSelf);
    }

    [Fact]
    public void FixedToastRisesFadesAndEndsAfterOneSecondAndRestartsWhenShownAgain()
    {
        using var g = new GameHost();
        // With the time scale at zero, only an animation on unscaled time can move or end, which
        // is what the rest of the test relies on.
        g.Loop.Time.TimeScale = 0f;
        var host = new GameObject("host");
        var label = new GameObject("label", typeof(RectTransform)).AddComponent<Label>();
        label.GameObject.SetActive(false);
        var toast = host.AddComponent<NotificationText>();
        toast.text = label;
        Assert.Same(toast, NotificationText.Instance);

        toast.Show("saved", NotificationText.NoticeType.Info);
        g.Host.StepFrames(36);
        var midway = label.RectTransform.AnchoredPosition.Y;
        toast.Show("again", NotificationText.NoticeType.Info);
        var restarted = label.RectTransform.AnchoredPosition.Y;
        // The second Show starts the one second again. After 59 frames the label is still on, and
        // 3 more take it past 60. Counted from the first Show it would already have ended.
        g.Host.StepFrames(59);
        var beforeEnd = label.GameObject.ActiveSelf;
        g.Host.StepFrames(3);

        Assert.Equal((25f, 0f), (MathF.Round(midway), restarted));
        // The fade has changed the alpha by now, so it is set to 1 before comparing the colour
        // alone.
        Assert.Equal(Color.Green, label.Color.WithAlpha(1f));
        Assert.True(beforeEnd);
        Assert.False(label.GameObject.ActiveSelf);
    }
}
