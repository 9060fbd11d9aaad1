/*
 * Keeps the daily reminders pending only while the player is away. Start hands the channels to the
 * base manager and clears what is left from before; losing focus then schedules blueprints 1 to 4,
 * and gaining it clears them again. Each reminder runs from ScheduleDaily, which picks the day,
 * through ScheduleNotificationFromToday, which replaces the pending one, to the blueprint's
 * CreateNotification. The blueprint reaches back to the single live GameNotification through
 * Instance, so that must be set before anything is scheduled.
 */
using System.Text;
using Engine;
using Game.Framework;

namespace Game.Services;

/// <summary>
/// The four daily reminders (9:00, 12:00, 16:00, 21:00): cleared when the game starts and whenever it comes
/// back, scheduled afresh when it loses focus or quits, if the player has notifications on.
/// </summary>
public class GameNotification : GameNotificationsManager
{
    /// <summary>A notification channel set on the template.</summary>
    public sealed class Channel
    {
        public const string Chanel1 = "game_chanel_1", Chanel2 = "game_chanel_2", Chanel3 = "game_chanel_3",
            Chanel4 = "game_chanel_4", Chanel5 = "game_chanel_5", Chanel6 = "game_chanel_6",
            Chanel7 = "game_chanel_7", Chanel8 = "game_chanel_8", Chanel9 = "game_chanel_9";

        public string id = "", name = "", description = "";
        public bool showsBadge, showLights, vibrates, highPriority;
        public NotificationStyle style = NotificationStyle.Default;
        public LockScreenVisibility privacy = LockScreenVisibility.Public;
        public long[]? vibrationPattern;

        public string Id => id;
    }

    public Channel[] channels = [];
    public GameNotificationBlueprint[] blueprints = [];

    static GameNotification? instance;

    /// <summary>
    /// Registers a reset of the static field, so a stale component does not outlive a reset of the
    /// statics.
    /// </summary>
    static GameNotification() => StaticReset.Register(() => instance = null);

    public static GameNotification? Instance => instance.Exists() ? instance : null;

    /// <summary>
    /// The first component to wake becomes the instance; a later one destroys its whole game
    /// object, so nothing else should share that object.
    /// </summary>
    protected override void Awake()
    {
        if (Instance == null) instance = this;
        else if (Instance != this)
        {
            Debug.LogWarning(string.Format("[MonoSingleton] Class {0} is initialized multiple times", GetType().FullName));
            DestroyImmediate(GameObject);
        }
    }

    protected override void OnDestroy()
    {
        // A rejected duplicate is destroyed too, so the field is emptied only by the component it
        // points to. ReferenceEquals compares the bare references, whatever equality the engine's
        // objects define.
        if (ReferenceEquals(instance, this)) instance = null;
    }

    protected override void Start()
    {
        // The channels are registered before anything else is asked of the manager.
        Initialize(GetGameNotificationChannels());
        ClearAll();
    }

    void ClearAll()
    {
        CancelAllNotifications();
        DismissAllNotifications();
        Logs.Log("[NOTIFICATION] Cancel All Notifications");
        Logs.Log("[NOTIFICATION] Dismiss All Notifications");
    }

    /// <summary>
    /// Null when no blueprint has the id; with duplicate ids the first in the array wins.
    /// </summary>
    public GameNotificationBlueprint? GetBlueprint(int id) => Array.Find(blueprints, b => b.Id == id);
    public GameNotificationBlueprint[] GetBlueprints() => blueprints;

    public bool HasChannel(string id) => Array.Exists(channels, c => c.Id == id);

    /// <summary>
    /// Runs lazily: channels is read when the caller enumerates, not when this is called.
    /// </summary>
    public IEnumerable<GameNotificationChannel> GetGameNotificationChannels()
    {
        foreach (var c in channels)
            yield return new GameNotificationChannel(c.id, c.name, c.description, c.showsBadge, c.showLights, c.vibrates, c.highPriority, c.style, c.privacy, c.vibrationPattern);
    }

    protected override void OnBeforeApplicationFocus(bool hasFocus)
    {
        base.OnBeforeApplicationFocus(hasFocus);
        if (hasFocus) ClearAll();
        else
        {
            ScheduleAllNotifications();
            Logs.Log("[NOTIFICATION] Schedule All Notifications");
        }
    }

    /// <summary>
    /// Without a SoundManager the setting counts as on. When the player has it off, nothing is
    /// scheduled and nothing already pending is cancelled here.
    /// </summary>
    public void ScheduleAllNotifications()
    {
        if (!(SoundManager.Instance?.NotificationEnable ?? true)) return;
        ScheduleNotification9H();
        ScheduleNotification12H();
        ScheduleNotification16H();
        ScheduleNotification21H();
    }

