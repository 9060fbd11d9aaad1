/*
 * Keeps a record for each Begin and End pair and turns the records into a console report of frame
 * times and allocations. The run loop calls Begin just before a host step and End just after it,
 * while the LevelDriver, fed during that step, moves on the level and phase that End then records.
 * Watch links the two objects beforehand, since the driver's constructor already takes this log.
 * Report comes last and groups the stored frames by level, phase and pass mode.
 */
using System.Diagnostics;
using LiquidBench;

namespace GameBench;

/// <summary>Times every frame and counts the bytes it allocated, by level and phase.</summary>
sealed class FrameLog
{
    /// <summary>
    /// In milliseconds: 2000 / 60 is about 33.3, so a frame counts as slow once it outlasts two
    /// frames at 60 Hz.
    /// </summary>
    const double TwoFrames = 2000.0 / 60;
    readonly record struct Frame(int Level, Phase Phase, double Ms, long Bytes, bool Whole);
    // Sized up front, so growing it is no allocation of the frames it measures.
    readonly List<Frame> frames = new(100_000);
    readonly Stopwatch watch = new();
    long bytesBefore;
    /// <summary>
    /// Negative means not yet measured, so only the first End call sets it.
    /// </summary>
    double startupMs = -1;
    LevelDriver? driver;

    public void Watch(LevelDriver d) => driver = d;

    /// <summary>When set, a screenshot of the 90th and 240th playing frame and the 120th settled frame of each level is saved there.</summary>
    public string? ShotsDir { get; set; }
    int phaseFrames;

    public void Begin()
    {
        bytesBefore = GC.GetAllocatedBytesForCurrentThread();
        watch.Restart();
    }

    /// <summary>
    /// The phase is read after the step, so the frame that loaded a level is logged as Load under
    /// that level's number.
    /// </summary>
    public void End(Phase phase, bool whole = false)
    {
        var ms = watch.Elapsed.TotalMilliseconds;
        // The counter is per thread, so bytes allocated by other threads are not included. It is
        // read before the logging below, which therefore isn't charged to the frame.
        var bytes = GC.GetAllocatedBytesForCurrentThread() - bytesBefore;
        // From the process's start to the end of its first frame.
        if (startupMs < 0) startupMs = (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds;
        // Counts consecutive frames of one level and phase by comparing with the last stored
        // frame, so it must run before the Add. After 300 Play frames, the first Settled one
        // starts again at 1.
        phaseFrames = frames.Count > 0 && frames[^1].Phase == phase && frames[^1].Level == (driver?.Level ?? 0) ? phaseFrames + 1 : 1;
        frames.Add(new Frame(driver?.Level ?? 0, phase, ms, bytes, whole));
        if (ShotsDir != null && (phase == Phase.Play && phaseFrames is 90 or 240 || phase == Phase.Settled && phaseFrames == 120))
            Engine.ScreenCapture.CaptureScreenshot(Path.Combine(ShotsDir, $"Lv_{driver?.Level:000}-{phase}-{phaseFrames}.png"));
        // Set after the frame has run, so it governs sampling during the next one.
        AllocProbe.On = phase == Phase.Settled;
    }

    /// <summary>
    /// Needs at least one loading frame and one result, because Max and Results[0] throw on empty
    /// lists.
    /// </summary>
    public void Report(string mode, LevelDriver driver)
    {
        Console.WriteLine($"{mode}: start-up to the first frame {startupMs:0} ms");
        var loading = frames.Where(f => f.Phase == Phase.Loading).ToList();
        Console.WriteLine($"  loading screen (its bar warms up clips and templates): {loading.Count} frames, worst {loading.Max(f => f.Ms):0.0} ms, " +
            $"{loading.Count(f => f.Ms > TwoFrames)} over two frames' time");
        var first = frames.Where(f => f.Level == driver.Results[0].level && f.Phase is Phase.Load or Phase.Play).ToList();
        Console.WriteLine($"  first play (the first level loaded and played to its result): {first.Count} frames, worst {first.Max(f => f.Ms):0.0} ms, " +
            $"{first.Count(f => f.Ms > TwoFrames)} over two frames' time; first load {driver.FirstLoadMs:0.0} ms");
        foreach (var (level, won) in driver.Results)
        {
            var play = frames.Where(f => f.Level == level && f.Phase == Phase.Play).ToList();
            var settled = frames.Where(f => f.Level == level && f.Phase == Phase.Settled).ToList();
            Console.WriteLine($"  Lv_{level:000} {(won == true ? "won" : won == false ? "lost" : "no result")}: playing {Summary(play)}; settled {Summary(settled)}");
        }
        // Compares only when both pass modes were logged, as alternating frames give; a run in a
        // single mode skips this.
        if (frames.Any(f => f.Whole) && frames.Any(f => !f.Whole && f.Phase == Phase.Play))
            foreach (var (level, _) in driver.Results)
                foreach (var phase in new[] { Phase.Play, Phase.Settled })
                {
                    var covered = frames.Where(f => f.Level == level && f.Phase == phase && !f.Whole).ToList();
                    var whole = frames.Where(f => f.Level == level && f.Phase == phase && f.Whole).ToList();
                    // Average and Median throw on an empty list, so a level and phase seen in one
                    // mode only is passed over.
                    if (covered.Count == 0 || whole.Count == 0) continue;
                    Console.WriteLine($"  Lv_{level:000} {phase}, passes covering what their inputs hold: {Summary(covered)}");
                    Console.WriteLine($"  Lv_{level:000} {phase}, passes over the whole view: {Summary(whole)}; " +
                        $"covered / whole: mean {covered.Average(f => f.Ms) / whole.Average(f => f.Ms):0.00}, median {Median(covered) / Median(whole):0.00}");
                }
        // Load frames are left out here, so a level's loading doesn't count towards these figures.
        var later = frames.Where(f => f.Phase is Phase.Play or Phase.Settled && f.Level != driver.Results[0].level).ToList();
        Console.WriteLine($"  every frame after the first level: {Summary(later)}");
        var loads = driver.LoadMs.OrderBy(x => x).ToList();
        if (loads.Count > 0)
            Console.WriteLine($"  {loads.Count} later loads: median {loads[loads.Count / 2]:0.00} ms, p95 {loads[loads.Count * 95 / 100]:0.00} ms, worst {loads[^1]:0.00} ms");
    }

    /// <summary>
    /// Takes the upper middle for an even count: of 4 frames, index 2, the third smallest.
    /// </summary>
    static double Median(List<Frame> f) => f.Select(x => x.Ms).OrderBy(x => x).ElementAt(f.Count / 2);

    static string Summary(List<Frame> f)
    {
        if (f.Count == 0) return "no frames";
        // Sorted ascending, so the last entry is the worst and 200 frames put p95 at index 190.
        var ms = f.Select(x => x.Ms).OrderBy(x => x).ToList();
        return $"{f.Count} frames, mean {ms.Average():0.00} ms, p95 {ms[ms.Count * 95 / 100]:0.00} ms, worst {ms[^1]:0.0} ms, {f.Average(x => (double)x.Bytes):0} bytes a frame";
    }
}
