using System.Globalization;
using Engine;
using Game.Services;

namespace Game.Screens;

/// <summary>Developer aid: the space key saves a picture of the screen at twice its size in the data folder.</summary>
#pragma warning disable CS8981 // the developer aid's name is all lower case
public class screenshot : MonoBehaviour
#pragma warning restore CS8981
{
    public bool TakeAShot;

    /// <summary>"shot_" + the game time in seconds + ".png".</summary>
    public static string FileName(float gameTime) => "shot_" + gameTime.ToString(CultureInfo.InvariantCulture) + ".png";

    protected override void Update()
    {
        if (Application.IsPlaying ? Input.GetKeyDown(KeyCode.Space) : TakeAShot)
        {
            TakeAShot = false;
            Capture();
        }
    }

    public bool Capture()
    {
        var path = DataFile.InDataFolder(FileName(Time.GameTime));
        bool asked = ScreenCapture.CaptureScreenshot(path, 2);
        if (asked) Debug.Log("[screenshot] " + path);
        return asked;
    }
}
