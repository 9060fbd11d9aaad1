using Engine.Drawing;

namespace Game.Content.Art;

/// <summary>
/// Every picture of the game by name ("character/body", "hat/crown", "ui/button_green"). The sets register on
/// first use; headless the pictures are never rasterised, but sizes and pivots hold.
/// </summary>
public static class Sprites
{
    static readonly object gate = new();
    static Dictionary<string, Sprite>? all;

    /// <summary>The sprite called <paramref name="name"/>, or null when there is none.</summary>
    public static Sprite? Get(string? name)
    {
        if (name == null) return null;
        return All.TryGetValue(name, out var s) ? s : null;
    }

    /// <summary>The sprite called <paramref name="name"/>; fails naming the missing sprite.</summary>
    public static Sprite Require(string name) => Get(name) ?? throw new KeyNotFoundException($"Sprites.Require: no sprite '{name}'");

    public static IReadOnlyDictionary<string, Sprite> All
    {
        get
        {
            if (all != null) return all;
            lock (gate)
            {
                if (all != null) return all;
                var map = new Dictionary<string, Sprite>();
                foreach (var s in CharacterArt.Build().Concat(LevelArt.Build()).Concat(HazardArt.Build()).Concat(UiArt.Build())
                             .Concat(IconArt.Build()).Concat(BackgroundArt.Build()).Concat(LiquidArt.Build())
                             .Concat(ObjectArt.Build()).Concat(LootArt.Build()).Concat(CatalogueArt.Build()).Concat(TrapArt.Build()).Concat(ScreenArt.Build())
                             .Concat(EffectArt.Build()).Concat(EnemyArt.Build()).Concat(StoryArt.Build()).Concat(MetaArt.Build())
                             .Concat(WallArt.Build()).Concat(MenuArt.Build()))
                    map.Add(s.Name, s);
                all = map;
                return all;
            }
        }
    }

    /// <summary>Names that start with <paramref name="prefix"/> (such as "hat/"), sorted.</summary>
    public static IEnumerable<string> Named(string prefix) => All.Keys.Where(k => k.StartsWith(prefix, StringComparison.Ordinal)).Order();
}
