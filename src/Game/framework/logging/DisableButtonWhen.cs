using Engine;
using Engine.UI;

namespace Game.Framework;

/// <summary>Switches its object's button off (it stays visible) when it starts, when the advert switch says so.</summary>
public class DisableButtonWhen : MonoBehaviour
{
    public bool adsEnable;
    public bool adsDisable;
    [NonCopied] Button? button;

    protected override void Start()
    {
        button = GetComponent<Button>();
        if (button != null && DisableWhen.Applies(adsEnable, adsDisable)) button.Enabled = false;
    }
}
