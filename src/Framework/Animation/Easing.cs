/*
 * Pure functions that bend a tween's progress, each running from 0 at p = 0 to 1 at p = 1, give or
 * take float rounding. In forms start slowly, Out forms settle slowly, and InOut forms join a
 * half-size copy of each at p = 0.5, where both branches give 0.5. GetEasingMethod turns an
 * EasingType into one of these functions, with EasingType.Curve falling to Linear, and Interpolate
 * applies such a function between two values. No state is kept, so calls may come in any order.
 */
using static System.MathF;

namespace Velkan.Animation.DataTypes;

/// <summary>Maps a progress of 0..1 to an eased value. Nothing is clamped; the back and elastic forms overshoot.</summary>
public static class Easing
{
    private const float HalfPi = PI / 2;
    /// <summary>
    /// Three and a quarter turns, so the sine stands at its crest of 1 when p reaches 1 and
    /// ElasticIn lands on its target.
    /// </summary>
    private const float ElasticTurn = 13 * HalfPi;

    public static float Linear(float p) => p;

    public static float QuadIn(float p) => p * p;
    public static float QuadOut(float p) => -(p * (p - 2));
    public static float QuadInOut(float p) => p < 0.5f ? 2 * p * p : -2 * p * p + 4 * p - 1;

    public static float CubicIn(float p) => p * p * p;
    /// <summary>
    /// p - 1 is negative here and an odd power keeps the sign, so 1 is added; the even quartic has
    /// to be subtracted from 1 instead.
    /// </summary>
    public static float CubicOut(float p) => CubicIn(p - 1) + 1;
    public static float CubicInOut(float p) => p < 0.5f ? 4 * CubicIn(p) : 0.5f * CubicIn(2 * p - 2) + 1;

    public static float QuartIn(float p) => p * p * p * p;
    public static float QuartOut(float p) => 1 - QuartIn(p - 1);
    public static float QuartInOut(float p) => p < 0.5f ? 8 * QuartIn(p) : -8 * QuartIn(p - 1) + 1;

    public static float QuintIn(float p) => p * p * p * p * p;
    public static float QuintOut(float p) => QuintIn(p - 1) + 1;
    public static float QuintInOut(float p) => p < 0.5f ? 16 * QuintIn(p) : 0.5f * QuintIn(2 * p - 2) + 1;

    public static float SineIn(float p) => Sin((p - 1) * HalfPi) + 1;
    public static float SineOut(float p) => Sin(p * HalfPi);
    public static float SineInOut(float p) => 0.5f * (1 - Cos(p * PI));

    /// <summary>
    /// Beyond 1 the root's argument turns negative and the result is NaN, so the circular forms
    /// need p kept in range.
    /// </summary>
    public static float CircIn(float p) => 1 - Sqrt(1 - p * p);
    public static float CircOut(float p) => Sqrt((2 - p) * p);
    public static float CircInOut(float p) =>
        p < 0.5f ? 0.5f * (1 - Sqrt(1 - 4 * p * p)) : 0.5f * (Sqrt(-(2 * p - 3) * (2 * p - 1)) + 1);

    /// <summary>
    /// The power alone would give 2^-10, about 0.001, at p = 0, so that end is returned exactly.
    /// </summary>
    public static float ExpoIn(float p) => p == 0 ? p : Pow(2, 10 * (p - 1));
    public static float ExpoOut(float p) => p == 1 ? p : 1 - Pow(2, -10 * p);
    public static float ExpoInOut(float p) => p switch
    {
        0 or 1 => p,
        < 0.5f => 0.5f * Pow(2, 20 * p - 10),
        _ => 1 - 0.5f * Pow(2, 10 - 20 * p),
    };

    public static float ElasticIn(float p) => Sin(ElasticTurn * p) * Pow(2, 10 * (p - 1));
    public static float ElasticOut(float p) => Sin(-ElasticTurn * (p + 1)) * Pow(2, -10 * p) + 1;
    /// <summary>
    /// The second half equals 0.5 * ElasticOut(2p - 1) + 0.5, written out.
    /// </summary>
    public static float ElasticInOut(float p) =>
        p < 0.5f ? 0.5f * ElasticIn(2 * p) : 0.5f * (Sin(-ElasticTurn * 2 * p) * Pow(2, -10 * (2 * p - 1)) + 2);

