using Engine.Drawing;
using System.Globalization;
using Engine;
using Game.Framework;

namespace Game.Data;

/// <summary>
/// Loads catalogue, level and icon assets and templates by resource path on first use and keeps them.
/// Every miss gives null; a missing catalogue is tried again on the next call.
/// </summary>
public sealed partial class ResourcesData : SingletonFreeAlive<ResourcesData>
{
    HeroesHardData? heroesData;
    ListPetsHardData? petsData;
    LuckyWheelDatastageBase? luckyWheelDatastage;
    DailyRewardDatas? dailyRewardDatas;
    PetCageDatas? petCageDatas;
    Dictionary<string, object?>? objectCache;
    Dictionary<string, Sprite?>? textures;
    readonly Dictionary<GameMode, int> shippedLevels = new();

    public const string PathHeroes = "HardData/HeroesData";
    public const string PathPets = "HardData/PetsData";
    public const string PathDailyRewards = "HardData/DailyRewardDatas";
    public const string PathPetCages = "HardData/PetCageDatas";
    public const string PathLuckyWheel = "Datastage/LuckyWheelDatastage";
    /// <summary>The follower pet every character that wears a pet takes from the pool.</summary>
    public const string PathPetPrefab = "Prefabs/Pet/Pet";

    public HeroesHardData? Heroes => heroesData ??= DataAssets.Load<HeroesHardData>(PathHeroes);
    public ListPetsHardData? Pets => petsData ??= DataAssets.Load<ListPetsHardData>(PathPets);
    public DailyRewardDatas? DailyRewardDatas => dailyRewardDatas ??= DataAssets.Load<DailyRewardDatas>(PathDailyRewards);
    public PetCageDatas? PetCageDatas => petCageDatas ??= DataAssets.Load<PetCageDatas>(PathPetCages);
    public GameObject? PetPrefab => Resources.Load<GameObject>(PathPetPrefab);
    public LuckyWheelDatastageBase? LuckyWheelDatastage => luckyWheelDatastage ??= DataAssets.Load<LuckyWheelDatastageBase>(PathLuckyWheel);

    /// <summary>The level asset of a 0-based level index, loaded afresh on every call, its goal kind filled.</summary>
    public LevelHardData? GetLevelData(int level, GameMode mode)
    {
        var path = LevelPath(level, mode);
        var text = Resources.Load<TextAsset>(path);
        return text == null ? null : LevelHardData.FromText(Path.GetFileName(path), text.Text);
    }

    /// <summary>
    /// How many of <paramref name="mode"/>'s levels ship, counted once: the files run without a gap from the first.
    /// A mode counts more levels than it ships while its book is being written.
    /// </summary>
    public int ShippedLevelCount(GameMode mode)
    {
        if (shippedLevels.TryGetValue(mode, out int count)) return count;
        while (count < 1000 && Resources.Load<TextAsset>(LevelPath(count, mode)) != null) count++;
        shippedLevels[mode] = count;
        return count;
    }

    /// <summary>
    /// The level asset to play for <paramref name="level"/>: its own file, or for a level of the mode that does not
    /// ship yet one of the later half of the shipped levels, the same one each time that level is played.
    /// </summary>
    public LevelHardData? GetPlayableLevelData(int level, GameMode mode)
    {
        var own = GetLevelData(level, mode);
        if (own != null || level < 0) return own;
        int shipped = ShippedLevelCount(mode);
        if (shipped == 0 || level < shipped) return null;
        int from = shipped / 2;
        return GetLevelData(from + (level - shipped) % (shipped - from), mode);
    }

    public static string LevelPath(int level, GameMode mode) =>
        string.Format(CultureInfo.InvariantCulture, "{0}/Lv_{1:000}",
            mode == GameMode.Treasure ? GameConfig.PathTreasureLevelsData : GameConfig.PathCampaignLevelsData, level + 1);

    /// <summary>The five campaign level assets of the block of five that holds <paramref name="around"/>.</summary>
    public LevelHardData?[] GetProcess(int around)
    {
        int start = around / 5 * 5;
        var block = new LevelHardData?[5];
        for (int i = 0; i < 5; i++) block[i] = GetLevelData(start + i, GameMode.Campaign);
        return block;
    }

    /// <summary>The goal icon of a goal kind; kinds without an icon give null and cache nothing.</summary>
    public Sprite? GetSprite(Condition condition)
    {
        textures ??= new();
        string? icon = condition switch
        {
            Condition.Princess => "icon_princess",
            Condition.Enemy => "icon_enemy",
            Condition.Chest => "icon_chest",
            Condition.Coin => "icon_treasure",
            Condition.Device => "icon_device",
            _ => null,
        };
        if (icon == null) return null;
        var path = GameConfig.PathTexture + "/" + icon;
        if (!textures.TryGetValue(path, out var sprite))
        {
            sprite = GameIcons.Get(path);
            textures[path] = sprite;
        }
        return sprite;
    }

    /// <summary>A template or asset by path, loaded at most once; a miss stays a miss.</summary>
    public T? GetGameObject<T>(string path) where T : class
    {
        objectCache ??= new();
        if (!objectCache.TryGetValue(path, out var cached))
        {
            cached = Resources.Load<T>(path);
            objectCache[path] = cached;
        }
        return cached as T;
    }
}
