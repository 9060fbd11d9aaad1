using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Joints;

namespace Engine.Physics;

/// <summary>
/// Lets its body turn about the anchor. The joint angle is the body's rotation relative to the connected body
/// (or the world), in degrees counter-clockwise, 0 when the joint was made. Limits are soft by about 2°.
/// </summary>
public sealed class HingeJoint2D : AnchoredJoint2D
{
    bool useMotor, useLimits;
    JointMotor2D motor = new(0f, 10000f);
    JointAngleLimits2D limits = new(0f, 359f);

    /// <summary>Drives the body at <see cref="Motor"/>'s speed (degrees per second) with at most its torque.</summary>
    public bool UseMotor { get => useMotor; set { useMotor = value; Changed(); } }
    public JointMotor2D Motor { get => motor; set { motor = value; Changed(); } }
    /// <summary>Keeps <see cref="JointAngle"/> within <see cref="Limits"/> (degrees).</summary>
    public bool UseLimits { get => useLimits; set { useLimits = value; Changed(); } }
    public JointAngleLimits2D Limits { get => limits; set { limits = value; Changed(); } }

    /// <summary>Degrees from the angle at creation.</summary>
    public float JointAngle => joint is RevoluteJoint r ? r.JointAngle * Mathf.Rad2Deg : 0f;
    /// <summary>Degrees per second.</summary>
    public float JointSpeed => joint is RevoluteJoint r ? r.JointSpeed * Mathf.Rad2Deg : 0f;

    internal override Joint Create(Body connected, Body own) =>
        new RevoluteJoint(connected, own, ConnectedAnchorInBody(connected, own).ToAether(), OwnAnchorInBody().ToAether(), false);

    internal override void Apply(Joint j, Body connected, Body own)
    {
        var r = (RevoluteJoint)j;
        r.MotorEnabled = useMotor;
        r.MotorSpeed = motor.MotorSpeed * Mathf.Deg2Rad;
        r.MaxMotorTorque = motor.MaxMotorTorque;
        r.LimitEnabled = useLimits;
        float lo = MathF.Min(limits.Min, limits.Max) * Mathf.Deg2Rad, hi = MathF.Max(limits.Min, limits.Max) * Mathf.Deg2Rad;
        r.SetLimits(lo, hi);
    }
}
