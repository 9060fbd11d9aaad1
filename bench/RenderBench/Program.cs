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

// Checked before any Raylib call, so a run without a display ends with a message and exit code 2
// instead of failing inside InitWindow.
if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
{
    Console.Error.WriteLine("No DISPLAY: start Xvfb and set DISPLAY first");
    return 2;
}

// SkipWhile runs up to the flag and Skip(1) drops the flag itself, leaving the argument after it;
// a missing flag, or one given last, yields null. The other options here are read the same way.
string? shot = args.SkipWhile(a => a != "--demo-shot").Skip(1).FirstOrDefault();
int frames = int.TryParse(args.SkipWhile(a => a != "--frames").Skip(1).FirstOrDefault(), out var f) ? f : 600;

Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
Raylib.InitWindow(540, 960, "RenderBench");
var loop = new EngineLoop();
// Takes the size the window really got, which need not be the one asked for.
loop.Screen.SetSize(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
// Freed before the window closes: its textures and shaders belong to the window's context.
var renderer = new SceneRenderer();
loop.Draw = () => renderer.DrawFrame(loop);

string? sheet = args.SkipWhile(a => a != "--sheet").Skip(1).FirstOrDefault();
if (sheet != null)
{
    int page = int.TryParse(args.SkipWhile(a => a != "--page").Skip(1).FirstOrDefault(), out var pg) ? pg : 0;
    BuildSheet(page);
    Frame();
    // The request comes between two frames: the first sets the scene going, and the second gives
    // the renderer a frame in which to serve it.
    renderer.RequestScreenshot(sheet, ok => Console.WriteLine(ok ? $"saved {sheet}" : "failed"));
    Frame();
}
else if (shot != null)
{
    var demoCam = DemoScene.Build();
    // "--zoom X Y SIZE" looks closely at one part of the demo.
    var zoom = args.SkipWhile(a => a != "--zoom").Skip(1).Take(3).Select(a => float.Parse(a, System.Globalization.CultureInfo.InvariantCulture)).ToArray();
    // Applies only when three numbers follow the flag; with fewer, the demo's own camera stays.
    // The invariant culture makes "1.5" parse alike under any locale.
    if (zoom.Length == 3)
    {
        demoCam.Transform.LocalPosition = new Vector3(zoom[0], zoom[1], -10);
        demoCam.OrthographicSize = zoom[2];
    }
    // Thirty steps of 1/60 s let the scene run for half a second before the picture.
    for (int i = 0; i < 30; i++) Frame();
    // "--resize W H" changes the window size half way, to see the render targets follow it.
    var size = args.SkipWhile(a => a != "--resize").Skip(1).Take(2).Select(int.Parse).ToArray();
    if (size.Length == 2)
    {
        Raylib.SetWindowSize(size[0], size[1]);
        for (int i = 0; i < 10; i++)
        {
            // Read back from the window on each pass, so the loop follows the size the window has
            // at that moment rather than the one requested.
            loop.Screen.SetSize(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
            Frame();
        }
    }
    renderer.RequestScreenshot(shot, ok => Console.WriteLine(ok ? $"saved {shot}" : "failed"));
    Frame();
}
else
{
    BuildBench();
    var watch = new Stopwatch();
    var times = new List<double>();
    var cpu = new List<double>();
    // The first 60 frames are warm-up and go unrecorded: by default 660 run and 600 are kept.
    for (int i = 0; i < frames + 60; i++)
    {
        watch.Restart();
        Raylib.BeginDrawing();
        loop.RunFrame(1f / 60f);
        // Read before EndDrawing, which swaps the buffers, while the watch runs on; the
        // whole-frame time therefore contains this one plus the swap and any waiting in it.
        var drawn = watch.Elapsed.TotalMilliseconds;
        Raylib.EndDrawing();
        if (i >= 60) { times.Add(watch.Elapsed.TotalMilliseconds); cpu.Add(drawn); }
    }
    Console.WriteLine($"frames {times.Count}: whole frame {Summary(times)}; until the buffer swap {Summary(cpu)}");
}
// The loop stops first, while the renderer that its Draw callback uses still exists.
loop.Shutdown();
renderer.Dispose();
Raylib.CloseWindow();
return 0;

static string Summary(List<double> ms)
{
    // Sorts the caller's own list in place, so the order of the frames is lost. With 600 samples
    // the median is index 300 and p95 index 570; at least one sample is needed.
    ms.Sort();
    return $"median {ms[ms.Count / 2]:0.00} ms, p95 {ms[(int)(ms.Count * 0.95)]:0.00} ms";
}

void Frame()
{
    Raylib.BeginDrawing();
    loop.RunFrame(1f / 60f);
    Raylib.EndDrawing();
}

// A contact sheet of the art, 4 by 5 a page, each sprite scaled to fill its cell, for looking at closely.
void BuildSheet(int page)
{
    var cam = new GameObject("Main Camera").AddComponent<Camera>();
    // Column centres run from x = 0.5 to 3.5, so x = 2 puts the camera midway between them.
    cam.Transform.LocalPosition = new Vector3(2f, -3f, -10);
    cam.OrthographicSize = 3.55f;
    cam.BackgroundColor = new Engine.Color(0.86f, 0.88f, 0.92f, 1f);
    if (args.Contains("--gray")) cam.PostPasses.Add(new Engine.Drawing.Material("UI/Grayscale"));
    // "--only PREFIX" keeps the sheet to one family ("hat/", "pet/dragon").
    string only = args.SkipWhile(a => a != "--only").Skip(1).FirstOrDefault() ?? "";
    // Sorting before paging keeps a sprite's place stable: page 2 skips 40 names and shows the
    // next 20. A page past the end is simply empty.
    var all = Sprites.All.Values.Where(s => !s.Name.StartsWith("liquid/blob") && s.Name.StartsWith(only)).OrderBy(s => s.Name).Skip(page * 20).Take(20).ToList();
    for (int i = 0; i < all.Count; i++)
    {
        var s = all[i];
        var go = new GameObject(s.Name);
        // Scales the longer side to 0.82 of a unit, inside columns one unit apart: a 2 by 1 sprite
        // gets k = 0.41 and shows as 0.82 by 0.41.
        float k = 0.82f / MathF.Max(s.Size.X, s.Size.Y);
        var center = new Vector3(0.5f + (i % 4) * 1.0f, -0.6f - (i / 4) * 1.38f, 0);
        // A sprite hangs from its pivot, so the object moves by the pivot's distance from the
        // middle to centre the picture. A central pivot gives zero; a bottom pivot on a sprite
        // scaled to 0.82 high gives -0.41.
        var pivotOffset = new Vector3((s.Pivot.X - 0.5f) * s.Size.X * k, (s.Pivot.Y - 0.5f) * s.Size.Y * k, 0);
        go.Transform.LocalPosition = center + pivotOffset;
        go.Transform.LocalScale = new Vector3(k);
        var r = go.AddComponent<SpriteRenderer>();
        r.Sprite = s;
        if (s.Name.StartsWith("character/") && s.Name is not "character/visor" and not "character/princess" and not "character/shadow") r.Color = Ink.HeroRed;
        var label = new GameObject("label").AddComponent<TextMesh>();
        label.Transform.LocalPosition = center + new Vector3(0, -0.5f, 0);
        label.Text = s.Name;
        label.CharacterSize = 0.12f;
        label.Bold = false;
        label.Outline = 0f;
        label.Color = new Engine.Color(0.2f, 0.2f, 0.3f, 1f);
    }
}

void BuildBench()
{
    // The layer names are defined before the liquid surface below asks for "Liquid".
    SortingLayer.Define("Background", "Default", "Liquid");
    var cam = new GameObject("Main Camera") { Tag = "MainCamera" }.AddComponent<Camera>();
    cam.Transform.LocalPosition = new Vector3(0, 0, -10);
    if (!args.Contains("--no-liquid")) LiquidSurface.Create(cam, DemoScene.LiquidLayer, DemoScene.LiquidLayer2, "Liquid", 0);
    var names = Sprites.All.Values.Where(s => !s.Name.StartsWith("bg/") && !s.Name.StartsWith("liquid/")).Select(s => s.Name).ToArray();
    // The fixed seed repeats the same layout on every run, so timings can be compared. Adding or
    // removing a Next call shifts the positions that follow it.
    var random = new Random(1);
    for (int i = 0; i < 200; i++)
    {
        var go = new GameObject("Sprite");
        // The upper bound of Next is exclusive, so x covers -2.8 to 2.8 and y -5 to 5 in steps of
        // 0.1.
        go.Transform.LocalPosition = new Vector3(random.Next(-28, 29) / 10f, random.Next(-50, 51) / 10f, 0);
        go.AddComponent<SpriteRenderer>().Sprite = Sprites.Get(names[i % names.Length]);
    }
    var blob = Sprites.Get("liquid/blob");
    // One material is shared by the 600 droplets, and its additive blend sums their densities
    // where they overlap.
    var additive = new Engine.Drawing.Material { Blend = Engine.Drawing.BlendMode.AddColors };
    for (int i = 0; i < 600; i++)
    {
        var go = new GameObject("Droplet") { Layer = DemoScene.LiquidLayer };
        // The integer division stacks 12 rows of 50, 0.17 apart: droplet 599 is in row 11, at
        // -2.63 plus a jitter of up to 0.09.
        go.Transform.LocalPosition = new Vector3(random.Next(-27, 28) / 10f, -4.5f + (i / 50) * 0.17f + random.Next(0, 10) / 100f, 0);
        go.Transform.LocalScale = new Vector3(0.085f * LiquidArt.BlobPerRadius);
        var r = go.AddComponent<SpriteRenderer>();
        r.Sprite = blob;
        r.Color = LiquidArt.DensityTint(1 + i % 3);
        r.Material = additive;
    }
}
