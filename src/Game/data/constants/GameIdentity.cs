using Engine;

namespace Game.Data;

/// <summary>The game's own name and identifier; <see cref="Apply"/> tells the engine, which only reports them.</summary>
public static class GameIdentity
{
    public const string ProductName = "Pinfall";

    /// <summary>
    /// The application identifier. The key of the enciphered settings is derived from it, so another value makes
    /// every stored enciphered entry unreadable; the value stays what the stored files were written with.
    /// </summary>
    public static string Identifier { get; set; } = "com.pinfall.rescue";

    /// <summary>Sets the engine's product name and identifier to the game's; run before the log or a window opens.</summary>
    public static void Apply()
    {
        Application.ProductName = ProductName;
        Application.Identifier = Identifier;
    }
}
