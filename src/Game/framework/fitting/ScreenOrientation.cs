using Engine;

namespace Game.Framework;

/// <summary>How the screen is held; a desktop window's shape stands in for the device's rotation.</summary>
public enum ScreenOrientation { Portrait = 1, PortraitUpsideDown = 2, LandscapeLeft = 3, LandscapeRight = 4, AutoRotation = 5 }

public static class ScreenOrientations
{
    /// <summary>Portrait when the screen is at least as tall as it is wide, else landscape.</summary>
    public static ScreenOrientation Current => Screen.Height >= Screen.Width ? ScreenOrientation.Portrait : ScreenOrientation.LandscapeLeft;
}
