using System.Text.Json;
using System.Text.Json.Nodes;
using Game.Framework;
using Game.Data;
using Game.Services;
using Game.Liquid;
using Game.Characters;
using Game.Screens;
using Game.Meta;
using Game.Content.Levels;
using Game.Tools;

namespace Game.Level;

/// <summary>
/// What a shipped level file must hold before it is worth playing: kinds the game knows, a goal the game can
/// win, a goal count and a release count above zero that its activators can reach, and exactly one hero.
/// </summary>
public static class LevelFileCheck
{
    /// <summary>Kinds whose activation counts: pins, ropes, doors, spikes and sliding bars.</summary>
    static readonly HashSet<string> activators = new(StringComparer.Ordinal)
    {
        "PullBar", "SliderBar", "Door", "Spike", "TriggerSpike",
        "ObjectInGameRope", "BarbellRope", "ChestRope", "MineRope", "RockRope", "SpikeBallRope", "WoodRope",
    };

    /// <summary>Goal kinds a level can be won with; the hero and "other" goals have no way to be reached.</summary>
    static readonly HashSet<string> winnable = new(StringComparer.Ordinal) { "Princess", "Enemy", "Chest", "Coin", "Device" };

    public static bool IsActivator(string kind) => activators.Contains(kind);

    /// <summary>The problems of one level file, empty when it passes.</summary>
    public static List<string> Problems(string text)
    {
        var problems = new List<string>();
        JsonNode? root;
        try { root = JsonNode.Parse(text); }
        catch (JsonException e) { return [$"not JSON: {e.Message}"]; }
        if (root is not JsonObject level) return ["not a JSON object"];
        var goal = LevelJson.Text(level, JsonDefined.ConditionWin);
        if (!winnable.Contains(goal)) problems.Add($"goal kind '{goal}' cannot be won");
        int target = LevelJson.Int(level, JsonDefined.NumberTarget);
        if (target <= 0) problems.Add($"goal count {target} is not above 0");
        int required = LevelJson.Int(level, JsonDefined.ActiveRequired);
        var records = (LevelJson.Get(level, JsonDefined.Data) as JsonArray)?.OfType<JsonObject>().ToList() ?? new();
        int heroes = 0, counted = 0;
        foreach (var record in records)
        {
            var kind = LevelJson.Text(record, JsonDefined.ObjectName);
            if (!LevelObjectKinds.IsKnown(kind)) problems.Add($"unknown kind '{kind}'");
            if (kind == "ImposterBase") heroes++;
            if (activators.Contains(kind) && LevelJson.Flag(record, JsonDefined.ActiveRequired)) counted++;
        }
        if (required <= 0) problems.Add($"release count {required} is not above 0");
        else if (required > counted) problems.Add($"release count {required} but only {counted} counted activators");
        if (heroes != 1) problems.Add($"{heroes} heroes, not one");
        return problems;
    }
}
