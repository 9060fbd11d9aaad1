using Engine;
using Engine.UI;
using Game.Data;
using Game.Services;
using Game.Level;
using Game.Liquid;
using Game.Characters;
using Game.Screens;
using Game.Meta;
using Game.Content.Levels;
using Game.Tools;

namespace Game.Framework;

/// <summary>Makes the canvas scaler on this object match height on a tablet and width on a phone, once at start.</summary>
public class ChangeMarchTarget : MonoBehaviour
{
    protected override void Start()
    {
        if (GetComponent<CanvasScaler>() is { } scaler) scaler.MatchWidthOrHeight = Constants.IsTablet() ? 1f : 0f;
    }
}
