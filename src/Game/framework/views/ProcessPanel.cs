using Engine;

namespace Game.Framework;

/// <summary>A group of resizing progress bars, all started empty.</summary>
public class ProcessPanel : MonoBehaviour
{
    public List<ProcessItem> listItem = new();

    protected override void Start()
    {
        foreach (var item in listItem) item.Initialize(null, 0f);
    }
}
