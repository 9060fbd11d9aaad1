/*
 * Collects the text keys in one place so that callers use a constant instead of typing the string.
 * The values follow no single pattern: some use underscores, some spaces, some both, and some are
 * whole sentences. A key therefore cannot be worked out from its constant's name, and changing
 * even one character makes it a different key.
 */
namespace Game.Data;

/// <summary>Localisation term keys.</summary>
public static class Term
{
    public const string Level = "Level";
    public const string Loot_Now = "Loot now";
    public const string Setting = "Setting";
    public const string Sound = "Sound";
    public const string Music = "Music";
    public const string Vibration = "Vibration";
    public const string version = "version";
    public const string Hero = "Hero";
    public const string Default = "Default";
    public const string Knight = "Knight";
    public const string Rogue = "Rogue";
    public const string Baron = "Baron";
    public const string Coming_soon = "Coming_soon";
    public const string Summoning = "Summoning";
    public const string Dragon = "Dragon";
    public const string Unicorn = "Unicorn";
    public const string Sphinx = "Sphinx";
    public const string Phoenix = "Phoenix";
    /// <summary>
    /// The 30% is fixed text. It agrees with the 1.3 multiplier for pet 0 in Constants.CoinBonus,
    /// but changing that number does not change this.
    /// </summary>
    public const string dragonEfx = "+30%_gold_earn";
    /// <summary>
    /// Agrees with Constants.TimePerHeartAfterEffect for pet 1, where 900 seconds become 720, a
    /// fifth less; the two must be kept in step by hand.
    /// </summary>
    public const string unicornEfx = "-20% health cooldown";
    public const string Unknown_effect = "Unknown_effect";
    public const string My_queen = "My queen";
    public const string My_gold = "My gold";
    public const string Too_stronk = "Too stronk";
    public const string Skip = "Skip";
    public const string Skip_level = "Skip level";
    public const string Replay = "Replay";
    public const string Next_level = "Next_level";
    public const string Try_Again = "Try_Again";
    public const string skin_unlocked = "skin_unlocked";
    public const string New_skin_unlocked = "New_skin unlocked";
    public const string unlocked = "unlocked";
    public const string Enjoy_unlimited_life_for_15_minutes = "Enjoy unlimited life for 15 minutes";
    public const string Equip = "Equip";
    public const string Get_a_heart = "Get_a_heart";
    public const string OUT_OF_LIFE = "OUT_OF_LIFE";
    /// <summary>
    /// The digits are part of the key itself, not a placeholder that gets filled in.
    /// </summary>
    public const string intime = "+1_in:_00:22:33";
    public const string UNLIMITED = "UNLIMITED";
    public const string Enjoy = "Enjoy";
    public const string RATING = "RATING";
    public const string Like_this_game = "Like_this game?";
    public const string Thank_you_very_much = "Thank you very much!!!";
    /// <summary>
    /// The line break and the spaces on both sides of it belong to the key, so trimming or joining
    /// the text would change it.
    /// </summary>
    public const string You_received_a_heart = "You received a heart.\n Let's play now";
}
