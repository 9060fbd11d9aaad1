namespace Game.Data;

/// <summary>Identifiers of level-gift rewards.</summary>
public static class GiftConstant
{
    public static string HeroID(int id, int skin) => string.Format("{0}{1}{2}", "h", id, skin);
    public static string PetID(int id, int skin) => string.Format("{0}{1}{2}", "p", id, skin);
}
