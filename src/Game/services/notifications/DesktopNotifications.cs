/*
 * Holds the scheduled notifications in a list that mirrors a JSON file. The constructor loads the
 * file, and Schedule, Cancel and CancelAll change the list and then rewrite the whole file through
 * Save. Save and Load must agree on key names and on the date format, or stored reminders are lost
 * at the next start. Channels are kept in memory and not written.
 */
using System.Globalization;
using System.Text.Json.Nodes;

namespace Game.Services;

/// <summary>
/// The desktop's notifications: nothing is pushed; what is scheduled is kept in "notifications.json" in the data
/// folder, one record a notification, so the reminders can be looked at while the game is closed.
/// </summary>
public sealed class DesktopNotifications : INotificationsPlatform
{
    public const string FileName = "notifications.json";

    readonly string path;
    readonly List<PlatformNotification> pending = new();
    IReadOnlyList<GameNotificationChannel> channels = [];

    public DesktopNotifications(string folder)
    {
        path = Path.Combine(folder, FileName);
        Load();
    }

    /// <summary>
    /// The live list, not a copy: a later Schedule or Cancel shows through it, and changing the
    /// list while a caller loops over it breaks that loop.
    /// </summary>
    public IReadOnlyList<PlatformNotification> Pending => pending;
    public IReadOnlyList<GameNotificationChannel> Channels => channels;

    public void Initialize(IReadOnlyList<GameNotificationChannel> channels) => this.channels = channels;

    public IGameNotification CreateNotification() => new PlatformNotification();

    /// <summary>
    /// Keeps the given object itself, so a change made to it afterwards reaches the file at the
    /// next Save. Notifications of another type are refused, because Save reads
    /// PlatformNotification's properties.
    /// </summary>
    public void Schedule(IGameNotification notification)
    {
        if (notification is not PlatformNotification n) throw new ArgumentException("only notifications made by CreateNotification can be scheduled", nameof(notification));
        // An id is unique among the pending: scheduling id 3 again replaces the earlier 3.
        // Notifications without an id never replace one another and pile up.
        pending.RemoveAll(p => p.Id == n.Id && n.Id != null);
        pending.Add(n);
        Save();
    }

    public void Cancel(int id)
    {
        // Writes the file only if something was removed; an unknown id costs no write.
        if (pending.RemoveAll(p => p.Id == id) > 0) Save();
    }

    public void CancelAll()
    {
        pending.Clear();
        Save();
    }

    public void DismissAll() { }

    /// <summary>
    /// Unset values are written as JSON null and read back as null. Times are cut to whole seconds,
    /// so a repeat of 90.5 seconds is stored as 90, and the delivery time carries no time zone.
    /// </summary>
    void Save()
    {
        var list = new JsonArray();
        foreach (var n in pending)
            list.Add(new JsonObject
            {
                ["id"] = n.Id, ["title"] = n.Title, ["body"] = n.Body, ["subtitle"] = n.Subtitle, ["group"] = n.Group,
                ["data"] = n.Data, ["badgeNumber"] = n.BadgeNumber, ["autoCancel"] = n.ShouldAutoCancel,
                ["smallIcon"] = n.SmallIcon, ["largeIcon"] = n.LargeIcon,
                ["delivery"] = n.DeliveryTime?.ToString("yyyy-MM-dd'T'HH:mm:ss", CultureInfo.InvariantCulture),
                ["repeatSeconds"] = n.RepeatInterval is { } r ? (long)r.TotalSeconds : null,
            });
        DataFile.Write(path, new JsonObject { ["scheduled"] = list });
    }

    /// <summary>
    /// Runs once, from the constructor, after path is set. No data from the file leaves the list
    /// empty, a missing "scheduled" counts as an empty array, and entries that are not objects are
    /// skipped. Past deliveries are loaded like the others.
    /// </summary>
    void Load()
    {
        var json = DataFile.Read(path);
        if (json == null) return;
        try
        {
            foreach (var node in json["scheduled"]?.AsArray() ?? [])
            {
                if (node is not JsonObject o) continue;
                pending.Add(new PlatformNotification
                {
                    Id = o["id"]?.GetValue<int>(), Title = Text(o, "title"), Body = Text(o, "body"), Subtitle = Text(o, "subtitle"),
                    Group = Text(o, "group"), Data = Text(o, "data"), BadgeNumber = o["badgeNumber"]?.GetValue<int>(),
                    ShouldAutoCancel = o["autoCancel"]?.GetValue<bool>() ?? false, SmallIcon = Text(o, "smallIcon"), LargeIcon = Text(o, "largeIcon"),
                    DeliveryTime = Text(o, "delivery") is { } d ? DateTime.ParseExact(d, "yyyy-MM-dd'T'HH:mm:ss", CultureInfo.InvariantCulture) : null,
                    RepeatInterval = o["repeatSeconds"]?.GetValue<long>() is long s ? TimeSpan.FromSeconds(s) : null,
                });
            }
        }
        catch (Exception e) when (e is InvalidOperationException or FormatException)
        {
            // A value of the wrong kind or a malformed date gives up the whole file: records read
            // before it are dropped too, so the list never holds half a file, and the file is set
            // aside with the reason.
            pending.Clear();
            DataFile.SetAside(path, e.Message);
        }
    }

    /// <summary>
    /// A missing key or JSON null gives null; a value that is not text throws
    /// InvalidOperationException, which Load catches.
    /// </summary>
    static string? Text(JsonObject o, string key) => o[key]?.GetValue<string>();
}
