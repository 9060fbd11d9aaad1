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

    public SkeletonAnimation? Owner { get; internal set; }
    public string SlotName { get; internal set; } = "";
    /// <summary>Index in the skeleton's draw order: higher draws over lower.</summary>
    public int DrawOrder { get; internal set; }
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
    /// <summary>The renderer that draws this slot.</summary>
    public SpriteRenderer? Renderer { get; internal set; }

    /// <summary>Copies the slot's state to the renderer; listeners hear of it only when something changed.</summary>
    internal void Refresh()
    {
        if (slot == null) return;
        var sprite = slot.SpriteName;
        var color = slot.Skeleton.SlotColor(slot);
        bool changed = sprite != SpriteName || color != Color;
        SpriteName = sprite;
        Color = color;
        if (Renderer != null && Owner != null)
        {
            Renderer.SortingLayerName = Owner.SortingLayerName;
            Renderer.SortingOrder = Owner.SortingOrder + DrawOrder;
            // A sprite still missing is looked up again, in case the art registered after the skeleton was built.
            if (changed || (Renderer.Sprite == null && sprite != null)) Renderer.Sprite = Attachment;
            Renderer.Color = color;
        }
        if (!changed) return;
        foreach (var l in GameObject.GetComponents<ISkeletonSlotListener>()) l.OnSlotChanged(this);
    }
}

/// <summary>A component on a slot's object that wants to hear when the slot's sprite or colour changes.</summary>
public interface ISkeletonSlotListener
{
    void OnSlotChanged(SkeletonSlot slot);
}
