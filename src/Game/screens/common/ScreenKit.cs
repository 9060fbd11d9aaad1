using System.Numerics;
using Engine;
using Engine.Tweening;
using Engine.UI;
using Game.Content.Art;

using Game.Framework;
using Game.Services;

namespace Game.Screens;

/// <summary>Interface pieces the result and reward screens share, in the game's look, over the framework's panel kit.</summary>
internal static class ScreenKit
{
    public static readonly Color Ink = Color.FromHex("#5A3A22");
    public static readonly Color Shade = new(0f, 0f, 0f, 0.45f);

    /// <summary>A localised caption of <paramref name="term"/>, bold and outlined.</summary>
    public static Label Caption(Transform parent, string term, Vector2 pos, Vector2 size, float fontSize, Color? color = null, Color? outline = null, Vector2? anchor = null)
    {
        var label = PanelKit.Text(parent, Localization.Get(term), pos, size, fontSize, color ?? Color.White, outline ?? Ink, anchor);
        label.GameObject.Name = term;
        return label;
    }

    public static Image Picture(string name, Transform parent, string sprite, Vector2 pos, Vector2 size, Vector2? anchor = null)
    {
        var image = PanelKit.Rect(name, parent, pos, size, anchor).GameObject.AddComponent<Image>();
        image.Sprite = Sprites.Get(sprite);
        image.PreserveAspect = true;
        image.RaycastTarget = false;
        return image;
    }

    /// <summary>A dimming backdrop over the whole screen that swallows taps.</summary>
    public static Image Backdrop(Transform parent, float alpha = 0.7f) =>
        PanelKit.Fill("Backdrop", parent, null, new Color(0f, 0f, 0f, alpha));

    /// <summary>A red ribbon across the top of a frame carrying a title.</summary>
    public static Label Ribbon(Transform frame, string term, Vector2 pos, float width)
    {
        var ribbon = PanelKit.Rect("Ribbon", frame, pos, new Vector2(width, 120)).GameObject.AddComponent<Image>();
        ribbon.Sprite = Sprites.Get("ui/ribbon");
        ribbon.Type = ImageType.Sliced;
        ribbon.RaycastTarget = false;
        return Caption(ribbon.Transform, term, new Vector2(0, 8), new Vector2(width - 120, 80), 50, Color.White, Color.FromHex("#7A1E26"));
    }

    /// <summary>A button with an icon to the left of its caption (a video mark, a heart, a house).</summary>
    public static ButtonBase IconButton(Transform parent, string role, string term, string icon, Vector2 pos, Vector2 size)
    {
        var button = PanelKit.Button(parent, role, Localization.Get(term), pos, size);
        button.GameObject.Name = "Button" + term;
        var title = (RectTransform)button.txtTitle!.Transform;
        title.AnchoredPosition += new Vector2(size.Y * 0.32f, 0);
        title.SizeDelta = new Vector2(size.X - size.Y * 0.9f, size.Y);
        var mark = Picture("Icon", button.Transform, icon, new Vector2(-size.X / 2f + size.Y * 0.55f, size.Y * 0.04f), new Vector2(size.Y * 0.62f, size.Y * 0.62f));
        mark.GameObject.Name = "Icon";
        return button;
    }

    /// <summary>A round button holding only an icon.</summary>
    public static ButtonBase RoundButton(Transform parent, string role, string icon, Vector2 pos, float size)
    {
        var button = PanelKit.Button(parent, role, "", pos, new Vector2(size, size * 0.92f));
        button.GameObject.Name = "Button" + icon.Replace("icon/", "");
        Picture("Icon", button.Transform, icon, new Vector2(0, size * 0.04f), new Vector2(size * 0.55f, size * 0.55f));
        return button;
    }

