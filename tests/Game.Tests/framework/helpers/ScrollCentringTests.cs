/*
 * Checks the computation of the horizontal scroll position that centres a given cell in its
 * viewport. Row builds a real ScrollRect hierarchy from plain rectangles, and the tests ask the
 * helper for the position of single cells. With content 500 wide and a viewport of 100 there are
 * 400 units to scroll, which is the divisor behind the expected values.
 */
using System.Numerics;
using Engine;
using Engine.UI;

namespace Game.Tests.framework.helpers;

public class ScrollCentringTests
{
    /// <summary>
    /// Anchors and pivot all sit at the centre, so position is the offset from the parent's centre
    /// to this rectangle's centre. SetParent keeps local values, because the layout is set right
    /// after it.
    /// </summary>
    static RectTransform Rect(string name, Transform? parent, Vector2 size, Vector2 position)
    {
        var rt = (RectTransform)new GameObject(name, typeof(RectTransform)).Transform;
        if (parent != null) rt.SetParent(parent, false);
        rt.Set(new Vector2(0.5f), new Vector2(0.5f), new Vector2(0.5f), position, size);
        return rt;
    }

    /// <summary>A 100-wide viewport over a 500-wide row; cells 100 wide, centred at -200, -100, ... 200 of the row.</summary>
    static (ScrollRect scroll, RectTransform[] cells) Row()
    {
        var root = Rect("scroll", null, new Vector2(100, 100), Vector2.Zero);
        var scroll = root.GameObject.AddComponent<ScrollRect>();
        var viewport = Rect("viewport", root, new Vector2(100, 100), Vector2.Zero);
        var content = Rect("content", viewport, new Vector2(500, 100), Vector2.Zero);
        scroll.Viewport = viewport;
        scroll.Content = content;
        scroll.Vertical = false;
        var cells = Enumerable.Range(0, 5).Select(i => Rect("cell" + i, content, new Vector2(100, 100), new Vector2(-200 + 100 * i, 0))).ToArray();
        return (scroll, cells);
    }

    /// <summary>
    /// Cell i has its centre 50 + 100i from the row's left edge, and half the viewport is 50, so
    /// the position is 100i / 400: cell 1 gives 0.25 and cell 4 gives 1.
    /// </summary>
    [Theory]
    [InlineData(0, 0f)]
    [InlineData(1, 0.25f)]
    [InlineData(2, 0.5f)]
    [InlineData(4, 1f)]
    public void APositionPutsTheCellOnTheViewportCentre(int cell, float expected)
    {
        using var g = new GameHost();
        var (scroll, cells) = Row();
        // The row starts scrolled to the middle, so the helper must answer with an absolute
        // position, not a distance from the present one.
        scroll.HorizontalNormalizedPosition = 0.5f;
        Assert.Equal(expected, GameHelper.GetHorizotalNormalizedPositionAt(scroll, cells[cell]), 3);
    }

    [Fact]
    public void ACellBeyondTheEndsClamps()
    {
        using var g = new GameHost();
        var (scroll, cells) = Row();
        // Unclamped, 900 would give (900 + 250 - 50) / 400 = 2.75 and -900 would give -1.75; the
        // results are held to 1 and 0.
        cells[4].AnchoredPosition = new Vector2(900, 0);
        cells[0].AnchoredPosition = new Vector2(-900, 0);
        Assert.Equal(1f, GameHelper.GetHorizotalNormalizedPositionAt(scroll, cells[4]));
        Assert.Equal(0f, GameHelper.GetHorizotalNormalizedPositionAt(scroll, cells[0]));
    }
}
