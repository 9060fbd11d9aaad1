namespace Game.Data;

/// <summary>Fixed limits and resource folders of the game.</summary>
public static class GameConfig
{
    public const int MaxHearts = 5;
    public const int MaxLevelsCampaign = 120;
    public const int MaxLevelsTreasure = 65;
    /// <summary>Longest piece of a level text kept in one string of a level asset.</summary>
    public const int LengthPerString = 300;
    public const int TimeRemainHeart = 900;
    public const float MapPositionX = 0f;
    public const float MapPositionY = 1f;
    public const float SizeYBarCampaign = 0.84f;
    public const float SizeYBarTreasure = 0.79f;
    public const bool EnableTest = false;
    public const string PathCampaignLevelsData = "CampaignLevelsData";
    public const string PathTreasureLevelsData = "TreasureLevelsData";
    public const string PathTexture = "Textures";
    public const string PathObject = "ObjectIngame";
}
