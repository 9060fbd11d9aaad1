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

/// <summary>The parameters of the "level_start" analytics event.</summary>
public class LevelStartLog
{
    /// <summary>The 0-based level index as text.</summary>
    public string level = "";
}
