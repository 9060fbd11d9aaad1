namespace Game;

public static partial class LevelTemplates
{
    /// <summary>Contact hazards and plates, blocks, rope holders, loot, and the effects they spawn.</summary>
    static void RegisterHazardsBlocksAndLoot()
    {
        LevelEffects.Register();
        HazardTemplates.Register();
        BlockTemplates.Register();
        RopeTemplates.Register();
        LootTemplates.Register();
    }
}
