using System.Numerics;
using Engine;
using Engine.Animation;
using Engine.UI;
using Game.Characters;
using Game.Content.Animation;
using Game.Framework;

namespace Game.Screens;

public partial class SkinModel
{
    /// <summary>
    /// A hero model under <paramref name="parent"/> at <paramref name="at"/>, <paramref name="scale"/> times the menus' size:
    /// the hero idling with the worn pet beside it, which plays and roams and is startled by a click.
    /// </summary>
    public static SkinModel Build(Transform parent, Vector2 at, float scale = 1f)
    {
        var root = PanelKit.Rect("HeroModel", parent, at, new Vector2(300f, 300f) * scale);
        var petRoot = PanelKit.Rect("Pet", root, new Vector2(-125f, -20f) * scale, new Vector2(120f, 100f) * scale);
        // The pet stands at the hero's feet, about half its height, as it follows in the levels.
        petRoot.LocalScale = new Vector3(2.4f * PetTemplate.Scale * scale, 2.4f * PetTemplate.Scale * scale, 1f);
        var pet = petRoot.GameObject.AddComponent<SkeletonGraphic>();
        pet.UnscaledTime = true;
        var action = petRoot.GameObject.AddComponent<PetActionRandom>();
        action.spinPet = pet;
        action.size = new Vector2(40f * scale, 0f);
        action.speed = 60f * scale;
        petRoot.GameObject.AddComponent<PetTouch>().pet = pet;
        // The pet's parts take no taps: a clear box over its body does, and moves and turns with it.
        var tap = PanelKit.Rect("Tap", petRoot, new Vector2(0f, 16f), new Vector2(54f, 40f)).GameObject.AddComponent<Image>();
        tap.Color = Color.White.WithAlpha(0f);

        var heroRoot = PanelKit.Rect("Hero", root, new Vector2(30f, 0f) * scale, new Vector2(150f, 250f) * scale);
        heroRoot.LocalScale = new Vector3(3.4f * scale, 3.4f * scale, 1f);
        var hero = heroRoot.GameObject.AddComponent<SkeletonGraphic>();
        hero.UnscaledTime = true;
        hero.DefaultMix = 0.1f;
        hero.SetSkeletonData(CharacterSkeleton.Data, CharacterClipNames.Idle, loop: true);

        var model = root.GameObject.AddComponent<SkinModel>();
        model.animator = hero;
        model.petAnim = pet;
        model.Show();
        return model;
    }
}
