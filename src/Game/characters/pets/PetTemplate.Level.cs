/*
 * Builds the two level pets, one that hops and one that stays put. Both start from Shown, which
 * makes the common object with its skeleton, crying face, tap area and PetLoader; each method then
 * adds its own controller and hands it the skeleton and the layers its searches may hit.
 */
using System.Numerics;
using Engine;
using Engine.Animation;
using Engine.Drawing;
using Engine.Physics;
using Game.Content.Animation;
using Game.Data;

namespace Game.Characters;

public static partial class PetTemplate
{
    public const string LevelPetKind = "PetController", StayPetKind = "PetControllerStay";

    /// <summary>The hopping level pet: the selected pet's look (loaded on it), flying and resting on the level.</summary>
    public static GameObject LevelPet()
    {
        var (go, loader) = Shown(LevelPetKind);
        var pet = go.AddComponent<PetController>();
        pet.skeleton = loader.skeletonA;
        pet.idleAnim = PetClipNames.CatalogueIdle;
        pet.flyAnim = PetClipNames.Fly;
        pet._barLayer = GameLayers.GetMask(GameLayerMask.BarCollision);
        // Bars count as ground for this pet as well as walls; the staying pet gets walls alone.
        pet._groundLayer = GameLayers.GetMask(GameLayers.Wall, GameLayerMask.BarCollision);
        pet.GetRef();
        return go;
    }

    /// <summary>The level pet that sits in one spot near the floor.</summary>
    public static GameObject StayPet()
    {
        var (go, loader) = Shown(StayPetKind);
        var pet = go.AddComponent<PetControllerStay>();
        pet.skeleton = loader.skeletonA;
        // The same object PetLoader switches off during a cry, so both components control its
        // visibility.
        pet.mesh = loader.skeletonA!.GameObject;
        pet._groundLayer = GameLayers.GetMask(GameLayers.Wall);
        pet.GetRef();
        return go;
    }

    /// <summary>A pet object that shows the selected pet: its skeleton, its crying face and a tap area.</summary>
    static (GameObject go, PetLoader loader) Shown(string name)
    {
        var go = new GameObject(name) { Layer = GameLayers.NameToLayer(GameLayers.Pet) };
        // The skeleton sits on a child so that PetLoader can switch it off while its own Update,
        // on the parent, goes on and ends the cry.
        var look = new GameObject("Skeleton") { Layer = go.Layer };
        look.Transform.SetParent(go.Transform, false);
        look.Transform.LocalScale = new Vector3(Scale * InLevel);
        var skeleton = look.AddComponent<SkeletonAnimation>();
        skeleton.SortingLayerName = GameSortingLayers.Character;
        skeleton.SortingOrder = 40;
        skeleton.DefaultMix = 0.1f;
        var cry = new GameObject("Cry") { Layer = go.Layer };
        cry.Transform.SetParent(go.Transform, false);
        cry.Transform.LocalPosition = new Vector3(0.1f, 0.4f, 0f) * InLevel;
        cry.Transform.LocalScale = new Vector3(0.9f * InLevel);
        var face = cry.AddComponent<SpriteRenderer>();
        face.SortingLayerName = GameSortingLayers.Character;
        face.SortingOrder = 60;
        cry.SetActive(false);
        var tap = go.AddComponent<BoxCollider2D>();
        tap.Size = new Vector2(0.7f, 0.7f) * InLevel;
        // Half the height as offset puts the box's bottom at the pet's origin: it spans 0 to 0.7
        // upward, times InLevel like the drawing, so the tap area grows with the pet.
        tap.Offset = new Vector2(0f, 0.35f) * InLevel;
        tap.IsTrigger = true;
        var loader = go.AddComponent<PetLoader>();
        loader.skeletonA = skeleton;
        loader.cry = cry;
        return (go, loader);
    }
}
