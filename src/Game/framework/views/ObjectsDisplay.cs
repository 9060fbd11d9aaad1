using Engine;

namespace Game.Framework;

/// <summary>A list of looks of which one is shown at a time.</summary>
public class ObjectsDisplay : MonoBehaviour
{
    public List<GameObject> lstObjects = new();
    public int indexSelect = -1;

    /// <summary>Picks the entry to show next, leaving the objects as they are until <see cref="Show"/>.</summary>
    public void Init(int index) => indexSelect = index;

    /// <summary>Shows the picked entry and hides the others; an index outside the list hides them all.</summary>
    public void Show()
    {
        for (int i = 0; i < lstObjects.Count; i++) lstObjects[i].SetActiveObject(i == indexSelect);
    }

    public void SetIndexSelect(int index)
    {
        indexSelect = index;
        Show();
    }
}
