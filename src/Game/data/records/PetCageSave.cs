using System.Text.Json.Serialization;

namespace Game.Data;

/// <summary>The pet cage ("pcs"): one row per caged pet looked up, in order of first lookup.</summary>
public sealed class PetCageSave
{
    [JsonInclude, JsonPropertyName("lstPetCageMemberS")]
    internal List<PetCageMemberSave> lstPetCageMemberS = new();

    public IReadOnlyList<PetCageMemberSave> Members => lstPetCageMemberS;

    public PetCageMemberSave GetPetCageMemberSaveByID(int IDPet)
    {
        foreach (var row in lstPetCageMemberS)
            if (row.ID == IDPet) return row;
        var added = new PetCageMemberSave(IDPet);
        lstPetCageMemberS.Add(added);
        return added;
    }

    /// <summary>The first caged pet not yet freed; rows the cage catalogue does not list are skipped.</summary>
    public int GetCurIDPet()
    {
        foreach (var row in lstPetCageMemberS)
            if (row.PetCageBase != null && !row.UnLock) return row.ID;
        return 0;
    }
}
