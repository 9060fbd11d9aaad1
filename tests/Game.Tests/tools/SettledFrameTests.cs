using Engine;

namespace Game.Tests.tools;

/// <summary>Once a level has played out and settled, its frames allocate nothing: no collections come while it shows.</summary>
public class SettledFrameTests
{
    static readonly string builtResources = Path.Combine(AppContext.BaseDirectory, "Resources");

    /// <summary>Magma over the hero; a saw and two crewmates; water, magma, a rope, a chest, a bar and a rock.</summary>
    [Theory]
    [InlineData(10)]
    [InlineData(12)]
    [InlineData(20)]
    public void ASettledLevelAllocatesNothingAFrame(int number)
    {
        var level = CampaignBook.Levels[number - 1];
        using var play = new LevelPlay(builtResources);
        Assert.Equal(PlayOutcome.Win, play.Play(number - 1, level.Solution));
        // The result's animations run on, the liquid comes to rest and its reactions end.
        play.Host.StepSeconds(4f);
        long before = GC.GetAllocatedBytesForCurrentThread();
        play.Host.StepSeconds(2f);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
