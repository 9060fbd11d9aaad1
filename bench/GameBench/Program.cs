// Plays real campaign levels the way the game does: the game boots through its own start-up and loading screen,
// then each level is loaded through the level flow, won by its intended solution through the game's input path
// and left to settle behind its result screen. Prints start-up to the first frame, the frames of the first play,
// frame times and bytes allocated a frame for each level, the first load and the 95th percentile of later loads.
// `--window` does the same in a 540x960 window (needs DISPLAY); `--levels 10,14,20,12` picks the levels;
// `--loads N` sets how many timed loads follow the playing; `--shots DIR` (window) saves a few frames of each level
// there, to compare the look before and after a drawing change; `--whole-passes` draws full-screen passes over the
// whole view, as before they covered only what their inputs hold; `--alternate-passes` does so every other frame and
// reports both halves apart (before and after in one run, so the machine's load falls on both alike). GAME_BENCH_ALLOC=1 also lists the types allocated
// in settled frames (one sample per 100 KB).
using System.Diagnostics;
using Engine;
using Engine.RaylibHost;
using GameBench;
using LiquidBench;
bool window = args.Contains("--window");
var levels = (Arg("--levels") ?? "10,14,20,12").Split(',').Select(int.Parse).ToArray();
int loads = int.TryParse(Arg("--loads"), out var l) ? l : 200;
bool wholePasses = args.Contains("--whole-passes"), alternatePasses = args.Contains("--alternate-passes");
if (window && DisplayCheck.Problem() is string problem)
{
    Console.Error.WriteLine(problem);
    return 2;
}

var dataDir = Path.Combine(Path.GetTempPath(), "game-bench-" + Environment.ProcessId);
Directory.CreateDirectory(dataDir);
Application.PersistentDataPath = dataDir;
var prefs = new PreferencesStore(Path.Combine(dataDir, "prefs.json"));
using var probe = Environment.GetEnvironmentVariable("GAME_BENCH_ALLOC") == "1" ? new AllocProbe() : null;
var frames = new FrameLog { ShotsDir = Arg("--shots") };
var driver = new LevelDriver(levels, frames);
frames.Watch(driver);
try
{
    if (window) RunWindow();
    else RunHeadless();
}
finally
{
    Directory.Delete(dataDir, true);
}
frames.Report(window ? "window" : "headless", driver);
probe?.Report();
return 0;

void RunHeadless()
{
    using var host = new HeadlessHost(prefs, 1f / 60f, ExceptionPolicy.Log);
    Game.GameStart.Boot(host.Loop);
    Action<InputState> feed = driver.Feed;
    while (!driver.Done)
    {
        frames.Begin();
        host.Step(feed);
        frames.End(driver.Phase);
    }
    driver.TimeLoads(loads, () => host.Step());
}

void RunWindow()
{
    var loop = new EngineLoop(prefs, ExceptionPolicy.Log);
    using var host = new RaylibHost(loop, new WindowOptions { Title = "GameBench", Unthrottled = true });
    host.Open();
    host.InputScript = driver.Feed;
    Game.GameStart.Boot(loop);
    while (!driver.Done)
    {
        bool whole = wholePasses || alternatePasses && loop.Time.FrameCount % 2 == 1;
        if (wholePasses || alternatePasses) CoverWholeView(loop.Drawing, whole);
        frames.Begin();
        if (!host.Step(1f / 60f)) break;
        frames.End(driver.Phase, whole);
    }
    driver.TimeLoads(loads, () => host.Step(1f / 60f));
}

// Every full-screen pass of the game (the liquid surface) covers only what its inputs hold unless told otherwise.
static void CoverWholeView(Engine.Drawing.DrawingSystem drawing, bool whole)
{
    var renderers = drawing.Renderers;
    for (int i = 0; i < renderers.Count; i++)
        if (renderers[i] is Engine.Drawing.FullScreenQuad q) q.CoverDrawnOnly = !whole;
}

string? Arg(string name) => args.SkipWhile(a => a != name).Skip(1).FirstOrDefault();
