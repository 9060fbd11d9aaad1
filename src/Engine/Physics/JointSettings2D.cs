namespace Engine.Physics;

/// <summary>A joint's motor: target speed in degrees per second (counter-clockwise positive) and the most torque it may use, N·m.</summary>
public struct JointMotor2D
{
    public float MotorSpeed;
    public float MaxMotorTorque;
    public JointMotor2D(float motorSpeed, float maxMotorTorque) { MotorSpeed = motorSpeed; MaxMotorTorque = maxMotorTorque; }
}

/// <summary>A hinge's allowed range, degrees, relative to the angle the bodies had when the joint was made.</summary>
public struct JointAngleLimits2D
{
    public float Min;
    public float Max;
    public JointAngleLimits2D(float min, float max) { Min = min; Max = max; }
}

/// <summary>A wheel's spring: frequency in hertz (0 = rigid), damping ratio 0..1, and the world angle in degrees it moves along.</summary>
public struct JointSuspension2D
{
    public float Frequency;
    public float DampingRatio;
    public float Angle;
    public JointSuspension2D(float frequency, float dampingRatio, float angle) { Frequency = frequency; DampingRatio = dampingRatio; Angle = angle; }
}
