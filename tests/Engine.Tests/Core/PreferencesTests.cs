using Engine;

namespace Engine.Tests.Core;

public class PreferencesTests : IDisposable
{
    readonly string dir = Path.Combine(Path.GetTempPath(), "prefs-test-" + Guid.NewGuid().ToString("N"));
    string File1 => Path.Combine(dir, "prefs.json");

    public PreferencesTests() => Directory.CreateDirectory(dir);
    public void Dispose() => Directory.Delete(dir, true);

    [Fact]
    public void ValuesSurviveASaveAndReopen()
    {
        var store = new PreferencesStore(File1);
        store.SetString("PD", "{\"a\":1}");
        store.SetInt("Notification", 1);
        store.SetFloat("vol", 0.25f);
        store.Save();

        var again = new PreferencesStore(File1);
        Assert.Equal("{\"a\":1}", again.GetString("PD"));
        Assert.Equal(1, again.GetInt("Notification"));
        Assert.Equal(0.25f, again.GetFloat("vol"));
        Assert.Equal(5, again.GetInt("missing", 5));
        Assert.Equal("", again.GetString("Notification"));
        again.DeleteKey("PD");
        Assert.False(again.HasKey("PD"));
    }

    [Fact]
    public void CorruptFileIsMovedAsideNotOverwritten()
    {
        System.IO.File.WriteAllText(File1, "{ this is not json");
        LogSink.Reset();
        var errors = 0;
        LogSink.LineWritten += l => { if (l.Type == LogType.Error) errors++; };

        var store = new PreferencesStore(File1);

        Assert.Equal(0, store.Count);
        Assert.Equal(1, errors);
        Assert.NotNull(store.QuarantinedFile);
        Assert.Equal("{ this is not json", System.IO.File.ReadAllText(store.QuarantinedFile!));
        store.SetInt("x", 1);
        store.Save();
        Assert.Equal(1, new PreferencesStore(File1).GetInt("x"));
        LogSink.Reset();
    }

    [Fact]
    public void CrashBetweenWriteAndRenameLeavesOldFileReadable()
    {
        var store = new PreferencesStore(File1);
        store.SetString("k", "old");
        store.Save();
        // A crash after the temporary file was written but before the rename leaves both files.
        System.IO.File.WriteAllText(File1 + ".tmp", "{ half written");

        var reopened = new PreferencesStore(File1);
        Assert.Equal("old", reopened.GetString("k"));
        reopened.SetString("k", "new");
        reopened.Save();
        Assert.Equal("new", new PreferencesStore(File1).GetString("k"));
        Assert.False(System.IO.File.Exists(File1 + ".tmp"));
    }

    [Fact]
    public void FocusLossAndQuitSave()
    {
        LogSink.Reset();
        using (var host = new HeadlessHost(new PreferencesStore(File1)))
        {
            PlayerPrefs.SetInt("a", 1);
            host.Loop.NotifyFocus(false);
            Assert.Equal(1, new PreferencesStore(File1).GetInt("a"));
            PlayerPrefs.SetInt("a", 2);
        }
        Assert.Equal(2, new PreferencesStore(File1).GetInt("a"));
    }
}
