using Engine;

namespace Game.Framework;

/// <summary>When a pool object creates its startup pools.</summary>
public enum StartupPoolMode { Awake = 0, Start = 1, CallManually = 2 }

/// <summary>A pool to create at start-up: <see cref="size"/> idle copies of <see cref="prefab"/>.</summary>
[Serializable]
public class StartupPool
{
    public int size;
    public GameObject? prefab;

    public StartupPool() { }
    public StartupPool(int size, GameObject prefab) { this.size = size; this.prefab = prefab; }
}
