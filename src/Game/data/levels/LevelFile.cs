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
        if (LevelJson.Array(root, JsonDefined.Data) is { } records) Records = [.. records];
    }

    public static LevelFile Read(string text)
    {
        JsonNode? root;
        try { root = JsonNode.Parse(text); }
        catch (JsonException e) { return new LevelFile($"not JSON: {e.Message}"); }
        return root is JsonObject level ? new LevelFile(level) : new LevelFile("not a JSON object");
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
