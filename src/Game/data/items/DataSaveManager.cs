using Engine;
using Game.Framework;
namespace Game.Data;

/// <summary>The three item stores, loaded once at start-up and saved on focus loss and at quit.</summary>
public sealed class DataSaveManager
{
    static DataSaveManager? current, installed;

    static DataSaveManager() => StaticReset.Register(() => current = installed = null);

    public readonly SaveLoader<ItemDatastageSave> item = new(GamePrefData.Key.itemData);
    public readonly SaveLoader<EquipmentDataSave> equippment = new(GamePrefData.Key.equipmentData);
    public readonly SaveLoader<WeaponDataSave> weapon = new(GamePrefData.Key.weapondData);

    /// <summary>The stores of the running game; the app manager sets it when it makes its own.</summary>
    public static DataSaveManager Current { get => current ??= new DataSaveManager(); set => current = installed = value; }

    /// <summary>The stores the app manager set as <see cref="Current"/>; null while no app manager runs (tests, tools).</summary>
    public static DataSaveManager? Installed => installed;

    public bool IsLoaded { get; private set; }

    public void Load()
    {
        item.Load();
        equippment.Load();
        weapon.Load();
        IsLoaded = true;
    }

    /// <summary>Before the first load nothing is written, so stored stores are never replaced by empty ones.</summary>
    public void Save(bool force)
    {
        if (!force && !IsLoaded) return;
        // Each store on its own: one that fails to write never keeps the others from being saved.
        Guarded(item.Save, item.Key);
        Guarded(equippment.Save, equippment.Key);
        Guarded(weapon.Save, weapon.Key);
    }

    static void Guarded(Action save, string key)
    {
        try { save(); }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            Debug.LogException(e);
            Debug.LogError($"[DATA] Store '{key}' could not be saved ({e.Message}); what was stored before is kept");
        }
    }
}
