using System.Reflection;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Game.Data;

/// <summary>
/// The one JSON form of every saved record: only fields marked with <see cref="JsonPropertyNameAttribute"/>
/// are written, under that name, in declaration order with base-class fields first; enumerations as numbers;
/// lists are replaced on load, never appended to.
/// </summary>
public static class SavedJson
{
    public static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        IgnoreReadOnlyProperties = true,
        PropertyNamingPolicy = null,
        WriteIndented = false,
        // A float that went bad is still written, so a save never fails.
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        PreferredObjectCreationHandling = JsonObjectCreationHandling.Replace,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { KeepNamedFieldsInOrder } },
    };

    public static string Write<T>(T record) => JsonSerializer.Serialize(record, Options);

    /// <summary>Parses <paramref name="text"/>; throws <see cref="JsonException"/> when it is not a record of this shape.</summary>
    public static T Read<T>(string text) where T : new() =>
        JsonSerializer.Deserialize<T>(text, Options) ?? throw new JsonException("the text holds null");

    /// <summary>
    /// Overwrites the fields of <paramref name="target"/> whose keys the text holds; absent keys keep their
    /// current values. Throws <see cref="JsonException"/> when the text is not a record of this shape.
    /// </summary>
    public static void Populate<T>(T target, string text) where T : class, new()
    {
        var parsed = Read<T>(text);
        var keys = (JsonNode.Parse(text) as JsonObject ?? throw new JsonException("not a JSON object"))
            .Select(kv => kv.Key).ToHashSet(StringComparer.Ordinal);
        var info = (JsonTypeInfo<T>)Options.GetTypeInfo(typeof(T));
        foreach (var property in info.Properties)
            if (keys.Contains(property.Name) && property.Get != null && property.Set != null)
                property.Set(target, property.Get(parsed));
    }

    static void KeepNamedFieldsInOrder(JsonTypeInfo info)
    {
        if (info.Kind != JsonTypeInfoKind.Object) return;
        var kept = info.Properties
            .Where(p => p.AttributeProvider is FieldInfo f && f.GetCustomAttribute<JsonPropertyNameAttribute>() != null)
            .OrderBy(p => Depth(((FieldInfo)p.AttributeProvider!).DeclaringType!))
            .ThenBy(p => ((FieldInfo)p.AttributeProvider!).MetadataToken)
            .ToList();
        info.Properties.Clear();
        for (int i = 0; i < kept.Count; i++)
        {
            kept[i].Order = i;
            info.Properties.Add(kept[i]);
        }
    }

    static int Depth(Type t)
    {
        int depth = 0;
        for (var b = t.BaseType; b != null; b = b.BaseType) depth++;
        return depth;
    }
}
