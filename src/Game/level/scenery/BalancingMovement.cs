/*
 * Steps a stored angle by SimpleRotation's StepDegrees on each fixed update and hands it to the
 * Rigidbody2D, flipping direction and restarting a counted wait at either limit.
 */
using Engine;
using Engine.Physics;

namespace Game.Level;

/// <summary>A body that rocks between -30 and +30 degrees without end, pausing at each end.</summary>
public class BalancingMovement : MonoBehaviour
{
    public const float MaxAngle = 30f;

    [NonCopied] public Rigidbody2D? rb;
    [NonCopied] public float angle;
    [NonCopied] public float wise = 1f;
    public int deadFrames = 10;
    [NonCopied] public int deadFramesCount;

    protected override void Start() => rb = GetComponent<Rigidbody2D>();

    protected override void FixedUpdate()
    {
        if (rb == null) return;
        if (deadFramesCount <= deadFrames)
        {
            deadFramesCount++;
            return;
        }
        rb.MoveRotation(angle);
        angle += wise * SimpleRotation.StepDegrees;
        // The angle can pass the limit by part of a step: 38 steps of 0.8 reach about 30.4. The
        // next step after the wait brings it back inside, so the direction flips once per end.
        if (angle >= MaxAngle || angle <= -MaxAngle)
        {
            deadFramesCount = 0;
            wise = -wise;
        }
    }
}
