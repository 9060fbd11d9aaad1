using System.Numerics;
using Game.Data;
using Game.Level;
using Game.Content.Levels;

namespace Game.Tools;

/// <summary>One checked level: whether it passed and the line that says why.</summary>
public sealed record LevelReport(int Number, bool Passed, string Line);

/// <summary>
/// Checks every level both books hold (campaign and treasure, with the same rules): the file first, then its intended solution must win, then some other
/// order of its activators must lose (the first levels are allowed to be won any way). Levels are checked one after
/// another in this process: the engine's event bus, loop and singletons are process-wide.
/// </summary>
public static class LevelChecker
{
    /// <summary>Levels that may be won whatever the player does.</summary>
    public const int FreeLevels = 3;
    /// <summary>Beyond this many orders of the activators, this many are sampled.</summary>
    public const int MaxOrders = 24;

    /// <summary>
    /// The ways a player's hand plays the solution, which must all win too: five more draws of the shared random
    /// source, every tap a few frames early or late (all of them, or in turn), and the frame steps of a window.
    /// </summary>
    public static readonly IReadOnlyList<PlayerTiming> PlayerTimings =
    [
        .. Enumerable.Range(LevelPlay.PlaySeed + 1, 5).Select(seed => PlayerTiming.Exact with { Seed = seed }),
        new(LevelPlay.PlaySeed, PlayerTiming.Beat, -4),
        new(LevelPlay.PlaySeed, PlayerTiming.Beat, 4),
        new(LevelPlay.PlaySeed, PlayerTiming.Beat, -3, 3),
        new(LevelPlay.PlaySeed, PlayerTiming.Beat, 3, -3),
        new(LevelPlay.PlaySeed, 1f / 30f),
        new(LevelPlay.PlaySeed, 1f / 45f),
        new(LevelPlay.PlaySeed, 1f / 30f, 2),
    ];

    /// <summary>Checks every level of both books under <paramref name="resourcesRoot"/>, writing one line a level and a summary.</summary>
    public static int Run(string resourcesRoot, TextWriter output)
    {
        int failed = 0, count = 0;
        foreach (var level in CampaignLevel.All)
        {
            var report = Check(resourcesRoot, level);
            output.WriteLine(report.Line);
            count++;
            if (!report.Passed) failed++;
        }
        output.WriteLine($"{count - failed} of {count} levels pass, {failed} fail");
        return failed;
    }

    public static LevelReport Check(string resourcesRoot, CampaignLevel level)
    {
        var name = level.Name;
        var path = Path.Combine(resourcesRoot, ResourcesData.LevelPath(level.Number - 1, level.Mode) + ".json");
        if (!File.Exists(path)) return new(level.Number, false, $"{name} FAIL no file");
        var file = LevelFile.Read(File.ReadAllText(path));
        var problems = LevelFileCheck.Problems(file);
        if (problems.Count > 0) return new(level.Number, false, $"{name} FAIL {string.Join("; ", problems)}");
        if (CutRing(file, level.Mode) is { } cut) return new(level.Number, false, $"{name} FAIL {cut}");
        var kinds = file.Records.Select(LevelFile.KindOf).ToList();
        if (RepeatedLayout(resourcesRoot, level, file) is { } earlier)
            return new(level.Number, false, $"{name} FAIL its layout repeats {(level with { Number = earlier }).Name}'s (the same kinds in the same arrangement)");
        var curve = Curve(kinds);

        var won = PlayOnce(resourcesRoot, level, level.Solution);
        if (won != PlayOutcome.Win) return new(level.Number, false, $"{name} FAIL the solution gives {won}");
        foreach (var timing in PlayerTimings)
        {
            var played = PlayOnce(resourcesRoot, level, level.Solution, timing);
            if (played != PlayOutcome.Win) return new(level.Number, false, $"{name} FAIL the solution gives {played} played with {timing}");
        }
        if (level.Number <= FreeLevels) return new(level.Number, true, $"{name} ok: solution wins; {curve}");
        var activators = Enumerable.Range(0, kinds.Count).Where(i => LevelObjectKinds.IsActivator(kinds[i])).ToList();
        var orders = Orders(activators, level.Number);
        foreach (var order in orders)
            if (PlayOnce(resourcesRoot, level, order) == PlayOutcome.Loss)
                return new(level.Number, true, $"{name} ok: solution wins, order {string.Join(",", order)} loses; {curve}");
        return new(level.Number, false, $"{name} FAIL none of {orders.Count} other orders loses");
    }

