using System.Numerics;

namespace Engine.Physics;

/// <summary>
/// Units and tuning of the 2D physics, in one place. One unit is one metre; angles the game sees are degrees.
/// </summary>
public static class PhysicsConstants
{
    /// <summary>World gravity in metres per second squared; y points up.</summary>
    public static readonly Vector2 DefaultGravity = new(0f, -9.81f);
    /// <summary>The layer casts skip unless asked for by mask.</summary>
    public const int IgnoreRaycastLayer = 2;
    /// <summary>The smallest mass a body may have, in kilograms (a mass of 0 means this).</summary>
    public const float MinimumMass = 1e-4f;
    /// <summary>The smallest side of a box or capsule, in metres; thinner shapes are widened to it.</summary>
    public const float MinimumExtent = 0.005f;
    /// <summary>How close a cast must come to a collider, in metres, to count as touching it.</summary>
    public const float CastTolerance = 1e-4f;
    /// <summary>A ray or cast of infinite length is cut to this many metres.</summary>
    public const float MaximumCastDistance = 1000f;
    public const float DefaultFriction = 0.4f;
    public const float DefaultAngularDrag = 0.05f;
    /// <summary>
    /// A body rests when it moved less than <see cref="RestDistance"/> metres and turned less than <see cref="RestAngle"/>
    /// radians over its last <see cref="TimeToRest"/> seconds; a touching group that rests as a whole sleeps.
    /// </summary>
    public const float TimeToRest = 0.5f, RestDistance = 0.02f, RestAngle = 0.035f;
    /// <summary>Resting groups are looked for once in this many steps.</summary>
    public const int RestCheckSteps = 8;
    /// <summary>
    /// How far, in metres, the broad phase widens each collider's box: shapes closer than this are paired for
    /// the narrow phase. Small beside a droplet (0.1 m), large beside a resting body's jitter.
    /// </summary>
    public const float BroadPhaseMargin = 0.02f;
    /// <summary>Solver iterations per step (velocity, position), as the measured defaults.</summary>
    public const int VelocityIterations = 8, PositionIterations = 3;
}
