using System.Runtime.CompilerServices;

namespace TestRun;

/// <summary>
/// A test run writes its temporary files (its own and its child programs') into a folder of its own under the
/// system's temporary folder, removed when the run ends.
/// </summary>
internal static class TestFolder
{
    public const string Prefix = "pinfall-tests-";

    /// <summary>The run's folder; the temporary folder of this process and the programs it starts.</summary>
    public static string Path { get; private set; } = "";

#pragma warning disable CA2255 // the folder must be in place before any test, or any type a test touches, reads the temporary path
    [ModuleInitializer]
#pragma warning restore CA2255
    internal static void Use()
    {
        Path = Directory.CreateTempSubdirectory(Prefix).FullName;
        Environment.SetEnvironmentVariable("TMPDIR", Path);
        AppDomain.CurrentDomain.ProcessExit += (_, _) => Remove();
    }

    static void Remove()
    {
        try { Directory.Delete(Path, recursive: true); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { Console.Error.WriteLine($"the test folder {Path} was not removed: {e.Message}"); }
    }
}
