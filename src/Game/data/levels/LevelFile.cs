using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;
using Game.Framework;

namespace Game.Data;

/// <summary>
/// A level's text read once: its header (goal kind and count, release count, direction) and its object records,
/// or, for a text that is not a level record, why not. The game, the asset's goal kind and the file check all
/// take their values from here.
/// </summary>
public sealed class LevelFile
{
    static readonly IReadOnlyList<JsonNode?> none = [];

    /// <summary>The top-level record; null when the text could not be read.</summary>
    public JsonObject? Root { get; }
    /// <summary>Why the text could not be read; null when it could.</summary>
    public string? Error { get; }
    /// <summary>The "cdw" value as it stands in the file.</summary>
    public string GoalText { get; } = "";
    /// <summary>The goal kind "cdw" names; null when it names none.</summary>
    public Condition? Goal { get; }
    public int Target { get; }
    public int ActiveRequired { get; }
    public int Direction { get; }
    /// <summary>The "dat" records in spawn order; empty when there are none.</summary>
    public IReadOnlyList<JsonNode?> Records { get; } = none;

    LevelFile(string error) => Error = error;

    LevelFile(JsonObject root)
    {
        Root = root;
        GoalText = LevelJson.Text(root, JsonDefined.ConditionWin);
        Goal = ReadGoal(GoalText);
        Target = LevelJson.Int(root, JsonDefined.NumberTarget);
        ActiveRequired = LevelJson.Int(root, JsonDefined.ActiveRequired);
        Direction = LevelJson.Int(root, JsonDefined.DirectionActive);
        if (LevelJson.Array(root, JsonDefined.Data) is not { } records) return;
        var kept = new List<JsonNode?>();
        var bad = new List<string>();
        for (int i = 0; i < records.Count; i++)
        {
            // Each record on its own: one that cannot be read is left out and the rest still load.
            if (Unreadable(records[i]) is { } why) bad.Add($"record {i}: {why}");
            else kept.Add(records[i]);
        }
        Records = kept;
        BadRecords = bad;
    }

    /// <summary>Why each record left out of <see cref="Records"/> could not be read; empty when none was.</summary>
    public IReadOnlyList<string> BadRecords { get; } = [];

    /// <summary>The level in <paramref name="text"/>; any reading fault (not JSON, a key written twice, a header of the wrong shape) gives <see cref="Error"/>.</summary>
    public static LevelFile Read(string text)
    {
        JsonNode? root;
        try { root = JsonNode.Parse(text); }
        catch (JsonException e) { return new LevelFile($"not JSON: {e.Message}"); }
        if (root is not JsonObject level) return new LevelFile("not a JSON object");
        if (Unreadable(level, deep: false) is { } why) return new LevelFile(why);
        try { return new LevelFile(level); }
        catch (Exception e) when (e is InvalidOperationException or FormatException or ArgumentException or JsonException)
        {
            return new LevelFile($"its header cannot be read: {e.Message}");
        }
    }

    /// <summary>Null when every object in <paramref name="node"/> can be read; the nodes are only built when first used, so a key written twice shows only then.</summary>
    static string? Unreadable(JsonNode? node, bool deep = true)
    {
        try
        {
            Visit(node, deep);
            return null;
        }
        catch (Exception e) when (e is ArgumentException or InvalidOperationException or JsonException)
        {
            return $"a key written twice or a value out of shape ({e.Message})";
        }
    }

    static void Visit(JsonNode? node, bool deep)
    {
        if (node is JsonObject o)
            foreach (var (_, child) in o) { if (deep) Visit(child, deep); }
        else if (node is JsonArray a && deep)
            foreach (var child in a) Visit(child, deep);
    }

    /// <summary>
    /// The goal kind of a "cdw" text: a kind's name in exact case, or its number (0 to 6) in decimal; null for
    /// anything else.
    /// </summary>
    public static Condition? ReadGoal(string text)
    {
        if (int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var n))
            return n is >= (int)Condition.Princess and <= (int)Condition.Device ? (Condition)n : null;
        return Enum.TryParse<Condition>(text, ignoreCase: false, out var c) && Enum.IsDefined(c) && c.ToString() == text ? c : null;
    }

    /// <summary>The kind a record names in "obn", without surrounding double quotes.</summary>
    public static string KindOf(JsonNode? record) => LevelJson.Text(record, JsonDefined.ObjectName).Trim('"');

    /// <summary>Goal kinds a level can be won with: no event ever counts toward the hero and "other" goals.</summary>
    public static bool CanBeWon(Condition goal) => goal is not (Condition.Hero or Condition.Other);
}
