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

/// <summary>Marks a list container on a template; no behaviour.</summary>
public class ListHelper : MonoBehaviour { }

/// <summary>Marks a controlled child on a template; no behaviour.</summary>
public class ControlChild : MonoBehaviour { }
