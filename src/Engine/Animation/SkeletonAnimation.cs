using System.Numerics;
using Engine.Drawing;

namespace Engine.Animation;

/// <summary>
/// A skeleton in the world. Its bones become child objects (named after the bones, nested like them) and each
/// slot a child of its bone carrying a <see cref="SkeletonSlot"/> and a <see cref="SpriteRenderer"/>.
/// </summary>
public sealed class SkeletonAnimation : SkeletonBehaviour
{
    GameObject? rig;
    [NonCopied] readonly List<(Bone bone, Transform transform)> boneObjects = new();

    /// <summary>Sorting layer of every slot's renderer.</summary>
    public string SortingLayerName { get; set; } = SortingLayer.DefaultName;
    /// <summary>Sorting order of the first slot; each later slot draws one step in front.</summary>
    public int SortingOrder { get; set; }

    protected override void BuildRig(Skeleton sk, List<SkeletonSlot> slots)
    {
        if (rig != null) DestroyImmediate(rig);
        rig = null;
        boneObjects.Clear();
        var transforms = new Transform[sk.Bones.Count];
        for (int i = 0; i < sk.Bones.Count; i++)
        {
            var bone = sk.Bones[i];
            var go = new GameObject(bone.Name) { Layer = GameObject.Layer };
            go.Transform.SetParent(bone.Parent == null ? Transform : transforms[bone.Parent.Data.Index], false);
            transforms[i] = go.Transform;
            boneObjects.Add((bone, go.Transform));
            rig ??= go;
        }
        for (int i = 0; i < sk.Slots.Count; i++)
        {
            var slot = sk.Slots[i];
            var go = new GameObject(slot.Name) { Layer = GameObject.Layer };
            go.Transform.SetParent(transforms[slot.Bone.Data.Index], false);
            var view = go.AddComponent<SkeletonSlot>();
            view.Bind(this, slot, i);
            view.Renderer = go.AddComponent<SpriteRenderer>();
            slots.Add(view);
        }
    }

    protected override void WritePose(Skeleton sk)
    {
        foreach (var (bone, t) in boneObjects)
        {
            t.LocalPosition = new Vector3(bone.X, bone.Y, 0f);
            t.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, bone.Rotation * Mathf.Deg2Rad);
            t.LocalScale = new Vector3(bone.ScaleX, bone.ScaleY, 1f);
        }
    }

    protected internal override void Present(SkeletonSlot view, Sprite? sprite, Color color, bool spriteChanged)
    {
        var r = view.Renderer;
        if (r == null) return;
        r.SortingLayerName = SortingLayerName;
        r.SortingOrder = SortingOrder + view.DrawOrder;
        if (spriteChanged) r.Sprite = sprite;
        r.Color = color;
    }
}
