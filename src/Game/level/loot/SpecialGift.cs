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

/// <summary>A gift placed in a level; it is set up and removed like any level object and does nothing else.</summary>
public class SpecialGift : ObjectInGame { }
