// Liquid benchmark. Headless (default): 600 droplets, magma poured first and water over it; reports ms per frame
// and bytes allocated per frame once settled. `--window`: the same in a window (needs DISPLAY), reporting the
// frame time (LIQUID_BENCH_NOSURFACE=1 draws the droplets without the surface pass, to tell its cost).
// LIQUID_BENCH_ONLY=Water (or Magma, Gas, Frost) pours 600 droplets of one liquid instead. `--shot FILE`: a picture of all four liquids (needs DISPLAY).
// LIQUID_BENCH_ALLOC=1 also lists the types allocated once settled (one sample per 100 KB, over 60,000 more frames, 600 in the window).
// LIQUID_BENCH_SEED=N draws the droplets' random sizes from seed N (3 unless set); LIQUID_BENCH_TRACE=1 prints a line a second.
using System.Diagnostics;
using Engine;
using Engine.RaylibHost.Rendering;
using Game;
using LiquidBench;
using Raylib_cs;

bool window = args.Contains("--window");
string? shot = args.SkipWhile(a => a != "--shot").Skip(1).FirstOrDefault();
if ((window || shot != null) && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
{
    Console.Error.WriteLine("No DISPLAY: start Xvfb and set DISPLAY first");
    return 2;
}

if (!window && shot == null)
{
    using var host = new HeadlessHost();
    BenchLevel.Setup();
    BenchLevel.Camera(surface: Environment.GetEnvironmentVariable("LIQUID_BENCH_NOSURFACE") != "1");
    var only = Environment.GetEnvironmentVariable("LIQUID_BENCH_ONLY");
    if (only == "Four")
    {
        BenchLevel.FourLiquids();
        var sw = Stopwatch.StartNew();
        for (int f = 0; f < 360; f++)
        {
            host.Step();
            if (f % 60 == 59) Console.WriteLine($"frame {f + 1}: {sw.Elapsed.TotalMilliseconds:0} ms so far, {EngineObject.FindObjectsOfType<ObjectStone>().Count} stones");
        }
        foreach (var d in EngineObject.FindObjectsOfType<MetaballParticleClass>().GroupBy(d => d.GetType().Name))
            Console.WriteLine($"{d.Key}: {d.Count()} out, lowest y {d.Min(x => x.Transform.Position.Y):0.00}, highest y {d.Max(x => x.Transform.Position.Y):0.00}");
        Console.WriteLine($"stones {EngineObject.FindObjectsOfType<ObjectStone>().Count}, all droplets {EngineObject.FindObjectsOfType<MetaballParticleClass>(true).Count}");
        return 0;
    }
    var spawners = only == null ? BenchLevel.WaterOverMagma() : BenchLevel.One(only);
    Measure(() => host.Step(), "headless");
    Count(spawners);
    return 0;
}

Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
Raylib.InitWindow(540, 960, "LiquidBench");
var loop = new EngineLoop();
loop.Screen.SetSize(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
using (var renderer = new SceneRenderer())
{
    loop.Draw = () => renderer.DrawFrame(loop);
    BenchLevel.Setup();
    BenchLevel.Camera(surface: Environment.GetEnvironmentVariable("LIQUID_BENCH_NOSURFACE") != "1");
    if (shot != null)
    {
        BenchLevel.FourLiquids();
        for (int i = 0; i < 360; i++) Frame(loop);
        renderer.RequestScreenshot(shot, ok => Console.WriteLine(ok ? $"saved {shot}" : "failed"));
        Frame(loop);
    }
    else
    {
        var only = Environment.GetEnvironmentVariable("LIQUID_BENCH_ONLY");
        var spawners = only == null ? BenchLevel.WaterOverMagma() : BenchLevel.One(only);
        Measure(() => Frame(loop), "window");
        Count(spawners);
    }
}
loop.Shutdown();
Raylib.CloseWindow();
return 0;

static void Frame(EngineLoop loop)
{
    Raylib.BeginDrawing();
    loop.RunFrame(1f / 60f);
    Raylib.EndDrawing();
}

// 20 s of play: pouring and reacting for the first 12 s, then 8 s settled.
static void Measure(Action frame, string label)
{
    var all = new List<double>();
    var settled = new List<double>();
    long settledBytes = 0, lastBytes = 0;
    var watch = new Stopwatch();
    using var probe = Environment.GetEnvironmentVariable("LIQUID_BENCH_ALLOC") == "1" ? new AllocProbe() : null;
    for (int i = 0; i < 1200; i++)
    {
        long before = GC.GetAllocatedBytesForCurrentThread();
        watch.Restart();
        frame();
        double ms = watch.Elapsed.TotalMilliseconds;
        long bytes = GC.GetAllocatedBytesForCurrentThread() - before;
        all.Add(ms);
        if (i >= 720) { settled.Add(ms); settledBytes += bytes; AllocProbe.On = true; }
        if (i >= 960) lastBytes += bytes;
        if (Environment.GetEnvironmentVariable("LIQUID_BENCH_TRACE") == "1" && i % 60 == 0)
        {
            var d = EngineObject.FindObjectsOfType<MetaballParticleClass>();
            var rbs = EngineObject.FindObjectsOfType<Engine.Physics.Rigidbody2D>().Where(r => r.IsAwake()).ToList();
            var fast = rbs.OrderByDescending(r => r.Velocity.Length()).Take(3).Select(r => $"{r.GameObject.Name}@{r.Transform.Position.X:0.00},{r.Transform.Position.Y:0.00} v{r.Velocity.Length():0.000}");
            Console.WriteLine($"frame {i}: {ms:0.00} ms, {bytes} bytes, {d.Count} droplets, bounds {d.FirstOrDefault()?.Collider?.Bounds}, scale {d.FirstOrDefault()?.Transform.LossyScale}, objects {EngineObject.FindObjectsOfType<Component>().Count}");
            Console.WriteLine($"  {rbs.Count} bodies awake, the fastest: {string.Join("; ", fast)}");
        }
    }
    // One allocation sample is taken per 100 KB: a settled frame allocates little, so sample many more of them.
    if (probe != null) for (int i = 0, extra = label == "window" ? 600 : 60000; i < extra; i++) frame();
    probe?.Report();
    Console.WriteLine($"{label}: all 1200 frames {Summary(all)}; settled 480 frames {Summary(settled)}, {settledBytes / 480.0:0} bytes allocated per frame ({lastBytes / 240.0:0} over the last 240)");
}

static string Summary(List<double> ms)
{
    double mean = ms.Average();
    var sorted = ms.OrderBy(x => x).ToList();
    return $"mean {mean:0.00} ms, p95 {sorted[(int)(sorted.Count * 0.95)]:0.00} ms";
}

static void Count(List<Fluxel_Spawner> spawners)
{
    int water = EngineObject.FindObjectsOfType<MetaballParticleClassWater>().Count(d => d.GameObject.ActiveInHierarchy);
    int magma = EngineObject.FindObjectsOfType<MetaballParticleClassMagma>().Count(d => d.GameObject.ActiveInHierarchy);
    int stones = EngineObject.FindObjectsOfType<ObjectStone>().Count;
    Console.WriteLine($"at the end: {water} water droplets, {magma} magma droplets, {stones} stones");
}
