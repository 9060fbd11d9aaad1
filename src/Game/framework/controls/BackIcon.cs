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

/// <summary>Tells the template editor which constants a field picks from; no effect while the game runs.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class ConstantFieldAttribute : Attribute
{
    public readonly Type type;

    public ConstantFieldAttribute(Type type) { this.type = type; }
}
