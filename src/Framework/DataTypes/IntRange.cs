using Velkan.Extensions;

namespace Velkan.DataTypes;

/// <summary>A whole interval with both ends included. Draws are rounded, so an end comes up half as often as the rest.</summary>
public readonly record struct IntRange(int Min, int Max)
{
    public int Clamp(int value) => value < Min ? Min : value > Max ? Max : value;

    public bool Contains(int value) => Min <= value && value <= Max;

    public float InverseLerp(int value) => (float)(value - Min) / (Max - Min);

    public float InverseLerpClamped(int value) => InverseLerp(Clamp(value));

    /// <summary>Unclamped, and rounded with ties to even.</summary>
    public int Evaluate(float t) => ((Max - Min) * t + Min).RoundToInt();

    /// <summary>Unlike <see cref="Evaluate"/>, not rounded.</summary>
    public float EvaluateClamped(float t) => Maths.Clamp01(t) * (Max - Min) + Min;

    public int GetRandomValue() => Evaluate(Chance.Game.Value());

    public int GetRandomValue(Random random) => Evaluate(random.NextFloat());

    public int GetRandomIntValue(Random random) => GetRandomValue(random);

    /// <summary>Reseeds the game's generator, which changes every later draw from it.</summary>
    public int GetRandomValue(int seed)
    {
        Chance.Game.Reseed(seed);
        return GetRandomValue();
    }
}