    /// <summary>
    /// The first pin whose ring, at its pull end, the view's edge cuts at some window shape: the ring is as wide as
    /// the pin is thick and lies at the pin's origin, inside the touch area.
    /// </summary>
    public static string? CutRing(LevelFile file, GameMode mode)
    {
        var seen = HeroCamera.AlwaysSeen();
        var root = new Vector2(GameConfig.MapPositionX, GameConfig.MapPositionY);
        for (int i = 0; i < file.Records.Count; i++)
        {
            var record = file.Records[i];
            if (LevelFile.KindOf(record) != "PullBar") continue;
            var at = LevelJson.ReadVector3(LevelJson.Get(record, JsonDefined.Position));
            float angle = LevelJson.ReadVector3(LevelJson.Get(record, JsonDefined.Rotation)).Z * MathF.PI / 180f;
            // A pin takes its own scale, whatever its record says.
            float radius = PullBar.BarHeight(mode) * PullBar.PinScale / 2f;
            var ring = root + new Vector2(at.X, at.Y) + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * radius;
            if (MathF.Abs(ring.X) + radius > seen.X || MathF.Abs(ring.Y) + radius > seen.Y)
                return $"the ring of pin {i} at ({ring.X - root.X:0.##}, {ring.Y - root.Y:0.##}) is cut by the view's edge";
        }
        return null;
    }

    /// <summary>How many activators a level has and which kinds it uses, so the learning curve reads from the output.</summary>
    static string Curve(IReadOnlyList<string> kinds) =>
        $"{kinds.Count(LevelObjectKinds.IsActivator)} activators; kinds {string.Join(" ", kinds.Distinct().Order(StringComparer.Ordinal))}";

    /// <summary>The number of an earlier level of the same book whose layout is the same as <paramref name="file"/>'s, if any.</summary>
    static int? RepeatedLayout(string resourcesRoot, CampaignLevel level, LevelFile file)
    {
        var layout = Layout(file);
        for (int other = 1; other < level.Number; other++)
        {
            var path = Path.Combine(resourcesRoot, ResourcesData.LevelPath(other - 1, level.Mode) + ".json");
            if (File.Exists(path) && Layout(LevelFile.Read(File.ReadAllText(path))) == layout) return other;
        }
        return null;
    }

    /// <summary>Width of a column and height of a row of the grid a layout is read on, in level units.</summary>
    const float LayoutCell = 2f;

    /// <summary>
    /// A level's layout: its goal and each object but the walls by kind and the cell of a coarse grid it stands in,
    /// so two levels that differ only by objects moved a little within their cells read the same.
    /// </summary>
    public static string Layout(LevelFile file)
    {
        var cells = file.Records
            .Where(r => LevelFile.KindOf(r) != "Wall")
            .Select(r =>
            {
                var at = LevelJson.ReadVector3(LevelJson.Get(r, JsonDefined.Position));
                return $"{LevelFile.KindOf(r)}@{MathF.Floor(at.X / LayoutCell)},{MathF.Floor(at.Y / LayoutCell)}";
            })
            .Order(StringComparer.Ordinal);
        return file.GoalText + ":" + string.Join(" ", cells);
    }

    static PlayOutcome PlayOnce(string resourcesRoot, CampaignLevel level, IReadOnlyList<int> taps, PlayerTiming? timing = null)
    {
        timing ??= PlayerTiming.Exact;
        using var play = new LevelPlay(resourcesRoot, timing.FrameTime) { Mode = level.Mode };
        return play.Play(level.Number - 1, taps, timing);
    }

    /// <summary>Every order of the activators when there are few, else a fixed sample of them.</summary>
    public static List<int[]> Orders(IReadOnlyList<int> activators, int seed)
    {
        var all = new List<int[]>();
        Permute(activators.ToList(), 0, all, MaxOrders + 1);
        if (all.Count <= MaxOrders) return all;
        var random = new Random(seed);
        return Enumerable.Range(0, MaxOrders).Select(_ => activators.OrderBy(_ => random.Next()).ToArray()).ToList();
    }

    static void Permute(List<int> items, int from, List<int[]> into, int limit)
    {
        if (into.Count >= limit) return;
        if (from == items.Count)
        {
            into.Add(items.ToArray());
            return;
        }
        for (int i = from; i < items.Count; i++)
        {
            (items[from], items[i]) = (items[i], items[from]);
            Permute(items, from + 1, into, limit);
            (items[from], items[i]) = (items[i], items[from]);
        }
    }
}
