/*
 * Turns the command line into one kind of run and its outcome into a process exit code. Main
 * answers help and level checks at once; for play it first settles the data folder, its lock and
 * the log, then builds the preferences. RunHeadless steps its host itself until a quit or a frame
 * limit, while RunWindow lets a window host run the loop, perhaps with scripted input, and then
 * judges the result. Both call Start to choose a demo scene or the real game. The lock and the log
 * outlast either run, being released in Main's finally block.
 */
using Engine;
using Engine.RaylibHost;

using Game.Tools;
using Game.Content.Levels;

namespace Game.Desktop;

/// <summary>The executable: reads the command line, then runs the game in a window or headless.</summary>
internal static class Program
{
    /// <summary>
    /// Exit codes beside 0 for success. A missing display also gives BadUsage, so 2 does not always
    /// mean a mistyped option.
    /// </summary>
    const int Failed = 1, BadUsage = 2;
    const string PrefsFile = "prefs.json", LogFile = "game.log";

    static int Main(string[] args)
    {
        Data.GameIdentity.Apply();
        Options options;
        try { options = Options.Parse(args); }
        catch (OptionsException e)
        {
            Console.Error.WriteLine($"pinfall: {e.Message} (see --help)");
            return BadUsage;
        }
        if (options.Help)
        {
            Console.Out.Write(Options.Usage());
            return 0;
        }
        // Both level checks return before the data folder is created or locked, so they can run
        // beside a playing copy without touching its files.
        if (options.CheckLevels) return ParallelLevelCheck.Run(Console.Out, Environment.ProcessorCount) == 0 ? 0 : Failed;
        if (options.CheckLevel is int one) return CheckOneLevel(one, options.Mode);
        // Checked before anything else: the window layer kills the process when it has no display.
        if (!options.Headless && DisplayCheck.Problem() is string problem)
        {
            Console.Error.WriteLine(problem);
            return BadUsage;
        }
        var dataDir = Path.GetFullPath(options.DataDir ?? PreferencesStore.DefaultDataDirectory("pinfall"));
        // Null after TryTake is not a failure: it means another copy holds the folder, and play
        // goes on without saving. Declared outside the try so that the finally block further down
        // can release it.
        DataFolderLock? folderLock;
        try
        {
            // The folder must exist before the lock and the log can be made inside it. Only I/O
            // and access errors are turned into a message and exit code 1 here.
            Directory.CreateDirectory(dataDir);
            folderLock = DataFolderLock.TryTake(dataDir);
            Application.PersistentDataPath = dataDir;
            var log = Path.Combine(dataDir, LogFile);
            // Appending to a pipe would wait for a reader before the game even starts.
            if (FileKind.Of(log) is FileKindOf.PlainFile or FileKindOf.Missing) LogSink.OpenFile(log);
            else Console.Error.WriteLine($"pinfall: '{log}' is not a plain file; the log goes to standard error only");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"pinfall: cannot use the data folder '{dataDir}': {e.Message}");
            return Failed;
        }
        LogSink.EchoToConsole = true;
        try
        {
            Debug.Log($"{Application.ProductName} {Application.Version} starting {(options.Headless ? "headless" : "in a window")}; data in {dataDir}");
            var prefs = new PreferencesStore(Path.Combine(dataDir, PrefsFile));
            // Pass InUseReason itself: HomeSceneEntry compares the stored reason with it to choose
            // between the "another copy" notice and the general one.
            if (folderLock == null)
            {
                // The first copy keeps the folder: this one plays, and writes nothing over the other's progress.
                prefs.RefuseSaves(DataFolderLock.InUseReason);
                Debug.LogError($"The data folder '{dataDir}' is in use by another copy of the game: this copy runs, but saves nothing");
            }
            return options.Headless ? RunHeadless(options, prefs) : RunWindow(options, prefs);
        }
        catch (Exception e)
        {
            // Runs before the finally block closes the log, so the whole exception still reaches
            // the file; standard error gets just the message.
            Debug.LogException(e);
            Console.Error.WriteLine($"pinfall: stopped by an error: {e.Message}");
            return Failed;
        }
        finally
        {
            // By now the using declarations in RunHeadless or RunWindow have disposed the host and
            // the signal handlers, so neither outlives the folder lock.
            LogSink.CloseFile();
            folderLock?.Dispose();
        }
    }

    static int CheckOneLevel(int number, Data.GameMode mode)
    {
        var book = CampaignLevel.Book(mode);
        // Levels count from 1 and the list from 0: with 20 levels, 20 reads index 19 and 21 is
        // refused. The caller must pass at least 1.
        if (number > book.Count)
        {
            Console.Error.WriteLine($"pinfall: there are {book.Count} {mode.ToString().ToLowerInvariant()} levels, not {number}");
            return BadUsage;
        }
        var report = LevelChecker.Check(Resources.Root, book[number - 1]);
        Console.Out.WriteLine(report.Line);
        return report.Passed ? 0 : Failed;
    }

    static int RunHeadless(Options options, PreferencesStore prefs)
    {
        using var host = new HeadlessHost(prefs, 1f / 60f, ExceptionPolicy.Log);
        // Declared after the host, so disposed before it: no signal handler stays registered once
        // the host's loop is being torn down.
        using var signals = new QuitSignals(host.Loop);
        // The scene is built before the first step. Without a frame limit, only a quit request
        // ends the loop below; a limit of 0 takes no step at all. Either ending returns 0.
        Start(options, host.Loop);
        while (!host.Loop.QuitRequested && !(options.Frames is int limit && host.Loop.Time.FrameCount >= limit)) host.Step();
        return 0;
    }

    static int RunWindow(Options options, PreferencesStore prefs)
    {
        var loop = new EngineLoop(prefs, ExceptionPolicy.Log);
        // Pictures after a tap are taken by the play itself; the host keeps no last frame for them.
        var lastFrame = options.ShotAfterTap == null ? options.Screenshot : null;
        var window = new WindowOptions { Title = Application.ProductName, Frames = options.Frames, ScreenshotPath = lastFrame };
        // The positional pattern fails on null, so without a window size the defaults of
        // WindowOptions stand.
        if (options.Window is var (width, height)) window = window with { Width = width, Height = height };
        SolutionPlayer? player = null;
        IReadOnlyList<string> shots = [];
        if (options.PlayLevel is int level)
        {
            player = new SolutionPlayer(level, Console.Out, options.Mode) { Seed = options.Seed };
            // Checked against the level before a window opens, like the other usage faults.
            try { if (options.ShotAfterTap is { } taps) shots = player.ShootAfterTaps(taps, options.Screenshot!); }
            catch (ArgumentException e)
            {
                Console.Error.WriteLine($"pinfall: {e.Message} (see --help)");
                return BadUsage;
            }
            // An old picture at the same path must not pass for one this run took.
            foreach (var shot in shots) File.Delete(shot);
        }
        using var host = new RaylibHost(loop, window);
        using var signals = new QuitSignals(loop);
        host.Open();
        // InputScript is assigned, not added to. When several of the options below are set, the
        // last block to run supplies the input.
        if (player != null) host.InputScript = player.Feed;
        LevelSheet? sheet = null;
        // The process id keeps the temporary pictures of two simultaneous runs apart. WriteSheet
        // removes the folder.
        var sheetFolder = Path.Combine(Path.GetTempPath(), $"pinfall-sheet-{Environment.ProcessId}");
        if (options.ContactSheet != null)
        {
            sheet = new LevelSheet(options.Mode, options.Levels, sheetFolder);
            host.InputScript = sheet.Feed;
        }
        ScreenTour? tour = null;
        if (options.Tour is { } tourName)
        {
            tour = new ScreenTour(tourName, Console.Out);
            host.InputScript = tour.Feed;
        }
        Game.Tools.MetaTour? meta = null;
        if (options.MetaTour is { } metaName)
        {
            meta = new Game.Tools.MetaTour(metaName, Console.Out);
            host.InputScript = meta.Feed;
        }
        Game.Tools.RoadTour? road = null;
        if (options.Road is { } roadName)
        {
            road = new Game.Tools.RoadTour(roadName, Console.Out);
            host.InputScript = road.Feed;
        }
        Game.Tools.VideoTour? videos = null;
        if (options.VideoTour)
        {
            videos = new Game.Tools.VideoTour(Console.Out);
            host.InputScript = videos.Feed;
        }
        // Comes after Open and after the input script is in place, since GameStart.Boot expects
        // the window to be ready. The checks below read results that exist only once Run has
        // returned.
        Start(options, loop);
        host.Run();
        // The picture is kept even when the play did not win: it shows what went wrong.
        if (sheet != null) return WriteSheet(sheet, options.ContactSheet!, sheetFolder);
        // The body returns, so only the first missing picture is reported.
        foreach (var shot in shots.Where(s => !File.Exists(s)))
        {
            Console.Error.WriteLine($"pinfall: the picture '{Path.GetFullPath(shot)}' was not taken (the level ended or quit before it)");
            return Failed;
        }
        // Skipped when pictures after taps were asked for, because lastFrame is then null.
        if (lastFrame != null && !host.SaveScreenshot())
        {
            Console.Error.WriteLine($"pinfall: the screenshot could not be written to '{Path.GetFullPath(lastFrame)}'");
            return Failed;
        }
        if (tour != null && !tour.Passed)
        {
            Console.Error.WriteLine($"pinfall: the tour {options.Tour} did not end as it should");
            return Failed;
        }
        if (meta != null && !meta.Passed)
        {
            Console.Error.WriteLine($"pinfall: the tour {options.MetaTour} did not end as it should");
            return Failed;
        }
        if (road != null && !road.Passed)
        {
            Console.Error.WriteLine($"pinfall: the road {options.Road} did not end as it should");
            return Failed;
        }
        if (videos != null && !videos.Passed)
        {
            Console.Error.WriteLine("pinfall: the rewarded videos did not end as they should in the window");
            return Failed;
        }
        // Result has three states: true is a win, false a loss and null a level that never ended.
        // Comparing with true makes both of the others fail.
        if (player != null && player.Result != true)
        {
            Console.Error.WriteLine($"pinfall: level {options.PlayLevel} was {(player.Result == false ? "lost" : "not finished")} in the window");
            return Failed;
        }
        return 0;
    }

    const int SheetColumns = 5, SheetCellWidth = 180;

    static int WriteSheet(LevelSheet sheet, string file, string folder)
    {
        // The finally block deletes the temporary folder on success, on failure and when writing
        // throws, so the sheet must be complete before this method returns.
        try
        {
            if (!sheet.Done)
            {
                Console.Error.WriteLine("pinfall: the window closed before every level was pictured");
                return Failed;
            }
            if (!ContactSheet.Write(sheet.Pictures, file, SheetColumns, SheetCellWidth))
            {
                Console.Error.WriteLine($"pinfall: the contact sheet could not be written to '{Path.GetFullPath(file)}'");
                return Failed;
            }
            Console.Out.WriteLine($"contact sheet of {sheet.Pictures.Count} levels written to {Path.GetFullPath(file)}");
            return 0;
        }
        finally
        {
            if (Directory.Exists(folder)) Directory.Delete(folder, recursive: true);
        }
    }

    static void Start(Options options, EngineLoop loop)
    {
        // The first flag set wins: with both Demo and Story, the Demo scene is built. Only the
        // last branch goes through GameStart, which registers the game's scenes and services.
        if (options.Demo) Game.Tools.DemoScene.Build();
        else if (options.UiDemo) Game.Tools.UiDemoScene.Build();
        else if (options.ObjectsDemo) Game.Tools.ObjectsDemoLevel.Build();
        else if (options.PetsDemo) Game.Tools.PetsDemoScene.Build();
        else if (options.Story) Game.Tools.StoryScene.Build();
        else GameStart.Boot(loop);
    }
}
