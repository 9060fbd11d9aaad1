using Engine;
using Engine.UI;

namespace Game.Services;

/// <summary>Relays the facade's banner-height event to the listeners set on its template.</summary>
public class OnBannerHeightChanged : MonoBehaviour
{
    public UiEvent onBannerHeightChanged = new();

    protected override void Start() => AdsManager.onBannerHeightChanged += Relay;

    protected override void OnDestroy() => AdsManager.onBannerHeightChanged -= Relay;

    void Relay()
    {
        Debug.Log("OnBannerHeightChanged " + (AdsManager.Instance?.GetBannerHeight() ?? 0f));
        onBannerHeightChanged.Invoke();
    }
}

/// <summary>A strip whose height follows the banner's, plus 20 units.</summary>
public class BannerBackground : MonoBehaviour
{
    public void OnBannerHeightChanged()
    {
        if (Transform is not RectTransform rect) return;
        rect.SizeDelta = rect.SizeDelta with { Y = (AdsManager.Instance?.GetBannerHeight() ?? 0f) + 20f };
    }
}
