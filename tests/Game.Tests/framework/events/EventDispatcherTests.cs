/*
 * Checks the event bus: registering, removing and dispatching by event type, plus the helper types
 * that tie listeners to a component's life or to a declared group. Callbacks write into a shared
 * log list, so one comparison proves both who was called and in what order. The host must be
 * created before the bus is first used, because it resets the singletons.
 */
using Engine;

namespace Game.Tests.framework.events;

public class EventDispatcherTests
{
    /// <summary>
    /// Looked up on each use rather than stored, so every test gets the instance that belongs to
    /// its own host.
    /// </summary>
    static EventDispatcher Bus => EventDispatcher.Instance;
    static void Send(int level) => Bus.Dispatch(new EventKey.StartNewLevel { Level = level });

    /// <summary>
    /// Each mention of a.OnLevel creates a new delegate, so the bus has to compare target and
    /// method rather than references. The last removal finds nothing to remove and must do no harm.
    /// </summary>
    [Fact]
    public void SameTargetAndMethodTwiceIsOneEntryAndOneRemovalSilencesIt()
    {
        using var g = new GameHost();
        var log = new List<string>();
        var a = new Listener("a", log);
        Bus.AddListener<EventKey.StartNewLevel>(a.OnLevel);
        Bus.AddListener<EventKey.StartNewLevel>(a.OnLevel);
        Send(1);
        Bus.RemoveListener<EventKey.StartNewLevel>(a.OnLevel);
        Send(2);
        Bus.RemoveListener<EventKey.StartNewLevel>(a.OnLevel);
        Assert.Equal(new[] { "a:1" }, log);
    }

    /// <summary>
    /// The method is the same but the targets differ, so removing a's entry must leave b's in
    /// place.
    /// </summary>
    [Fact]
    public void TwoObjectsWithTheSameMethodAreTwoEntries()
    {
        using var g = new GameHost();
        var log = new List<string>();
        var a = new Listener("a", log);
        var b = new Listener("b", log);
        Bus.AddListener<EventKey.StartNewLevel>(a.OnLevel);
        Bus.AddListener<EventKey.StartNewLevel>(b.OnLevel);
        Bus.RemoveListener<EventKey.StartNewLevel>(a.OnLevel);
        Send(3);
        Assert.Equal(new[] { "b:3" }, log);
    }

    /// <summary>
    /// A to D take places 0 to 3, then B frees place 1 and C frees place 2. E gets the place freed
    /// last, 2, and F gets 1, so the walk runs A, F, E, D. Dispatch order is therefore not
    /// registration order once something has been removed.
    /// </summary>
    [Fact]
    public void FreedPlacesAreReusedMostRecentFirst()
    {
        using var g = new GameHost();
        var log = new List<string>();
        var l = "ABCDEF".Select(c => new Listener(c.ToString(), log)).ToArray();
        foreach (var x in l.Take(4)) Bus.AddListener<EventKey.StartNewLevel>(x.OnLevel);
        Bus.RemoveListener<EventKey.StartNewLevel>(l[1].OnLevel);
        Bus.RemoveListener<EventKey.StartNewLevel>(l[2].OnLevel);
        Bus.AddListener<EventKey.StartNewLevel>(l[4].OnLevel);
        Bus.AddListener<EventKey.StartNewLevel>(l[5].OnLevel);
        Send(0);
        Assert.Equal(new[] { "A:0", "F:0", "E:0", "D:0" }, log);
    }

    [Fact]
    public void PayloadAndPayloadlessCallbacksRunInTableOrder()
    {
        using var g = new GameHost();
        var log = new List<string>();
        var a = new Listener("a", log);
        var b = new Listener("b", log);
        Bus.AddListener<EventKey.StartNewLevel>(a.OnSignal);
        Bus.AddListener<EventKey.StartNewLevel>(b.OnLevel);
        Send(5);
        // Dispatching without a payload hands payload callbacks a default event, so b sees level
        // 0. Callbacks without a parameter run in both forms.
        Bus.Dispatch<EventKey.StartNewLevel>();
        Assert.Equal(new[] { "a:signal", "b:5", "a:signal", "b:0" }, log);
    }

    /// <summary>
    /// Covers two cases: an event type that has had no listener yet, and one whose last listener
    /// was removed.
    /// </summary>
    [Fact]
    public void DispatchWithoutListenersDoesNothing()
    {
        using var g = new GameHost();
        var log = new List<string>();
        var a = new Listener("a", log);
        Bus.Dispatch(new EventKey.TurnOff());
        Bus.AddListener<EventKey.StartNewLevel>(a.OnLevel);
        Bus.RemoveListener<EventKey.StartNewLevel>(a.OnLevel);
        Send(1);
        Assert.Empty(log);
        Assert.Empty(g.Lines);
    }

    [Fact]
    public void NestedDispatchesCompleteBeforeTheOuterOneContinues()
    {
        using var g = new GameHost();
        var log = new List<string>();
        Bus.AddListener<EventKey.StartNewLevel>(e =>
        {
            log.Add($"first:{e.Level}");
            // The level check ends the recursion, since the nested Send(2) does not match it. Both
            // nested dispatches finish before the outer walk reaches the second callback with
            // level 1.
            if (e.Level == 1) { Bus.Dispatch(new EventKey.MovePlayer { DirectionMove = 2 }); Send(2); }
        });
        Bus.AddListener<EventKey.StartNewLevel>(e => log.Add($"second:{e.Level}"));
        Bus.AddListener<EventKey.MovePlayer>(e => log.Add($"move:{e.DirectionMove}"));
        Send(1);
        Assert.Equal(new[] { "first:1", "move:2", "first:2", "second:2", "second:1" }, log);
    }

