using System.Globalization;
using Engine;

namespace Game.Framework;

/// <summary>Static helpers used across the interface and play code. Main thread only.</summary>
public static partial class GameHelper
{
    /// <summary>π/180: degree helpers multiply by it; helpers returning degrees multiply radians by 57.29578.</summary>
    public const float DegToRad = 0.0174532924f;
    const float RadToDeg = 57.29578f;

    static Random? rng;
    /// <summary>The shared random source of <see cref="Shuffle{T}"/>, seeded from the clock on first use.</summary>
    internal static Random Rng
    {
        get => rng ??= new Random((int)Clock.UtcNow.Ticks);
        set => rng = value;
    }

    /// <summary>
    /// The amount with thousands separators of the current culture, or in the short form: digits below 1,000,
    /// then whole thousands with "K", then whole millions with "M" (halves away from zero; 999,500 gives "1M").
    /// </summary>
    public static string ToAmount(int amount, bool toShort = false)
    {
        if (!toShort) return string.Format(CultureInfo.CurrentCulture, "{0:#,0}", amount);
        if (amount < 1000) return amount.ToString(CultureInfo.InvariantCulture);
        var thousands = Math.Round(amount / 1000.0, MidpointRounding.AwayFromZero);
        if (amount < 1_000_000 && thousands < 1000) return thousands.ToString(CultureInfo.InvariantCulture) + "K";
        return Math.Round(amount / 1_000_000.0, MidpointRounding.AwayFromZero).ToString(CultureInfo.InvariantCulture) + "M";
    }

    /// <summary>Target time minus now, in 100-ns ticks of local wall-clock time; negative once the target has passed.</summary>
    public static long ToTimeReset(long targetTime) => targetTime - Clock.Now.Ticks;

    /// <summary>Writes the span left until <paramref name="targetTime"/>; true while more than 0 whole seconds remain.</summary>
    public static bool IsTimeCountDown(long targetTime, out long time)
    {
        time = ToTimeReset(targetTime);
        return TimeSpan.FromTicks(time).TotalSeconds > 0;
    }

    /// <summary>Has no effect on the store except writing 1 or 0 as an integer.</summary>
    public static void SetBool(PreferencesStore prefs, string key, bool value) => prefs.SetInt(key, value ? 1 : 0);
}
