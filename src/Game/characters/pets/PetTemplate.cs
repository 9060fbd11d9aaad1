using System.Numerics;
using Engine;
using Engine.Animation;
using Game.Data;

namespace Game.Characters;

/// <summary>The follower pet's template: the three pet parts and a skeleton drawn with the characters.</summary>
public static partial class PetTemplate
{
    public const float Scale = 1.5f;

    public static void Register() => Resources.RegisterTemplate(ResourcesData.PathPetPrefab, Build);

    public static GameObject Build()
    {
        var go = new GameObject("Pet");
        var look = new GameObject("Skeleton");
        look.Transform.SetParent(go.Transform, false);
        // Drawn about half the hero's height.
        look.Transform.LocalScale = new Vector3(Scale);
        var skeleton = look.AddComponent<SkeletonAnimation>();
        skeleton.SortingLayerName = GameSortingLayers.Character;
        skeleton.SortingOrder = -20;
        skeleton.DefaultMix = 0.1f;
        var pet = go.AddComponent<PetBase>();
        pet.skeleton = skeleton;
        go.AddComponent<PetMoveBase>();
        go.AddComponent<PetAnimBase>();
        return go;
    }
}
