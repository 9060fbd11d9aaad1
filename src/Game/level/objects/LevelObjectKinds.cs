/*
 * Maps each kind name a level file can hold to the function that builds its template and to the
 * resource path the template is found under. Register hands the paths and builders to the
 * resources; later LevelData.SpawnRecord passes a record's kind to TemplatePath and loads the
 * template by the path it gets back, or skips the record when that is null. Register therefore
 * belongs before the first level load. The lookups go through a dictionary made once from the
 * table, so a new kind is added by one entry there.
 */
using Engine;
using Engine.Physics;
using Game.Liquid;
using Game.Characters;
namespace Game.Level;

/// <summary>One kind a level file may name in "obn": how its template is built, and whether its activation counts.</summary>
/// <param name="Activator">Pins, sliding bars, doors, spikes and ropes: the player's moves that release the hero.</param>
public sealed record LevelKind(string Name, Func<GameObject> Build, bool Activator = false)
{
    /// <summary>
    /// Worked out from the name at each read, so "Spike" gives "ObjectIngame/Spike". Register and
    /// the loader both take the path from here, which keeps the two in step.
    /// </summary>
    public string TemplatePath => LevelObjectKinds.Folder + "/" + Name;
}

/// <summary>
/// The level object kinds: the one table the loader, the file check and the checker read, and the one place their
/// templates are registered. Only these names are looked up, so no text from a file is ever joined into a resource path.
/// </summary>
public static class LevelObjectKinds
{
    /// <summary>
    /// ObjectGrayChickenThighs also joins this with a kind name to load its fallback cooked leg.
    /// LevelData.TemplatePath spells the same folder out by itself and does not follow a change
    /// made here.
    /// </summary>
    public const string Folder = "ObjectIngame";

