using System.Text.Json.Nodes;
using Game.Data;
using Game.Framework;

namespace Game.Level;

/// <summary>
/// What a shipped level file must hold before it is worth playing: kinds the game knows, a goal the game can
/// win, a goal count and a release count above zero that its activators can reach, and exactly one hero (or none
/// where a treasure eater is fed).
/// </summary>
public static class LevelFileCheck
{
    /// <summary>The problems of one level text, empty when it passes.</summary>
    public static List<string> Problems(string text) => Problems(LevelFile.Read(text));

    /// <summary>The problems of one read level file, empty when it passes.</summary>
    public static List<string> Problems(LevelFile file)
    {
        if (file.Error != null) return [file.Error];
        var problems = new List<string>(file.BadRecords);
        if (file.Goal is not { } goal || !LevelFile.CanBeWon(goal)) problems.Add($"goal kind '{file.GoalText}' cannot be won");
        int target = file.Target;
        if (target <= 0) problems.Add($"goal count {target} is not above 0");
        int required = file.ActiveRequired;
        int heroes = 0, eaters = 0, counted = 0;
        foreach (var record in file.Records.OfType<JsonObject>())
        {
            var kind = LevelFile.KindOf(record);
            if (!LevelObjectKinds.IsKnown(kind)) problems.Add($"unknown kind '{kind}'");
            if (kind == "ImposterBase") heroes++;
            if (kind == "ImpostorTreasureBase") eaters++;
            if (LevelObjectKinds.IsActivator(kind) && LevelJson.Flag(record, JsonDefined.ActiveRequired)) counted++;
            // A plate's door counts when it has opened.
            if (kind == "TriggerController" && LevelJson.Get(record, JsonDefined.MainObject) is { } worked
                && LevelObjectKinds.IsActivator(LevelFile.KindOf(worked)) && LevelJson.Flag(worked, JsonDefined.ActiveRequired)) counted++;
        }
        if (required <= 0) problems.Add($"release count {required} is not above 0");
        else if (required > counted) problems.Add($"release count {required} but only {counted} counted activators");
        // A treasure eater is fed rather than walked to, so its level may do without a hero; what it eats counts as gold.
        if (eaters > 0 && file.Goal != Condition.Coin) problems.Add($"a treasure eater with goal kind '{file.GoalText}', not 'Coin'");
        if (heroes > 1 || (heroes == 0 && eaters == 0)) problems.Add($"{heroes} heroes, not one");
        return problems;
    }
}
