using System.Numerics;
using Engine;

namespace Game;

/// <summary>
/// How a fan reaches the gas particles of the liquids: given an object on the gas layers, the particle's pull
/// (direction, force), or null when the object is not a gas particle.
/// </summary>
public static class GasPull
{
    public static Func<GameObject, Action<Vector2, float>?>? Find { get; set; }
}
