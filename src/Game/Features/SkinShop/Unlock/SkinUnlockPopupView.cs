/*
 * Turns the rays in unscaled time, so that they keep moving while game time is slowed or stopped,
 * and hands its buttons to SkinUnlockPopupController, which connects them.
 */
namespace Game.Features.SkinShop;

/// <summary>The rays and buttons round a newly unlocked skin.</summary>
internal sealed class SkinUnlockPopupView : Component
{
    internal required CtaButton _ctaButton;
    internal required SimpleButton _cancelButton;
    internal required Transform _raysTransform;
    internal required int _raysRotationSpeed;

    public CtaButton CtaButton => _ctaButton;
    public Signal CancelClicked => _cancelButton.Clicked;

    protected override void OnUpdate() => _raysTransform.AddLocalRotationZ(Time.UnscaledDelta * _raysRotationSpeed);
}
