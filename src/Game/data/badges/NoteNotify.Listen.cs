using Game.Framework;
namespace Game.Data;

public partial class NoteNotify
{
    /// <summary>Handler of <see cref="EventKey.NoteNotifyEvent"/>; the badge rules themselves belong to the badge tree's own code.</summary>
    public virtual void ListenerNotify(EventKey.NoteNotifyEvent notifyEvent) { }
}
