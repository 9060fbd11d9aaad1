namespace Engine.Drawing;

/// <summary>Something a material can sample: a render target or a sprite's picture.</summary>
public abstract class Texture
{
    public abstract int Width { get; }
    public abstract int Height { get; }
    public string Name { get; set; } = "";
}

/// <summary>The picture of a sprite, given to a material as a texture.</summary>
public sealed class SpriteTexture : Texture
{
    public SpriteTexture(Sprite sprite) { Sprite = sprite; Name = sprite.Name; }
    public Sprite Sprite { get; }
    public override int Width => Sprite.TextureWidth;
    public override int Height => Sprite.TextureHeight;
}
