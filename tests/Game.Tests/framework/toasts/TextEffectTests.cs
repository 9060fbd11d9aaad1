/*
 * Samples two text effects frame by frame: a typewriter that reveals a label letter by letter, and
 * a marquee that scrolls a label by changing its left margin. Both tests set the component's
 * fields first and then step the host, reading the label after chosen times or frame counts. The
 * marquee tests share one builder that sets the box width and the overflow-only option.
 */
using System.Numerics;
using Engine;
using Engine.UI;

namespace Game.Tests.framework.toasts;

public class TextEffectTests
{
    [Fact]
    public void TypewriterRevealsOneCharacterAtATimeAndStartsOverWhenSwitchedOnAgain()
    {
        using var g = new GameHost();
        var go = new GameObject("talk", typeof(RectTransform));
        // Kept inactive while the text and the timings are set, because the effect starts when the
        // object is switched on and would otherwise begin with unset values.
        go.SetActive(false);
        var label = go.AddComponent<Label>();
        label.Text = "Hello";
        var talk = go.AddComponent<TextTalks>();
        talk.startIndex = 1;
        talk.delayTime = 1f;
        talk.timeNext = 0.5f;
        go.SetActive(true);

        var seen = new List<string> { label.Text };
        // One letter shows from the start. The next comes after the 1 s delay and the others every
        // 0.5 s, so "He" is due at 1 s and "Hello" at 2.5 s. Sampling 0.05 s after each due time
        // keeps frame rounding out of the result, and 4 s shows that it stops at the full text.
        foreach (var t in new[] { 0.95f, 1.05f, 1.55f, 2.05f, 2.55f, 4f })
        {
            g.Host.StepUntil(() => Time.GameTime >= t);
            seen.Add(label.Text);
        }
        go.SetActive(false);
        go.SetActive(true);
        seen.Add(label.Text);
        Assert.Equal(new[] { "H", "H", "He", "Hel", "Hell", "Hello", "Hello", "H" }, seen);
    }

    static (TextScrolls scroll, Label label) Marquee(string text, float boxWidth, bool overflowOnly)
    {
        // The RectTransform must be requested at creation, since the next line casts the object's
        // transform to it.
        var go = new GameObject("marquee", typeof(RectTransform));
        ((RectTransform)go.Transform).SizeDelta = new Vector2(boxWidth, 40f);
        var label = go.AddComponent<Label>();
        label.WordWrap = false;
        label.Text = text;
        var scroll = go.AddComponent<TextScrolls>();
        scroll.OffsetFrame = 0;
        scroll.overflowOnly = overflowOnly;
        return (scroll, label);
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void AFittingTextStandsStillOnlyWithOverflowOnly(bool overflowOnly, bool moves)
    {
        using var g = new GameHost();
        var (_, label) = Marquee("ok", 1000f, overflowOnly);
        // Margins that are not zero beforehand show that a text which fits is put back to zero on
        // all four sides, not just left alone.
        label.Margins = new Vector4(5f, 1f, 2f, 3f);
        g.Host.StepFrames(6);
        Assert.Equal(moves, label.Margins.X != 0f);
        if (!moves) Assert.Equal(Vector4.Zero, label.Margins);
    }

    [Fact]
    public void AWideTextRunsLeftAtItsSpeedAndComesBackFromTheRightEdge()
    {
        using var g = new GameHost();
        var (_, label) = Marquee(new string('W', 40), 100f, true);
        var preferred = label.GetPreferredValues(label.Text).X;
        g.Host.StepFrames(3);
        var first = label.Margins.X;
        g.Host.StepFrames(60);
        // Sixty frames move the text 100 units to the left. The reading is relative to the third
        // frame, so start-up does not matter.
        Assert.Equal(-100f, label.Margins.X - first, 1);

        var lowest = first;
        var jumped = false;
        // A margin that rises by more than one unit in a frame is the jump back to the right. The
        // limit of 3600 frames makes a marquee that never wraps fail instead of hanging the test.
        for (int i = 0; i < 60 * 60 && !jumped; i++)
        {
            var before = label.Margins.X;
            g.Host.Step();
            jumped = label.Margins.X > before + 1f;
            lowest = MathF.Min(lowest, before);
        }
        Assert.True(jumped, $"first {first}, now {label.Margins.X}, text {preferred}");
        // The text must be wholly out of view before it wraps, so the lowest margin lies within 6
        // units of minus its width. It then returns just inside the right edge, between 90 and the
        // box width of 100.
        Assert.True(lowest >= -preferred - 6f && lowest < -preferred + 6f, $"lowest {lowest}, text {preferred}");
        Assert.True(label.Margins.X <= 100f && label.Margins.X > 90f);
    }
}
