using System.Numerics;
using System.Text.Json;
using System.Text.Json.Nodes;
using Engine;
using Game.Framework;
using Game.Data;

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
        var file = data.Parsed;
        if (file.Root == null)
        {
            Debug.LogError($"Level '{data.Name}' cannot be read: {file.Error}");
            UnreadableLevel?.Invoke(data.Name);
            condition = Condition.Princess; target = 0; activeRequired = 0; direction = 0;
            EventDispatcher.Instance.Dispatch(new EventKey.LoadGameFinished());
            return;
        }
        condition = GoalOf(file, data.Name);
        target = file.Target;
        activeRequired = file.ActiveRequired;
        direction = file.Direction;
        foreach (var bad in file.BadRecords) Debug.LogError($"Level '{data.Name}': {bad}; skipped");
        var container = ObjectContainer();
        foreach (var record in file.Records) SpawnRecord(record, container);
        EventDispatcher.Instance.Dispatch(new EventKey.LoadGameFinished());
    }

    void SpawnRecord(JsonNode? record, Transform container)
    {
        var kind = LevelFile.KindOf(record);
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

    /// <summary>The file's goal kind; one the game cannot win, or none, is an error, and none reads as Princess.</summary>
    static Condition GoalOf(LevelFile file, string levelName)
    {
        if (file.Goal is not { } goal)
        {
            Debug.LogError($"Level '{levelName}': unknown goal kind \"{file.GoalText}\", read as Princess");
            return Condition.Princess;
        }
        if (!LevelFile.CanBeWon(goal)) Debug.LogError($"Level '{levelName}': goal kind {goal} cannot be won");
        return goal;
    }

    /// <summary>Calls Destroy on every object of the level that still exists.</summary>
    public void DestroyLevelData()
    {
        if (listObIngame != null)
            foreach (var o in listObIngame.ToArray())
                if (o.Exists()) o.Destroy();
        // What the objects spawned into the level from the pool (arrows, fire balls, splats) goes back with it.
        for (int i = Transform.ChildCount - 1; i >= 0; i--)
        {
            var child = Transform.GetChild(i).GameObject;
            if (PoolManager.IsSpawned(child)) child.Recycle();
        }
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
