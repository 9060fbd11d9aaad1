/*
 * Measures the physics step for growing numbers of droplets, first while they fall and then once
 * they have had time to settle, and the cost of switching them off and on. Run builds a fresh host
 * and scene for each count, and Measure repeats Frame, which times one physics step and then runs
 * the rest of the engine frame. Toggle afterwards works on the same bodies, so its figures depend
 * on the state the measured steps left behind. An unprinted run of 500 comes first.
 */
using System.Diagnostics;
using System.Numerics;
using Engine;
using Engine.Physics;

// Water-like droplets falling into an 8 m box and settling, headless at 60 Hz on one thread.
// Usage: dotnet run -c Release --project bench/PhysicsBench [N ...]
var counts = args.Length > 0 ? args.Select(int.Parse).ToArray() : new[] { 200, 500, 1000 };
Console.WriteLine("N     | falling 10 s: mean / p95 ms | settled 5 s: mean / p95 ms, B/step | asleep | pool off+on all: ms, B (physics only; with SetActive)");
DropletBench.Run(500, print: false);
foreach (var n in counts) DropletBench.Run(n);

static class DropletBench
{
    const float Step = 1f / 60f;
    /// <summary>
    /// Set by Run for the current host, because Toggle steps the world without being handed it.
    /// </summary>
    static PhysicsWorld? physics;

    /// <summary>One scene of <paramref name="count"/> droplets; the first run only warms the JIT up.</summary>
    public static void Run(int count, bool print = true)
    {
        using var host = new HeadlessHost(policy: ExceptionPolicy.Log);
        physics = host.Loop.Physics;
        // Frame calls Simulate itself, so the step can be timed apart from the rest of the engine
        // frame.
        physics.AutoSimulation = false;
        Box();
        var drops = Drops(count);
        // Half a second of untimed frames, so the start of the scene stays out of the falling
        // figures.
        for (int i = 0; i < 30; i++) Frame(host, physics, null);

        // StepTicks is read before, between and after the two measurements, so differences give
        // each period's own share.
        var t0 = physics.StepTicks;
        var falling = Measure(host, physics, 600, out _);
        var t1 = physics.StepTicks;
        var settled = Measure(host, physics, 300, out long settledBytes);
        var t2 = physics.StepTicks;
        // Counted before the toggles below, which switch these same bodies off and on.
        int asleep = drops.Count(d => d.IsSleeping());
        // Switches on in the reverse order of switching off: body then collider off, collider then
        // body on.
        var (poolMs, poolBytes) = Toggle(drops, d => { d.Enabled = false; d.GetComponent<CircleCollider2D>()!.Enabled = false; },
                                                d => { d.GetComponent<CircleCollider2D>()!.Enabled = true; d.Enabled = true; });
        if (print && Environment.GetEnvironmentVariable("BENCH_DETAIL") == "1")
        {
            // These split the pool cost by component; each Toggle call leaves the droplets enabled
            // for the next.
            Console.WriteLine($"  rb only: {Toggle(drops, d => d.Enabled = false, d => d.Enabled = true)}");
            Console.WriteLine($"  collider only: {Toggle(drops, d => d.GetComponent<CircleCollider2D>()!.Enabled = false, d => d.GetComponent<CircleCollider2D>()!.Enabled = true)}");
            Console.WriteLine($"  rb simulated only: {Toggle(drops, d => d.Simulated = false, d => d.Simulated = true)}");
            Console.WriteLine($"  droplet behaviour only: {Toggle(drops, d => d.GetComponent<Droplet>()!.Enabled = false, d => d.GetComponent<Droplet>()!.Enabled = true)}");
        }
        var (activeMs, activeBytes) = Toggle(drops, d => d.GameObject.SetActive(false), d => d.GameObject.SetActive(true));

        if (print) Console.WriteLine($"  {count}: the engine's own share of a step (all but the library's step): falling {Share(t0, t1):P0}, settled {Share(t1, t2):P0}");
        if (print) Console.WriteLine($"{count,-5} | {Mean(falling),6:F2} / {P95(falling),6:F2}             | {Mean(settled),6:F2} / {P95(settled),6:F2}, {settledBytes / 300,6}        | {asleep,4}   | {poolMs:F2} ms, {poolBytes} B; {activeMs:F2} ms, {activeBytes} B");
    }

    /// <summary>
    /// The floor's top is at y = 0 and the walls' inner faces are at x = -4 and 4, which gives the
    /// 8 m width.
    /// </summary>
    static void Box()
    {
        Wall(new Vector2(0, -0.25f), new Vector2(8.5f, 0.5f));
        Wall(new Vector2(-4.25f, 6), new Vector2(0.5f, 12));
        Wall(new Vector2(4.25f, 6), new Vector2(0.5f, 12));
    }

