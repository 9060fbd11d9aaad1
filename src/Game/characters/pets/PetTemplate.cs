using System.Numerics;
using Engine;
using Engine.Animation;
using Game.Data;

namespace Game.Characters;

/// <summary>The follower pet's template: the three pet parts and a skeleton drawn with the characters.</summary>
public static partial class PetTemplate
{
    /// <summary>The pet's drawing scale in the menus' models.</summary>
    public const float Scale = 1.5f;
    /// <summary>How much larger a pet is drawn in a level, where it keeps to about half the enlarged crew's height.</summary>
    public const float InLevel = CharacterTemplate.CrewScale;

    public static void Register() => Resources.RegisterTemplate(ResourcesData.PathPetPrefab, Build);

    public static GameObject Build()
    {
        var go = new GameObject("Pet");
        var look = new GameObject("Skeleton");
        look.Transform.SetParent(go.Transform, false);
        // Drawn about half the hero's height.
        look.Transform.LocalScale = new Vector3(Scale * InLevel);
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
