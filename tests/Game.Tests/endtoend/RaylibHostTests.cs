/*
 * Runs a scripted component inside a real host and compares the log it leaves with the exact
 * expected sequence. Script resizes the window and moves the pointer at frame 3, reads both back
 * at frame 5 and quits at frame 6. The quit and destroy hooks add their own lines, and the test
 * adds the last one after Run returns, so a hook that ran late or not at all would change the
 * list.
 */
using System.Numerics;
using Engine;
using Engine.RaylibHost;

namespace Game.Tests.endtoend;

/// <summary>The window host in this process, under the virtual screen: resize, pointer, quit and shutdown order.</summary>
public sealed class RaylibHostTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("pinfall-host-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    sealed class Script : MonoBehaviour
    {
        public List<string> Log = new();

        protected override void Start() => Log.Add($"Start, screen {Screen.Width}x{Screen.Height}");

        protected override void Update()
        {
            var frame = Time.FrameCount;
            // The window's first events carry the pointer's starting place; move it once they are through.
            if (frame == 3)
            {
                Raylib_cs.Raylib.SetWindowSize(360, 480);
                Raylib_cs.Raylib.SetMousePosition(10, 20);
            }
            // Read two frames after the change, which leaves the window time to report it.
            if (frame == 5) Log.Add($"screen {Screen.Width}x{Screen.Height}, pointer {Input.MousePosition}");
            if (frame == 6)
            {
                Log.Add("Quit");
                Application.Quit();
            }
        }

        protected override void OnApplicationQuit()
        {
            Log.Add($"OnApplicationQuit after frame {Time.FrameCount}");
            // Written only inside the quit hook, so it reaches the disk only if preferences are
            // saved after the hooks have run.
            PlayerPrefs.SetInt("quit", 1);
        }

        protected override void OnDestroy() => Log.Add("OnDestroy");
    }

    [WindowFact]
    public void QuittingEndsTheRunAfterThatFrameWithQuitHooksSavedPreferencesAndItsScreenshot()
    {
        WindowFactAttribute.RequireDisplay();
        var prefsPath = Path.Combine(folder, "prefs.json");
        var shot = Path.Combine(folder, "quit.png");
        var loop = new EngineLoop(new PreferencesStore(prefsPath), ExceptionPolicy.Rethrow);
        Script script;
        // Frames is far above the 6 at which the script quits, so the logged frame number shows
        // that Quit ended the run.
        using (var host = new RaylibHost(loop, new WindowOptions { Width = 300, Height = 400, Title = "host test", Frames = 100, ScreenshotPath = shot }))
        {
            host.Open();
            script = new GameObject("script").AddComponent<Script>();
            host.Run();
            script.Log.Add($"Run returned, shut down: {loop.IsShutDown}, screenshot saved: {host.SaveScreenshot()}");
        }

        // The pointer was set 20 pixels from the top of a 480-pixel window, and the game counts y
        // from the bottom: 480 - 20 = 460.
        Assert.Equal(
            ["Start, screen 300x400", $"screen 360x480, pointer {new Vector3(10, 460, 0)}", "Quit", "OnApplicationQuit after frame 6", "OnDestroy", "Run returned, shut down: True, screenshot saved: True"],
            script.Log);
        // A new store has to load the value from the file, not from the first store's memory.
        Assert.Equal(1, new PreferencesStore(prefsPath).GetInt("quit"));
        var png = PngPixels.Read(shot);
        Assert.Equal((360, 480), (png.Width, png.Height));
    }
}