    /// <summary>
    /// A popup's body: the backdrop it fades in, a framed card of <paramref name="size"/> that settles from 1.2, and
    /// a ribbon title across its top.
    /// </summary>
    public static Transform PopupFrame(HeroPanel popup, string titleTerm, Vector2 size, out Label title)
    {
        popup.backGround = Backdrop(popup.Transform);
        var layout = FitInside.Add(popup.Transform, size + new Vector2(60, 140));
        var frame = PanelKit.Frame(layout, Vector2.Zero, size).Transform;
        popup.mainPanel = frame;
        title = Ribbon(frame, titleTerm, new Vector2(0, size.Y / 2f - 10), Math.Min(size.X - 40, 560));
        return frame;
    }

    /// <summary>A red round close button on the frame's top-right corner.</summary>
    public static ButtonBase CloseButton(Transform frame, Vector2 frameSize)
    {
        var button = RoundButton(frame, "red", "icon/close", frameSize / 2f - new Vector2(45, 110), 84);
        button.GameObject.Name = "ButtonClose";
        return button;
    }

    /// <summary>A big rounded <see cref="RippleButton"/> (it ignores taps while the interface is locked).</summary>
    public static RippleButton Ripple(Transform parent, string role, string term, Vector2 pos, Vector2 size, string? icon = null)
    {
        var look = icon == null ? PanelKit.Button(parent, role, Localization.Get(term), pos, size) : IconButton(parent, role, term, icon, pos, size);
        look.GameObject.Name = "Button" + term;
        return AsRipple(look);
    }

    /// <summary>Gives a built button the <see cref="RippleButton"/> behaviour in place of its own, keeping its look.</summary>
    public static RippleButton AsRipple(ButtonBase look)
    {
        var go = look.GameObject;
        EngineObject.DestroyImmediate(look);
        var ripple = go.AddComponent<RippleButton>();
        ripple.activeScale = 1.08f;
        return ripple;
    }

    /// <summary>The no-video view inside a popup: a line of explanation, watch (once a video is ready) and later.</summary>
    public static NoInternetPanel NoInternetView(Transform frame, Vector2 size)
    {
        var root = PanelKit.Rect("NoInternet", frame, Vector2.Zero, size);
        var view = root.GameObject.AddComponent<NoInternetPanel>();
        Picture("Icon", root, "icon/video", new Vector2(0, 110), new Vector2(120, 120));
        Caption(root, "No video right now", new Vector2(0, 20), new Vector2(size.X - 60, 60), 40, Ink, Color.White);
        Caption(root, "Check your internet connection", new Vector2(0, -36), new Vector2(size.X - 60, 50), 30, Ink, Color.White);
        view.btnWatchVideo = Ripple(root, "orange", "Watch", new Vector2(-115, -140), new Vector2(260, 104), "icon/video");
        view.btnWatchLater = Ripple(root, "blue", "Later", new Vector2(135, -140), new Vector2(200, 104));
        root.GameObject.SetActive(false);
        return view;
    }

    /// <summary>The frame's entrance: it grows from <paramref name="from"/> to full size with a small overshoot.</summary>
    public static void PopIn(Transform frame, float from = 0.6f, float seconds = 0.3f)
    {
        frame.DOKill();
        frame.LocalScale = new Vector3(from);
        frame.DOScale(1f, seconds).SetEase(Ease.OutBack).SetUpdate(true);
    }

    /// <summary>Light rays that turn slowly for as long as the screen shows them.</summary>
    public static Image Rays(Transform parent, Vector2 pos, float size, Color tint)
    {
        var rays = Picture("Rays", parent, "ui/rays", pos, new Vector2(size, size));
        rays.Color = tint;
        return rays;
    }

    public static void Spin(Transform rays, float secondsPerTurn = 12f)
    {
        rays.DOKill();
        rays.LocalEulerAngles = Vector3.Zero;
        rays.DOLocalRotate(new Vector3(0, 0, -360f), secondsPerTurn, RotateMode.FastBeyond360).SetEase(Ease.Linear).SetLoops(-1).SetUpdate(true);
    }
}
