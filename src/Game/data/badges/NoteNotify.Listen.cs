using Game.Framework;
namespace Game.Data;

public partial class NoteNotify
{
    /// <summary>Raises or clears a badge of this node's kind; ID 0 stands for the node itself.</summary>
    public virtual void ListenerNotify(EventKey.NoteNotifyEvent notifyEvent)
    {
        if (notifyEvent.NoteNotifyType != notifyType) return;
        int id = notifyEvent.ID;
        if (notifyEvent.On)
        {
            hasNotify = true;
            noteParent?.SetNotife(true);
            if (id != 0 && !lstIndex.Contains(id))
            {
                lstIndex.Add(id);
                Announce(id, true);
            }
            Announce(0, true);
            return;
        }
        lstIndex.Remove(id);
        Announce(id, false);
        if (id != 0) return;
        hasNotify = false;
        Announce(0, false);
    }

    /// <summary>Sets the node's own dot; a raised dot lights every ancestor too, a cleared one leaves them.</summary>
    public void SetNotife(bool value)
    {
        hasNotify = value;
        if (!value) return;
        Announce(0, true);
        noteParent?.SetNotife(true);
    }

    /// <summary>The first node of <paramref name="type"/> in this subtree, depth first; null when none.</summary>
    public NoteNotify? Find(NoteNotifyType type)
    {
        if (notifyType == type) return this;
        foreach (var child in lstNoteChild)
            if (child.Find(type) is { } found) return found;
        return null;
    }

    void Announce(int id, bool on) =>
        EventDispatcher.Instance.Dispatch(new EventKey.NoteNotifyDisplayEvent { NoteNotifyType = notifyType, ID = id, On = on });
}
