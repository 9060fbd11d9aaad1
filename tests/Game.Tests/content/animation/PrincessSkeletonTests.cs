/*
 * Checks the princess's clips, the moment her hearts appear, and the sprites her slots name under
 * both skins.
 */
using Engine.Animation;
using Game.Content.Animation;

namespace Game.Tests.content.animation;

public class PrincessSkeletonTests
{
    [Theory]
    [InlineData("Idle")]
    [InlineData("Win")]
    [InlineData("Lose")]
    [InlineData("Rescue")]
    [InlineData("Watch")]
    [InlineData("Catched")]
    public void HerAnimationsExistAndLast(string name) =>
        Assert.InRange(PrincessSkeleton.Data.FindAnimation(name)!.Duration, 0.5f, 2f);

    [Fact]
    public void HeartsBurstEarlyInTheRescueAndHerPartsAreHerOwn()
    {
        var rescue = PrincessSkeleton.Data.FindAnimation(PrincessClipNames.Rescue)!;
        // Comparing the whole list means the rescue clip may hold no other event.
        Assert.Equal(new[] { (AnimationEvents.Hearts, 0.25f) }, rescue.Events.Select(e => (e.Name, e.Time)));
        var skeleton = new Skeleton(PrincessSkeleton.Data);
        Assert.Equal(new[] { "princess/leg_back", "princess/leg_front", "princess/skirt", "princess/body", "princess/visor", "princess/crown", "princess/whole" },
            skeleton.Slots.Select(s => s.SpriteName));
        // The whole skin swaps roles: the six part slots turn to "princess/none", a name without a
        // picture, and the last slot turns from the equally undrawn "princess/whole" to
        // "character/princess". So one form shows at a time.
        Assert.True(skeleton.SetSkin(PrincessSkeleton.WholeSkin));
        Assert.Equal(new[] { "princess/none", "princess/none", "princess/none", "princess/none", "princess/none", "princess/none", "character/princess" },
            skeleton.Slots.Select(s => s.SpriteName));
    }
}
