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

/// <summary>A record saved through <see cref="SaveLoader{T}"/>.</summary>
public interface ISaveable
{
    void OnBeforeSave();
    void OnAfterLoad();
}
