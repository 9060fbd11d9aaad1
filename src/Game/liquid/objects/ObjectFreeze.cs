/*
 * Draws gravity, drag and mass for the particle's body from ranges the caller supplies, as
 * ObjectFreezes.Shuffle does for its list; without a body nothing is drawn.
 */
using Engine;

namespace Game.Liquid;

/// <summary>A freeze particle whose physics can be drawn at random from ranges.</summary>
public class ObjectFreeze : LiquidObject
{
    public void UpdateUI(float minMass, float maxMass, float minGravity, float maxGravity, float minAngularDrag, float maxAngularDrag, float minLinearDrag, float maxLinearDrag)
    {
        if (rb2d == null) return;
        // Turned off first so the mass drawn below is the one used.
        rb2d.UseAutoMass = false;
        rb2d.GravityScale = Rand.Range(minGravity, maxGravity);
        rb2d.AngularDrag = Rand.Range(minAngularDrag, maxAngularDrag);
        rb2d.Mass = Rand.Range(minMass, maxMass);
        rb2d.Drag = Rand.Range(minLinearDrag, maxLinearDrag);
    }
}
