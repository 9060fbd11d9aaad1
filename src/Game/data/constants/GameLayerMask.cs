using Game.Framework;
using Game.Services;
using Game.Level;
using Game.Liquid;
using Game.Characters;
using Game.Screens;
using Game.Meta;
using Game.Content.Levels;
using Game.Tools;
namespace Game.Data;

/// <summary>The physics layer names the game code looks up by name.</summary>
public static class GameLayerMask
{
    public const string Water = "WaterInvisible";
    public const string Stone = "Stone";
    public const string Rock = "Rock";
    public const string BarCollision = "BarCollision";
}
