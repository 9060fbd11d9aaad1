using System.Numerics;

namespace Engine.Animation;

/// <summary>
/// A named animation: a length in seconds, looping or not, key frames on the animator's object and its
/// descendants, and named events. Built once by code (next to the art) and shared by every animator that plays it.
/// Key the parts rather than the root of an object that physics moves, or the two fight over its position.
/// </summary>
public sealed class AnimatorClip
{
    readonly List<AnimatorCurve> curves = new();
    readonly List<AnimatorEvent> events = new();

    /// <param name="length">Seconds of one pass; at least 0.</param>
    public AnimatorClip(string name, float length, bool loop = false)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        if (length < 0f || float.IsNaN(length)) throw new ArgumentOutOfRangeException(nameof(length), "A clip's length is 0 or more seconds");
        Name = name;
        Length = length;
        Loop = loop;
    }

    public string Name { get; }
    /// <summary>Seconds of one pass.</summary>
    public float Length { get; }
    public bool Loop { get; }
    public IReadOnlyList<AnimatorCurve> Curves => curves;
    /// <summary>Events in time order.</summary>
    public IReadOnlyList<AnimatorEvent> Events => events;

    /// <summary>Adds key frames of one property at <paramref name="path"/> as (seconds, value) pairs.</summary>
    public AnimatorClip Keys(string path, AnimatorProperty property, params (float time, float value)[] keys)
    {
        curves.Add(new AnimatorCurve(path, property, keys.Select(k => new AnimatorKey(k.time, k.value))));
        return this;
    }

    /// <summary>Adds key frames of the local x and y position.</summary>
    public AnimatorClip Position(string path, params (float time, Vector2 value)[] keys) =>
        Keys(path, AnimatorProperty.PositionX, Pick(keys, v => v.X)).Keys(path, AnimatorProperty.PositionY, Pick(keys, v => v.Y));

    /// <summary>Adds key frames of the local x and y scale.</summary>
    public AnimatorClip Scale(string path, params (float time, Vector2 value)[] keys) =>
        Keys(path, AnimatorProperty.ScaleX, Pick(keys, v => v.X)).Keys(path, AnimatorProperty.ScaleY, Pick(keys, v => v.Y));

    /// <summary>Adds key frames of the local rotation about z, in degrees.</summary>
    public AnimatorClip Rotation(string path, params (float time, float degrees)[] keys) =>
        Keys(path, AnimatorProperty.RotationZ, keys);

    /// <summary>Adds key frames of the colour of the target's <see cref="IHasColor"/>.</summary>
    public AnimatorClip Tint(string path, params (float time, Color value)[] keys) =>
        Keys(path, AnimatorProperty.ColorR, Pick(keys, c => c.R)).Keys(path, AnimatorProperty.ColorG, Pick(keys, c => c.G))
            .Keys(path, AnimatorProperty.ColorB, Pick(keys, c => c.B)).Keys(path, AnimatorProperty.ColorA, Pick(keys, c => c.A));

    /// <summary>Switches the object at <paramref name="path"/> on or off at the given times.</summary>
    public AnimatorClip Active(string path, params (float time, bool on)[] keys)
    {
        curves.Add(new AnimatorCurve(path, AnimatorProperty.Active, keys.Select(k => new AnimatorKey(k.time, k.on ? 1f : 0f)), true));
        return this;
    }

    /// <summary>Adds a named event at <paramref name="time"/> seconds, optionally with its own action.</summary>
    public AnimatorClip Event(float time, string name, Action<Animator>? action = null)
    {
        if (time < 0f || time > Length) throw new ArgumentOutOfRangeException(nameof(time), $"Event '{name}' at {time} s lies outside clip '{Name}' of {Length} s");
        var e = new AnimatorEvent(time, name, action);
        int i = events.Count;
        while (i > 0 && events[i - 1].Time > time) i--;
        events.Insert(i, e);
        return this;
    }

    static (float, float)[] Pick<T>((float time, T value)[] keys, Func<T, float> channel) =>
        keys.Select(k => (k.time, channel(k.value))).ToArray();
}
