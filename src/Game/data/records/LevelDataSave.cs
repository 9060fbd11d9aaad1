using Game.Framework;
namespace Game.Data;

/// <summary>One level's row for this run only: defeats before its first win.</summary>
public sealed class LevelDataSave : IData<int>
{
    internal int id;
    internal int firstWinCount;
    internal bool firstWin;

    public LevelDataSave() { }
    public LevelDataSave(int id, int firstWinCount) { this.id = id; this.firstWinCount = firstWinCount; }

    public int ID => id;
    public int FirstWinCount => firstWinCount;
    public bool FirstWin => firstWin;

    public int AddFirstWin(int value)
    {
        if (!firstWin) firstWinCount += value;
        return firstWinCount;
    }

    public bool SetFirstWinned() { firstWin = true; return true; }
}

/// <summary>The per-level rows; never written to the saved record.</summary>
public sealed class LevelDatastageSave : DatastageBase<LevelDataSave, int>
{
    public override LevelDataSave GetItemData(int id)
    {
        var row = Find(id);
        if (row != null) return row;
        Logs.Log($"Item {id} Not Exist.");
        row = new LevelDataSave(id, 0);
        datastage.Add(row);
        return row;
    }
}
