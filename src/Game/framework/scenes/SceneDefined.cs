namespace Game.Framework;

/// <summary>The scene table: names and build indexes.</summary>
public static class SceneDefined
{
    public static class Name
    {
        public const string ScenePath = "Game/Scenes/";
        public const string Logo = "Game/Scenes/Logo";
        public const string Home = "Game/Scenes/Home";
        public const string Game = "Game/Scenes/CreationScene";
    }

    /// <summary>Build indexes. Scene 1 holds both the menus and play; scene 2 is never loaded by the game.</summary>
    public enum Index { Logo = 0, Home = 1, GamePlay = 2 }
}
