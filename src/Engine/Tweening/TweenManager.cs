using System.Numerics;

namespace Engine.Tweening;

/// <summary>
/// Advances every running tween and sequence once a frame, each in scaled or unscaled time as it asks.
/// Tweens made during a pass first move on the next frame; a tween whose target or link was destroyed
/// is killed silently. Made by the engine loop (<see cref="EngineLoop.Tweens"/>); tests may make one alone
/// and drive it with <see cref="Update"/>.
/// </summary>
public sealed class TweenManager : EngineModule
{
    readonly List<Tween> active = new();
    readonly List<Tween> pass = new();

    /// <summary>The ease of tweens that set none.</summary>
    public Ease DefaultEase { get; set; } = Ease.OutQuad;

    /// <summary>Tweens and sequences running on their own (not counting those inside sequences).</summary>
    public int ActiveCount { get { int n = 0; foreach (var t in active) if (!t.IsKilled && t.parent == null) n++; return n; } }

    internal EngineLoop? LoopOrNull => Loop;

    protected internal override void OnAnimate(float dt, float unscaledDt) => Update(dt, unscaledDt);

    protected internal override void OnShutdown() => KillAll();

    /// <summary>Advances every tween by <paramref name="dt"/> scaled or <paramref name="unscaledDt"/> unscaled seconds.</summary>
    public void Update(float dt, float unscaledDt)
    {
        pass.Clear();
        pass.AddRange(active);
        foreach (var t in pass)
        {
            if (t.IsKilled || t.parent != null) continue;
            if (t.OwnerGone) { t.KillSilently(); continue; }
            t.Advance(t.ignoreTimeScale ? unscaledDt : dt);
        }
        pass.Clear();
        active.RemoveAll(t => t.IsKilled || t.parent != null);
    }

    internal T Add<T>(T tween) where T : Tween
    {
        tween.manager = this;
        active.Add(tween);
        return tween;
    }

    /// <summary>Kills every tween whose target is <paramref name="target"/>; returns how many.</summary>
    public int Kill(object target, bool complete = false)
    {
        ArgumentNullException.ThrowIfNull(target);
        int n = 0;
        foreach (var t in active.ToArray())
            if (!t.IsKilled && t.parent == null && (Equals(t.target, target) || Equals(t.Id, target))) { t.Kill(complete); n++; }
        return n;
    }

    /// <summary>Kills every tween.</summary>
    public void KillAll(bool complete = false)
    {
        foreach (var t in active.ToArray())
            if (!t.IsKilled && t.parent == null) t.Kill(complete);
    }

    /// <summary>True while a tween with this target (or id) is active.</summary>
    public bool IsTweening(object target)
    {
        foreach (var t in active)
            if (!t.IsKilled && t.parent == null && (Equals(t.target, target) || Equals(t.Id, target))) return true;
        return false;
    }

    /// <summary>Pauses (or with <paramref name="play"/> resumes) the tweens of a target; returns how many.</summary>
    public int Pause(object target, bool play = false)
    {
        int n = 0;
        foreach (var t in active)
            if (!t.IsKilled && t.parent == null && (Equals(t.target, target) || Equals(t.Id, target))) { if (play) t.Play(); else t.Pause(); n++; }
        return n;
    }

    /// <summary>Tweens a number from its current value to <paramref name="end"/> in <paramref name="duration"/> seconds.</summary>
    public Tweener<float> To(Func<float> getter, Action<float> setter, float end, float duration) =>
        Add(new Tweener<float>(getter, setter, end, duration, TweenMaths.Float));

    /// <summary>Tweens a 2-vector from its current value to <paramref name="end"/> in <paramref name="duration"/> seconds.</summary>
    public Tweener<Vector2> To(Func<Vector2> getter, Action<Vector2> setter, Vector2 end, float duration) =>
        Add(new Tweener<Vector2>(getter, setter, end, duration, TweenMaths.Vector2));

    /// <summary>Tweens a 3-vector from its current value to <paramref name="end"/> in <paramref name="duration"/> seconds.</summary>
    public Tweener<Vector3> To(Func<Vector3> getter, Action<Vector3> setter, Vector3 end, float duration) =>
        Add(new Tweener<Vector3>(getter, setter, end, duration, TweenMaths.Vector3));

    /// <summary>Tweens a colour from its current value to <paramref name="end"/> in <paramref name="duration"/> seconds.</summary>
    public Tweener<Color> To(Func<Color> getter, Action<Color> setter, Color end, float duration) =>
        Add(new Tweener<Color>(getter, setter, end, duration, TweenMaths.Color));

    /// <summary>Tweens any value type given its arithmetic.</summary>
    public Tweener<T> To<T>(Func<T> getter, Action<T> setter, T end, float duration, TweenMath<T> math) =>
        Add(new Tweener<T>(getter, setter, end, duration, math));

    /// <summary>Runs a number from <paramref name="from"/> to <paramref name="to"/> in <paramref name="duration"/> seconds, handing each value to <paramref name="onValue"/>.</summary>
    public Tweener<float> Float(float from, float to, float duration, Action<float> onValue)
    {
        ArgumentNullException.ThrowIfNull(onValue);
        float v = from;
        return To(() => v, x => { v = x; onValue(x); }, to, duration).StartAt(from);
    }

    /// <summary>An empty sequence, ready to be filled and already running.</summary>
    public Sequence Sequence() => Add(new Sequence());

    /// <summary>
    /// Calls <paramref name="action"/> once after <paramref name="seconds"/>, of real time unless
    /// <paramref name="ignoreTimeScale"/> is false. Kill the returned tween to cancel it.
    /// </summary>
    public Tween DelayedCall(float seconds, Action action, bool ignoreTimeScale = true)
    {
        var t = Add(new CallbackTween(action, seconds));
        t.ignoreTimeScale = ignoreTimeScale;
        return t;
    }
}
