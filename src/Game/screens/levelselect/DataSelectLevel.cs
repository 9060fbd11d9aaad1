namespace Game.Screens;

public delegate void SelectedDelegate(ItemCellView cell);
public delegate void SelectedLevelDelegate(bool selected);

/// <summary>One entry of the level list: a 0-based campaign level index and whether it is the selected one.</summary>
public class DataSelectLevel
{
    public int levelInt;
    public SelectedLevelDelegate? selectedChanged;
    bool selected;

    /// <summary>Stores a changed value, then tells the hooked cell what it now holds, changed or not.</summary>
    public bool Selected
    {
        get => selected;
        set
        {
            if (selected != value) selected = value;
            selectedChanged?.Invoke(selected);
        }
    }
}
