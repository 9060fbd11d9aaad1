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

public static class EnumDefine
{
    /// <summary>The rank of an item; saved as its number.</summary>
    public enum IDRank
    {
        None = 0,
    }
}
