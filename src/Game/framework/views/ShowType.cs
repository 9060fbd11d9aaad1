using Game.Data;
using Game.Services;
using Game.Level;
using Game.Liquid;
using Game.Characters;
using Game.Screens;
using Game.Meta;
using Game.Content.Levels;
using Game.Tools;
namespace Game.Framework;

/// <summary>The kind of label an item view shows.</summary>
public enum ShowType { Normal = 0, Lock = 1, SaveAmount = 2 }
