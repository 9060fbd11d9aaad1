using Engine;

namespace Game.Services;

/// <summary>
/// The notification package's manager component: the link to the platform and the focus handling, which calls
/// <see cref="OnBeforeApplicationFocus"/> with the new focus state. Quitting counts as losing focus.
/// </summary>
public class GameNotificationsManager : MonoBehaviour
{
    [NonCopied] bool initialized;

    protected static INotificationsPlatform Platform => ServicePlatform.Notifications;

    public bool Initialized => initialized;

    public void Initialize(IEnumerable<GameNotificationChannel> channels)
    {
        Platform.Initialize(channels.ToList());
        initialized = true;
    }

    public IGameNotification CreateNotification() => Platform.CreateNotification();
    public void ScheduleNotification(IGameNotification notification) => Platform.Schedule(notification);
    public void CancelNotification(int id) => Platform.Cancel(id);
    public void CancelAllNotifications() => Platform.CancelAll();
    public void DismissAllNotifications() => Platform.DismissAll();

    protected override void OnApplicationFocus(bool hasFocus) => OnBeforeApplicationFocus(hasFocus);

    protected override void OnApplicationQuit() => OnBeforeApplicationFocus(false);

    /// <summary>The manager's own handling of a focus change; nothing to do on this platform.</summary>
    protected virtual void OnBeforeApplicationFocus(bool hasFocus) { }
}
