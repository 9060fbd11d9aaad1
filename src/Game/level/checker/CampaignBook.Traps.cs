namespace Game;

public static partial class CampaignBook
{
    /// <summary>A saw: the first level with a trap.</summary>
    static (LevelBuilder, int[]) SawLevel() => Draft(Compose("Princess", "PrincessBase", Gate.Pin, out var solution, "SpikeBall"), solution);

    /// <summary>A mine blows up what is near it.</summary>
    static (LevelBuilder, int[]) MineLevel() => Draft(Compose("Device", "ElectricityDevice", Gate.Pin, out var solution, "SpikeBall"), solution);

    /// <summary>A portal carries what enters it to its twin.</summary>
    static (LevelBuilder, int[]) PortalLevel() => Draft(Compose("Device", "OxygenDevice", Gate.Pin, out var solution, "Rock", "SpikeBall"), solution);

    static (LevelBuilder, int[]) TrapsMixed() => Draft(HungChest(out var solution, "Rock", "SpikeBall"), solution);
}
