/*
 * Swings a Rigidbody2D by a stored angle, but only between a StartRotation call and the angle's
 * return to zero. The direction flips at both ends, so the next start swings upwards again.
 */
using Engine;
using Engine.Physics;

namespace Game.Level;

/// <summary>A body that swings up to 140 degrees and back once each time it is started.</summary>
public class SimpleRotation : MonoBehaviour
{
    public const float MaxAngle = 140f;
    public const float StepDegrees = 0.8f;

    [NonCopied] public Rigidbody2D? rb;
    [NonCopied] public float angle;
    [NonCopied] public float wise = 1f;
    public int deadFrames = 10;
    [NonCopied] public int deadFramesCount;
    [NonCopied] public bool canRotate;

    protected override void Start() => rb = GetComponent<Rigidbody2D>();

    public void StartRotation()
    {
        canRotate = true;
        Debug.Log("end spawn");
    }

    protected override void FixedUpdate()
    {
        if (!canRotate || rb == null) return;
        // The comparison includes equality, so a count starting at 0 with deadFrames 10 holds the
        // body for 11 fixed updates.
        if (deadFramesCount <= deadFrames)
        {
            deadFramesCount++;
            return;
        }
        rb.MoveRotation(angle);
        angle += wise * StepDegrees;
        if (angle >= MaxAngle)
        {
            deadFramesCount = 0;
            wise = -wise;
        }
        // Tested after the angle has moved: the first step up from 0 gives 0.8, so a swing that
        // has just begun does not end here.
        if (angle <= 0f)
        {
            canRotate = false;
            wise = -wise;
        }
    }
}
