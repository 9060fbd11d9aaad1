using System.Collections;
using System.Numerics;
using Engine;
using Engine.UI;

namespace Game.Framework;

/// <summary>
/// Keeps its rectangle inside the screen's safe area, less the banner advert's strip, and announces every change
/// with <see cref="EventKey.ChangeSafeArea"/>. It polls once a second of game time and applies only on change.
/// </summary>
public class SafeArea : MonoBehaviour
{
    public RectTransform? Panel;
    public Rect LastSafeArea = new(0, 0, 0, 0);
    public Vector2 LastScreenSize = Vector2.Zero;
    public ScreenOrientation LastOrientation = ScreenOrientation.AutoRotation;
    public bool ConformX = true;
    public bool ConformY = true;

    protected override void Awake()
    {
        Panel = Transform as RectTransform;
        if (Panel != null) return;
        Debug.LogError("Cannot apply safe area - no RectTransform found on " + GameObject.Name);
        Destroy(GameObject);
    }

    protected override void Start() => Refresh();

    protected override void OnEnable() => StartRoutine(Poll(), nameof(Poll));

    protected override void OnDisable() => StopRoutine(nameof(Poll));

    IEnumerator Poll()
    {
        while (true)
        {
            if (!AdvertSpace.IsAdShowing()) Refresh();
            yield return Yielder.Wait(1f);
        }
    }

    /// <summary>Applies the safe area when it, the screen size or the orientation changed since the last time.</summary>
    public void Refresh()
    {
        var area = GetSafeArea();
        var size = new Vector2(Screen.Width, Screen.Height);
        var orientation = ScreenOrientations.Current;
        if (area == LastSafeArea && size == LastScreenSize && orientation == LastOrientation) return;
        LastScreenSize = size;
        LastOrientation = orientation;
        ApplySafeArea(area);
    }

    /// <summary>The platform's safe area less the banner's strip at the top or the bottom, in screen pixels.</summary>
    public Rect GetSafeArea()
    {
        var safe = Screen.SafeArea;
        var top = GetBannerTopSize();
        var bottom = GetBannerBottomSize();
        return new Rect(safe.X, safe.Y + bottom.Y, safe.Width, safe.Height - top.Y - bottom.Y);
    }

    public void ApplySafeArea(Rect r)
    {
        LastSafeArea = r;
        if (!ConformX) (r.X, r.Width) = (0, Screen.Width);
        if (!ConformY) (r.Y, r.Height) = (0, Screen.Height);
        if (Panel != null && Screen.Width > 0 && Screen.Height > 0)
        {
            Panel.AnchorMin = new Vector2(r.X / Screen.Width, r.Y / Screen.Height);
            Panel.AnchorMax = new Vector2((r.X + r.Width) / Screen.Width, (r.Y + r.Height) / Screen.Height);
        }
        EventDispatcher.Instance.Dispatch(new EventKey.ChangeSafeArea());
    }

    public Vector2 GetBannerTopSize() => BannerSize(top: true);

    public Vector2 GetBannerBottomSize() => BannerSize(top: false);

    /// <summary>The banner's height in screen pixels, 0 while none shows.</summary>
    protected virtual float BannerHeight() => AdvertSpace.BannerHeight();

    /// <summary>The advert settings say where a banner sits.</summary>
    protected virtual bool BannerOnBottom() => AdvertSpace.BannerOnBottom();

    Vector2 BannerSize(bool top)
    {
        float height = BannerHeight();
        // Without a banner either side is empty, so the settings need not be read.
        if (height <= 0f || BannerOnBottom() == top) return Vector2.Zero;
        return new Vector2(Screen.Width, height);
    }
}
