namespace Velkan.Extensions;

/// <summary>Single-precision draws from a seeded generator.</summary>
public static class RandomExtensions
{
    public static float NextFloat(this Random random) => (float)random.NextDouble();

    public static float NextFloat(this Random random, float minInclusive, float maxInclusive) =>
        (maxInclusive - minInclusive) * random.NextFloat() + minInclusive;

    /// <summary>Rounds a float draw, so each end comes up half as often as an inner value.</summary>
    public static int NextInt(this Random random, int minInclusive, int maxInclusive) =>
        random.NextFloat(minInclusive, maxInclusive).RoundToInt();
}
