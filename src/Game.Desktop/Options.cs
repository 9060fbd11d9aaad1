/*
 * Turns the command-line arguments into one checked set of settings. Parse looks each argument up
 * in Table, finds its value and calls the row's Apply, which stores it through a private setter;
 * Count, Size, List and UsablePath check the values that need more than a name lookup. Once the
 * arguments are all read, Parse checks which options may stand together. A refused command line
 * ends in an OptionsException. Usage prints its help from the same Table, so a new row is both
 * parsed and listed.
 */
using System.Globalization;
using System.Text;

namespace Game.Desktop;

/// <summary>A command line that cannot be run; the message names the option at fault.</summary>
internal sealed class OptionsException(string message) : Exception(message);

/// <summary>The parsed command line. Every option is one row of <see cref="Table"/>: add a row (and a property) to add one.</summary>
internal sealed class Options
{
    /// <summary>
    /// A switch stays false, and an option with a value stays null, until its row applies, so null
    /// means it was not given. Mode alone starts with a value, Campaign.
    /// </summary>
    public bool Headless { get; private set; }
    public int? Frames { get; private set; }
    public string? Screenshot { get; private set; }
    public string? DataDir { get; private set; }
    public bool Help { get; private set; }
    public bool Demo { get; private set; }
    public bool UiDemo { get; private set; }
    public bool ObjectsDemo { get; private set; }
    public bool PetsDemo { get; private set; }
    public bool Story { get; private set; }
    public bool CheckLevels { get; private set; }
    public int? PlayLevel { get; private set; }
    public bool VideoTour { get; private set; }
    public int? CheckLevel { get; private set; }
    public string? Tour { get; private set; }
    public string? MetaTour { get; private set; }
    public string? Road { get; private set; }
    /// <summary>Where --contact-sheet writes its grid of level pictures.</summary>
    public string? ContactSheet { get; private set; }
    /// <summary>The level numbers --contact-sheet pictures, in order; null for the whole book.</summary>
    public IReadOnlyList<int>? Levels { get; private set; }
    /// <summary>The taps of --play-level after which --screenshot's picture is taken (0: before the first).</summary>
    public IReadOnlyList<int>? ShotAfterTap { get; private set; }
    /// <summary>The random seed --play-level starts its level from, as the level checker's playings do.</summary>
    public int? Seed { get; private set; }
    /// <summary>The window's first client size in pixels, when given.</summary>
    public (int Width, int Height)? Window { get; private set; }
    /// <summary>The book --check-level and --play-level take their level from.</summary>
    public Game.Data.GameMode Mode { get; private set; } = Game.Data.GameMode.Campaign;

    /// <summary>One option: its name, the name of its value (null for a switch), its help line, and what it sets.</summary>
    sealed record Row(string Name, string? Value, string Help, Action<Options, string> Apply);

