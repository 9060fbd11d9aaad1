namespace Game.Tests;

public class TestFolderTests
{
    [Fact]
    public void The_run_and_the_programs_it_starts_write_their_temporary_files_in_a_folder_of_its_own()
    {
        Assert.StartsWith(TestRun.TestFolder.Prefix, new DirectoryInfo(Path.GetTempPath()).Name);
        Assert.Equal(TestRun.TestFolder.Path, Environment.GetEnvironmentVariable("TMPDIR"));
    }
}
