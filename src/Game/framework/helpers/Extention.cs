using System.Numerics;
using Engine;
using Engine.Drawing;
using Engine.UI;

namespace Game.Framework;

/// <summary>Null-safe interface setters that warn instead of failing, conversions, rect offsets and sequence access.</summary>
public static class Extention
{
    public static void SetText(this Label? label, string text)
    {
        if (label == null) { Logs.LogWarning("Text Null"); return; }
        label.Text = text;
    }

    public static void SetTextColor(this Label? label, Color color)
    {
        if (label == null) { Logs.LogWarning("Text Null"); return; }
        label.Color = color;
    }

    /// <summary>Sets the sprite; a missing sprite leaves the image as it is.</summary>
    public static void SetSpriteImage(this Image? image, Sprite? sprite)
    {
        if (image == null) { Logs.LogWarning("Image Null"); return; }
        if (sprite == null) { Logs.LogWarning("Sprite Null"); return; }
        image.Sprite = sprite;
    }

    public static void SetImageColor(this Image? image, Color color)
    {
        if (image == null) { Logs.LogWarning("Image Null"); return; }
        image.Color = color;
    }

    public static void SetActiveObject(this GameObject? go, bool active)
    {
        if (go == null) { Logs.LogWarning("GameObject Null"); return; }
        go.SetActive(active);
    }

    public static void SetActiveObject<T>(this T? component, bool active) where T : Component
    {
        if (component == null) { Logs.LogWarning("GameObject Null"); return; }
        component.GameObject.SetActive(active);
    }

    /// <summary>The unit direction of an angle in degrees.</summary>
    public static Vector2 GetVec2DirectToFloat(float degrees) =>
        new(MathF.Cos(degrees * GameHelper.DegToRad), MathF.Sin(degrees * GameHelper.DegToRad));

    /// <summary>The unsigned angle between (1, 0) and the vector, negated when its y is below 0.</summary>
    public static float GetFloatToVec2D(Vector2 v)
    {
        var angle = Mathf.Angle(Vector2.UnitX, v);
        return v.Y < 0f ? -angle : angle;
    }

    /// <summary>The value itself below 10, else its last decimal digit.</summary>
    public static int Claim10(int value) => value < 10 ? value : value % 10;

    public static void SetLeft(this RectTransform rt, float left) => rt.OffsetMin = new(left, rt.OffsetMin.Y);
    public static void SetBottom(this RectTransform rt, float bottom) => rt.OffsetMin = new(rt.OffsetMin.X, bottom);
    public static void SetRight(this RectTransform rt, float right) => rt.OffsetMax = new(-right, rt.OffsetMax.Y);
    public static void SetTop(this RectTransform rt, float top) => rt.OffsetMax = new(rt.OffsetMax.X, -top);

    public static bool IsNull<T>(this List<T>? list) => list == null;

    /// <summary>The element at the zero-based index; default when the sequence is shorter or the index negative.</summary>
    public static T? GetEnumByIndex<T>(this IEnumerable<T> sequence, int index)
    {
        if (index < 0) return default;
        foreach (var item in sequence)
            if (index-- == 0) return item;
        return default;
    }

    /// <summary>A copy of <paramref name="prefab"/> spawned through the pool under <paramref name="parent"/>, added to <paramref name="list"/> when given.</summary>
    public static T? CreateObject<T>(this T? prefab, Transform? parent, List<T>? list = null) where T : Component
    {
        if (prefab == null) return null;
        var copy = prefab.Spawn(parent);
        list?.Add(copy);
        return copy;
    }
}
