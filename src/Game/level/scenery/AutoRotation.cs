using System.Numerics;
using Engine;

namespace Game.Level;

/// <summary>Turns its object about its own z axis at a steady speed (degrees per second at 60 steps a second).</summary>
public class AutoRotation : MonoBehaviour
{
    public float speed;

    protected override void FixedUpdate() =>
        Transform.LocalRotation *= Quaternion.CreateFromAxisAngle(Vector3.UnitZ, speed / 60f * Mathf.Deg2Rad);
}
