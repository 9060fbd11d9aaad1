using System.Numerics;

namespace Engine.Animation;

/// <summary>A joint of a live skeleton: its local pose (units, degrees) and, after an update, its pose relative to the skeleton's root.</summary>
public sealed class Bone
{
    internal Bone(BoneData data, Bone? parent) { Data = data; Parent = parent; SetToSetupPose(); }

    public BoneData Data { get; }
    public Bone? Parent { get; }
    public string Name => Data.Name;
    public float X { get; set; }
    public float Y { get; set; }
    /// <summary>Degrees, counter-clockwise.</summary>
    public float Rotation { get; set; }
    public float ScaleX { get; set; } = 1f;
    public float ScaleY { get; set; } = 1f;
    /// <summary>The bone's transform relative to the skeleton's root, as of the last <see cref="Skeleton.UpdateWorldTransform"/>.</summary>
    public Matrix3x2 World { get; private set; } = Matrix3x2.Identity;

    public Matrix3x2 LocalMatrix =>
        Matrix3x2.CreateScale(ScaleX, ScaleY) * Matrix3x2.CreateRotation(Rotation * Mathf.Deg2Rad) * Matrix3x2.CreateTranslation(X, Y);

    public void SetToSetupPose()
    {
        X = Data.X; Y = Data.Y; Rotation = Data.Rotation; ScaleX = Data.ScaleX; ScaleY = Data.ScaleY;
    }

    internal void UpdateWorld() => World = Parent == null ? LocalMatrix : LocalMatrix * Parent.World;

    internal void Read(SkeletonPose pose)
    {
        int o = Data.Index * SkeletonPose.Stride;
        var b = pose.Bones;
        X = b[o + SkeletonPose.X]; Y = b[o + SkeletonPose.Y]; Rotation = b[o + SkeletonPose.Rotation];
        ScaleX = b[o + SkeletonPose.ScaleX]; ScaleY = b[o + SkeletonPose.ScaleY];
    }

    internal void WriteSetup(SkeletonPose pose)
    {
        int o = Data.Index * SkeletonPose.Stride;
        var b = pose.Bones;
        b[o + SkeletonPose.X] = Data.X; b[o + SkeletonPose.Y] = Data.Y; b[o + SkeletonPose.Rotation] = Data.Rotation;
        b[o + SkeletonPose.ScaleX] = Data.ScaleX; b[o + SkeletonPose.ScaleY] = Data.ScaleY;
    }
}

/// <summary>A drawn part of a live skeleton: the attachment key it shows (null: nothing) and its colour.</summary>
public sealed class Slot
{
    internal Slot(SlotData data, Bone bone, Skeleton skeleton)
    {
        Data = data; Bone = bone; Skeleton = skeleton;
        Attachment = data.Attachment; BaseAttachment = data.Attachment; BaseColor = data.Color; Color = data.Color;
    }

    public SlotData Data { get; }
    public Bone Bone { get; }
    public Skeleton Skeleton { get; }
    public string Name => Data.Name;
    /// <summary>The attachment key shown now (an animation may have swapped it), or null.</summary>
    public string? Attachment { get; internal set; }
    /// <summary>What the slot shows when no animation keys it: the set-up attachment or the last <see cref="Skeleton.SetAttachment"/>.</summary>
    public string? BaseAttachment { get; internal set; }
    /// <summary>The slot's own colour (set-up colour unless set by code, such as a skin colour); animations multiply it.</summary>
    public Color BaseColor { get; set; }
    /// <summary>The colour now: <see cref="BaseColor"/> times what the animations key.</summary>
    public Color Color { get; internal set; }
    /// <summary>The sprite name drawn now, after the skins: null when the slot shows nothing.</summary>
    public string? SpriteName => Skeleton.ResolveSprite(this, Attachment);
}
