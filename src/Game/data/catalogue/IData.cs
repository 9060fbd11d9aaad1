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

/// <summary>A record kept in a <see cref="DatastageBase{T, TKey}"/>, found by its id.</summary>
public interface IData<TKey>
{
    TKey ID { get; }
}