    [Fact]
    public void AFailingCallbackStopsTheDispatchAndReachesTheSender()
    {
        using var g = new GameHost();
        var log = new List<string>();
        Bus.AddListener<EventKey.StartNewLevel>(() => throw new InvalidOperationException("boom"));
        Bus.AddListener<EventKey.StartNewLevel>(() => log.Add("after"));
        // Assert.Throws demands the exact type, so the exception must leave Dispatch unwrapped.
        // Callbacks after the failing one are skipped.
        Assert.Throws<InvalidOperationException>(() => Send(1));
        Assert.Empty(log);
    }

    [Fact]
    public void ACallbackThatRemovesItselfDoesNotBreakTheWalk()
    {
        using var g = new GameHost();
        var log = new List<string>();
        var b = new Listener("b", log);
        // Declared before it is assigned so that the lambda can refer to itself when it removes
        // its own entry.
        Action<EventKey.StartNewLevel>? self = null;
        self = e => { log.Add("self"); Bus.RemoveListener(self!); };
        Bus.AddListener(self);
        Bus.AddListener<EventKey.StartNewLevel>(b.OnLevel);
        Send(1);
        Send(2);
        // Listener b still receives level 1 although the entry before it vanished in the middle of
        // the walk.
        Assert.Equal(new[] { "self", "b:1", "b:2" }, log);
    }

    [Fact]
    public void ADestroyedListenerIsNeverCalled()
    {
        using var g = new GameHost();
        var log = new List<string>();
        var c = new GameObject("l").AddComponent<ForgetfulListener>();
        c.log = log;
        Bus.AddListener<EventKey.StartNewLevel>(c.OnLevel);
        Send(1);
        EngineObject.Destroy(c.GameObject);
        // No frame runs between Destroy and this dispatch, so the skip cannot depend on
        // end-of-frame clean-up. By the end the entry is gone from the count too.
        Send(2);
        Assert.Equal(new[] { "forgetful:1" }, log);
        Assert.Equal(0, Bus.ListenerCount<EventKey.StartNewLevel>());
    }

    [Fact]
    public void DebugLinesAreWrittenOnlyWithTheObserverSwitch()
    {
        using var g = new GameHost();
        Orvo.Logs.Settings.LogEnable = true;
        Send(1);
        // The general log switch lets through just the singleton's start-up line, written when
        // Send first touches the bus. The observer switch is what adds the register and dispatch
        // lines.
        Assert.Equal(new[] { "Log: [Singleton][EventDispatcher] Initialized" }, g.Written);
        g.Lines.Clear();
        Orvo.Logs.Settings.ObserverLogEnable = true;
        Bus.AddListener<EventKey.StartNewLevel>(() => { });
        Send(4);
        Assert.Equal(new[]
        {
            "Log: [EventDispatcher][StartNewLevel] Register Key: Game.Framework.EventKey+StartNewLevel",
            "Log: [EventDispatcher][StartNewLevel] Dispatch total_events=1, key=Game.Framework.EventKey+StartNewLevel, action=[Game.Framework.EventKey+StartNewLevel])",
        }, g.Written);
    }

    /// <summary>
    /// Three dispatches: both listeners hear the first, the disabled one misses the second, and
    /// after the other object is destroyed the re-enabled one alone hears the third.
    /// </summary>
    [Fact]
    public void ListenerComponentsFollowEnableAndLifetime()
    {
        using var g = new GameHost();
        var log = new List<string>();
        var onEnable = new GameObject("e").AddComponent<EvenDisableListener>();
        var onLife = new GameObject("d").AddComponent<EventDestroyListener>();
        onEnable.SetListener<EventKey.TurnOff>(() => log.Add("enable"));
        onLife.SetListener<EventKey.TurnOff>(() => log.Add("life"));
        Bus.Dispatch(new EventKey.TurnOff());
        onEnable.GameObject.SetActive(false);
        Bus.Dispatch(new EventKey.TurnOff());
        onEnable.GameObject.SetActive(true);
        EngineObject.DestroyImmediate(onLife.GameObject);
        Bus.Dispatch(new EventKey.TurnOff());
        Assert.Equal(new[] { "enable", "life", "life", "enable" }, log);
    }

    /// <summary>
    /// Subscribing twice must not double the calls, and unsubscribing twice must be harmless. The
    /// zero counts show that both declared entries were removed from the bus.
    /// </summary>
    [Fact]
    public void DeclaredListenersAreAddedOnceAndTakenAwayWhole()
    {
        using var g = new GameHost();
        var log = new List<string>();
        var listeners = new BusListeners()
            .On<EventKey.StartNewLevel>(e => log.Add($"level {e.Level}"))
            .On<EventKey.LoadGameFinished>(() => log.Add("loaded"));
        listeners.Subscribe();
        listeners.Subscribe();
        Send(1);
        Bus.Dispatch(new EventKey.LoadGameFinished());
        listeners.Unsubscribe();
        listeners.Unsubscribe();
        Send(2);
        Bus.Dispatch(new EventKey.LoadGameFinished());
        Assert.Equal(new[] { "level 1", "loaded" }, log);
        Assert.Equal((0, 0), (Bus.ListenerCount<EventKey.StartNewLevel>(), Bus.ListenerCount<EventKey.LoadGameFinished>()));
    }
}
