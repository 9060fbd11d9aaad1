using Engine.UI;

namespace Game.Screens;

/// <summary>A row of the level list: four level cells side by side.</summary>
public class CellViewSelectLevel : RecyclingCell
{
    public ItemCellView[] rowCellViews = [];

    public void SetData(List<DataSelectLevel> data, int startingIndex, SelectedDelegate selected)
    {
        for (int i = 0; i < rowCellViews.Length; i++)
        {
            int index = startingIndex + i;
            rowCellViews[i].SetData(index, index < data.Count ? data[index] : null, selected);
        }
    }
}
