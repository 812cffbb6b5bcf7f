using Velkan.Animation.Base;
using Velkan.Extensions;

namespace Velkan.Animation;

public sealed class TweenPosition : TweenTransformBase
{
    protected override void UpdateValue(float ratio) => _transform.LocalPosition = GetVectorValue(ratio);
}

public sealed class TweenScale : TweenTransformBase
{
    protected override void UpdateValue(float ratio) => _transform.LocalScale = GetVectorValue(ratio);
}

public sealed class TweenRotation : TweenTransformBase
{
    protected override void UpdateValue(float ratio) => _transform.LocalRotation = GetQuaternionValue(ratio);
}

/// <summary>Scales all three axes alike.</summary>
public sealed class TweenScaleFloat : TweenFloatBase
{
    internal Transform _transform = null!;

    /// <summary>
    /// Starts each play from the scale the object stands at: an exit that cuts an entrance short must not first leap
    /// to the full size.
    /// </summary>
    internal bool _fromPresent;

    public override SceneObject GetSceneObject => _transform.SceneObject;

    internal override void OnStartPlaying()
    {
        if (_fromPresent)
            _value = _value with { Start = _transform.LocalScale.X };
    }

    protected override void UpdateValue(float ratio) => _transform.SetScale(GetValue(ratio));
}

/// <summary>A wobble about z that dies away.</summary>
public sealed class TweenShakeRotationZ : TweenSingleBase
{
    internal float _amplitude = 10;

    /// <summary>Each swing to one side and back counts as one.</summary>
    internal int _shakeCycles = 4;

    internal Transform _transform = null!;

    public override SceneObject GetSceneObject => _transform.SceneObject;

    protected override void UpdateValue(float ratio) =>
        _transform.SetLocalRotationZ((1 - ratio) * (_amplitude * MathF.Sin(_shakeCycles * MathF.PI * ratio)));
}
