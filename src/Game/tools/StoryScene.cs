using System.Numerics;
using Engine;
using Engine.Drawing;
using Engine.Tweening;
using Engine.UI;
using Game.Characters;
using Game.Content.Animation;
using Game.Content.Art;
using Game.Data;
using Game.Framework;
using Game.Level;

namespace Game.Tools;

/// <summary>
/// The story cut-scene on a castle floor: the hero in costume and the princess stand side by side, the level camera
/// rig follows the scene, and black bars frame the picture while the boss speaks. The scene starts a second after
/// it is built.
/// </summary>
public static class StoryScene
{
    public const float Floor = 2.6f, HeroX = -0.5f, StartDelay = 1f;
    /// <summary>The view rests a little below the floor, so the boss's flight stays in the picture.</summary>
    const float ViewY = 2.2f;
    /// <summary>Height of each black bar while the boss speaks, in reference pixels.</summary>
    const float BarHeight = 150f;

    /// <summary>Builds the scene in the active scene and returns its director.</summary>
    public static StoryBase Build()
    {
        SkeletonLibrary.UseGameArt();
        GameSortingLayers.Register();
        StoryTemplates.Register();
        var cam = new GameObject("Main Camera") { Tag = "MainCamera" }.AddComponent<Camera>();
        cam.Transform.Position = new Vector3(0f, ViewY, -10f);
        cam.BackgroundColor = Color.FromHex("#2B2F4A");
        cam.GameObject.AddComponent<HeroCamera>().defaultCamera = cam;

        var bg = new GameObject("Background").AddComponent<SpriteRenderer>();
        bg.Sprite = Sprites.Get("bg/castle");
        bg.SortingLayerName = GameSortingLayers.Background;
        bg.Transform.Position = new Vector3(0f, ViewY, 0f);
        bg.Transform.LocalScale = new Vector3(2f, 2f, 1f);
        var ground = new GameObject("Ground").AddComponent<SpriteRenderer>();
        ground.Sprite = Sprites.Get("level/wall");
        ground.DrawMode = SpriteDrawMode.Tiled;
        ground.Size = new Vector2(14f, 0.6f);
        ground.Transform.Position = new Vector3(0f, Floor - 0.3f, 0f);
        ground.SortingLayerName = GameSortingLayers.Scenery;

        var director = new GameObject("Story").AddComponent<StoryBase>();
        director.Boss = Resources.Load<BossAnimStory>(StoryTemplates.BossPath);
        director.princess = Resources.Load<PrincessAnimStory>(StoryTemplates.PrincessPath);
        // Both face the way the boss comes from.
        var hero = Resources.Load<GameObject>(StoryTemplates.HeroPath)!.Spawn(new Vector3(HeroX, Floor, 0f), Quat.Euler(0f, 180f, 0f)).GetComponent<ImposterAnimStory>()!;
        Overlay();

        Tweens.DelayedCall(StartDelay, () =>
        {
            var bus = EventDispatcher.Instance;
            bus.Dispatch(new EventKey.HeroStory { hero = hero });
            bus.Dispatch(new EventKey.Story { StoryStep = 0 });
        }, ignoreTimeScale: true).SetLink(director.GameObject);
        return director;
    }

    /// <summary>The overlay: black bars over the top and the bottom of the screen while the boss speaks.</summary>
    static void Overlay()
    {
        var canvas = new GameObject("StoryCanvas", typeof(RectTransform)).AddComponent<Canvas>();
        canvas.GameObject.AddComponent<CanvasScaler>().MatchWidthOrHeight = 1f;
        var ui = canvas.GameObject.AddComponent<StoryUI>();
        var bars = (RectTransform)new GameObject("Bars", typeof(RectTransform)).Transform;
        bars.SetParent(canvas.Transform, false);
        bars.Set(Vector2.Zero, Vector2.One, new Vector2(0.5f, 0.5f), Vector2.Zero, Vector2.Zero);
        Bar(bars, 0f);
        Bar(bars, 1f);
        ui.rawImg = bars.GameObject;
    }

    static void Bar(RectTransform parent, float edge)
    {
        var bar = (RectTransform)new GameObject("Bar", typeof(RectTransform)).Transform;
        bar.SetParent(parent, false);
        bar.Set(new Vector2(0f, edge), new Vector2(1f, edge), new Vector2(0.5f, edge), Vector2.Zero, new Vector2(0f, BarHeight));
        bar.GameObject.AddComponent<Image>().Color = Color.Black.WithAlpha(0.85f);
    }
}
