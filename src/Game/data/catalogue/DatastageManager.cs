using Engine;
using Game.Framework;

namespace Game.Data;

/// <summary>
/// The item catalogue: one stage per item kind and, once initialised, one lookup by id over all kinds.
/// Its one instance is the data asset "Datastage/DatastageManager".
/// </summary>
public partial class DatastageManager : ScriptableObjectDatabase<DatastageManager>
{
    readonly Dictionary<int, ItemBaseData> itemCache = new(128);
    internal ItemDatastageBase itemDatastage = new();
    internal WeaponDatastage weaponDatastage = new();
    internal ItemDatastageBase skinDatastage = new();
    internal ItemDatastageBase hatDatastage = new();
    internal ItemDatastageBase petDatastage = new();
    internal NoteNotify? noteNotifyGame;

    public ItemDatastageBase CurrencyDatastage => itemDatastage;
    public WeaponDatastage WeaponDatastage => weaponDatastage;
    public ItemDatastageBase SkinDatastage => skinDatastage;
    public ItemDatastageBase HatDatastage => hatDatastage;
    public ItemDatastageBase PetDatastage => petDatastage;
    /// <summary>The root of the badge tree.</summary>
    public NoteNotify? NoteNotifeGame => noteNotifyGame;

    /// <summary>Runs when the asset becomes the instance.</summary>
    protected override void OnInitialize()
    {
        base.OnInitialize();
        CacheItem();
    }

    /// <summary>Rebuilds the id lookup; a later entry with the same id replaces an earlier one.</summary>
    public void CacheItem()
    {
        itemCache.Clear();
        foreach (var entry in itemDatastage.Datastage) Cache(entry);
        foreach (var entry in weaponDatastage.Datastage) Cache(entry);
        foreach (var entry in skinDatastage.Datastage) Cache(entry);
        foreach (var entry in hatDatastage.Datastage) Cache(entry);
        foreach (var entry in petDatastage.Datastage) Cache(entry);
        Logs.Log("Cache item completed");
    }

    void Cache(ItemBaseData entry)
    {
        if (itemCache.TryGetValue(entry.ID, out var earlier) && Logs.IsEnable)
            Debug.LogWarning($"[ITEM] Duplication item id ({entry.ID}) found ({entry.Name}) with ({earlier.Name})");
        itemCache[entry.ID] = entry;
    }

    public bool HasItem(int id) => itemCache.ContainsKey(id);

    public ItemBaseData? GetItemData(int id) => itemCache.GetValueOrDefault(id);

    public T? GetItemData<T>(int id) where T : ItemBaseData => GetItemData(id) as T;

    /// <summary>The first stage holding <paramref name="id"/>, in badge order: hats, skins, pets, weapons.</summary>
    internal NoteNotifyType BadgeKindOf(int id) =>
        hatDatastage.ItemExist(id) ? NoteNotifyType.Shop_Hat
        : skinDatastage.ItemExist(id) ? NoteNotifyType.Shop_Skin
        : petDatastage.ItemExist(id) ? NoteNotifyType.Shop_Pet
        : weaponDatastage.ItemExist(id) ? NoteNotifyType.Weapon
        : NoteNotifyType.Null;
}
