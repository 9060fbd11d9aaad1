using System.Collections;
using System.Text.Json.Serialization;
using Engine;
using Engine.Physics;

namespace Game.Meta;

/// <summary>
/// Turns the log through its looping pattern of motor speeds. Each entry's speed is handed to the wheel joint at a
/// physics step and held for its duration of real time, so the pattern keeps its pace whatever the time scale.
/// </summary>
public class LogRotation : MonoBehaviour
{
    /// <summary>One entry of the pattern: motor speed in degrees a second (anticlockwise) and seconds of real time.</summary>
    public sealed class RotationElement
    {
        [JsonInclude, JsonPropertyName("Speed")]
        public float Speed;
        [JsonInclude, JsonPropertyName("Duration")]
        public float Duration;
    }

    public const string LogTag = "Log";
    public const float MaxTorque = 10000f;

    public RotationElement[] rotationPattern = [];
    [NonCopied] WheelJoint2D? wheelJoint;
    [NonCopied] JointMotor2D motor;
    [NonCopied] Routine? pattern;
    public bool canMove;

    public WheelJoint2D? WheelJoint => wheelJoint;

    protected override void Awake()
    {
        wheelJoint = GetComponent<WheelJoint2D>();
        motor = new JointMotor2D(0f, 0f);
    }

    public void StartRotation()
    {
        canMove = true;
        StopRotationRoutine();
        pattern = StartRoutine(PlayRotationPattern());
    }

    public void StopRotation()
    {
        canMove = false;
        StopRotationRoutine();
    }

    void StopRotationRoutine()
    {
        if (pattern != null) StopRoutine(pattern);
        pattern = null;
    }

    public IEnumerator PlayRotationPattern()
    {
        if (rotationPattern.Length == 0 || wheelJoint == null) yield break;
        int index = 0;
        while (canMove)
        {
            yield return new WaitForFixedUpdate();
            var step = rotationPattern[index];
            motor.MotorSpeed = step.Speed;
            motor.MaxMotorTorque = MaxTorque;
            wheelJoint.Motor = motor;
            wheelJoint.UseMotor = true;
            // A zero or negative duration still yields a frame, so a bad pattern cannot lock the game up.
            if (step.Duration > 0f) yield return new WaitForSecondsRealtime(step.Duration);
            else yield return null;
            index = (index + 1) % rotationPattern.Length;
        }
    }
}
