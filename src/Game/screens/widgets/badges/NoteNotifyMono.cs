using Engine;
using Game.Data;
using Game.Framework;

namespace Game.Screens;

/// <summary>
/// A button's red dot for one node of the badge tree: on while the node is, switched by the node's announcements,
/// and cleared (the node's own flag only) when the button is pressed.
/// </summary>
public class NoteNotifyMono : MonoBehaviour
{
    public GameObject? noteScale;
    public NoteNotify? noteData;
    public ButtonBase? btnBase;
    /// <summary>The kind whose node <see cref="noteData"/> is taken from the catalogue's tree when the template leaves it empty.</summary>
    public NoteNotifyType kind;
    [NonCopied] BusListeners? listeners;

    BusListeners Listeners => listeners ??= new BusListeners().On<EventKey.NoteNotifyDisplayEvent>(OnDisplay);

    protected override void Awake()
    {
        if (noteData == null && kind != NoteNotifyType.Null) noteData = DatastageManager.Catalogue.NoteNotifeGame?.Find(kind);
        btnBase?.onClick.AddListener(DisNotify);
    }

    /// <summary>A hidden dot at <paramref name="pos"/> on <paramref name="button"/> for the node of <paramref name="kind"/>.</summary>
    public static NoteNotifyMono Add(ButtonBase button, NoteNotifyType kind, System.Numerics.Vector2 pos)
    {
        var mono = button.GameObject.AddComponent<NoteNotifyMono>();
        mono.kind = kind;
        mono.btnBase = button;
        mono.noteScale = Meta.MetaKit.Dot(button.Transform, pos);
        return mono;
    }

    protected override void OnEnable()
    {
        Listeners.Subscribe();
        noteScale.SetActiveObject(noteData?.HasNotify == true);
    }

    protected override void OnDisable() => Listeners.Unsubscribe();

    void OnDisplay(EventKey.NoteNotifyDisplayEvent e)
    {
        if (noteData == null || e.NoteNotifyType != noteData.NoteNotifyType) return;
        noteScale.SetActiveObject(e.On);
    }

    public void DisNotify()
    {
        noteData?.SetNotife(false);
        noteScale.SetActiveObject(false);
    }
}
