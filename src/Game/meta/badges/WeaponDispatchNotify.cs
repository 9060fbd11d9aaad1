using Engine;
using Game.Data;
using Game.Framework;

namespace Game.Meta;

/// <summary>
/// On the weapon entry: when hammers are gained, lights the badge of every weapon not yet owned that the progress
/// plus the hammers held would finish; when hammers are spent, clears those that no longer would.
/// </summary>
public class WeaponDispatchNotify : MonoBehaviour
{
    public NoteNotify? noteWeapon;
    [NonCopied] BusListeners? listeners;

    BusListeners Listeners => listeners ??= new BusListeners().On<EventKey.ItemSaveChanged>(OnItemChanged);

    protected override void Awake() => noteWeapon ??= DatastageManager.Catalogue.NoteNotifeGame?.Find(NoteNotifyType.Weapon);

    protected override void OnEnable() => Listeners.Subscribe();

    protected override void OnDisable() => Listeners.Unsubscribe();

    static WeaponSaveData Row(int id) => DataSaveManager.Current.weapon.Data.GetItemData(id);

    void OnItemChanged(EventKey.ItemSaveChanged e)
    {
        if (noteWeapon == null || (e.Id != ItemId.NormalHammer && e.Id != ItemId.GoldenHammer)) return;
        if (e.Changed >= 0)
        {
            foreach (var weapon in DatastageManager.Catalogue.weaponDatastage.Datastage)
            {
                if (noteWeapon.LstIndex.Contains(weapon.ID)) continue;
                var row = Row(weapon.ID);
                if (row.CanUnLock() && !row.IsUnlocked) Send(weapon.ID, true);
            }
            return;
        }
        // The Off events remove from the very list walked: walk a copy.
        foreach (int id in noteWeapon.LstIndex.ToList())
            if (!Row(id).CanUnLock()) Send(id, false);
        if (noteWeapon.LstIndex.Count == 0 && noteWeapon.HasNotify) noteWeapon.SetNotife(false);
    }

    static void Send(int id, bool on) =>
        EventDispatcher.Instance.Dispatch(new EventKey.NoteNotifyEvent { NoteNotifyType = NoteNotifyType.Weapon, ID = id, On = on });
}
