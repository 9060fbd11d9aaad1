using System.Numerics;
using Engine;
using Engine.Drawing;

namespace Game.Level;

/// <summary>Fits the camera on its object to the window, like the level camera, and refits when the window changes.</summary>
public class FixSizeCamera : MonoBehaviour
{
    public float horizonSize = 3f;

    [NonCopied] Vector2 fittedScreen;

    protected override void Start() => Fit();

    protected override void LateUpdate()
    {
        if (fittedScreen != new Vector2(Screen.Width, Screen.Height)) Fit();
    }

    void Fit()
    {
        fittedScreen = new Vector2(Screen.Width, Screen.Height);
        var camera = GetComponent<Camera>();
        if (camera != null) camera.OrthographicSize = HeroCamera.FitSize(horizonSize);
    }
}
