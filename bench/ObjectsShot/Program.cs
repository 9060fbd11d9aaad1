// A picture of the level holding one of every hazard, plate, block, rope holder and piece of loot.
// `ObjectsShot FILE [--seconds S] [--cut]`: runs S seconds of play (2 by default), optionally swipes across
// the top row's ropes first, and saves the last frame. Needs a display (run under Xvfb).
using System.Numerics;
using Engine;
using Engine.RaylibHost.Rendering;
using Game;
using Game.Content;
using Raylib_cs;

if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
{
    Console.Error.WriteLine("No DISPLAY: start Xvfb and set DISPLAY first");
    return 2;
}
string shot = args.FirstOrDefault(a => !a.StartsWith("--")) ?? "objects.png";
float seconds = float.TryParse(args.SkipWhile(a => a != "--seconds").Skip(1).FirstOrDefault(), System.Globalization.CultureInfo.InvariantCulture, out var s) ? s : 2f;

Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
Raylib.InitWindow(540, 960, "ObjectsShot");
var loop = new EngineLoop();
loop.Screen.SetSize(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
using var renderer = new SceneRenderer();
loop.Draw = () => renderer.DrawFrame(loop);
loop.MakeCurrent();
GameLayers.Register();
GameSortingLayers.Register();
LevelSound.Sink = _ => { };
var cam = ObjectsDemoLevel.Build();

if (args.Contains("--cut"))
{
    Frame();
    Vector2 Screen(float x, float y) { var p = cam.WorldToScreenPoint(new Vector3(x, y, 0)); return new Vector2(p.X, p.Y); }
    loop.Input.BeginFrame(); loop.Input.SetPointer(Screen(-2.9f, 4.3f)); loop.Input.SetButton(0, true); Frame();
    for (int i = 1; i <= 12; i++) { loop.Input.BeginFrame(); loop.Input.SetPointer(Screen(-2.9f + i * 0.5f, 4.3f)); Frame(); }
    loop.Input.BeginFrame(); loop.Input.SetButton(0, false); Frame();
}
for (int i = 0; i < (int)(seconds * 60); i++) { loop.Input.BeginFrame(); Frame(); }
renderer.RequestScreenshot(shot, ok => Console.WriteLine(ok ? $"saved {shot}" : "failed"));
Frame();
Raylib.CloseWindow();
return 0;

void Frame()
{
    Raylib.BeginDrawing();
    loop.RunFrame(1f / 60f);
    Raylib.EndDrawing();
}
