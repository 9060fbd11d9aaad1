/*
 * Checks how the desktop remote config turns a JSON file into answers. ReadFile only takes the
 * values in, and GetValue gives them out after ActivateAsync, so the tests call them in that order
 * and look at the state in between. A text that cannot be used is moved aside rather than lost.
 */
using Game.Tests.framework;

namespace Game.Tests.services.remote;

public sealed class DesktopRemoteConfigTests : DataFolderTest
{
    string File_ => InFolder(DesktopRemoteConfig.FileName);

    static bool Activated(DesktopRemoteConfig remote) => TaskResults.Of(remote.ActivateAsync(), false);

    [Fact]
    public void AFetchReadsTheFileAndActivationMakesItsValuesAnswer()
    {
        using var game = new GameHost();
        File.WriteAllText(File_, "{\"Scenary\": \"Scenary_2\", \"Max_Life\": 5}");
        var remote = new DesktopRemoteConfig(folder);
        remote.SetDefaultsAsync(new Dictionary<string, object> { ["other"] = "x" });
        remote.ReadFile();
        Assert.Equal("", remote.GetValue("Scenary"));
        Assert.True(Activated(remote));
        Assert.Equal(("Scenary_2", "5", "x"), (remote.GetValue("Scenary"), remote.GetValue("Max_Life"), remote.GetValue("other")));
        remote.ReadFile();
        // The second read brought the same text, so activation reports false this time.
        Assert.False(Activated(remote));
    }

    /// <summary>
    /// The second text is valid JSON, but its root is an array and not an object of names and
    /// values.
    /// </summary>
    [Theory]
    [InlineData("{ not json")]
    [InlineData("[1, 2]")]
    public void AFileThatCannotBeReadIsSetAsideAndTheFetchFails(string text)
    {
        using var game = new GameHost();
        File.WriteAllText(File_, text);
        var remote = new DesktopRemoteConfig(folder);
        Assert.Throws<IOException>(remote.ReadFile);
        Assert.False(Activated(remote));
        Assert.False(File.Exists(File_));
        // The end of the name varies, so a pattern finds the copy.
        var aside = Assert.Single(Directory.GetFiles(folder, DesktopRemoteConfig.FileName + ".unreadable-*"));
        Assert.Equal(text, File.ReadAllText(aside));
        game.Host.StepFrames(1);
        Assert.Contains(game.Written, l => l.StartsWith("Error: [SERVICES] remote-config.json could not be read", StringComparison.Ordinal));
    }
}