    /// <summary>
    /// The second argument is the blueprint id: 1 to 4 go with 9, 12, 16 and 21 o'clock, so the
    /// blueprints must be numbered in that order.
    /// </summary>
    public void ScheduleNotification9H() => ScheduleDaily(9, 1);
    public void ScheduleNotification12H() => ScheduleDaily(12, 2);
    public void ScheduleNotification16H() => ScheduleDaily(16, 3);
    public void ScheduleNotification21H() => ScheduleDaily(21, 4);

    /// <summary>Blueprint <paramref name="id"/> at <paramref name="hour"/>:00 today, or tomorrow once that hour has begun.</summary>
    void ScheduleDaily(int hour, int id)
    {
        var blueprint = GetBlueprint(id);
        if (blueprint == null) return;
        var span = TimeSpan.FromHours(hour);
        // The same as Hour >= hour. For the 9:00 reminder, 8:59 gives a span of 9 hours, today at
        // 9:00; 9:00 sharp or 12:30 gives 33 hours, tomorrow at 9:00. This keeps the delivery from
        // lying in the past.
        if (Clock.Now.Hour > hour - 1) span += TimeSpan.FromDays(1);
        ScheduleNotificationFromToday(blueprint, span);
    }

    /// <summary>Schedules <paramref name="blueprint"/> at today's midnight plus <paramref name="delayTime"/>, replacing its pending one.</summary>
    public void ScheduleNotificationFromToday(GameNotificationBlueprint blueprint, TimeSpan delayTime)
    {
        // Cancelling by id first lets repeated focus losses replace the reminder instead of
        // stacking copies.
        CancelNotification(blueprint.Id);
        var delivery = Clock.Now.Date + delayTime;
        ScheduleNotification(blueprint.CreateNotification(delivery));
        // The rest only builds the log text, so it is skipped when logging is off; scheduling must
        // stay above this line.
        if (!Logs.IsEnable) return;
        var text = new StringBuilder("[NOTIFICATION] Schedule Notification:")
            .AppendFormat("\nId: {0}", blueprint.Id)
            .Append("\nTitle: ").Append(blueprint.Title)
            .Append("\nBody: ").Append(blueprint.Body)
            .Append("\nSubtitle: ").Append(blueprint.Subtitle)
            .Append("\nGroup: ").Append(blueprint.group)
            .Append("\nData: ").Append(blueprint.data)
            .AppendFormat("\nBadge Number: {0}", blueprint.badgeNumber)
            .AppendFormat("\nShould Auto Cancel: {0}", blueprint.shouldAutoCancel)
            .Append("\nSmall Icon: ").Append(blueprint.smallIcon)
            .Append("\nLarge Icon: ").Append(blueprint.largeIcon)
            .AppendFormat("\nRepeat: {0}", TimeSpan.FromSeconds(blueprint.Repeat))
            .AppendFormat("\nDelivery Time: {0}", delivery);
        Logs.Log(text.ToString());
    }
}

/// <summary>One reminder's texts, icons, channel and repeat interval.</summary>
public class GameNotificationBlueprint : ScriptableObject
{
    public int id;
    public string title = "", body = "", subtitle = "";
    public string data = "";
    public string group = "";
    public int badgeNumber;
    public bool shouldAutoCancel = true;
    public string smallIcon = "", largeIcon = "";
    /// <summary>Seconds between repeats; 0 or less: no repeat.</summary>
    public long repeat;

    public int Id => id;
    public string Title => title;
    public string Body => body;
    public string Subtitle => subtitle;
    public long Repeat => repeat;

    /// <summary>A platform notification filled from the blueprint, due at <paramref name="deliveryTime"/>.</summary>
    public IGameNotification CreateNotification(DateTime deliveryTime)
    {
        // The notification must come from the live manager, which also knows the channels; without
        // one this throws.
        var manager = GameNotification.Instance ?? throw new InvalidOperationException("GameNotificationBlueprint.CreateNotification needs a GameNotification in the scene");
        var n = manager.CreateNotification();
        n.Id = id;
        // Empty texts are not copied, which leaves the notification's own default in place.
        if (!string.IsNullOrEmpty(title)) n.Title = title;
        if (!string.IsNullOrEmpty(body)) n.Body = body;
        if (!string.IsNullOrEmpty(subtitle)) n.Subtitle = subtitle;
        // The group is passed on only if it is the id of a known channel; otherwise the
        // notification keeps its default group.
        if (manager.HasChannel(group)) n.Group = group;
        n.Data = data;
        n.BadgeNumber = badgeNumber;
        n.ShouldAutoCancel = shouldAutoCancel;
        n.SmallIcon = smallIcon;
        n.LargeIcon = largeIcon;
        n.DeliveryTime = deliveryTime;
        // Repeating is an optional ability of the platform's notification; one that lacks it is
        // delivered without a repeat, with no error.
        if (repeat > 0 && n is IRepeatingGameNotification repeating) repeating.RepeatInterval = TimeSpan.FromSeconds(repeat);
        return n;
    }
}
