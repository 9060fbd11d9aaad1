using System.Text.Json.Serialization;
using Game.Framework;

namespace Game.Data;

/// <summary>Owned pets ("pt" of the player record); a new record has none and no current pet (-1).</summary>
public sealed class ListPetSoftData
{
    [JsonInclude, JsonPropertyName("cp")]
    internal int cp = -1;
    [JsonInclude, JsonPropertyName("hr")]
    internal List<PetSoftData> hr = new();

    public int CurrentPetSelect => cp;
    public int CurrentSkinPetSelect => GetCurrentSkinPet(cp);
    public List<PetSoftData> Pets => hr;

    public PetSoftData? GetPet(int idPet) => hr.Find(p => p.ID == idPet);
    public int GetCurrentSkinPet(int idPet) => GetPet(idPet)?.CurrentSkin ?? -1;
    public bool SkinOwned(int idPet, int idSkin) => GetPet(idPet)?.SkinOwned(idSkin) ?? false;

    /// <summary>A pet not yet owned is first added with skin 0.</summary>
    public bool BuySkin(int idPet, int idSkin)
    {
        var pet = GetPet(idPet);
        if (pet == null)
        {
            pet = new PetSoftData(idPet, 0);
            hr.Add(pet);
        }
        return pet.BuySkin(idSkin);
    }

    /// <summary>Makes an owned pet current even when the skin is not owned (the skin then stays).</summary>
    public bool SetCurrentSkin(int idPet, int idSkin)
    {
        var pet = GetPet(idPet);
        if (pet == null)
        {
            Logs.LogError("Pet Not Owned");
            return false;
        }
        cp = idPet;
        return pet.SetCurrentSkin(idSkin);
    }
}
