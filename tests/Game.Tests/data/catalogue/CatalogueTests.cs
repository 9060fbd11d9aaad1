/*
 * Checks the item catalogue in two ways: the shipped data is tested for completeness and for a
 * consistent economy, and small hand-made stages are used to pin down the lookup rules. A lookup
 * that finds nothing is expected to give null or an empty record, not to throw. Two tests replace
 * static state, the icon lookup and the resources root, and put it back in a finally block so that
 * later tests see the real data again.
 */
using Engine.Drawing;
using Engine;
using Game;

namespace Game.Tests.data.catalogue;

public class CatalogueTests : DataTestBase
{
    public static TheoryData<int> EveryItemId()
    {
        var ids = new TheoryData<int>();
        // The ranges give 1000 to 1009, 3001 to 3009, 30010 to 30050, 4001 to 4008 and 5000 to
        // 5008. From the tenth hat on, the number is added to 30000, so hat 10 is 30010; weapon 10
        // is likewise 10010 and is appended on its own.
        foreach (var id in new[] { 1, 2, 3, 2001, 2002 }.Concat(Enumerable.Range(1000, 10)).Append(10010)
                     .Concat(Enumerable.Range(3001, 9)).Concat(Enumerable.Range(10, 41).Select(n => 30000 + n))
                     .Concat(Enumerable.Range(4001, 8)).Concat(Enumerable.Range(5000, 9)))
            ids.Add(id);
        return ids;
    }

    [Theory]
    [MemberData(nameof(EveryItemId))]
    public void EveryItemIdHasACatalogueEntryWithAnIconAndAName(int id)
    {
        var item = Catalogue.GetItemData(id);
        Assert.NotNull(item);
        Assert.Equal(id, item!.ID);
        Assert.NotEqual("", item.DisplayName);
        Assert.NotEqual("", item.IconDefaultName);
    }

    [Fact]
    public void TheEconomyHoldsTogether()
    {
        var hats = Catalogue.HatDatastage.Datastage.Cast<EquipmentData>().ToList();
        // Nine hats from 3001 to 3009 plus the 41 from 30010 to 30050 make 50.
        Assert.Equal(50, hats.Count);
        Assert.Contains(hats, h => h.ID == ItemId.Hat_40 && !h.Spin);
        // Every hat the wheel does not give is bought with coins, within a few won levels at 500 coins each.
        Assert.All(hats.Where(h => !h.Spin), h => Assert.InRange(h.Price.amount / 500f, 1, 20));
        // A pet without a price must come from a cage, otherwise the player would have no way to
        // get it here.
        Assert.All(Catalogue.PetDatastage.Datastage.Cast<EquipmentData>(), p => Assert.True(p.PetCage || p.Price.amount > 0));
        var cage = ResourcesData.Instance!.PetCageDatas!;
        // Each cage needs one hammer entry per lock, because the saved progress is counted with
        // the same LockCount.
        Assert.All(cage.LstPetCageDate, c => Assert.True(c.PetData!.PetCage && c.lstHammer.Count == PetCageMemberSave.LockCount));
        var wheel = ResourcesData.Instance!.LuckyWheelDatastage!;
        // The rates add up to 100, so each one can be read as a percentage.
        Assert.Equal(100, wheel.ListItem.Datastage.Sum(s => s.Rate));
        // Wheel prizes above 3000 are looked up as equipment and must carry the Spin flag; this is
        // the other half of the rule that hats without the flag are bought.
        Assert.All(wheel.ListItem.Datastage.Where(s => s.ID > 3000), s => Assert.True(Catalogue.GetItemData<EquipmentData>(s.ID)!.Spin));
        Assert.Equal(5, ResourcesData.Instance!.DailyRewardDatas!.LstDailyRewardData.Count);
        Assert.Equal(0, Catalogue.GetItemData<WeaponData>(ItemId.Weapon_0)!.RequireProgress);
        // Pins CoinPerLevel at 100, so the 500 that hat prices are divided by above equals five
        // times the constant.
        Assert.Equal(500, Constants.CoinPerLevel * 5);
    }

    [Fact]
    public void TypedLookupsGiveNoneForAnotherKind()
    {
        Assert.NotNull(Catalogue.GetItemData<EquipmentData>(ItemId.Hat_1));
        // The id exists but belongs to another type, and the typed lookup answers null instead of
        // throwing a cast exception.
        Assert.Null(Catalogue.GetItemData<WeaponData>(ItemId.Hat_1));
        Assert.NotNull(Catalogue.GetItemData<WeaponData>(ItemId.Weapon_10));
        Assert.False(Catalogue.HasItem(0));
        // 3010 would be the next number after 3009, but the tenth hat is 30010, so nothing is
        // found.
        Assert.Null(Catalogue.GetItemData(3010));
    }

