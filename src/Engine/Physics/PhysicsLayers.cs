namespace Engine.Physics;

/// <summary>
/// The 32 named layers of <see cref="GameObject.Layer"/> and which pairs of them collide. The game names its
/// layers at start-up; changes to the matrix apply to live colliders at the next physics step.
/// </summary>
public static class PhysicsLayers
{
    public const int Count = 32;
    static readonly string[] names = new string[Count];
    static readonly int[] collisionMasks = new int[Count];

    /// <summary>Bumped on every matrix change, so worlds refresh their colliders' filters.</summary>
    internal static int Version { get; private set; }

    static PhysicsLayers() => Reset();

    /// <summary>Back to the built-in names ("Default" 0, "Ignore Raycast" 2, "UI" 5) and a matrix where everything collides.</summary>
    public static void Reset()
    {
        Array.Fill(names, "");
        names[0] = "Default";
        names[PhysicsConstants.IgnoreRaycastLayer] = "Ignore Raycast";
        names[5] = "UI";
        Array.Fill(collisionMasks, ~0);
        Version++;
    }

    /// <summary>Names layer <paramref name="layer"/> (0..31).</summary>
    public static void SetName(int layer, string name) => names[Check(layer)] = name ?? "";

    /// <summary>Names every layer from a table indexed by layer (the game's own layer table); missing entries become "".</summary>
    public static void SetNames(IReadOnlyList<string> table)
    {
        for (int i = 0; i < Count; i++) names[i] = i < table.Count ? table[i] ?? "" : "";
    }

    /// <summary>The name of a layer, or "" when it has none.</summary>
    public static string LayerToName(int layer) => layer is >= 0 and < Count ? names[layer] : "";

    /// <summary>The layer with this name, or -1.</summary>
    public static int NameToLayer(string name)
    {
        if (string.IsNullOrEmpty(name)) return -1;
        return Array.IndexOf(names, name);
    }

    /// <summary>Stops (or restarts) collisions between two layers; symmetric.</summary>
    public static void IgnoreLayerCollision(int a, int b, bool ignore = true)
    {
        Check(a); Check(b);
        SetBit(a, b, !ignore);
        SetBit(b, a, !ignore);
        Version++;
    }

    public static bool GetIgnoreLayerCollision(int a, int b) => (collisionMasks[Check(a)] & (1 << Check(b))) == 0;

    /// <summary>The layers that collide with <paramref name="layer"/>, as a mask.</summary>
    public static int GetLayerCollisionMask(int layer) => collisionMasks[Check(layer)];

    /// <summary>Sets every layer <paramref name="layer"/> collides with; the other layers' rows follow, keeping the matrix symmetric.</summary>
    public static void SetLayerCollisionMask(int layer, int mask)
    {
        Check(layer);
        for (int other = 0; other < Count; other++)
        {
            bool on = (mask & (1 << other)) != 0;
            SetBit(layer, other, on);
            SetBit(other, layer, on);
        }
        Version++;
    }

    static void SetBit(int row, int col, bool on)
    {
        if (on) collisionMasks[row] |= 1 << col;
        else collisionMasks[row] &= ~(1 << col);
    }

    static int Check(int layer) => layer is >= 0 and < Count
        ? layer
        : throw new ArgumentOutOfRangeException(nameof(layer), layer, "A layer is 0..31");
}
