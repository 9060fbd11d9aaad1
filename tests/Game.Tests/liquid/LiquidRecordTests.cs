/*
 * Feeds level records to liquid objects and checks both the values they take and the record they
 * write back. Values travel as strings, and the order of the written keys is compared as well, so
 * a change to either alters the level format and fails here. The last test makes sure that each
 * liquid kind listed has a template with an ObjectInGame on it.
 */
using System.Text.Json.Nodes;
using Engine;

namespace Game.Tests.liquid;

public class LiquidRecordTests
{
    /// <summary>
    /// The last row gives a count of -5, which is stored and written back as 0, while a speed of 0
    /// is kept as it is.
    /// </summary>
    [Theory]
    [InlineData("0.1", "100", "3", "0.1", "100", "3")]
    [InlineData("0.25", "40", "12.5", "0.25", "40", "12.5")]
    [InlineData("0.08", "-5", "0", "0.08", "0", "0")]
    public void ASpawnerRecordIsReadAndWrittenBack(string siz, string npc, string spm, string sizOut, string npcOut, string spmOut)
    {
        using var s = new LiquidScene();
        var spawner = Resources.Load<LiquidSpawner>("ObjectIngame/LiquidSpawnerMagma")!.Spawn();
        // The record leaves out position, rotation, scale and arq, yet all of them are written
        // back.
        var record = new JsonObject { ["obn"] = "LiquidSpawnerMagma", ["siz"] = siz, ["npc"] = npc, ["spm"] = spm };
        spawner.Initialize(record);
        var back = spawner.ToJsonData();
        Assert.Equal(new[] { "obn", "pos", "rot", "scl", "arq", "siz", "spm", "npc" }, back.Select(p => p.Key).ToArray());
        Assert.Equal((sizOut, npcOut, spmOut), ((string)back["siz"]!, (string)back["npc"]!, (string)back["spm"]!));
    }

    [Fact]
    public void AGasGroupRecordSteersEveryParticle()
    {
        using var s = new LiquidScene();
        var tops = Resources.Load<ObjectGasTops>("ObjectIngame/ObjectGasTops")!.Spawn();
        var record = new JsonObject { ["obn"] = "ObjectGasTops", ["frc"] = "25", ["pct"] = "80", ["siz"] = new JsonObject { ["x"] = "0", ["y"] = "1" } };
        tops.Initialize(record);
        // In this record siz is a direction and not a size: it becomes each particle's
        // bonusDirection, while pct and frc become percent and force.
        Assert.All(tops.list, g => Assert.Equal((new System.Numerics.Vector2(0, 1), 80f, 25f), (g.bonusDirection, g.percent, g.force)));
        var back = tops.ToJsonData();
        Assert.Equal(new[] { "obn", "pos", "rot", "scl", "arq", "siz", "pct", "frc" }, back.Select(p => p.Key).ToArray());
        Assert.Equal(("25", "80", "1"), ((string)back["frc"]!, (string)back["pct"]!, (string)back["siz"]!["y"]!));
    }

    [Fact]
    public void EveryLiquidKindIsAKnownLevelObjectWithATemplate()
    {
        using var s = new LiquidScene();
        string[] kinds = { "LiquidSpawner", "LiquidSpawnerMagma", "LiquidSpawnerGas", "LiquidSpawnerFrost", "ObjectGasTops", "ObjectWater", "ObjectMagma",
            "ObjectGas", "ObjectFreeze", "ObjectWaterInvisible", "ObjectMagmaInvisible", "ObjectGasInvisible", "ObjectFreezeInvisible", "ObjectStone", "ObjectStoneInvisible" };
        // Loading as ObjectInGame fails for a template that exists but lacks that component.
        Assert.All(kinds, k => Assert.NotNull(Resources.Load<ObjectInGame>(LevelObjectKinds.TemplatePath(k)!)));
    }
}
