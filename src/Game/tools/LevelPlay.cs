using System.Numerics;
using Engine;
using Engine.Drawing;
using Game.Framework;
using Game.Data;
using Game.Level;

namespace Game.Tools;

/// <summary>How one playing of a level ended.</summary>
public enum PlayOutcome { Win, Loss, NoResult }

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

    /// <summary>The engine the level plays in, for running it on after its result.</summary>
    internal HeadlessHost Host => host;

    public LevelPlay(string resourcesRoot)
    {
        StaticReset.All();
        host = StartEngine();
        Resources.Root = resourcesRoot;
        flow = new GameObject("LevelManager").AddComponent<LevelManager>();
        host.StepFrames(1);
        EventDispatcher.Instance.AddListener<EventKey.PlayerResult>(e => result ??= e.isWin);
    }

    /// <summary>A headless engine made current, with the layer tables and level templates registered; a pointer point is a world point.</summary>
    public static HeadlessHost StartEngine()
    {
        var engine = new HeadlessHost();
        engine.Loop.MakeCurrent();
        engine.Loop.Physics.PointerToWorld = p => p;
        GameLayers.Register();
        GameSortingLayers.Register();
        LevelTemplates.Register();
        return engine;
    }

    /// <summary>
    /// Plays the campaign level of a 0-based index, tapping the records of <paramref name="taps"/> in order; the
    /// shared random source starts from <paramref name="seed"/>.
    /// </summary>
    public PlayOutcome Play(int index, IReadOnlyList<int> taps, int seed = PlaySeed)
    {
        // Liquids and scattered loot draw from the shared random source: a fixed seed makes a playing the same
        // whichever levels were played before it.
        Rand.Seed(seed);
        flow.LoadLevel(GameMode.Campaign, index, false);
        host.StepSeconds(AppearTime);
        var objects = flow.CurLevel?.listObIngame ?? new();
        foreach (var record in taps)
        {
            if (result != null) break;
            if (record < objects.Count && objects[record].Exists()) Touch(objects[record]);
            host.StepSeconds(TapGap);
        }
        try { host.StepUntil(() => result != null, ResultLimit); }
        catch (TimeoutException) { }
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
