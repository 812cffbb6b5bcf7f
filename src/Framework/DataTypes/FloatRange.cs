using Velkan.Extensions;

namespace Velkan.DataTypes;

/// <summary>An interval with both ends included. <see cref="Min"/> may exceed <see cref="Max"/>, for a falling range.</summary>
public readonly record struct FloatRange(float Min, float Max)
{
    public float Clamp(float value) => value < Min ? Min : value > Max ? Max : value;

    public bool Contains(float value) => Min <= value && value <= Max;

    /// <summary>Unclamped; not finite when the ends are equal.</summary>
    public float InverseLerp(float value) => (value - Min) / (Max - Min);

    public float InverseLerpClamped(float value) => InverseLerp(Clamp(value));

    public float Evaluate(float t) => Min + (Max - Min) * t;

    public float EvaluateClamped(float t) => Evaluate(Maths.Clamp01(t));

    public float GetPosition(float value) => InverseLerp(value);

    public float GetClampedPosition(float value) => InverseLerpClamped(value);

    public float GetValueByPosition(float t) => Evaluate(t);

    public float Lerp(float t) => EvaluateClamped(t);

    public float GetRandomValue() => Chance.Game.Range(Min, Max);

    public float GetRandomValue(Random random) => Evaluate(random.NextFloat());

    /// <summary>Reseeds the game's generator, which changes every later draw from it.</summary>
    public float GetRandomValue(int seed)
    {
        Chance.Game.Reseed(seed);
        return GetRandomValue();
    }
}
