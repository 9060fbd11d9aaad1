using System.Numerics;
using Engine;
using Engine.Drawing;
using Game.Framework;
using Game.Data;
using Game.Characters;
using Game.Level;

namespace Game.Tools;

/// <summary>How one playing of a level ended.</summary>
public enum PlayOutcome { Win, Loss, NoResult }

/// <summary>
/// How a player's hand plays a solution: the draws of the shared random source (<paramref name="Seed"/>), the
/// window's frame step in seconds, and for each tap in turn how many frames (of 1/60 s) early (negative) or late it
/// comes; the shifts repeat over the taps, and none means on the beat.
/// </summary>
public sealed record PlayerTiming(int Seed, float FrameTime, params int[] Shifts)
{
    public const float Beat = 1f / 60f;
    public static readonly PlayerTiming Exact = new(LevelPlay.PlaySeed, Beat);

    /// <summary>Frames early (negative) or late of tap <paramref name="tap"/>.</summary>
    public int ShiftOf(int tap) => Shifts.Length == 0 ? 0 : Shifts[tap % Shifts.Length];

    public override string ToString()
    {
        var parts = new List<string>();
        if (Seed != LevelPlay.PlaySeed) parts.Add($"seed {Seed}");
        if (FrameTime != Beat) parts.Add($"frames of {FrameTime * 1000f:0.#} ms");
        if (Shifts.Length > 0) parts.Add("taps " + string.Join(",", Shifts.Select(f => (f > 0 ? "+" : "") + f)) + " frames");
        return parts.Count == 0 ? "on the beat" : string.Join(", ", parts);
    }
}

/// <summary>
/// Plays one level headless from a fresh engine: waits for the hero to appear, taps the given activators in
/// order (each at the place its object stands at that moment, a second apart) and runs until the level's
/// result or a time limit. The engine's singletons are process-wide, so playings run one after another.
/// </summary>
public sealed class LevelPlay : IDisposable
{
    public const float AppearTime = 1f, TapGap = 1f, ResultLimit = 12f;
    /// <summary>The random seed every playing starts from.</summary>
    public const int PlaySeed = 1;
    /// <summary>How far along its track (world units) a sliding bar is tapped.</summary>
    const float SliderTapIn = 0.25f;
    readonly HeadlessHost host;
    readonly string previousRoot = Resources.Root;
    readonly LevelManager flow;
    bool? result;

    /// <summary>The mode whose levels are played: the campaign's unless told.</summary>
    public GameMode Mode { get; init; } = GameMode.Campaign;

    /// <summary>The engine the level plays in, for running it on after its result.</summary>
    internal HeadlessHost Host => host;

    public LevelPlay(string resourcesRoot, float frameTime = PlayerTiming.Beat)
    {
        StaticReset.All();
        host = StartEngine(frameTime);
        Resources.Root = resourcesRoot;
        flow = new GameObject("LevelManager").AddComponent<LevelManager>();
        host.StepFrames(1);
        EventDispatcher.Instance.AddListener<EventKey.PlayerResult>(e => result ??= e.isWin);
    }

    /// <summary>A headless engine made current, with the layer tables and level templates registered; a pointer point is a world point.</summary>
    public static HeadlessHost StartEngine(float frameTime = PlayerTiming.Beat)
    {
        var engine = new HeadlessHost(frameTime: frameTime);
        engine.Loop.MakeCurrent();
        engine.Loop.Physics.PointerToWorld = p => p;
        GameLayers.Register();
        GameSortingLayers.Register();
        LevelTemplates.Register();
        return engine;
    }

    /// <summary>
    /// Plays the level of <see cref="Mode"/> of a 0-based index, tapping the records of <paramref name="taps"/> in order; the
    /// shared random source starts from <paramref name="seed"/>.
    /// </summary>
    public PlayOutcome Play(int index, IReadOnlyList<int> taps, int seed = PlaySeed) => Play(index, taps, PlayerTiming.Exact with { Seed = seed });

