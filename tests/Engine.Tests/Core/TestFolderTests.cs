/*
 * Checks that the system temporary path points into the test run's own folder, so temporary files
 * created by tests land there.
 */
namespace Engine.Tests.Core;

public class TestFolderTests
{
    [Fact]
    public void TheRunWritesItsTemporaryFilesInAFolderOfItsOwn()
    {
        Assert.StartsWith(TestRun.TestFolder.Prefix, new DirectoryInfo(Path.GetTempPath()).Name);
        Assert.Equal(Path.TrimEndingDirectorySeparator(TestRun.TestFolder.Path), Path.TrimEndingDirectorySeparator(Path.GetTempPath()));
        Assert.StartsWith(TestRun.TestFolder.Path, Directory.CreateTempSubdirectory("x").FullName);
    }
}
