using Engine;
using Game.Data;
using Game.Framework;

namespace Game.Meta;

/// <summary>Lights the badge of a bought item of the shop or the weapon screen, by the catalogue stage that holds it.</summary>
public class SkinDispatchNotify : MonoBehaviour
{
    public NoteNotify? note;
    [NonCopied] BusListeners? listeners;

    BusListeners Listeners => listeners ??= new BusListeners().On<EventKey.ItemBought>(OnBought);

    protected override void OnEnable() => Listeners.Subscribe();

    protected override void OnDisable() => Listeners.Unsubscribe();

    void OnBought(EventKey.ItemBought e)
    {
        var kind = DatastageManager.Catalogue.BadgeKindOf(e.Id);
        if (kind == NoteNotifyType.Null) return;
        EventDispatcher.Instance.Dispatch(new EventKey.NoteNotifyEvent { NoteNotifyType = kind, ID = e.Id, On = true });
    }
}