    /// <summary>
    /// Plays as <see cref="Play(int, IReadOnlyList{int}, int)"/>, each tap due <see cref="TapGap"/> after the last and
    /// shifted as <paramref name="timing"/> says (the engine's frame step is the one this playing was made with).
    /// </summary>
    public PlayOutcome Play(int index, IReadOnlyList<int> taps, PlayerTiming timing)
    {
        // Liquids and scattered loot draw from the shared random source: a fixed seed makes a playing the same
        // whichever levels were played before it.
        Rand.Seed(timing.Seed);
        flow.LoadLevel(Mode, index, false);
        float start = host.Loop.Time.UnscaledTime;
        var objects = flow.CurLevel?.listObIngame ?? new();
        for (int k = 0; k < taps.Count && result == null; k++)
        {
            float due = AppearTime + k * TapGap + timing.ShiftOf(k) * PlayerTiming.Beat;
            while (host.Loop.Time.UnscaledTime - start < due - 1e-4f && result == null) host.Step();
            if (result != null) break;
            var record = taps[k];
            if (record < objects.Count && objects[record].Exists()) Touch(objects[record]);
        }
        host.StepSeconds(TapGap);
        try { host.StepUntil(() => result != null, ResultLimit); }
        catch (TimeoutException) { }
        // A treasure level's result is the eater's to take; one it did not take is no result.
        if (Mode == GameMode.Treasure && !objects.OfType<ImpostorTreasureBase>().Any(e => e.IsPlayerResult)) return PlayOutcome.NoResult;
        return result switch { true => PlayOutcome.Win, false => PlayOutcome.Loss, null => PlayOutcome.NoResult };
    }

    /// <summary>Where a player taps an activator: a pin at the end of its right, a sliding bar near the start of its track.</summary>
    internal static Vector3 TapPoint(ObjectInGame target)
    {
        var at = target.Transform.Position;
        if (target is PullBar pin) at += pin.Transform.Right * (pin.sizeBar.X * pin.Transform.LocalScale.X * 0.5f);
        // A sliding bar's track runs along its right from where it stands.
        else if (target is SliderBar slider) at += slider.Transform.Right * SliderTapIn;
        return at;
    }

    // Headless, a pointer position is a world point.
    void Touch(ObjectInGame target)
    {
        foreach (var frame in Gesture(target, at => new Vector2(at.X, at.Y))) host.Step(frame);
    }

    /// <summary>
    /// The frames of input a player's touch on an activator takes: a sideways swipe through the middle of each
    /// rope of a rope holder, a tap (press, hold, release) anywhere else. <paramref name="pointer"/> turns a world
    /// point into the pointer position the host reads, each frame.
    /// </summary>
    internal static IEnumerable<Action<InputState>> Gesture(ObjectInGame target, Func<Vector3, Vector2> pointer)
    {
        if (target is ObjectInGameRope holder)
        {
            if (holder.GetObjectArchon is not { } hung) yield break;
            foreach (var rope in holder.Ropes)
            {
                var mid = (rope.Transform.Position + hung.Transform.Position) * 0.5f;
                yield return i => { i.SetPointer(pointer(mid - Vector3.UnitX)); i.SetButton(0, true); };
                yield return i => i.SetPointer(pointer(mid));
                yield return i => i.SetPointer(pointer(mid + Vector3.UnitX));
                yield return i => i.SetButton(0, false);
            }
            yield break;
        }
        var at = TapPoint(target);
        yield return i => { i.SetPointer(pointer(at)); i.SetButton(0, true); };
        yield return i => i.SetPointer(pointer(at));
        yield return i => { i.SetPointer(pointer(at)); i.SetButton(0, false); };
    }

    public void Dispose()
    {
        host.Dispose();
        Resources.Root = previousRoot;
        StaticReset.All();
    }
}
