namespace Engine.Tweening;

/// <summary>Tweens of colours and alphas, and killing by component.</summary>
public static class ComponentTweens
{
    static TweenManager M => EngineLoop.Current.Tweens;

    /// <summary>Changes the colour to <paramref name="end"/> over <paramref name="duration"/> seconds.</summary>
    public static Tweener<Color> DOColor(this IHasColor target, Color end, float duration) =>
        M.To(() => target.Color, c => target.Color = c, end, duration).SetTarget(target);

    /// <summary>Changes only the alpha to <paramref name="end"/> (0..1) over <paramref name="duration"/> seconds.</summary>
    public static Tweener<float> DOFade(this IHasAlpha target, float end, float duration) =>
        M.To(() => target.Alpha, a => target.Alpha = a, end, duration).SetTarget(target);

    /// <summary>Kills every tween whose target is this component; returns how many.</summary>
    public static int DOKill(this Component component, bool complete = false) => M.Kill(component, complete);
}
