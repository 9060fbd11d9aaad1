/*
 * Checks the hero's skeleton data, meaning its clips, event times, slot sprites and tints, and
 * then plays the clips of the other skeletons in the library. The hero tests mostly read
 * CharacterSkeleton.Data directly or pose a bare Skeleton. Tests that need components create a
 * HeadlessHost first and then attach a SkeletonAnimation to an object.
 */
using Engine;
using Engine.Animation;
using Game.Content.Animation;

namespace Game.Tests.content.animation;

public class CharacterSkeletonTests
{
    /// <summary>
    /// This list feeds the theory below and is also compared with the trigger table, so a new
    /// trigger clip must be added here as well.
    /// </summary>
    static readonly string[] Names =
    {
        "Player Idle", "Player Walk", "Player Death", "Player Ghost", "Player Win", "Player Lose", "Player Gun",
        "Player Death-Gun", "Player Knife", "Player Death-Knife", "Player SnapNeck", "Player Spawn",
        "Player Death-SnapNeck", "Player Tongue", "Player Death-Tongue", "Player Burn", "Player Freeze",
    };

    public static TheoryData<string> HeroClips => new(Names);

    [Theory]
    [MemberData(nameof(HeroClips))]
    public void EveryClipTheCharactersAskForExistsAndLasts(string name)
    {
        var clip = CharacterSkeleton.Data.FindAnimation(name);
        Assert.NotNull(clip);
        Assert.InRange(clip!.Duration, 0.3f, 2f);
    }

    [Fact]
    public void EveryTriggerPlaysAClipOfTheSkeleton()
    {
        // Sorting both sides ignores order but still counts repeats, so two triggers that share a
        // clip would fail.
        Assert.Equal(Names.OrderBy(n => n), CharacterClipNames.Triggers.Select(t => t.Clip).OrderBy(n => n));
        // This comparison is unsorted: the looping clips must appear in the trigger table in this
        // order.
        Assert.Equal(new[] { "Player Idle", "Player Walk", "Player Ghost", "Player Win" }, CharacterClipNames.Triggers.Where(t => t.Loop).Select(t => t.Clip));
    }

    [Theory]
    [InlineData("Player SnapNeck")]
    [InlineData("Player Knife")]
    [InlineData("Player Gun")]
    [InlineData("Player Tongue")]
    public void KillsStrikeAtHalfTheirLength(string name)
    {
        var clip = CharacterSkeleton.Data.FindAnimation(name)!;
        // Single fails on zero events as well as on two, so a kill clip carries one event and it
        // is the hit.
        var hit = Assert.Single(clip.Events);
        Assert.Equal((AnimationEvents.Hit, clip.Duration * 0.5f), (hit.Name, hit.Time));
    }

    [Theory]
    [InlineData("Player Walk", "Step", 2)]
    [InlineData("Player Win", "Land", 1)]
    [InlineData("Player Death", "Fall", 1)]
    [InlineData("Player Death-SnapNeck", "Fall", 1)]
    [InlineData("Player Death-Knife", "Fall", 1)]
    [InlineData("Player Death-Gun", "Fall", 1)]
    [InlineData("Player Burn", "Fall", 1)]
    public void MovesMarkTheirMoments(string clip, string ev, int count) =>
        Assert.Equal(Enumerable.Repeat(ev, count), CharacterSkeleton.Data.FindAnimation(clip)!.Events.Select(e => e.Name));

    [Fact]
    public void PartsDrawTheSpritesTheArtNames()
    {
        var skeleton = new Skeleton(CharacterSkeleton.Data);
        // The expected names follow slot order, and null marks a slot that starts empty, as the
        // hat and weapon slots do until they are set.
        Assert.Equal(new[] { "character/shadow", "character/leg_back", "character/pack", null, "character/body", null, "character/leg_front", "character/visor", null, null },
            skeleton.Slots.Select(s => s.SpriteName));

        CharacterSkeleton.SetHat(skeleton, "3001");
        CharacterSkeleton.SetWeapon(skeleton, "1001");
        Assert.Equal(("hat/3001", (string?)null, "weapon/1001"), (skeleton.FindSlot("hat")!.SpriteName, skeleton.FindSlot("hat_back")!.SpriteName, skeleton.FindSlot("weapon")!.SpriteName));
        // Putting a hat behind must also clear the front slot, otherwise two hats would be drawn
        // at once.
        CharacterSkeleton.SetHat(skeleton, "3002", behind: true);
        Assert.Equal(((string?)null, "hat/3002"), (skeleton.FindSlot("hat")!.SpriteName, skeleton.FindSlot("hat_back")!.SpriteName));
    }

    [Fact]
    public void SkinColourTintsTheBodyButNotTheVisor()
    {
        using var host = new HeadlessHost();
        var red = Color.FromHex("#E63946");
        var sa = CharacterSkeleton.AddTo(new GameObject("hero"), red);
        // ToDictionary throws on a repeated key, so this relies on slot names being unique within
        // the skeleton.
        var colors = sa.SlotViews.ToDictionary(v => v.SlotName, v => v.Color);
        Assert.Equal((red, red, Color.White), (colors["body"], colors["leg_front"], colors["visor"]));
    }

    public static TheoryData<string, string> AllClips()
    {
        var rows = new TheoryData<string, string>();
        // The key "hero" is left out, so the rows pair each other library key with each of its
        // animation names.
        foreach (var key in SkeletonLibrary.Keys.Where(k => k != "hero"))
            foreach (var c in SkeletonLibrary.Get(key)!.Animations) rows.Add(key, c.Name);
        return rows;
    }

    [Theory]
    [MemberData(nameof(AllClips))]
    public void EachClipPlaysThroughToItsCompletionWithSanePoses(string skeleton, string clip)
    {
        using var host = new HeadlessHost();
        var sa = new GameObject(skeleton).AddComponent<SkeletonAnimation>();
        // The data must be set before State is used, because the animation is looked up in that
        // skeleton.
        sa.SetSkeletonData(SkeletonLibrary.Get(skeleton)!);
        var entry = sa.State!.SetAnimation(0, clip, false);
        int completions = 0;
        entry.Complete += _ => completions++;
        // The extra half second carries the clip past its end. As it is not looped, Complete must
        // fire once and not again while the last pose is held.
        host.StepSeconds(entry.Animation.Duration + 0.5f);

        Assert.Equal(1, completions);
        foreach (var bone in sa.Skeleton!.Bones)
        {
            Assert.True(float.IsFinite(bone.X) && float.IsFinite(bone.Y) && float.IsFinite(bone.Rotation), bone.Name);
            // The limit applies to the sum of both offsets in the final pose: a bone at (0.7, 0.6)
            // gives 1.3 and fails, though each part alone is below 1.2.
            Assert.InRange(MathF.Abs(bone.X) + MathF.Abs(bone.Y), 0f, 1.2f);
        }
    }
}
