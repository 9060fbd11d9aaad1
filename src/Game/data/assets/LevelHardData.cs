using Engine;
using Game.Framework;

namespace Game.Data;

/// <summary>One level's text, kept in pieces of at most <see cref="GameConfig.LengthPerString"/> characters.</summary>
public sealed class LevelHardData : ScriptableObject
{
    public string[] data = [];
    LevelFile? parsed;

    /// <summary>The goal kind; held in memory only, filled by <see cref="Preload"/>.</summary>
    public Condition Condition { get; set; }

    public string OutputData() => string.Concat(data);

    public void InputData(string mainData)
    {
        parsed = null;
        int length = mainData.Length, size = GameConfig.LengthPerString;
        int count = (length + size - 1) / size;
        data = new string[count];
        for (int i = 0; i < count; i++) data[i] = mainData.Substring(size * i, Math.Min(size, length - size * i));
    }

    /// <summary>Sets the goal kind from the text's "cdw"; a missing or unknown value leaves it.</summary>
    public void Preload()
    {
        if (Parsed.Goal is { } goal) Condition = goal;
    }

    /// <summary>The text read as a level, once: made on first use and kept until the text changes.</summary>
    public LevelFile Parsed => parsed ??= LevelFile.Read(OutputData());

    public void LoadText() => Debug.Log(OutputData());

    public static LevelHardData FromText(string name, string text)
    {
        var asset = new LevelHardData { Name = name };
        asset.InputData(text);
        asset.Preload();
        return asset;
    }
}
