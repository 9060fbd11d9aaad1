namespace Engine.Animation;

/// <summary>The mix durations an <see cref="AnimationState"/> uses when one animation replaces another on a track.</summary>
public sealed class AnimationStateData
{
    readonly Dictionary<(string from, string to), float> mixes = new();

    public AnimationStateData(SkeletonData skeletonData) { SkeletonData = skeletonData; }

    public SkeletonData SkeletonData { get; }
    /// <summary>Seconds of cross-fade between any two animations without a mix of their own.</summary>
    public float DefaultMix { get; set; }

    /// <summary>Sets the cross-fade, in seconds, from <paramref name="from"/> to <paramref name="to"/>.</summary>
    public void SetMix(string from, string to, float seconds) => mixes[(from, to)] = MathF.Max(0f, seconds);

    public float GetMix(SkeletonClip? from, SkeletonClip to) =>
        from != null && mixes.TryGetValue((from.Name, to.Name), out var d) ? d : DefaultMix;
}
