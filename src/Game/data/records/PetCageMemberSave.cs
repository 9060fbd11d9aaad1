using System.Text.Json.Serialization;

namespace Game.Data;

/// <summary>One caged pet: hammer hits on each of its four locks.</summary>
public sealed class PetCageMemberSave : IRepairable
{
    public const int LockCount = 4;

    [JsonInclude, JsonPropertyName("ID")]
    public int ID;
    [JsonInclude, JsonPropertyName("LstAmountHummer")]
    public List<int> LstAmountHummer = new();
    /// <summary>Local ticks of the last collection of the freed pet's rewards.</summary>
    [JsonInclude, JsonPropertyName("LastTimeGetReward")]
    public long LastTimeGetReward;

    public PetCageMemberSave() { }
    public PetCageMemberSave(int IDPet)
    {
        ID = IDPet;
        LstAmountHummer = new List<int>(new int[LockCount]);
    }

    public void Repair(RecordRepairs r)
    {
        LastTimeGetReward = r.Ticks("LastTimeGetReward", LastTimeGetReward);
        for (int i = 0; i < LstAmountHummer.Count; i++)
            LstAmountHummer[i] = r.Clamp($"LstAmountHummer[{i}]", LstAmountHummer[i], 0, int.MaxValue);
    }

    public PetCageData? PetCageBase => ResourcesData.Instance!.PetCageDatas?.GetPetCageDataByID(ID);

    /// <summary>Every lock has had its hammers; false for a pet the cage catalogue does not list.</summary>
    public bool UnLock
    {
        get
        {
            var cage = PetCageBase;
            if (cage == null) return false;
            for (int i = 0; i < LstAmountHummer.Count; i++)
            {
                int need = i < cage.lstHammer.Count ? cage.lstHammer[i].amount : 0;
                if (LstAmountHummer[i] < need) return false;
            }
            return true;
        }
    }
}
