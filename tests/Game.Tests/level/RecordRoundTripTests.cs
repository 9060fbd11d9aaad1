using System.Text.Json.Nodes;

namespace Game.Tests.level;

/// <summary>Every kind reads its level record and writes back the very same text.</summary>
public class RecordRoundTripTests : LevelObjectScene
{
    static string V(string x, string y, string z = "0") => $$"""{"x":"{{x}}","y":"{{y}}","z":"{{z}}"}""";
    static string S(string x, string y) => $$"""{"x":"{{x}}","y":"{{y}}"}""";
    static string Box(string ox, string oy, string w, string h, string on = "1") => $$"""{"ofs":{{S(ox, oy)}},"siz":{{S(w, h)}},"eab":"{{on}}"}""";
    static string Spt(string w, string h, string layer, string order) => $$"""{"siz":{{S(w, h)}},"lio":"{{layer}}","iil":"{{order}}"}""";
    static string Trans(string x, string y, string z = "0") => $$"""{"pos":{{V(x, y, z)}},"rot":{{V("0", "0")}},"scl":{{V("1", "1", "1")}}}""";

    /// <summary>A record: the common keys, then the kind's own.</summary>
    static string R(string kind, string x, string y, string arq = "0", string own = "") =>
        $$"""{"obn":"{{kind}}","pos":{{V(x, y)}},"rot":{{V("0", "0")}},"scl":{{V("1.5", "2", "1")}},"arq":"{{arq}}"{{own}}}""";

    /// <summary>A nested record, at scale 1 so its world scale reads back unchanged.</summary>
    static string N(string kind, string x, string y, string arq = "0", string own = "") =>
        $$"""{"obn":"{{kind}}","pos":{{V(x, y)}},"rot":{{V("0", "0")}},"scl":{{V("1", "1", "1")}},"arq":"{{arq}}"{{own}}}""";

    static string Holder(string kind, string hung) =>
        $$"""{"obn":"{{kind}}","pos":{{V("1", "1")}},"rot":{{V("0", "0")}},"scl":{{V("1", "1", "1")}},"arq":"1","rps":[{{Trans("0.5", "3")}},{{Trans("1.5", "3.25")}}],"mob":{{hung}}}""";

    static string WoodOwn => $$""","bcd":{{Box("0.1", "0.2", "2", "0.3")}},"spt":{{Spt("2", "0.3", "Object", "2")}}""";

    public static TheoryData<string, string> Records() => new()
    {
        { "Spike", R("Spike", "1.5", "-2", "1", $$""","bcd":{{Box("0.1", "0.05", "1", "0.1")}},"sbc":{{Box("0.2", "0.25", "0.9", "0.3", "0")}},"spt":{{Spt("1", "0.44", "Object", "3")}}""") },
        { "SpikeBall", R("SpikeBall", "0.5", "3") },
        { "Saw", R("Saw", "-1", "2") },
        { "BearTrap", R("BearTrap", "2", "-1", own: $$""","bcd":{{Box("0.1", "0.2", "1", "0.3")}}""") },
        { "Door", R("Door", "2", "0.5", "1", $$""","siz":{{S("0.4", "2.5")}}""") },
        { "TriggerDoor", R("TriggerDoor", "1", "1", own: $$""","bcd":{{Box("0.1", "0.1", "0.9", "0.2")}}""") },
        { "TriggerSpike", R("TriggerSpike", "1", "1") },
        { "TriggerController", N("TriggerController", "1", "1", own: $$""","trg":{{N("TriggerDoor", "1", "1", own: $$""","bcd":{{Box("0.1", "0.1", "0.9", "0.2")}}""")}},"mob":{{N("Door", "3", "1", "1", $$""","siz":{{S("0.4", "2")}}""")}}""") },
        { "Wall", R("Wall", "0", "-4", own: $$""","bcd":{{Box("0.1", "0.1", "6", "1")}},"spt":{{Spt("6", "1", "Object", "0")}}""") },
        { "RedBrick", R("RedBrick", "1", "2", own: $$""","bcd":{{Box("0.1", "0.1", "2", "0.5")}},"spt":{{Spt("2", "0.5", "Front", "1")}}""") },
        { "Wood", R("Wood", "1", "2", own: WoodOwn) },
        { "SpinWood", N("SpinWood", "1", "2", own: $$""","tsn":{{Trans("1", "2", "-1")}},"lio":"Front","iil":"5","siz":{{S("-30", "45")}},"dat":{{N("Wood", "1", "2", own: WoodOwn)}}""") },
        { "Rock", R("Rock", "1", "2", own: ""","mas":"7.5" """.TrimEnd()) },
        { "Barbell", R("Barbell", "1", "2") },
        { "ObjectInGameRope", Holder("ObjectInGameRope", N("SpikeBall", "1", "0.5")) },
        { "SpikeBallRope", Holder("SpikeBallRope", N("SpikeBall", "1", "0.5")) },
        { "WoodRope", Holder("WoodRope", N("Wood", "1", "0.5", own: WoodOwn)) },
        { "BarbellRope", Holder("BarbellRope", N("Barbell", "1", "0.5")) },
        { "ChestRope", Holder("ChestRope", N("Chest", "1", "0.5")) },
        { "RockRope", Holder("RockRope", N("Rock", "1", "0.5", own: ""","mas":"5" """.TrimEnd())) },
        { "CoinPile", R("CoinPile", "1", "2", own: $$""","siz":{{S("2", "1")}}""") },
        { "ChickenThighs", R("ChickenThighs", "1", "2", own: $$""","siz":{{S("1.5", "0.5")}}""") },
        { "GrayChickenThighs", R("GrayChickenThighs", "1", "2", own: $$""","siz":{{S("1.5", "0.5")}}""") },
        { "Chest", R("Chest", "1", "2") },
        { "ChestTreasure", R("ChestTreasure", "1", "2") },
        { "Device", R("Device", "1", "2") },
        { "ElectricityDevice", R("ElectricityDevice", "1", "2") },
        { "LightingDevice", R("LightingDevice", "1", "2") },
        { "OxygenDevice", R("OxygenDevice", "1", "2") },
        { "RadioDevice", R("RadioDevice", "1", "2") },
        { "WifiDevice", R("WifiDevice", "1", "2") },
        { "ObjectPileOfGold", R("ObjectPileOfGold", "1", "2") },
        { "ObjectChickenThighs", R("ObjectChickenThighs", "1", "2") },
        { "ObjectGrayChickenThighs", R("ObjectGrayChickenThighs", "1", "2") },
        { "Weapon", R("Weapon", "1", "2") },
        { "SpecialGift", R("SpecialGift", "1", "2") },
    };

    [Theory]
    [MemberData(nameof(Records))]
    public void ARecordReadAndWrittenBackIsTheSameText(string kind, string record)
    {
        var copy = Spawn<ObjectInGame>(kind, record);
        Assert.Equal(JsonNode.Parse(record)!.ToJsonString(), copy.ToJsonData().ToJsonString());
    }

    [Fact]
    public void EveryKindHereIsKnownToTheLevelLoader() =>
        Assert.All(Records(), row => Assert.True(LevelObjectKinds.IsKnown((string)row[0]), (string)row[0]));
}
