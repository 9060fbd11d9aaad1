/*
 * Checks that sprite names found in the JSON assets and in the skeletons resolve through Sprites,
 * and that numbered pictures follow the rules of their family. Two gatherers feed the first
 * checks: one walks the JSON under Resources for strings with a known prefix, the other walks the
 * slots and skins of each skeleton in SkeletonLibrary. Both yield duplicates, so callers apply
 * Distinct before looking names up. The remaining tests start from Sprites.Named or from a built
 * princess and compare geometry, pixels and slot order.
 */
using System.Text.Json;
using System.Text.RegularExpressions;
using Engine.Animation;
using Game.Content.Animation;
using Game.Content.Art;

namespace Game.Tests.content;

/// <summary>Every picture the game's data and skeletons name is drawn, in the conventions of its family.</summary>
public class CatalogueArtTests
{
    /// <summary>
    /// The prefix is anchored at the start, so a sentence that merely mentions "hat/" is not
    /// gathered. A family missing from this list goes unchecked in the data, for example a value
    /// beginning with "ui/".
    /// </summary>
    static readonly Regex SpriteName = new("^(hat|weapon|pet|petskin|petface|skin|hero|icon)/", RegexOptions.Compiled);

    /// <summary>Every string value of every data asset that looks like a sprite name.</summary>
    static IEnumerable<string> NamesInData()
    {
        var root = Path.Combine(AppContext.BaseDirectory, "Resources");
        foreach (var folder in new[] { "Datastage", "HardData" })
            foreach (var file in Directory.GetFiles(Path.Combine(root, folder), "*.json"))
                foreach (var s in Strings(JsonDocument.Parse(File.ReadAllText(file)).RootElement))
                    if (SpriteName.IsMatch(s)) yield return s;
    }

    /// <summary>
    /// Recurses through arrays and objects down to their string values. Property names are not
    /// returned, so a sprite name used as a JSON key is not seen; numbers, booleans and nulls give
    /// nothing.
    /// </summary>
    static IEnumerable<string> Strings(JsonElement e) => e.ValueKind switch
    {
        JsonValueKind.String => new[] { e.GetString()! },
        JsonValueKind.Array => e.EnumerateArray().SelectMany(Strings),
        JsonValueKind.Object => e.EnumerateObject().SelectMany(p => Strings(p.Value)),
        _ => Array.Empty<string>(),
    };

    /// <summary>The sprite each slot of each skeleton draws in each of its skins.</summary>
    static IEnumerable<string> NamesInSkeletons()
    {
        foreach (var key in SkeletonLibrary.Keys)
        {
            var data = SkeletonLibrary.Get(key)!;
            foreach (var skin in data.Skins)
            {
                // Resolves a slot in three steps: the skin's own entry, then the default skin's,
                // then the attachment name itself used as a sprite name. Slots with no setup
                // attachment are skipped, since they draw nothing at first.
                foreach (var slot in data.Slots.Where(s => s.Attachment != null))
                    yield return skin.Get(slot.Name, slot.Attachment!) ?? data.DefaultSkin.Get(slot.Name, slot.Attachment!) ?? slot.Attachment!;
                // Skin entries are added as well, because a skin may hold sprites for attachments
                // other than the one its slot starts with.
                foreach (var entry in skin.Entries) yield return entry.Sprite;
            }
        }
    }

    [Fact]
    public void EveryNameInTheDataHasAPicture()
    {
        var names = NamesInData().Distinct().ToList();
        // Guards against a scan that finds nothing, since an empty list would pass the next
        // assertion.
        Assert.Contains("hat/30050", names);
        Assert.Equal(Array.Empty<string>(), names.Where(n => Sprites.Get(n) == null));
    }

    [Fact]
    public void EverySkeletonPartHasAPictureSaveTheDeliberateGaps()
    {
        // Ordinal order must match the order of the literal list below: '/' sorts before '_', so
        // "pet/unicorn/wing_back" precedes "pet/unicorn_0/wing_back". A gap that gains a picture
        // fails the test just as a new gap does.
        var missing = NamesInSkeletons().Distinct().Where(n => Sprites.Get(n) == null).Order(StringComparer.Ordinal);
        // A unicorn, a puppy, a kitty and a bunny have no wings; the princess draws either her parts or her whole picture, never both.
        string[] gaps =
        {
            "pet/bunny/wing_back", "pet/bunny/wing_front", "pet/kitty/wing_back", "pet/kitty/wing_front",
            "pet/puppy/wing_back", "pet/puppy/wing_front", "pet/unicorn/wing_back", "pet/unicorn/wing_front", "pet/unicorn_0/wing_back", "pet/unicorn_0/wing_front",
            "pet/unicorn_1/wing_back", "pet/unicorn_1/wing_front", "princess/none", "princess/whole",
        };
        Assert.Equal(gaps, missing);
    }

    [Theory]
    [InlineData("hat/", "hat/crown")]
    [InlineData("weapon/", "weapon/sword")]
    public void NumberedPartsSitLikeTheNamedOnes(string family, string model)
    {
        var m = Sprites.Require(model);
        // The character right after the prefix decides: for "hat/", "hat/30050" is taken and
        // "hat/crown" is not.
        var numbered = Sprites.Named(family).Where(n => char.IsDigit(n[family.Length])).Select(Sprites.Require).ToList();
        Assert.NotEmpty(numbered);
        Assert.All(numbered, s => Assert.Equal((m.Pivot, m.PixelsPerUnit), (s.Pivot, s.PixelsPerUnit)));
        // Hats must share the model's size too, while weapons may differ in size as long as pivot
        // and scale agree.
        if (family == "hat/") Assert.All(numbered, s => Assert.Equal(m.Size, s.Size));
    }

    [Theory]
    [InlineData("hat/")]
    [InlineData("weapon/")]
    [InlineData("pet/4")]
    [InlineData("skin/")]
    [InlineData("hero/skin_")]
    public void NoTwoCatalogueIconsArePaintedAlike(string family)
    {
        // For "pet/4" the digit test looks at the character after the 4, so it selects numbers of
        // two or more digits that start with 4. A family ending in '_' takes all its names, digit
        // or not. Hashing the raster gives a short key that is equal for identical pixel bytes.
        var pictures = Sprites.Named(family).Where(n => char.IsDigit(n[family.Length]) || family.EndsWith('_'))
            .Select(n => (n, Convert.ToHexString(System.Security.Cryptography.SHA256.HashData(Sprites.Require(n).Rasterise())))).ToList();
        var alike = pictures.GroupBy(p => p.Item2).Where(g => g.Count() > 1).Select(g => string.Join(" = ", g.Select(p => p.n)));
        Assert.Empty(alike);
    }

    [Fact]
    public void ThePrincessWearsHerDrawnPartsUnlessToldOtherwise()
    {
        // Objects need an engine of their own; one left by an earlier test is not to be relied on.
        using var host = new Engine.HeadlessHost();
        var sa = PrincessSkeleton.AddTo(new Engine.GameObject("Princess"));
        // Slots whose sprite name has no picture drop out here, which removes "princess/whole"
        // under the starting skin and leaves six parts in slot order.
        var drawn = sa.Skeleton!.Slots.Select(s => s.SpriteName).Where(n => Sprites.Get(n) != null);
        Assert.Equal(new[] { "princess/leg_back", "princess/leg_front", "princess/skirt", "princess/body", "princess/visor", "princess/crown" }, drawn);
    }
}
