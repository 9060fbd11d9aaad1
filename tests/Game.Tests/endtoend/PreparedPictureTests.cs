/*
 * Prepares a sprite before anything shows it, steps the host until its draw callback has run, then
 * shows it both through a SpriteRenderer and through a UI Image. The callback records the thread
 * it ran on, which lets the end of the test tell how often and where the picture was rasterised.
 * One screenshot then proves that both uses really drew it.
 */
using System.Numerics;
using Engine;
using Engine.Drawing;
using Engine.RaylibHost;

namespace Game.Tests.endtoend;

/// <summary>A picture prepared ahead (the loading screen's work) is rasterised off the game's thread, once, and drawn from that.</summary>
public sealed class PreparedPictureTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("pinfall-prepare-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [WindowFact]
    public void APicturePreparedAheadIsRasterisedOnceOffTheGameThreadAndDrawnInTheSceneAndTheInterface()
    {
        WindowFactAttribute.RequireDisplay();
        var loop = new EngineLoop(new PreferencesStore(Path.Combine(folder, "prefs.json")), ExceptionPolicy.Rethrow);
        var shot = Path.Combine(folder, "prepared.png");
        var rasterisedOn = new List<int>();
        bool done = false;
        var sprite = new Sprite("test/prepared", 32, 32, 32, draw: c =>
        {
            c.Fill(Engine.Drawing.Art.Shapes.Circle(16, 16, 40), Color.FromHex("#E02020"));
            // The callback is expected on another thread, and List is not made for concurrent
            // adds, so a second rasterisation must not corrupt the count.
            lock (rasterisedOn) rasterisedOn.Add(Environment.CurrentManagedThreadId);
            done = true;
        });
        using (var host = new RaylibHost(loop, new WindowOptions { Width = 200, Height = 200, Title = "prepare test" }))
        {
            host.Open();
            var cam = new GameObject("Main Camera") { Tag = "MainCamera" }.AddComponent<Camera>();
            cam.OrthographicSize = 1f;
            cam.BackgroundColor = Color.FromHex("#203040");
            loop.Drawing.Prepare(sprite);
            // The bound ends the wait if the callback never runs; the test then fails on the empty
            // list below. Volatile.Read makes the loop look at the flag afresh on each pass.
            for (int i = 0; i < 10_000 && !Volatile.Read(ref done); i++) host.Step(1f / 60f);
            // Its texture is made at the end of a frame once the worker is through.
            for (int i = 0; i < 120; i++) host.Step(1f / 60f);
            // Nothing that shows the sprite exists until now, so the rasterising waited for above
            // can only come from Prepare.
            var left = new GameObject("left").AddComponent<SpriteRenderer>();
            left.Sprite = sprite;
            // The view is 2 units across 200 pixels, so x = -0.5 lands at (-0.5 + 1) / 2 * 200 =
            // 50, the column read at the end.
            left.Transform.Position = new Vector3(-0.5f, 0f, 0f);
            var canvas = new GameObject("canvas", typeof(Engine.UI.RectTransform)).AddComponent<Engine.UI.Canvas>();
            canvas.GameObject.AddComponent<Engine.UI.CanvasScaler>();
            var box = (Engine.UI.RectTransform)new GameObject("image", typeof(Engine.UI.RectTransform)).Transform;
            box.SetParent(canvas.Transform, false);
            // The right half of the window.
            box.Set(new Vector2(0.5f, 0f), new Vector2(1f, 1f), new Vector2(0.5f, 0.5f), Vector2.Zero, Vector2.Zero);
            box.GameObject.AddComponent<Engine.UI.Image>().Sprite = sprite;
            host.Step(1f / 60f);
            // The request comes before the step that draws the frame to be captured.
            ScreenCapture.CaptureScreenshot(shot);
            host.Step(1f / 60f);
        }

        Assert.Single(rasterisedOn);
        // The host is stepped on the test's own thread, which makes that the game thread to
        // compare with.
        Assert.NotEqual(Environment.CurrentManagedThreadId, rasterisedOn[0]);
        var png = PngPixels.Read(shot);
        Assert.Equal((0xE02020FFu, 0xE02020FFu), (png[50, 100], png[150, 100]));
    }
}
