using Engine;
using Engine.Tweening;

namespace Game.Level;

/// <summary>
/// Delayed steps of a level's objects. Each ends with its owner, and every owner ends with its level, so nothing a
/// level started reaches the next one.
/// </summary>
public static class LevelTime
{
    /// <summary>Runs <paramref name="action"/> after <paramref name="seconds"/> (real seconds unless <paramref name="realTime"/> is false), unless <paramref name="owner"/> is destroyed first.</summary>
    public static Tween After(this Component owner, float seconds, Action action, bool realTime = true) =>
        Tweens.DelayedCall(seconds, action, ignoreTimeScale: realTime).SetLink(owner.GameObject);

    /// <summary>Runs <paramref name="action"/> after <paramref name="seconds"/> real seconds unless the current level is cleared first: for a step that outlives the object asking for it.</summary>
    public static Tween InLevel(float seconds, Action action)
    {
        var tween = Tweens.DelayedCall(seconds, action, ignoreTimeScale: true);
        return LevelManager.Registered?.LevelGo is { } level ? tween.SetLink(level) : tween;
    }
}
