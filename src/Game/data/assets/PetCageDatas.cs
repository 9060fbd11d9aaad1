using System.Text.Json.Serialization;
using Engine;
using Game.Framework;

namespace Game.Data;

/// <summary>One caged pet: the hammers each of its four locks needs and what it pays once freed.</summary>
public sealed class PetCageData
{
    [JsonInclude, JsonPropertyName("idPet")]
    public int idPet;
    [JsonInclude, JsonPropertyName("lstHammer")]
    public List<ItemStack> lstHammer = new();
    [JsonInclude, JsonPropertyName("lstReward")]
    public List<ItemStack> lstReward = new();
    /// <summary>Template path of the pet's room view.</summary>
    [JsonInclude, JsonPropertyName("rooomPref")]
    public string rooomPref = "";

    public int IDPet => idPet;
    public List<ItemStack> LstHammer => lstHammer;
    public List<ItemStack> LstReward => lstReward;
    public string RoomPref => rooomPref;
    public EquipmentData? PetData => DatastageManager.Catalogue.PetDatastage.Datastage.FirstOrDefault(p => p.ID == idPet) as EquipmentData;
}

/// <summary>The pet-cage catalogue ("HardData/PetCageDatas"), in freeing order.</summary>
public sealed class PetCageDatas : ScriptableObject
{
    [JsonInclude, JsonPropertyName("lstPetCageData")]
    public List<PetCageData> lstPetCageData = new();

    public IEnumerable<PetCageData> LstPetCageDate => lstPetCageData;

    public PetCageData? GetPetCageDataByID(int ID) => lstPetCageData.FirstOrDefault(r => r.idPet == ID);
}
