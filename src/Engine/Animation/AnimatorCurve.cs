namespace Engine.Animation;

/// <summary>What an animator curve drives on its target object.</summary>
public enum AnimatorProperty
{
    PositionX, PositionY, PositionZ,
    /// <summary>Local rotation about z, in degrees.</summary>
    RotationZ,
    ScaleX, ScaleY, ScaleZ,
    /// <summary>Channels of the target's <see cref="IHasColor"/> colour (alpha also works on <see cref="IHasAlpha"/>).</summary>
    ColorR, ColorG, ColorB, ColorA,
    /// <summary>The target object's active switch: on above 0.5. Always stepped.</summary>
    Active,
}

/// <summary>One key of a curve: a value at a time in seconds from the clip's start.</summary>
public readonly record struct AnimatorKey(float Time, float Value);

/// <summary>
/// Key frames of one property of one object under the animator (<see cref="Path"/> "" is the animator's own object,
/// "Body/Visor" a descendant). Values between keys are blended linearly, or held when <see cref="Stepped"/>.
/// </summary>
public sealed class AnimatorCurve
{
    readonly AnimatorKey[] keys;

    public AnimatorCurve(string path, AnimatorProperty property, IEnumerable<AnimatorKey> keys, bool stepped = false)
    {
        Path = path ?? "";
        Property = property;
        this.keys = keys.OrderBy(k => k.Time).ToArray();
        if (this.keys.Length == 0) throw new ArgumentException("A curve needs at least one key", nameof(keys));
        Stepped = stepped || property == AnimatorProperty.Active;
    }

    public string Path { get; }
    public AnimatorProperty Property { get; }
    public bool Stepped { get; }
    public IReadOnlyList<AnimatorKey> Keys => keys;
    /// <summary>Time of the last key, in seconds.</summary>
    public float EndTime => keys[^1].Time;

    /// <summary>The value at <paramref name="time"/> seconds; before the first key the first value, after the last the last.</summary>
    public float Evaluate(float time)
    {
        if (time <= keys[0].Time) return keys[0].Value;
        if (time >= keys[^1].Time) return keys[^1].Value;
        int hi = 1;
        while (keys[hi].Time < time) hi++;
        var a = keys[hi - 1];
        var b = keys[hi];
        if (Stepped) return time >= b.Time ? b.Value : a.Value;
        float span = b.Time - a.Time;
        return span <= 0f ? b.Value : a.Value + (b.Value - a.Value) * ((time - a.Time) / span);
    }
}
