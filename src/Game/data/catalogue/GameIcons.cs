using Engine.Drawing;
using Game.Content.Art;

namespace Game.Data;

/// <summary>
/// Catalogue entries keep sprite names ("icon/coin", "hat/3001"); the picture is looked up only when a
/// screen asks for it, and a name the art does not draw gives null.
/// </summary>
public static class GameIcons
{
    /// <summary>Sprite name to sprite; the game's art by default, replaceable in tests and tools.</summary>
    public static Func<string, Sprite?> Lookup { get; set; } = Sprites.Get;

    public static Sprite? Get(string? name) => string.IsNullOrEmpty(name) ? null : Lookup(name);
}
