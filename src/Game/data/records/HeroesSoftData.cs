using System.Text.Json.Serialization;
using Game.Framework;

namespace Game.Data;

/// <summary>Owned heroes ("hr" of the player record); a new record owns hero 0 with skin 0.</summary>
public sealed class HeroesSoftData : IRepairable
{
    const string NotOwned = "Hero Not Owned";

    [JsonInclude, JsonPropertyName("ch")]
    internal int ch;
    [JsonInclude, JsonPropertyName("hr")]
    internal List<HeroSoftDataInfo> hr = [new HeroSoftDataInfo(0, 0)];

    public int CurrentHeroSelect => ch;
    public int CurrentSkinHeroSelect => GetCurrentSkinHero(ch);
    public List<HeroSoftDataInfo> Heroes => hr;

    public HeroSoftDataInfo? GetHero(int idHero) => hr.Find(h => h.ID == idHero);

    public int GetCurrentSkinHero(int idHero) => Owned(idHero)?.CurrentSkin ?? -1;
    public bool SkinOwned(int idHero, int idSkin) => Owned(idHero)?.SkinOwned(idSkin) ?? false;
    public bool BuySkin(int idHero, int idSkin) => Owned(idHero)?.BuySkin(idSkin) ?? false;
    public bool SetCurrentSkin(int idHero, int idSkin) => Owned(idHero)?.SetCurrentSkin(idSkin) ?? false;

    /// <summary>Everyone owns the first hero: a list left empty by dropped rows gets it back.</summary>
    public void Repair(RecordRepairs r)
    {
        if (hr.Count > 0) return;
        hr.Add(new HeroSoftDataInfo(0, 0));
        ch = 0;
        r.Note("hr", "[]", "[hero 0]");
    }

    HeroSoftDataInfo? Owned(int idHero)
    {
        var hero = GetHero(idHero);
        if (hero == null) Logs.LogError(NotOwned);
        return hero;
    }
}
