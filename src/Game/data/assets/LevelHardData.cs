using System.Text.Json;
using System.Text.Json.Nodes;
using Engine;
using Game.Framework;
using Game.Services;
using Game.Level;
using Game.Liquid;
using Game.Characters;
using Game.Screens;
using Game.Meta;
using Game.Content.Levels;
using Game.Tools;

namespace Game.Data;

/// <summary>One level's text, kept in pieces of at most <see cref="GameConfig.LengthPerString"/> characters.</summary>
public sealed class LevelHardData : ScriptableObject
{
    public string[] data = [];

    /// <summary>The goal kind; held in memory only, filled by <see cref="Preload"/>.</summary>
    public Condition Condition { get; set; }

    public string OutputData() => string.Concat(data);

    public void InputData(string mainData)
    {
        int length = mainData.Length, size = GameConfig.LengthPerString;
        int count = (length + size - 1) / size;
        data = new string[count];
        for (int i = 0; i < count; i++) data[i] = mainData.Substring(size * i, Math.Min(size, length - size * i));
    }

    /// <summary>Sets the goal kind from the text's "cdw"; a missing or unknown value leaves it.</summary>
    public void Preload()
    {
        JsonNode? cdw;
        try { cdw = (JsonNode.Parse(OutputData()) as JsonObject)?["cdw"]; }
        catch (JsonException) { return; }
        if (cdw is not JsonValue value) return;
        var text = value.TryGetValue<string>(out var s) ? s : value.ToJsonString();
        if (TryReadCondition(text, out var condition)) Condition = condition;
    }

    static bool TryReadCondition(string text, out Condition condition)
    {
        condition = Condition.Princess;
        switch (text)
        {
            case "Princess": condition = Condition.Princess; return true;
            case "Enemy": condition = Condition.Enemy; return true;
            case "Chest": condition = Condition.Chest; return true;
            case "Coin": condition = Condition.Coin; return true;
            case "Hero": condition = Condition.Hero; return true;
            case "Other": condition = Condition.Other; return true;
        }
        // Level files may also give the kind by its number.
        if (int.TryParse(text, System.Globalization.NumberStyles.Integer, System.Globalization.CultureInfo.InvariantCulture, out var n)
            && n is >= 0 and <= (int)Condition.Device)
        {
            condition = (Condition)n;
            return true;
        }
        return false;
    }

    public void LoadText() => Debug.Log(OutputData());

    public static LevelHardData FromText(string name, string text)
    {
        var asset = new LevelHardData { Name = name };
        asset.InputData(text);
        asset.Preload();
        return asset;
    }
}
