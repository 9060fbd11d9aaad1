/*
 * Keeps the level's counters and latches in step with events on the bus, and saves player data
 * when the app loses focus or the registered manager is destroyed. A goal event that reaches the
 * target sets isFinish and stops play; only after that does a reported win pass, while a loss
 * passes at any time. The first outcome to pass becomes the single PlayerResult, and InitLevel
 * resets these latches for the next level.
 */
using Engine;
using Game.Framework;
using Game.Data;

namespace Game.Level;

public partial class LevelManager
{
    [NonCopied] BusListeners? listeners;

    /// <summary>
    /// Built once and kept, so OnDestroy unsubscribes the same set that OnAwake subscribed.
    /// </summary>
    BusListeners Listeners => listeners ??= new BusListeners()
        .On<EventKey.ActiveObject>(OnActiveObject)
        .On<EventKey.EffectToObject>(OnEffectToObject)
        .On<EventKey.DoneAnimationHero>(OnDoneAnimationHero)
        .On<EventKey.AnyHummanReported>(OnAnyHummanReported);

    void OnActiveObject(EventKey.ActiveObject e)
    {
        currentActived += e.Active ? 1 : -1;
        // The count changes even with no level present; Clear sets it back to 0 before the next
        // level spawns.
        if (!curLvlGO.Exists()) return;
        // Checked after every change: a bar that goes back and forth releases the hero again.
        if (currentActived == curLvlGO!.activeRequired)
            EventDispatcher.Instance.Dispatch(new EventKey.MovePlayer { DirectionMove = curLvlGO.direction });
    }

    void OnEffectToObject(EventKey.EffectToObject e)
    {
        if (isFinish) return;
        if (!curLvlGO.Exists()) curLvlGO = FindObjectOfType<LevelData>();
        if (!curLvlGO.Exists()) return;
        if (e.Type != curLvlGO!.condition) return;
        // A dead princess is a loss, never a goal.
        if (e.Type == Condition.Princess && e.Interactive != Interactive.Rescure) return;
        currentTarget++;
        // With a target of 3, the first two matching events stop here and the third finishes the
        // level.
        if (currentTarget < curLvlGO.target) return;
        isFinish = true;
        LevelEnd.StopPlay();
    }

    void OnDoneAnimationHero(EventKey.DoneAnimationHero e)
    {
        // A win before the goal is reached (one of several crewmates) is not the level's end; a loss always is.
        if (e.isWin && !isFinish) return;
        if (resultSent) return;
        // Latched before dispatching, so an outcome reported by a listener of PlayerResult is
        // already dropped.
        resultSent = true;
        EventDispatcher.Instance.Dispatch(new EventKey.PlayerResult { isWin = e.isWin, IgnoreForStory = false, Reward = null });
    }

    void OnAnyHummanReported() => isReported = true;

    public const string UnreadableLevelNotice = "This level could not be loaded";

    void OnUnreadableLevel(string levelName) => TextNotify.Instance?.ShowNotify(UnreadableLevelNotice, NoticeType.Error);

    protected override void OnApplicationFocus(bool hasFocus)
    {
        if (hasFocus)
        {
            var countdowns = HeartCountdowns.Current;
            countdowns?.HeartCountDown(true);
            countdowns?.HeartImmuneCountDown(true);
            SaverData.ResetPlaysOfOtherDay();
            return;
        }
        SaverData.SavePlayerInfo();
        SaverData.SaveConfigInGame();
        SaverData.SaveSettingInfo();
        SaverData.SaveNotifiSave();
    }

    protected override void OnDestroy()
    {
        // Read before the base teardown can change the registration; an instance that was not the
        // registered one unsubscribes but saves nothing.
        bool wasRegistered = ReferenceEquals(instance, this);
        base.OnDestroy();
        LevelData.UnreadableLevel -= OnUnreadableLevel;
        Listeners.Unsubscribe();
        if (!wasRegistered) return;
        SaverData.SavePlayerInfo();
        SaverData.SaveSettingInfo();
        SaverData.SaveConfigInGame();
        SaverData.SaveNotifiSave();
    }
}
