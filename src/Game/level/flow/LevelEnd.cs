using Engine.Tweening;
using Game.Framework;
using Game.Data;

namespace Game.Level;

/// <summary>
/// The one way play code ends a level: it stops play and reports the outcome here, and the level flow turns the
/// first outcome into the level's result (<see cref="LevelManager"/> holds the only "first result" latch). The
/// result screen is asked for here too, by whoever takes the result.
/// </summary>
public static class LevelEnd
{
    const string ShowResultId = "LevelEnd.ShowResult";

    /// <summary>Play stops for everyone: characters stop acting and the in-level bars close. Not yet an outcome.</summary>
    public static void StopPlay() => EventDispatcher.Instance.Dispatch(new EventKey.FinishGame { Finish = true });

    /// <summary>An outcome: a loss always ends the level; a win does once the level's goal is reached.</summary>
    public static void Report(bool isWin) => EventDispatcher.Instance.Dispatch(new EventKey.DoneAnimationHero { isWin = isWin });

    /// <summary>The level is lost now: play stops and the loss is reported.</summary>
    public static void Lose()
    {
        StopPlay();
        Report(false);
    }

    /// <summary>
    /// Sends <see cref="EventKey.ShowResult"/> after <paramref name="delay"/> real seconds, whatever happens to the
    /// sender meanwhile (a reported hero leaves at once), unless the level is cleared first. A later request
    /// replaces one still waiting.
    /// </summary>
    public static void ShowResultLater(bool isWin, float delay)
    {
        Tweens.Kill(ShowResultId);
        LevelTime.InLevel(delay, () => EventDispatcher.Instance.Dispatch(ResultOf(isWin))).SetId(ShowResultId);
    }

    /// <summary>The payload: coins worth five level rewards on a win, nothing on a loss; whether the level lies below the highest unlocked one is read as it is sent.</summary>
    public static EventKey.ShowResult ResultOf(bool isWin)
    {
        var level = LevelManager.Registered;
        bool isOldLevel = level != null && level.CurLevelPlay < level.LevelUnlockCurMode;
        return new EventKey.ShowResult
        {
            isWin = isWin,
            isOldLevel = isOldLevel,
            IgnoreForStory = false,
            Reward = new ItemStack(ItemId.Coin, isWin ? Constants.CoinPerLevel * 5 : 0),
            isHaveSword = false,
        };
    }
}
