using System.Numerics;

namespace Engine.Drawing;

/// <summary>How a sprite fills its renderer's size.</summary>
public enum SpriteDrawMode { Simple, Sliced, Tiled }

/// <summary>How a renderer reacts to sprite masks.</summary>
public enum SpriteMaskInteraction { None, VisibleInsideMask, VisibleOutsideMask }

/// <summary>Draws a sprite at the transform, tinted, flipped, and stretched, 9-sliced or tiled to a size.</summary>
public class SpriteRenderer : Renderer, IHasColor
{
    Vector2? size;

    public Sprite? Sprite { get; set; }
    /// <summary>Tint multiplied with the picture.</summary>
    public Color Color { get; set; } = Color.White;
    public bool FlipX { get; set; }
    public bool FlipY { get; set; }
    public SpriteDrawMode DrawMode { get; set; } = SpriteDrawMode.Simple;
    public SpriteMaskInteraction MaskInteraction { get; set; }

    /// <summary>Drawn size in world units: the sprite's own size in simple mode unless set; used by sliced and tiled modes.</summary>
    public Vector2 Size
    {
        get => size ?? Sprite?.Size ?? Vector2.Zero;
        set => size = value;
    }

    /// <summary>The drawn rectangle in local units (before the transform), around the sprite's pivot.</summary>
    public Rect LocalBounds
    {
        get
        {
            if (Sprite == null) return default;
            var s = Size;
            return new Rect(-Sprite.Pivot.X * s.X, -Sprite.Pivot.Y * s.Y, s.X, s.Y);
        }
    }

    /// <summary>The world box around the drawn picture.</summary>
    public Rect Bounds => Bounding.World(Transform, LocalBounds);

    public override bool IsVisible => base.IsVisible && Sprite != null && Color.A > 0f;
}
