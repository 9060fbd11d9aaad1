namespace Game.Content.Levels;

public static partial class CampaignBook
{
    /// <summary>Levels 96 to 120: long set pieces and the campaign's finale.</summary>
    static IEnumerable<(LevelBuilder, int[])> Levels96To120() => [];
}
