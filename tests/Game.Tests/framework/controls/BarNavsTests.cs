/*
 * Checks a tab bar that switches tabs by id and reports each selected id to a callback. Make
 * builds the bar and its tabs, Init hands over the callback and selects the default tab, and later
 * selections come from SelectBarNav or a click on a tab's button. Ids need not be unique.
 */
using Engine;

namespace Game.Tests.framework.controls;

public class BarNavsTests
{
    static (BarNavs bar, List<BarNav> tabs) Make(params int[] ids)
    {
        var bar = new GameObject("Bar").AddComponent<BarNavs>();
        var tabs = new List<BarNav>();
        foreach (var id in ids)
        {
            var go = new GameObject("Tab" + id);
            go.AddComponent<ButtonBase>();
            var tab = go.AddComponent<BarNav>();
            tab.idTab = id;
            // Called by hand once the ButtonBase is on the object; the click test later uses
            // btnBase without assigning it.
            tab.OnValidate();
            tab.activeObject = new GameObject("On" + id);
            tab.unActiveObject = new GameObject("Off" + id);
            tabs.Add(tab);
        }
        bar.lstBarNav = tabs;
        return (bar, tabs);
    }

    [Theory]
    [InlineData(2, new[] { 2 }, new[] { false, true, false })]
    [InlineData(3, new[] { 3, 3 }, new[] { false, false, true, true })]
    [InlineData(9, new int[0], new[] { false, false, false })]
    public void SelectingAnIdTurnsOnEveryTabWithItAndReportsEach(int id, int[] reported, bool[] on)
    {
        using var g = new GameHost();
        // Four expected states pick the set in which id 3 occurs twice, so both of its tabs light
        // up and 3 is reported twice. Id 9 matches no tab and turns them all off.
        var (bar, tabs) = Make(on.Length == 4 ? new[] { 1, 2, 3, 3 } : new[] { 1, 2, 3 });
        var heard = new List<int>();
        bar.Init(heard.Add);
        // Init already reports the default selection, which must not mix with the ids under test.
        heard.Clear();

        bar.SelectBarNav(id);

        Assert.Equal(reported, heard);
        Assert.Equal(on, tabs.Select(t => t.Status).ToArray());
        Assert.Equal(on, tabs.Select(t => t.activeObject!.ActiveSelf).ToArray());
        Assert.Equal(on.Select(x => !x).ToArray(), tabs.Select(t => t.unActiveObject!.ActiveSelf).ToArray());
    }

    [Fact]
    public void InitSelectsTheDefaultTabAndAClickSelectsItsTab()
    {
        using var g = new GameHost();
        var (bar, tabs) = Make(1, 2, 3);
        bar.SetIdDefaul(2);
        var heard = new List<int>();

        bar.Init(heard.Add);
        tabs[2].btnBase!.InvokeOnClick();

        Assert.Equal(new[] { 2, 3 }, heard);
        Assert.Equal(new[] { false, false, true }, tabs.Select(t => t.Status).ToArray());
    }
}
