using Game.Framework;
using Game.Data;
using Game.Level;
using Game.Liquid;
using Game.Characters;
using Game.Screens;
using Game.Meta;
using Game.Content.Levels;
using Game.Tools;
namespace Game.Services;

/// <summary>Where analytics events go: one named event with its text parameters, in the order given.</summary>
public interface IAnalyticsSink
{
    void Send(string name, IReadOnlyList<KeyValuePair<string, string>> parameters);
}
