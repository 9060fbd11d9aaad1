using System.Numerics;
using Engine;
using Engine.Drawing;
using Engine.UI;
using Game.Characters;
using Game.Content.Art;
using Game.Data;
using Game.Framework;
using Game.Level;
using Game.Screens;

namespace Game.Tools;

/// <summary>
/// The pets together: a small level with the hero walking and its follower behind it, a hopping level pet and a
/// staying one, and the menus' hero model in a corner. Shows the saved hat, skin and pets, or a few of the
/// catalogue's when nothing is chosen.
/// </summary>
public static class PetsDemoScene
{
    public static void Build()
    {
        LevelTemplates.Register();
        Content.Animation.SkeletonLibrary.UseGameArt();
        var player = SaverData.PlayerData;
        if (player.IDPet <= 0) player.IDPet = 4005;
        if (SaverData.CurrentPetSelect == -1) player.Pets.cp = 4;

        var cam = new GameObject("Main Camera") { Tag = "MainCamera" }.AddComponent<Camera>();
        cam.Transform.LocalPosition = new Vector3(0, 0.5f, -10);
        cam.OrthographicSize = 6.5f;
        cam.BackgroundColor = Color.FromHex("#2B2F4A");
        var bg = new GameObject("Background").AddComponent<SpriteRenderer>();
        bg.Sprite = Sprites.Get("bg/castle");
        bg.SortingLayerName = GameSortingLayers.Background;
        bg.SortingOrder = -100;

        Wall(new Vector2(0f, -3.55f), new Vector2(7.6f, 0.5f));
        Wall(new Vector2(-3.6f, 0.5f), new Vector2(0.4f, 8f));
        Wall(new Vector2(3.6f, 0.5f), new Vector2(0.4f, 8f));
        Wall(new Vector2(-1.2f, 1.2f), new Vector2(0.4f, 3f));
        Wall(new Vector2(1.6f, -0.5f), new Vector2(1.6f, 0.4f));
        Spawn<PullBar>("PullBar", new Vector2(2.9f, 2.2f)).Transform.LocalRotation = Quat.Euler(0f, 0f, 90f);
        Spawn<ObjectInGame>(PetTemplate.StayPetKind, Vector2.Zero);
        Spawn<ObjectInGame>(PetTemplate.LevelPetKind, Vector2.Zero);
        var hero = Spawn<ImposterBase>("ImposterBase", new Vector2(-1.6f, -3.3f));
        hero.LookRight();

        var canvas = new GameObject("Canvas", typeof(RectTransform));
        canvas.AddComponent<Canvas>();
        SkinModel.Build(canvas.Transform, new Vector2(-60f, 300f), 0.4f);

        EventDispatcher.Instance.Dispatch(new EventKey.StartNewLevel { Level = 0 });
        Callback.CallSchedule(() => EventDispatcher.Instance.Dispatch(new EventKey.MovePlayer { DirectionMove = 2 }), 1.5f);
    }

    static void Wall(Vector2 at, Vector2 size) => Spawn<Wall>("Wall", at).Transform.LocalScale = new Vector3(size, 1f);

    static T Spawn<T>(string kind, Vector2 at) where T : ObjectInGame
    {
        var copy = Resources.Load<T>($"{LevelObjectKinds.Folder}/{kind}")!.Spawn();
        copy.Initialize(null);
        copy.Transform.Position = new Vector3(at, 0f);
        return copy;
    }
}
