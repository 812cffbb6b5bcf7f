/*
 * Gives the counters a common face: a number, an icon that can be scaled for the pulse, and the
 * rectangle that the layout slides. The ball counter can also change its picture, while the other
 * subclasses add nothing and serve as distinct types.
 */
namespace Game.Views.UI;

/// <summary>An icon and a number.</summary>
internal abstract class BaseCounterView : Component
{
    internal required Label _text;
    internal required RectTransform _iconTransform;

    public RectTransform RectTransform => (RectTransform)Transform;

    public void SetValue(int value) => _text.Text = value.ToCachedString();

    public void SetIconScale(float scale) => _iconTransform.SetScale(scale);
}

internal sealed class BallsCounterView : BaseCounterView
{
    internal required Image _image;

    public void SetIcon(Sprite sprite)
    {
        _image.Sprite = sprite;
        // Must follow the assignment, because the native size is taken from the sprite now in the
        // image.
        _image.SetNativeSize();
    }
}

internal sealed class GemsCounterView : BaseCounterView;

internal sealed class EnergyCounterView : BaseCounterView;

internal sealed class KeysCounterView : BaseCounterView;
