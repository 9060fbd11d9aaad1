using System.Text.Json.Serialization;
using Engine;
using Game.Data;
using Game.Framework;

namespace Game.Meta;

/// <summary>
/// The tuning of the meta-game screens ("HardData/MetaGameDatas"): the wheel's milestones, the box's free opens,
/// the dice board and its lap rewards, and the knife game's throw, log pattern and spawn points.
/// </summary>
public sealed class MetaGameDatas : ScriptableObject
{
    public const string Path = "HardData/MetaGameDatas";

    /// <summary>The rewards for 3, 8 and 20 spins of the wheel.</summary>
    [JsonInclude, JsonPropertyName("luckyWheelMilestones")]
    public List<ItemStack> luckyWheelMilestones = new();
    [JsonInclude, JsonPropertyName("luckyBoxFreeOpenTime")]
    public int luckyBoxFreeOpenTime = 3;
    /// <summary>Each board slot's reward by slot index; slot 0 is the start and pays nothing.</summary>
    [JsonInclude, JsonPropertyName("diceBoard")]
    public List<ItemStack> diceBoard = new();
    /// <summary>The first-lap and third-lap rewards.</summary>
    [JsonInclude, JsonPropertyName("diceLapRewards")]
    public List<ItemStack> diceLapRewards = new();
    /// <summary>Seconds the die strip rolls.</summary>
    [JsonInclude, JsonPropertyName("diceTimeScroll")]
    public float diceTimeScroll = 1.2f;
    /// <summary>The token's walking speed, interface units a second.</summary>
    [JsonInclude, JsonPropertyName("diceTokenSpeed")]
    public float diceTokenSpeed = 700f;
    /// <summary>The knife's launch impulse, world units (the knife weighs 1).</summary>
    [JsonInclude, JsonPropertyName("knifeThrowForce")]
    public float[] knifeThrowForce = [0f, 28f];
    /// <summary>The log's looping motor pattern: speed in degrees a second, anticlockwise, and seconds of real time.</summary>
    [JsonInclude, JsonPropertyName("knifeLogPattern")]
    public List<LogRotation.RotationElement> knifeLogPattern = new();
    [JsonInclude, JsonPropertyName("knifeLogPosition")]
    public float[] knifeLogPosition = [0f, 1.3f];
    [JsonInclude, JsonPropertyName("knifeSpawnPosition")]
    public float[] knifeSpawnPosition = [0f, -3.3f];

    static MetaGameDatas? current;

    static MetaGameDatas() => StaticReset.Register(() => current = null);

    /// <summary>The shipped tuning, read once; the defaults above when the file cannot be read.</summary>
    public static MetaGameDatas Current => current ??= DataAssets.Load<MetaGameDatas>(Path) ?? new MetaGameDatas();

    /// <summary>Sets the tuning tests play with.</summary>
    public static void Use(MetaGameDatas datas) => current = datas;
}
