using System.Numerics;

namespace Game.Level;

/// <summary>Reached by a blast centred at <c>posBlast</c>.</summary>
public interface IExplosion { void OnExplosion(Vector2 posBlast); }

/// <summary>Carried to <c>posTele</c>.</summary>
public interface ITeleport { void OnTeleport(Vector3 posTele); }

/// <summary>The object's own colliders switched on or off.</summary>
public interface ICollision2D
{
    void EnableCollision2D();
    void DisableCollision2D();
}
