namespace Velkan.Animation.DataTypes;

/// <summary>The length of one cycle of a tween and the wait before the first, in seconds.</summary>
public sealed record TweenTimingsValue(float Duration = 0, float Delay = 0);

public readonly record struct TweenFloatValue(float Start, float End);

public readonly record struct TweenIntValue(int Start, int End);

public readonly record struct TweenLongValue(long Start, long End);
