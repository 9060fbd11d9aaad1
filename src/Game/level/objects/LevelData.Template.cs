using Engine;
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

public partial class LevelData
{
    /// <summary>The level root: the root component and its container "Object".</summary>
    public static GameObject BuildTemplate()
    {
        var go = new GameObject("LevelData");
        go.AddComponent<LevelData>().ObjectContainer();
        return go;
    }
}
