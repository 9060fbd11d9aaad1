using System.Numerics;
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
            // Long enough for the bobbing droplets to leave where they were drawn first.
            for (int i = 0; i < 40; i++) host.Step(1f / 60f);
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

    [WindowFact]
    public void ATargetClearedOnlyWhereItWasDrawnIntoKeepsNothingOfWhatMovedAway()
    {
        WindowFactAttribute.RequireDisplay();
        var loop = new EngineLoop(new PreferencesStore(Path.Combine(folder, "prefs.json")), ExceptionPolicy.Rethrow);
        var shot = Path.Combine(folder, "moved.png");
        using (var host = new RaylibHost(loop, new WindowOptions { Width = 200, Height = 200, Title = "clear test" }))
        {
            host.Open();
            const int layer = 4;
            var main = new GameObject("Main Camera") { Tag = "MainCamera" }.AddComponent<Camera>();
            main.OrthographicSize = 1f;
            main.BackgroundColor = Color.FromHex("#203040");
            main.CullingMask &= ~(1 << layer);
            var density = new GameObject("density").AddComponent<Camera>();
            density.Transform.SetParent(main.Transform, false);
            density.Depth = main.Depth - 1;
            density.OrthographicSize = 1f;
            density.CullingMask = 1 << layer;
            density.BackgroundColor = Color.Clear;
            density.TargetTexture = RenderTexture.ScreenSized("density");
            var quad = new GameObject("pass").AddComponent<FullScreenQuad>();
            quad.Material = new Material { Name = "pass", MainTexture = density.TargetTexture };
            quad.CoverDrawnOnly = true;
            var blob = new GameObject("blob") { Layer = layer }.AddComponent<SpriteRenderer>();
            blob.Sprite = new Sprite("test/blob", 32, 32, 64, draw: c => c.Fill(Engine.Drawing.Art.Shapes.Circle(16, 16, 40), Color.FromHex("#E02020")));
            blob.Transform.Position = new Vector3(-0.5f, 0f, 0f);
            for (int i = 0; i < 3; i++) host.Step(1f / 60f);
            blob.Transform.Position = new Vector3(0.5f, 0f, 0f);
            host.Step(1f / 60f);
            // Read over the whole view, the target must hold the blob where it is now and nothing where it was.
            quad.CoverDrawnOnly = false;
            ScreenCapture.CaptureScreenshot(shot);
            host.Step(1f / 60f);
        }

        var png = PngPixels.Read(shot);
        Assert.Equal((0x203040FFu, 0xE02020FFu), (png[50, 100], png[150, 100]));
    }

    static FullScreenQuad LiquidQuad(EngineLoop loop)
    {
        var renderers = loop.Drawing.Renderers;
        for (int i = 0; i < renderers.Count; i++)
            if (renderers[i] is FullScreenQuad q) return q;
        throw new InvalidOperationException("the demo has no liquid pass");
    }
}
