using Engine;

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
