using Engine;
using Game.Framework;
using Game.Data;
using Game.Services;
using Game.Level;
using Game.Liquid;
using Game.Screens;
using Game.Meta;
using Game.Content.Levels;
using Game.Tools;

namespace Game.Characters;

/// <summary>Story-animation component of a character in the cut-scene.</summary>
public partial class ImposterAnimStory : MonoBehaviour
{
}
