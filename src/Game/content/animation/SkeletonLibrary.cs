using Engine.Animation;
using Game.Content.Art;

namespace Game.Content.Animation;

/// <summary>
/// Skeleton data by the keys the catalogues use ("hero", "pet_dragon", "pet_egg"…), so a catalogue entry's
/// skeleton key turns into something a <see cref="SkeletonAnimation"/> can show.
/// </summary>
public static class SkeletonLibrary
{
    static readonly Dictionary<string, Func<SkeletonData>> builders = new(StringComparer.Ordinal)
    {
        ["character"] = () => CharacterSkeleton.Data,
        ["hero"] = () => CharacterSkeleton.Data,
        ["princess"] = () => PrincessSkeleton.Data,
        ["pet_dragon"] = () => PetSkeletons.Pet("dragon", "dragon_0", "dragon_1", "dragon_2"),
        ["pet_unicorn"] = () => PetSkeletons.Pet("unicorn", "unicorn_0", "unicorn_1"),
        ["pet_phoenix"] = () => PetSkeletons.Pet("phoenix", "phoenix_0", "phoenix_1"),
        ["pet_sphinx"] = () => PetSkeletons.Pet("sphinx", "sphinx_0", "sphinx_1"),
        ["pet_summoning"] = () => PetSkeletons.Pet("summoning", "summoning_0"),
        ["pet_puppy"] = () => PetSkeletons.Pet("puppy"),
        ["pet_kitty"] = () => PetSkeletons.Pet("kitty"),
        ["pet_bunny"] = () => PetSkeletons.Pet("bunny"),
        ["pet_chick"] = () => PetSkeletons.Pet("chick"),
        ["pet_egg"] = () => PetSkeletons.Egg,
    };

    /// <summary>Makes every skeleton draw its parts with the game's art (called once at start-up).</summary>
    public static void UseGameArt() => SkeletonBehaviour.DefaultAttachmentLookup = Sprites.Get;

    /// <summary>Every key known.</summary>
    public static IEnumerable<string> Keys => builders.Keys;

    /// <summary>The skeleton data of <paramref name="key"/>, or null for an unknown key.</summary>
    public static SkeletonData? Get(string? key) => key != null && builders.TryGetValue(key, out var build) ? build() : null;
}
