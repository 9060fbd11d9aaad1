using System.Numerics;
using Engine;

namespace Game.Level;

/// <summary>
/// Where the pointer is in the world: the one mapping pins, ropes and scenery use, the same one pointer picking
/// presses colliders with (through the main camera, or the default view without one).
/// </summary>
public static class LevelPointer
{
    public static Vector2 World
    {
        get
        {
            var screen = Input.MousePosition;
            return EngineLoop.Current.Physics.ScreenToWorld(new Vector2(screen.X, screen.Y));
        }
    }
}
