using Engine;

using Game.Framework;
using Game.Data;

namespace Game.Meta;

/// <summary>
/// Keeper of the real-time countdowns, one per <see cref="CountDownKey"/>, for the whole run of the app: the heart
/// refill, which adds a heart each time it completes and catches up on the time the app was closed, and the
/// heart-immune time. Its tick listeners keep the saved heart timer and immune time current every second (in memory).
/// </summary>
public partial class CountDownManager : SingletonFreeAlive<CountDownManager>, IHeartCountdowns
{
    /// <summary>The catch-up period, in seconds, whatever the selected pet makes of a live refill.</summary>
    public const int CatchUpPeriod = 900;

    [NonCopied] readonly Dictionary<CountDownKey, CountdownTimerUtility> countdownTimer = new();

    /// <summary>Seconds left on the heart refill.</summary>
    public long TimeRemainCountHeart => Timer(CountDownKey.Normal_Heart).TimeRemain;

    /// <summary>Seconds of heart-immune time left.</summary>
    public long TimeImmune => Timer(CountDownKey.Count_Down_Immune).TimeRemain;

    /// <summary>The countdown of <paramref name="key"/>, made when missing.</summary>
    public CountdownTimerUtility Timer(CountDownKey key)
    {
        if (!countdownTimer.TryGetValue(key, out var timer)) countdownTimer[key] = timer = new CountdownTimerUtility();
        return timer;
    }

    protected override void OnAwake()
    {
        // Saved hearts start the refill through the data's hook, which cannot name this class.
        HeartCountdowns.Current = this;
        foreach (var key in Enum.GetValues<CountDownKey>()) Timer(key);
        HeartCountDown(true);
        HeartImmuneCountDown(false);
    }

    protected override void OnDestroy()
    {
        if (ReferenceEquals(HeartCountdowns.Current, this)) HeartCountdowns.Current = null;
        base.OnDestroy();
    }

    protected override void OnEnable()
    {
        AssignCount(CountDownKey.Normal_Heart, TimeRemaining, BonusHeart);
        AssignCount(CountDownKey.Count_Down_Immune, TimeImmuning, null);
    }

    protected override void OnDisable()
    {
        UnAssignCount(CountDownKey.Normal_Heart, TimeRemaining, BonusHeart);
        UnAssignCount(CountDownKey.Count_Down_Immune, TimeImmuning, null);
    }

    public void AssignCount(CountDownKey key, Action<float>? ontick, Action? oncomplete)
    {
        var timer = Timer(key);
        timer.AssignOnTick(ontick);
        timer.AssignOnComplete(oncomplete);
    }

    public void UnAssignCount(CountDownKey key, Action<float>? ontick, Action? oncomplete)
    {
        var timer = Timer(key);
        timer.UnAssignOnTick(ontick);
        timer.UnAssignComplete(oncomplete);
    }

    static long UnixNow => new DateTimeOffset(Clock.UtcNow).ToUnixTimeSeconds();

    /// <summary>
    /// Starts the refill from the saved state, first adding the hearts earned while the app was closed (a heart per
    /// <see cref="CatchUpPeriod"/> past the saved remainder, never past full).
    /// </summary>
    public virtual void HeartCountDown(bool forceStart)
    {
        var timer = Timer(CountDownKey.Normal_Heart);
        int hearts = SaverData.Heart;
        if (hearts >= GameConfig.MaxHearts)
        {
            SaverData.UpdateHeartTime = UnixNow;
            return;
        }
        // A remainder of 0 or less was never a live refill: it counts as a whole period.
        long remain = SaverData.TimeRemainHeart > 0 ? SaverData.TimeRemainHeart : CatchUpPeriod;
        long elapsed = UnixNow - SaverData.UpdateHeartTime - 1;
        if (elapsed <= 0)
        {
            // A clock set back (or a stamp this very second) must not leave missing hearts without a refill.
            if (!timer.StreamIsLive()) timer.StartCountDown(remain, 1, forceStart);
            return;
        }
        long added, next;
        if (elapsed < remain)
        {
            added = 0;
            next = remain - elapsed;
        }
        else
        {
            long over = elapsed - remain;
            long periods = over / CatchUpPeriod;
            added = periods + 1;
            next = CatchUpPeriod - (over - CatchUpPeriod * periods);
        }
        added = Math.Min(added, (long)GameConfig.MaxHearts - hearts);
        SaverData.Heart = hearts + (int)added;
        timer.StartCountDown(SaverData.Heart < GameConfig.MaxHearts ? next : -1, 1, forceStart);
    }

    /// <summary>Restarts the immune countdown from the saved immune time, when any is left.</summary>
    public virtual void HeartImmuneCountDown(bool force)
    {
        var timer = Timer(CountDownKey.Count_Down_Immune);
        if (SaverData.TimeImmune > 0) timer.StartCountDown(SaverData.TimeImmune, 1, force);
    }

    /// <summary>Starts the refill at the per-heart time of the selected pet, unless one is running.</summary>
    public virtual void StartCountDown() =>
        Timer(CountDownKey.Normal_Heart).StartCountDown(Constants.TimePerHeartAfterEffect, 1, false);

    /// <summary>A refill has completed: one heart more.</summary>
    public void BonusHeart() => SaverData.Heart += 1;

    public void TimeRemaining(float time)
    {
        SaverData.TimeRemainHeart = (long)time;
        SaverData.UpdateHeartTime = UnixNow;
    }

    public void TimeImmuning(float time) => SaverData.TimeImmune = (long)time;
}
