/*
 * Drives a slider and an input field through simulated pointer and key input, and checks the
 * bounds calculated for a small tree of rectangles. The control tests build a canvas on a headless
 * host, attach the control to a box centred at (360, 640), send input frame by frame and then read
 * both the control's state and what its listeners received.
 */
using System.Numerics;
using Engine;
using Engine.UI;

namespace Engine.Tests.UI;

public class ControlsTests
{
    // A 400-wide slider centred on the screen: x 160..560.
    [Theory]
    [InlineData(SliderDirection.LeftToRight, false, 260f, 25f)]
    [InlineData(SliderDirection.RightToLeft, false, 260f, 75f)]
    [InlineData(SliderDirection.LeftToRight, true, 263f, 26f)]
    [InlineData(SliderDirection.LeftToRight, false, 900f, 100f)]
    public void PressingASliderSetsItsValueFromThePointer(SliderDirection dir, bool whole, float x, float expected)
    {
        using var host = UiTestKit.Host();
        var canvas = UiTestKit.Canvas();
        var slider = UiTestKit.Box("slider", canvas.Transform, Vector2.Zero, new Vector2(400, 40)).GameObject.AddComponent<Slider>();
        slider.MaxValue = 100;
        slider.Direction = dir;
        slider.WholeNumbers = whole;
        var fill = UiTestKit.Rect("fill", slider.Transform, Vector2.Zero, Vector2.One, Vector2.Zero, Vector2.Zero);
        slider.FillRect = fill;
        var seen = new List<float>();
        slider.OnValueChanged.AddListener(seen.Add);
        host.Step();

        // The value follows the release point: (260 - 160) / 400 gives 25, or 75 from right to
        // left. At 263 the raw 25.75 rounds to 26, and 900 lies past the end, so it clamps to 100.
        host.Drag(new Vector2(360, 640), new Vector2(x, 640), steps: 2);

        Assert.Equal(expected, slider.Value, 2);
        Assert.Equal(expected, seen[^1], 2);
        var t = expected / 100f;
        // From right to left the fill grows from the right edge, so a value of 75 puts its left
        // anchor at 0.25.
        Assert.Equal(dir == SliderDirection.RightToLeft ? new Vector2(1 - t, 0) : Vector2.Zero, fill.AnchorMin);
    }

    [Fact]
    public void ATextBoxTakesTypedDigitsUntilReturn()
    {
        using var host = UiTestKit.Host();
        var canvas = UiTestKit.Canvas();
        var field = UiTestKit.Box("input", canvas.Transform, Vector2.Zero, new Vector2(300, 60)).GameObject.AddComponent<InputField>();
        field.ContentType = InputContentType.IntegerNumber;
        var label = UiTestKit.Rect("text", field.Transform, Vector2.Zero, Vector2.One, Vector2.Zero, Vector2.Zero).GameObject.AddComponent<Label>();
        // The label covers the whole field, so it must not take the click meant to focus it.
        label.RaycastTarget = false;
        field.TextComponent = label;
        var ended = new List<string>();
        field.OnEndEdit.AddListener(ended.Add);
        host.Click(new Vector2(360, 640));
        // The integer field refuses A, and Backspace removes the 2, leaving 4 and 7.
        foreach (var k in new[] { KeyCode.Alpha4, KeyCode.A, KeyCode.Alpha2, KeyCode.Backspace, KeyCode.Alpha7 })
        {
            host.Step(i => i.SetKey(k, true));
            host.Step(i => i.SetKey(k, false));
        }
        host.Step(i => i.SetKey(KeyCode.Return, true));

        Assert.Equal("47", field.Text);
        Assert.Equal("47", label.Text);
        Assert.Equal(new[] { "47" }, ended);
        Assert.False(field.IsFocused);
    }

    [Fact]
    public void RelativeBoundsEncloseAChildTreeInTheParentsSpace()
    {
        using var host = UiTestKit.Host();
        var canvas = UiTestKit.Canvas();
        var parent = UiTestKit.Rect("parent", canvas.Transform, new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(200, 50));
        var far = UiTestKit.Rect("far", parent, new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(150, 0), new Vector2(20, 20));
        far.GameObject.SetActive(false);
        // The parent spans -100..100 by -25..25 and the child 140..160 by -10..10. The right edge
        // of 160 shows that an inactive child still counts.
        Assert.Equal(Rect.MinMax(-100, -25, 160, 25), RectTransformUtility.CalculateRelativeBounds(parent, parent));
    }
}
