using Velkan.Utils;

namespace Velkan.Animation.Base;

/// <summary>A tween of a transform between two vectors.</summary>
public abstract class TweenTransformBase : TweenSingleBase
{
    internal Vector3 _startValue;
    internal Vector3 _endValue;
    internal Transform _transform = null!;

    public override SceneObject GetSceneObject => _transform.SceneObject;

    public Vector3 GetVectorValue(float ratio) => _startValue + (_endValue - _startValue) * ratio;

    /// <summary>Reads the vectors as Euler angles, each of which turns the short way round.</summary>
    public Quaternion GetQuaternionValue(float ratio) => Quaternion.Euler(
        VelkanMath.LerpAngleUnclamped(_startValue.X, _endValue.X, ratio),
        VelkanMath.LerpAngleUnclamped(_startValue.Y, _endValue.Y, ratio),
        VelkanMath.LerpAngleUnclamped(_startValue.Z, _endValue.Z, ratio));
}
