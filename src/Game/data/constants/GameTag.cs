/*
 * Gives game code one spelling for its tag strings, with a list of them all for code that must go
 * through the whole set.
 */
namespace Game.Data;

/// <summary>The tag names; each value equals its name.</summary>
public static class GameTag
{
    public const string DynamicParticle = "DynamicParticle";
    public const string Water = "Water";
    public const string Wall = "Wall";
    public const string Magma = "Magma";
    public const string Freeze = "Freeze";
    public const string Gas = "Gas";
    public const string Stone = "Stone";
    public const string Gold = "Gold";
    public const string Player = "Player";
    public const string Ground = "Ground";
    public const string Coin = "Coin";
    public const string Bug = "Bug";
    public const string BarBell = "BarBell";
    /// <summary>
    /// The spelling is part of the value, here and in GolbinArcher; text using the usual spelling
    /// would not match.
    /// </summary>
    public const string Golbin = "Golbin";
    public const string GolbinArcher = "GolbinArcher";
    public const string Sword = "Sword";
    public const string Arrow = "Arrow";
    public const string Bar = "Bar";
    public const string Chest = "Chest";
    public const string Default = "Default";
    public const string Device = "Device";

    /// <summary>
    /// Filled by hand in the order of the constants above, so a new tag must be added here as well
    /// or it is missing from the list.
    /// </summary>
    public static readonly IReadOnlyList<string> All =
    [
        DynamicParticle, Water, Wall, Magma, Freeze, Gas, Stone, Gold, Player, Ground, Coin, Bug, BarBell,
        Golbin, GolbinArcher, Sword, Arrow, Bar, Chest, Default, Device,
    ];
}
