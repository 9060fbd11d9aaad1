/*
 * Checks what equipment shows: the hero's skeleton slots in a scene, a stand-alone world model,
 * the packing of sprites on an atlas page, and a flying pet. The tests drive it by writing item
 * ids to SaverData.PlayerData, through Save or one at a time, and then read slots, renderers or
 * counters. A change of id takes effect within the assignment, so most checks after one step no
 * frame. Model and the pet test fill in a component's fields while its object is inactive, and
 * activate it last.
 */
using System.Numerics;
using Engine;
using Engine.Animation;
using Engine.Drawing;
using Game.Content.Animation;
using Game.Content.Art;
using Game.Tests.characters.hero;

namespace Game.Tests.characters.equipment;

/// <summary>The hero in a level wears its hat and weapon through its equipment; the world model shows a saved or fixed choice.</summary>
public class EquipmentTests : HeroScene
{
    /// <summary>Saves the hat, skin and pet worn, as the shop does.</summary>
    internal static void Save(int hat, int skin, int pet)
    {
        // Each assignment to this shared player data can reach equipment that is already
        // listening, so a test calls Save before it makes its hero or model.
        var player = SaverData.PlayerData;
        player.IDHat = hat;
        player.IDSkin = skin;
        player.IDPet = pet;
    }

    static Sprite? Drawn(ImposterBase hero, string slot) => HeroLooksTests.Drawn(hero, slot);

    /// <summary>
    /// Follows the same path as the worn hat: item id to catalogue entry, to hat id, to sprite
    /// name, to sprite. It needs a live DatastageManager and an id the catalogue knows.
    /// </summary>
    static Sprite Hat(int id) => Sprites.Get(CharacterSlots.HatSprite(CharacterLooks.HatId(DatastageManager.Instance!.GetItemData<EquipmentData>(id)!)))!;

    /// <summary>A world model with a hat, a skin and a pet view, inactive until the test has set it.</summary>
    static ImpostorEquipment Model(bool auto, int hat, int skin, int pet)
    {
        var go = new GameObject("Model");
        // Switched off before the component is added, so that its start-up code does not run until
        // auto, the ids and the renderers are set.
        go.SetActive(false);
        var model = go.AddComponent<ImpostorEquipment>();
        model.auto = auto;
        (model.hatId, model.skinId, model.petId) = (hat, skin, pet);
        model.hatRenderer = Child(go, "Hat").AddComponent<SpriteRenderer>();
        model.skinRenderer = Child(go, "Skin").AddComponent<SpriteRenderer>();
        model.skePet = Child(go, "Pet").AddComponent<SkeletonAnimation>();
        // Activation comes last, since this is the point where the model first reads its fields;
        // an id set later would not be part of that first showing.
        go.SetActive(true);
        return model;
    }

    static GameObject Child(GameObject parent, string name)
    {
        var go = new GameObject(name);
        go.Transform.SetParent(parent.Transform, false);
        return go;
    }

    [Fact]
    public void TheHeroWearsTheSavedHatAndChangesItAtOnceKeepingItsWeapon()
    {
        new GameObject("GameManager").AddComponent<GameManager>();
        Save(ItemId.Hat_1, 5002, 0);
        var hero = Hero(0f);
        Host.StepFrames(1);
        Assert.Same(Hat(ItemId.Hat_1).Draw, Drawn(hero, CharacterSlots.Hat)!.Draw);
        Assert.Equal(CharacterLooks.SkinColor(5002), hero.Skeleton!.Skeleton!.FindSlot(CharacterSlots.Body)!.Color);

        SaverData.PlayerData.IDHat = ItemId.Hat_1 + 1;
        // No frame is stepped after the new id is saved, so the hat must change within the
        // assignment itself.
        Assert.Same(Hat(ItemId.Hat_1 + 1).Draw, Drawn(hero, CharacterSlots.Hat)!.Draw);
        Assert.Same(Sprites.Get("weapon/1000")!.Draw, Drawn(hero, CharacterSlots.Weapon)!.Draw);
        // An id of 0 means no hat: the hat slot empties while the weapon slot keeps its sprite.
        SaverData.PlayerData.IDHat = 0;
        Assert.Null(Drawn(hero, CharacterSlots.Hat));
        Assert.NotNull(Drawn(hero, CharacterSlots.Weapon));
    }

    [Fact]
    public void TheSameSpriteAndTheSameCombinationAreMadeOnce()
    {
        Save(ItemId.Hat_1, 5000, 0);
        var hero = Hero(0f);
        Host.StepFrames(1);
        var parts = hero.Attachments!;
        var visual = hero.Skeleton!.GetComponent<EquipsVisualComponent>()!;
        var first = visual.repackSkin;
        (int cached, int repacked) = (parts.CachedCount, visual.RepackedCount);

        // The other hat is new and adds one cached part and one repacked skin. Going back to the
        // first hat must reuse what was made for it, so both counters rise by 1 and not by 2.
        SaverData.PlayerData.IDHat = ItemId.Hat_1 + 1;
        SaverData.PlayerData.IDHat = ItemId.Hat_1;
        Assert.Equal((cached + 1, repacked + 1), (parts.CachedCount, visual.RepackedCount));
        // The skeleton must hold the very same skin object as before, not an equal one built anew.
        Assert.Same(first, hero.Skeleton.Skeleton!.Skin);
    }

