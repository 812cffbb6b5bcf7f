/*
 * Fades a canvas group or an image by writing its alpha. TweenSingleBase decides when to write and
 * eases the ratio; GetValue turns that into the alpha, unclamped.
 */
using Velkan.Animation.Base;

namespace Velkan.Animation;

public sealed class TweenCanvasAlpha : TweenFloatBase
{
    internal CanvasGroup _canvasGroup = null!;

    public override SceneObject GetSceneObject => _canvasGroup.SceneObject;

    protected override void UpdateValue(float ratio) => _canvasGroup.Alpha = GetValue(ratio);
}

public sealed class TweenImageAlpha : TweenFloatBase
{
    internal Image _image = null!;

    public override SceneObject GetSceneObject => _image.SceneObject;

    protected override void UpdateValue(float ratio) => _image.Alpha = GetValue(ratio);
}
