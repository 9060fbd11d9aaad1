using Engine;
using Engine.Tweening;
using Game.Data;
using Game.Framework;

namespace Game.Screens;

/// <summary>
/// A list cell's red dot: on while any of its nodes lists the id of the view it sits in (the nearest
/// <see cref="Data.INoteNotify"/> up its parents). It looks again half a second after it is enabled, once the cell has its model.
/// </summary>
public class NoteNotifyChilden : MonoBehaviour
{
    public const float FirstLook = 0.5f;

    public List<NoteNotify> notes = new();
    public GameObject? objDisplay;
    [NonCopied] INoteNotify? owner;
    [NonCopied] BusListeners? listeners;
    [NonCopied] Tween? firstLook;

    BusListeners Listeners => listeners ??= new BusListeners().On<EventKey.NoteNotifyDisplayEvent>(OnDisplay);

    public INoteNotify? Owner => owner;

    protected override void Awake() => owner = GetComponentInParent<INoteNotify>();

    protected override void OnEnable()
    {
        Listeners.Subscribe();
        objDisplay.SetActiveObject(false);
        firstLook?.Kill();
        firstLook = Tweens.DelayedCall(FirstLook, Evaluate);
    }

    protected override void OnDisable()
    {
        Listeners.Unsubscribe();
        firstLook?.Kill();
        firstLook = null;
    }

    void OnDisplay(EventKey.NoteNotifyDisplayEvent e)
    {
        if (notes.Any(n => n != null && n.NoteNotifyType == e.NoteNotifyType)) Evaluate();
    }

    public void Evaluate()
    {
        int id = owner?.GetIndex() ?? 0;
        objDisplay.SetActiveObject(owner != null && notes.Any(n => n != null && n.LstIndex.Contains(id)));
    }
}
