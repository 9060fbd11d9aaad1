namespace Engine.Physics;

/// <summary>Surface settings shared by colliders and bodies; edits apply to colliders built afterwards.</summary>
public sealed class PhysicsMaterial2D : EngineObject
{
    public PhysicsMaterial2D(string name = "PhysicsMaterial2D", float friction = PhysicsConstants.DefaultFriction, float bounciness = 0f)
    {
        Name = name;
        Friction = friction;
        Bounciness = bounciness;
    }

    /// <summary>Coulomb friction, 0 (ice) and up.</summary>
    public float Friction { get; set; }
    /// <summary>Restitution, 0 (no bounce) to 1 (elastic).</summary>
    public float Bounciness { get; set; }
}
