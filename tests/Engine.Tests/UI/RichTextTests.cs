/*
 * Checks the parsing of rich text into styled spans, the stripping of tags, and the wrapping,
 * alignment and automatic sizing of labels. The parser tests work on strings alone and compare the
 * printed form of the spans. The label test needs a canvas and swaps in a fixed-width measurer, so
 * line widths can be worked out by counting characters.
 */
using System.Numerics;
using Engine;
using Engine.Drawing;
using Engine.UI;

namespace Engine.Tests.UI;

/// <summary>Every character is half its size wide: layouts come out exact.</summary>
public sealed class FixedMeasure : ITextMeasure
{
    /// <summary>
    /// Four characters at size 20 are 40 wide and 20 high; bold does not change the width.
    /// </summary>
    public Vector2 Measure(string text, float size, bool bold = false) => new(text.Length * size * 0.5f, size);
}

public class RichTextTests
{
    /// <summary>
    /// A span prints its text, its colour or a dash, its size and its style letters. From a base of
    /// 20, 50% gives 10 and +10 gives 30. Unknown tags stay as text, a stray closing tag vanishes,
    /// and an unclosed tag lasts to the end.
    /// </summary>
    [Theory]
    [InlineData("plain", "[plain - 20]")]
    [InlineData("<color=#FF0000>red <b>bold <size=40>big</size></b> back</color> none",
        "[red  FF0000FF 20][bold  FF0000FF 20 b][big FF0000FF 40 b][ back FF0000FF 20][ none - 20]")]
    [InlineData("<i>a<color=yellow>b<size=50%>c</size></color></i>", "[a - 20 i][b FFEB04FF 20 i][c FFEB04FF 10 i]")]
    [InlineData("<sprite=\"icon_watchad2\" name=\"icon_watchad2\"> 3/5", "[sprite icon_watchad2/icon_watchad2 20][ 3/5 - 20]")]
    [InlineData("<sprite name=coin><sprite=2>", "[sprite /coin 20][sprite /2 20]")]
    [InlineData("a < b <unknown> </b> c", "[a < b <unknown>  c - 20]")]
    [InlineData("<b>open <size=+10>never closed", "[open  - 20 b][never closed - 30 b]")]
    [InlineData("one<br>two", "[one\ntwo - 20]")]
    public void NestedTagsAndInlineSpritesBecomeStyledSpans(string text, string expected)
    {
        var spans = RichText.Parse(text, 20f);
        Assert.Equal(expected, string.Concat(spans.Select(s => s.ToString())));
    }

    [Fact]
    public void StripLeavesOnlyTheWords() =>
        Assert.Equal("Get 200 Coin", RichText.Strip("<color=#00FF00>Get</color> <b>200</b><sprite name=coin> Coin"));

    [Fact]
    public void LabelsWrapAlignAndFitTheirBox()
    {
        using var host = UiTestKit.Host();
        var old = TextMeasure.Current;
        TextMeasure.Current = new FixedMeasure();
        try
        {
            var canvas = UiTestKit.Canvas();
            var rt = UiTestKit.Rect("label", canvas.Transform, new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(100, 100));
            var label = rt.GameObject.AddComponent<Label>();
            label.FontSize = 20;
            label.LineSpacing = 1f;
            // The text needs 110 units and the box has 100, so the last word wraps.
            label.Text = "aaa bbb ccc";
            label.Alignment = TextAnchor.UpperRight;

            var lines = label.Layout().Lines;
            Assert.Equal(new[] { "aaa bbb ", "ccc" }, lines.Select(l => string.Concat(l.Runs.Select(r => r.Text))).ToArray());
            // Right alignment ignores the trailing space: the first line counts as 70 wide and
            // starts at 30, and "ccc" starts at 70.
            Assert.Equal(new[] { 30f, 70f }, lines.Select(l => l.Runs[0].X).ToArray());
            // The preferred size is that of the unwrapped text, while PreferredHeight counts the
            // two wrapped lines.
            Assert.Equal(new Vector2(110, 20), label.GetPreferredValues(label.Text));
            Assert.Equal(40f, label.PreferredHeight);

            label.AutoSize = true;
            label.FontSizeMin = 5;
            label.FontSizeMax = 80;
            label.Text = "abcdefghij";
            // Ten characters are 5 times the font size wide, so 20 just fills the 100-unit box.
            Assert.Equal(20f, label.FontSizeInUse);
        }
        finally { TextMeasure.Current = old; }
    }
}