    /// <summary>
    /// Each entry holds a builder, not a built object: making the table runs none of them, and even
    /// the CopyOf call for "MineRope" waits until that rope is built. A lambda stands where the
    /// builder needs arguments or returns a component whose GameObject has to be taken. Builders
    /// that take a name get the entry's own, and this matters for saving: SpawnRecord gives the
    /// template's name to the copy, and ToJsonData writes the kind from the object's name. Entries
    /// without Activator do not count toward releasing the hero.
    /// </summary>
    static readonly LevelKind[] table =
    [
        new("PullBar", PullBar.BuildTemplate, Activator: true),
        new("SliderBar", SliderBar.BuildTemplate, Activator: true),

        new("Spike", () => HazardTemplates.Spike("Spike").GameObject, Activator: true),
        new("BearTrap", HazardTemplates.BearTrap),
        new("TriggerDoor", () => HazardTemplates.TriggerDoor("TriggerDoor").GameObject),
        new("Door", () => HazardTemplates.Door("Door").GameObject, Activator: true),
        new("TriggerController", HazardTemplates.TriggerController),
        new("SpikeBall", () => HazardTemplates.SpikeBall().GameObject),
        new("Saw", HazardTemplates.Saw),
        new("TriggerSpike", () => HazardTemplates.TriggerSpike("TriggerSpike").GameObject, Activator: true),

        new("Mine", Mine.BuildTemplate),
        new("ArrowTrap", ArrowTrap.BuildTemplate),
        new("DragonHead", DragonHead.BuildTemplate),
        new("Fan", Fan.BuildTemplate),
        new("Portal", Portal.BuildTemplate),
        new("TeleportManager", TeleportManager.BuildTemplate),

        new("Wall", BlockTemplates.Wall),
        new("RedBrick", BlockTemplates.RedBrick),
        new("Wood", () => BlockTemplates.Wood("Wood").GameObject),
        new("SpinWood", BlockTemplates.SpinWood),
        new("Rock", () => BlockTemplates.Rock().GameObject),
        new("Barbell", () => BlockTemplates.Barbell().GameObject),

        new("ObjectInGameRope", () => RopeTemplates.Holder<ObjectInGameRope>("ObjectInGameRope", () => HazardTemplates.SpikeBall().GameObject), Activator: true),
        new("BarbellRope", () => RopeTemplates.Holder<BarbellRope>("BarbellRope", () => BlockTemplates.Barbell().GameObject), Activator: true),
        new("ChestRope", () => RopeTemplates.Holder<ChestRope>("ChestRope", () => LootTemplates.Chest<Chest>("Chest").GameObject), Activator: true),
        new("MineRope", () => RopeTemplates.Holder<MineRope>("MineRope", RopeTemplates.CopyOf("Mine")), Activator: true),
        new("RockRope", () => RopeTemplates.Holder<RockRope>("RockRope", () => BlockTemplates.Rock().GameObject), Activator: true),
        new("SpikeBallRope", () => RopeTemplates.Holder<SpikeBallRope>("SpikeBallRope", () => HazardTemplates.SpikeBall().GameObject), Activator: true),
        new("WoodRope", () => RopeTemplates.Holder<WoodRope>("WoodRope", () => BlockTemplates.Wood("Wood", RigidbodyType2D.Dynamic).GameObject), Activator: true),

        new("CoinPile", LootTemplates.CoinPile),
        new("ChickenThighs", () => LootTemplates.LegGroup<ChickenThighs>("ChickenThighs", () => LootTemplates.CookedLeg("ObjectChickenThighs").GameObject)),
        new("GrayChickenThighs", () => LootTemplates.LegGroup<GrayChickenThighs>("GrayChickenThighs", () => LootTemplates.RawLeg("ObjectGrayChickenThighs").GameObject)),
        new("Chest", () => LootTemplates.Chest<Chest>("Chest").GameObject),
        new("ChestTreasure", () => LootTemplates.ChestTreasure().GameObject),
        new("Device", () => LootTemplates.Device("Device", typeof(Device), 0)),
        new("ElectricityDevice", () => LootTemplates.Device("ElectricityDevice", typeof(ElectricityDevice), 0)),
        new("LightingDevice", () => LootTemplates.Device("LightingDevice", typeof(LightingDevice), 1)),
        new("OxygenDevice", () => LootTemplates.Device("OxygenDevice", typeof(OxygenDevice), 2)),
        new("RadioDevice", () => LootTemplates.Device("RadioDevice", typeof(RadioDevice), 3)),
        new("WifiDevice", () => LootTemplates.Device("WifiDevice", typeof(WifiDevice), 4)),
        new("ObjectPileOfGold", () => LootTemplates.PileOfGold("ObjectPileOfGold", "level/gold_pile").GameObject),
        new("ObjectChickenThighs", () => LootTemplates.CookedLeg("ObjectChickenThighs").GameObject),
        new("ObjectGrayChickenThighs", () => LootTemplates.RawLeg("ObjectGrayChickenThighs").GameObject),
        new("Weapon", LootTemplates.Weapon),
        new("SpecialGift", LootTemplates.SpecialGift),

        new("DecorationInGame", DecorationInGame.BuildTemplate),
        new("TutorialText", TutorialText.BuildTemplate),
        new("Mask", Mask.BuildTemplate),
        new("TriggerTransPos", TriggerTransPos.BuildTemplate),

        new("LiquidSpawner", () => SpawnerTemplates.Spawner(LiquidKind.Water)),
        new("LiquidSpawnerMagma", () => SpawnerTemplates.Spawner(LiquidKind.Magma)),
        new("LiquidSpawnerGas", () => SpawnerTemplates.Spawner(LiquidKind.Gas)),
        new("LiquidSpawnerFrost", () => SpawnerTemplates.Spawner(LiquidKind.Frost)),
        new("ObjectGasTops", LiquidObjectTemplates.GasTops),
        new("ObjectWater", LiquidObjectTemplates.Water),
        new("ObjectMagma", LiquidObjectTemplates.Magma),
        new("ObjectGas", () => LiquidObjectTemplates.Gas("ObjectGas")),
        new("ObjectFreeze", LiquidObjectTemplates.Freeze),
        new("ObjectWaterInvisible", LiquidObjectTemplates.WaterInvisible),
        new("ObjectMagmaInvisible", LiquidObjectTemplates.MagmaInvisible),
        new("ObjectGasInvisible", LiquidObjectTemplates.GasInvisible),
        new("ObjectFreezeInvisible", LiquidObjectTemplates.FreezeInvisible),
        new("ObjectStone", DropletTemplates.Stone),
        new("ObjectStoneInvisible", LiquidObjectTemplates.StoneCollider),

        new("ImposterBase", ImposterBase.BuildTemplate),
        new("HummanBase", HummanBase.BuildTemplate),
        new(PetTemplate.LevelPetKind, PetTemplate.LevelPet),
        new(PetTemplate.StayPetKind, PetTemplate.StayPet),
        new("PrincessBase", PrincessBase.BuildTemplate),
        new("BugBase", BugBase.BuildTemplate),
        new("GolbinArcherBase", GolbinArcherBase.BuildTemplate),
        new("MonsterBase", MonsterBase.BuildTemplate),
        new("ImpostorTreasureBase", ImpostorTreasureBase.BuildTemplate),
    ];

    /// <summary>
    /// Must stay below the table: static fields are initialised in the order they are written, so
    /// above it this would read a null table and throw. ToDictionary also throws on a repeated
    /// name, and either failure makes the whole class unusable at its first use. Ordinal comparison
    /// makes the match exact, so "spike" does not find "Spike".
    /// </summary>
    static readonly Dictionary<string, LevelKind> byName = table.ToDictionary(k => k.Name, StringComparer.Ordinal);

    /// <summary>
    /// Hands out the table itself, in its written order, not a copy.
    /// </summary>
    public static IReadOnlyList<LevelKind> All => table;

    /// <summary>
    /// An unknown name gives null, which IsActivator turns into false and TemplatePath passes on as
    /// null. A null name is not treated as unknown: the dictionary throws on it.
    /// </summary>
    public static LevelKind? Find(string kind) => byName.GetValueOrDefault(kind);

    public static bool IsKnown(string kind) => byName.ContainsKey(kind);

    /// <summary>True for the kinds whose activation counts toward releasing the hero.</summary>
    public static bool IsActivator(string kind) => Find(kind) is { Activator: true };

    /// <summary>The template path of a known kind, else null.</summary>
    public static string? TemplatePath(string kind) => Find(kind)?.TemplatePath;

    /// <summary>Registers the template of every kind with the resources; safe to call more than once.</summary>
    public static void Register()
    {
        // The builder is passed along uncalled, so this loop builds no template itself.
        foreach (var kind in table) Resources.RegisterTemplate(kind.TemplatePath, kind.Build);
    }
}
