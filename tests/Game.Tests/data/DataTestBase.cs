using Engine;
using Game;

namespace Game.Tests.data;

/// <summary>A headless engine with an in-memory preferences store, a manual clock and fresh game data.</summary>
public abstract class DataTestBase : IDisposable
{
    protected readonly HeadlessHost host = new(new PreferencesStore(null));
    protected readonly ManualClock clock = new(new DateTime(2026, 12, 20, 10, 0, 0));
    protected readonly List<object> sent = new();
    readonly IClock previousClock = Clock.Current;

    protected DataTestBase()
    {
        host.Loop.MakeCurrent();
        Clock.Current = clock;
        SaverData.ResetForTests();
        DataSaveManager.Current = new DataSaveManager();
        DatastageManager.Instance.Dispose();
        DataEvents.Sent = sent.Add;
    }

    protected PreferencesStore Prefs => host.Loop.Prefs;

    public virtual void Dispose()
    {
        DataEvents.Sent = null;
        Clock.Current = previousClock;
        host.Dispose();
        GC.SuppressFinalize(this);
    }
}
