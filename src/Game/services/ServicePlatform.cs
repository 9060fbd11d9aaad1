/*
 * Holds one lazily built instance per platform service behind static properties. A read goes
 * through Get, which returns the cached instance or builds the desktop default under the shared
 * gate; a setter replaces it under that same gate. The callback registered with StaticReset
 * empties every slot, so the next read builds anew.
 */
using Engine;
using Game.Framework;

namespace Game.Services;

/// <summary>
/// The platform services the Parts call (advert networks, reachability, analytics, remote configuration,
/// notifications, game services). Each is the desktop stand-in unless something else was set, as tests do.
/// </summary>
public static class ServicePlatform
{
    static readonly object gate = new();
    static DesktopAdNetwork? desktopAds;
    static IPrimaryAdSdk? primaryAds;
    static IBackupAdSdk? backupAds;
    static IReachability? reachability;
    static IAnalyticsSdk? analytics;
    static IRemoteConfigSdk? remoteConfig;
    static INotificationsPlatform? notifications;
    static IGameServicesPlatform? gameServices;

    static ServicePlatform() => StaticReset.Register(() =>
    {
        // One lock around all the slots keeps a concurrent read from seeing some cleared and
        // others not.
        lock (gate)
        {
            desktopAds = null;
            primaryAds = null;
            backupAds = null;
            reachability = null;
            analytics = null;
            remoteConfig = null;
            notifications = null;
            gameServices = null;
        }
    });

    /// <summary>
    /// Taking the field by ref lets ??= store into the static itself. The factory runs inside the
    /// lock, so two threads cannot build two instances; if it throws, the field stays null and the
    /// next read tries again.
    /// </summary>
    static T Get<T>(ref T? field, Func<T> make) where T : class
    {
        lock (gate) return field ??= make();
    }

    /// <summary>The desktop's advert networks, with the video setting read from the data folder.</summary>
    public static DesktopAdNetwork DesktopAds =>
        Get(ref desktopAds, () => new DesktopAdNetwork(VideoSetting.Load(DataFile.InDataFolder(VideoSetting.FileName))));

    /// <summary>
    /// These three defaults share the one DesktopAds object. Their factories re-enter gate on the
    /// same thread, which a C# lock allows.
    /// </summary>
    public static IPrimaryAdSdk PrimaryAds { get => Get(ref primaryAds, () => DesktopAds); set { lock (gate) primaryAds = value; } }
    public static IBackupAdSdk BackupAds { get => Get(ref backupAds, () => DesktopAds); set { lock (gate) backupAds = value; } }
    public static IReachability Reachability { get => Get(ref reachability, () => DesktopAds); set { lock (gate) reachability = value; } }

    public static IAnalyticsSdk Analytics
    {
        // The folder path is read when the default is first built, not at type initialisation.
        get => Get(ref analytics, () => new DesktopAnalytics(Application.PersistentDataPath));
        set { lock (gate) analytics = value; }
    }

    public static IRemoteConfigSdk RemoteConfig
    {
        get => Get(ref remoteConfig, () => new DesktopRemoteConfig(Application.PersistentDataPath));
        set { lock (gate) remoteConfig = value; }
    }

    public static INotificationsPlatform Notifications
    {
        get => Get(ref notifications, () => new DesktopNotifications(Application.PersistentDataPath));
        set { lock (gate) notifications = value; }
    }

    public static IGameServicesPlatform GameServices
    {
        get => Get(ref gameServices, () => new DesktopGameServices());
        // A value set before the first read means the default is never built.
        set { lock (gate) gameServices = value; }
    }
}
