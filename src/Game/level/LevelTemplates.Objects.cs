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
