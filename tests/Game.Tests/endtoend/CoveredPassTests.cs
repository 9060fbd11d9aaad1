using Engine;
using Engine.Drawing;
using Engine.RaylibHost;
using Game.Tools;

namespace Game.Tests.endtoend;

/// <summary>
/// The liquid surface pass covers only what its density targets hold: drawn that way, the art demo's frame must be
/// the very picture the pass gives over the whole view.
/// </summary>
public sealed class CoveredPassTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("pinfall-pass-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [WindowFact]
    public void ThePassOverWhatItsInputsHoldDrawsTheSamePictureAsOverTheWholeView()
    {
        WindowFactAttribute.RequireDisplay();
        var loop = new EngineLoop(new PreferencesStore(Path.Combine(folder, "prefs.json")), ExceptionPolicy.Rethrow);
        string covered = Path.Combine(folder, "covered.png"), whole = Path.Combine(folder, "whole.png");
        using (var host = new RaylibHost(loop, new WindowOptions { Title = "pass test" }))
        {
            host.Open();
            DemoScene.Build();
            for (int i = 0; i < 5; i++) host.Step(1f / 60f);
            var quad = LiquidQuad(loop);
            Assert.True(quad.CoverDrawnOnly);
            // Frames of no time: the droplets, particles and the shader's clock stay where they were.
            ScreenCapture.CaptureScreenshot(covered);
            host.Step(0f);
            quad.CoverDrawnOnly = false;
            ScreenCapture.CaptureScreenshot(whole);
            host.Step(0f);
        }

        PngPixels a = PngPixels.Read(covered), b = PngPixels.Read(whole);
        Assert.Equal((b.Width, b.Height), (a.Width, a.Height));
        var differing = Enumerable.Range(0, a.Pixels.Length).Count(i => a.Pixels[i] != b.Pixels[i]);
        Assert.Equal(0, differing);
        // The liquid is there: the water pool's centre is blue, drawn only by the pass.
        uint water = a[99, 770];
        Assert.True(((water >> 8) & 255) > ((water >> 24) & 255) + 40, $"water pixel #{water:X8}");
    }

    static FullScreenQuad LiquidQuad(EngineLoop loop)
    {
        var renderers = loop.Drawing.Renderers;
        for (int i = 0; i < renderers.Count; i++)
            if (renderers[i] is FullScreenQuad q) return q;
        throw new InvalidOperationException("the demo has no liquid pass");
    }
}
