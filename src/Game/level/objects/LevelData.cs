using System.Numerics;
using System.Text.Json;
using System.Text.Json.Nodes;
using Engine;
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

/// <summary>The root of one loaded level: builds its objects from the level file and tears them down again.</summary>
public partial class LevelData : MonoBehaviour
{
    public const string TemplatePath = "ObjectIngame/LevelData";
    public const string ContainerName = "Object";

    public List<ObjectInGame>? listObIngame;
    public Condition condition;
    public int target;
    public int activeRequired;
    public int direction;

    /// <summary>Told the name of a level whose file could not be read, so the player can be shown a notice.</summary>
    public static event Action<string>? UnreadableLevel;

    public Condition Condition => condition;
    public int Target => target;
    public int ActiveRequired { get => activeRequired; set => activeRequired = value; }
    public int Direction { get => direction; set => direction = value; }

    /// <summary>Builds the level of <paramref name="data"/>; a file that cannot be read gives an empty level and an error.</summary>
    public void LoadLevelData(LevelHardData? data)
    {
        if (data == null) return;
        listObIngame ??= new List<ObjectInGame>();
        listObIngame.Clear();
        JsonObject? root = null;
        try
        {
            root = JsonNode.Parse(data.OutputData()) as JsonObject;
            if (root == null) Debug.LogError($"Level '{data.Name}' does not hold a level record");
        }
        catch (JsonException e) { Debug.LogError($"Level '{data.Name}' is not valid JSON: {e.Message}"); }
        if (root == null)
        {
            UnreadableLevel?.Invoke(data.Name);
            condition = Condition.Princess; target = 0; activeRequired = 0; direction = 0;
            EventDispatcher.Instance.Dispatch(new EventKey.LoadGameFinished());
            return;
        }
        condition = ReadCondition(LevelJson.Text(root, JsonDefined.ConditionWin), data.Name);
        target = LevelJson.Int(root, JsonDefined.NumberTarget);
        activeRequired = LevelJson.Int(root, JsonDefined.ActiveRequired);
        direction = LevelJson.Int(root, JsonDefined.DirectionActive);
        var container = ObjectContainer();
        if (LevelJson.Array(root, JsonDefined.Data) is { } records)
            foreach (var record in records)
                SpawnRecord(record, container);
        EventDispatcher.Instance.Dispatch(new EventKey.LoadGameFinished());
    }

    void SpawnRecord(JsonNode? record, Transform container)
    {
        var kind = LevelJson.Text(record, JsonDefined.ObjectName).Trim('"');
        var path = LevelObjectKinds.TemplatePath(kind);
        if (path == null)
        {
            Debug.LogWarning($"Level record of unknown kind '{kind}' skipped");
            return;
        }
        var template = ResourcesData.Instance!.GetGameObject<ObjectInGame>(path);
        if (template == null)
        {
            Logs.LogFormat("{0} - {1} NULL", kind, path);
            return;
        }
        ObjectInGame? copy = null;
        try
        {
            copy = template.Spawn(null, Vector3.Zero, Quaternion.Identity);
            copy.GameObject.Name = template.GameObject.Name;
            copy.Initialize(record);
            copy.Transform.SetParent(container, true);
            listObIngame!.Add(copy);
        }
        catch (Exception e) when (e is InvalidOperationException or FormatException or JsonException or ArgumentException or KeyNotFoundException)
        {
            Debug.LogError($"Level record of kind '{kind}' could not be read: {e.Message}");
            if (copy.Exists()) copy!.Destroy();
        }
    }

    /// <summary>The goal kind from "cdw": a kind's exact name or its number; anything else is an error and reads as Princess.</summary>
    public static Condition ReadCondition(string text, string levelName = "")
    {
        if (int.TryParse(text, System.Globalization.NumberStyles.Integer, System.Globalization.CultureInfo.InvariantCulture, out var n))
        {
            if (n is >= 0 and <= 6)
            {
                if (n is (int)Condition.Hero or (int)Condition.Other) Debug.LogError($"Level '{levelName}': goal kind {(Condition)n} cannot be won");
                return (Condition)n;
            }
        }
        else if (Enum.TryParse<Condition>(text, ignoreCase: false, out var c) && Enum.IsDefined(c) && c.ToString() == text)
        {
            if (c is Condition.Hero or Condition.Other) Debug.LogError($"Level '{levelName}': goal kind {c} cannot be won");
            return c;
        }
        Debug.LogError($"Level '{levelName}': unknown goal kind \"{text}\", read as Princess");
        return Condition.Princess;
    }

    /// <summary>Calls Destroy on every object of the level that still exists.</summary>
    public void DestroyLevelData()
    {
        if (listObIngame == null) return;
        foreach (var o in listObIngame.ToArray())
            if (o.Exists()) o.Destroy();
    }

    /// <summary>The child "Object" that holds the level's objects, made when missing.</summary>
    public Transform ObjectContainer()
    {
        var found = Transform.Find(ContainerName);
        if (found != null) return found;
        var go = new GameObject(ContainerName);
        go.Transform.SetParent(Transform, false);
        go.Transform.LocalPosition = Vector3.Zero;
        return go.Transform;
    }
}
