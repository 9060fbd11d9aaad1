namespace Engine;

/// <summary>Wall-clock time. Everything that reads the date goes through this, so tests can move it.</summary>
public interface IClock
{
    DateTime Now { get; }
    DateTime UtcNow { get; }
}

public sealed class SystemClock : IClock
{
#pragma warning disable RS0030 // the one place that reads the machine's clock
    public DateTime Now => DateTime.Now;
#pragma warning restore RS0030
    public DateTime UtcNow => DateTime.UtcNow;
}

/// <summary>A clock that stands still until moved; for tests.</summary>
public sealed class ManualClock : IClock
{
    public ManualClock(DateTime localNow) { Now = localNow; }
    public DateTime Now { get; set; }
    public DateTime UtcNow => Now.ToUniversalTime();
    public void Advance(TimeSpan span) => Now += span;
}

/// <summary>The clock the game reads; set by the host (and by tests).</summary>
public static class Clock
{
    static IClock current = new SystemClock();
    public static IClock Current { get => current; set => current = value ?? throw new ArgumentNullException(nameof(value)); }
    public static DateTime Now => current.Now;
    public static DateTime UtcNow => current.UtcNow;
}
