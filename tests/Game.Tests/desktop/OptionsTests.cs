/*
 * Checks how Options.Parse turns a command line into settings, and how it refuses one with an
 * OptionsException whose message names the option at fault. Refusal covers single values as well
 * as options that exclude or need one another, so a bad combination stops at parsing. The last
 * test ties the text of Options.Usage to the full list of options.
 */
using Game.Desktop;

namespace Game.Tests.desktop;

public sealed class OptionsTests
{
    /// <summary>
    /// A value may follow as its own argument or after "=", and the last of a repeated option wins,
    /// here /tmp/y. The final row joins --headless with --screenshot, which is refused without
    /// --help: asking for help lifts that check.
    /// </summary>
    public static TheoryData<string[], string> Accepted => new()
    {
        { [], "headless=False frames= shot= data= help=False" },
        { ["--headless", "--frames", "30"], "headless=True frames=30 shot= data= help=False" },
        { ["--frames=12", "--screenshot", "a b.png"], "headless=False frames=12 shot=a b.png data= help=False" },
        { ["--data-dir", "/tmp/x", "--data-dir=/tmp/y"], "headless=False frames= shot= data=/tmp/y help=False" },
        { ["-h"], "headless=False frames= shot= data= help=True" },
        { ["--headless", "--screenshot", "x.png", "--help"], "headless=True frames= shot=x.png data= help=True" },
    };

    [Theory, MemberData(nameof(Accepted))]
    public void ReadsEachOptionOfTheTable(string[] args, string expected)
    {
        var o = Options.Parse(args);

        // An option that was not given is null and prints as nothing, hence "frames=" in the
        // expected text.
        Assert.Equal(expected, $"headless={o.Headless} frames={o.Frames} shot={o.Screenshot} data={o.DataDir} help={o.Help}");
    }

