using Engine.Drawing;

namespace Game.Data;

/// <summary>
/// The sorting layers, back to front. Level files name a renderer's layer ("lio"), so these names
/// are part of the level format.
/// </summary>
public static class GameSortingLayers
{
    public const string Background = "Background";
    public const string Default = "Default";
    public const string Scenery = "Scenery";
    public const string Liquid = "Liquid";
    public const string Object = "Object";
    public const string Character = "Character";
    public const string Front = "Front";
    public const string Effect = "Effect";
    public const string Interface = "Interface";

    public static readonly IReadOnlyList<string> BackToFront =
        [Background, Default, Scenery, Liquid, Object, Character, Front, Effect, Interface];

    /// <summary>Gives the engine the game's table; start-up calls it once.</summary>
    public static void Register() => SortingLayer.Define([.. BackToFront]);
}
