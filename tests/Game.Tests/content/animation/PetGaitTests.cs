using Engine.Animation;
using Game.Content.Animation;

namespace Game.Tests.content.animation;

/// <summary>Each pet of the shop and the pet cage moves in its own way: no two kinds share a pose through their idle or their run.</summary>
public class PetGaitTests
{
    static readonly string[] Kinds = { "puppy", "kitty", "bunny", "chick", "dragon", "unicorn", "phoenix", "sphinx", "summoning" };

    /// <summary>The pose of every bone, sampled at a few moments of <paramref name="clip"/>, rounded.</summary>
    static string Motion(string kind, string clip)
    {
        var data = PetSkeletons.Pet(kind);
        var length = data.FindAnimation(clip)!.Duration;
        var poses = new List<string>();
        foreach (float f in new[] { 0.13f, 0.37f, 0.61f, 0.89f })
        {
            var skeleton = new Skeleton(data);
            var state = new AnimationState(new AnimationStateData(data));
            state.SetAnimation(0, clip, true);
            state.Update(length * f);
            state.Apply(skeleton);
            poses.AddRange(skeleton.Bones.Select(b => $"{b.X:F3},{b.Y:F3},{b.Rotation:F1},{b.ScaleX:F3},{b.ScaleY:F3}"));
        }
        return string.Join(";", poses);
    }

    [Theory]
    [InlineData("Idle")]
    [InlineData("Run")]
    public void NoTwoKindsMoveAlike(string clip)
    {
        var motions = Kinds.Select(k => Motion(k, clip)).ToList();
        Assert.Equal(Kinds.Length, motions.Distinct().Count());
    }

    [Fact]
    public void TheBunnyHopsWithBothLegsTogetherAndThePuppyTrotsWithThemInTurn()
    {
        static float Apart(string kind)
        {
            var data = PetSkeletons.Pet(kind);
            var skeleton = new Skeleton(data);
            var state = new AnimationState(new AnimationStateData(data));
            state.SetAnimation(0, PetClipNames.Run, true);
            state.Update(0.01f);
            state.Apply(skeleton);
            return MathF.Abs(skeleton.FindBone("leg_front")!.Rotation - skeleton.FindBone("leg_back")!.Rotation);
        }
        Assert.True(Apart("bunny") < 15f, $"bunny legs {Apart("bunny")} apart");
        Assert.True(Apart("puppy") > 50f, $"puppy legs {Apart("puppy")} apart");
    }
}
