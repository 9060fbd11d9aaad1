/*
 * Holds the pet catalogue read from JSON: an array of pets, each with animation names and its own
 * array of skins. ResourcesData keeps the loaded instance, and its gift step walks these pets and
 * skins to skip the owned ones. Pets are found by array position or by id, skins by id within
 * their pet.
 */
using System.Text.Json.Serialization;
using Engine;

namespace Game.Data;

/// <summary>A pet of the pet catalogue.</summary>
public sealed class PetHardData
{
    [JsonInclude, JsonPropertyName("id")]
    public int id = -1;
    [JsonInclude, JsonPropertyName("name")]
    public string name = "";
    [JsonInclude, JsonPropertyName("skeletonData")]
    public string skeletonData = "";
    /// <summary>Skeletal-animation data of the pet's egg form.</summary>
    [JsonInclude, JsonPropertyName("egg")]
    public string egg = "";
    [JsonInclude, JsonPropertyName("idle")]
    public string idle = "";
    [JsonInclude, JsonPropertyName("fly")]
    public string fly = "";
    [JsonInclude, JsonPropertyName("transformAnim")]
    public string transformAnim = "";
    /// <summary>Localisation term of the pet's description.</summary>
    [JsonInclude, JsonPropertyName("descriptionPet")]
    public string descriptionPet = "";
    /// <summary>
    /// Stays 1 when the JSON leaves it out.
    /// </summary>
    [JsonInclude, JsonPropertyName("scaleWhenTransform")]
    public float scaleWhenTransform = 1f;
    [JsonInclude, JsonPropertyName("skins")]
    public SkinInfo[]? skins;

    public string SkeletonDataAsset => skeletonData;
    public string Egg => egg;
    public string Idle => idle;
    public string Fly => fly;
    public string TransformAnim => transformAnim;
    public string DescriptionPet => descriptionPet;
    public float ScaleWhenTransform => scaleWhenTransform;

    /// <summary>
    /// The first match wins if ids repeat; a pet without a skin array gives null.
    /// </summary>
    public SkinInfo? GetSkinData(int idSkin) => skins?.FirstOrDefault(s => s.id == idSkin);
}

/// <summary>The pet catalogue ("HardData/PetsData").</summary>
public sealed class ListPetsHardData : ScriptableObject
{
    [JsonInclude, JsonPropertyName("Pets")]
    public PetHardData[]? Pets;

    public int NumberPet => Pets?.Length ?? 0;

    /// <summary>
    /// With three pets, 0 to 2 are valid, while -1 and 3 give null.
    /// </summary>
    public PetHardData? GetPetDataIndex(int index) =>
        Pets != null && index >= 0 && index < Pets.Length ? Pets[index] : null;

    public PetHardData? GetPetDataID(int id) => Pets?.FirstOrDefault(p => p.id == id);

    /// <summary>
    /// Null covers an unknown pet, a pet without skins and an unknown skin alike, so callers cannot
    /// tell which lookup missed.
    /// </summary>
    public SkinInfo? GetSkinDataPet(int idPet, int idSkin) => GetPetDataID(idPet)?.GetSkinData(idSkin);
}
