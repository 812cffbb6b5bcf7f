namespace Velkan.Animation.DataTypes;

/// <summary>Selects a function of <see cref="Easing"/>; <see cref="Curve"/> stands for a tween's own keyframe curve.</summary>
public enum EasingType
{
    Linear, Curve,
    QuadIn, QuadOut, QuadInOut,
    CubicIn, CubicOut, CubicInOut,
    QuartIn, QuartOut, QuartInOut,
    QuintIn, QuintOut, QuintInOut,
    SineIn, SineOut, SineInOut,
    CircIn, CircOut, CircInOut,
    ExpoIn, ExpoOut, ExpoInOut,
    ElasticIn, ElasticOut, ElasticInOut,
    BackIn, BackOut, SlowBackIn, SlowBackOut, BackInOut,
    BounceIn, BounceOut, BounceInOut,
}
