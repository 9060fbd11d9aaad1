using Engine.Animation;
using Engine.Audio;
using Engine.Drawing;
using Engine.Physics;
using Engine.Tweening;
using Engine.UI;

namespace Engine;

/// <summary>What the loop does when a behaviour's callback throws.</summary>
public enum ExceptionPolicy { Log, Rethrow }

/// <summary>
/// The engine: one per running game, driven frame by frame by a host on the main thread.
/// </summary>
public sealed partial class EngineLoop
{
    static EngineLoop? current;
    readonly int mainThread;
    readonly List<(float due, EngineObject obj)> delayedDestroys = new();
    readonly List<EngineObject> pendingDestroy = new();
    float fixedAccumulator;

    public EngineLoop(PreferencesStore? prefs = null, ExceptionPolicy policy = ExceptionPolicy.Log)
    {
        mainThread = Environment.CurrentManagedThreadId;
        LogSink.SetMainThread(mainThread);
        Policy = policy;
        current = this;
        Prefs = prefs ?? new PreferencesStore(null);
        Scenes = new SceneSystem(this);
        Routines = new RoutineRunner(this);
        Scheduler = new MainThreadScheduler(this);
        Physics = AddModule(new PhysicsWorld());
        Ui = AddModule(new UiSystem());
        Tweens = AddModule(new TweenManager());
        Animators = AddModule(new AnimatorSystem());
        Audio = AddModule(new AudioSystem());
        Drawing = AddModule(new DrawingSystem());
        // Colliders are picked through the main camera's view, and a press the interface takes never reaches them.
        Physics.PointerToWorld = screen => Camera.Main is { } cam
            ? cam.ScreenToWorldPoint(new System.Numerics.Vector3(screen, 0f)).ToVector2()
            : Physics.DefaultScreenToWorld(screen);
        Physics.PointerCaptured = screen => Ui.Raycast(screen) != null;
    }

    /// <summary>The loop that is running; engine calls made outside one fail here.</summary>
    public static EngineLoop Current => current ?? throw new InvalidOperationException("No engine loop is running: create an EngineLoop (or a host) first");
    public static bool HasCurrent => current != null;

    public TimeState Time { get; } = new();
    public InputState Input { get; } = new();
    public ScreenState Screen { get; } = new();
    public PreferencesStore Prefs { get; set; }
    public SceneSystem Scenes { get; }
    public MainThreadScheduler Scheduler { get; }
    public PhysicsWorld Physics { get; }
    public UiSystem Ui { get; }
    public TweenManager Tweens { get; }
    /// <summary>Advances the animators, right after the tweens.</summary>
    public AnimatorSystem Animators { get; }
    public AudioSystem Audio { get; }
    public DrawingSystem Drawing { get; }
    public ExceptionPolicy Policy { get; set; }
    public bool QuitRequested { get; private set; }
    public bool IsShutDown { get; private set; }
    /// <summary>Draws a frame (set by the window host; null when headless).</summary>
    public Action? Draw { get; set; }

    internal List<EngineModule> Modules { get; } = new();
    internal BehaviourRegistry Behaviours { get; } = new();
    internal RoutineRunner Routines { get; }
    internal Dictionary<string, object> ResourceCache { get; } = new();

    public T AddModule<T>(T module) where T : EngineModule
    {
        module.Loop = this;
        Modules.Add(module);
        return module;
    }

    public T? GetModule<T>() where T : EngineModule => Modules.OfType<T>().FirstOrDefault();

    public void RequestQuit() => QuitRequested = true;

    /// <summary>True when called on the thread that runs this loop's frames.</summary>
    public bool IsMainThread => Environment.CurrentManagedThreadId == mainThread;

    internal void CheckMainThread(string call)
    {
        if (Environment.CurrentManagedThreadId != mainThread)
            throw new InvalidOperationException($"{call} must be called on the main thread; post it with MainThreadScheduler.Post");
    }

    /// <summary>Makes this loop the current one again (tests that run several in turn).</summary>
    public void MakeCurrent() => current = this;
}
