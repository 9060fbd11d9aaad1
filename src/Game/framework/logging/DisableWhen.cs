using Engine;

namespace Game.Framework;

/// <summary>Hides its own object, each time it is enabled, when the advert switch says so.</summary>
public class DisableWhen : MonoBehaviour
{
    public bool adsEnable;
    public bool adsDisable;

    internal static bool Applies(bool adsEnable, bool adsDisable) =>
        (adsEnable && Build.IsAdsEnable) || (adsDisable && !Build.IsAdsEnable);

    protected override void OnEnable()
    {
        if (Applies(adsEnable, adsDisable)) GameObject.SetActive(false);
    }
}
