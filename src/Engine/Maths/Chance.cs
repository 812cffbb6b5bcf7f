namespace Critterfold.Engine;

/// <summary>A seedable source of random numbers that gives the same sequence on every machine.</summary>
public sealed class Chance(int seed)
{
    private ulong _state = (ulong)seed;

    /// <summary>For everything that can change an outcome.</summary>
    public static Chance Game => World.Current.GameChance;

    /// <summary>For particles, blinks and the like, so that looks never change an outcome.</summary>
    public static Chance Looks => World.Current.LooksChance;

    public void Reseed(int newSeed) => _state = (ulong)newSeed;

    /// <summary>From 0 to 1, both included.</summary>
    public float Value() => (Next() >> 40) / (float)0xFFFFFF;

    /// <summary>Both ends are included.</summary>
    public float Range(float min, float max) => min + (max - min) * Value();

    /// <summary>The upper end is excluded; an empty range gives <paramref name="min"/>.</summary>
    public int Range(int min, int maxExclusive) =>
        maxExclusive <= min ? min : (int)(min + (long)(Next() % (ulong)((long)maxExclusive - min)));

    public Vector3 OnUnitSphere()
    {
        var y = Range(-1f, 1f);
        var round = OnUnitCircle() * MathF.Sqrt(1 - y * y);
        return new(round.X, y, round.Y);
    }

    public Vector3 InsideUnitSphere() => OnUnitSphere() * MathF.Cbrt(Value());

    public Vector2 OnUnitCircle()
    {
        var (sin, cos) = MathF.SinCos(Value() * MathF.Tau);
        return new(cos, sin);
    }

    public Vector2 InsideUnitCircle() => OnUnitCircle() * MathF.Sqrt(Value());

    // SplitMix64: any seed, 0 included, gives a good sequence from the first number.
    private ulong Next()
    {
        var z = _state += 0x9E3779B97F4A7C15;
        z = (z ^ z >> 30) * 0xBF58476D1CE4E5B9;
        z = (z ^ z >> 27) * 0x94D049BB133111EB;
        return z ^ z >> 31;
    }
}
