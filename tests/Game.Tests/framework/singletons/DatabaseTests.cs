/*
 * Covers a data asset singleton that uses the loaded asset itself, not a copy. It can be
 * registered directly through Initialize or loaded from the Datastage folder when Instance is
 * read, and OnInitialize counts how often each asset was set up.
 */
using Engine;

namespace Game.Tests.framework.singletons;

public class ItemTable : ScriptableObjectDatabase<ItemTable>
{
    public int Initializations;
    protected override void OnInitialize() => Initializations++;
}

public class DatabaseTests
{
    [Fact]
    public void DatabaseLoadsTheAssetItselfFromTheDataFolderOnce()
    {
        using var g = new GameHost();
        var asset = new ItemTable();
        Resources.RegisterAsset("Datastage/ItemTable", () => asset);

        Assert.Same(asset, ItemTable.Instance);
        Assert.Same(asset, ItemTable.Instance);
        // Passing the asset that is already registered does nothing more, so its count stays at 1
        // after two reads and this call.
        ItemTable.Initialize(asset);
        Assert.Equal(1, asset.Initializations);
    }

    [Fact]
    public void DisposeClearsTheRegistrationAndAnotherAssetReplacesIt()
    {
        using var g = new GameHost();
        var first = new ItemTable();
        var second = new ItemTable();
        ItemTable.Initialize(first);
        // Null adds no initialization, and the second asset can still take over afterwards.
        ItemTable.Initialize(null);
        ItemTable.Initialize(second);
        Assert.Same(second, ItemTable.Instance);
        second.Dispose();
        Resources.RegisterAsset("Datastage/ItemTable", () => first);
        // With the second asset disposed, Instance falls back to loading from the folder and sets
        // the first asset up again. That gives counts of 2 for the first and 1 for the second.
        Assert.Same(first, ItemTable.Instance);
        Assert.Equal(new[] { 2, 1 }, new[] { first.Initializations, second.Initializations });
    }
}
