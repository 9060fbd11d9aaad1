namespace Game;

/// <summary>
/// Catalogue entries keep sprite names ("icon/coin", "hat/3001"); the picture is looked up only when a
/// screen asks for it, and a name the art pipeline does not draw gives null.
/// </summary>
public static class GameIcons
{
    /// <summary>Set by the art pipeline at start-up: sprite name to sprite, null for a miss.</summary>
    public static Func<string, object?>? Lookup { get; set; }

    public static object? Get(string? name) => string.IsNullOrEmpty(name) ? null : Lookup?.Invoke(name);
}
