using System.Numerics;
using Engine;
using Game.Framework;

namespace Game.Characters;

/// <summary>What characters leave in a level (arrows, fire balls, splats) comes from the pool as children of the level root.</summary>
public static class LevelSpawn
{
    /// <summary>A pooled copy of <paramref name="prefab"/> under <paramref name="level"/>, standing at the world point <paramref name="world"/>.</summary>
    public static GameObject At(GameObject prefab, Transform? level, Vector3 world) =>
        prefab.Spawn(level, level != null ? level.InverseTransformPoint(world) : world);

    public static T At<T>(T prefab, Transform? level, Vector3 world) where T : Component =>
        At(prefab.GameObject, level, world).GetComponent<T>()!;
}
