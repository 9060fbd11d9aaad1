using Engine;
using Engine.Tweening;
using Game.Data;
using Game.Framework;

namespace Game.Meta;

/// <summary>
/// On the pet-cage entry: lights a freed pet's badge when its rewards are due (at once for rewards that came due
/// while the game was closed, else when they do), and again half an hour after each collection.
/// </summary>
public class PetDispatchNotify : MonoBehaviour
{
    public static readonly TimeSpan TIME_GETREWARD = TimeSpan.FromMinutes(30);

    public NoteNotify? noteNotify_PetCage;
    [NonCopied] BusListeners? listeners;

    BusListeners Listeners => listeners ??= new BusListeners().On<EventKey.NoteNotifyEvent>(OnNotify);

    protected override void Awake() => noteNotify_PetCage ??= DatastageManager.Catalogue.NoteNotifeGame?.Find(NoteNotifyType.PetCage);

    protected override void Start()
    {
        var now = Clock.Now;
        foreach (var row in SaverData.PlayerData.PetCageSave.Members.ToList())
        {
            if (!row.UnLock) continue;
            int id = row.ID;
            var due = new DateTime(Math.Clamp(row.LastTimeGetReward, DateTime.MinValue.Ticks, DateTime.MaxValue.Ticks - TIME_GETREWARD.Ticks)) + TIME_GETREWARD;
            if (due <= now)
            {
                if (noteNotify_PetCage?.LstIndex.Contains(id) != true) Raise(id);
            }
            else Tweens.DelayedCall((float)(due - now).TotalSeconds, () => Raise(id));
        }
    }

    protected override void OnEnable() => Listeners.Subscribe();

    protected override void OnDisable() => Listeners.Unsubscribe();

    /// <summary>A collected pet's rewards come due again half an hour later.</summary>
    void OnNotify(EventKey.NoteNotifyEvent e)
    {
        if (e.NoteNotifyType != NoteNotifyType.PetCage || e.On || e.ID == 0) return;
        int id = e.ID;
        Tweens.DelayedCall((float)TIME_GETREWARD.TotalSeconds, () => Raise(id));
    }

    static void Raise(int id) =>
        EventDispatcher.Instance.Dispatch(new EventKey.NoteNotifyEvent { NoteNotifyType = NoteNotifyType.PetCage, ID = id, On = true });
}
