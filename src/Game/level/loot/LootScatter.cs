using System.Numerics;
using Engine;

namespace Game.Level;

/// <summary>How groups of loot lay their pieces out over a box around their own position.</summary>
public static class LootScatter
{
    /// <summary>A local position drawn uniformly over a box of <paramref name="size"/> centred on the group.</summary>
    public static Vector3 InBox(Vector2 size) =>
        new(Rand.Range(0f, size.X) - size.X / 2f, Rand.Range(0f, size.Y) - size.Y / 2f, 0f);

    /// <summary>
    /// Sprite indexes to draw from: 0 to n-1 once each and 0 another n-2 times (2(n-1) entries), so the first
    /// look is the common one. A single sprite gives [0]; none gives an empty list.
    /// </summary>
    public static List<int> SpriteIndexes(int n)
    {
        var list = new List<int>();
        if (n == 1) list.Add(0);
        for (int i = 0; i < 2 * (n - 1); i++) list.Add(i < n ? i : 0);
        return list;
    }

    /// <summary>Turns and scatters every leg of a group, then sets each one up with no record.</summary>
    public static void Legs(Transform group, Vector2 size, float minAngle, float maxAngle)
    {
        foreach (var child in group.Children.ToArray())
        {
            child.LocalRotation = Quat.Euler(0f, 0f, Rand.Range(minAngle, maxAngle));
            child.LocalPosition = InBox(size);
            child.GetComponent<ObjectInGame>()?.Initialize(null);
        }
    }
}
