using Engine;
using Engine.Drawing;
using Engine.UI;

namespace Game.Framework;

public static partial class GameHelper
{
    /// <summary>The object's direct children, in order.</summary>
    public static List<GameObject> GetAllChilds(GameObject go) => go.Transform.Children.Select(c => c.GameObject).ToList();

    /// <summary>Destroys every direct child at the end of the frame.</summary>
    public static void RemoveAllChild(GameObject go)
    {
        foreach (var child in GetAllChilds(go)) EngineObject.Destroy(child);
    }

    public static void DeleteAllChilds(GameObject go) => RemoveAllChild(go);
    public static void RemoveAllChild2(GameObject go) => RemoveAllChild(go);

    /// <summary>Destroys every direct child at once.</summary>
    public static void DeleteImmediateAllChilds(GameObject go)
    {
        foreach (var child in GetAllChilds(go)) EngineObject.DestroyImmediate(child);
    }

    public static void SetSizeFollowWidth(Image image, int width)
    {
        if (image.Sprite is not { Width: > 0 } s) return;
        image.RectTransform.SizeDelta = new(width, width * s.Bounds.Height / s.Bounds.Width);
    }

    public static void SetSizeFollowHeight(Image image, int height)
    {
        if (image.Sprite is not { Height: > 0 } s) return;
        image.RectTransform.SizeDelta = new(height * s.Bounds.Width / s.Bounds.Height, height);
    }

    /// <summary>Puts the rect's pivot where the sprite's pivot lies; a rect of zero size keeps its pivot.</summary>
    public static void AlignWithPivot(Image image)
    {
        if (image.Sprite is not { } s) return;
        var size = image.RectTransform.Rect.Size;
        if (size.X == 0f || size.Y == 0f) return;
        image.RectTransform.Pivot = new(s.Pivot.X * s.Width / size.X, s.Pivot.Y * s.Height / size.Y);
    }

    /// <summary>Scales the renderer to (s, s, 0) with s = size ÷ the sprite's width; without a sprite nothing changes.</summary>
    public static void SetSizeX(SpriteRenderer renderer, int size)
    {
        if (renderer.Sprite is not { Width: > 0 } s) return;
        var k = size / s.Width;
        renderer.Transform.LocalScale = new(k, k, 0f);
    }

    public static void SetSizeY(SpriteRenderer renderer, int size)
    {
        if (renderer.Sprite is not { Height: > 0 } s) return;
        var k = size / s.Height;
        renderer.Transform.LocalScale = new(k, k, 0f);
    }
}
