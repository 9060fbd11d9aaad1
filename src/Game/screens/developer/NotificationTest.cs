/*
 * Clears and initialises NotificationCenter at start, then sends one notification per AddNewNoti
 * call, with its text, icons and time taken from the public fields.
 */
using Engine;
using Game.Services;

namespace Game.Screens;

/// <summary>Developer aid: sends numbered notifications through the older bridge.</summary>
public class NotificationTest : MonoBehaviour
{
    public int identifier = -1;
    public string channel = "channel_id";
    public string title = "Title this ";
    public string content = "Content that ";
    public string smallIcon = "smallicon";
    public string largeIcon = "largeicon";
    public TimeSpan time = TimeSpan.FromSeconds(5);
    public int countRepeat;
    public int countNormal;

    protected override void Start()
    {
        NotificationCenter.CancelAllNotification();
        NotificationCenter.Init();
    }

    public void AddNewNoti()
    {
        // Raised before sending, so the first title ends in 1: "Title this 1".
        countNormal += 1;
        NotificationCenter.SendLocalNotification(title + countNormal, content, time, smallIcon, largeIcon);
    }
}
