namespace Engine.Drawing;

/// <summary>
/// The table of sorting layers, back to front. The game fills it once at start-up; "Default" is always there
/// and an unknown name sorts as "Default".
/// </summary>
public static class SortingLayer
{
    public const string DefaultName = "Default";
    static string[] names = { DefaultName };
    static Dictionary<string, int> values = new() { [DefaultName] = 0 };

    /// <summary>The layer names, back to front.</summary>
    public static IReadOnlyList<string> Names => names;

    /// <summary>Replaces the table with <paramref name="backToFront"/>; "Default" is added first when missing.</summary>
    public static void Define(params string[] backToFront)
    {
        var list = backToFront.Distinct().ToList();
        if (!list.Contains(DefaultName)) list.Insert(0, DefaultName);
        names = list.ToArray();
        values = names.Select((n, i) => (n, i)).ToDictionary(p => p.n, p => p.i);
    }

    /// <summary>Where a layer sorts: higher values draw in front; an unknown name gives the value of "Default".</summary>
    public static int GetLayerValueFromName(string? name) =>
        name != null && values.TryGetValue(name, out var v) ? v : values[DefaultName];

    public static bool Exists(string name) => values.ContainsKey(name);
}
