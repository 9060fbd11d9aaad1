using Engine;

namespace Game.Framework;

/// <summary>A tab bar: selecting an id turns on every tab with that id, turns the others off, and reports the id.</summary>
public class BarNavs : MonoBehaviour
{
    public int idDefaul;
    public List<BarNav> lstBarNav = new();
    public Action<int>? CallBack;

    /// <summary>Wires the tabs and selects <see cref="idDefaul"/>.</summary>
    public void Init(Action<int>? callback)
    {
        CallBack = callback;
        foreach (var nav in lstBarNav) nav.Init(this);
        SelectBarNav(idDefaul);
    }

    /// <summary>An id no tab has turns every tab off and reports nothing.</summary>
    public void SelectBarNav(int idTab) => Select(nav => nav.IDTab == idTab);

    public void SetIdDefaul(int id) => idDefaul = id;

    internal void OnTabClicked(BarNav clicked) => Select(nav => nav == clicked);

    void Select(Func<BarNav, bool> isOn)
    {
        foreach (var nav in lstBarNav)
        {
            bool on = isOn(nav);
            nav.TurnOn(on);
            if (on) CallBack?.Invoke(nav.IDTab);
        }
    }
}
