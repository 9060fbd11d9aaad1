/*
 * Builds the cut-scene's models in code and registers their builders, with those of the two
 * effects, under resource paths. Each builder makes an object, gives it a skeleton and a sorting
 * order, then adds the story component and fills in its skeleton, clip names and particle
 * template. Those components play nothing but the names they are given here, so a renamed clip
 * must be changed in the name tables, not in the components.
 */
using System.Numerics;
using Engine;
using Engine.Drawing;
using Game.Content.Animation;
using Game.Content.Art;
using Game.Data;
using Game.Framework;

namespace Game.Characters;

/// <summary>The models of the story cut-scene: the hero, the princess and the boss with its speech bubble.</summary>
public static class StoryTemplates
{
    public const string HeroPath = "Story/Hero", PrincessPath = "Story/Princess", BossPath = "Story/Boss";
    /// <summary>The costume the hero wears until the boss strikes it off.</summary>
    public const string Costume = "knight";

    public static void Register()
    {
        // The model builders load smoke and sparks by these paths while they run, so both effects
        // must be registered before any model is built.
        Resources.RegisterTemplate(StoryEffects.SmokePath, StoryEffects.BuildSmoke);
        Resources.RegisterTemplate(StoryEffects.SparksPath, StoryEffects.BuildSparks);
        Resources.RegisterTemplate(HeroPath, BuildHero);
        Resources.RegisterTemplate(PrincessPath, BuildPrincess);
        Resources.RegisterTemplate(BossPath, BuildBoss);
    }

    static ParticleSystem? Smoke => Resources.Load<ParticleSystem>(StoryEffects.SmokePath);

    /// <summary>The hero model: the crew skeleton in hero red and in costume, tagged as the player.</summary>
    public static GameObject BuildHero()
    {
        // StoryBase finds the hero by this tag when it points the camera back at step 2; without
        // it the camera gets the director's own position.
        var go = new GameObject("StoryHero") { Tag = GameTag.Player };
        var skeleton = CharacterSkeleton.AddTo(go, Ink.HeroRed);
        // Only the starting look: ImposterAnimStory.ChangeNormalSkin swaps it for another skin
        // when the boss's strike lands.
        skeleton.InitialSkinName = Costume;
        skeleton.SetSkeletonData(CharacterSkeleton.Data, CharacterClipNames.Idle, loop: true);
        CharacterSkeleton.SetSkinColor(skeleton.Skeleton!, Ink.HeroRed);
        skeleton.SortingLayerName = GameSortingLayers.Character;
        skeleton.SortingOrder = 10;
        var hero = go.AddComponent<ImposterAnimStory>();
        hero.anim = skeleton;
        hero.smoke = Smoke;
        hero.animIdle = CharacterClipNames.Idle;
        hero.animLookup = StoryClipNames.HeroLookUp;
        hero.animAngry = StoryClipNames.HeroAngry;
        hero.animDie = CharacterClipNames.Death;
        return go;
    }

    public static GameObject BuildPrincess()
    {
        var go = new GameObject("StoryPrincess");
        var skeleton = PrincessSkeleton.AddTo(go);
        skeleton.SortingLayerName = GameSortingLayers.Character;
        // Level with the hero and below the boss's 20. PrincessAnimStory lowers it to -3 once she
        // is carried, which puts her behind the boss.
        skeleton.SortingOrder = 10;
        var princess = go.AddComponent<PrincessAnimStory>();
        princess.anim = skeleton;
        princess.smoke = Smoke;
        princess.animIdle = PrincessClipNames.Idle;
        princess.animWin = PrincessClipNames.Win;
        princess.animWatch = PrincessClipNames.Watch;
        princess.animCatched = PrincessClipNames.Catched;
        return go;
    }

    /// <summary>The boss, flapping, with its speech bubble above and to the right of it, hidden until it speaks.</summary>
    public static GameObject BuildBoss()
    {
        var go = new GameObject("StoryBoss");
        var skeleton = EnemySkeletons.AddTo(go, StorySkeletons.Boss, StoryClipNames.Fly);
        skeleton.SortingLayerName = GameSortingLayers.Character;
        skeleton.SortingOrder = 20;
        var boss = go.AddComponent<BossAnimStory>();
        boss.anim = skeleton;
        boss.animMove = StoryClipNames.Fly;
        boss.animAttack = StoryClipNames.Attack;
        boss.animGetPrincess = StoryClipNames.GetPrincess;
        // BossAnimStory.Start ties AttackPlayer to this event, so the hero falls when the attack
        // clip reaches it, not when the clip starts.
        boss.eventAttack = StoryClipNames.AttackEvent;
        boss.catchParticle = Resources.Load<ParticleSystem>(StoryEffects.SparksPath);

        var bubble = new GameObject("Bubble");
        // As a child of the boss the bubble flies along with it. It is built active;
        // BossAnimStory.Start hides it and BlaBla shows it.
        bubble.Transform.SetParent(go.Transform, false);
        bubble.Transform.LocalPosition = new Vector3(0.55f, 0.95f, 0f);
        var back = bubble.AddComponent<SpriteRenderer>();
        back.Sprite = Sprites.Get("boss/bubble");
        back.SortingLayerName = GameSortingLayers.Effect;
        var line = new GameObject("Text");
        line.Transform.SetParent(bubble.Transform, false);
        line.Transform.LocalPosition = new Vector3(0.26f, 0.33f, 0f);
        var text = line.AddComponent<TextMesh>();
        text.CharacterSize = 0.16f;
        text.Color = Color.FromHex("#3A2560");
        text.OutlineColor = Color.White;
        text.SortingLayerName = GameSortingLayers.Effect;
        // Bubble and text share the Effect layer, so the order of 1 lifts the words above the
        // bubble's sprite, which keeps its default order.
        text.SortingOrder = 1;
        boss.bubble = bubble;
        boss.text = text;
        return go;
    }
}
