namespace Engine;

/// <summary>The game's random source. Seed it in tests to make draws repeat.</summary>
public static class Rand
{
    [ThreadStatic] static Random? random;
    static Random Source => random ??= new Random();

    public static void Seed(int seed) => random = new Random(seed);

    /// <summary>A whole number in [min, max).</summary>
    public static int Range(int min, int max) => max <= min ? min : Source.Next(min, max);

    /// <summary>A fraction in [min, max].</summary>
    public static float Range(float min, float max) => min + (float)Source.NextDouble() * (max - min);

    /// <summary>A fraction in [0, 1].</summary>
    public static float Value => (float)Source.NextDouble();
}