    static void Wall(Vector2 at, Vector2 size)
    {
        var go = new GameObject("wall") { Tag = "Wall" };
        go.Transform.Position = new Vector3(at, 0);
        go.AddComponent<BoxCollider2D>().Size = size;
    }

    static List<Rigidbody2D> Drops(int count)
    {
        var holder = new GameObject("drops");
        var list = new List<Rigidbody2D>(count);
        int perRow = 28;
        // Rows of 28, odd rows shifted by 0.1. Droplet 30 is column 2 of row 1: x = -3.4 + 0.5 +
        // 0.1 = -2.8 and y = 1.26. The 0.25 spacing just exceeds the 0.24 diameter, so neighbours
        // start without overlapping.
        for (int i = 0; i < count; i++)
        {
            var go = new GameObject("drop") { Tag = "Water" };
            go.Transform.SetParent(holder.Transform);
            go.Transform.Position = new Vector3(-3.4f + (i % perRow) * 0.25f + (i / perRow % 2) * 0.1f, 1f + (i / perRow) * 0.26f, 0);
            var rb = go.AddComponent<Rigidbody2D>();
            go.AddComponent<CircleCollider2D>().Radius = 0.12f;
            go.AddComponent<Droplet>();
            list.Add(rb);
        }
        return list;
    }

    /// <summary>One physics step, timed and counted on its own, then the rest of the engine frame.</summary>
    static long Frame(HeadlessHost host, PhysicsWorld physics, Stopwatch? clock)
    {
        // Both readings enclose only the physics step; host.Step comes after them, so its time and
        // bytes are not counted. A null clock, as in the lead-in frames, skips the timing.
        long before = GC.GetAllocatedBytesForCurrentThread();
        clock?.Restart();
        physics.Simulate(Step);
        clock?.Stop();
        long bytes = GC.GetAllocatedBytesForCurrentThread() - before;
        host.Step();
        return bytes;
    }

    static List<double> Measure(HeadlessHost host, PhysicsWorld physics, int steps, out long bytes)
    {
        var times = new List<double>(steps);
        var clock = new Stopwatch();
        bytes = 0;
        for (int i = 0; i < steps; i++)
        {
            bytes += Frame(host, physics, clock);
            // The clock was stopped before host.Step, so it still holds the physics time alone.
            times.Add(clock.Elapsed.TotalMilliseconds);
        }
        return times;
    }

    /// <summary>Switches every droplet off and on again (a pool recycling them all), between two physics steps as in play.</summary>
    static (double ms, long bytes) Toggle(List<Rigidbody2D> drops, Action<Rigidbody2D> off, Action<Rigidbody2D> on)
    {
        // An untimed round first, so one-off costs of the first switch stay out of the figures.
        // The step after it separates it from the timed round.
        foreach (var d in drops) off(d);
        foreach (var d in drops) on(d);
        physics!.Simulate(Step);
        var clock = Stopwatch.StartNew();
        long before = GC.GetAllocatedBytesForCurrentThread();
        foreach (var d in drops) off(d);
        foreach (var d in drops) on(d);
        long bytes = GC.GetAllocatedBytesForCurrentThread() - before;
        double ms = clock.Elapsed.TotalMilliseconds;
        // Lets the world take in the changes before the next Toggle starts.
        physics!.Simulate(Step);
        return (ms, bytes);
    }

    /// <summary>
    /// The part of the elapsed ticks not spent in the library. If library ticks go from 30 to 90
    /// and the total from 40 to 120, the share is 1 - 60 / 80 = 0.25. The total must have grown
    /// between the readings.
    /// </summary>
    static double Share((long library, long total) a, (long library, long total) b) => 1.0 - (double)(b.library - a.library) / (b.total - a.total);

    static double Mean(List<double> t) => t.Average();
    /// <summary>
    /// For 300 steps this is index 285 of the sorted times; an empty list throws.
    /// </summary>
    static double P95(List<double> t) => t.OrderBy(x => x).ElementAt((int)(t.Count * 0.95));
}

/// <summary>Listens for contacts the way the game's water does, so delivery is part of the cost.</summary>
sealed class Droplet : MonoBehaviour
{
    public int Hits;
    protected override void OnCollisionEnter2D(Collision2D collision)
    {
        // Droplets touching each other also arrive here, but only contacts with the floor and side
        // walls, tagged Wall, are counted.
        if (collision.GameObject.CompareTag("Wall")) Hits++;
    }
}
