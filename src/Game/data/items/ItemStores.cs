namespace Game.Data;

/// <summary>Shared rules of the three item stores: rows made on first lookup, empty rows dropped on save.</summary>
public abstract class ItemStoreBase<T> : DatastageBase<T, int>, ISaveable where T : ItemSaveData, new()
{
    /// <summary>The row of <paramref name="id"/>, made and added when missing; never a fresh unsaved row.</summary>
    public override T GetItemData(int id)
    {
        var row = Find(id);
        if (row != null) return row;
        row = NewRow(id);
        datastage.Add(row);
        return row;
    }

    protected abstract T NewRow(int id);

    public virtual void OnBeforeSave()
    {
        for (int i = datastage.Count - 1; i >= 0; i--)
            if (datastage[i] is null or { IsEmpty: true }) datastage.RemoveAt(i);
    }

    public virtual void OnAfterLoad() { }
}

/// <summary>The item store "itemData": currencies, dice, hammers.</summary>
public sealed class ItemDatastageSave : ItemStoreBase<ItemSaveData>
{
    protected override ItemSaveData NewRow(int id) => new(id, EnumDefine.IDRank.None, 0, -1);
}

/// <summary>The equipment store "equipmentData": hats, skins and pets.</summary>
public sealed class EquipmentDataSave : ItemStoreBase<EquipmentSaveData>
{
    protected override EquipmentSaveData NewRow(int id) => new(id);
}
