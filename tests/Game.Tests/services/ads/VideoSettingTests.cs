/*
 * Checks how the desktop video setting is read from JSON, written back and turned into a
 * reachability answer. Each file test works in the folder supplied by DataFolderTest, and loading
 * always yields a usable setting, whatever the file holds.
 */
using Game.Tests.framework;

namespace Game.Tests.services.ads;

public sealed class VideoSettingTests : DataFolderTest
{
    string File_ => InFolder(VideoSetting.FileName);

    /// <summary>
    /// A missing file and an unknown word both fall back to Ready, and a missing loadSeconds to 3.
    /// Mode names ignore case, as OFFLINE shows.
    /// </summary>
    [Theory]
    [InlineData(null, VideoMode.Ready, 3f)]
    [InlineData("{\"video\": \"never\"}", VideoMode.Never, 3f)]
    [InlineData("{\"video\": \"OFFLINE\"}", VideoMode.Offline, 3f)]
    [InlineData("{\"video\": \"delay\", \"loadSeconds\": 1.5}", VideoMode.Delay, 1.5f)]
    [InlineData("{\"video\": \"sometimes\"}", VideoMode.Ready, 3f)]
    public void TheSettingIsReadFromItsFileAndVideosWorkWithoutOne(string? text, VideoMode mode, float load)
    {
        using var game = new GameHost();
        if (text != null) File.WriteAllText(File_, text);
        var setting = VideoSetting.Load(File_);
        Assert.Equal((mode, load), (setting.Mode, setting.LoadSeconds));
    }

    /// <summary>
    /// The first text is malformed JSON, the second is valid JSON with a number where a word
    /// belongs. Both take the same path: the mode becomes Ready and the file's text survives under
    /// a name ending in .unreadable- and a suffix.
    /// </summary>
    [Theory]
    [InlineData("{ video: ready")]
    [InlineData("{\"video\": 3}")]
    public void AFileThatCannotBeReadIsSetAsideAndVideosWork(string text)
    {
        using var game = new GameHost();
        File.WriteAllText(File_, text);
        Assert.Equal(VideoMode.Ready, VideoSetting.Load(File_).Mode);
        Assert.Equal(text, File.ReadAllText(Assert.Single(Directory.GetFiles(folder, VideoSetting.FileName + ".unreadable-*"))));
    }

    [Fact]
    public void ASavedSettingReadsBackTheSame()
    {
        using var game = new GameHost();
        new VideoSetting { Mode = VideoMode.Delay, LoadSeconds = 4f, CountdownSeconds = 2f }.Save(File_);
        // Comparing the text form covers all three values at once.
        Assert.Equal("video=delay, load=4s, countdown=2s", VideoSetting.Load(File_).ToString());
    }

    [Fact]
    public void OfflineTheDeviceReportsNoNetworkAndEveryOtherModeALocalOne()
    {
        Assert.Equal(NetworkReachability.NotReachable, new DesktopAdNetwork(new VideoSetting { Mode = VideoMode.Offline }).InternetReachability);
        Assert.Equal(NetworkReachability.ReachableViaLocalAreaNetwork, new DesktopAdNetwork(new VideoSetting { Mode = VideoMode.Never }).InternetReachability);
    }
}
