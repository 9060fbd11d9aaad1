/*
 * Checks an orthographic camera's mapping between world and screen, its pixel size when it draws
 * to a texture, and the choice of the main camera. Cameras are made by MakeCamera after a host
 * exists, because the host's screen and drawing lists are what the results depend on.
 */
using System.Numerics;
using Engine.Drawing;
using Engine.Tests.Core;

namespace Engine.Tests.Drawing;

public class CameraTests
{
    static Camera MakeCamera(Vector3 at, float size)
    {
        var cam = new GameObject("cam").AddComponent<Camera>();
        cam.Transform.LocalPosition = at;
        cam.OrthographicSize = size;
        return cam;
    }

    [Theory]
    // world x, world y -> screen x, screen y on a 540x960 screen, camera at (1, 2) with half height 5
    [InlineData(1f, 2f, 270f, 480f)]
    [InlineData(1f, 7f, 270f, 960f)]
    [InlineData(1f, -3f, 270f, 0f)]
    [InlineData(3.8125f, 2f, 540f, 480f)]
    [InlineData(-1.8125f, -3f, 0f, 0f)]
    public void WorldAndScreenPointsMapBothWays(float wx, float wy, float sx, float sy)
    {
        using var host = TestHosts.New();
        var cam = MakeCamera(new Vector3(1, 2, -10), 5f);

        // A half height of 5 over 960 pixels gives 96 pixels per unit, and the 540 width gives a
        // half width of 2.8125. World x 3.8125 is therefore the right edge. Screen z is the
        // distance from the camera, 0 - (-10) = 10.
        var screen = cam.WorldToScreenPoint(new Vector3(wx, wy, 0));
        var back = cam.ScreenToWorldPoint(new Vector3(sx, sy, 10));

        Assert.Equal(sx, screen.X, 3);
        Assert.Equal(sy, screen.Y, 3);
        Assert.Equal(10f, screen.Z, 3);
        Assert.Equal(new Vector3(wx, wy, 0), back);
    }

    [Fact]
    public void RenderTargetSetsThePixelSizeAndScreenSizedTargetsFollowTheWindow()
    {
        using var host = TestHosts.New();
        var cam = MakeCamera(Vector3.Zero, 5f);
        var target = RenderTexture.ScreenSized("fx");
        cam.TargetTexture = target;

        host.Loop.Screen.SetSize(1080, 1920);
        host.Step();

        Assert.Equal((1080, 1920), (cam.PixelWidth, cam.PixelHeight));
        // One change of screen size raises the version to 1.
        Assert.Equal(1, target.Version);
    }

    [Fact]
    public void MainIsTheTaggedCameraElseTheLowestDepth()
    {
        using var host = TestHosts.New();
        var a = MakeCamera(Vector3.Zero, 5f);
        a.Depth = 2;
        var b = MakeCamera(Vector3.Zero, 5f);
        b.Depth = -1;
        // With no tag set, depth -1 wins over 2.
        Assert.Same(b, Camera.Main);

        a.GameObject.Tag = "MainCamera";
        Assert.Same(a, Camera.Main);

        a.Enabled = false;
        // A disabled camera is passed over even when tagged, and it leaves the sorted list too.
        Assert.Same(b, Camera.Main);
        Assert.Equal(new[] { b }, host.Loop.Drawing.CamerasByDepth());
    }
}
