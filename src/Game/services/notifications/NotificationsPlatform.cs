namespace Game.Services;

/// <summary>How a channel's notifications show.</summary>
public enum NotificationStyle { None = 0, NoSound = 2, Default = 3, Popup = 4 }

/// <summary>What a channel's notifications show on a locked screen.</summary>
public enum LockScreenVisibility { Secret = -1, Private = 0, Public = 1 }

/// <summary>A notification channel as the notification package takes it.</summary>
public sealed record GameNotificationChannel(string Id, string Name, string Description, bool ShowsBadge, bool ShowLights,
    bool Vibrates, bool HighPriority, NotificationStyle Style, LockScreenVisibility Privacy, long[]? VibrationPattern);

/// <summary>One local notification, filled before it is scheduled.</summary>
public interface IGameNotification
{
    int? Id { get; set; }
    string? Title { get; set; }
    string? Body { get; set; }
    string? Subtitle { get; set; }
    string? Group { get; set; }
    string? Data { get; set; }
    int? BadgeNumber { get; set; }
    bool ShouldAutoCancel { get; set; }
    string? SmallIcon { get; set; }
    string? LargeIcon { get; set; }
    DateTime? DeliveryTime { get; set; }
}

/// <summary>A notification of the kind that can repeat (the phone platform that offers a repeat interval).</summary>
public interface IRepeatingGameNotification : IGameNotification
{
    TimeSpan? RepeatInterval { get; set; }
}

/// <summary>The platform behind the notification package: channels, scheduling, cancelling and dismissing.</summary>
public interface INotificationsPlatform
{
    void Initialize(IReadOnlyList<GameNotificationChannel> channels);
    IGameNotification CreateNotification();
    void Schedule(IGameNotification notification);
    void Cancel(int id);
    void CancelAll();
    void DismissAll();
}

/// <summary>The notification every platform here makes: it can repeat.</summary>
public sealed class PlatformNotification : IRepeatingGameNotification
{
    public int? Id { get; set; }
    public string? Title { get; set; }
    public string? Body { get; set; }
    public string? Subtitle { get; set; }
    public string? Group { get; set; }
    public string? Data { get; set; }
    public int? BadgeNumber { get; set; }
    public bool ShouldAutoCancel { get; set; }
    public string? SmallIcon { get; set; }
    public string? LargeIcon { get; set; }
    public DateTime? DeliveryTime { get; set; }
    public TimeSpan? RepeatInterval { get; set; }
}
