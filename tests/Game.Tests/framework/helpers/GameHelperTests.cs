/*
 * Covers the general helpers: number formatting, countdowns, vector maths, shuffling, lists,
 * cloning, child removal and stored flags. Several of them depend on ambient state, namely the
 * current culture, the game clock and the random source, so the tests put known values there
 * before calling. The tests that change the culture or the clock restore it in a finally block, so
 * that a failed assertion does not leak into other tests.
 */
using System.Globalization;
using System.Numerics;
using Engine;

namespace Game.Tests.framework.helpers;

public class GameHelperTests
{
    /// <summary>
    /// Amounts below 1000, negatives included, are printed whole. Larger ones are rounded with
    /// halves going up: 1500 gives 2K and 2500 gives 3K, which banker's rounding would turn into
    /// 2K. The unit follows the rounded value, so 999,500 becomes 1M and not 1000K.
    /// </summary>
    [Theory]
    [InlineData(999, "999")]
    [InlineData(-5000, "-5000")]
    [InlineData(1000, "1K")]
    [InlineData(1500, "2K")]
    [InlineData(2500, "3K")]
    [InlineData(999_499, "999K")]
    [InlineData(999_500, "1M")]
    [InlineData(1_000_000, "1M")]
    [InlineData(2_500_000, "3M")]
    public void ShortAmounts(int amount, string expected) => Assert.Equal(expected, GameHelper.ToAmount(amount, true));

    [Fact]
    public void LongAmountsUseTheCulturesGroupSeparator()
    {
        // The long form reads the current culture, so it is swapped for the test and put back
        // afterwards.
        var saved = CultureInfo.CurrentCulture;
        try
        {
            CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("de-DE");
            Assert.Equal("1.234.567", GameHelper.ToAmount(1_234_567, false));
            CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
            Assert.Equal("1,000", GameHelper.ToAmount(1000, false));
        }
        finally { CultureInfo.CurrentCulture = saved; }
    }

    /// <summary>
    /// A tick is 100 ns, so 60 seconds are 600,000,000 ticks. A passed deadline reports its
    /// negative remainder, and a deadline of exactly now counts as over.
    /// </summary>
    [Theory]
    [InlineData(60, true, 600_000_000)]
    [InlineData(-60, false, -600_000_000)]
    [InlineData(0, false, 0)]
    public void CountdownsReadTheGameClock(int secondsAhead, bool running, long ticks)
    {
        var saved = Clock.Current;
        var now = new DateTime(2026, 3, 1, 12, 0, 0, DateTimeKind.Local);
        // With a manual clock no time passes between computing the deadline and reading it, so the
        // ticks can be compared exactly.
        Clock.Current = new ManualClock(now);
        try
        {
            Assert.Equal(running, GameHelper.IsTimeCountDown(now.AddSeconds(secondsAhead).Ticks, out var left));
            Assert.Equal(ticks, left);
        }
        finally { Clock.Current = saved; }
    }

    /// <summary>
    /// The rotation is about the Z axis, and the input's z of 5 comes back as 0. For example (0, 2)
    /// turned by -90 becomes (2, 0).
    /// </summary>
    [Theory]
    [InlineData(1f, 0f, 90f, 0f, 1f)]
    [InlineData(1f, 0f, 180f, -1f, 0f)]
    [InlineData(0f, 2f, -90f, 2f, 0f)]
    public void RotationsAreCounterClockwiseInDegrees(float x, float y, float degrees, float ex, float ey)
    {
        var r = GameHelper.Rotate(new Vector3(x, y, 5f), degrees);
        Assert.True(Vector3.Distance(new Vector3(ex, ey, 0f), r) < 1e-5f, r.ToString());
    }

    /// <summary>
    /// GetAngle measures from the upward axis: a target straight up gives 0, to the right -90,
    /// straight down -180. In these rows GetAngleZero is the same angle plus 180.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 0f, 1f, 0f, 180f)]
    [InlineData(0f, 0f, 1f, 0f, -90f, 90f)]
    [InlineData(1f, 1f, 1f, 0f, -180f, 0f)]
    public void AnglesBetweenPoints(float x, float y, float tx, float ty, float angle, float angleZero)
    {
        var from = new Vector3(x, y, 0f);
        var to = new Vector3(tx, ty, 0f);
        Assert.Equal(angle, GameHelper.GetAngle(from, to), 3);
        Assert.Equal(angleZero, GameHelper.GetAngleZero(from, to), 3);
    }