    /// <summary>
    /// Row order is the order of the help text, and names are matched exactly. A switch's Apply is
    /// handed an empty string and ignores it. If an option is given twice, the later value replaces
    /// the earlier one. --mode ignores case, so 'Treasure' works; its int.TryParse test is needed
    /// because Enum.TryParse also accepts numbers, and '1' would otherwise pass as a mode.
    /// </summary>
    static readonly Row[] Table =
    [
        new("--headless", null, "run without a window (1/60 s a frame, as fast as the machine goes)", (o, _) => o.Headless = true),
        new("--frames", "N", "run N frames, then quit", (o, v) => o.Frames = Count("--frames", v)),
        new("--screenshot", "FILE", "save the last frame drawn as a PNG (needs a window)", (o, v) => o.Screenshot = UsablePath("--screenshot", v, folder: false)),
        new("--data-dir", "DIR", "where preferences (prefs.json) and the log (game.log) go", (o, v) => o.DataDir = UsablePath("--data-dir", v, folder: true)),
        new("--window", "WxH", "open the window at W by H pixels instead of the portrait 540x960 (it can be resized later too)", (o, v) => o.Window = Size("--window", v)),
        new("--demo", null, "show the art demo scene instead of the game", (o, _) => o.Demo = true),
        new("--ui-demo", null, "show the interface demo (canvas, controls, lists, debug window) instead of the game", (o, _) => o.UiDemo = true),
        new("--objects-demo", null, "show a level holding one of every kind of level object and character instead of the game", (o, _) => o.ObjectsDemo = true),
        new("--pets-demo", null, "show the pets (a follower, a hopping level pet, a staying one) and the menus' hero model instead of the game", (o, _) => o.PetsDemo = true),
        new("--story", null, "play the story cut-scene instead of the game", (o, _) => o.Story = true),
        new("--check-levels", null, "play every campaign and treasure level headless, several at once, print one line a level and a summary, exit 1 if any fails", (o, _) => o.CheckLevels = true),
        new("--check-level", "N", "check level N of the --mode alone and print its line, exit 1 if it fails", (o, v) => o.CheckLevel = Count("--check-level", v)),
        new("--play-level", "N", "play level N of the --mode: its intended solution through the game's own input, then quit", (o, v) => o.PlayLevel = Count("--play-level", v)),
        new("--shot-after-tap", "K", "with --play-level, --screenshot holds the window a moment after the solution's K-th tap (0: before the first; K,K,... for several, FILE-tapK.png each)",
            (o, v) => o.ShotAfterTap = List("--shot-after-tap", v, from: 0)),
        new("--seed", "N", "with --play-level, start the level's random draws (liquids, scattered loot) from N, as the level checker's playings do (1, then 2 to 6)",
            (o, v) => o.Seed = Count("--seed", v)),
        new("--contact-sheet", "FILE", "in the window, picture levels of the --mode (all, or --levels) as they stand before the first tap, one PNG grid labelled with their numbers, then quit",
            (o, v) => o.ContactSheet = UsablePath("--contact-sheet", v, folder: false)),
        new("--levels", "LIST", "the levels --contact-sheet pictures, such as 21-45 or 1,4,7-9", (o, v) => o.Levels = List("--levels", v, from: 1)),
        new("--mode", "NAME", "the levels --check-level and --play-level take: campaign (the default) or treasure",
            (o, v) => o.Mode = Enum.TryParse<Game.Data.GameMode>(v, true, out var mode) && !int.TryParse(v, out _) ? mode : throw new OptionsException($"--mode: no mode '{v}' (campaign or treasure)")),
        new("--video-tour", null, "in the window, watch a rewarded video to the end, close one early and make one fail through the game's own input, then quit", (o, _) => o.VideoTour = true),
        new("--road", "NAME", "in the window, play the main road as a player would, then quit: play (from a fresh data folder: level 1, the win screen, level 2, the level select), kept (again: the progress is kept), treasure (from a fresh data folder: the home screen's treasure mode, its level 1 won)",
            (o, v) => o.Road = Array.IndexOf(Game.Tools.RoadTour.Names, v) >= 0 ? v : throw new OptionsException($"--road: no road '{v}'")),
        new("--tour", "NAME", "in the window, walk a result or reward screen as a player would, then quit (" + string.Join(", ", Game.Tools.ScreenTour.Names) + ")",
            (o, v) => o.Tour = Array.IndexOf(Game.Tools.ScreenTour.Names, v) >= 0 ? v : throw new OptionsException($"--tour: no tour '{v}'")),
        new("--meta-tour", "NAME", "in the window, play a meta-game screen as a player would, then quit (" + string.Join(", ", Game.Tools.MetaTour.Names) + ")",
            (o, v) => o.MetaTour = Array.IndexOf(Game.Tools.MetaTour.Names, v) >= 0 ? v : throw new OptionsException($"--meta-tour: no tour '{v}'")),
        new("--help", null, "show this help and exit", (o, _) => o.Help = true),
    ];

    /// <summary>Reads <paramref name="args"/>; "--name value" and "--name=value" both work.</summary>
    public static Options Parse(IReadOnlyList<string> args)
    {
        var options = new Options();
        for (int i = 0; i < args.Count; i++)
        {
            var arg = args[i];
            // Only arguments starting with two dashes are split, at the first '=', so
            // '--data-dir=a=b' gives the name '--data-dir' and the value 'a=b'. With no '=' the
            // index is -1 and the whole argument is the name.
            var equals = arg.StartsWith("--", StringComparison.Ordinal) ? arg.IndexOf('=') : -1;
            var name = equals > 0 ? arg[..equals] : arg == "-h" ? "--help" : arg;
            var row = Array.Find(Table, r => r.Name == name) ?? throw new OptionsException($"unknown option '{arg}'");
            var value = "";
            if (row.Value == null && equals > 0) throw new OptionsException($"{row.Name} takes no value");
            if (row.Value != null)
            {
                // An empty value after '=' is passed on: '--frames=' reaches Count as an empty
                // string and is refused there. In the other form ++i uses up the next argument, so
                // the loop does not read it again as an option; it is taken even when it starts
                // with dashes.
                if (equals > 0) value = arg[(equals + 1)..];
                else if (i + 1 < args.Count) value = args[++i];
                else throw new OptionsException($"{row.Name} needs a value ({row.Value})");
            }
            row.Apply(options, value);
        }
        // Help comes before the combination checks, so '--help --seed 3' still returns; an unknown
        // option or a bad value has already thrown by now.
        if (options.Help) return options;
        // These checks wait until the loop is over because options may come in any order: '--seed
        // 3 --play-level 5' is as good as the reverse.
        if (options.Headless && options.Screenshot != null)
            throw new OptionsException("--screenshot needs a window; it cannot be used with --headless");
        if (options.Headless && options.ContactSheet != null)
            throw new OptionsException("--contact-sheet needs a window; it cannot be used with --headless");
        if (options.ShotAfterTap != null && (options.PlayLevel == null || options.Screenshot == null))
            throw new OptionsException("--shot-after-tap needs --play-level N and --screenshot FILE");
        if (options.Seed != null && options.PlayLevel == null)
            throw new OptionsException("--seed is for --play-level");
        if (options.Levels != null && options.ContactSheet == null)
            throw new OptionsException("--levels is for --contact-sheet");
        return options;
    }

