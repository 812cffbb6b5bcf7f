/*
 * Fades a label by writing the alpha interpolated from the eased ratio of TweenSingleBase.
 */
using Velkan.Animation.Base;

namespace Velkan;

public sealed class TweenTextAlpha : TweenFloatBase
{
    internal Label _text = null!;

    public override SceneObject GetSceneObject => _text.SceneObject;

    protected override void UpdateValue(float ratio) => _text.Alpha = GetValue(ratio);
}
