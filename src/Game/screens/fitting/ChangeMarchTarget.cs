using Engine;
using Engine.UI;
using Game.Data;

namespace Game.Screens;

/// <summary>Makes the canvas scaler on this object match height on a tablet and width on a phone, once at start.</summary>
public class ChangeMarchTarget : MonoBehaviour
{
    protected override void Start()
    {
        if (GetComponent<CanvasScaler>() is { } scaler) scaler.MatchWidthOrHeight = Constants.IsTablet() ? 1f : 0f;
    }
}
