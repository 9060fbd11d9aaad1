/*
 * Mirrors the skeleton as a tree of game objects, one per bone, with an object carrying a sprite
 * renderer under the bone of each slot. BuildRig fills boneObjects and slotViews, and WritePose
 * walks those lists, so a pose reaches the objects only after a build. WritePose copies local
 * values alone and leaves the nesting to combine them.
 */
using System.Numerics;
using Engine.Drawing;

namespace Engine.Animation;

public sealed partial class SkeletonAnimation
{
    void BuildRig()
    {
        if (rig != null) DestroyImmediate(rig);
        boneObjects.Clear();
        slotViews.Clear();
        var sk = skeleton!;
        var transforms = new Transform[sk.Bones.Count];
        for (int i = 0; i < sk.Bones.Count; i++)
        {
            var bone = sk.Bones[i];
            var go = new GameObject(bone.Name) { Layer = GameObject.Layer };
            // Reads the parent's transform by index, so a parent bone must come before its
            // children in the list.
            go.Transform.SetParent(bone.Parent == null ? Transform : transforms[bone.Parent.Data.Index], false);
            transforms[i] = go.Transform;
            boneObjects.Add((bone, go.Transform));
            if (bone.Parent == null && rig == null) rig = go;
        }
        for (int i = 0; i < sk.Slots.Count; i++)
        {
            var slot = sk.Slots[i];
            var go = new GameObject(slot.Name) { Layer = GameObject.Layer };
            go.Transform.SetParent(transforms[slot.Bone.Data.Index], false);
            var view = go.AddComponent<SkeletonSlot>();
            view.slot = slot;
            view.Owner = this;
            view.SlotName = slot.Name;
            view.DrawOrder = i;
            view.Renderer = go.AddComponent<SpriteRenderer>();
            slotViews.Add(view);
            // Runs last, so a handler gets a view with its slot, owner, draw order and renderer
            // already set.
            SlotCreated?.Invoke(view);
        }
    }

    void WritePose()
    {
        foreach (var (bone, t) in boneObjects)
        {
            t.LocalPosition = new Vector3(bone.X, bone.Y, 0f);
            // Bone rotation is in degrees but the quaternion takes radians: 90 becomes about
            // 1.571.
            t.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, bone.Rotation * Mathf.Deg2Rad);
            t.LocalScale = new Vector3(bone.ScaleX, bone.ScaleY, 1f);
        }
        foreach (var v in slotViews) v.Refresh();
    }
}
