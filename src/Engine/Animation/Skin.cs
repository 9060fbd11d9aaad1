namespace Engine.Animation;

/// <summary>
/// A set of attachments by name: for a slot and an attachment key, the sprite name to draw. A skeleton resolves
/// a key through its skin, then through the data's default skin, and otherwise draws the key itself.
/// </summary>
public sealed class Skin
{
    readonly Dictionary<(string slot, string key), string> entries = new();

    public Skin(string name) { Name = name; }

    public string Name { get; }
    public int Count => entries.Count;
    public IEnumerable<(string Slot, string Key, string Sprite)> Entries => entries.Select(e => (e.Key.slot, e.Key.key, e.Value));

    /// <summary>Maps <paramref name="key"/> on <paramref name="slot"/> to the sprite named <paramref name="sprite"/>.</summary>
    public Skin Set(string slot, string key, string sprite)
    {
        entries[(slot, key)] = sprite;
        return this;
    }

    /// <summary>Copies every entry of <paramref name="other"/> into this skin (its entries win).</summary>
    public Skin AddSkin(Skin other)
    {
        foreach (var e in other.entries) entries[e.Key] = e.Value;
        return this;
    }

    public string? Get(string slot, string key) => entries.TryGetValue((slot, key), out var s) ? s : null;
}
