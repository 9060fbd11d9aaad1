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

/// <summary>A scene-bound holder with no members of its own.</summary>
public sealed class PrefData : SingletonBind<PrefData>
{
}
