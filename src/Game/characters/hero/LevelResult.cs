using Engine;
using Engine.Tweening;
using Game.Framework;
using Game.Data;
using Game.Services;
using Game.Level;
using Game.Liquid;
using Game.Screens;
using Game.Meta;
using Game.Content.Levels;
using Game.Tools;

namespace Game.Characters;

/// <summary>
/// The level result as the result screen gets it. The hero and the treasure eater both hear the level's
/// outcome; whichever takes it first sends it, so a level never opens two result screens. Taking is open
/// again when the next level's characters are set up, and a send still waiting from an earlier level is dropped.
/// </summary>
public static class LevelResult
{
    static bool taken;
    static Tween? pending;

    static LevelResult() => StaticReset.Register(() => { taken = false; pending = null; });

    /// <summary>True while a result of the current level has been taken.</summary>
    public static bool Taken => taken;

    /// <summary>A new level: nothing taken, and a result still on its way from the last one never arrives.</summary>
    public static void Reset()
    {
        taken = false;
        pending?.Kill();
        pending = null;
    }

    /// <summary>True for the first caller of a level; every later caller is refused.</summary>
    public static bool TryTake()
    {
        if (taken) return false;
        taken = true;
        return true;
    }

    /// <summary>
    /// Sends <see cref="EventKey.ShowResult"/> after <paramref name="delay"/> real seconds, whatever happens to the
    /// sender meanwhile: coins worth five level rewards on a win, nothing on a loss.
    /// </summary>
    public static void SendLater(bool isWin, float delay)
    {
        pending?.Kill();
        pending = Tweens.DelayedCall(delay, () =>
        {
            pending = null;
            EventDispatcher.Instance.Dispatch(Build(isWin));
        }, ignoreTimeScale: true);
    }

    /// <summary>The payload: whether the level lies below the highest unlocked one is read as it is sent.</summary>
    public static EventKey.ShowResult Build(bool isWin)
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
