using Engine.Drawing;

namespace Engine.Animation;

/// <summary>
/// Sits on the object of one slot of a <see cref="SkeletonAnimation"/> and says what to draw there now: the
/// sprite name after skins, the colour after the tint, and the draw order. It keeps the slot's
/// <see cref="SpriteRenderer"/> in step; other components hear of changes through <see cref="ISkeletonSlotListener"/>.
/// </summary>
public sealed class SkeletonSlot : Component
{
    [NonCopied] internal Slot? slot;

    public SkeletonBehaviour? Owner { get; private set; }
    public string SlotName { get; private set; } = "";
    /// <summary>Index in the skeleton's draw order: higher draws over lower.</summary>
    public int DrawOrder { get; private set; }
    /// <summary>The sprite drawn now, or null when the slot shows nothing.</summary>
    public string? SpriteName { get; private set; }
    /// <summary>The final colour: the slot's colour under the skeleton's tint.</summary>
    public Color Color { get; private set; } = Color.White;
    /// <summary>
    /// The sprite for <see cref="SpriteName"/>, looked up now through the owner's attachment lookup; when a skin names a
    /// sprite the art lacks, the default skin's sprite stands in, so a skin never leaves a part invisible.
    /// </summary>
    public Sprite? Attachment
    {
        get
        {
            if (SpriteName == null || Owner == null) return null;
            var sprite = Owner.ResolveAttachment(SpriteName);
            if (sprite != null || slot == null) return sprite;
            var fallback = slot.Skeleton.FallbackSprite(slot);
            return fallback == null || fallback == SpriteName ? null : Owner.ResolveAttachment(fallback);
        }
    }
    /// <summary>The renderer that draws this slot in the world (null for an interface skeleton).</summary>
    public SpriteRenderer? Renderer { get; internal set; }
    /// <summary>The image that draws this slot in the interface (null for a world skeleton).</summary>
    public UI.Image? Image { get; internal set; }
    /// <summary>The live slot shown.</summary>
    public Slot? Slot => slot;

    internal void Bind(SkeletonBehaviour owner, Slot live, int drawOrder)
    {
        Owner = owner; slot = live; SlotName = live.Name; DrawOrder = drawOrder;
    }

    /// <summary>Copies the slot's state to the renderer; listeners hear of it only when something changed.</summary>
    internal void Refresh()
    {
        if (slot == null) return;
        var sprite = slot.SpriteName;
        var color = slot.Skeleton.SlotColor(slot);
        bool changed = sprite != SpriteName || color != Color;
        bool spriteChanged = sprite != SpriteName;
        SpriteName = sprite;
        Color = color;
        // A sprite still missing is looked up again, in case the art registered after the skeleton was built.
        bool missing = sprite != null && (Renderer?.Sprite ?? Image?.Sprite) == null;
        Owner?.Present(this, spriteChanged || missing ? Attachment : null, color, spriteChanged || missing);
        if (!changed) return;
        foreach (var l in GameObject.GetComponents<ISkeletonSlotListener>()) l.OnSlotChanged(this);
    }
}

/// <summary>A component on a slot's object that wants to hear when the slot's sprite or colour changes.</summary>
public interface ISkeletonSlotListener
{
    void OnSlotChanged(SkeletonSlot slot);
}
