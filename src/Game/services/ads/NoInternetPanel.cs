using System.Numerics;
using Engine;
using Engine.Drawing;
using Engine.UI;
using Game.Content.Art;
using Game.Framework;

namespace Game.Services;

/// <summary>
/// The view some popups show when no video is ready: watch now (clickable once a video is ready) or later.
/// </summary>
public class NoInternetPanel : MonoBehaviour
{
    public RippleButton? btnWatchVideo;
    public RippleButton? btnWatchLater;

    /// <summary>Shows the view with its buttons wired to these actions only.</summary>
    public void Open(Action? getReward, Action? watchLater)
    {
        GameObject.SetActive(true);
        if (btnWatchLater != null)
        {
            btnWatchLater.onClick.RemoveAllListeners();
            if (watchLater != null) btnWatchLater.onClick.AddListener(watchLater);
        }
        if (btnWatchVideo != null)
        {
            btnWatchVideo.onClick.RemoveAllListeners();
            if (getReward != null) btnWatchVideo.onClick.AddListener(getReward);
        }
    }

    public void Close() => GameObject.SetActive(false);

    protected override void Update()
    {
        if (btnWatchVideo == null) return;
        bool ready = AdsManager.Instance?.HasRewardVideo == true;
        if (ready != btnWatchVideo.interactable) UtilityRippleButton.ChangeInteractive(btnWatchVideo, ready);
    }

    /// <summary>
    /// The view as popups carry it, inactive under <paramref name="parent"/>: a framed note that no video is
    /// ready and two buttons, watch now (green) and later (blue).
    /// </summary>
    public static NoInternetPanel Build(Transform parent, Vector2 position)
    {
        var frame = PanelKit.Frame(parent, position, new Vector2(560, 330));
        frame.GameObject.Name = nameof(NoInternetPanel);
        var view = frame.GameObject.AddComponent<NoInternetPanel>();
        var brown = Color.FromHex("#5A3A22");
        PanelKit.Text(frame.Transform, "NO VIDEO RIGHT NOW", new Vector2(0, 110), new Vector2(500, 56), 36, Color.FromHex("#FFD84A"), brown);
        PanelKit.Text(frame.Transform, "Check your connection, or come back in a moment", new Vector2(0, 45), new Vector2(500, 40), 24, brown, Color.Clear);
        view.btnWatchVideo = Button(frame.Transform, "green", "WATCH", new Vector2(-125, -70));
        view.btnWatchLater = Button(frame.Transform, "blue", "LATER", new Vector2(125, -70));
        frame.GameObject.SetActive(false);
        return view;
    }

    static RippleButton Button(Transform parent, string role, string title, Vector2 position)
    {
        var image = PanelKit.Rect("Button" + title, parent, position, new Vector2(220, 96)).GameObject.AddComponent<Image>();
        image.Sprite = Sprites.Get("ui/button_" + role);
        image.Type = ImageType.Sliced;
        PanelKit.Text(image.Transform, title, new Vector2(0, 4), new Vector2(220, 96), 38, Color.White, new Color(0f, 0f, 0f, 0.45f));
        return image.GameObject.AddComponent<RippleButton>();
    }
}
