using System.Globalization;

namespace Game.Data;

/// <summary>Identifiers of level-gift rewards: a prefix, then the hero or pet id and the skin id with no separator.</summary>
public static class GiftConstant
{
    public const string Hero = "h", Pet = "p", UnlimitedHeart = "ulh";

    public static string HeroID(int id, int skin) => string.Format(CultureInfo.InvariantCulture, "{0}{1}{2}", Hero, id, skin);
    public static string PetID(int id, int skin) => string.Format(CultureInfo.InvariantCulture, "{0}{1}{2}", Pet, id, skin);
}
