using System.Text.Json.Serialization;
using Engine;
using Engine.Drawing;

namespace Game.Data;

/// <summary>What a granted level gift opens: the gift announcement, the unlimited-hearts offer, and the unlock record.</summary>
public interface IGiftPresenter
{
    void ShowAnnounceGift(int mainId, int skinId, bool isHero, Action? onClose);
    void ShowImmune(bool isChangeValueImmune);
    void UnlockContent(string content);
}

/// <summary>What a level gift gives. Its id is what the skip list holds once the gift is owned or granted.</summary>
[JsonPolymorphic(TypeDiscriminatorPropertyName = "$type", UnknownDerivedTypeHandling = JsonUnknownDerivedTypeHandling.FailSerialization)]
[JsonDerivedType(typeof(GiftActionHero), "hero")]
[JsonDerivedType(typeof(GiftActionPet), "pet")]
[JsonDerivedType(typeof(GiftActionUnlimitedHeart), "unlimitedHeart")]
public abstract class ActionGiftLevel
{
    /// <summary>The screens' side of the gifts, set once when the screens are registered; it keeps no state of its own.</summary>
    public static IGiftPresenter? Presenter { get; set; }

    public abstract void MakeAction(bool ignorePopup);
    public abstract bool IsGot();
    public abstract bool CompareAction(int index, int skin);
    public abstract string GetID();
}

/// <summary>A skin of a hero, announced so the player can take it for a video.</summary>
public sealed class GiftActionHero : ActionGiftLevel
{
    [JsonInclude, JsonPropertyName("indexHero")]
    public int indexHero;
    [JsonInclude, JsonPropertyName("indexSkin")]
    public int indexSkin;

    public int IndexHero => indexHero;
    public int IndexSkin => indexSkin;

    public override void MakeAction(bool ignorePopup)
    {
        if (ignorePopup) return;
        Presenter?.ShowAnnounceGift(indexHero, indexSkin, true, null);
    }

    /// <summary>Grants the skin at once and announces it, running <paramref name="action"/> when the announcement closes.</summary>
    public void GetReward(Action? action)
    {
        SaverData.BuyHeroSkin(indexHero, indexSkin);
        Presenter?.ShowAnnounceGift(indexHero, indexSkin, true, action);
    }

    public override bool IsGot() => SaverData.SkinHeroOwned(indexHero, indexSkin);
    public override bool CompareAction(int index, int skin) => index == indexHero && skin == indexSkin;
    public override string GetID() => GiftConstant.HeroID(indexHero, indexSkin);
}

/// <summary>A skin of a pet, announced so the player can take it for a video.</summary>
public sealed class GiftActionPet : ActionGiftLevel
{
    [JsonInclude, JsonPropertyName("indexPet")]
    public int indexPet;
    [JsonInclude, JsonPropertyName("indexSkin")]
    public int indexSkin;

    public override void MakeAction(bool ignorePopup)
    {
        if (ignorePopup) return;
        Presenter?.ShowAnnounceGift(indexPet, indexSkin, false, null);
        Presenter?.UnlockContent(string.Format(System.Globalization.CultureInfo.InvariantCulture, "{0}_{1}", "pet", indexPet));
    }

    public override bool IsGot() => SaverData.SkinPetOwned(indexPet, indexSkin);
    public override bool CompareAction(int index, int skin) => index == indexPet && skin == indexSkin;
    public override string GetID() => GiftConstant.PetID(indexPet, indexSkin);
}

/// <summary>A spell of unlimited hearts, offered through the unlimited-hearts popup.</summary>
public sealed class GiftActionUnlimitedHeart : ActionGiftLevel
{
    public override void MakeAction(bool ignorePopup)
    {
        Presenter?.ShowImmune(false);
        Presenter?.UnlockContent("immune_heart");
    }

    public override bool IsGot() => true;
    public override bool CompareAction(int index, int skin) => false;
    public override string GetID() => GiftConstant.UnlimitedHeart;
}

/// <summary>One level gift: its announcement term, its picture and what it gives.</summary>
public sealed class GiftFollowLevel
{
    [JsonInclude, JsonPropertyName("announce")]
    public string announce = "NEW SKIN";
    /// <summary>Sprite name of the gift's picture.</summary>
    [JsonInclude, JsonPropertyName("sprBorder")]
    public string sprBorder = "";
    [JsonInclude, JsonPropertyName("action")]
    public ActionGiftLevel? action;

    public string Announce => announce;
    public Sprite? SprBorder => GameIcons.Get(sprBorder);
    public ActionGiftLevel? Action => action;
}

/// <summary>
/// The level gifts ("HardData/GiftFinishLevel"), in the order they are given, and the progress step of each: the
/// first gifts by number, every later one from a cycled list. The working list is the gifts not skipped.
/// </summary>
public sealed class GiftFinishLevel : ScriptableObject
{
    [JsonInclude, JsonPropertyName("indexAdd")]
    public int indexAdd;
    [JsonInclude, JsonPropertyName("data")]
    public List<GiftFollowLevel> data = new();
    [JsonInclude, JsonPropertyName("percentGet")]
    public List<int> percentGet = new();
    [JsonInclude, JsonPropertyName("percentGetLoop")]
    public List<int> percentGetLoop = new();
    [JsonIgnore]
    public List<GiftFollowLevel> listDataUse = new();

    public List<GiftFollowLevel> Data => listDataUse;
    public List<int> PercentGet => percentGet;
    public List<int> PercentGetLoop => percentGetLoop;

    /// <summary>The working list starts again as a copy of every gift.</summary>
    public void ReloadGift() => listDataUse = new List<GiftFollowLevel>(data);

    /// <summary>Drops from the working list every gift whose id the skip list holds (exact, case-sensitive).</summary>
    public void UpdateData()
    {
        var skip = SaverData.GiftSkipID;
        listDataUse.RemoveAll(g => g.action != null && skip.Contains(g.action.GetID(), StringComparer.Ordinal));
    }

    /// <summary>Asset upkeep: drops the gifts that give nothing.</summary>
    public void RemoveNullAction() => data.RemoveAll(g => g.action == null);

    /// <summary>Asset upkeep: a new gift at <see cref="indexAdd"/>.</summary>
    public void InsertNew() => data.Insert(Math.Clamp(indexAdd, 0, data.Count), new GiftFollowLevel());
}
