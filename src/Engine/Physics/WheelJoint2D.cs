using System.Numerics;
using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Joints;

namespace Engine.Physics;

/// <summary>
/// Makes its body a wheel on the connected body (or the world): it turns freely about the anchor, slides on a
/// spring along the suspension angle, and may be driven by a motor (degrees per second, counter-clockwise).
/// </summary>
public sealed class WheelJoint2D : AnchoredJoint2D
{
    bool useMotor;
    JointMotor2D motor = new(0f, 10000f);
    JointSuspension2D suspension = new(2f, 0.7f, 90f);

    /// <summary>Turns the wheel at <see cref="Motor"/>'s speed (degrees per second) with at most its torque.</summary>
    public bool UseMotor { get => useMotor; set { useMotor = value; Changed(); } }
    public JointMotor2D Motor { get => motor; set { motor = value; Changed(); } }
    /// <summary>The spring; a new angle makes the joint again.</summary>
    public JointSuspension2D Suspension { get => suspension; set { bool turned = value.Angle != suspension.Angle; suspension = value; if (turned) Rebuild(); else Changed(); } }

    /// <summary>The wheel's turning speed relative to the connected body, degrees per second.</summary>
    public float JointSpeed => joint == null ? 0f : (joint.BodyB.AngularVelocity - joint.BodyA.AngularVelocity) * Mathf.Rad2Deg;
    /// <summary>How far the wheel sits along its suspension from where it was made, metres.</summary>
    public float JointTranslation => joint is WheelJoint w ? w.JointTranslation : 0f;

    internal override Joint Create(Body connected, Body own)
    {
        var a = ConnectedAnchorInBody(connected, own).ToAether();
        var b = OwnAnchorInBody().ToAether();
        float radians = suspension.Angle * Mathf.Deg2Rad;
        var axis = new Vector2(MathF.Cos(radians), MathF.Sin(radians));
        var wheel = new WheelJoint(connected, own, own.GetWorldPoint(b), axis.ToAether(), true);
        wheel.LocalAnchorA = a;
        wheel.LocalAnchorB = b;
        return wheel;
    }

    internal override void Apply(Joint j, Body connected, Body own)
    {
        var w = (WheelJoint)j;
        w.MotorEnabled = useMotor;
        w.MotorSpeed = motor.MotorSpeed * Mathf.Deg2Rad;
        w.MaxMotorTorque = motor.MaxMotorTorque;
        w.Frequency = suspension.Frequency;
        w.DampingRatio = suspension.DampingRatio;
    }
}
