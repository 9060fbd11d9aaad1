using Engine;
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
}