    /// <summary>
    /// Dips below zero first: at p = 0.5 it is 0.125 - 0.5 = -0.375, where SlowBackIn reaches only
    /// -0.25.
    /// </summary>
    public static float BackIn(float p) => p * p * p - p * Sin(p * PI);
    public static float BackOut(float p) => 1 - BackIn(1 - p);
    public static float SlowBackIn(float p) => p * p - p * Sin(p * PI);
    public static float SlowBackOut(float p) => 1 - SlowBackIn(1 - p);
    public static float BackInOut(float p) => p < 0.5f ? 0.5f * BackIn(2 * p) : 0.5f * BackOut(2 * p - 1) + 0.5f;

    public static float BounceIn(float p) => 1 - BounceOut(1 - p);
    /// <summary>
    /// Four parabolas that meet at 1, tested in rising order of p. The first climbs from 0 to 1 at
    /// 4/11; the next sags to 0.7 at 6/11 and is back at 1 by 8/11, and the later dips are
    /// shallower.
    /// </summary>
    public static float BounceOut(float p) => p switch
    {
        < 4f / 11 => 121 * p * p / 16,
        < 8f / 11 => 363f / 40 * p * p - 99f / 10 * p + 17f / 5,
        < 0.9f => 4356f / 361 * p * p - 35442f / 1805 * p + 16061f / 1805,
        _ => 54f / 5 * p * p - 513f / 25 * p + 268f / 25,
    };
    public static float BounceInOut(float p) => p < 0.5f ? 0.5f * BounceIn(2 * p) : 0.5f * BounceOut(2 * p - 1) + 0.5f;

    /// <summary>
    /// Going from 10 to 20 with QuadIn, 1 s into 2 s gives 10 + 10 * 0.25 = 12.5. totalTime must
    /// not be zero, and a currentTime past it passes a progress above 1 to the easing.
    /// </summary>
    public static float Interpolate(
        float startValue, float endValue, float currentTime, float totalTime, Func<float, float> easing) =>
        startValue + (endValue - startValue) * easing(currentTime / totalTime);

    /// <summary>The function of that name; <see cref="Linear"/> for a type that has none.</summary>
    public static Func<float, float> GetEasingMethod(EasingType type) => type switch
    {
        EasingType.QuadIn => QuadIn,
        EasingType.QuadOut => QuadOut,
        EasingType.QuadInOut => QuadInOut,
        EasingType.CubicIn => CubicIn,
        EasingType.CubicOut => CubicOut,
        EasingType.CubicInOut => CubicInOut,
        EasingType.QuartIn => QuartIn,
        EasingType.QuartOut => QuartOut,
        EasingType.QuartInOut => QuartInOut,
        EasingType.QuintIn => QuintIn,
        EasingType.QuintOut => QuintOut,
        EasingType.QuintInOut => QuintInOut,
        EasingType.SineIn => SineIn,
        EasingType.SineOut => SineOut,
        EasingType.SineInOut => SineInOut,
        EasingType.CircIn => CircIn,
        EasingType.CircOut => CircOut,
        EasingType.CircInOut => CircInOut,
        EasingType.ExpoIn => ExpoIn,
        EasingType.ExpoOut => ExpoOut,
        EasingType.ExpoInOut => ExpoInOut,
        EasingType.ElasticIn => ElasticIn,
        EasingType.ElasticOut => ElasticOut,
        EasingType.ElasticInOut => ElasticInOut,
        EasingType.BackIn => BackIn,
        EasingType.BackOut => BackOut,
        EasingType.BackInOut => BackInOut,
        EasingType.SlowBackIn => SlowBackIn,
        EasingType.SlowBackOut => SlowBackOut,
        EasingType.BounceIn => BounceIn,
        EasingType.BounceOut => BounceOut,
        EasingType.BounceInOut => BounceInOut,
        _ => Linear,
    };
}
