namespace Game.Content.Levels;

public static partial class CampaignBook
{
    /// <summary>Levels 26 to 45: the fan, the arrow trap and the level pets, each alone first, then mixed with what came before.</summary>
    static IEnumerable<(LevelBuilder, int[])> Levels26To45() => [];
}
