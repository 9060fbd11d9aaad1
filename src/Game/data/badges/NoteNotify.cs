using Engine;
using Game.Framework;

namespace Game.Data;

/// <summary>A node of the badge tree: its kind, its dot, the ids with a pending badge and its children.</summary>
public partial class NoteNotify : ScriptableObject
{
    public bool hasNotify;
    public List<NoteNotify> lstNoteChild = new();
    public NoteNotifyType notifyType;
    public List<int> lstIndex = new();
    public NoteNotify? noteParent;

    public List<int> LstIndex => lstIndex;
    public List<NoteNotify> LstNoteChild => lstNoteChild;
    public bool HasNotify => hasNotify;
    public NoteNotifyType NoteNotifyType => notifyType;

    /// <summary>Binds this node and its subtree to saved state; saved children are matched by position only.</summary>
    public void Init(NoteNotifySave noteSave, NoteNotify? noteParent)
    {
        this.noteParent = noteParent;
        hasNotify = noteSave.HasNotify;
        lstIndex = new List<int>(noteSave.LstIndex);
        EventDispatcher.Instance.AddListener<EventKey.NoteNotifyEvent>(ListenerNotify);
        for (int i = 0; i < lstNoteChild.Count; i++)
        {
            var savedChildren = noteSave.LstNoteSaveChild;
            var saved = savedChildren != null && i < savedChildren.Count ? savedChildren[i] : new NoteNotifySave();
            lstNoteChild[i].Init(saved, this);
        }
    }

    /// <summary>A snapshot of this node and its subtree; the id list is the node's own, not a copy.</summary>
    public NoteNotifySave GetNoteSave()
    {
        return new NoteNotifySave
        {
            Type = notifyType.ToString(),
            HasNotify = hasNotify,
            LstIndex = lstIndex,
            LstNoteSaveChild = lstNoteChild.Select(c => c.GetNoteSave()).ToList(),
        };
    }
}
