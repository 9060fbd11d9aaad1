namespace Game.Tests.services;

/// <summary>A test with a data folder of its own, removed afterwards.</summary>
public abstract class DataFolderTest : IDisposable
{
    protected readonly string folder = Directory.CreateTempSubdirectory("pinfall-services-").FullName;

    protected string InFolder(string name) => Path.Combine(folder, name);

    public void Dispose()
    {
        Directory.Delete(folder, recursive: true);
        GC.SuppressFinalize(this);
    }
}
