/*
 * Moves or resizes canvas rectangles whenever TweenSingleBase passes down a new eased ratio. The
 * first two classes write a whole vector taken from TweenRectTransformBase, while the others
 * interpolate a single number and hand it to a setter for one axis. The target must be assigned
 * before the tween is played or asked for its object.
 */
using Velkan.Animation.Base;
using Velkan.Extensions;

namespace Velkan.Animation;

public sealed class TweenAnchoredPosition : TweenRectTransformBase
{
    /// <summary>
    /// Replaces both axes at once, so it overrides what an x or y tween has just written to the
    /// same rectangle.
    /// </summary>
    protected override void UpdateValue(float ratio) => _transform.AnchoredPosition = GetValue(ratio);
}

public sealed class TweenSize : TweenRectTransformBase
{
    protected override void UpdateValue(float ratio) => _transform.SizeDelta = GetValue(ratio);
}

public sealed class TweenAnchoredPositionX : TweenFloatBase
{
    internal RectTransform _transform = null!;

    public override SceneObject GetSceneObject => _transform.SceneObject;

    protected override void UpdateValue(float ratio) => _transform.SetAnchoredX(GetValue(ratio));
}

public sealed class TweenAnchoredPositionY : TweenFloatBase
{
    internal RectTransform _transform = null!;

    public override SceneObject GetSceneObject => _transform.SceneObject;

    protected override void UpdateValue(float ratio) => _transform.SetAnchoredY(GetValue(ratio));
}

public sealed class TweenWidth : TweenFloatBase
{
    internal RectTransform _transform = null!;

    public override SceneObject GetSceneObject => _transform.SceneObject;

    protected override void UpdateValue(float ratio) => _transform.SetWidth(GetValue(ratio));
}

public sealed class TweenHeight : TweenFloatBase
{
    internal RectTransform _transform = null!;

    public override SceneObject GetSceneObject => _transform.SceneObject;

    protected override void UpdateValue(float ratio) => _transform.SetHeight(GetValue(ratio));
}
