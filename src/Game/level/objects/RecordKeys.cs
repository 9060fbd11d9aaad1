using System.Numerics;
using System.Text.Json.Nodes;
using Engine.Drawing;
using Engine.Physics;
using Game.Data;

namespace Game.Level;

/// <summary>
/// The own keys of a kind's level record, declared once: each key with how it is read into the object and written
/// back from it. <see cref="ObjectInGame"/> reads them after the common keys and writes them after the common keys,
/// in the order declared.
/// </summary>
public abstract class RecordKeys
{
    readonly List<(string Key, Action<ObjectInGame, JsonNode> Read, Func<ObjectInGame, JsonNode?> Write)> keys = new();

    protected RecordKeys(RecordKeys? inherited)
    {
        if (inherited != null) keys.AddRange(inherited.keys);
    }

    /// <summary>The keys in the order they are written.</summary>
    public IEnumerable<string> Names => keys.Select(k => k.Key);

    protected void Add(string key, Action<ObjectInGame, JsonNode> read, Func<ObjectInGame, JsonNode?> write) => keys.Add((key, read, write));

    public void Read(ObjectInGame owner, JsonNode record)
    {
        foreach (var key in keys) key.Read(owner, record);
    }

    /// <summary>Adds every key to <paramref name="record"/>; a key whose part the object lacks is left out.</summary>
    public void Write(ObjectInGame owner, JsonObject record)
    {
        foreach (var key in keys)
            if (key.Write(owner) is { } value) record[key.Key] = value;
    }
}

/// <summary>The own keys of the kind <typeparamref name="T"/>, built one key a call.</summary>
public sealed class RecordKeys<T> : RecordKeys where T : ObjectInGame
{
    /// <param name="inherited">The keys of the kind <typeparamref name="T"/> derives from, which come first.</param>
    public RecordKeys(RecordKeys? inherited = null) : base(inherited) { }

    /// <summary>A key with its own reading (given the whole record) and writing.</summary>
    public RecordKeys<T> Key(string key, Action<T, JsonNode> read, Func<T, JsonNode?> write)
    {
        Add(key, (o, record) => read((T)o, record), o => write((T)o));
        return this;
    }

    public RecordKeys<T> Float(string key, Func<T, float> get, Action<T, float> set) =>
        Key(key, (o, r) => set(o, LevelJson.Float(r, key)), o => LevelJson.Write(get(o)));

    public RecordKeys<T> Int(string key, Func<T, int> get, Action<T, int> set) =>
        Key(key, (o, r) => set(o, LevelJson.Int(r, key)), o => LevelJson.Write(get(o)));

    /// <summary>A flag: "1" or "0".</summary>
    public RecordKeys<T> Flag(string key, Func<T, bool> get, Action<T, bool> set) =>
        Key(key, (o, r) => set(o, LevelJson.Flag(r, key)), o => LevelJson.Write(get(o)));

    public RecordKeys<T> Text(string key, Func<T, string> get, Action<T, string> set) =>
        Key(key, (o, r) => set(o, LevelJson.Text(r, key)), o => get(o));

    public RecordKeys<T> Size(string key, Func<T, Vector2> get, Action<T, Vector2> set) =>
        Key(key, (o, r) => set(o, LevelJson.ReadSize(LevelJson.Get(r, key))), o => LevelJson.WriteSize(get(o)));

    /// <summary>A box collider sub-record ("ofs", "siz", "eab").</summary>
    public RecordKeys<T> Box(string key, Func<T, BoxCollider2D?> box) =>
        Key(key, (o, r) => ObjectInGame.LoadBoxData(box(o), LevelJson.Get(r, key)), o => ObjectInGame.SaveBoxData(box(o)));

    /// <summary>A picture sub-record ("siz", "lio", "iil").</summary>
    public RecordKeys<T> Sprite(string key, Func<T, SpriteRenderer?> renderer) =>
        Key(key, (o, r) => ObjectInGame.LoadSpriteRendererData(renderer(o), LevelJson.Get(r, key)), o => o.SaveSpriteRendererData(renderer(o)));
}
