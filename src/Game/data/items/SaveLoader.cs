using Engine;
using Game.Framework;

namespace Game.Data;

/// <summary>Keeps one store record under one preferences key.</summary>
public sealed class SaveLoader<T> where T : class, ISaveable, new()
{
    readonly string key;
    T data = new();

    public SaveLoader(string key) { this.key = key; }

    public string Key => key;
    public T Data => data;

    public void Save()
    {
        data.OnBeforeSave();
        var text = SavedJson.Write(data);
        GamePrefData.SetData(key, text);
        if (Logs.IsEnable) Debug.Log("[DATA] Save data \nkey: " + key + " \ndata: " + text);
    }

    /// <summary>Keys present in the stored text replace the current values; an unreadable text is kept aside.</summary>
    public void Load()
    {
        SavedRecordText.Populate(key, data);
        data.OnAfterLoad();
        if (Logs.IsEnable) Debug.Log("[DATA] Load data \nkey: " + key + " \ndata: " + GamePrefData.GetData(key));
    }
}
