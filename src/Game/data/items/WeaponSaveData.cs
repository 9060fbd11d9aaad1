/*
 * Adds craft progress and a video-step count to the item row. AddCraftProgress accumulates until
 * the catalogue's requirement is met, then marks the weapon owned; CanUnLock only forecasts that
 * and spends no hammers. WeaponDataSave zeroes adsWatch on load once its reset date arrives.
 */
using System.Text.Json.Serialization;
using Game.Framework;

namespace Game.Data;

/// <summary>A row of the weapon store: craft progress and the video steps used since the last reset.</summary>
public class WeaponSaveData : ItemSaveData
{
    [JsonInclude, JsonPropertyName("craftProgress")]
    public float craftProgress;
    [JsonInclude, JsonPropertyName("adsWatch")]
    public int adsWatch;

    public WeaponSaveData() { }
    public WeaponSaveData(int id) : base(id, EnumDefine.IDRank.None, 0, -1) { }

    public float CraftProgress => craftProgress;
    public int AdsWatch { get => adsWatch; set => adsWatch = value; }
    /// <summary>
    /// Empty rows are dropped on save, so progress below 1, such as 0.5, is lost unless another
    /// field keeps the row.
    /// </summary>
    public override bool IsEmpty => base.IsEmpty && craftProgress < 1f && adsWatch <= 0;

    public override void Repair(RecordRepairs r)
    {
        base.Repair(r);
        craftProgress = r.Clamp($"{id}.craftProgress", craftProgress, 0f, float.MaxValue);
        adsWatch = r.Clamp($"{id}.adsWatch", adsWatch, 0, int.MaxValue);
    }

    public void AddCraftProgress(float percent)
    {
        craftProgress += percent;
        var data = GetItemData<WeaponData>();
        // Reaching the requirement does not reset progress.
        if (data != null && craftProgress >= data.requireProgress) Bought();
    }

    /// <summary>Whether the progress plus every hammer held (10 each) would finish the weapon.</summary>
    public bool CanUnLock()
    {
        var data = GetItemData<WeaponData>();
        if (data == null) return false;
        // The zero-amount stack only looks up the balance: progress 35 with 4 golden hammers gives
        // 75.
        float progress = craftProgress + 10 * new ItemStack(ItemId.GoldenHammer, 0).SaveAmount;
        if (data.normalPrice.id == ItemId.NormalHammer) progress += 10 * new ItemStack(ItemId.NormalHammer, 0).SaveAmount;
        return progress >= data.requireProgress;
    }
}
