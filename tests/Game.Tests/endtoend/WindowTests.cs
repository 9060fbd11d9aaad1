/*
 * Starts the built game through DesktopProcess with different command lines and judges it from
 * outside, by exit code, printed text and the files left behind. The window tests need a display
 * and read the saved pictures with PngPixels, while the plain facts and the theory remove the
 * display variables from the child and so run anywhere the game does. A temporary folder per test
 * serves as the data folder in nearly all runs, which keeps saved state from leaking between
 * tests.
 */
using System.Text.Json.Nodes;
using Engine.RaylibHost;

namespace Game.Tests.endtoend;

/// <summary>Runs the built game as a user would: in a window, headless, and with no display.</summary>
public sealed class WindowTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("pinfall-e2e-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [WindowFact]
    public void AFewFramesInAWindowLeaveAScreenshotThatIsNotOneColour()
    {
        WindowFactAttribute.RequireDisplay();
        // The shots folder does not exist yet, so the game has to create it.
        var shot = Path.Combine(folder, "shots", "last.png");

        // The game opens under a plain cover that lifts onto the loading screen after a second.
        var run = DesktopProcess.Run(["--frames", "100", "--screenshot", shot, "--data-dir", folder]);

        Assert.True(run.ExitCode == 0, run.ToString());
        Assert.True(File.Exists(shot), $"no screenshot at {shot}\n{run}");
        var png = PngPixels.Read(shot);
        Assert.Equal((540, 960), (png.Width, png.Height));
        // Distinct is lazy, so this stops at the second colour found.
        Assert.True(png.Pixels.Distinct().Skip(1).Any(), $"the screenshot is one colour, {png.Pixels[0]:X8}");
    }

    [WindowFact]
    public void TheArtDemoDrawsItsLiquidsThroughShadersThatCompile()
    {
        WindowFactAttribute.RequireDisplay();

        var run = DesktopProcess.Run(["--demo", "--frames", "20", "--data-dir", folder]);

        Assert.True(run.ExitCode == 0, run.ToString());
        // The run's text joins standard output and standard error, so the message is caught on
        // either.
        Assert.DoesNotContain("did not compile", run.ToString());
    }

    [WindowFact]
    public void TheFirstLevelIsWonInTheWindowByPressingItsPinThroughTheGameSOwnInput()
    {
        WindowFactAttribute.RequireDisplay();

        var shot = Path.Combine(folder, "lv1.png");

        // "0,1" asks for a picture before the first tap and one after it. They are saved beside
        // the named file as lv1-tap0.png and lv1-tap1.png.
        var run = DesktopProcess.Run(["--play-level", "1", "--shot-after-tap", "0,1", "--screenshot", shot, "--data-dir", folder]);

        Assert.True(run.ExitCode == 0, run.ToString());
        Assert.Contains("Lv_001 played in the window: win", run.ToString());
        // The picture after the pin's tap is not the one before it: the pin has moved, the hero set off.
        var (before, after) = (PngPixels.Read(Path.Combine(folder, "lv1-tap0.png")), PngPixels.Read(Path.Combine(folder, "lv1-tap1.png")));
        Assert.Equal((540, 960), (after.Width, after.Height));
        // The threshold is about 0.2% of the 518,400 pixels, so a few changed pixels are not taken
        // for a moved pin.
        Assert.True(before.Pixels.Zip(after.Pixels).Count(p => p.First != p.Second) > 1000, "the pictures before and after the tap are alike");
    }

    [WindowFact]
    public void APictureAfterATapTheSolutionDoesNotHaveIsRefusedAsBadUsage()
    {
        WindowFactAttribute.RequireDisplay();

        // Level 1 is solved with a single tap, which makes 3 out of range.
        var run = DesktopProcess.Run(["--play-level", "1", "--shot-after-tap", "3", "--screenshot", Path.Combine(folder, "x.png"), "--data-dir", folder]);

        Assert.True(run.ExitCode == 2, run.ToString());
        Assert.Contains("--shot-after-tap: Lv_001's solution has 1 taps, not 3", run.ToString());
    }

    [WindowFact]
    public void AContactSheetPicturesEachLevelAskedForInOneGrid()
    {
        WindowFactAttribute.RequireDisplay();
        var sheet = Path.Combine(folder, "sheet.png");

        var run = DesktopProcess.Run(["--contact-sheet", sheet, "--levels", "2-3", "--data-dir", folder]);

        Assert.True(run.ExitCode == 0, run.ToString());
        var png = PngPixels.Read(sheet);
        // Two cells of 180 by 320 side by side, 6 pixels apart and from the edges.
        Assert.Equal((378, 332), (png.Width, png.Height));
        // Counts differing pixels in one row of the two cells. The first cell starts at x = 6, the
        // second at 6 + 180 + 6 = 192.
        int Differ(int y) => Enumerable.Range(0, 180).Count(x => png[6 + x, y] != png[192 + x, y]);
        // Covers the cells' rows 6 to 325, below the top margin and above the bottom one. Two
        // copies of the same level would give 0.
        Assert.True(Enumerable.Range(6, 320).Sum(Differ) > 200, "the two levels' pictures are alike");
    }

    [Fact]
    public void HeadlessFramesRunAndSaveThePreferencesInTheDataFolder()
    {
        var run = DesktopProcess.Run(["--headless", "--frames", "30", "--data-dir", folder], withoutDisplay: true);

        Assert.True(run.ExitCode == 0, run.ToString());
        var prefs = Path.Combine(folder, "prefs.json");
        Assert.True(File.Exists(prefs), $"no preferences at {prefs}\n{run}");
        // Parse throws on broken JSON, so this checks that the file is well formed and has an
        // object at its root.
        Assert.IsType<JsonObject>(JsonNode.Parse(File.ReadAllText(prefs)));
        var log = Path.Combine(folder, "game.log");
        Assert.True(File.Exists(log), run.ToString());
        // The game names itself: the engine has no name of its own.
        Assert.Contains("Pinfall 1.0.0 starting headless", File.ReadAllText(log));
    }

    [Fact]
    public void ASecondCopyOnADataFolderInUseSaysSoAndSavesNothing()
    {
        // The test process plays the first copy: it holds the lock while the child runs, and using
        // lets go of it before Dispose deletes the folder.
        using var firstCopy = Engine.DataFolderLock.TryTake(folder);
        Assert.NotNull(firstCopy);

        var run = DesktopProcess.Run(["--headless", "--frames", "30", "--data-dir", folder], withoutDisplay: true);

        Assert.True(run.ExitCode == 0, run.ToString());
        Assert.Contains($"The data folder '{folder}' is in use by another copy of the game: this copy runs, but saves nothing", run.Stderr);
        Assert.Contains("Preferences not saved: the data folder is in use by another copy of the game", run.Stderr);
        Assert.False(File.Exists(Path.Combine(folder, "prefs.json")), run.ToString());
    }

    /// <summary>
    /// The C library call that creates a named pipe; it returns 0 on success, which the callers
    /// assert.
    /// </summary>
    [System.Runtime.InteropServices.DllImport("libc", EntryPoint = "mkfifo")]
    static extern int MakeFifo([System.Runtime.InteropServices.MarshalAs(System.Runtime.InteropServices.UnmanagedType.LPUTF8Str)] string path, uint mode);

    [Fact]
    public void PipesInPlaceOfThePreferencesAndTheLogNeitherHoldUpTheStartNorTakeTheSaves()
    {
        // C# has no octal literals, so the mode is parsed from base 8: "600" is 384, read and
        // write for the owner only.
        Assert.Equal(0, MakeFifo(Path.Combine(folder, "prefs.json"), Convert.ToUInt32("600", 8)));
        Assert.Equal(0, MakeFifo(Path.Combine(folder, "game.log"), Convert.ToUInt32("600", 8)));

        // Opening a pipe in the ordinary way waits for someone at the other end, and nobody is
        // there. A game that did so would hang until DesktopProcess kills it.
        var run = DesktopProcess.Run(["--headless", "--frames", "30", "--data-dir", folder], withoutDisplay: true);

        Assert.True(run.ExitCode == 0, run.ToString());
        Assert.Contains("is not a plain file (a pipe, socket or device)", run.Stderr);
        Assert.Contains("game.log' is not a plain file; the log goes to standard error only", run.Stderr);
        // The pipe must still be there afterwards, which shows that saving did not replace it with
        // a regular file.
        Assert.Equal(Engine.FileKindOf.Other, Engine.FileKind.Of(Path.Combine(folder, "prefs.json")));
    }

    [Fact]
    public void TheLevelCheckRunsEveryLevelInItsOwnProcessAndPrintsThemInOrder()
    {
        var run = DesktopProcess.Run(["--check-levels"], withoutDisplay: true);

        Assert.True(run.ExitCode == 0, run.ToString());
        var levels = CampaignLevel.All.ToList();
        // Keeps only the result lines, passed or failed, whichever stream they came on. The
        // level's name is the text before the first space.
        var lines = run.ToString().Split('\n').Select(l => l.Trim()).Where(l => l.Contains(" ok: ", StringComparison.Ordinal) || l.Contains(" FAIL ", StringComparison.Ordinal)).ToList();
        // Compares the two sequences in order, so a missing, repeated or misplaced level fails
        // here.
        Assert.Equal(levels.Select(l => l.Name), lines.Select(l => l[..l.IndexOf(' ')]));
        Assert.Contains($"{levels.Count} of {levels.Count} levels pass, 0 fail", run.ToString());
    }

    /// <summary>
    /// Pairs of arguments and the full text expected on standard error. The first two are valid
    /// command lines that fail only for want of a display; the others are refused for their
    /// options.
    /// </summary>
    public static TheoryData<string[], string> RefusedCommandLines => new()
    {
        { [], DisplayCheck.NoDisplayMessage },
        { ["--frames", "3"], DisplayCheck.NoDisplayMessage },
        { ["--bogus"], "pinfall: unknown option '--bogus' (see --help)" },
        { ["--headless", "--screenshot", "x.png"], "pinfall: --screenshot needs a window; it cannot be used with --headless (see --help)" },
        { ["--headless", "--data-dir", ""], "pinfall: --data-dir needs a folder, not an empty value (see --help)" },
        { ["--screenshot", ""], "pinfall: --screenshot needs a file name, not an empty value (see --help)" },
        { ["--frames", "3", "--screenshot", "/proc/self/status/shot.png"], "pinfall: --screenshot cannot use '/proc/self/status/shot.png': '/proc/self/status' is a file, not a folder (see --help)" },
    };

    [Theory, MemberData(nameof(RefusedCommandLines))]
    public void WithoutADisplayOrWithABadOptionTheGameSaysWhyInOneLineAndExits2(string[] args, string message)
    {
        // The data folder is appended to each row, so the row with an empty --data-dir passes the
        // option twice and must still be refused.
        var run = DesktopProcess.Run([.. args, "--data-dir", folder], withoutDisplay: true);

        // One comparison covers all three results: exit code 2, nothing on standard error but the
        // message, and an entirely empty standard output. Trim drops the line ending.
        Assert.Equal((2, message, ""), (run.ExitCode, run.Stderr.Trim(), run.Stdout));
    }
}
