using System.Text.Json.Serialization;
using Engine;
using Game.Framework;

namespace Game.Data;

/// <summary>A list of records keyed by id: the base of every catalogue stage and saved item list.</summary>
public abstract class DatastageBase<T, TKey> where T : class, IData<TKey>, new()
{
    [JsonInclude, JsonPropertyName("datastage")]
    public List<T> datastage = new();

    public IEnumerable<T> Datastage => datastage;
    public int Count => datastage.Count;

    /// <summary>The first record with <paramref name="id"/>, or a fresh empty record (not added) when none matches.</summary>
    public virtual T GetItemData(TKey id)
    {
        var hit = Find(id);
        if (hit != null) return hit;
        Logs.LogError($"Item {id} Not Exist.");
        return new T();
    }

    public virtual T GetItemDataIndex(int index)
    {
        if (index >= 0 && index < datastage.Count) return datastage[index];
        Logs.LogError("Index Outing Of Rance");
        return new T();
    }

    public bool ItemExist(TKey id) => Find(id) != null;

    public void AddItemData(T data)
    {
        if (ItemExist(data.ID))
        {
            Debug.LogError($"Item {data.ID} Exist.");
            return;
        }
        datastage.Add(data);
    }

    protected T? Find(TKey id)
    {
        var comparer = EqualityComparer<TKey>.Default;
        foreach (var row in datastage)
            if (comparer.Equals(row.ID, id)) return row;
        return null;
    }
}
