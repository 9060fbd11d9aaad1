using System.Text.Json.Serialization;

namespace Game;

/// <summary>One caged pet: hammer hits on each of its four locks.</summary>
public sealed class PetCageMemberSave
{
    public const int LockCount = 4;

    [JsonInclude, JsonPropertyName("ID")]
    internal int ID_;
    [JsonInclude, JsonPropertyName("LstAmountHummer")]
    internal List<int> LstAmountHummer = new();
    /// <summary>Local ticks of the last collection of the freed pet's rewards.</summary>
    [JsonInclude, JsonPropertyName("LastTimeGetReward")]
    internal long LastTimeGetReward;

    public PetCageMemberSave() { }
    public PetCageMemberSave(int IDPet)
    {
        ID_ = IDPet;
        LstAmountHummer = new List<int>(new int[LockCount]);
    }

    public int ID => ID_;
    public List<int> AmountHummer => LstAmountHummer;
    public long LastTimeGetRewardTicks { get => LastTimeGetReward; set => LastTimeGetReward = value; }

    public PetCageData? PetCageBase => ResourcesData.Instance.PetCageDatas?.GetPetCageDataByID(ID_);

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
