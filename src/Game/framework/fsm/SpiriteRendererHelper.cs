using Engine.Drawing;

namespace Game.Framework;

/// <summary>Null-safe sprite-renderer setters; errors go to the game's own log facade.</summary>
public static class SpiriteRendererHelper
{
    /// <summary>Sets the sprite; a missing sprite clears it.</summary>
    public static void SetSprite(SpriteRenderer? spriteRenderer, Sprite? sprite)
    {
        if (spriteRenderer == null) { Logs.LogError("SpriteRenderer Null"); return; }
        spriteRenderer.Sprite = sprite;
    }

    public static void SetMaterial(SpriteRenderer? spriteRenderer, Material? material)
    {
        if (spriteRenderer == null) { Logs.LogError("SpriteRenderer Null"); return; }
        if (material == null) { Logs.LogError("Material Null"); return; }
        spriteRenderer.Material = material;
    }
}
