using System.Text.Json.Serialization;
using Game.Framework;

namespace Game.Data;

/// <summary>A row of the equipment store: a hat, skin or pet, with the videos watched towards it.</summary>
public class EquipmentSaveData : ItemSaveData
{
    [JsonInclude, JsonPropertyName("videoAds")]
    public int videoAds;

    public EquipmentSaveData() { }
    public EquipmentSaveData(int id) : base(id, EnumDefine.IDRank.None, 0, -1) { }

    public int VideoAds => videoAds;
    public override bool IsEmpty => base.IsEmpty && videoAds <= 0;

    public override void Repair(RecordRepairs r)
    {
        base.Repair(r);
        videoAds = r.Clamp($"{id}.videoAds", videoAds, 0, int.MaxValue);
    }

    /// <summary>Counts watched videos; reaching the item's video count owns it and shows the reward popup.</summary>
    public void AddNumberVideo(int turn)
    {
        videoAds += turn;
        var data = GetItemData<EquipmentData>();
        if (data == null || videoAds < data.amountVideo) return;
        Bought();
        RewardPopup.Show?.Invoke(new ItemStack(id, 1));
    }
}
