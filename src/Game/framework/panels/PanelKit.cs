using System.Numerics;
using Engine;
using Engine.Drawing;
using Engine.UI;
using Game.Content.Art;

namespace Game.Framework;

/// <summary>Builds interface pieces in the game's look: rounded framed panels, big coloured buttons, bold outlined text.</summary>
internal static class PanelKit
{
    static readonly Vector2 Centre = new(0.5f, 0.5f);
    public static readonly Vector2 Top = new(0.5f, 1f), Bottom = new(0.5f, 0f);

    /// <summary>An inactive full-screen panel root carrying <typeparamref name="T"/>.</summary>
    public static T Root<T>() where T : Panel, new()
    {
        var go = new GameObject(typeof(T).Name, typeof(RectTransform));
        ((RectTransform)go.Transform).Stretch();
        var panel = go.AddComponent<T>();
        go.SetActive(false);
        return panel;
    }

    /// <summary>A child rectangle placed at <paramref name="pos"/> from a point of the parent (its centre by default).</summary>
    public static RectTransform Rect(string name, Transform parent, Vector2 pos, Vector2 size, Vector2? anchor = null)
    {
        var rt = (RectTransform)new GameObject(name, typeof(RectTransform)).Transform;
        rt.SetParent(parent, false);
        rt.Set(anchor ?? Centre, anchor ?? Centre, Centre, pos, size);
        return rt;
    }

    /// <summary>A child that fills its parent, drawn with <paramref name="sprite"/> (or a plain colour without one).</summary>
    public static Image Fill(string name, Transform parent, string? sprite, Color color)
    {
        var rt = (RectTransform)new GameObject(name, typeof(RectTransform)).Transform;
        rt.SetParent(parent, false);
        rt.Stretch();
        var image = rt.GameObject.AddComponent<Image>();
        image.Sprite = Sprites.Get(sprite);
        image.Color = color;
        image.CornerRoundness = 0f;
        return image;
    }

    public static Image Frame(Transform parent, Vector2 pos, Vector2 size, Vector2? anchor = null)
    {
        var image = Rect("Frame", parent, pos, size, anchor).GameObject.AddComponent<Image>();
        image.Sprite = Sprites.Get("ui/panel");
        image.Type = ImageType.Sliced;
        return image;
    }

    public static Label Text(Transform parent, string text, Vector2 pos, Vector2 size, float fontSize, Color color, Color outline, Vector2? anchor = null)
    {
        var label = Rect("Text", parent, pos, size, anchor).GameObject.AddComponent<Label>();
        label.Text = text;
        label.FontSize = fontSize;
        label.Bold = true;
        label.Color = color;
        label.OutlineColor = outline;
        label.OutlineWidth = fontSize / 12f;
        label.Alignment = TextAnchor.MiddleCenter;
        label.RaycastTarget = false;
        return label;
    }

    /// <summary>A big rounded <see cref="ButtonBase"/> of one role colour ("green", "yellow", "orange", "red", "blue").</summary>
    public static ButtonBase Button(Transform parent, string role, string title, Vector2 pos, Vector2 size)
    {
        var image = Rect("Button" + title, parent, pos, size).GameObject.AddComponent<Image>();
        image.Sprite = Sprites.Get("ui/button_" + role);
        image.Type = ImageType.Sliced;
        var button = image.GameObject.AddComponent<ButtonBase>();
        button.imgIcon = image;
        button.txtTitle = Text(image.Transform, title, new Vector2(0, size.Y * 0.04f), size, size.Y * 0.42f, Color.White, new Color(0f, 0f, 0f, 0.45f));
        return button;
    }

    /// <summary>A red round close button in the frame's top-right corner that hides <paramref name="panel"/>.</summary>
    public static BackButton Close(Panel panel, Transform frame, Vector2 frameSize)
    {
        var button = Button(frame, "red", "", frameSize / 2f - new Vector2(20, 20), new Vector2(96, 88));
        var icon = Rect("Icon", button.Transform, new Vector2(0, 4), new Vector2(48, 48)).GameObject.AddComponent<Image>();
        icon.Sprite = Sprites.Get("icon/close");
        icon.RaycastTarget = false;
        var back = button.GameObject.AddComponent<BackButton>();
        back.panel = panel;
        return back;
    }
}
