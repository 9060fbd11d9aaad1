namespace Game.Data;

/// <summary>The physics layer names the game code looks up by name.</summary>
public static class GameLayerMask
{
    public const string Water = "WaterInvisible";
    public const string Stone = "Stone";
    public const string Rock = "Rock";
    public const string BarCollision = "BarCollision";
}
