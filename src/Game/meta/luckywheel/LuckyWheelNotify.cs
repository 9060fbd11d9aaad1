using Engine;
using Game.Data;

namespace Game.Meta;

/// <summary>The wheel's badge wherever it sits: lit while a free spin is available or due by the clock.</summary>
public class LuckyWheelNotify : MonoBehaviour
{
    public GameObject? noteDisplay;

    protected override void Update()
    {
        if (noteDisplay == null) return;
        var save = SaverData.LuckyWheelSave;
        bool due = save.CanSpinFree || WallClock.FreeSpinDue(save) <= Engine.Clock.Now;
        if (noteDisplay.ActiveSelf != due) noteDisplay.SetActive(due);
    }
}
