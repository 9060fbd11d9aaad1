using System.Numerics;

namespace Game.Framework;

/// <summary>Debug drawing of physics casts; draws nothing in this build.</summary>
public static class ExtDebug
{
    public static void DrawBoxCast2D(Vector2 origin, Vector2 size, float angle, Vector2 direction, float distance, Engine.Color color) { }
}
