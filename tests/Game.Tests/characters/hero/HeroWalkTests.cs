using System.Numerics;
using Engine;

namespace Game.Tests.characters.hero;

public class HeroWalkTests : HeroScene
{
    [Fact]
    public void WaitsUntilReleasedThenWalksTheWayItFaces()
    {
        Floor();
        var hero = Hero(0f);
        UntilSpawned(hero);
        Host.StepSeconds(1f);
        Assert.InRange(hero.Transform.Position.X, -0.01f, 0.01f);

        Release();
        Host.StepSeconds(1f);
        Assert.True(hero.Transform.Position.X > 0.5f, $"x {hero.Transform.Position.X}");
        Assert.True(hero.HeroMove!.IsMoveFollowCondition);
    }
}
