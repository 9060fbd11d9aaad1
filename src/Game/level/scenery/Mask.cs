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

/// <summary>A window through which the pictures drawn only inside masks show.</summary>
public partial class Mask : ObjectInGame { }
