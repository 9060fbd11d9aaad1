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
/// staying one, and the menus' hero model in a corner; under the floor every pet of the shop in two rows, all playing
/// the same clip in turn; a pet flying back and forth across the top. Shows the saved hat, skin and pets, or a few
/// of the catalogue's when nothing is chosen.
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
        cam.Transform.LocalPosition = new Vector3(0, -0.2f, -10);
        cam.OrthographicSize = 7f;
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

        Parade();
        EventDispatcher.Instance.Dispatch(new EventKey.StartNewLevel { Level = 0 });
        Callback.CallSchedule(() => EventDispatcher.Instance.Dispatch(new EventKey.MovePlayer { DirectionMove = 2 }), 1.5f);
    }

    /// <summary>The shop's pets at their size in the levels under the floor, and a phoenix flying to and fro above the level.</summary>
    static void Parade()
    {
        var catalogue = DatastageManager.Instance;
        var looks = Enumerable.Range(ItemId.Pet_1, ItemId.Pet_8 - ItemId.Pet_1 + 1)
            .Select(id => catalogue?.GetItemData<EquipmentData>(id))
            .Select(pet => pet == null ? null : Content.Animation.SkeletonLibrary.Get(pet.SkeletonDataAsset))
            .OfType<Engine.Animation.SkeletonData>().ToList();
        for (int i = 0; i < looks.Count; i++)
            PetLook(looks[i], new Vector2((i % 4 - 1.5f) * 1.6f, i < 4 ? -4.7f : -5.9f)).GameObject.AddComponent<ClipParade>();

        var flyer = PetLook(Content.Animation.SkeletonLibrary.Get("pet_phoenix")!, Vector2.Zero);
        flyer.Transform.SetParent(new GameObject("FlyArea").Transform, false);
        flyer.Transform.Parent!.Position = new Vector3(0f, 5.4f, 0f);
        var fly = flyer.GameObject.AddComponent<PetFlyAround>();
        (fly.posLeft, fly.posRight, fly.animMove) = (new Vector2(-2.6f, 0f), new Vector2(2.6f, 0f), Content.Animation.PetClipNames.Fly);
    }

    static Engine.Animation.SkeletonAnimation PetLook(Engine.Animation.SkeletonData look, Vector2 at)
    {
        var go = new GameObject(look.Name);
        go.Transform.Position = new Vector3(at, 0f);
        go.Transform.LocalScale = new Vector3(PetTemplate.Scale * PetTemplate.InLevel);
        var skeleton = go.AddComponent<Engine.Animation.SkeletonAnimation>();
        skeleton.SortingLayerName = GameSortingLayers.Character;
        skeleton.DefaultMix = 0.1f;
        skeleton.SetSkeletonData(look, Content.Animation.PetClipNames.Idle);
        return skeleton;
    }

    /// <summary>Plays the pets' clips in turn, every pet of the row the same one at the same time.</summary>
    sealed class ClipParade : MonoBehaviour
    {
        static readonly string[] Clips =
        {
            Content.Animation.PetClipNames.Idle, Content.Animation.PetClipNames.Run, Content.Animation.PetClipNames.Fly,
            Content.Animation.PetClipNames.Scare, Content.Animation.PetClipNames.Sit,
        };
        const float Each = 2f;
        int shown = -1;

        protected override void Update()
        {
            int clip = (int)(Time.GameTime / Each) % Clips.Length;
            if (clip == shown || GetComponent<Engine.Animation.SkeletonAnimation>()?.State is not { } state) return;
            shown = clip;
            state.SetAnimation(0, Clips[clip], true);
        }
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
