/*
 * Checks two layout components inside a headless GameHost: one sizes grid cells from the
 * rectangle, padding, spacing and counts, the other sets a canvas scaler's match from resolution
 * and dpi. Each test adds components, steps the host so they start, then reads the property they
 * wrote.
 */
using System.Numerics;
using Engine;
using Engine.UI;

namespace Game.Tests.framework.fitting;

public class FittingTests
{
    [Fact]
    public void AGridFitsItsColumnsAndRowsAtStartAndOnEverySafeAreaChange()
    {
        using var g = new GameHost();
        var go = new GameObject("Grid", typeof(RectTransform));
        var rt = (RectTransform)go.Transform;
        rt.SizeDelta = new Vector2(1000, 600);
        var grid = go.AddComponent<GridLayoutGroup>();
        grid.Padding = new RectOffset(20, 20, 10, 30);
        grid.Spacing = new Vector2(10, 20);
        var fit = go.AddComponent<AutoSizeGirdLayOut>();
        (fit.CountCol, fit.CountRow) = (3, 2);
        g.Host.Step();
        // Width: (1000 - 40 padding - 2 gaps of 10) / 3 = 940 / 3. Height: (600 - 40 - one gap of
        // 20) / 2 = 270.
        Assert.Equal(940f / 3f, grid.CellSize.X, 3);
        Assert.Equal(270f, grid.CellSize.Y, 3);

        rt.SizeDelta = new Vector2(700, 600);
        EventDispatcher.Instance.Dispatch(new EventKey.ChangeSafeArea());
        Assert.Equal(640f / 3f, grid.CellSize.X, 3);

        // While inactive the grid ignores the event: a refit to width 400 would give 340 / 3, not
        // 640 / 3.
        go.SetActive(false);
        rt.SizeDelta = new Vector2(400, 600);
        EventDispatcher.Instance.Dispatch(new EventKey.ChangeSafeArea());
        Assert.Equal(640f / 3f, grid.CellSize.X, 3);
    }

    [Theory]
    [InlineData(1536, 2048, 264f, 1f)]
    [InlineData(1080, 2340, 400f, 0f)]
    [InlineData(1536, 2048, 0f, 0f)]
    public void TabletsMatchHeightAndPhonesWidth(int w, int h, float dpi, float match)
    {
        using var g = new GameHost();
        g.Loop.Screen.SetSize(w, h);
        g.Loop.Screen.Dpi = dpi;
        var go = new GameObject("Canvas", typeof(RectTransform));
        var scaler = go.AddComponent<CanvasScaler>();
        // Starting at 0.5 proves that a result of 0 was written too.
        scaler.MatchWidthOrHeight = 0.5f;
        go.AddComponent<ChangeMarchTarget>();
        g.Host.Step();
        Assert.Equal(match, scaler.MatchWidthOrHeight);
    }
}
