/*
 * Builds string keys by joining a one-letter prefix, the id and the skin without separators, so
 * HeroID(3, 1) gives "h31".
 */
using Game.Framework;
using Game.Data;
using Game.Services;
using Game.Level;
using Game.Liquid;
using Game.Characters;
using Game.Screens;
using Game.Content.Levels;
using Game.Tools;
namespace Game.Meta;

/// <summary>Identifiers of level-gift rewards.</summary>
public static class GiftConstant
{
    public static string HeroID(int id, int skin) => string.Format("{0}{1}{2}", "h", id, skin);
    public static string PetID(int id, int skin) => string.Format("{0}{1}{2}", "p", id, skin);
}
