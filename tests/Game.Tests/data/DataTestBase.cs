/*
 * Gives data tests a fresh engine and event record, and undoes the static changes afterwards. The
 * constructor resets static state, makes its host current, swaps the clock and then subscribes the
 * handlers that fill the sent list. Subclasses act on the data layer and compare that list. A
 * subclass that overrides Dispose must call the base method, or the clock and the singletons leak
 * into later tests.
 */
using Engine;
using Game;

namespace Game.Tests.data;

/// <summary>
/// A headless engine with an in-memory preferences store, a manual clock, every singleton reset, and a
/// record of the events the data layer sends, as short tuples in order.
/// </summary>
public abstract class DataTestBase : IDisposable
{
    protected readonly HeadlessHost host;
    protected readonly ManualClock clock = new(new DateTime(2026, 12, 20, 10, 0, 0));
    protected readonly List<object> sent = new();
    /// <summary>
    /// Read by a field initialiser, so it holds the clock from before the constructor replaces it.
    /// </summary>
    readonly IClock previousClock = Clock.Current;

    protected DataTestBase()
    {
        StaticReset.All();
        LogSink.Reset();
        host = new HeadlessHost(new PreferencesStore(null));
        host.Loop.MakeCurrent();
        Clock.Current = clock;
        // The bus is fetched after the reset, so the listeners sit on the dispatcher that the test
        // will use.
        var bus = EventDispatcher.Instance;
        bus.AddListener<EventKey.ItemSaveChanged>(OnItem);
        bus.AddListener<EventKey.CoinChanged>(OnCoin);
        bus.AddListener<EventKey.NoteNotifyEvent>(OnNote);
        bus.AddListener<EventKey.SkinChanged>(OnSkin);
        bus.AddListener<EventKey.ChangeSkinHero>(OnHeroSkin);
        bus.AddListener<EventKey.ChangeSkinPet>(OnPetSkin);
    }

    void OnItem(EventKey.ItemSaveChanged e) => sent.Add(("ItemSaveChanged", e.Id, e.Amount, e.Changed));
    void OnCoin(EventKey.CoinChanged e) => sent.Add(("CoinChanged", e.Value));
    /// <summary>
    /// The enum is stored as an int, so an expected tuple must hold an int too: boxed tuples are
    /// equal only when their element types match.
    /// </summary>
    void OnNote(EventKey.NoteNotifyEvent e) => sent.Add(("NoteNotifyEvent", (int)e.NoteNotifyType, e.ID, e.On));
    void OnSkin() => sent.Add("SkinChanged");
    void OnHeroSkin() => sent.Add("ChangeSkinHero");
    void OnPetSkin() => sent.Add("ChangeSkinPet");

    protected PreferencesStore Prefs => host.Loop.Prefs;
    protected static DatastageManager Catalogue => DatastageManager.Instance!;

    public virtual void Dispose()
    {
        Clock.Current = previousClock;
        host.Dispose();
        LogSink.Reset();
        StaticReset.All();
        GC.SuppressFinalize(this);
    }
}
