/*
 * Creates the ResourcesData component on first access, on its own object that survives scene
 * loads, and again whenever the cached one no longer exists.
 */
using Engine;

namespace Game;

public sealed partial class ResourcesData
{
    static ResourcesData? instance;

    public static ResourcesData Instance
    {
        get
        {
            if (instance.Exists()) return instance!;
            var go = new GameObject(nameof(ResourcesData));
            DontDestroyOnLoad(go);
            instance = go.AddComponent<ResourcesData>();
            return instance;
        }
    }
}
