using Engine;
using Game;

namespace Game.Tests.level.hazards;

/// <summary>
/// Hazards in whole levels loaded from level files, with the real hero and crewmates: what each kills, and what
/// only blocks. Each scene is a floor with the hero behind a pin; the taps pull pins by record index.
/// </summary>
public class HazardsInALevelTests : IDisposable
{
    const float Ground = -3.25f;
    readonly string root = Path.Combine(Path.GetTempPath(), "hazard-levels-" + Guid.NewGuid().ToString("N"));

    /// <summary>
    /// A floor, the hero at <paramref name="heroX"/> and the pin that lets him go (record 2), ahead of him or, where
    /// he is to wait in the open, behind him (a pin shields from blasts).
    /// </summary>
    static LevelBuilder Floor(string goal, float heroX = -2f, bool pinBehind = false)
    {
        var level = new LevelBuilder(goal);
        level.Wall(0f, Ground - 0.25f, 6f, 0.5f);
        level.Hero(heroX, Ground);
        level.Pin(heroX + (pinBehind ? -0.7f : 0.7f), Ground + 1.25f, LevelBuilder.Pull.Up);
        return level;
    }

    const int Gate = 2;

    const float HeldPin = Ground + 2.5f;

    /// <summary>Where a held thing's origin starts, on the pin at <see cref="HeldPin"/>.</summary>
    static float HeldAt(string kind) => HeldPin + kind switch { "Mine" => 0.46f, "RedBrick" => 0.46f, "Crewmate" => 0.25f, _ => 0.6f };

    /// <summary>A pin that does not count holding <paramref name="kind"/> at <paramref name="x"/>, well above the floor.</summary>
    static int Held(LevelBuilder level, string kind, float x)
    {
        int pin = level.Pin(x + 0.75f, HeldPin, LevelBuilder.Pull.Right, counts: false);
        float y = HeldAt(kind);
        if (kind == "Mine") level.Mine(x, y);
        else if (kind == "RedBrick") level.RedBrick(x, y, 1f, 0.5f);
        else if (kind == "Crewmate") level.Crewmate(x, y);
        else level.Add(kind, x, y);
        return pin;
    }

    static (LevelBuilder, int[]) Scene(string name)
    {
        LevelBuilder level;
        switch (name)
        {
            case "hero walks into a saw":
                level = Floor("Coin");
                level.Saw(0f, Ground + 0.45f);
                level.Add("ObjectPileOfGold", 2f, Ground);
                return (level, [Gate]);
            case "crewmate dropped onto a saw":
                level = Floor("Enemy");
                level.Saw(1.5f, Ground + 0.45f);
                return (level, [Held(level, "Crewmate", 1.5f)]);
            case "hero walks into an armed mine":
                level = Floor("Coin");
                level.Mine(0f, Ground + Mine.HalfHeight);
                level.Add("ObjectPileOfGold", 2f, Ground);
                return (level, [Gate]);
            case "mine dropped beside the hero":
                // Nothing in sight, so the hero stays where he is.
                level = Floor("Coin", heroX: -1.3f, pinBehind: true);
                return (level, [Held(level, "Mine", 0f)]);
            case "mine dropped beside a crewmate":
                level = Floor("Enemy", heroX: -2.6f);
                level.Crewmate(1.3f, Ground);
                return (level, [Held(level, "Mine", 0f)]);
            case "a wall shields the crewmate from the blast":
                level = Floor("Enemy", heroX: -1.3f, pinBehind: true);
                level.Wall(0.7f, Ground + 0.7f, 0.3f, 1.4f);
                level.Crewmate(1.3f, Ground);
                return (level, [Held(level, "Mine", 0f)]);
            case "the blast takes a red brick":
                level = Floor("Coin", heroX: -2.6f);
                level.RedBrick(1.3f, Ground + 0.5f, 0.5f, 1f);
                return (level, [Held(level, "Mine", 0f)]);
            case "spike ball dropped on the hero":
            case "red brick held over the hero":
            case "wood held over the hero":
            case "saw held over the hero":
                level = Floor("Coin");
                var kind = name.Split(' ')[0] switch { "spike" => "SpikeBall", "red" => "RedBrick", "wood" => "Wood", _ => "Saw" };
                return (level, [Held(level, kind, -2f)]);
            default:
                throw new ArgumentException(name);
        }
    }

    [Theory]
    [InlineData("hero walks into a saw", "hero dead")]
    [InlineData("crewmate dropped onto a saw", "hero alive", "crewmate dead")]
    [InlineData("hero walks into an armed mine", "hero dead", "mine exploded")]
    [InlineData("mine dropped beside the hero", "hero dead", "mine exploded")]
    [InlineData("mine dropped beside a crewmate", "hero alive", "mine exploded", "crewmate dead")]
    [InlineData("a wall shields the crewmate from the blast", "hero dead", "mine exploded", "crewmate alive")]
    [InlineData("the blast takes a red brick", "hero alive", "mine exploded", "brick gone")]
    [InlineData("spike ball dropped on the hero", "hero dead")]
    public void WhatAHazardKills(string scene, params string[] expected)
    {
        var (level, taps) = Scene(scene);
        Assert.Equal(expected, Play(level, taps));
    }

    /// <summary>Bricks, planks and saws stand on static bodies or none: held over the hero, they stay and he lives.</summary>
    [Theory]
    [InlineData("red brick held over the hero", "RedBrick")]
    [InlineData("wood held over the hero", "Wood")]
    [InlineData("saw held over the hero", "Saw")]
    public void WhatOnlyBlocksStaysWhereItIsPlaced(string scene, string kind)
    {
        var (level, taps) = Scene(scene);
        var placed = float.NaN;
        Assert.Equal(new[] { "hero alive", kind == "RedBrick" ? "brick standing" : null }.OfType<string>(),
            Play(level, taps, () => placed = ObjectInGame.LevelPosition(Placed(kind)).Y));
        Assert.Equal(HeldAt(kind), placed, 0.05f);
    }

    static Transform Placed(string kind) =>
        EngineObject.FindObjectsOfType<ObjectInGame>(true).Single(o => ObjectInGame.KindName(o.GameObject.Name) == kind).Transform;

    /// <summary>Plays the level and lists, left to right, the hero, crewmates, mines and bricks as they ended.</summary>
    List<string> Play(LevelBuilder level, int[] taps, Action? atEnd = null)
    {
        var path = Path.Combine(root, ResourcesData.LevelPath(0, GameMode.Campaign) + ".json");
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, level.ToJson());
        using var play = new LevelPlay(root);
        play.Play(0, taps);
        atEnd?.Invoke();
        var seen = new List<(float x, string what)>();
        foreach (var c in EngineObject.FindObjectsOfType<CharacterBase>(true))
            seen.Add((c.Transform.Position.X, $"{(c is ImposterBase ? "hero" : "crewmate")} {(c.IsDead ? "dead" : "alive")}"));
        foreach (var m in EngineObject.FindObjectsOfType<Mine>(true))
            seen.Add((m.Transform.Position.X, m.isExplosive ? "mine exploded" : "mine waiting"));
        foreach (var b in EngineObject.FindObjectsOfType<RedBrick>(true))
            seen.Add((b.Transform.Position.X, b.GameObject.ActiveSelf ? "brick standing" : "brick gone"));
        return seen.OrderBy(s => s.x).Select(s => s.what).ToList();
    }

    public void Dispose()
    {
        try { Directory.Delete(root, true); } catch (IOException) { }
        GC.SuppressFinalize(this);
    }
}
