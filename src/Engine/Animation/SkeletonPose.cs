namespace Engine.Animation;

/// <summary>
/// A full local pose of a skeleton as flat arrays: five values per bone (x, y, rotation, scale x, scale y),
/// one colour and one attachment key per slot. Animation state blends poses without allocating.
/// </summary>
internal sealed class SkeletonPose
{
    public const int X = 0, Y = 1, Rotation = 2, ScaleX = 3, ScaleY = 4, Stride = 5;

    public readonly float[] Bones;
    public readonly Color[] Colors;
    public readonly string?[] Attachments;
    /// <summary>Which attachments the last applied animation keyed, so a mix knows whose swap wins.</summary>
    public readonly bool[] AttachmentKeyed;

    public SkeletonPose(int bones, int slots)
    {
        Bones = new float[bones * Stride];
        Colors = new Color[slots];
        Attachments = new string?[slots];
        AttachmentKeyed = new bool[slots];
    }

    public bool Fits(SkeletonData data) => Bones.Length == data.Bones.Count * Stride && Colors.Length == data.Slots.Count;

    public void BlendBone(int bone, int channel, float value, float alpha)
    {
        ref var v = ref Bones[bone * Stride + channel];
        v += (value - v) * alpha;
    }

    public void CopyFrom(SkeletonPose other)
    {
        Array.Copy(other.Bones, Bones, Bones.Length);
        Array.Copy(other.Colors, Colors, Colors.Length);
        Array.Copy(other.Attachments, Attachments, Attachments.Length);
        Array.Clear(AttachmentKeyed);
    }

    /// <summary>This pose becomes the mix of <paramref name="from"/> toward <paramref name="to"/> by <paramref name="t"/> (0..1).</summary>
    public void Mix(SkeletonPose from, SkeletonPose to, float t)
    {
        for (int i = 0; i < Bones.Length; i++) Bones[i] = from.Bones[i] + (to.Bones[i] - from.Bones[i]) * t;
        for (int i = 0; i < Colors.Length; i++)
        {
            Colors[i] = Color.LerpUnclamped(from.Colors[i], to.Colors[i], t);
            bool toKeyed = to.AttachmentKeyed[i];
            Attachments[i] = toKeyed ? to.Attachments[i] : from.Attachments[i];
            AttachmentKeyed[i] = toKeyed || from.AttachmentKeyed[i];
        }
    }
}