    /// <summary>
    /// "--frames -3" shows that an argument with a leading dash is still taken as the value, then
    /// refused for its range. The rows with /proc/self/status need Linux, where that path is a
    /// file: even for a/b/shot.png below it, the message names the file that blocks the path, not
    /// the missing folder. --levels and --seed are refused without the option they serve, and
    /// --shot-after-tap needs both of its partners, so one row leaves out each.
    /// </summary>
    [Theory]
    [InlineData(new[] { "--demo-of-nothing" }, "unknown option '--demo-of-nothing'")]
    [InlineData(new[] { "headless" }, "unknown option 'headless'")]
    [InlineData(new[] { "--frames" }, "--frames needs a value (N)")]
    [InlineData(new[] { "--frames", "0" }, "--frames needs a whole number above 0, not '0'")]
    [InlineData(new[] { "--frames", "-3" }, "--frames needs a whole number above 0, not '-3'")]
    [InlineData(new[] { "--frames=ten" }, "--frames needs a whole number above 0, not 'ten'")]
    [InlineData(new[] { "--headless=yes" }, "--headless takes no value")]
    [InlineData(new[] { "--window", "1280" }, "--window needs a size such as 1280x720 (200 or more each way), not '1280'")]
    [InlineData(new[] { "--window", "100x720" }, "--window needs a size such as 1280x720 (200 or more each way), not '100x720'")]
    [InlineData(new[] { "--screenshot", "a.png", "--headless" }, "--screenshot needs a window; it cannot be used with --headless")]
    [InlineData(new[] { "--data-dir", "" }, "--data-dir needs a folder, not an empty value")]
    [InlineData(new[] { "--data-dir=" }, "--data-dir needs a folder, not an empty value")]
    [InlineData(new[] { "--screenshot", "" }, "--screenshot needs a file name, not an empty value")]
    [InlineData(new[] { "--screenshot", " " }, "--screenshot needs a file name, not an empty value")]
    [InlineData(new[] { "--screenshot", "/" }, "--screenshot needs a file name; '/' is a folder")]
    [InlineData(new[] { "--screenshot", "/proc/self/status/shot.png" }, "--screenshot cannot use '/proc/self/status/shot.png': '/proc/self/status' is a file, not a folder")]
    [InlineData(new[] { "--screenshot", "/proc/self/status/a/b/shot.png" }, "--screenshot cannot use '/proc/self/status/a/b/shot.png': '/proc/self/status' is a file, not a folder")]
    [InlineData(new[] { "--mode", "bonus" }, "--mode: no mode 'bonus' (campaign or treasure)")]
    [InlineData(new[] { "--contact-sheet", "a.png", "--levels", "9-3" }, "--levels needs numbers from 1 up such as 21-45 or 1,4,7-9, not '9-3'")]
    [InlineData(new[] { "--contact-sheet", "a.png", "--levels", "0,2" }, "--levels needs numbers from 1 up such as 21-45 or 1,4,7-9, not '0,2'")]
    [InlineData(new[] { "--contact-sheet", "a.png", "--levels", "1-" }, "--levels needs numbers from 1 up such as 21-45 or 1,4,7-9, not '1-'")]
    [InlineData(new[] { "--levels", "1-5" }, "--levels is for --contact-sheet")]
    [InlineData(new[] { "--seed", "2" }, "--seed is for --play-level")]
    [InlineData(new[] { "--contact-sheet", "a.png", "--headless" }, "--contact-sheet needs a window; it cannot be used with --headless")]
    [InlineData(new[] { "--play-level", "3", "--shot-after-tap", "1" }, "--shot-after-tap needs --play-level N and --screenshot FILE")]
    [InlineData(new[] { "--screenshot", "a.png", "--shot-after-tap", "1" }, "--shot-after-tap needs --play-level N and --screenshot FILE")]
    [InlineData(new[] { "--data-dir", "/proc/self/status" }, "--data-dir needs a folder; '/proc/self/status' is a file")]
    [InlineData(new[] { "--data-dir", "/proc/self/status/data" }, "--data-dir cannot use '/proc/self/status/data': '/proc/self/status' is a file, not a folder")]
    public void RefusesACommandLineItCannotRunAndNamesTheOption(string[] args, string message)
    {
        // Assert.Throws accepts this exact type only, so a parse error that escapes as another
        // exception fails the row.
        var e = Assert.Throws<OptionsException>(() => Options.Parse(args));

        Assert.Equal(message, e.Message);
    }

    /// <summary>
    /// Ranges include both ends and mix with single numbers: "1,4,7-9" gives 1, 4, 7, 8, 9.
    /// </summary>
    [Theory]
    [InlineData("21-25", new[] { 21, 22, 23, 24, 25 })]
    [InlineData("1,4,7-9", new[] { 1, 4, 7, 8, 9 })]
    [InlineData("5", new[] { 5 })]
    public void ReadsTheLevelsOfAContactSheet(string levels, int[] expected)
    {
        // --contact-sheet has to be there, because --levels on its own is refused.
        var o = Options.Parse(["--contact-sheet", "a.png", "--levels", levels]);

        Assert.Equal(expected, o.Levels);
    }

    [Fact]
    public void HelpListsEveryOptionOnce()
    {
        // Only lines that begin with "--" after trimming count, cut at the first space. An option
        // whose line starts with anything else, such as a short form, would be missed.
        var names = Options.Usage().Split('\n').Select(l => l.Trim()).Where(l => l.StartsWith("--", StringComparison.Ordinal)).Select(l => l.Split(' ')[0]);

        // The sequences must match in order and length, so a new option needs its name here at the
        // place where the usage text lists it, and one listed twice fails.
        Assert.Equal(["--headless", "--frames", "--screenshot", "--data-dir", "--window", "--demo", "--ui-demo", "--objects-demo", "--pets-demo", "--story", "--check-levels", "--check-level", "--play-level", "--shot-after-tap", "--seed", "--contact-sheet", "--levels", "--mode", "--video-tour", "--road", "--tour", "--meta-tour", "--help"], names);
    }
}
