/*
 * Checks EaseTable.Evaluate, which maps a tween's progress from 0 to 1 to an eased value. One test
 * runs the whole enum through both ends of the range, a table pins single values inside it, and
 * two more look at the shape of the elastic and flash curves.
 */
using Engine.Tweening;

namespace Engine.Tests.Tweening;

public class EaseTableTests
{
    public static TheoryData<Ease> AllEases()
    {
        var data = new TheoryData<Ease>();
        // The cases come from the enum itself, so a newly added ease is tested at its ends without
        // any change here.
        foreach (var e in Enum.GetValues<Ease>()) data.Add(e);
        return data;
    }

    [Theory]
    [MemberData(nameof(AllEases))]
    public void EveryEaseStartsAtZeroAndEndsAtOne(Ease ease)
    {
        Assert.Equal(0f, EaseTable.Evaluate(ease, 0f), 5);
        Assert.Equal(1f, EaseTable.Evaluate(ease, 1f), 5);
        // Just inside the ends only two decimals are compared, since some curves are steep there:
        // OutCirc at 1e-7 is already about 0.00045, which five decimals would reject.
        Assert.Equal(0f, EaseTable.Evaluate(ease, 1e-7f), 2);
        Assert.Equal(1f, EaseTable.Evaluate(ease, 1f - 1e-7f), 2);
    }

    /// <summary>
    /// Unset gives the same 0.75 as OutQuad. The back eases leave the range 0 to 1. Flash without
    /// an overshoot argument runs three straight half waves: up to 1 at 1/3, down to 0 at 2/3, and
    /// up again, so 5/6 gives 0.5.
    /// </summary>
    [Theory]
    [InlineData(Ease.Linear, 0.5f, 0.5f)]
    [InlineData(Ease.Unset, 0.5f, 0.75f)]
    [InlineData(Ease.InSine, 0.5f, 0.292893f)]
    [InlineData(Ease.OutSine, 0.5f, 0.707107f)]
    [InlineData(Ease.InOutSine, 0.25f, 0.146447f)]
    [InlineData(Ease.InQuad, 0.5f, 0.25f)]
    [InlineData(Ease.OutQuad, 0.5f, 0.75f)]
    [InlineData(Ease.InOutQuad, 0.25f, 0.125f)]
    [InlineData(Ease.InOutQuad, 0.75f, 0.875f)]
    [InlineData(Ease.InCubic, 0.5f, 0.125f)]
    [InlineData(Ease.OutCubic, 0.5f, 0.875f)]
    [InlineData(Ease.InOutCubic, 0.25f, 0.0625f)]
    [InlineData(Ease.InQuart, 0.5f, 0.0625f)]
    [InlineData(Ease.OutQuart, 0.5f, 0.9375f)]
    [InlineData(Ease.InQuint, 0.5f, 0.03125f)]
    [InlineData(Ease.OutQuint, 0.5f, 0.96875f)]
    [InlineData(Ease.InOutQuint, 0.5f, 0.5f)]
    [InlineData(Ease.InExpo, 0.5f, 0.03125f)]
    [InlineData(Ease.OutExpo, 0.5f, 0.96875f)]
    [InlineData(Ease.InOutExpo, 0.5f, 0.5f)]
    [InlineData(Ease.InCirc, 0.5f, 0.133975f)]
    [InlineData(Ease.OutCirc, 0.5f, 0.866025f)]
    [InlineData(Ease.InBack, 0.5f, -0.087698f)]
    [InlineData(Ease.OutBack, 0.5f, 1.087698f)]
    [InlineData(Ease.InOutBack, 0.5f, 0.5f)]
    [InlineData(Ease.OutBounce, 0.5f, 0.765625f)]
    [InlineData(Ease.InBounce, 0.5f, 0.234375f)]
    [InlineData(Ease.InOutBounce, 0.5f, 0.5f)]
    [InlineData(Ease.InOutElastic, 0.5f, 0.5f)]
    [InlineData(Ease.Flash, 1f / 3f, 1f)]
    [InlineData(Ease.Flash, 0.5f, 0.5f)]
    [InlineData(Ease.Flash, 2f / 3f, 0f)]
    [InlineData(Ease.Flash, 5f / 6f, 0.5f)]
    public void MidpointsMatchTheTable(Ease ease, float t, float expected) =>
        Assert.Equal(expected, EaseTable.Evaluate(ease, t), 4);

    [Fact]
    public void OutElasticOvershootsAndSettles()
    {
        var values = Enumerable.Range(1, 99).Select(i => EaseTable.Evaluate(Ease.OutElastic, i / 100f)).ToList();
        Assert.True(values.Max() > 1.1f);
        Assert.Equal(1f, values[^1], 2);
    }

    /// <summary>
    /// An overshoot of 5 makes five half waves, each 0.2 long, so the value alternates between 0
    /// and 1 at every multiple of 0.2. The odd count makes it end on 1.
    /// </summary>
    [Fact]
    public void FlashTakesItsHalfWaveCountFromTheOvershoot() =>
        Assert.Equal([0f, 1f, 0f, 1f, 0f, 1f], new[] { 0f, 0.2f, 0.4f, 0.6f, 0.8f, 1f }.Select(t => MathF.Round(EaseTable.Evaluate(Ease.Flash, t, 5), 4)));
}
