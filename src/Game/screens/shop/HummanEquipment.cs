using Engine;
using Game.Framework;

namespace Game.Screens;

/// <summary>Steps a menu's hero display aside while the shop is open over it, and brings it back when the shop closes.</summary>
public class HummanEquipment : MonoBehaviour
{
    public GameObject? display;

    [NonCopied] BusListeners? listeners;

    BusListeners Listeners => listeners ??= new BusListeners().On<EventKey.ShopPanelStatus>(OnShopStatus);

    protected override void Start() => Listeners.Subscribe();

    protected override void OnDestroy() => Listeners.Unsubscribe();

    void OnShopStatus(EventKey.ShopPanelStatus e) => display.SetActiveObject(!e.OnMode);
}