    [Fact]
    public void ALaterStageWinsADuplicateId()
    {
        var manager = DatastageManager.FromJson(
            "{\"hatDatastage\":{\"datastage\":[{\"id\":3001,\"displayName\":\"Hat\"}]}," +
            "\"petDatastage\":{\"datastage\":[{\"id\":3001,\"displayName\":\"Pet\"}]}}");
        // Both stages hold 3001. The pet stage is cached after the hat stage and its row replaces
        // the hat, so the order of the stages decides the result.
        manager.CacheItem();
        Assert.Equal("Pet", manager.GetItemData(3001)!.DisplayName);
    }

    [Fact]
    public void RecordListsNeverFailALookup()
    {
        var stage = new ItemDatastageBase();
        stage.AddItemData(new ItemBaseData(1, EnumDefine.IDRank.None));
        // The second row with id 1 is not added, which is why Count stays at 1.
        stage.AddItemData(new ItemBaseData(1, EnumDefine.IDRank.None));
        Assert.Equal(1, stage.Count);
        // Index 1 is one past the only row. This lookup and the one for the missing id 7 return a
        // record with ID 0, and neither may add a row to the stage.
        Assert.Equal(0, stage.GetItemDataIndex(stage.Count).ID);
        Assert.Equal(0, stage.GetItemData(7).ID);
        Assert.Equal(1, stage.Count);
    }

    [Fact]
    public void IconsAreResolvedOnUseAndAMissingRankGivesNone()
    {
        var asked = new List<string>();
        // Records each name that is asked for and knows only the first hat, so asked shows when a
        // sprite is looked up: after two icons are read it holds just those two names.
        GameIcons.Lookup = name => { asked.Add(name); return name == "hat/3001" ? new Sprite(name, 1, 1) : null; };
        try
        {
            var hat = Catalogue.GetItemData(ItemId.Hat_1)!;
            Assert.Equal("hat/3001", hat.IconDefault!.Name);
            Assert.Null(Catalogue.GetItemData(ItemId.Hat_2)!.IconDefault);
            Assert.Equal(new[] { "hat/3001", "hat/3002" }, asked);
            Assert.Null(new ItemBaseData().IconDefault);
            Assert.Equal(EnumDefine.IDRank.None, new ItemBaseData().MaxRank);
        }
        finally { GameIcons.Lookup = Game.Content.Art.Sprites.Get; }
    }

    [Fact]
    public void HeroAndPetCatalogueLookups()
    {
        var heroes = ResourcesData.Instance!.Heroes!;
        // Valid indexes end at NumberHero - 1, so this is the first one out of range.
        Assert.Null(heroes.GetHeroDataIndex(heroes.NumberHero));
        Assert.Equal("Knight", heroes.GetSkinDataHero(0, 1)!.name);
        Assert.Null(heroes.GetSkinDataHero(0, 99));
        Assert.Null(heroes.GetSkinDataHero(9, 0));
        var pets = ResourcesData.Instance!.Pets!;
        Assert.Equal(new[] { "Dragon", "Unicorn", "Sphinx" }, new[] { 0, 1, 2 }.Select(i => pets.GetPetDataID(i)!.name));
        // The components are 244, 162 and 97 divided by 255.
        Assert.Equal(new Color(0.95686275f, 0.63529414f, 0.38039216f, 1f), pets.GetSkinDataPet(0, 0)!.ColorBg);
    }

    [Fact]
    public void AMissingCatalogueLeavesLookupsFindingNothing()
    {
        var root = Resources.Root;
        // The random suffix makes sure that the folder does not exist, so every asset read below
        // finds nothing.
        Resources.Root = Path.Combine(Path.GetTempPath(), "no-resources-" + Guid.NewGuid().ToString("N"));
        try
        {
            Assert.Null(DatastageManager.Instance);
            Assert.False(new ItemStack(ItemId.Coin, 1).IsAvalible);
            Assert.Equal(0, new ItemStack(ItemId.Coin, 1).SaveAmount);
            // ResourcesData still has an instance here; only the catalogue inside it is null.
            Assert.Null(ResourcesData.Instance!.Heroes);
        }
        finally { Resources.Root = root; }
    }
}
