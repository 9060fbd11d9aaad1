using Engine;

namespace Game.Framework;

/// <summary>One tab of a <see cref="BarNavs"/>: its button selects it; it shows one object when on, another when off.</summary>
public class BarNav : MonoBehaviour
{
    public int idTab;
    public ButtonBase? btnBase;
    public GameObject? activeObject;
    public GameObject? unActiveObject;
    public bool status;
    public BarNavs? barNavs;

    public int IDTab => idTab;
    public bool Status => status;

    /// <summary>Fills <see cref="btnBase"/> from this object when the template leaves it empty; builders call it.</summary>
    public void OnValidate()
    {
        if (btnBase == null) btnBase = GetComponent<ButtonBase>();
    }

    /// <summary>Wires the tab to its bar; its objects are left alone until the first selection.</summary>
    public void Init(BarNavs bar)
    {
        barNavs = bar;
        btnBase?.onClick.AddListener(OnSelect);
        status = false;
    }

    public void TurnOn(bool turnOn)
    {
        status = turnOn;
        activeObject.SetActiveObject(turnOn);
        unActiveObject.SetActiveObject(!turnOn);
    }

    void OnSelect() => barNavs?.OnTabClicked(this);
}