    /// <summary>
    /// The second row covers the fallbacks: a skin of 0 is replaced by Skin_Default and a pet of 0
    /// hides the pet view. Its hat is drawn at order -1, where the first row's hat is at 1.
    /// </summary>
    [Theory]
    [InlineData(3001, 5003, 4001, 1, 5003, true)]
    [InlineData(30011, 0, 0, -1, ItemId.Skin_Default, false)]
    public void AFixedModelShowsItsOwnChoice(int hat, int skin, int pet, int hatOrder, int shownSkin, bool petShown)
    {
        // The saved ids differ from those of both rows, so a fixed model that read the save would
        // show the wrong items and fail.
        Save(0, 5001, 4002);
        var model = Model(auto: false, hat, skin, pet);
        var catalogue = DatastageManager.Instance!;
        Assert.Same(catalogue.GetItemData<EquipmentData>(hat)!.IconDefault, model.hatRenderer!.Sprite);
        Assert.Equal(hatOrder, model.hatRenderer.SortingOrder);
        // The fallback is written into the model's own skinId, not only used to choose the
        // picture.
        Assert.Equal(shownSkin, model.skinId);
        Assert.Same(catalogue.GetItemData<EquipmentData>(shownSkin)!.IconDefault, model.skinRenderer!.Sprite);
        Assert.Equal(petShown, model.skePet!.GameObject.ActiveSelf);
    }

    [Fact]
    public void ASavedChoiceModelFollowsEveryChange()
    {
        Save(3001, 5001, 4003);
        // The model's own ids are all 0, so the pet seen below can only come from the saved
        // choice.
        var model = Model(auto: true, 0, 0, 0);
        Host.StepFrames(1);
        Assert.Equal("pet_bunny", model.skePet!.SkeletonData!.Name);
        SaverData.PlayerData.IDHat = 0;
        Assert.Null(model.hatRenderer!.Sprite);
        SaverData.PlayerData.IDPet = 0;
        Assert.False(model.skePet.GameObject.ActiveSelf);
    }

    [Fact]
    public void TheAtlasPageLeavesGapsAndKeepsWithinItsSize()
    {
        var sprites = Enumerable.Range(0, 12).Select(i => new Sprite("part" + i, 100, 60)).Append(new Sprite("huge", 600, 20)).ToList();
        var atlas = AttachmentAtlas.Pack(sprites, maxSize: 1024, gap: 2);
        // The huge sprite is left out although its 600 by 20 would fit a page of 1024; the packer
        // hands back its name in Left, and the other twelve go on the page.
        Assert.Equal(["huge"], atlas.Left);
        var boxes = atlas.Regions.Values.ToList();
        Assert.All(boxes, b => Assert.True(b.X + b.Width <= 1024 && b.Y + b.Height <= 1024));
        for (int i = 0; i < boxes.Count; i++)
            for (int j = i + 1; j < boxes.Count; j++)
            {
                var (a, b) = (boxes[i], boxes[j]);
                // Two boxes are far enough apart when a gap of 2 separates them along either axis.
                // A box 100 wide at x 0 needs its neighbour in the same row to start at 102 or
                // later. Twelve boxes give 66 pairs, each tested once because j starts after i.
                bool apart = a.X + a.Width + 2 <= b.X || b.X + b.Width + 2 <= a.X || a.Y + a.Height + 2 <= b.Y || b.Y + b.Height + 2 <= a.Y;
                Assert.True(apart, $"{a} and {b} touch");
            }
    }

    [Fact]
    public void AFlyingPetGoesBackAndForthThreeSecondsEachWay()
    {
        var go = new GameObject("Flyer");
        // The two end points must be set before the component wakes, so the object stays inactive
        // until then.
        go.SetActive(false);
        var fly = go.AddComponent<PetFlyAround>();
        fly.posLeft = new Vector2(-2f, 1f);
        fly.posRight = new Vector2(2f, 1f);
        go.SetActive(true);
        Host.StepFrames(1);
        // A turn of 180 degrees about y goes with the flight to posLeft, and 0 with the flight
        // back to posRight.
        Assert.Equal(180f, go.Transform.EulerAngles.Y, 1f);
        Host.StepSeconds(PetFlyAround.LegSeconds - 0.05f);
        Assert.Equal((-2f, 1f, 180f), (MathF.Round(go.Transform.LocalPosition.X, 1), MathF.Round(go.Transform.LocalPosition.Y, 1), MathF.Round(go.Transform.EulerAngles.Y)));
        // The step before ended 0.05 seconds short of the turn, so 0.1 seconds carries the pet
        // 0.05 past it, and it now faces the other way.
        Host.StepSeconds(0.1f);
        Assert.Equal(0f, go.Transform.EulerAngles.Y, 1f);
        // Already 0.05 seconds into the way back, the pet is again 0.05 short of the end after
        // this step, close enough to round to x 2.
        Host.StepSeconds(PetFlyAround.LegSeconds - 0.1f);
        Assert.Equal(2f, go.Transform.LocalPosition.X, 1);
    }
}
