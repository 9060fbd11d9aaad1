namespace Game.Content.Levels;

public static partial class CampaignBook
{
    /// <summary>Levels 71 to 95: the hard end of the curve, several dangers and liquids interacting.</summary>
    static IEnumerable<(LevelBuilder, int[])> Levels71To95() => [];
}
