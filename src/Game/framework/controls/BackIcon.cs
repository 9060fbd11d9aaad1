using Engine;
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

/// <summary>Marks the icon of a back button; it has no behaviour.</summary>
public class BackIcon : MonoBehaviour { }
