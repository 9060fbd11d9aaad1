// Headless: the cost of the ropes' per-frame swipe test. 40 holders (80 uncut ropes) hang in one scene; frames are
// timed with the pointer up and with it held and moving (never crossing a rope), and the bytes allocated per frame
// on the main thread are counted in both cases.
using System.Diagnostics;
using System.Numerics;
using Engine;
using Engine.Drawing;
using Game;

var host = new HeadlessHost();
host.Loop.MakeCurrent();
GameLayers.Register();
GameSortingLayers.Register();
LevelTemplates.Register();
var cam = new GameObject("cam") { Tag = "MainCamera" }.AddComponent<Camera>();
cam.Transform.Position = new Vector3(0, 0, -10);
var template = Resources.Load<SpikeBallRope>($"{LevelObjectKinds.Folder}/SpikeBallRope")!;
for (int i = 0; i < 40; i++)
{
    var holder = template.Spawn();
    holder.Transform.Position = new Vector3(-2.5f + (i % 8) * 0.7f, -4f + (i / 8) * 2f, 0);
    holder.Initialize(null);
}
host.StepFrames(120);

(double ms, double bytes) Measure(bool held)
{
    const int frames = 600;
    var watch = Stopwatch.StartNew();
    long before = GC.GetAllocatedBytesForCurrentThread();
    for (int f = 0; f < frames; f++)
    {
        // The pointer sweeps a strip above every rope's anchor, so the test runs without cutting.
        float x = -3f + 6f * (f % 60) / 60f;
        var screen = cam.WorldToScreenPoint(new Vector3(x, 5.2f, 0));
        host.Step(i => { i.SetPointer(new Vector2(screen.X, screen.Y)); i.SetButton(0, held); });
    }
    return (watch.Elapsed.TotalMilliseconds / frames, (GC.GetAllocatedBytesForCurrentThread() - before) / (double)frames);
}

for (int run = 0; run < 3; run++)
{
    var up = Measure(false);
    var held = Measure(true);
    Console.WriteLine($"run {run}: pointer up {up.ms:0.000} ms/frame, {up.bytes:0} B/frame; held {held.ms:0.000} ms/frame, {held.bytes:0} B/frame");
}
host.Dispose();
