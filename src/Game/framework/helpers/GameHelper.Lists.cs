using System.Text.Json;

namespace Game.Framework;

public static partial class GameHelper
{
    public static T? FirstOrDefault<T>(List<T>? list) => list is { Count: > 0 } ? list[0] : default;
    public static T? LastOrDefault<T>(List<T>? list) => list is { Count: > 0 } ? list[^1] : default;
    public static T? LastOrNew<T>(List<T>? list) => LastOrDefault(list);

    public static List<T> Add<T>(List<T> list, List<T> other)
    {
        list.AddRange(other);
        return list;
    }

    public static void Reset<T>(List<T>? list) => list?.Clear();

    /// <summary>Fisher–Yates in place with the shared random source; a one-element array draws nothing.</summary>
    public static void Shuffle<T>(T[] array)
    {
        for (int n = array.Length; n > 1; n--)
        {
            int k = Rng.Next(n);
            (array[n - 1], array[k]) = (array[k], array[n - 1]);
        }
    }

    /// <summary>A deep copy through a JSON round trip of the object's public fields and properties.</summary>
    public static T DeepClone<T>(T obj) =>
        JsonSerializer.Deserialize<T>(JsonSerializer.Serialize(obj, CloneOptions), CloneOptions)!;

    static readonly JsonSerializerOptions CloneOptions = new() { IncludeFields = true };
}
