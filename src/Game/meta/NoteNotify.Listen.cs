using Game.Framework;
using Game.Data;
using Game.Services;
using Game.Level;
using Game.Liquid;
using Game.Characters;
using Game.Screens;
using Game.Content.Levels;
using Game.Tools;
namespace Game.Meta;

public partial class NoteNotify
{
    /// <summary>Handler of <see cref="EventKey.NoteNotifyEvent"/>; the badge rules themselves belong to the badge tree's own code.</summary>
    public virtual void ListenerNotify(EventKey.NoteNotifyEvent notifyEvent) { }
}
