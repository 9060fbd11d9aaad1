/*
 * Converts between local and world space using the parent chain and the cached matrices. Setters
 * turn a world value into a local one and store it through LocalPosition or LocalRotation, which
 * mark this transform and its descendants stale. World values are thus derived on reading.
 */
using System.Numerics;

namespace Engine;

public partial class Transform
{
    /// <summary>World position.</summary>
    public Vector3 Position
    {
        get => WorldMatrix.Translation;
        set
        {
            if (parent == null) { LocalPosition = value; return; }
            // Under an unrotated parent at (10, 0, 0) with scale 2, world (14, 0, 0) is stored as
            // (2, 0, 0).
            LocalPosition = Vector3.Transform(value, parent.InverseWorldMatrix);
        }
    }

    /// <summary>World rotation.</summary>
    public Quaternion Rotation
    {
        // The local turn applies first, then the parent's; normalising at each level keeps
        // rounding error from building up.
        get => parent == null ? LocalRotation : Quaternion.Normalize(parent.Rotation * LocalRotation);
        set => LocalRotation = parent == null ? value : Quaternion.Inverse(parent.Rotation) * value;
    }

    public Vector3 EulerAngles { get => Quat.ToEuler(Rotation); set => Rotation = Quat.Euler(value); }

    /// <summary>World scale, as the product of the scales up the chain (exact for unrotated or uniformly scaled chains).</summary>
    public Vector3 LossyScale => parent == null ? LocalScale : parent.LossyScale * LocalScale;

    public Vector3 Right => Vector3.Normalize(Vector3.TransformNormal(Vector3.UnitX, WorldMatrix));
    public Vector3 Up => Vector3.Normalize(Vector3.TransformNormal(Vector3.UnitY, WorldMatrix));
    public Vector3 Forward => Vector3.Normalize(Vector3.TransformNormal(Vector3.UnitZ, WorldMatrix));

    public Vector3 TransformPoint(Vector3 p) => Vector3.Transform(p, WorldMatrix);
    public Vector3 TransformPoint(Vector2 p) => Vector3.Transform(new Vector3(p, 0f), WorldMatrix);
    public Vector3 TransformDirection(Vector3 d) => Rotation.Rotate(d);
    /// <summary>
    /// Applies scale but no translation: unrotated at scale 2, (1, 0, 0) becomes (2, 0, 0).
    /// </summary>
    public Vector3 TransformVector(Vector3 v) => Vector3.TransformNormal(v, WorldMatrix);

    public Vector3 InverseTransformPoint(Vector3 p) => Vector3.Transform(p, InverseWorldMatrix);

    public Vector3 InverseTransformDirection(Vector3 d) => Quaternion.Inverse(Rotation).Rotate(d);

    /// <summary>
    /// A local delta is rotated but not scaled, so its length is in world units.
    /// </summary>
    public void Translate(Vector3 delta, bool world = false) =>
        Position += world ? delta : TransformDirection(delta);

    /// <summary>Rotates about z by <paramref name="degrees"/>.</summary>
    public void Rotate(float degrees) => LocalRotation = LocalRotation * Quaternion.CreateFromAxisAngle(Vector3.UnitZ, degrees * Mathf.Deg2Rad);

    public void SetPositionAndRotation(Vector3 position, Quaternion rotation) { Position = position; Rotation = rotation; }
}
