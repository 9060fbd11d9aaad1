/*
 * Follows the names in the hero and pet catalogues into SkeletonLibrary and checks that each
 * skeleton, skin and animation is there. Catalogue reads a JSON file from the test output folder,
 * Entries opens one of its lists, and the tests loop over those entries. The last test checks skin
 * fallback on the hero directly, without a catalogue.
 */
using System.Text.Json;
using Engine.Animation;
using Game.Content.Animation;

namespace Game.Tests.content.animation;

/// <summary>Every skeleton key, skin key and animation name the catalogues name resolves to authored skeletons.</summary>
public class SkeletonLibraryTests
{
    static JsonElement Catalogue(string file) =>
        JsonDocument.Parse(File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "Resources", "HardData", file))).RootElement;

    static IEnumerable<JsonElement> Entries(string file, string list) => Catalogue(file).GetProperty(list).EnumerateArray();

    /// <summary>
    /// Each row gives the file, its list property and the fields that hold animation names, since
    /// heroes and pets name theirs differently. A missing field throws rather than being skipped.
    /// </summary>
    [Theory]
    [InlineData("HeroesData.json", "Heroes", new[] { "baseAnim", "animWin" })]
    [InlineData("PetsData.json", "Pets", new[] { "idle", "fly", "transformAnim" })]
    public void CatalogueSkeletonsSkinsAndAnimationsExist(string file, string list, string[] animationFields)
    {
        foreach (var entry in Entries(file, list))
        {
            var key = entry.GetProperty("skeletonData").GetString();
            var data = SkeletonLibrary.Get(key);
            // The messages carry the key and field because one test covers the whole catalogue and
            // would otherwise not show which entry failed.
            Assert.True(data != null, $"no skeleton '{key}'");
            foreach (var field in animationFields)
            {
                var name = entry.GetProperty(field).GetString();
                Assert.True(data!.FindAnimation(name) != null, $"'{key}' has no animation '{name}' ({field})");
            }
            foreach (var skin in entry.GetProperty("skins").EnumerateArray())
            {
                var skinKey = skin.GetProperty("skinKey").GetString();
                // An empty or null skin key is allowed and means there is no skin to look up.
                if (!string.IsNullOrEmpty(skinKey)) Assert.True(data!.FindSkin(skinKey) != null, $"'{key}' has no skin '{skinKey}'");
            }
        }
    }

    [Fact]
    public void PetsAnswerToTheFollowersNamesAndTheEggHatches()
    {
        foreach (var entry in Entries("PetsData.json", "Pets"))
        {
            var data = SkeletonLibrary.Get(entry.GetProperty("skeletonData").GetString())!;
            // These four names are fixed for all pets, whatever the entry's own "idle" and "fly"
            // fields say.
            foreach (var name in new[] { "Idle", "Run", "Scare", "Sit" }) Assert.NotNull(data.FindAnimation(name));
            var egg = SkeletonLibrary.Get(entry.GetProperty("egg").GetString())!;
            // The transform animation must exist on the egg's skeleton as well as on the pet's,
            // which the test above checks.
            Assert.NotNull(egg.FindAnimation(entry.GetProperty("transformAnim").GetString()));
        }
    }

    [Fact]
    public void HeroSkinsRedrawThePartsAndKeepTheDefaultAsFallback()
    {
        var skeleton = new Skeleton(SkeletonLibrary.Get("hero")!);
        Assert.True(skeleton.SetSkin("knight"));
        var body = skeleton.FindSlot(CharacterSlots.Body)!;
        // After the skin change the slot names the knight's body, while FallbackSprite still gives
        // the default skin's sprite for the same slot.
        Assert.Equal(("hero/knight/body", "character/body"), (body.SpriteName, skeleton.FallbackSprite(body)));
        // An unknown key gives null, which is what the catalogue test relies on to report a
        // missing skeleton.
        Assert.Null(SkeletonLibrary.Get("pet_griffin"));
    }
}
