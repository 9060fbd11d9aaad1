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

/// <summary>Greys a ripple button out, or brings it back, with the shared materials of <see cref="Config"/>.</summary>
public static class UtilityRippleButton
{
    /// <summary>Switches the button and gives every image on it and its active children the matching material.</summary>
    public static void ChangeInteractive(RippleButton ripple, bool isActive)
    {
        ripple.interactable = isActive;
        var material = Config.Instance?.GetMatActive(isActive);
        foreach (var image in ripple.GetComponentsInChildren<Image>()) image.Material = material;
    }
}
