using System.Collections;
using Engine;

namespace Game.Services;

/// <summary>
/// What every advert unit shares: the log prefix, the retry table and the in-flight flag, and the steps that
/// reach the main thread through the advert layer's executor (at once, after a real-time delay, or once the
/// device is online again).
/// </summary>
public abstract class AAdBase : IAd
{
    protected bool enableLog;
    protected string adSlotId;
    protected bool isRequesting;
    /// <summary>Seconds to wait before a load, indexed by the count of failures in a row.</summary>
    protected readonly int[] retryDelayTimes = [0, 2, 5, 10, 20, 60, 60, 120, 120, 240, 240, 400, 400, 600];
    protected int retryCount;
    WaitUntil? ieWaitInternet;

    protected AAdBase(string slotId, bool enableLog)
    {
        if (string.IsNullOrEmpty(slotId)) LogError("slot id was empty!");
        this.enableLog = enableLog;
        adSlotId = slotId ?? "";
    }

    public abstract string AdSponsor { get; }
    public abstract string AdType { get; }

    public abstract void Request();
    public virtual void Hide() { }
    public virtual void Destroy() { }

    /// <summary>True while a load is posted, waiting for the network or under way.</summary>
    public bool IsRequesting => isRequesting;

    /// <summary>Failed loads in a row since the last one that succeeded.</summary>
    public int RetryCount => retryCount;

    string Prefix => "[Ads." + AdSponsor + "." + AdType + "] ";

    protected void Log(string message)
    {
        if (enableLog) Debug.Log(Prefix + message);
    }

    protected void LogError(string message) => Debug.LogError(Prefix + message);

    public static bool IsInternetAvailable => Network.Reachability != NetworkReachability.NotReachable;

    /// <summary>The wait before the next load: the table's entry for the failures so far, the last one from 13 on.</summary>
    protected int RetryDelayTime
    {
        get
        {
            if (retryCount >= retryDelayTimes.Length) retryCount = retryDelayTimes.Length - 1;
            return retryDelayTimes[retryCount];
        }
    }

    /// <summary>
    /// The shared body of every unit's request: nothing while a load is in flight; else the flag goes on, the
    /// line <paramref name="format"/> is logged with the delay and the count, and the load runs after the delay,
    /// or once the device is online.
    /// </summary>
    protected void RequestAfterRetryDelay(string format, Action load)
    {
        if (isRequesting) return;
        int delay = RetryDelayTime;
        isRequesting = true;
        Log(string.Format(System.Globalization.CultureInfo.InvariantCulture, format, delay, retryCount));
        DelayCallback(delay, () =>
        {
            if (IsInternetAvailable) load();
            else
            {
                LogError("Request: Waiting for internet...");
                WaitInternet(load);
            }
        });
    }

    /// <summary>A show without a ready advert: the line, the stored actions forgotten, the close at once, a new load.</summary>
    protected void ShowNotReady(string line, Action forget, Action? onClosed)
    {
        Log(line);
        forget();
        onClosed?.Invoke();
        Request();
    }

    /// <summary>Runs <paramref name="action"/> on the main thread at the executor's next drain.</summary>
    protected static void SafeCallback(Action? action)
    {
        if (action != null) Vornik.Excutor.Schedule(action, 0f, true);
    }

    /// <summary>Runs <paramref name="action"/> on the main thread after <paramref name="seconds"/> of real time.</summary>
    protected static void DelayCallback(float seconds, Action? action)
    {
        if (action == null) return;
        if (seconds == 0f) SafeCallback(action);
        else Vornik.Excutor.Schedule(action, seconds, true);
    }

    /// <summary>Runs <paramref name="action"/> on the main thread on the first frame the device reports a network.</summary>
    protected void WaitInternet(Action? action)
    {
        if (action == null) return;
        ieWaitInternet ??= new WaitUntil(() => IsInternetAvailable);
        Vornik.Excutor.Schedule(WaitThen(ieWaitInternet, action));
    }

    static IEnumerator WaitThen(WaitUntil wait, Action action)
    {
        yield return wait;
        action();
    }

    /// <summary>Posts an event handler to the main thread, whatever thread the network raised it on.</summary>
    protected static void OnMainThread(Action handler) => Vornik.Excutor.Schedule(handler, 0f, true);
}
