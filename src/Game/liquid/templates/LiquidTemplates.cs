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

/// <summary>Registers the liquid templates that are not level kinds: effects, droplets and the sprite liquids.</summary>
public static class LiquidTemplates
{
    public static void Register()
    {
        LiquidEffects.Register();
        DropletTemplates.Register();
        SpriteLiquidTemplates.Register();
    }
}
