/*
 * Exercises PreferencesStore against real files: save and reopen, unreadable content, paths that
 * are not plain files, links and refused saves. A store loads its file in the constructor and
 * writes on Save, so a test checks what reached the disk by building a second store on the same
 * path. LogSink, Clock and PlayerPrefs are static, so tests that count errors reset the sink and
 * subscribe before they build the store. The last test covers the lock on a data folder.
 */
using System.Runtime.InteropServices;
using Engine;

namespace Engine.Tests.Core;

public class PreferencesTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test and theory row, so the random name gives each its
    /// own folder.
    /// </summary>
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
        // An absent key gives back the fallback passed by the caller.
        Assert.Equal(5, again.GetInt("missing", 5));
        // The number 1 stored under this key is not turned into text when it is read as a string.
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
        // Subscribed before the store is built, because the error is raised while the constructor
        // loads the file.
        LogSink.LineWritten += l => { if (l.Type == LogType.Error) errors++; };

        var store = new PreferencesStore(File1);

        Assert.Equal(0, store.Count);
        Assert.Equal(1, errors);
        Assert.NotNull(store.QuarantinedFile);
        Assert.Equal("{ this is not json", System.IO.File.ReadAllText(store.QuarantinedFile!));
        // Once the bad file has been moved away its path is free again, so this store can save as
        // usual.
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

        // Loading must go by the real file and ignore the leftover, which the next save then
        // replaces and renames away.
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
            // Read through a fresh store while the host is still running, so the 1 can only have
            // come from the save on focus loss. The later 2 is written when the host is disposed.
            Assert.Equal(1, new PreferencesStore(File1).GetInt("a"));
            PlayerPrefs.SetInt("a", 2);
        }
        Assert.Equal(2, new PreferencesStore(File1).GetInt("a"));
    }

    /// <summary>
    /// One bad entry condemns the whole file, even if others could be read. A missing or null
    /// value, a repeated key, a value that does not match its type mark (1.5 under "i") and a root
    /// that is not an object each have their own wording in the error.
    /// </summary>
    [Theory]
    [InlineData("{\"PD\":{\"t\":\"s\"}}", "no value")]
    [InlineData("{\"n\":{\"t\":\"i\",\"v\":null}}", "no value")]
    [InlineData("{\"n\":{\"t\":\"i\",\"v\":1},\"n\":{\"t\":\"i\",\"v\":2}}", "twice")]
    [InlineData("{\"n\":{\"t\":\"i\",\"v\":\"one\"}}", "not of its kind")]
    [InlineData("{\"n\":{\"t\":\"i\",\"v\":1.5}}", "not of its kind")]
    [InlineData("[1,2]", "not a JSON object")]
    public void AnEntryThatCannotBeReadSetsTheWholeFileAsideNamed(string text, string why)
    {
        System.IO.File.WriteAllText(File1, text);
        var lines = new List<string>();
        LogSink.Reset();
        LogSink.LineWritten += l => { if (l.Type == LogType.Error) lines.Add(l.Message); };

        var store = new PreferencesStore(File1);

        Assert.Equal(0, store.Count);
        Assert.Equal(text, System.IO.File.ReadAllText(store.QuarantinedFile!));
        var line = Assert.Single(lines);
        // The single error must name the original path, the cause and the copy, so that a user can
        // find the kept file from the log alone.
        Assert.Contains(File1, line);
        Assert.Contains(why, line);
        Assert.Contains(store.QuarantinedFile!, line);
        store.SetInt("x", 1);
        Assert.True(store.Save());
        Assert.Equal(1, new PreferencesStore(File1).GetInt("x"));
        LogSink.Reset();
    }

    [Fact]
    public void TheCopyOfAnUnreadableFileNeverTakesTheNameOfAnEarlierCopy()
    {
        // The clock is static, so the old one is put back in the finally block; otherwise later
        // tests would run on frozen time.
        var previous = Clock.Current;
        Clock.Current = new ManualClock(new DateTime(2026, 5, 1, 10, 0, 0, DateTimeKind.Utc));
        try
        {
            // Takes the very name that the frozen clock would give the first copy. As time stands
            // still, the second copy meets the same clash, so both have to find another free name.
            var taken = File1 + PreferencesStore.AsideInfix + "20260501100000";
            System.IO.File.WriteAllText(taken, "earlier copy");
            System.IO.File.WriteAllText(File1, "{ broken once");
            var first = new PreferencesStore(File1);
            System.IO.File.WriteAllText(File1, "{ broken twice");
            var second = new PreferencesStore(File1);

            Assert.Equal("earlier copy", System.IO.File.ReadAllText(taken));
            Assert.Equal("{ broken once", System.IO.File.ReadAllText(first.QuarantinedFile!));
            Assert.Equal("{ broken twice", System.IO.File.ReadAllText(second.QuarantinedFile!));
            Assert.Equal(3, new[] { taken, first.QuarantinedFile!, second.QuarantinedFile! }.Distinct().Count());
        }
        finally { Clock.Current = previous; LogSink.Reset(); }
    }

    [Fact]
    public void AnUnreadableFileThatCannotBeSetAsideIsReportedAndNeverOverwritten()
    {
        // A name this long has no room for the copy's suffix, so the move aside fails.
        var path = Path.Combine(dir, new string('p', 240) + ".json");
        System.IO.File.WriteAllText(path, "{ broken");
        var errors = new List<string>();
        LogSink.Reset();
        LogSink.LineWritten += l => { if (l.Type == LogType.Error) errors.Add(l.Message); };

        // The name is 245 characters long, and a 14-digit time stamp alone would carry it past the
        // 255 that common file systems allow.
        var store = new PreferencesStore(path);
        store.SetInt("x", 1);

        Assert.Null(store.QuarantinedFile);
        // With no copy made, the broken file is the only one left, so saving is refused for the
        // life of this store.
        Assert.False(store.Save());
        Assert.Equal("{ broken", System.IO.File.ReadAllText(path));
        Assert.Contains("could not be kept aside", store.NotSavedReason);
        Assert.Contains(errors, e => e.Contains("could not be kept aside") && e.Contains(path));
        // The log must not claim a copy that was never made.
        Assert.DoesNotContain(errors, e => e.Contains("kept as '"));
        LogSink.Reset();
    }

    /// <summary>
    /// Calls the C library, so it needs a Unix-like system. It returns 0 on success and -1 on
    /// failure.
    /// </summary>
    [DllImport("libc", EntryPoint = "mkfifo", SetLastError = true)]
    static extern int MakeFifo([MarshalAs(UnmanagedType.LPUTF8Str)] string path, uint mode);

    [Theory]
    [InlineData("folder", "is a folder")]
    [InlineData("fifo", "not a plain file")]
    public void APathThatIsNotAFileStartsFromDefaultsAndSavesNothing(string kind, string reason)
    {
        // The pipe's mode is parsed as octal: 600 becomes 384, which is read and write for the
        // owner only.
        if (kind == "folder")
        {
            Directory.CreateDirectory(File1);
            System.IO.File.WriteAllText(Path.Combine(File1, "keep.txt"), "mine");
        }
        else Assert.Equal(0, MakeFifo(File1, Convert.ToUInt32("600", 8)));
        LogSink.Reset();

        // A pipe with no writer would hold up any read of it: the store must not open it.
        var store = new PreferencesStore(File1);
        store.SetInt("x", 1);

        Assert.Contains(reason, store.NotSavedReason);
        Assert.False(store.Save());
        Assert.Equal(kind == "folder" ? FileKindOf.Folder : FileKindOf.Other, FileKind.Of(File1));
        if (kind == "folder") Assert.Equal("mine", System.IO.File.ReadAllText(Path.Combine(File1, "keep.txt")));
        // One error covers both the failed load and the refused save.
        Assert.Equal(1, LogSink.ErrorCount);
        LogSink.Reset();
    }

    [Fact]
    public void ALinkInPlaceOfTheFileIsReadAndSavedThroughAndStaysALink()
    {
        var real = Path.Combine(dir, "elsewhere", "real.json");
        Directory.CreateDirectory(Path.GetDirectoryName(real)!);
        var first = new PreferencesStore(real);
        first.SetInt("level", 7);
        first.Save();
        System.IO.File.CreateSymbolicLink(File1, real);

        var store = new PreferencesStore(File1);
        Assert.Equal(7, store.GetInt("level"));
        store.SetInt("level", 8);
        Assert.True(store.Save());

        // Renaming a new file over the link would have turned it into a plain file and left the
        // real one at level 7.
        Assert.Equal(real, new FileInfo(File1).LinkTarget);
        Assert.Equal(8, new PreferencesStore(real).GetInt("level"));
    }

    [Fact]
    public void RefusedSavesLeaveTheFileAsItWas()
    {
        var store = new PreferencesStore(File1);
        store.SetInt("x", 1);
        store.Save();
        var before = System.IO.File.ReadAllText(File1);

        var second = new PreferencesStore(File1);
        // The refusal belongs to this instance; the first store on the same path is not touched by
        // it.
        second.RefuseSaves(DataFolderLock.InUseReason);
        second.SetInt("x", 2);

        Assert.False(second.Save());
        Assert.Equal(before, System.IO.File.ReadAllText(File1));
        LogSink.Reset();
    }

    [Fact]
    public void ADataFolderIsHeldByOneCopyAtATime()
    {
        using (var held = DataFolderLock.TryTake(dir))
        {
            Assert.NotNull(held);
            // Even the same process cannot take the lock twice: the second attempt gives null and
            // does not wait or throw. Disposing the holder frees the folder.
            Assert.Null(DataFolderLock.TryTake(dir));
        }
        using var again = DataFolderLock.TryTake(dir);
        Assert.NotNull(again);
    }
}
