using System.Text.Json.Serialization;

namespace Game.Data;

/// <summary>An owned hero or pet: its skins in order of acquisition and the current one.</summary>
public abstract class OwnedCharacter : IData<int>
{
    [JsonInclude, JsonPropertyName("id")]
    internal int id;
    [JsonInclude, JsonPropertyName("cs")]
    internal int cs;
    [JsonInclude, JsonPropertyName("lss")]
    internal List<int> lss = new();

    protected OwnedCharacter() { }
    protected OwnedCharacter(int id, int idSkin) { this.id = id; cs = idSkin; lss = [idSkin]; }

    public int ID => id;
    public int CurrentSkin => cs;
    public List<int> listSkins => lss;

    public bool SkinOwned(int idSkin) => lss.Contains(idSkin);

    public bool BuySkin(int idSkin)
    {
        if (SkinOwned(idSkin)) return false;
        lss.Add(idSkin);
        return true;
    }

    public bool SetCurrentSkin(int idSkin)
    {
        if (!SkinOwned(idSkin)) return false;
        cs = idSkin;
        return true;
    }
}

/// <summary>A row of the owned heroes.</summary>
public sealed class HeroSoftDataInfo : OwnedCharacter
{
    public HeroSoftDataInfo() { }
    public HeroSoftDataInfo(int id, int idSkin) : base(id, idSkin) { }
}

/// <summary>A row of the owned pets.</summary>
public sealed class PetSoftData : OwnedCharacter
{
    public PetSoftData() { }
    public PetSoftData(int id, int idSkin) : base(id, idSkin) { }
}
