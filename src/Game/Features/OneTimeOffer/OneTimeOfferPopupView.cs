/*
 * Shows the sprite and the two buttons that the popup's controller works with, and turns the rays
 * by itself on each update.
 */
namespace Game.Features.OneTimeOffer;

/// <summary>One hat for one video.</summary>
internal sealed class OneTimeOfferPopupView : HidableObject
{
    internal required int _raysRotationSpeed;
    internal required Transform _raysTransform;
    internal required CtaButton _ctaButton;
    internal required SimpleButton _cancelButton;
    internal required Image _image;

    public CtaButton CtaButton => _ctaButton;
    public Signal CancelClicked => _cancelButton.Clicked;

    public void SetSprite(Sprite sprite)
    {
        _image.Sprite = sprite;
        _image.SetNativeSize();
    }

    /// <summary>
    /// Unscaled time keeps the rays turning even while the game's time scale is zero.
    /// </summary>
    protected override void OnUpdate() => _raysTransform.AddLocalRotationZ(Time.UnscaledDelta * _raysRotationSpeed);
}
