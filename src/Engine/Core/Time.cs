namespace Engine;

/// <summary>The clock of one engine loop; the host advances it once per frame. Durations are seconds.</summary>
public sealed class TimeState
{
    float timeScale = 1f;

    /// <summary>Scaled seconds since start.</summary>
    public float GameTime { get; internal set; }
    /// <summary>Scaled seconds of the current frame (of the current fixed step inside FixedUpdate).</summary>
    public float DeltaTime { get; internal set; }
    public float UnscaledTime { get; internal set; }
    public float UnscaledDeltaTime { get; internal set; }
    /// <summary>Seconds since the loop began, real or host-driven; unaffected by the time scale.</summary>
    public float RealtimeSinceStartup { get; internal set; }
    public float FixedDeltaTime { get; set; } = 1f / 60f;
    /// <summary>Scaled seconds at the start of the current fixed step.</summary>
    public float FixedTime { get; internal set; }
    public int FrameCount { get; internal set; }
    /// <summary>The longest scaled time a frame may simulate, so a stall does not run a burst of fixed steps.</summary>
    public float MaximumDeltaTime { get; set; } = 1f / 3f;
    public bool InFixedStep { get; internal set; }

    public float TimeScale
    {
        get => timeScale;
        set
        {
            if (value < 0f || float.IsNaN(value)) throw new ArgumentOutOfRangeException(nameof(value), "Time scale must be 0 or more");
            timeScale = value;
        }
    }
}

/// <summary>Static access to the running loop's <see cref="TimeState"/>.</summary>
public static class Time
{
    static TimeState S => EngineLoop.Current.Time;
    /// <summary>Scaled seconds since start.</summary>
    public static float GameTime => S.GameTime;
    public static float DeltaTime => S.DeltaTime;
    public static float UnscaledTime => S.UnscaledTime;
    public static float UnscaledDeltaTime => S.UnscaledDeltaTime;
    public static float RealtimeSinceStartup => S.RealtimeSinceStartup;
    public static float FixedDeltaTime { get => S.FixedDeltaTime; set => S.FixedDeltaTime = value; }
    public static float FixedTime => S.FixedTime;
    public static int FrameCount => S.FrameCount;
    public static float TimeScale { get => S.TimeScale; set => S.TimeScale = value; }
}
