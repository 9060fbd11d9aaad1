using System.Numerics;
using Engine;
using Engine.Drawing;
using Game.Framework;
using Game.Data;
using Game.Level;
using Game.Screens;
using Game.Content.Levels;

namespace Game.Tools;

/// <summary>
/// Plays a level's intended solution in the running game, the way a player would: once start-up
/// has finished it loads the level, waits for the hero, then presses each activator through the screen
/// (rope holders are swiped across), a second apart, and quits two seconds after the level's result.
/// Fed to the window host each frame in place of the device, so it drives the game through its own input path.
/// </summary>
public sealed class SolutionPlayer
{
    readonly CampaignLevel level;
    readonly TextWriter output;
    readonly Queue<Action<InputState>> steps = new();
    float waitUntil = -1f;
    bool loaded, listening;
    float resultAt = -1f;
    /// <summary>Pictures still to take: the game time each is due and where it goes.</summary>
    readonly List<(float Due, string Path)> shots = new();
    readonly Dictionary<int, string> shotAfterTap = new();

    public SolutionPlayer(int number, TextWriter output, GameMode mode = GameMode.Campaign)
    {
        var book = CampaignLevel.Book(mode);
        level = book.FirstOrDefault(l => l.Number == number)
            ?? throw new ArgumentOutOfRangeException(nameof(number), $"--play-level: there is no {mode.ToString().ToLowerInvariant()} level {number} (1 to {book.Count})");
        this.output = output;
    }

    /// <summary>Game time from the end of a tap's gesture to its picture: long enough for the pulled thing to move.</summary>
    public const float ShotDelay = 0.5f;

    /// <summary>
    /// Takes a picture of the window <see cref="ShotDelay"/> after the gesture of each tap of <paramref name="taps"/>
    /// (1 is the solution's first; 0 is the level standing just before it), to <paramref name="path"/>, or with
    /// several taps to it with "-tapK" before its extension. The paths are returned in the order of the taps.
    /// </summary>
    public IReadOnlyList<string> ShootAfterTaps(IReadOnlyList<int> taps, string path)
    {
        var bad = taps.FirstOrDefault(k => k < 0 || k > level.Solution.Length, -1);
        if (bad >= 0) throw new ArgumentException($"--shot-after-tap: {level.Name}'s solution has {level.Solution.Length} taps, not {bad}");
        var paths = new List<string>();
        foreach (var k in taps)
        {
            var file = taps.Count == 1 ? path : Path.ChangeExtension(path, null) + $"-tap{k}" + (Path.GetExtension(path) is { Length: > 0 } ext ? ext : ".png");
            shotAfterTap[k] = file;
            paths.Add(file);
        }
        return paths;
    }

    /// <summary>The shared random source's seed at the level's load, as the checker's playings start from; left as it is when null.</summary>
    public int? Seed { get; init; }

    /// <summary>The level's result once it came: true for a win.</summary>
    public bool? Result { get; private set; }

    /// <summary>Writes this frame's scripted pointer into <paramref name="input"/>, once per frame.</summary>
    public void Feed(InputState input)
    {
        var loop = EngineLoop.Current;
        var now = loop.Time.UnscaledTime;
        if (!loaded)
        {
            if (GameManager.Registered is not { Entered: true } || LevelManager.Registered is not { } flow || !UIManagerSystem.HasInstance || SceneManager.GetActiveScene().BuildIndex != 1) return;
            Listen();
            if (Seed is int seed) Rand.Seed(seed);
            flow.LoadLevel(level.Mode, level.Number - 1, true);
            loaded = true;
            waitUntil = now + LevelPlay.AppearTime;
            if (shotAfterTap.TryGetValue(0, out var before)) shots.Add((loop.Time.GameTime + LevelPlay.AppearTime * 0.9f, before));
            return;
        }
        TakeDueShots(loop.Time.GameTime);
        if (resultAt >= 0f)
        {
            if (now - resultAt > 2f) Application.Quit();
            return;
        }
        if (steps.Count > 0)
        {
            steps.Dequeue()(input);
            if (steps.Count == 0 && shotAfterTap.TryGetValue(taps, out var after)) shots.Add((loop.Time.GameTime + ShotDelay, after));
            return;
        }
        if (taps >= level.Solution.Length && now > waitUntil + LevelPlay.ResultLimit)
        {
            output.WriteLine($"{level.Name} played in the window: no result");
            Application.Quit();
            return;
        }
        if (now < waitUntil || taps >= level.Solution.Length) return;
        var objects = LevelManager.Registered?.CurLevel?.listObIngame;
        var record = level.Solution[taps++];
        if (objects != null && record < objects.Count && objects[record].Exists()) Plan(objects[record]);
        waitUntil = now + LevelPlay.TapGap;
    }

    int taps;

    void TakeDueShots(float now)
    {
        for (int i = shots.Count - 1; i >= 0; i--)
        {
            if (now < shots[i].Due) continue;
            ScreenCapture.CaptureScreenshot(shots[i].Path);
            shots.RemoveAt(i);
        }
    }

    void Listen()
    {
        if (listening) return;
        listening = true;
        EventDispatcher.Instance.AddListener<EventKey.PlayerResult>(OnResult);
    }

    void OnResult(EventKey.PlayerResult e)
    {
        if (Result != null) return;
        Result = e.isWin;
        resultAt = EngineLoop.Current.Time.UnscaledTime;
        output.WriteLine($"{level.Name} played in the window: {(e.isWin ? "win" : "loss")}");
    }

    void Plan(ObjectInGame target)
    {
        foreach (var frame in LevelPlay.Gesture(target, Screen)) steps.Enqueue(frame);
    }

    static Vector2 Screen(Vector3 world)
    {
        var cam = Camera.Main;
        if (cam == null) return Vector2.Zero;
        var s = cam.WorldToScreenPoint(world);
        return new Vector2(s.X, s.Y);
    }
}
