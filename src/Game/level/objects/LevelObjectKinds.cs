using Game.Framework;
using Game.Data;
using Game.Services;
using Game.Liquid;
using Game.Characters;
using Game.Screens;
using Game.Meta;
using Game.Content.Levels;
using Game.Tools;
namespace Game.Level;

/// <summary>
/// The level object kinds a level file may name in "obn". Only these are looked up, so no text from a
/// file is ever joined into a resource path.
/// </summary>
public static class LevelObjectKinds
{
    public const string Folder = "ObjectIngame";

    static readonly HashSet<string> known = new(StringComparer.Ordinal)
    {
        "PullBar", "SliderBar",
        "Spike", "BearTrap", "TriggerDoor", "Door", "TriggerController", "SpikeBall", "Saw", "TriggerSpike",
        "Mine", "ArrowTrap", "DragonHead", "Fan", "Portal", "TeleportMove", "TeleportManager",
        "Wall", "RedBrick", "Wood", "SpinWood", "Rock", "Barbell",
        "ObjectInGameRope", "BarbellRope", "ChestRope", "MineRope", "RockRope", "SpikeBallRope", "WoodRope",
        "CoinPile", "ChickenThighs", "GrayChickenThighs",
        "Chest", "ChestTreasure", "Device", "ElectricityDevice", "LightingDevice", "OxygenDevice", "RadioDevice", "WifiDevice",
        "ObjectPileOfGold", "ObjectChickenThighs", "ObjectGrayChickenThighs", "Weapon", "SpecialGift",
        "DecorationInGame", "TutorialText", "Mask", "TriggerTransPos",
        "LiquidSpawner", "LiquidSpawnerMagma", "LiquidSpawnerGas", "LiquidSpawnerFrost", "ObjectGasTops",
        "ObjectWater", "ObjectMagma", "ObjectGas", "ObjectFreeze", "ObjectWaterInvisible", "ObjectMagmaInvisible",
        "ObjectGasInvisible", "ObjectFreezeInvisible", "ObjectStone", "ObjectStoneInvisible",
        "CharacterBase", "ImposterBase", "HummanBase", "BugBase", "GolbinArcherBase", "MonsterBase", "PrincessBase",
        "ImpostorTreasureBase",
    };

    /// <summary>Kinds whose template exists beyond this list (variants registered by the content code).</summary>
    public static void Register(string kind) => known.Add(kind);

    public static bool IsKnown(string kind) => known.Contains(kind);

    public static IReadOnlyCollection<string> All => known;

    /// <summary>The template path of a known kind, else null.</summary>
    public static string? TemplatePath(string kind) => IsKnown(kind) ? $"{Folder}/{kind}" : null;
}
