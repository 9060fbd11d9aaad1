using Engine;
using Engine.Drawing;
using Engine.UI;

using Game.Framework;

namespace Game.Screens.Widgets;

/// <summary>
/// Base of a catalogue cell: the catalogue record and the saved record it shows, its icon, labels and marks.
/// Every setter returns the view so calls chain; a widget the template lacks is skipped with a warning.
/// </summary>
public abstract class ItemViewDefine<T1, T2> : MonoBehaviour
{
    protected T1? dataBase;
    protected T2? dataSave;
    public Image? imgRank;
    public Image? imgIcon;
    public Label? txtRank;
    public Label? txtAmount;
    public Label? txtName;
    public GameObject? goDebris;
    public GameObject? goSelected;
    public GameObject? goEquiped;
    public ButtonBase? btnSelect;

    public T1? DataBase => dataBase;
    public T2? DataSave => dataSave;

    /// <summary>Takes both records and draws them.</summary>
    public virtual ItemViewDefine<T1, T2> Initialize(T1? baseData, T2? softData)
    {
        dataBase = baseData;
        dataSave = softData;
        UpdateView();
        return this;
    }

    public virtual ItemViewDefine<T1, T2> OnRemove() => this;

    /// <summary>Fills the widgets from the records.</summary>
    public abstract void UpdateView();

    /// <summary>What a tap on the cell does.</summary>
    public abstract void ButtonSelect();

    public ItemViewDefine<T1, T2> SetIcon(Sprite? sprite)
    {
        imgIcon.SetSpriteImage(sprite);
        return this;
    }

    public ItemViewDefine<T1, T2> SetActiveIcon(bool active)
    {
        imgIcon.SetActiveObject(active);
        return this;
    }

    public ItemViewDefine<T1, T2> SetAmount(string text)
    {
        txtAmount.SetText(text);
        return this;
    }

    public ItemViewDefine<T1, T2> SetName(string text)
    {
        txtName.SetText(text);
        return this;
    }

    public ItemViewDefine<T1, T2> SetColorName(Color color)
    {
        txtName.SetTextColor(color);
        return this;
    }

    public ItemViewDefine<T1, T2> SetActiveDebris(bool active)
    {
        goDebris.SetActiveObject(active);
        return this;
    }

    public ItemViewDefine<T1, T2> SetActiveSelected(bool active)
    {
        goSelected.SetActiveObject(active);
        return this;
    }

    public ItemViewDefine<T1, T2> SetActiveEquiped(bool active)
    {
        goEquiped.SetActiveObject(active);
        return this;
    }

    public ItemViewDefine<T1, T2> AddOnClickListener()
    {
        if (btnSelect == null) Debug.LogWarning($"{Name}: no select button to listen to");
        else btnSelect.onClick.AddListener(ButtonSelect);
        return this;
    }
}
