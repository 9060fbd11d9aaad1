namespace Game.Data;

public static class EnumDefine
{
    /// <summary>The rank of an item; saved as its number.</summary>
    public enum IDRank
    {
        None = 0,
    }
}
