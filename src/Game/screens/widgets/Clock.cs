using System.Globalization;
using Engine;
using Engine.UI;

using Game.Framework;

namespace Game.Screens.Widgets;

/// <summary>A countdown label: "HH: mm: ss" left until a moment, then a callback once.</summary>
public class Clock : MonoBehaviour
{
    public Label? txtTime;
    public bool OnStatus;
    public DateTime timeStart;
    public TimeSpan timeCountDown;
    public Action? callback;
    public DateTime timeEnd;
    public TimeSpan countDownTime;

    /// <summary>Counts <paramref name="timeCountDown"/> down from <paramref name="timeStart"/> (local time); the label is first written next frame.</summary>
    public void StartRun(DateTime timeStart, TimeSpan timeCountDown, Action? callback)
    {
        this.timeStart = timeStart;
        this.timeCountDown = timeCountDown;
        this.callback = callback;
        OnStatus = true;
    }

    public void SetTime(string text) => txtTime?.SetText(text);

    public void Complate()
    {
        OnStatus = false;
        callback?.Invoke();
    }

    protected override void Update()
    {
        if (!OnStatus) return;
        timeEnd = timeStart + timeCountDown;
        var now = Engine.Clock.Now;
        if (timeEnd >= now)
        {
            countDownTime = timeEnd - now;
            SetTime(Format(countDownTime));
        }
        else Complate();
    }

    /// <summary>Whole hours (past a day too), minutes and seconds, each colon followed by a blank.</summary>
    public static string Format(TimeSpan span) =>
        string.Format(CultureInfo.InvariantCulture, "{0:00}: {1:00}: {2:00}", (long)span.TotalHours, span.Minutes, span.Seconds);
}
