namespace Velkan.Animation.Base;

/// <summary>A tween of a canvas rectangle between two vectors.</summary>
public abstract class TweenRectTransformBase : TweenSingleBase
{
    internal Vector2 _startValue;
    internal Vector2 _endValue;
    internal RectTransform _transform = null!;

    public override SceneObject GetSceneObject => _transform.SceneObject;

    public Vector2 GetValue(float ratio) => _startValue + (_endValue - _startValue) * ratio;
}
