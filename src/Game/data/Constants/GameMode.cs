namespace Game;

/// <summary>The two play modes; saved as their numbers.</summary>
public enum GameMode
{
    Campaign = 0,
    Treasure = 1,
}
