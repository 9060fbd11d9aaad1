using System.Numerics;
using Engine.Drawing;
using Engine.UI;

namespace Engine.Animation;

/// <summary>
/// A skeleton inside the interface (under a canvas). Each slot becomes a child element with an
/// <see cref="UI.Image"/>, listed in draw order so later slots draw over earlier ones, and placed each frame
/// where its bone is. The object needs a <see cref="RectTransform"/>; one skeleton unit is
/// <see cref="PixelsPerUnit"/> canvas units.
/// </summary>
public sealed class SkeletonGraphic : SkeletonBehaviour
{
    [NonCopied] readonly List<GameObject> parts = new();
    /// <summary>The part objects of the last build, so a rebuild (or a copy's first build) can replace them.</summary>
    readonly List<GameObject> built = new();

    /// <summary>Canvas units per skeleton unit.</summary>
    public float PixelsPerUnit { get; set; } = 100f;

    protected override void BuildRig(Skeleton sk, List<SkeletonSlot> slots)
    {
        if (Transform is not RectTransform)
            throw new InvalidOperationException($"SkeletonGraphic on '{Name}' needs a RectTransform: create the object with new GameObject(name, typeof(RectTransform))");
        foreach (var go in built) if (go.Exists()) DestroyImmediate(go);
        built.Clear();
        parts.Clear();
        for (int i = 0; i < sk.Slots.Count; i++)
        {
            var go = new GameObject(sk.Slots[i].Name, typeof(RectTransform)) { Layer = GameObject.Layer };
            go.Transform.SetParent(Transform, false);
            var view = go.AddComponent<SkeletonSlot>();
            view.Bind(this, sk.Slots[i], i);
            view.Image = go.AddComponent<Image>();
            view.Image.RaycastTarget = false;
            slots.Add(view);
            parts.Add(go);
            built.Add(go);
        }
    }

    protected override void WritePose(Skeleton sk)
    {
        for (int i = 0; i < parts.Count; i++)
        {
            var m = sk.Slots[i].Bone.World;
            var rt = (RectTransform)parts[i].Transform;
            float sx = MathF.Sqrt(m.M11 * m.M11 + m.M12 * m.M12);
            float sy = sx == 0f ? 0f : (m.M11 * m.M22 - m.M12 * m.M21) / sx;
            rt.AnchoredPosition = m.Translation * PixelsPerUnit;
            rt.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.Atan2(m.M12, m.M11));
            rt.LocalScale = new Vector3(sx, sy, 1f);
        }
    }

    protected internal override void Present(SkeletonSlot view, Sprite? sprite, Color color, bool spriteChanged)
    {
        var image = view.Image;
        if (image == null) return;
        if (spriteChanged)
        {
            image.Sprite = sprite;
            if (sprite != null)
            {
                var rt = image.RectTransform;
                rt.Pivot = sprite.Pivot;
                rt.SizeDelta = sprite.Size * PixelsPerUnit;
            }
        }
        // An image without a sprite would draw a plain box; a part the art lacks stays hidden instead.
        image.Enabled = image.Sprite != null;
        image.Color = color;
    }
}
