using Engine;

namespace Game.Data;

/// <summary>Game constants and the values computed from them and the saved state.</summary>
public static class Constants
{
    public const int maxLives = 3;
    /// <summary>Seconds per refilled heart.</summary>
    public const int TimePerHeart = 900;
    public const long TimeImmuneHeart = 300;
    public static float TimeDelayFinishLevel = 0.75f;
    /// <summary>A won level pays five times this.</summary>
    public static int CoinPerLevel = 100;
    public static int MaximumLevel = 500;
    public static int BonusVideo = 30;

    /// <summary>Seconds per refilled heart for the selected pet.</summary>
    public static int TimePerHeartAfterEffect => SaverData.CurrentPetSelect switch
    {
        1 => 720,
        4 => 765,
        _ => TimePerHeart,
    };

    /// <summary>Coin multiplier of the selected pet.</summary>
    public static float CoinBonus => SaverData.CurrentPetSelect switch
    {
        0 => 1.3f,
        2 => 1.2f,
        4 => 1.25f,
        _ => 1f,
    };

    public static int MaxLives => string.Equals(SaverData.Scenary, "Scenary_1", StringComparison.Ordinal) ? 2 : 3;

    public static int GetBonusLevelProgress(int level) => level < 5 ? 50 : 20;

    public static bool IsTablet() => IsTablet(Screen.Width, Screen.Height, Screen.Dpi);

    public static float DeviceDiagonalSizeInInches() => DiagonalInches(Screen.Width, Screen.Height, Screen.Dpi);

    /// <summary>An unknown dpi (0) counts as a phone.</summary>
    public static bool IsTablet(int width, int height, float dpi)
    {
        if (dpi <= 0f) return false;
        float ratio = (float)Math.Max(width, height) / Math.Min(width, height);
        return ratio < 2f && DiagonalInches(width, height, dpi) > 6.5f;
    }

    public static float DiagonalInches(int width, int height, float dpi)
    {
        if (dpi <= 0f) return 0f;
        float w = width / dpi, h = height / dpi;
        return MathF.Sqrt(w * w + h * h);
    }
}
