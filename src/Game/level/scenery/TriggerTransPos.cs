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

/// <summary>An invisible trigger area placed by the level file.</summary>
public partial class TriggerTransPos : ObjectInGame { }
