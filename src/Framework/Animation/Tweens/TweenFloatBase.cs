/*
 * Maps a ratio linearly onto a range without clamping: 2 to 4 at 1.5 gives 5.
 */
using Velkan.Animation.DataTypes;

namespace Velkan.Animation.Base;

/// <summary>A tween between two numbers.</summary>
public abstract class TweenFloatBase : TweenSingleBase
{
    internal TweenFloatValue _value;

    public float GetValue(float ratio) => _value.Start + (_value.End - _value.Start) * ratio;
}
