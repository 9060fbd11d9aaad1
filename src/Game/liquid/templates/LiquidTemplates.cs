using Game.Framework;
using Game.Data;
using Game.Services;
using Game.Level;
using Game.Characters;
using Game.Screens;
using Game.Meta;
using Game.Content.Levels;
using Game.Tools;
namespace Game.Liquid;

/// <summary>Registers every liquid template: effects, droplets, the stone, the spawners and the liquid level objects.</summary>
public static class LiquidTemplates
{
    public static void Register()
    {
        LiquidEffects.Register();
        DropletTemplates.Register();
        SpawnerTemplates.Register();
        LiquidObjectTemplates.Register();
        SpriteLiquidTemplates.Register();
    }
}
