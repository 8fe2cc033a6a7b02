namespace Shopfront.Platform;

/// <summary>The engine's pseudo-random source; tests seed it so runs repeat.</summary>
public static class Rand
{
    private static Random source = new();

    public static Random Shared => source;

    public static void Seed(int seed) => source = new Random(seed);

    /// <summary>A uniform integer in [min, maxExclusive); an empty range gives min.</summary>
    public static int Range(int min, int maxExclusive) => maxExclusive <= min ? min : source.Next(min, maxExclusive);

    /// <summary>A uniform float in [min, max].</summary>
    public static float Range(float min, float max) => min + ((float)source.NextDouble() * (max - min));

    public static float Value => (float)source.NextDouble();
}