    /// <summary>
    /// The vector is scaled up as well as down: (3, 4) has length 5, and with 10 it becomes (6, 8).
    /// A zero vector stays zero instead of turning into NaN.
    /// </summary>
    [Theory]
    [InlineData(3f, 4f, 10f, 6f, 8f)]
    [InlineData(0f, 0f, 10f, 0f, 0f)]
    public void TruncateScalesToTheGivenLength(float x, float y, float max, float ex, float ey) =>
        Assert.Equal(new Vector3(ex, ey, 0f), GameHelper.Truncate(new Vector3(x, y, 0f), max));

    /// <summary>
    /// Counts calls of Next(int) and always answers 0, which is valid for any positive bound. Draws
    /// made through other overloads are not counted.
    /// </summary>
    sealed class CountingRandom : Random
    {
        public int Draws;
        public override int Next(int maxValue) { Draws++; return 0; }
    }

    /// <summary>
    /// An array of n elements takes n - 1 draws: none for one element, three for four.
    /// </summary>
    [Theory]
    [InlineData(1, 0)]
    [InlineData(4, 3)]
    public void ShuffleDrawsOncePerSwap(int length, int draws)
    {
        var rng = new CountingRandom();
        GameHelper.Rng = rng;
        var array = Enumerable.Range(0, length).ToArray();
        GameHelper.Shuffle(array);
        Assert.Equal(draws, rng.Draws);
        // Sorting the result shows that the shuffle lost and repeated no element.
        Assert.Equal(Enumerable.Range(0, length), array.Order());
    }

    /// <summary>
    /// Empty and null lists give the default value, Add joins the second list after the first, and
    /// Reset must accept null.
    /// </summary>
    [Fact]
    public void ListHelpersTolerateMissingAndEmptyLists()
    {
        Assert.Equal(0, GameHelper.FirstOrDefault(new List<int>()));
        Assert.Null(GameHelper.LastOrNew<string>(null));
        Assert.Equal(3, GameHelper.LastOrDefault(new List<int> { 1, 2, 3 }));
        Assert.Equal(new[] { 1, 2, 3 }, GameHelper.Add(new List<int> { 1 }, new List<int> { 2, 3 }));
        GameHelper.Reset<int>(null);
    }

    public sealed class Record { public int a; public List<string> names = new(); }

    [Fact]
    public void DeepCloneCopiesTheWholeGraph()
    {
        var r = new Record { a = 3, names = { "x" } };
        var c = GameHelper.DeepClone(r);
        // The original's list is changed after cloning; the clone would show "y" too if the inner
        // list were shared.
        r.names.Add("y");
        Assert.Equal(3, c.a);
        Assert.Equal(new[] { "x" }, c.names);
    }

    [Fact]
    public void RemoveAllChildTakesEveryChildAwayByTheEndOfTheFrame()
    {
        using var g = new GameHost();
        var parent = new GameObject("p");
        for (int i = 0; i < 3; i++) new GameObject("c" + i).Transform.SetParent(parent.Transform);
        GameHelper.RemoveAllChild(parent);
        // Removal is deferred: the children still count right after the call and are gone once the
        // frame has finished.
        Assert.Equal(3, parent.Transform.ChildCount);
        g.Host.Step();
        Assert.Equal(0, parent.Transform.ChildCount);
    }

    [Fact]
    public void SetBoolStoresAnInteger()
    {
        // The flag can be read back as an integer, 1 or 0, so code using GetInt sees the same key.
        var prefs = new PreferencesStore(null);
        GameHelper.SetBool(prefs, "k", true);
        Assert.Equal(1, prefs.GetInt("k"));
        GameHelper.SetBool(prefs, "k", false);
        Assert.Equal(0, prefs.GetInt("k"));
    }
}