    /// <summary>The help text: one line per option, in table order.</summary>
    public static string Usage()
    {
        var text = new StringBuilder("Usage: dotnet run --project src/Game.Desktop -- [options]\n\nOptions:\n");
        foreach (var row in Table)
        {
            var left = row.Value == null ? row.Name : $"{row.Name} {row.Value}";
            // Pads the left column to 20 characters. '--contact-sheet FILE' fills it exactly; a
            // longer one would not be cut but would push its own help to the right.
            text.Append(CultureInfo.InvariantCulture, $"  {left,-20} {row.Help}\n");
        }
        return text.ToString();
    }

    /// <summary>
    /// <paramref name="value"/>, checked before anything starts: not empty, not the wrong kind
    /// of thing, and not under a file (missing folders on the way are made later).
    /// </summary>
    static string UsablePath(string option, string value, bool folder)
    {
        var what = folder ? "a folder" : "a file name";
        if (string.IsNullOrWhiteSpace(value)) throw new OptionsException($"{option} needs {what}, not an empty value");
        string full;
        try { full = Path.GetFullPath(value); }
        catch (Exception e) when (e is ArgumentException or NotSupportedException or PathTooLongException)
        {
            throw new OptionsException($"{option} needs {what}; '{value}' is not a usable path");
        }
        // An existing file is accepted for a file option, and an existing folder for a folder
        // option. A trailing separator, as in 'shots/', marks a folder even if nothing is there
        // yet.
        if (folder ? File.Exists(full) : Directory.Exists(full) || Path.EndsInDirectorySeparator(value))
            throw new OptionsException($"{option} needs {what}; '{value}' is {(folder ? "a file" : "a folder")}");
        // Climbs to the nearest ancestor that exists. For 'out/a/b.png' with only 'out' present,
        // 'out/a' is neither folder nor file, so the loop goes on and stops at 'out'. Were 'out/a'
        // a file, no folder could be made there, so the value is refused.
        for (var parent = Path.GetDirectoryName(full); parent != null; parent = Path.GetDirectoryName(parent))
        {
            if (Directory.Exists(parent)) break;
            if (File.Exists(parent)) throw new OptionsException($"{option} cannot use '{value}': '{parent}' is a file, not a folder");
        }
        // Returned as typed, not as the full path, so a relative path is resolved again when it is
        // used.
        return value;
    }

    /// <summary>
    /// NumberStyles.None allows digits only, so signs and spaces fail. '1280x720' gives (1280,
    /// 720); '199x720' is too narrow, '1280X720' does not split at the capital X, and '1x2x3' has
    /// three parts.
    /// </summary>
    static (int, int) Size(string option, string value)
    {
        var parts = value.Split('x');
        if (parts.Length == 2 && int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out var w) && w >= 200
            && int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out var h) && h >= 200) return (w, h);
        throw new OptionsException($"{option} needs a size such as 1280x720 (200 or more each way), not '{value}'");
    }

    /// <summary>Whole numbers from <paramref name="from"/> up, separated by commas, with ranges such as 21-45.</summary>
    static List<int> List(string option, string value, int from)
    {
        // The order typed and any repeats are kept: '1,4,7-9' gives 1, 4, 7, 8, 9. The list
        // returned is not empty, since Split gives at least one part and each part adds a number
        // or throws.
        var numbers = new List<int>();
        foreach (var part in value.Split(','))
        {
            // '5' gives one end; '-5' gives an empty first end, which does not parse, so negative
            // numbers are refused.
            var ends = part.Split('-');
            if (ends.Length is 1 or 2 && ends.All(e => int.TryParse(e, NumberStyles.None, CultureInfo.InvariantCulture, out var n) && n >= from))
            {
                // These parses cannot fail, as the test above has read the same text. For a single
                // number both ends are the same item, so lo equals hi.
                int lo = int.Parse(ends[0], CultureInfo.InvariantCulture), hi = int.Parse(ends[^1], CultureInfo.InvariantCulture);
                // One range may hold at most 1000 numbers: 1-1000 passes and 1-1001 does not, nor
                // does a backward one such as 9-7. A refused range falls through to the throw
                // below.
                if (lo <= hi && hi - lo < 1000)
                {
                    for (int n = lo; n <= hi; n++) numbers.Add(n);
                    continue;
                }
            }
            throw new OptionsException($"{option} needs numbers from {from} up such as 21-45 or 1,4,7-9, not '{value}'");
        }
        return numbers;
    }

    /// <summary>
    /// Takes digits only, from 1 to int.MaxValue: '0', '-3', '+3' and a number too big for an int
    /// all get the same message.
    /// </summary>
    static int Count(string option, string value)
    {
        if (int.TryParse(value, NumberStyles.None, CultureInfo.InvariantCulture, out var n) && n > 0) return n;
        throw new OptionsException($"{option} needs a whole number above 0, not '{value}'");
    }
}
