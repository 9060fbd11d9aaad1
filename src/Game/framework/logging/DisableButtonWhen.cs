using Engine;
using Engine.UI;
using Game.Data;
using Game.Services;
using Game.Level;
using Game.Liquid;
using Game.Characters;
using Game.Screens;
using Game.Meta;
using Game.Content.Levels;
using Game.Tools;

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
