namespace Engine.Animation;

/// <summary>A named event keyed at <see cref="Time"/> seconds of an animation, with optional values.</summary>
public sealed record SkeletonEvent(string Name, float Time, int Int = 0, float Float = 0f, string? String = null);
