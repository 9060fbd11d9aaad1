/*
 * Checks that temporary files go to the run's own folder and that TMPDIR names the same folder.
 */
namespace Game.Tests;

public class TestFolderTests
{
    [Fact]
    public void TheRunAndTheProgramsItStartsWriteTheirTemporaryFilesInAFolderOfItsOwn()
    {
        Assert.StartsWith(TestRun.TestFolder.Prefix, new DirectoryInfo(Path.GetTempPath()).Name);
        Assert.Equal(TestRun.TestFolder.Path, Environment.GetEnvironmentVariable("TMPDIR"));
    }
}
