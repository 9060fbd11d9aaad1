namespace Engine;

/// <summary>
/// Marks a data folder as used by this process for as long as it is held. The mark is an exclusive lock
/// on a file in the folder, so it goes away with the process, however it ends.
/// </summary>
public sealed class DataFolderLock : IDisposable
{
    public const string FileName = "in-use.lock";
    public const string InUseReason = "the data folder is in use by another copy of the game";

    readonly FileStream stream;

    DataFolderLock(FileStream stream) { this.stream = stream; }

    /// <summary>The lock of <paramref name="folder"/>, or null when another copy already holds it.</summary>
    public static DataFolderLock? TryTake(string folder)
    {
        try
        {
            return new DataFolderLock(new FileStream(Path.Combine(folder, FileName), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None));
        }
        catch (IOException)
        {
            return null;
        }
    }

    public void Dispose() => stream.Dispose();
}
