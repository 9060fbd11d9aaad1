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

/// <summary>Marker of every event payload type; the payload's type is the event's identity.</summary>
public interface IEventParams { }
