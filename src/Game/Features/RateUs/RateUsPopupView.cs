/*
 * Passes on the presses of its two buttons, which RateUsPopupController turns into opening the
 * store page or hiding.
 */
namespace Game.Features.RateUs;

/// <summary>The request for a rating.</summary>
internal sealed class RateUsPopupView : HidableObject
{
    internal required SimpleButton _rateButton;
    internal required SimpleButton _closeButton;

    public Signal RatePressed => _rateButton.Clicked;
    public Signal ClosePressed => _closeButton.Clicked;
}
