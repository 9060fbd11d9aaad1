/*
 * Schedules up to four reminders when the application pauses and cancels them when it resumes.
 * TriggerEvent picks the texts and delays from the saved progress and hearts, and
 * SendLocalNotification drops those whose arrival falls in the quiet hours. What passes goes to
 * NotificationCenter, whose methods are empty, so nothing is shown.
 */
using Engine;
using Game.Data;

namespace Game.Services;

/// <summary>The older local-notification bridge: every call returns without effect.</summary>
public static class NotificationCenter
{
    public const string Channel = "channel", NameChannel = "Default Channel", DescriptionChannel = "Generic notifications";

    public static int count;

    public static void Init() { }
    public static void CancelAllNotification() { }
    public static void SendLocalNotification(string title, string content, TimeSpan delay, string smallIcon, string largeIcon) { }
    public static void SendAndroidNotification(string title, string content, long delay, string smallIcon, string largeIcon) { }
    public static void SendIosNotification(string title, string content, long delay) { }
}

/// <summary>The older reminder scheduler, never created by the game; it keeps quiet from 23:00 to 8:30.</summary>
public class NotificationService : Game.Framework.SingletonFreeAlive<NotificationService>
{
    public string haveFullHeart = "", after24h = "", after72h = "", after150h = "", mainIcon = "";

    public NotificationService()
    {
        haveFullHeart = "Your Hero's health is restored! Come back for the treasures.";
        after24h = "The Goblin is running rampant. Rescue the castle!";
        after72h = "Test your IQ with 100 new levels.";
        after150h = "New contents incoming. Checkout brand new puzzles.";
        mainIcon = "realicon";
    }

    public override void PreLoad()
    {
        base.PreLoad();
        NotificationCenter.Init();
        NotificationCenter.CancelAllNotification();
    }

    protected override void OnApplicationPause(bool paused)
    {
        if (Input.GetKey(KeyCode.A)) TriggerEvent();
        if (paused) TriggerEvent();
        else NotificationCenter.CancelAllNotification();
    }

    /// <summary>
    /// Players below level 30 get no reminders. Above that, the heart reminder depends on the
    /// hearts left, while the 24, 72 and 150 hour ones are offered each time.
    /// </summary>
    public void TriggerEvent()
    {
        if (SaverData.LevelUnlocked < 30) return;
        var title = Application.ProductName;
        if (SaverData.Heart <= 4)
        {
            // Seconds until the fifth heart: what remains of the current one plus a full period
            // for each further one. With 2 hearts that is TimeRemainHeart plus two periods; with 4
            // it is TimeRemainHeart alone. The cast makes the product a long.
            long delay = SaverData.TimeRemainHeart + (long)Constants.TimePerHeartAfterEffect * (4 - SaverData.Heart);
            if (delay > 0) SendLocalNotification(title, haveFullHeart, TimeSpan.FromSeconds(delay), mainIcon, mainIcon);
        }
        SendLocalNotification(title, after24h, TimeSpan.FromHours(24), mainIcon, mainIcon);
        SendLocalNotification(title, after72h, TimeSpan.FromHours(72), mainIcon, mainIcon);
        SendLocalNotification(title, after150h, TimeSpan.FromHours(150), mainIcon, mainIcon);
    }

    /// <summary>Hands the notification to the bridge unless it would arrive in the quiet hours; true when it was handed on.</summary>
    public static bool SendLocalNotification(string title, string content, TimeSpan delay, string smallIcon, string largeIcon)
    {
        var at = Clock.Now + delay;
        // Tests the arrival time, not the present. Hour 23, hours 0 to 7 and 8:00 up to the end of
        // minute 8:30 are refused, so 8:31 is the first minute allowed. A pause at 22:00 keeps the
        // 24-hour reminder (22:00) but loses the 150-hour one, which would land at 4:00. A refused
        // reminder is dropped, not moved.
        if (at.Hour > 22 || at.Hour <= 7 || (at.Hour == 8 && at.Minute <= 30)) return false;
        NotificationCenter.SendLocalNotification(title, content, delay, smallIcon, largeIcon);
        return true;
    }
}
