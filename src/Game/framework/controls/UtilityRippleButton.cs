using Engine.UI;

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
