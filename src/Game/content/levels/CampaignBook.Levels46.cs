namespace Game.Content.Levels;

public static partial class CampaignBook
{
    /// <summary>Levels 46 to 70: bugs, archers and monsters, then two dangers at once and liquids that must be timed.</summary>
    static IEnumerable<(LevelBuilder, int[])> Levels46To70() => [];
}
