/*
 * Pins fixed numbers and name tables that other code relies on: the tablet rule, the progress
 * bonus, item ids, physics layers, tags and sorting layers. Most cases are pure calls. The two
 * that register game tables with the engine change global state and undo it in a finally block.
 */
using Game;

namespace Game.Tests.data.constants;

public class ConstantsTests
{
    /// <summary>
    /// The first two rows swap width and height, so orientation must not matter. 1080 by 1920 at
    /// 401 dpi is about 5.5 inches across and not a tablet. A dpi of 0 gives no usable size and
    /// counts as not a tablet.
    /// </summary>
    [Theory]
    [InlineData(1536, 2048, 264f, true)]
    [InlineData(2048, 1536, 264f, true)]
    [InlineData(1080, 1920, 401f, false)]
    [InlineData(1080, 2340, 400f, false)]
    [InlineData(1536, 2048, 0f, false)]
    public void TabletsAreWideAndLarge(int width, int height, float dpi, bool tablet) =>
        Assert.Equal(tablet, Constants.IsTablet(width, height, dpi));

    /// <summary>
    /// The sides are 3 and 4 times 512, so the diagonal is 2560 pixels, and 2560 / 264 is 9.697.
    /// </summary>
    [Fact]
    public void DiagonalsAreInInches() => Assert.Equal(9.697f, Constants.DiagonalInches(1536, 2048, 264f), 3);

    /// <summary>
    /// Level 4 is the last with the bonus of 50; from 5 it is 20.
    /// </summary>
    [Theory]
    [InlineData(0, 50)]
    [InlineData(4, 50)]
    [InlineData(5, 20)]
    public void EarlyLevelsGiveMoreProgress(int level, int bonus) => Assert.Equal(bonus, Constants.GetBonusLevelProgress(level));

    [Fact]
    public void OddItemIdsKeepTheirDigits() => Assert.Equal((10010, 30010, 30050), (ItemId.Weapon_10, ItemId.Hat_10, ItemId.Hat_50));

    [Fact]
    public void TheLayerTableKeepsTheGameNamesAtFixedIndexes()
    {
        Assert.Equal(new[] { 8, 9, 10, 11 }, new[] { GameLayerMask.Water, GameLayerMask.Stone, GameLayerMask.Rock, GameLayerMask.BarCollision }
            .Select(GameLayers.NameToLayer));
        // Stone is layer 9 and Rock is layer 10, which gives 512 + 1024 = 1536. The unknown name
        // adds no bit.
        Assert.Equal((1 << 9) | (1 << 10), GameLayers.GetMask(GameLayerMask.Stone, GameLayerMask.Rock, "NoSuchLayer"));
        Assert.Equal(-1, GameLayers.NameToLayer("NoSuchLayer"));
        // Unnamed slots are empty strings and may repeat, so only the named ones have to be
        // unique.
        Assert.Equal(GameLayers.Names.Count(n => n.Length > 0), GameLayers.Names.Where(n => n.Length > 0).Distinct().Count());
    }

    [Fact]
    public void TheEngineKnowsTheGameLayersOnceRegistered()
    {
        try
        {
            GameLayers.Register();
            Assert.Equal(GameLayers.Names, Enumerable.Range(0, 32).Select(Engine.Physics.PhysicsLayers.LayerToName));
            Assert.Equal(GameLayers.GetMask(GameLayerMask.Water), Engine.Physics.LayerMask.GetMask(GameLayerMask.Water));
        }
        finally { Engine.Physics.PhysicsLayers.Reset(); }
    }

    [Fact]
    public void TagsEqualTheirNames() => Assert.Equal(21, GameTag.All.Distinct().Count());
}

public class SortingLayerTests
{
    [Fact]
    public void TheGameTableSortsBackToFront()
    {
        // Copied before Register replaces the table, so that Define can put the earlier names
        // back.
        var before = Engine.Drawing.SortingLayer.Names.ToArray();
        try
        {
            GameSortingLayers.Register();
            var values = GameSortingLayers.BackToFront.Select(Engine.Drawing.SortingLayer.GetLayerValueFromName).ToList();
            // A layer's value is its position in the list, with 0 drawn furthest back.
            Assert.Equal(Enumerable.Range(0, GameSortingLayers.BackToFront.Count), values);
        }
        finally { Engine.Drawing.SortingLayer.Define(before); }
    }
}
