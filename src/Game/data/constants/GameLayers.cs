using Engine.Physics;

namespace Game.Data;

/// <summary>
/// The game's physics layer table. Level files store layer masks as integers ("lyc", "lyb"), so the
/// index of every name here is part of the level format and must never move.
/// </summary>
public static class GameLayers
{
    public const int Count = 32;

    public const string Default = "Default";
    public const string TransparentFX = "TransparentFX";
    public const string IgnoreRaycast = "Ignore Raycast";
    public const string WaterVisible = "Water";
    /// <summary>The drawn layer of liquids in colour schemes 4..6, which have a density target of their own.</summary>
    public const string WaterVisible2 = "Water2";
    public const string UI = "UI";
    public const string ForBarCollision = "ForBarCollision";
    public const string Gas = "Gas";
    public const string Player = "Player";
    public const string Character = "Character";
    public const string Wall = "Wall";
    public const string Loot = "Loot";
    public const string Trap = "Trap";
    public const string Pet = "Pet";
    public const string Effect = "Effect";
    public const string Background = "Background";

    static readonly string[] names = Build();

    static string[] Build()
    {
        var n = new string[Count];
        Array.Fill(n, "");
        n[0] = Default;
        n[1] = TransparentFX;
        n[2] = IgnoreRaycast;
        n[3] = WaterVisible2;
        n[4] = WaterVisible;
        n[5] = UI;
        n[8] = GameLayerMask.Water;
        n[9] = GameLayerMask.Stone;
        n[10] = GameLayerMask.Rock;
        n[11] = GameLayerMask.BarCollision;
        n[12] = ForBarCollision;
        n[13] = Gas;
        n[14] = Player;
        n[15] = Character;
        n[16] = Wall;
        n[17] = Loot;
        n[18] = Trap;
        n[19] = Pet;
        n[20] = Effect;
        n[21] = Background;
        return n;
    }

    /// <summary>Layer names by index; unused slots are empty.</summary>
    public static IReadOnlyList<string> Names => names;

    /// <summary>Names the engine's physics layers after this table; start-up calls it once.</summary>
    public static void Register()
    {
        for (int layer = 0; layer < Count; layer++) PhysicsLayers.SetName(layer, names[layer]);
    }

    /// <summary>The index of a layer name, or -1 for a name that is not in the table.</summary>
    public static int NameToLayer(string? name) => string.IsNullOrEmpty(name) ? -1 : Array.IndexOf(names, name);

    public static string LayerToName(int layer) => layer is >= 0 and < Count ? names[layer] : "";

    /// <summary>The mask of the named layers; unknown names add nothing.</summary>
    public static int GetMask(params string[] layerNames)
    {
        int mask = 0;
        foreach (var name in layerNames)
        {
            int index = NameToLayer(name);
            if (index >= 0) mask |= 1 << index;
        }
        return mask;
    }
}
