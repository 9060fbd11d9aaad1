using System.Globalization;
using System.Text.Json.Serialization;
using Engine;

namespace Game.Data;

/// <summary>The weapon store "weapondData": weapons, the equipped one and the daily video allowance.</summary>
public sealed class WeaponDataSave : ItemStoreBase<WeaponSaveData>
{
    const string DateFormat = "dd'/'MM'/'yyyy";

    [JsonInclude, JsonPropertyName("weaponEquipped")]
    public int weaponEquipped;
    /// <summary>Date of the next reset of the video allowance, "dd/MM/yyyy".</summary>
    [JsonInclude, JsonPropertyName("adsResetTime")]
    public string adsResetTime = "";

    protected override WeaponSaveData NewRow(int id)
    {
        var row = new WeaponSaveData(id);
        // Everyone owns the first weapon from the start.
        if (id == ItemId.Weapon_0) row.Bought();
        return row;
    }

    public int GetWeaponEquipped()
    {
        if (ItemExist(weaponEquipped)) return weaponEquipped;
        weaponEquipped = ItemId.Weapon_0;
        return weaponEquipped;
    }

    public void EquipWeapon(int weaponId) => weaponEquipped = weaponId;

    /// <summary>The next reset date; an empty or unreadable text reads as the earliest date.</summary>
    public DateTime AdsResetTime
    {
        get => DateTime.TryParseExact(adsResetTime, "dd/MM/yyyy", CultureInfo.InvariantCulture, DateTimeStyles.None, out var d)
            ? d : DateTime.MinValue;
        set => adsResetTime = value.ToString(DateFormat, CultureInfo.InvariantCulture);
    }

    /// <summary>From the reset date on, the video steps of every weapon start again, and the next reset is tomorrow.</summary>
    public override void OnAfterLoad()
    {
        var today = Clock.Now.Date;
        if (today < AdsResetTime) return;
        AdsResetTime = today.AddDays(1);
        foreach (var row in datastage) row.adsWatch = 0;
    }
}
