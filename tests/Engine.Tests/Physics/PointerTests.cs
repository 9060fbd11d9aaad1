/*
 * Checks that presses reach the collider under the pointer as mouse callbacks, with both the
 * default view and a camera, and that the interface can keep them. The tests feed pointer
 * positions and button states to the host frame by frame and read the result from ContactLog. In
 * PointerTests, Pixels turns world metres into screen pixels and Tap plays a whole press.
 * PointerThroughCameraTests aims at the fixed centre pixel and moves the camera instead.
 */
using System.Numerics;
using Engine.Physics;

namespace Engine.Tests.Physics;

public class PointerTests
{
    // The default view is 6 m across the 540 px screen: 90 px per metre, origin at the centre.
    static Vector2 Pixels(float x, float y) => new(270 + x * 90, 480 + y * 90);

    /// <summary>Press, two held frames (the second moving), release, in world metres.</summary>
    static List<string> Tap(HeadlessHost host, Vector2 down, Vector2 up)
    {
        var log = new List<string>();
        // Each call gives the loggers found in the scene a new list, so one test can tap several
        // times without seeing earlier entries.
        foreach (var c in EngineObject.FindObjectsOfType<ContactLog>()) c.Log = log;
        host.Step(i => { i.SetPointer(Pixels(down.X, down.Y)); i.SetButton(0, true); });
        // No input is given here, so the button stays down and the pointer stays where it was.
        host.Step();
        host.Step(i => i.SetPointer(Pixels(up.X, up.Y)));
        host.Step(i => i.SetButton(0, false));
        // One more frame with nothing pressed brings out any callback that arrives late or twice.
        host.Step();
        return log;
    }

    /// <summary>
    /// The capsule is 2 m by 0.4 m, so (0.2, 0.1) is still on it and (2, 2) is well off it.
    /// </summary>
    [Theory]
    [InlineData(0.2f, 0.1f, true)]
    [InlineData(2f, 2f, false)]
    public void APressOnAColliderIsFollowedToItsRelease(float upX, float upY, bool releasedOver)
    {
        using var host = PhysicsScene.Host();
        var pin = new GameObject("pin");
        pin.AddComponent<CapsuleCollider2D>().Size = new Vector2(2, 0.4f);
        pin.GetComponent<CapsuleCollider2D>()!.Direction = CapsuleDirection2D.Horizontal;
        pin.AddComponent<ContactLog>();
        host.Step();

        var log = Tap(host, new Vector2(0.8f, 0), new Vector2(upX, upY));
        // The two drags match the two held frames. The drags and the release go to the object that
        // was pressed even when the pointer has left it, and only the button callback needs the
        // release to be over it.
        var expected = new List<string> { "pin.MouseDown", "pin.MouseDrag", "pin.MouseDrag", "pin.MouseUp" };
        if (releasedOver) expected.Add("pin.MouseUpAsButton");
        Assert.Equal(expected, log);
    }

    [Fact]
    public void ThePressGoesToTheColliderNearestTheCameraAndNotThroughEmptySpaceOrTheInterface()
    {
        using var host = PhysicsScene.Host();
        var back = PhysicsScene.Wall("back", Vector2.Zero, new Vector2(2, 2));
        back.AddComponent<ContactLog>();
        var front = PhysicsScene.Wall("front", Vector2.Zero, Vector2.One);
        // Both walls cover the origin, so depth alone decides, and the smaller z is nearer the
        // camera.
        front.Transform.Position = new Vector3(0, 0, -1);
        front.AddComponent<ContactLog>();
        host.Step();

        Assert.Equal(new[] { "front.MouseDown", "front.MouseDrag", "front.MouseDrag", "front.MouseUp", "front.MouseUpAsButton" }, Tap(host, Vector2.Zero, Vector2.Zero));
        // The press lands beyond the larger wall's edge at 1 m. Moving onto the walls with the
        // button already down must not start a press.
        Assert.Empty(Tap(host, new Vector2(2.5f, 2.5f), Vector2.Zero));
        host.Loop.Physics.PointerCaptured = screen => true;
        Assert.Empty(Tap(host, Vector2.Zero, Vector2.Zero));
    }

    [Fact]
    public void TheGameCanSetHowPointersMapToTheWorld()
    {
        using var host = PhysicsScene.Host();
        host.Loop.Physics.PointerToWorld = screen => screen / 100f;
        var button = PhysicsScene.Wall("button", new Vector2(3, 3), Vector2.One);
        button.AddComponent<ContactLog>();
        host.Step();
        // PickAt takes screen pixels: (300, 300) divided by 100 is (3, 3), the button's centre.
        Assert.Same(button.GetComponent<BoxCollider2D>(), host.Loop.Physics.PickAt(new Vector2(300, 300)));
    }
}

public class PointerThroughCameraTests
{
    [Fact]
    public void PressesArePickedThroughTheMainCameraAndStopAtTheInterface()
    {
        using var host = PhysicsScene.Host();
        var cam = new GameObject("cam") { Tag = "MainCamera" };
        // The centre pixel now shows (10, 0), where the target stands. Without the camera the same
        // pixel would mean the origin, where there is nothing.
        cam.Transform.Position = new Vector3(10, 0, -10);
        cam.AddComponent<Engine.Drawing.Camera>().OrthographicSize = 5f;
        var target = PhysicsScene.Wall("target", new Vector2(10, 0), Vector2.One);
        var log = target.AddComponent<ContactLog>().Log;
        host.Step();

        void Tap()
        {
            host.Step(i => { i.SetPointer(new Vector2(270, 480)); i.SetButton(0, true); });
            host.Step(i => i.SetButton(0, false));
        }

        Tap();
        Assert.Contains("target.MouseDown", log);

        // The list is cleared and not replaced, because the target's logger still writes to this
        // same instance.
        log.Clear();
        var canvas = new GameObject("canvas", typeof(Engine.UI.RectTransform));
        canvas.AddComponent<Engine.UI.Canvas>();
        var cover = new GameObject("cover", typeof(Engine.UI.RectTransform));
        cover.Transform.SetParent(canvas.Transform, false);
        var rt = (Engine.UI.RectTransform)cover.Transform;
        // Anchors at opposite corners with no extra size stretch the image over the whole canvas,
        // so it lies over the centre pixel.
        rt.AnchorMin = Vector2.Zero;
        rt.AnchorMax = Vector2.One;
        rt.SizeDelta = Vector2.Zero;
        cover.AddComponent<Engine.UI.Image>();
        host.Step();
        Tap();
        Assert.Empty(log);
    }
}
