// Window benchmark of the drawing path: 600 droplets through the liquid pass plus 200 sprites at 540x960.
// `--demo-shot FILE` instead saves a picture of the demo scene. Needs a display (run under Xvfb).
using System.Diagnostics;
using System.Numerics;
using Engine;
using Engine.Drawing;
using Engine.RaylibHost.Rendering;
using Game.Content;
using Game.Content.Art;
using Raylib_cs;

if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
{
    Console.Error.WriteLine("No DISPLAY: start Xvfb and set DISPLAY first");
    return 2;
}

string? shot = args.SkipWhile(a => a != "--demo-shot").Skip(1).FirstOrDefault();
int frames = int.TryParse(args.SkipWhile(a => a != "--frames").Skip(1).FirstOrDefault(), out var f) ? f : 600;

Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
Raylib.InitWindow(540, 960, "RenderBench");
var loop = new EngineLoop();
loop.Screen.SetSize(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
using var renderer = new SceneRenderer();
loop.Draw = () => renderer.DrawFrame(loop);

if (shot != null)
{
    DemoScene.Build();
    for (int i = 0; i < 30; i++) Frame();
    renderer.RequestScreenshot(shot, ok => Console.WriteLine(ok ? $"saved {shot}" : "failed"));
    Frame();
}
else
{
    BuildBench();
    var watch = new Stopwatch();
    var times = new List<double>();
    for (int i = 0; i < frames + 60; i++)
    {
        watch.Restart();
        Frame();
        if (i >= 60) times.Add(watch.Elapsed.TotalMilliseconds);
    }
    times.Sort();
    Console.WriteLine($"frames {times.Count}: median {times[times.Count / 2]:0.00} ms, p95 {times[(int)(times.Count * 0.95)]:0.00} ms");
}
Raylib.CloseWindow();
return 0;

void Frame()
{
    Raylib.BeginDrawing();
    loop.RunFrame(1f / 60f);
    Raylib.EndDrawing();
}

void BuildBench()
{
    SortingLayer.Define("Background", "Default", "Liquid");
    var cam = new GameObject("Main Camera") { Tag = "MainCamera" }.AddComponent<Camera>();
    cam.Transform.LocalPosition = new Vector3(0, 0, -10);
    LiquidSurface.Create(cam, DemoScene.LiquidLayer, DemoScene.LiquidLayer2, "Liquid", 0);
    var names = Sprites.All.Values.Where(s => !s.Name.StartsWith("bg/") && !s.Name.StartsWith("liquid/")).Select(s => s.Name).ToArray();
    var random = new Random(1);
    for (int i = 0; i < 200; i++)
    {
        var go = new GameObject("Sprite");
        go.Transform.LocalPosition = new Vector3(random.Next(-28, 29) / 10f, random.Next(-50, 51) / 10f, 0);
        go.AddComponent<SpriteRenderer>().Sprite = Sprites.Get(names[i % names.Length]);
    }
    var blob = Sprites.Get("liquid/blob");
    var additive = new Engine.Drawing.Material { Blend = Engine.Drawing.BlendMode.AddColors };
    for (int i = 0; i < 600; i++)
    {
        var go = new GameObject("Droplet") { Layer = DemoScene.LiquidLayer };
        go.Transform.LocalPosition = new Vector3(random.Next(-27, 28) / 10f, -4.5f + (i / 50) * 0.17f + random.Next(0, 10) / 100f, 0);
        go.Transform.LocalScale = new Vector3(0.085f * LiquidArt.BlobPerRadius);
        var r = go.AddComponent<SpriteRenderer>();
        r.Sprite = blob;
        r.Color = LiquidArt.DensityTint(1 + i % 3);
        r.Material = additive;
    }
}
