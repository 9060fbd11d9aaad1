namespace Engine.Animation;

public sealed partial class Animator
{
    /// <summary>The state being blended out during a cross-fade, or null.</summary>
    [NonCopied] AnimatorState? fadeFrom;
    [NonCopied] float fadeFromTime, fadeElapsed, fadeDuration;
    /// <summary>The pose when the fade began, for what only the destination animates.</summary>
    [NonCopied] readonly Dictionary<(string path, AnimatorProperty property), float> fadeStart = new();
    [NonCopied] readonly Dictionary<(string path, AnimatorProperty property), float> fadeOut = new();
    [NonCopied] readonly HashSet<(string path, AnimatorProperty property)> fadeWritten = new();

    /// <summary>True while a cross-fade blends one state into the next.</summary>
    public bool IsInTransition(int layer = 0) => fadeFrom != null;

    /// <summary>
    /// Blends from what is playing into <paramref name="stateName"/> over <paramref name="duration"/> seconds of the
    /// animator's clock, starting the new state at <paramref name="normalizedTime"/>. During the blend both clips
    /// play: a property both animate moves from the old clip's value to the new one's, a property only the new clip
    /// animates moves from where it was when the blend began, one only the old clip animates follows the old clip,
    /// and stepped properties (active switches) take the new clip's value at once. Only the new state's events fire;
    /// the state reported is the new one from the start. A duration of 0 or less is <see cref="Play"/>.
    /// </summary>
    public void CrossFade(string stateName, float duration, float normalizedTime = 0f)
    {
        var state = controller?.FindState(stateName);
        if (state == null)
        {
            Debug.LogWarning($"Animator.CrossFade: '{Name}' has no state '{stateName}'" + (controller == null ? " (no controller)" : $" in '{controller.Name}'"));
            return;
        }
        if (!(duration > 0f) || current == null)
        {
            EndFade();
            Enter(state, normalizedTime);
            return;
        }
        BeginFade(state, normalizedTime, duration);
    }

    void BeginFade(AnimatorState destination, float normalizedTime, float duration)
    {
        // What is on screen now (itself a blend when a fade is interrupted) is where the new fade starts.
        fadeStart.Clear();
        Capture(current);
        Capture(destination);
        fadeFrom = current;
        fadeFromTime = passes * (current?.Length ?? 0f) + time;
        fadeElapsed = 0f;
        fadeDuration = duration;
        Enter(destination, normalizedTime);
    }

    void Capture(AnimatorState? state)
    {
        if (state?.Clip == null) return;
        var curves = state.Clip.Curves;
        for (int i = 0; i < curves.Count; i++)
        {
            var curve = curves[i];
            var key = (curve.Path, curve.Property);
            if (fadeStart.ContainsKey(key)) continue;
            var target = Resolve(curve.Path);
            if (target != null) fadeStart[key] = ReadProperty(target, curve.Property);
        }
    }

    void EndFade()
    {
        fadeFrom = null;
        fadeStart.Clear();
    }

    /// <summary>Moves the blend on by <paramref name="seconds"/> of the animator's clock and writes the blended pose.</summary>
    void AdvanceFade(float seconds)
    {
        var from = fadeFrom!;
        var to = current!;
        fadeFromTime += seconds * Speed * from.Speed;
        fadeElapsed += seconds * Speed;
        float w = Math.Clamp(fadeElapsed / fadeDuration, 0f, 1f);
        if (w >= 1f)
        {
            EndFade();
            Sample(to, time);
            return;
        }
        fadeOut.Clear();
        if (from.Clip is { } fromClip)
        {
            float local = LocalTime(fromClip, fadeFromTime);
            var curves = fromClip.Curves;
            for (int i = 0; i < curves.Count; i++) fadeOut[(curves[i].Path, curves[i].Property)] = curves[i].Evaluate(local);
        }
        var written = fadeWritten;
        written.Clear();
        if (to.Clip is { } toClip)
        {
            float local = LocalTime(toClip, time);
            var curves = toClip.Curves;
            for (int i = 0; i < curves.Count; i++)
            {
                var curve = curves[i];
                var key = (curve.Path, curve.Property);
                float b = curve.Evaluate(local);
                float v = curve.Stepped ? b
                    : fadeOut.TryGetValue(key, out var a) ? Blend(curve.Property, a, b, w)
                    : fadeStart.TryGetValue(key, out var s) ? Blend(curve.Property, s, b, w)
                    : b;
                var target = Resolve(curve.Path);
                if (target != null) Write(target, curve.Property, v);
                written.Add(key);
            }
        }
        foreach (var (key, a) in fadeOut)
        {
            if (written.Contains(key)) continue;
            var target = Resolve(key.path);
            if (target != null) Write(target, key.property, a);
        }
    }

    /// <summary>A rotation turns the short way round.</summary>
    static float Blend(AnimatorProperty property, float a, float b, float w) =>
        property == AnimatorProperty.RotationZ ? a + Tweening.TransformTweens.ShortDelta(b - a) * w : a + (b - a) * w;

    static float ReadProperty(Transform t, AnimatorProperty property) => property switch
    {
        AnimatorProperty.PositionX => t.LocalPosition.X,
        AnimatorProperty.PositionY => t.LocalPosition.Y,
        AnimatorProperty.PositionZ => t.LocalPosition.Z,
        AnimatorProperty.RotationZ => t.LocalEulerAngles.Z,
        AnimatorProperty.ScaleX => t.LocalScale.X,
        AnimatorProperty.ScaleY => t.LocalScale.Y,
        AnimatorProperty.ScaleZ => t.LocalScale.Z,
        AnimatorProperty.Active => t.GameObject.ActiveSelf ? 1f : 0f,
        AnimatorProperty.ColorA => t.GetComponent<IHasAlpha>()?.Alpha ?? t.GetComponent<IHasColor>()?.Color.A ?? 1f,
        AnimatorProperty.ColorR => t.GetComponent<IHasColor>()?.Color.R ?? 1f,
        AnimatorProperty.ColorG => t.GetComponent<IHasColor>()?.Color.G ?? 1f,
        _ => t.GetComponent<IHasColor>()?.Color.B ?? 1f,
    };
}
