using System.Numerics;
using Engine;
using Game;

namespace Game.Tests.level;

/// <summary>
/// A headless engine for level play: singletons reset, level templates registered, the pointer mapped
/// one to one onto the world (a screen point is a world point), level files served from a scratch
/// resources folder, and every level event recorded in order.
/// </summary>
public abstract class LevelTestBase : IDisposable
{
    protected readonly HeadlessHost host;
    protected readonly List<string> events = new();
    protected readonly RecordingShell shell = new();
    /// <summary>The sounds play code asked for, by name, in order.</summary>
    protected readonly List<string> sounds = new();
    readonly string root = Path.Combine(Path.GetTempPath(), "level-tests-" + Guid.NewGuid().ToString("N"));
    readonly string previousRoot = Resources.Root;

    protected LevelTestBase()
    {
        StaticReset.All();
        LogSink.Reset();
        host = LevelPlay.StartEngine();
        LevelShell.Current = shell;
        LevelSound.Sink = sounds.Add;
        Directory.CreateDirectory(root);
        Resources.Root = root;
        var bus = EventDispatcher.Instance;
        bus.AddListener<EventKey.StartNewLevel>(e => events.Add($"StartNewLevel {e.Level}"));
        bus.AddListener<EventKey.LoadGameFinished>(() => events.Add("LoadGameFinished"));
        bus.AddListener<EventKey.ActiveObject>(e => events.Add($"ActiveObject {(e.Active ? "+1" : "-1")}"));
        bus.AddListener<EventKey.MovePlayer>(e => events.Add($"MovePlayer {e.DirectionMove}"));
        bus.AddListener<EventKey.ImmuneActive>(() => events.Add("ImmuneActive"));
        bus.AddListener<EventKey.EffectToObject>(e => events.Add($"EffectToObject {e.Type} {e.Interactive}"));
        bus.AddListener<EventKey.FinishGame>(e => events.Add($"FinishGame {e.Finish}"));
        bus.AddListener<EventKey.DoneAnimationHero>(e => events.Add($"DoneAnimationHero {e.isWin}"));
        bus.AddListener<EventKey.PlayerResult>(e => events.Add($"PlayerResult {e.isWin}"));
        bus.AddListener<EventKey.ShowResult>(e => events.Add($"ShowResult {e.isWin}"));
    }

    /// <summary>Serves <paramref name="json"/> as the level file of a 0-based index.</summary>
    protected void PutLevel(GameMode mode, int index, string json)
    {
        var path = Path.Combine(root, ResourcesData.LevelPath(index, mode) + ".json");
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, json);
    }

    /// <summary>Serves one of the test level files (tests/Game.Tests/level/Levels) as the level file of an index.</summary>
    protected void PutLevelFile(GameMode mode, int index, string fileName) =>
        PutLevel(mode, index, File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "level", "Levels", fileName)));

    /// <summary>A pointer press at <paramref name="from"/>, held one frame, released at <paramref name="to"/>.</summary>
    protected void Touch(Vector2 from, Vector2 to)
    {
        host.Step(i => { i.SetPointer(from); i.SetButton(0, true); });
        host.Step(i => i.SetPointer(to));
        host.Step(i => { i.SetPointer(to); i.SetButton(0, false); });
    }

    protected void Tap(Vector2 at) => Touch(at, at);

    public virtual void Dispose()
    {
        host.Dispose();
        Resources.Root = previousRoot;
        try { Directory.Delete(root, true); } catch (IOException) { }
        LogSink.Reset();
        StaticReset.All();
        GC.SuppressFinalize(this);
    }
}

/// <summary>Records what level play asks of the app shell.</summary>
public sealed class RecordingShell : ILevelShell
{
    public readonly List<string> Calls = new();
    public void EnterGame() => Calls.Add("EnterGame");
    public void LoadHomeScene() => Calls.Add("LoadHomeScene");
    public void PlayLevelMusic() => Calls.Add("PlayLevelMusic");
    public void TrackStartLevel(string level) => Calls.Add("TrackStartLevel " + level);
    public void SetInputLock(bool locked) => Calls.Add("SetInputLock " + locked);
    public void SetLastLevelPicker(int level) => Calls.Add("SetLastLevelPicker " + level);
}
