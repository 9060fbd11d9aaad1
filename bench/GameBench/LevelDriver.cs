using System.Diagnostics;
using System.Numerics;
using Engine;
using Engine.Drawing;


namespace GameBench;

/// <summary>What a frame of the benchmark was doing.</summary>
enum Phase { Loading, Load, Play, Settled }

/// <summary>
/// Feeds the game a player's input, frame by frame: once the home scene is up, loads each level in turn, taps
/// its intended solution as a player would and, after its result, lets it run behind the result screen.
/// </summary>
sealed class LevelDriver
{
    /// <summary>Seconds after the result before frames count as settled, and how long they are counted.</summary>
    const float SettleAfter = 2f, SettledFor = 4f;
    readonly CampaignLevel[] levels;
    readonly FrameLog frames;
    readonly Queue<Action<InputState>> steps = new();
    int next = -1, taps;
    float waitUntil, resultAt = -1f;
    bool? result;

    public LevelDriver(int[] numbers, FrameLog frames)
    {
        levels = numbers.Select(n => CampaignBook.Levels.First(c => c.Number == n)).ToArray();
        this.frames = frames;
    }

    public Phase Phase { get; private set; } = Phase.Loading;
    public bool Done { get; private set; }
    /// <summary>The level of the frames now being logged, 0 before the first.</summary>
    public int Level => next >= 0 && next < levels.Length ? levels[next].Number : 0;
    public readonly List<(int level, bool? won)> Results = new();
    public double FirstLoadMs { get; private set; }
    public readonly List<double> LoadMs = new();

    /// <summary>Writes this frame's pointer into <paramref name="input"/>, once per frame before it runs.</summary>
    public void Feed(InputState input)
    {
        if (Done) return;
        var now = EngineLoop.Current.Time.UnscaledTime;
        if (next < 0)
        {
            if (GameManager.Registered is not { Entered: true } || !UIManagerSystem.HasInstance || SceneManager.GetActiveScene().BuildIndex != 1) return;
            EventDispatcher.Instance.AddListener<EventKey.PlayerResult>(e => result ??= e.isWin);
            StartLevel(0, now);
            return;
        }
        if (Phase == Phase.Load) Phase = Phase.Play;
        if (resultAt >= 0f)
        {
            if (now - resultAt >= SettleAfter + SettledFor)
            {
                Results.Add((levels[next].Number, result));
                if (next + 1 < levels.Length) StartLevel(next + 1, now);
                else Done = true;
            }
            else if (now - resultAt >= SettleAfter) Phase = Phase.Settled;
            return;
        }
        if (result != null) { resultAt = now; return; }
        if (steps.Count > 0) { steps.Dequeue()(input); return; }
        var level = levels[next];
        if (taps >= level.Solution.Length && now > waitUntil + LevelPlay.ResultLimit) { resultAt = now; return; }
        if (now < waitUntil || taps >= level.Solution.Length) return;
        var objects = LevelManager.Registered?.CurLevel?.listObIngame;
        var record = level.Solution[taps++];
        if (objects != null && record < objects.Count && objects[record].Exists())
            foreach (var frame in LevelPlay.Gesture(objects[record], Screen)) steps.Enqueue(frame);
        waitUntil = now + LevelPlay.TapGap;
    }

    void StartLevel(int index, float now)
    {
        next = index;
        taps = 0;
        result = null;
        resultAt = -1f;
        steps.Clear();
        // Liquids and scattered loot draw from the shared random source, so each playing is the same.
        Rand.Seed(LevelPlay.PlaySeed);
        var watch = Stopwatch.StartNew();
        // As the level select does: the last level's result screen goes before the next level is loaded.
        UIManagerSystem.Instance.HideAll();
        LevelManager.Registered!.LoadLevel(GameMode.Campaign, levels[index].Number - 1, true);
        if (index == 0) FirstLoadMs = watch.Elapsed.TotalMilliseconds;
        Phase = Phase.Load;
        waitUntil = now + LevelPlay.AppearTime;
    }

    /// <summary>Loads the levels in turn <paramref name="count"/> times, each followed by a second of play, timing each load.</summary>
    public void TimeLoads(int count, Action frame)
    {
        var flow = LevelManager.Registered!;
        for (int i = 0; i < count; i++)
        {
            Rand.Seed(LevelPlay.PlaySeed);
            var watch = Stopwatch.StartNew();
            UIManagerSystem.Instance.HideAll();
            flow.LoadLevel(GameMode.Campaign, levels[i % levels.Length].Number - 1, true);
            LoadMs.Add(watch.Elapsed.TotalMilliseconds);
            for (int f = 0; f < 60; f++) frame();
        }
    }

    static Vector2 Screen(Vector3 world)
    {
        var cam = Camera.Main;
        if (cam == null) return Vector2.Zero;
        var s = cam.WorldToScreenPoint(world);
        return new Vector2(s.X, s.Y);
    }
}
