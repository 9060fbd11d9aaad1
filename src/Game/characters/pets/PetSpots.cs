using System.Numerics;
using Engine;
using Engine.Physics;
using Game.Level;

namespace Game.Characters;

/// <summary>The level pets' searches for resting spots over the level's fixed area (x −5 to 5, y −5 to 10).</summary>
public static class PetSpots
{
    public const string BrickName = "wall_brick 2";
    static readonly Vector2 Probe = new(1f, 1f);

    /// <summary>Wall tops seen from above, one box cast down per whole x from −5 to 5.</summary>
    public static List<Vector2> WallTops(List<Vector2> into, int groundLayer)
    {
        // A level start comes straight after its objects are placed: let the physics see them where they are.
        Physics2D.SyncTransforms();
        into.Clear();
        for (int x = -5; x <= 5; x++)
        {
            var hit = Physics2D.BoxCast(new Vector2(x, 10f), Probe, 0f, -Vector2.UnitY, 10f, groundLayer);
            if (hit.Collider == null || !IsWallTop(hit.Collider, out var spot)) continue;
            if (!into.Contains(spot)) into.Add(spot);
        }
        return into;
    }

    /// <summary>
    /// A brick named as the level art names its top bricks rests the pet just above its middle; a wall block of
    /// ours rests it on the middle of its top edge.
    /// </summary>
    public static bool IsWallTop(Collider2D collider, out Vector2 spot)
    {
        var go = collider.GameObject;
        var at = go.Transform.Position;
        if (go.Name.Contains(BrickName, StringComparison.Ordinal))
        {
            spot = new Vector2(at.X, at.Y + 0.15f);
            return true;
        }
        if (collider.GetComponentInParent<Wall>() != null)
        {
            spot = new Vector2(at.X, collider.Bounds.YMax);
            return true;
        }
        spot = default;
        return false;
    }

    /// <summary>Pins met by box casts from x = <paramref name="fromX"/> along <paramref name="direction"/>, one per whole y from −5 to 5; pins near the middle are left out.</summary>
    public static List<Vector2> SidePins(List<Vector2> into, float fromX, Vector2 direction, int barLayer)
    {
        Physics2D.SyncTransforms();
        into.Clear();
        for (int y = -5; y <= 5; y++)
        {
            var hit = Physics2D.BoxCast(new Vector2(fromX, y), Probe, 0f, direction, 10f, barLayer);
            if (hit.Collider == null) continue;
            var at = hit.Collider.GameObject.Transform.Position;
            var spot = new Vector2(at.X, at.Y + 0.25f);
            if (MathF.Abs(at.X) > 2.5f && !into.Contains(spot)) into.Add(spot);
        }
        return into;
    }
}
