namespace Engine.Animation;

/// <summary>What an animator is playing, at the moment it was asked.</summary>
public readonly struct AnimatorStateInfo
{
    readonly string name;

    internal AnimatorStateInfo(string name, float normalizedTime, float length, bool loop, float speed)
    {
        this.name = name;
        NormalizedTime = normalizedTime;
        Length = length;
        Loop = loop;
        Speed = speed;
    }

    public string Name => name ?? "";
    public int ShortNameHash => Animator.StringToHash(Name);
    /// <summary>Passes played: the fraction of the clip, past 1 after the first pass (also for clips that do not loop).</summary>
    public float NormalizedTime { get; }
    /// <summary>Seconds of one pass of the state's clip.</summary>
    public float Length { get; }
    public bool Loop { get; }
    public float Speed { get; }

    /// <summary>True when the state is called <paramref name="stateName"/>.</summary>
    public bool IsName(string stateName) => stateName == Name;
}
